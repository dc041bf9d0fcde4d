using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The brown bear: a low-poly rig about 1.25 m at its shoulder hump on all fours and well over 2 m when it rears,
/// facing +Z, standing on its origin. A massive hump over thick forelegs, a big round head on a short neck, small
/// round ears, a pale muzzle and broad dark paws. Body, neck, head, two ears and four two-part legs; its clips are
/// posed in <see cref="BearPoses"/>. The build takes its coat as colours, so another bear can wear a different one.
/// </summary>
public static class BearModel
{
    public const string Walk = "walk", Run = "run", RunAlso = "Run", Idle = "idle4Legs", Bite = "2LegsBiteAttack",
        Death = "4LegsDeath", Die = "die";

    public static readonly IReadOnlyList<AnimationClipInfo> Clips =
    [
        new(Walk, 1.0f, true), new(Run, 0.62f, true), new(RunAlso, 0.62f, true), new(Idle, 4f, true),
        new(Bite, 1.5f, true), new(Death, 1.6f, false), new(Die, 1.6f, false),
    ];

    public static readonly BodyColliders Colliders =
        new(headCenter: new(0f, 0.98f, 1.18f), headRadius: 0.3f, bodyCenter: new(0f, 0.95f, -0.05f), bodyRadius: 0.42f, bodyLength: 2.0f);

    public const int Body = 0, Neck = 1, Head = 2, EarLeft = 3, EarRight = 4;
    public static readonly QuadrupedLegs Legs = new(5);

    public static readonly Vector3 BodyPivot = new(0f, 0.95f, 0f);
    public static readonly Vector3 NeckBase = new(0f, 1.05f, 0.62f);
    public static readonly Vector3 HeadPivot = new(0f, 1.02f, 0.92f);
    /// <summary>Where the hind legs meet the body: the bear rears about this line.</summary>
    public static readonly Vector3 HindHips = new(0f, 0.86f, -0.55f);

    /// <summary>The colours of one bear's coat.</summary>
    public readonly record struct Coat(Color fur, Color dark, Color muzzle, Color paw);

    public static readonly Coat Brown = new(Color.FromHex(0x6A4528), Color.FromHex(0x4A2F1B), Color.FromHex(0x9C7650), Color.FromHex(0x35261B));

    private static readonly Color Nose = Color.FromHex(0x17110D);

    /// <summary>The brown bear; another coat makes another bear of the same build, clips and colliders.</summary>
    public static readonly RiggedAnimal Model = Wearing("brown bear", Brown);

    public static RiggedAnimal Wearing(string name, Coat coat) => new(name, () => Build(name, coat), Clips, Colliders);

    public static Vector3 EarPivot(int side) => new(side * 0.18f, 1.2f, 1.03f);

    private static Rig Build(string name, Coat coat)
    {
        var parts = new List<RigPart>
        {
            new("body", -1, BodyPivot, BuildBody(coat)),
            new("neck", Body, NeckBase, BuildNeck(coat)),
            new("head", Neck, HeadPivot, BuildHead(coat)),
            Ear("ear left", -1, coat),
            Ear("ear right", 1, coat),
        };
        QuadrupedLegs.Add(parts, Body, (front, side) => front
            ? QuadrupedLegs.Plain("bear", new(side * 0.23f, 0.86f, 0.46f), new(side * 0.23f, 0.42f, 0.48f), new(side * 0.23f, 0f, 0.5f),
                (0.22f, 0.16f, 0.13f), coat.fur, coat.dark, coat.paw, new Vector3(0.24f, 0.1f, 0.28f), 6)
            : QuadrupedLegs.Plain("bear", new(side * 0.21f, HindHips.Y, HindHips.Z), new(side * 0.21f, 0.4f, -0.64f), new(side * 0.21f, 0f, -0.56f),
                (0.23f, 0.15f, 0.12f), coat.fur, coat.dark, coat.paw, new Vector3(0.23f, 0.1f, 0.3f), 6));
        return new Rig(name, parts, new BearPoses());
    }

    private static MeshData BuildBody(Coat coat)
    {
        var b = new MeshBuilder(701, coarse: true);
        b.Sphere(MeshPart.At(0f, 1.0f, 0.3f, coat.fur).Scaled(0.4f, 0.4f, 0.52f), 1, 1f, 0.06f);     // forequarters
        b.Sphere(MeshPart.At(0f, 1.14f, 0.38f, coat.dark).Scaled(0.3f, 0.22f, 0.32f), 1, 1f, 0.05f);  // the shoulder hump, to 1.36
        b.Sphere(MeshPart.At(0f, 0.92f, -0.45f, coat.fur).Scaled(0.37f, 0.37f, 0.48f), 1, 1f, 0.06f); // hindquarters
        b.Sphere(MeshPart.At(0f, 0.7f, -0.05f, coat.dark).Scaled(0.3f, 0.17f, 0.6f), 0, 1f);          // belly
        Tube(b, new Vector3(0f, 1.02f, -0.9f), new Vector3(0f, 0.94f, -0.99f), 0.07f, 0.03f, coat.dark, 4);  // stub of a tail
        return b.Build("bear body");
    }

    private static MeshData BuildNeck(Coat coat)
    {
        var b = new MeshBuilder(702, coarse: true);
        Tube(b, NeckBase + new Vector3(0f, 0f, -0.1f), HeadPivot + new Vector3(0f, 0f, 0.08f), 0.3f, 0.23f, coat.fur, 7);
        return b.Build("bear neck");
    }

    private static MeshData BuildHead(Coat coat)
    {
        var b = new MeshBuilder(703, coarse: true);
        b.Sphere(MeshPart.At(0f, 1.0f, 1.1f, coat.fur).Scaled(0.3f, 0.27f, 0.27f), 1, 1f, 0.05f);   // broad skull and cheeks
        b.Sphere(MeshPart.At(0f, 0.92f, 1.12f, coat.dark).Scaled(0.24f, 0.16f, 0.2f), 0, 1f);        // heavy jowls
        Tube(b, new Vector3(0f, 0.97f, 1.2f), new Vector3(0f, 0.9f, 1.48f), 0.14f, 0.085f, coat.muzzle, 6);
        b.Box(MeshPart.At(0f, 0.92f, 1.49f, Nose).Scaled(0.1f, 0.07f, 0.05f));
        foreach (var s in new[] { -1f, 1f })
            b.Box(MeshPart.At(s * 0.13f, 1.09f, 1.32f, Nose).Scaled(0.035f, 0.03f, 0.03f));   // eye
        return b.Build("bear head");
    }

    private static RigPart Ear(string name, int side, Coat coat)
    {
        var b = new MeshBuilder(710 + side, coarse: true);
        var pivot = EarPivot(side);
        b.Sphere(MeshPart.At(pivot + new Vector3(side * 0.02f, 0.05f, 0f), coat.dark).Scaled(0.09f, 0.09f, 0.045f), 0, 1f);
        return new RigPart(name, Head, pivot, b.Build(name));
    }
}
