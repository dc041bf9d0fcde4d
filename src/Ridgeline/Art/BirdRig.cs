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
    /// The same bird at rest rather than in the air, as on a perch or a display stone: each wing folded into a narrow
    /// blade along its flank, leading edge up and leaning in over the back, its tip over the tail; the body risen at
    /// the breast by <see cref="BirdShape.perchRise"/> with the head brought back level and the tail lifted clear; and
    /// the whole lifted so that its lowest point, the feet the shape's body stands on, is on the origin.
    /// </summary>
    public static Rig BuildPerched(string name, BirdShape shape, IRigPose pose)
    {
        // Folded this way a wing turns its underside out, so the perched bird wears the colours the other way round.
        var parts = Parts(name, shape with { wingTop = shape.wingUnder, wingUnder = shape.wingTop }).ToArray();
        foreach (var (arm, hand, side) in new[] { (LeftArm, LeftHand, -1f), (RightArm, RightHand, 1f) })
        {
            var fold = Fold(shape, parts[arm].pivot, side);
            parts[arm] = Moved(parts[arm], fold);
            parts[hand] = Moved(parts[hand], fold);
        }
        parts[Head] = Moved(parts[Head], About(parts[Head].pivot, PoseMath.Pitch(shape.perchRise - 10f)));
        parts[Tail] = Moved(parts[Tail], About(parts[Tail].pivot, PoseMath.Pitch(shape.perchTailLift)));
        var rise = Matrix4x4.CreateFromQuaternion(PoseMath.Pitch(-shape.perchRise));
        parts = parts.Select(p => Moved(p, rise)).ToArray();
        var up = Matrix4x4.CreateTranslation(0f, -parts.Min(p => p.mesh.positions.Min(v => v.Y)), 0f);
        return new Rig(name, parts.Select(p => Moved(p, up)).ToList(), pose);
    }

    /// <summary>
    /// Takes a spread wing about its shoulder onto the flank: its length runs back, its breadth stands up leaning in,
    /// and its upper face turns in against the body (a turn, not a mirror, so the facets keep their winding).
    /// </summary>
    private static Matrix4x4 Fold(BirdShape shape, Vector3 shoulder, float side)
    {
        float c = MathF.Cos(MathX.Rad(shape.foldLean)), s = MathF.Sin(MathX.Rad(shape.foldLean));
        var turn = new Matrix4x4(
            0f, 0f, -side, 0f,
            -side * c, -s, 0f, 0f,
            -side * s, c, 0f, 0f,
            0f, 0f, 0f, 1f);
        return Matrix4x4.CreateTranslation(-shoulder) * Matrix4x4.CreateScale(shape.foldLength, 1f, shape.foldBreadth) * turn
            * Matrix4x4.CreateTranslation(shoulder + new Vector3(side * shape.foldOut, shape.foldRise, 0f));
    }

    private static Matrix4x4 About(Vector3 pivot, Quaternion turn) =>
        Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(pivot);

    private static RigPart Moved(RigPart part, Matrix4x4 m) =>
        part with { pivot = Vector3.Transform(part.pivot, m), mesh = RigShapes.Placed(part.mesh, m) };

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
