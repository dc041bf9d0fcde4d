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

    public static Rig Build(string name, BirdShape shape, IRigPose pose) => new(name, Parts(name, shape), pose);

    /// <summary>
    /// The same bird at rest rather than in the air: wings folded back along its flanks, hanging from the shoulders
    /// just inside them, so they show over the back and past the rump as folded wings do (the hands tipped a little
    /// up beside the tail), head raised, and lifted so that it sits on its origin, as on a perch or a display stone.
    /// </summary>
    public static Rig BuildPerched(string name, BirdShape shape, IRigPose pose)
    {
        // Folded this way a wing turns its underside out, so the perched bird wears the colours the other way round.
        var parts = Parts(name, shape with { wingTop = shape.wingUnder, wingUnder = shape.wingTop }).ToArray();
        foreach (var (arm, hand, side) in new[] { (LeftArm, LeftHand, -1), (RightArm, RightHand, 1) })
        {
            var shoulder = parts[arm].pivot;
            var foldArm = Matrix4x4.CreateTranslation(-shoulder) * Matrix4x4.CreateFromQuaternion(PoseMath.Yaw(side * 88f) * PoseMath.Pitch(-84f))
                * Matrix4x4.CreateTranslation(shoulder + new Vector3(side * shape.foldOut, shape.foldRise, 0f));
            var wrist = parts[hand].pivot;
            var foldHand = Matrix4x4.CreateTranslation(-wrist) * Matrix4x4.CreateFromQuaternion(PoseMath.Yaw(side * -6f)) * Matrix4x4.CreateTranslation(wrist) * foldArm;
            parts[arm] = parts[arm] with { pivot = Vector3.Transform(shoulder, foldArm), mesh = RigShapes.Placed(parts[arm].mesh, foldArm) };
            parts[hand] = parts[hand] with { pivot = Vector3.Transform(wrist, foldHand), mesh = RigShapes.Placed(parts[hand].mesh, foldHand) };
        }
        var neck = parts[Head].pivot;
        parts[Head] = parts[Head] with { mesh = RigShapes.Placed(parts[Head].mesh, Matrix4x4.CreateTranslation(-neck) * Matrix4x4.CreateFromQuaternion(PoseMath.Pitch(-18f)) * Matrix4x4.CreateTranslation(neck)) };
        var up = Matrix4x4.CreateTranslation(0f, -parts.Min(p => p.mesh.positions.Min(v => v.Y)), 0f);
        return new Rig(name, parts.Select(p => p with { pivot = Vector3.Transform(p.pivot, up), mesh = RigShapes.Placed(p.mesh, up) }).ToList(), pose);
    }

    private static List<RigPart> Parts(string name, BirdShape shape)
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
        return parts;
    }

    private static MeshData Wing(string name, BirdShape shape, Vector3[][] outlines, Vector3 mirror, (Vector3[] outline, Color color)[] markings)
    {
        var b = new MeshBuilder(900, coarse: true);
        foreach (var outline in outlines)
            RigShapes.Slab(b, outline.Select(p => p * mirror).ToArray(), shape.wingThickness, shape.wingTop, shape.wingUnder);
        // A marking sits just proud of the upper side, so it shows from above and hides from below.
        var lift = new Vector3(0f, shape.wingThickness * 0.6f, 0f);
        foreach (var (outline, color) in markings)
            RigShapes.Slab(b, outline.Select(p => p * mirror + lift).ToArray(), shape.wingThickness * 0.3f, color, shape.wingTop);
        return b.Build(name);
    }
}
