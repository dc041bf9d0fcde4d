/*
 * Builds the stag's meshes and joints into one shared rig, and keeps the clip table, part indices
 * and collider sizes that go with it. The first read of Rig runs Build, which lists the parts in
 * the order of the index constants and gets each mesh from a helper that draws it with a seeded
 * MeshBuilder. Mesh points and joint pivots are both in model space, in metres, so a part is drawn
 * where it sits at rest. StagPoses moves the parts by index, so list order, constants and poses
 * have to change together.
 */
using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The stag: a low-poly rigid-part rig about 1.3 m at the shoulder, facing +Z, standing on its origin between
/// the hooves. Body, neck, head (antlers and muzzle on it), two ears and four legs of two parts each, so legs
/// bend at the knee. Its clips are posed in <see cref="StagPoses"/>; the clip table here is the one the
/// animal's <see cref="Animation"/> is given, so names and lengths agree.
/// </summary>
public static class StagModel
{
    public const string Walk = "walk", Run = "run", Graze = "idle1", Alert = "idle2", Death = "death";

    /// <summary>
    /// StagPoses repeats these lengths as literals to turn time into a phase, so a length changed
    /// here must change there too, or a looping clip jumps where it wraps. Death does not loop, and
    /// its pose holds its last frame by clamping time / 1.2 to 1.
    /// </summary>
    public static readonly IReadOnlyList<AnimationClipInfo> Clips =
    [
        new(Walk, 1.1f, true),
        new(Run, 0.6f, true),
        new(Graze, 4f, true),
        new(Alert, 3f, true),
        new(Death, 1.2f, false),
    ];

    // Part indices: parents come before their children.
    public const int Body = 0, Neck = 1, Head = 2, EarLeft = 3, EarRight = 4;
    /// <summary>
    /// The eight leg parts run on from here, each upper just before its lower. StagPoses gives
    /// QuadrupedLegs only FrontLeftUpper to find them by, so the block must stay unbroken.
    /// </summary>
    public const int FrontLeftUpper = 5, FrontLeftLower = 6, FrontRightUpper = 7, FrontRightLower = 8;
    public const int HindLeftUpper = 9, HindLeftLower = 10, HindRightUpper = 11, HindRightLower = 12;

    /// <summary>Where a head collider goes in the model's space, and its size (antlers left out).</summary>
    public static readonly Vector3 HeadCenter = new(0f, 1.6f, 0.98f);
    public const float HeadRadius = 0.17f;
    /// <summary>The body as a capsule along z: centre, radius and full length, caps included.</summary>
    public static readonly Vector3 BodyCenter = new(0f, 1.0f, 0.0f);
    public const float BodyRadius = 0.28f;
    /// <summary>
    /// Less a cap of 0.28 at both ends, the straight part is 1.35 - 0.56 = 0.79 long; the whole
    /// spans z -0.675 to 0.675.
    /// </summary>
    public const float BodyLength = 1.35f;

    // Rest-pose joints.
    public static readonly Vector3 BodyPivot = new(0f, 1.0f, 0f);
    public static readonly Vector3 NeckBase = new(0f, 1.05f, 0.52f);
    /// <summary>
    /// The head's joint and the upper end of the neck tube. BuildHead places its shapes by plain
    /// numbers, so moving this point alone stretches the neck but leaves the head mesh where it
    /// was.
    /// </summary>
    public static readonly Vector3 NeckTop = new(0f, 1.64f, 0.86f);

    private static readonly Color Coat = Color.FromHex(0x8A5A33);
    private static readonly Color CoatDark = Color.FromHex(0x6E4528);
    private static readonly Color Belly = Color.FromHex(0xC9A47C);
    private static readonly Color Rump = Color.FromHex(0xE3CBA4);
    private static readonly Color Hoof = Color.FromHex(0x2A2320);
    private static readonly Color Nose = Color.FromHex(0x2E2520);
    private static readonly Color Antler = Color.FromHex(0xE2D3B0);
    private static readonly Color EarInside = Color.FromHex(0xB08566);

    /// <summary>
    /// Lazy puts the mesh work off until the first read, runs it once even if several threads ask
    /// together, and hands the same Rig to every caller.
    /// </summary>
    private static readonly Lazy<Rig> Built = new(Build);

    public static Rig Rig => Built.Value;

    /// <summary>Gives an animation player the stag's clips.</summary>
    public static void AddClips(Animation animation)
    {
        foreach (var c in Clips) animation.AddClip(c.name, c.length, c.loop);
    }

    /// <summary>
    /// Throws InvalidOperationException when no clip has that name, as First finds no match.
    /// </summary>
    public static AnimationClipInfo Clip(string name) => Clips.First(c => c.name == name);

    private static Rig Build()
    {
        // A part's place in this list is its index, so the order must match the constants above.
        // Parent -1 marks the root; a parent has to be in the list before its children.
        var parts = new List<RigPart>
        {
            new("body", -1, BodyPivot, BuildBody()),
            new("neck", Body, NeckBase, BuildNeck()),
            new("head", Neck, NeckTop, BuildHead()),
            Ear("ear left", -1),
            Ear("ear right", 1),
        };
        foreach (var (side, sideName) in new[] { (-1, "left"), (1, "right") })
        {
            // The limb starts 0.06 above the hip joint, inside the chest, so no gap opens when the
            // leg swings.
            parts.Add(new($"front {sideName} upper", Body, FrontHip(side), Limb(FrontHip(side) + new Vector3(0, 0.06f, 0), FrontKnee(side), 0.085f, 0.05f, Coat)));
            // The upper part was added just before, so parts.Count - 1 is its index: for the front
            // left leg the count is 6 and the parent 5, FrontLeftUpper.
            parts.Add(new($"front {sideName} lower", parts.Count - 1, FrontKnee(side), Shin(FrontKnee(side), new Vector3(side * 0.13f, 0f, 0.38f))));
        }
        foreach (var (side, sideName) in new[] { (-1, "left"), (1, "right") })
        {
            parts.Add(new($"hind {sideName} upper", Body, HindHip(side), Limb(HindHip(side) + new Vector3(0, 0.08f, 0.02f), HindHock(side), 0.11f, 0.05f, Coat)));
            parts.Add(new($"hind {sideName} lower", parts.Count - 1, HindHock(side), Shin(HindHock(side), new Vector3(side * 0.12f, 0f, -0.4f))));
        }
        return new Rig("stag", parts, new StagPoses());
    }

    public static Vector3 FrontHip(int side) => new(side * 0.13f, 0.94f, 0.36f);
    public static Vector3 FrontKnee(int side) => new(side * 0.13f, 0.5f, 0.37f);
    public static Vector3 HindHip(int side) => new(side * 0.12f, 0.98f, -0.38f);
    /// <summary>
    /// The hock lies 0.1 behind the hip (z -0.48 against -0.38) and the hoof comes forward again to
    /// -0.4, which gives the hind leg its backward angle.
    /// </summary>
    public static Vector3 HindHock(int side) => new(side * 0.12f, 0.48f, -0.48f);

    private static MeshData BuildBody()
    {
        var b = new MeshBuilder(501, coarse: true);
        b.Sphere(MeshPart.At(0f, 1.03f, 0.28f, Coat).Scaled(0.21f, 0.26f, 0.36f), 1, 1f, 0.05f);   // deep chest, withers at 1.3
        b.Sphere(MeshPart.At(0f, 1.03f, -0.25f, Coat).Scaled(0.19f, 0.22f, 0.36f), 1, 1f, 0.05f);  // barrel and haunch
        b.Sphere(MeshPart.At(0f, 1.05f, 0.02f, Coat).Scaled(0.2f, 0.23f, 0.3f), 1, 1f, 0.04f);     // fills the waist between them
        // The pale patches sit just proud of the coat: this one reaches down to 0.84 - 0.1 = 0.74,
        // while the chest ends at 1.03 - 0.26 = 0.77. Shrinking them hides them inside the body.
        b.Sphere((MeshPart.At(0f, 0.84f, 0.02f, Belly) with { facetShade = 0.04f }).Scaled(0.14f, 0.1f, 0.42f), 0, 1f);
        b.Sphere((MeshPart.At(0f, 1.04f, -0.55f, Rump) with { facetShade = 0.04f }).Scaled(0.13f, 0.15f, 0.07f), 0, 1f);
        b.Sphere(MeshPart.At(0f, 1.0f, 0.6f, Belly).Scaled(0.1f, 0.13f, 0.06f), 0, 1f);           // pale throat patch at the chest
        Tube(b, new Vector3(0f, 1.16f, -0.6f), new Vector3(0f, 1.07f, -0.69f), 0.045f, 0.015f, Rump, 5);
        return b.Build("stag body");
    }

    private static MeshData BuildNeck()
    {
        var b = new MeshBuilder(502, coarse: true);
        // The tube begins below and behind the joint, sunk in the chest, to keep the neck's root
        // covered when it pitches far down to graze.
        Tube(b, NeckBase - new Vector3(0f, 0.06f, 0.06f), NeckTop, 0.15f, 0.085f, CoatDark, 6, 2);
        return b.Build("stag neck");
    }

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(503, coarse: true);
        b.Sphere(MeshPart.At(0f, 1.66f, 0.9f, Coat).Scaled(0.095f, 0.1f, 0.13f), 0, 1f, 0.04f);
        Tube(b, new Vector3(0f, 1.64f, 0.94f), new Vector3(0f, 1.56f, 1.16f), 0.075f, 0.045f, Coat, 6);
        b.Box(MeshPart.At(0f, 1.565f, 1.16f, Nose).Scaled(0.06f, 0.05f, 0.04f));
        foreach (var s in new[] { -1f, 1f })
        {
            b.Box(MeshPart.At(s * 0.085f, 1.69f, 0.95f, Nose).Scaled(0.02f, 0.025f, 0.03f));   // eye
            // The main beam runs p0 to p3 in three tubes whose radii match where they meet (0.025,
            // then 0.021), so it tapers without a step. Multiplying x by s mirrors the pair; the
            // tines start on the beam and end at radius 0, a point.
            var p0 = new Vector3(s * 0.05f, 1.73f, 0.86f);
            var p1 = new Vector3(s * 0.17f, 1.93f, 0.8f);
            var p2 = new Vector3(s * 0.24f, 2.13f, 0.7f);
            var p3 = new Vector3(s * 0.2f, 2.32f, 0.56f);
            Tube(b, p0, p1, 0.03f, 0.025f, Antler, 4);
            Tube(b, p1, p2, 0.025f, 0.021f, Antler, 4);
            Tube(b, p2, p3, 0.021f, 0.016f, Antler, 4);
            Tube(b, Vector3.Lerp(p0, p1, 0.3f), new Vector3(s * 0.12f, 1.86f, 1.02f), 0.018f, 0f, Antler, 4);   // brow tine
            Tube(b, p1, new Vector3(s * 0.25f, 2.06f, 0.95f), 0.017f, 0f, Antler, 4);
            Tube(b, p2, new Vector3(s * 0.36f, 2.27f, 0.76f), 0.016f, 0f, Antler, 4);
            Tube(b, p3, new Vector3(s * 0.1f, 2.43f, 0.62f), 0.014f, 0f, Antler, 4);
            Tube(b, p3, new Vector3(s * 0.28f, 2.42f, 0.46f), 0.014f, 0f, Antler, 4);
        }
        return b.Build("stag head");
    }

    public static Vector3 EarPivot(int side) => new(side * 0.08f, 1.71f, 0.82f);

    private static RigPart Ear(string name, int side)
    {
        var b = new MeshBuilder(510 + side, coarse: true);
        var pivot = EarPivot(side);
        // The ear points mostly outward and a little up and back, about 0.21 long. The cone grows
        // along its own +Y, which FromUp turns onto this direction.
        var tip = pivot + new Vector3(side * 0.19f, 0.08f, -0.05f);
        var dir = Vector3.Normalize(tip - pivot);
        b.Cone(new MeshPart(pivot, FromUp(dir), new Vector3(1f, 1f, 0.45f), Coat), 5, 0.06f, Vector3.Distance(pivot, tip));
        // The lining is a narrower, shorter cone set 8 mm toward +Z, so its colour shows on the
        // front of the ear.
        b.Cone(new MeshPart(pivot + new Vector3(0, 0, 0.008f), FromUp(dir), new Vector3(0.7f, 0.9f, 0.3f), EarInside), 4, 0.05f, Vector3.Distance(pivot, tip));
        return new RigPart(name, Head, pivot, b.Build(name));
    }

    private static MeshData Limb(Vector3 top, Vector3 bottom, float topRadius, float bottomRadius, Color color)
    {
        var b = new MeshBuilder(520, coarse: true);
        Tube(b, bottom, top, bottomRadius, topRadius, color, 5);
        return b.Build("stag leg");
    }

    // The lower leg: a slim shin down to a dark hoof whose sole is at the ground.
    private static MeshData Shin(Vector3 knee, Vector3 hoof)
    {
        var b = new MeshBuilder(521, coarse: true);
        // The shin stops 0.06 up, where the hoof box, centred at 0.03 and 0.06 tall, has its top.
        // It runs 0.02 past the knee to overlap the upper leg when the joint bends.
        Tube(b, hoof + new Vector3(0f, 0.06f, 0f), knee + new Vector3(0f, 0.02f, 0f), 0.03f, 0.045f, CoatDark, 5);
        b.Box(MeshPart.At(hoof + new Vector3(0f, 0.03f, 0.01f), Hoof).Scaled(0.06f, 0.06f, 0.08f));
        return b.Build("stag shin");
    }
}
