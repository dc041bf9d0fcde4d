using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The selection screen's camera: it circles the animal on show, looking down at it from 42°, at that animal's
/// own distance. It turns a fixed step a frame, so a faster frame rate turns it faster.
/// </summary>
public sealed class Cameramove_New : Component
{
    /// <summary>What the camera circles; the selection screen points it at the animal picked.</summary>
    public static Transform? target;
    /// <summary>The animal picked, an index into <see cref="distance"/>.</summary>
    public static int what;

    public const float Pitch = 42f;
    public const float StepDegrees = 0.3f;

    /// <summary>Orbit distance per animal.</summary>
    public float[] distance = [];
    /// <summary>The current heading in degrees.</summary>
    public float x;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        target = null;
        what = 0;
    }

    protected internal override void Start() => target = world.FindWithTag("0")?.transform;

    protected internal override void Update()
    {
        x += StepDegrees;
        if (target == null || distance.Length == 0) return;
        var rotation = MathX.FromEuler(new Vector3(Pitch, x, 0f));
        transform.rotation = rotation;
        transform.position = target.position + Vector3.Transform(new Vector3(0f, 0f, -distance[Math.Clamp(what, 0, distance.Length - 1)]), rotation);
    }
}
