using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The mallard drake: a low-poly bird rig a little over life size (0.65 m long, 1.1 m across the wings), facing +Z,
/// its origin at the body's centre. Green head over a white collar, chestnut breast, grey flanks, a flat yellow
/// bill, a dark tail with white edges and the blue patch on each wing. Parts and clips come from
/// <see cref="BirdRig"/> and <see cref="BirdPoses"/>.
/// </summary>
public static class DuckModel
{
    public const string Fly = "fly", Falling = "falling", Landing = "FallingToHitTheFloor";

    public static readonly BirdFlight Flight = new(Fly, Falling, Landing,
        beatSeconds: 0.3f, beats: 1, glideSeconds: 0f, beatDegrees: 40f, dihedral: 6f,
        tumbleSeconds: 0.9f, landingSeconds: 0.7f, landingDrop: 0.09f, armDroop: 14f, handDroop: 10f);

    /// <summary>A bird has no head collider of its own, so its body capsule takes in the head and the tail.</summary>
    public static readonly RiggedAnimal Model = new("duck", Build, Flight.clips,
        new(headCenter: default, headRadius: 0f, bodyCenter: new(0f, 0.03f, 0.09f), bodyRadius: 0.13f, bodyLength: 0.78f));

    /// <summary>From wingtip to wingtip, spread.</summary>
    public const float Wingspan = 1.1f;

    private static readonly Color Flank = Color.FromHex(0xBDB8AE);
    private static readonly Color Back = Color.FromHex(0x6F665A);
    private static readonly Color Breast = Color.FromHex(0x6E3A24);
    private static readonly Color Green = Color.FromHex(0x1C6A3E);
    private static readonly Color Collar = Color.FromHex(0xF4F2EC);
    private static readonly Color Bill = Color.FromHex(0xD8C23C);
    private static readonly Color Black = Color.FromHex(0x1D1D1F);
    private static readonly Color Feet = Color.FromHex(0xE27B2C);
    private static readonly Color WingTop = Color.FromHex(0x7C7266);
    private static readonly Color WingUnder = Color.FromHex(0xD8D4CA);
    private static readonly Color Speculum = Color.FromHex(0x2C49B0);

    private static readonly Lazy<Rig> PerchedBuilt = new(() => BirdRig.BuildPerched("duck perched", Shape(perched: true), new PerchedBirdPoses()));

    /// <summary>The same bird sitting, wings folded, on its origin, posed by <see cref="PerchedBirdPoses"/>: how it is shown on a display stone.</summary>
    public static Rig Perched => PerchedBuilt.Value;

    private static Rig Build() => BirdRig.Build("duck", Shape(perched: false), new BirdPoses(Flight));

    // Standing, a duck tips up only a little at the breast.
    private const float PerchRise = 10f;

    private static BirdShape Shape(bool perched) => new(
        BuildBody(perched), BuildHead(), BuildTail(),
        headPivot: new(0f, 0.05f, 0.2f), tailPivot: new(0f, 0.03f, -0.24f), shoulder: new(0.07f, 0.045f, 0.05f), wrist: new(0.3f, 0.045f, 0.01f),
        arm: [new(0.06f, 0.045f, 0.11f), new(0.3f, 0.045f, 0.07f), new(0.3f, 0.045f, -0.1f), new(0.06f, 0.045f, -0.13f)],
        hand: [new(0.3f, 0.045f, 0.07f), new(0.5f, 0.045f, 0.01f), new(0.56f, 0.045f, -0.04f), new(0.3f, 0.045f, -0.1f)],
        primaries: [],
        wingThickness: 0.022f, wingTop: WingTop, wingUnder: WingUnder)
    {
        perchRise = PerchRise, perchTailLift = 6f, foldLean = 50f, foldRise = 0f, foldOut = 0f,
        markings = [([new(0.13f, 0.045f, -0.06f), new(0.29f, 0.045f, -0.065f), new(0.29f, 0.045f, -0.095f), new(0.13f, 0.045f, -0.12f)], Speculum)],
    };

    private static MeshData BuildBody(bool perched)
    {
        var b = new MeshBuilder(1001, coarse: true);
        b.Sphere(MeshPart.At(0f, 0f, 0f, Flank).Scaled(0.12f, 0.1f, 0.26f), 1, 1f, 0.04f);
        b.Sphere(MeshPart.At(0f, 0.045f, -0.05f, Back).Scaled(0.095f, 0.06f, 0.2f), 0, 1f);
        b.Sphere(MeshPart.At(0f, 0f, 0.16f, Breast).Scaled(0.1f, 0.09f, 0.1f), 1, 1f, 0.03f);
        b.Sphere(MeshPart.At(0f, 0.01f, -0.23f, Black).Scaled(0.065f, 0.06f, 0.06f), 0, 1f);
        foreach (var s in new[] { -1f, 1f })
        {
            if (perched)
            {
                // Short legs straight down from the middle of the belly onto broad webbed feet.
                Tube(b, Unrisen(new Vector3(s * 0.045f, -0.07f, 0.0f)), Unrisen(new Vector3(s * 0.05f, -0.15f, 0.01f)), 0.014f, 0.011f, Feet, 4);
                b.Box(MeshPart.At(Unrisen(new Vector3(s * 0.052f, -0.155f, 0.04f)), Feet).Scaled(0.05f, 0.012f, 0.075f).Turned(PerchRise, 0f));
            }
            else
                b.Box(MeshPart.At(s * 0.04f, -0.085f, -0.2f, Feet).Scaled(0.035f, 0.015f, 0.07f));   // feet tucked back under the tail
        }
        return b.Build("duck body");
    }

    /// <summary>A point placed in the risen, perched body, given in the body's own level space.</summary>
    private static Vector3 Unrisen(Vector3 p) => Vector3.Transform(p, PoseMath.Pitch(PerchRise));

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(1002, coarse: true);
        Tube(b, new Vector3(0f, 0.02f, 0.19f), new Vector3(0f, 0.12f, 0.3f), 0.05f, 0.04f, Green, 6);
        Tube(b, new Vector3(0f, 0.055f, 0.225f), new Vector3(0f, 0.07f, 0.24f), 0.053f, 0.052f, Collar, 6);
        b.Sphere(MeshPart.At(0f, 0.14f, 0.33f, Green).Scaled(0.05f, 0.055f, 0.07f), 1, 1f, 0.03f);
        b.Box(MeshPart.At(0f, 0.123f, 0.42f, Bill).Scaled(0.048f, 0.017f, 0.09f));   // the flat bill
        b.Box(MeshPart.At(0f, 0.128f, 0.463f, Black).Scaled(0.02f, 0.012f, 0.012f));  // its nail
        foreach (var s in new[] { -1f, 1f })
            b.Box(MeshPart.At(s * 0.045f, 0.155f, 0.35f, Black).Scaled(0.012f, 0.014f, 0.014f));
        return b.Build("duck head");
    }

    private static MeshData BuildTail()
    {
        var b = new MeshBuilder(1003, coarse: true);
        Slab(b, [new(-0.045f, 0.03f, -0.24f), new(0.045f, 0.03f, -0.24f), new(0.075f, 0.03f, -0.32f), new(0f, 0.03f, -0.37f), new(-0.075f, 0.03f, -0.32f)],
            0.02f, Back, Collar);
        return b.Build("duck tail");
    }
}
