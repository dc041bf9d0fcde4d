/*
 * Turns the figures of a QuadrupedShape into a Rig of fifteen parts, each a mesh with a pivot to
 * turn about. The constructor works out fixed landmarks first (body centre, neck, head, muzzle
 * tip, tail base), and the mesh methods then build around those same points, so neighbouring parts
 * meet. Pivots and meshes share one model space, with y = 0 at the ground and +Z ahead, rather
 * than being relative to a parent. Build adds the parts in the order of the index constants and
 * hands them over with the pose, which is asked for joints by part number, so constants and order
 * must change together.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A low-poly four-legged animal as a rigid-part rig, built from a <see cref="QuadrupedShape"/>: body, neck, head
/// with a jaw that opens, two ears, a tail and four legs of two parts each. The wolf, the lion, the snow bear and the
/// monster are all this rig; their clips are posed by <see cref="QuadrupedPoses"/>.
/// </summary>
public sealed class QuadrupedModel
{
    // Part indices: parents come before their children.
    public const int Body = 0, Neck = 1, Head = 2, Jaw = 3, EarLeft = 4, EarRight = 5, Tail = 6;
    /// <summary>
    /// These numbers hold only while Build adds legs front before hind, left before right and upper
    /// before lower. The hind left leg is the third pair after the seven other parts, so it starts
    /// at 7 + 2 * 2 = 11.
    /// </summary>
    public const int FrontLeftUpper = 7, FrontLeftLower = 8, FrontRightUpper = 9, FrontRightLower = 10;
    public const int HindLeftUpper = 11, HindLeftLower = 12, HindRightUpper = 13, HindRightLower = 14;

    public QuadrupedModel(QuadrupedShape shape)
    {
        // Both shape and _level must be set before the first call to Up or any landmark, since Up
        // reads shape and the points start from _level's height.
        this.shape = shape;
        var s = shape;
        _level = new Vector3(0f, s.withers - s.bodyDepth, 0f);
        bodyCenter = Up(_level);
        var front = s.bodyLength * 0.5f;
        neckBase = Up(new Vector3(0f, _level.Y + s.bodyDepth * 0.35f, front * 0.8f));
        // neckRise is in degrees above the horizontal: 0 would point the neck straight ahead along
        // +Z, 90 straight up.
        var rise = MathX.Rad(s.neckRise);
        neckTop = neckBase + new Vector3(0f, MathF.Sin(rise), MathF.Cos(rise)) * s.neckLength;
        headCenter = neckTop + new Vector3(0f, s.headRadius * 0.2f, s.headRadius * 0.5f);
        muzzleTip = headCenter + new Vector3(0f, -s.headRadius * 0.35f, s.headRadius * 0.6f + s.muzzleLength);
        tailBase = Up(new Vector3(0f, _level.Y + s.bodyDepth * 0.45f, -front * 0.95f));
    }

    // The body's centre before any slope of the back.
    private readonly Vector3 _level;

    /// <summary>A point of the level body raised by the slope of the back at its place along the body: nothing at the
    /// rump, the full rise at the shoulders. A level back leaves every point exactly as it is.</summary>
    private Vector3 Up(Vector3 p)
    {
        if (shape.shoulderRise == 0f) return p;
        // Maps z from rump to shoulders onto 0 to 1. The front hip, at 0.33 of bodyLength, gets
        // (0.66 + 1) * 0.5 = 0.83 of the rise and the hind hip 0.17. Points ahead of the shoulders
        // go on rising up to 1.2, and points behind the rump get nothing.
        var along = Math.Clamp((p.Z / (shape.bodyLength * 0.5f) + 1f) * 0.5f, 0f, 1.2f);
        return p + new Vector3(0f, shape.shoulderRise * along, 0f);
    }

    public QuadrupedShape shape { get; }
    /// <summary>
    /// Already raised by the slope: z = 0 is halfway along the back, so this lies half of
    /// shoulderRise above _level. QuadrupedKind centres its body collider here.
    /// </summary>
    public Vector3 bodyCenter { get; }
    public Vector3 neckBase { get; }
    public Vector3 neckTop { get; }
    public Vector3 headCenter { get; }
    public Vector3 muzzleTip { get; }
    public Vector3 tailBase { get; }

    /// <summary>
    /// The side is -1 for left and 1 for right, and it only mirrors x. The shoulders factor widens
    /// the stance of the front pair alone.
    /// </summary>
    public Vector3 Hip(bool front, int side) => Up(new(
        side * shape.bodyWidth * 0.55f * (front ? shape.shoulders : 1f),
        _level.Y - shape.bodyDepth * 0.15f + (front ? shape.bodyDepth * 0.1f : 0f),
        (front ? 1f : -1f) * shape.bodyLength * 0.33f));

    public Vector3 Knee(bool front, int side)
    {
        var hip = Hip(front, side);
        // The knee height is a share of the hip's height after the slope, so raised shoulders give
        // longer forelegs while the feet stay on the ground. The hind knee is set back by 0.06 of
        // the withers height, as a hock is.
        return new Vector3(hip.X, hip.Y * (front ? 0.47f : 0.5f), hip.Z + (front ? 0.01f : -0.06f) * shape.withers);
    }

    /// <summary>
    /// Makes new meshes on each call. QuadrupedKind calls it through a Lazy, so the rig is built
    /// when first asked for and then kept.
    /// </summary>
    public Rig Build(IRigPose pose)
    {
        var s = shape;
        var parts = new List<RigPart>
        {
            new("body", -1, bodyCenter, BodyMesh()),
            new("neck", Body, neckBase, NeckMesh()),
            new("head", Neck, neckTop, HeadMesh()),
            new("jaw", Head, JawHinge, JawMesh()),
            Ear(-1),
            Ear(1),
            new("tail", Body, tailBase, TailMesh()),
        };
        foreach (var front in new[] { true, false })
            foreach (var side in new[] { -1, 1 })
            {
                var hip = Hip(front, side);
                var knee = Knee(front, side);
                parts.Add(new($"{s.name} {(front ? "front" : "hind")} {side} upper", Body, hip,
                    Tube(hip + new Vector3(0f, s.legRadius, 0f), knee, s.legRadius * (front ? 1.25f : 1.5f), s.legRadius * 0.85f, s.coat, 100)));
                // The upper part has just been added, so parts.Count - 1 is its index and becomes
                // the parent here: 7 for the first leg, whose lower part is then 8. Adding
                // anything between the two would hang the shin on the wrong part.
                parts.Add(new($"{s.name} {(front ? "front" : "hind")} {side} lower", parts.Count - 1, knee, LowerLeg(knee, front)));
            }
        return new Rig(s.name, parts, pose);
    }

    private Vector3 JawHinge => headCenter + new Vector3(0f, -shape.headRadius * 0.45f, 0f);

    private MeshData BodyMesh()
    {
        var s = shape;
        var b = new MeshBuilder(s.seed, coarse: true);
        // Starts from _level, not bodyCenter, because each offset below goes through Up; starting
        // from the raised centre would apply the slope twice. The mane uses neckBase as it is,
        // since that point has been raised already.
        var c = _level;
        var half = s.bodyLength * 0.5f;
        b.Sphere(MeshPart.At(Up(c + new Vector3(0f, 0.02f, half * 0.45f)), s.coat).Scaled(s.bodyWidth * s.shoulders, s.bodyDepth, half * 0.6f), 1, 1f, 0.05f);
        b.Sphere(MeshPart.At(Up(c + new Vector3(0f, 0f, -half * 0.45f)), s.coat).Scaled(s.bodyWidth * 0.92f, s.bodyDepth * 0.9f, half * 0.6f), 1, 1f, 0.05f);
        b.Sphere(MeshPart.At(Up(c), s.coat).Scaled(s.bodyWidth * 0.9f, s.bodyDepth * 0.88f, half * 0.55f), 1, 1f, 0.04f);
        b.Sphere((MeshPart.At(Up(c + new Vector3(0f, -s.bodyDepth * 0.55f, 0.05f)), s.belly) with { facetShade = 0.03f })
            .Scaled(s.bodyWidth * 0.7f, s.bodyDepth * 0.45f, half * 0.8f), 0, 1f);
        if (s.hump > 0f)
            b.Sphere(MeshPart.At(Up(c + new Vector3(0f, s.bodyDepth * 0.55f, half * 0.5f)), s.coat).Scaled(s.bodyWidth * 0.8f * s.shoulders, s.hump, half * 0.45f), 1, 1f, 0.05f);
        if (s.saddle > 0f)
            b.Sphere((MeshPart.At(Up(c + new Vector3(0f, s.bodyDepth * 0.7f, -half * 0.1f)), s.maneColor) with { facetShade = 0.03f })
                .Scaled(s.bodyWidth * 0.95f, s.saddle * 0.5f, s.saddle), 1, 1f, 0.04f);
        if (s.mane > 0f)
            b.Sphere(MeshPart.At(neckBase + new Vector3(0f, s.bodyDepth * 0.15f, 0f), s.maneColor).Scaled(s.mane * 0.95f, s.mane * 1.05f, s.mane * 0.85f), 1, 1f, 0.08f);
        if (s.horns)
            for (var k = 0; k < 5; k++)
            {
                // The five spikes run from 0.6 of the half length ahead of centre to 0.6 behind
                // it, each 0.02 lower and shorter than the last: heights fall from 0.55 to 0.31 of
                // bodyDepth. The turn of -20 degrees about X leans them towards the tail.
                var at = Up(c + new Vector3(0f, s.bodyDepth * 0.9f - k * 0.02f, half * (0.6f - k * 0.3f)));
                b.Cone(new MeshPart(at, Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathX.Rad(-20f)), Vector3.One, s.hornColor), 4,
                    s.bodyDepth * 0.16f, s.bodyDepth * (0.55f - k * 0.06f));
            }
        return b.Build($"{s.name} body");
    }

    private MeshData NeckMesh()
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 1, coarse: true);
        AddTube(b, neckBase - new Vector3(0f, s.neckRadius * 0.3f, s.neckRadius * 0.5f), neckTop, s.neckRadius * 1.2f, s.neckRadius * 0.85f, s.coat, 6);
        if (s.mane > 0f)
            b.Sphere(MeshPart.At(Vector3.Lerp(neckBase, neckTop, 0.6f), s.maneColor).Scaled(s.mane * 0.8f, s.mane * 0.9f, s.mane * 0.7f), 1, 1f, 0.08f);
        return b.Build($"{s.name} neck");
    }

    private MeshData HeadMesh()
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 2, coarse: true);
        var h = headCenter;
        var r = s.headRadius;
        b.Sphere(MeshPart.At(h, s.coat).Scaled(r * 0.95f, r * 0.85f, r), 1, 1f, 0.05f);
        // The muzzle tube starts inside the head sphere so that no gap shows where they join.
        var muzzleFrom = h + new Vector3(0f, -r * 0.2f, r * 0.55f);
        AddTube(b, muzzleFrom, muzzleTip, s.muzzleRadius * 1.2f, s.muzzleRadius * 0.8f, s.coat, 6);
        b.Box(MeshPart.At(muzzleTip + new Vector3(0f, s.muzzleRadius * 0.3f, 0f), s.nose).Scaled(s.muzzleRadius * 1.1f, s.muzzleRadius * 0.8f, s.muzzleRadius * 0.6f));
        foreach (var side in new[] { -1f, 1f })
            b.Box(MeshPart.At(h + new Vector3(side * r * 0.55f, r * 0.25f, r * 0.75f), s.eyes).Scaled(r * 0.16f, r * 0.12f, r * 0.1f));
        if (s.mane > 0f)
            b.Sphere(MeshPart.At(h + new Vector3(0f, 0f, -r * 0.55f), s.maneColor).Scaled(s.mane * 0.9f, s.mane, s.mane * 0.55f), 1, 1f, 0.08f);
        if (s.horns)
            foreach (var side in new[] { -1f, 1f })
            {
                var root = h + new Vector3(side * r * 0.55f, r * 0.6f, -r * 0.1f);
                AddTube(b, root, root + new Vector3(side * r * 0.9f, r * 0.7f, -r * 0.3f), r * 0.22f, r * 0.12f, s.hornColor, 5);
                // The second length of horn starts at the end point and end radius of the first,
                // then bends up and forward to a spike. Change the shared offset or the 0.12 in
                // both calls, or the horn comes apart.
                AddTube(b, root + new Vector3(side * r * 0.9f, r * 0.7f, -r * 0.3f), root + new Vector3(side * r * 1.1f, r * 1.5f, r * 0.3f), r * 0.12f, 0f, s.hornColor, 5);
            }
        return b.Build($"{s.name} head");
    }

    private MeshData JawMesh()
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 3, coarse: true);
        // The mesh begins ahead of the hinge, which remains the part's pivot, so the jaw swings
        // down from under the middle of the head. It ends just below and behind muzzleTip, and so
        // follows any change in muzzle length.
        var from = JawHinge + new Vector3(0f, 0f, s.headRadius * 0.4f);
        var to = muzzleTip + new Vector3(0f, -s.muzzleRadius * 0.9f, -s.muzzleRadius * 0.3f);
        AddTube(b, from, to, s.muzzleRadius * 0.9f, s.muzzleRadius * 0.6f, s.belly, 5);
        return b.Build($"{s.name} jaw");
    }

    private RigPart Ear(int side)
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 4 + side, coarse: true);
        // The pivot is the ear's root on the head, and both ear forms are built up from it, so a
        // turn swings the ear about its root.
        var pivot = headCenter + new Vector3(side * s.headRadius * 0.5f, s.headRadius * 0.7f, -s.headRadius * 0.15f);
        if (s.earsPointed)
        {
            var tip = pivot + new Vector3(side * s.earSize * 0.25f, s.earSize, -s.earSize * 0.1f);
            AddTube(b, pivot, tip, s.earSize * 0.38f, 0f, s.dark, 4);
        }
        else b.Sphere(MeshPart.At(pivot + new Vector3(0f, s.earSize * 0.3f, 0f), s.dark).Scaled(s.earSize * 0.6f, s.earSize * 0.55f, s.earSize * 0.3f), 0, 1f);
        return new RigPart(side < 0 ? "ear left" : "ear right", Head, pivot, b.Build($"{s.name} ear"));
    }

    private MeshData TailMesh()
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 7, coarse: true);
        // tailDroop is in degrees below the horizontal: 0 holds the tail straight out behind, 90
        // hangs it straight down.
        var droop = MathX.Rad(s.tailDroop);
        var tip = tailBase + new Vector3(0f, -MathF.Sin(droop), -MathF.Cos(droop)) * s.tailLength;
        // Lifting the midpoint by 0.08 of the length gives the tail a slight arch; a tail 0.5 long
        // rises 0.04 at its middle. Both tubes use tailRadius there, so the bend has no step.
        var mid = Vector3.Lerp(tailBase, tip, 0.5f) + new Vector3(0f, s.tailLength * 0.08f, 0f);
        AddTube(b, tailBase, mid, s.tailRadius * 0.8f, s.tailRadius, s.coat, 5);
        AddTube(b, mid, tip, s.tailRadius, s.tailTuft ? s.tailRadius * 0.4f : s.tailRadius * 0.3f, s.tailTuft ? s.coat : s.dark, 5);
        if (s.tailTuft) b.Sphere(MeshPart.At(tip, s.maneColor).Scaled(s.tailRadius * 2.2f), 0, 1f);
        return b.Build($"{s.name} tail");
    }

    private MeshData LowerLeg(Vector3 knee, bool front)
    {
        var s = shape;
        var b = new MeshBuilder(s.seed + 8, coarse: true);
        // The foot is put at y = 0 whatever the knee's height. The hind foot comes forward 0.05 of
        // the withers height, which nearly undoes the knee's 0.06 set-back and brings it almost
        // under the hip.
        var paw = new Vector3(knee.X, 0f, knee.Z + (front ? 0.02f : 0.05f) * s.withers);
        AddTube(b, paw + new Vector3(0f, s.legRadius, 0f), knee + new Vector3(0f, s.legRadius * 0.4f, 0f), s.legRadius * 0.75f, s.legRadius * 0.9f, s.dark, 5);
        // The box is 1.1 leg radii high and centred at half that, 0.55, so its sole rests on the
        // ground. The shin tube starts at one leg radius, just inside the box's top.
        b.Box(MeshPart.At(paw + new Vector3(0f, s.legRadius * 0.55f, s.legRadius * 0.5f), s.dark).Scaled(s.legRadius * 2f, s.legRadius * 1.1f, s.legRadius * 2.6f));
        return b.Build($"{s.name} shin");
    }

    private MeshData Tube(Vector3 top, Vector3 bottom, float topRadius, float bottomRadius, Color color, int seed)
    {
        var b = new MeshBuilder(shape.seed + seed, coarse: true);
        // Swaps the ends, as AddTube is given the lower point first; each radius has to move with
        // its own point.
        AddTube(b, bottom, top, bottomRadius, topRadius, color, 5);
        return b.Build($"{shape.name} leg");
    }

    /// <summary>A tapered tube (or spike, with no end radius) from one point to another.</summary>
    public static void AddTube(MeshBuilder b, Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides)
    {
        // The two points must differ, because normalising a zero vector gives NaN and would spoil
        // the rotation.
        var d = to - from;
        b.Cylinder(new MeshPart(from, FromUp(Vector3.Normalize(d)), Vector3.One, color), sides, fromRadius, toRadius, d.Length());
    }

    /// <summary>
    /// Gives the shortest turn from +Y, the axis cylinders are built along, to a unit direction.
    /// For +Z the cross product is +X and the dot product 0, so the turn is 90 degrees about X.
    /// </summary>
    private static Quaternion FromUp(Vector3 dir)
    {
        var axis = Vector3.Cross(Vector3.UnitY, dir);
        // Rounding can push the dot product slightly past 1, where Acos would return NaN.
        var dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f);
        // When dir lies along the Y axis the cross product vanishes and cannot be normalised.
        // Straight up needs no turn; straight down takes a half turn about X, though any
        // horizontal axis would serve.
        if (axis.LengthSquared() < 1e-10f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
