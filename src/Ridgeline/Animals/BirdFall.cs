using System.Collections;
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// How a struck bird comes down, the same for every bird: it plays its falling clip and, once that clip is seen
/// playing, gets a heavy physics body so gravity takes it; a ray straight down (past its own colliders) measures its
/// height, and under 0.3 the body stops, the landing clip plays once and the bird lies where it fell.
/// </summary>
public sealed class BirdFall
{
    public const float GroundedBelow = 0.3f;
    public const float BodyMass = 5000f;
    public const string FallingClip = "falling";
    /// <summary>How far down the ray looks for the ground.</summary>
    public const float RayLength = 500f;

    /// <summary>The falling clip's name, compared with the clip now playing before the body is added.</summary>
    public string falltogroud = FallingClip;
    /// <summary>The physics body has been added.</summary>
    public bool falltogroundplayed;
    public string falltogroudname = "";
    public bool grounded;
    /// <summary>The landing clip has been started.</summary>
    public bool fallen;
    public RaycastHit hit;
    public float heightAboveGround;
    /// <summary>Cleared on landing; the route birds count their kill on it.</summary>
    public bool counter = true;

    /// <summary>What the fall works on: its body, who confirms the falling clip, and its clips.</summary>
    public readonly record struct Bird(
        Component owner, Transform body, GameObject? physical, Action<string> play, Func<string, bool> isPlaying, string landingClip,
        Action? tumble = null, string fallingClip = FallingClip);

    /// <summary>One frame of the fall. True on the one frame the bird first lies on the ground.</summary>
    public bool Step(Bird bird)
    {
        var physics = bird.owner.gameObject.world.Physics;
        var from = bird.body.position;
        var own = bird.physical ?? bird.body.gameObject;
        if (physics.Raycast(from, -Vector3.UnitY, RayLength, out var down, c => IsOwn(c, own, bird.body)))
        {
            hit = down;
            heightAboveGround = down.distance;
        }
        if (heightAboveGround < GroundedBelow)
        {
            Stop(own);
            grounded = true;
        }
        else if (!grounded)
        {
            if (falltogroundplayed) bird.play(bird.fallingClip);
            else
            {
                bird.play(bird.fallingClip);
                falltogroudname = falltogroud;
                // Gravity takes over only once the falling clip is seen playing, so the bird drops already tumbling.
                if (bird.isPlaying(falltogroudname))
                {
                    var body = own.GetComponent<Rigidbody>() ?? own.AddComponent(new Rigidbody());
                    body.mass = BodyMass;
                    falltogroundplayed = true;
                    bird.play(bird.fallingClip);
                }
            }
            bird.tumble?.Invoke();
            return false;
        }
        Stop(own);
        if (fallen) return false;
        bird.play(bird.landingClip);
        var first = counter;
        counter = false;
        bird.owner.StartCoroutine(waitforfall());
        return first;
    }

    /// <summary>Next frame the landing clip is left to finish.</summary>
    public IEnumerator waitforfall()
    {
        yield return null;
        fallen = true;
    }

    private static void Stop(GameObject physical)
    {
        if (physical.GetComponent<Rigidbody>() is { } body) body.isKinematic = true;
    }

    private static bool IsOwn(Collider c, GameObject own, Transform body)
    {
        for (var t = c.transform; t != null; t = t.parent)
            if (t == body || t.gameObject == own) return true;
        return false;
    }
}
