using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The parts every bird's rig has, in one order: body (the root, turning about the bird's origin at the body's
/// centre), head, tail, and each wing as an arm from the shoulder and a hand from the wrist. Builds the rig from a
/// <see cref="BirdShape"/>, mirroring the right wing for the left.
/// </summary>
public static class BirdRig
{
    public const int Body = 0, Head = 1, Tail = 2, LeftArm = 3, LeftHand = 4, RightArm = 5, RightHand = 6;

    /// <summary>
    /// How high above the ground a fallen bird's origin is taken to have stopped: its landing clip lays it on the
    /// ground beneath that.
    /// </summary>
    public const float RestHeight = 0.2f;

    public static int Side(int part) => part is LeftArm or LeftHand ? -1 : 1;

    public static Rig Build(string name, BirdShape shape, IRigPose pose)
    {
        var parts = new List<RigPart>
        {
            new("body", -1, Vector3.Zero, shape.body),
            new("head", Body, shape.headPivot, shape.head),
            new("tail", Body, shape.tailPivot, shape.tail),
        };
        foreach (var (side, sideName) in new[] { (-1, "left"), (1, "right") })
        {
            var mirror = new Vector3(side, 1f, 1f);
            parts.Add(new($"{sideName} arm", Body, shape.shoulder * mirror, Wing($"{name} {sideName} arm", shape, [shape.arm], mirror, shape.markings)));
            parts.Add(new($"{sideName} hand", parts.Count - 1, shape.wrist * mirror, Wing($"{name} {sideName} hand", shape, [shape.hand, .. shape.primaries], mirror, [])));
        }
        return new Rig(name, parts, pose);
    }

    private static MeshData Wing(string name, BirdShape shape, Vector3[][] outlines, Vector3 mirror, (Vector3[] outline, Color color)[] markings)
    {
        var b = new MeshBuilder(900);
        foreach (var outline in outlines)
            RigShapes.Slab(b, outline.Select(p => p * mirror).ToArray(), shape.wingThickness, shape.wingTop, shape.wingUnder);
        // A marking sits just proud of the upper side, so it shows from above and hides from below.
        var lift = new Vector3(0f, shape.wingThickness * 0.6f, 0f);
        foreach (var (outline, color) in markings)
            RigShapes.Slab(b, outline.Select(p => p * mirror + lift).ToArray(), shape.wingThickness * 0.3f, color, shape.wingTop);
        return b.Build(name);
    }
}
