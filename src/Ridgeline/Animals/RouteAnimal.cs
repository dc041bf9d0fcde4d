using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// An animal that roams the scene's three tagged route points ("target1" to "target3") instead of waypoints of its
/// own: at start it draws three of them at random, repeats allowed, and loops them (the third drawn, the first, the
/// second, ...) level at its own height, facing each and moving straight at it without overshooting. Its own object
/// is what moves; the body is what is snapped, animated and named.
/// </summary>
public abstract class RouteAnimal : AnimalBehaviour
{
    public const string RouteTag = "target";

    /// <summary>Route speed, units per second.</summary>
    public float Speed = 3f;
    /// <summary>The point now headed for, and the route point it came from.</summary>
    public Vector3 targetPosition;
    public GameObject? player;
    /// <summary>Route step 0 to 2, and the route point numbers drawn at start.</summary>
    public int path, way1, way2, way3;

    protected void StartRoute()
    {
        way1 = Chance.Range(1, 4);
        way2 = Chance.Range(1, 4);
        way3 = Chance.Range(1, 4);
        path = 0;
        HeadFor(way3);
    }

    private void HeadFor(int way)
    {
        player = world.FindWithTag(RouteTag + way);
        if (player != null) targetPosition = player.transform.position;
    }

    /// <summary>One frame on the route; a point already reached moves the animal on to the next at once.</summary>
    protected void RouteStep(float speed)
    {
        if (player == null) return;
        if (path == 0 && AtTarget()) { path = 1; HeadFor(way1); }
        if (path == 1 && AtTarget()) { path = 2; HeadFor(way2); }
        if (path == 2 && AtTarget()) { path = 0; HeadFor(way3); }
        MoveLevel(speed);
    }

    /// <summary>Faces the target at its own height and moves toward it by at most speed × frame time.</summary>
    protected void MoveLevel(float speed)
    {
        targetPosition.Y = transform.position.Y;
        if (Vector3.DistanceSquared(targetPosition, transform.position) > 1e-12f) transform.LookAt(targetPosition);
        transform.position = MathX.MoveTowards(transform.position, targetPosition, speed * Time.deltaTime);
    }

    // Level on purpose: a body snapped to the ground below the moving object changes its height, never where it stands.
    private bool AtTarget()
    {
        var p = transform.position;
        return new Vector2(p.X - targetPosition.X, p.Z - targetPosition.Z).LengthSquared() < 1e-8f;
    }

    /// <summary>The flying clip or walk, faded in quickly.</summary>
    protected void FadeTo(string clip) => myTransform?.gameObject.GetComponent<Animation>()?.CrossFade(clip, 0.1f);
}
