using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// A duck that flies round the sky of a menu screen for ever: level, at its own height, landing exactly on each of its
/// three points in turn (the third, the first, the second, ...). It is decoration and cannot be shot.
/// </summary>
public sealed class MenuDuck : Component
{
    public GameObject? Myself;
    public float Speed = 3f;
    public Vector3 targetPosition;
    public Transform? player;
    public Transform? point1, point2, point3;
    public int path;

    protected internal override void Start()
    {
        Myself = gameObject;
        path = 0;
        Fly();
        if (point3 != null) targetPosition = point3.position;
    }

    protected internal override void Update()
    {
        Fly();
        if (point1 == null || point2 == null || point3 == null) return;
        if (transform.position == targetPosition && path == 0) (path, targetPosition) = (1, point1.position);
        if (transform.position == targetPosition && path == 1) (path, targetPosition) = (2, point2.position);
        if (transform.position == targetPosition && path == 2) (path, targetPosition) = (0, point3.position);
        targetPosition.Y = transform.position.Y;
        if (Vector3.DistanceSquared(targetPosition, transform.position) > 1e-12f) transform.LookAt(targetPosition);
        transform.position = MathX.MoveTowards(transform.position, targetPosition, Speed * Time.deltaTime);
    }

    private void Fly() => GetComponent<Animation>()?.CrossFade("fly", 0.1f);
}
