using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The eagle: a low-poly bird rig 0.9 m long and 2 m across broad wings that end in five spread primaries, facing
/// +Z, its origin at the body's centre. A dark brown body and wings, white head and fan of a tail, a hooked yellow
/// beak and yellow feet. Parts and clips come from <see cref="BirdRig"/> and <see cref="BirdPoses"/>: slow deep
/// beats and then a glide.
/// </summary>
public static class EagleModel
{
    public const string Fly = "flyNormal", Falling = "falling", Landing = "hitTheGround";

    public static readonly BirdFlight Flight = new(Fly, Falling, Landing,
        beatSeconds: 0.9f, beats: 2, glideSeconds: 1.6f, beatDegrees: 28f, dihedral: 7f,
        tumbleSeconds: 1.3f, landingSeconds: 0.9f, landingDrop: 0.03f, armDroop: 11f, handDroop: 8f);

    /// <summary>A bird has no head collider of its own, so its body capsule takes in the head and the tail.</summary>
    public static readonly RiggedAnimal Model = new("eagle", Build, Flight.clips,
        new(headCenter: default, headRadius: 0f, bodyCenter: new(0f, 0.01f, 0.13f), bodyRadius: 0.18f, bodyLength: 0.96f));

    /// <summary>From wingtip to wingtip, spread.</summary>
    public const float Wingspan = 2f;

    private static readonly Color Brown = Color.FromHex(0x3E2C1F);
    private static readonly Color BrownUnder = Color.FromHex(0x33251A);
    private static readonly Color White = Color.FromHex(0xF1EEE6);
    private static readonly Color Yellow = Color.FromHex(0xE6B42B);
    private static readonly Color Dark = Color.FromHex(0x17120E);

    private static readonly Lazy<Rig> PerchedBuilt = new(() => BirdRig.BuildPerched("eagle perched", Shape(perched: true), new PerchedBirdPoses()));

    /// <summary>The same bird sitting, wings folded, on its origin, posed by <see cref="PerchedBirdPoses"/>: how it is shown on a display stone.</summary>
    public static Rig Perched => PerchedBuilt.Value;

    private static Rig Build() => BirdRig.Build("eagle", Shape(perched: false), new BirdPoses(Flight));

    // Perched, the eagle sits up at the breast, so its tail hangs and its legs stand straight under it.
    private const float PerchRise = 30f;

    private static BirdShape Shape(bool perched) => new(
        BuildBody(perched), BuildHead(), BuildTail(),
        headPivot: new(0f, 0.06f, 0.26f), tailPivot: new(0f, 0.015f, -0.28f), shoulder: new(0.12f, 0.055f, 0.06f), wrist: new(0.5f, 0.055f, 0.04f),
        arm: [new(0.1f, 0.055f, 0.16f), new(0.5f, 0.055f, 0.13f), new(0.5f, 0.055f, -0.24f), new(0.1f, 0.055f, -0.22f)],
        hand: [new(0.5f, 0.055f, 0.13f), new(0.78f, 0.055f, 0.08f), new(0.79f, 0.055f, -0.19f), new(0.5f, 0.055f, -0.24f)],
        primaries: Primaries(),
        wingThickness: 0.03f, wingTop: Brown, wingUnder: BrownUnder)
    {
        foldRise = 0.08f, foldOut = -0.02f, foldLength = 0.65f, perchRise = PerchRise, perchTailLift = 18f,
    };

    // The fingered tip: five long feathers fanned out from the end of the hand, the foremost longest.
    private static Vector3[][] Primaries() => Enumerable.Range(0, 5).Select(k =>
    {
        var z = 0.05f - k * 0.058f;
        var tipX = 1.0f - k * 0.035f;
        var sweep = -0.03f - 0.018f * k;
        return new Vector3[]
        {
            new(0.76f, 0.055f, z + 0.024f), new(tipX - 0.03f, 0.055f, z + sweep + 0.012f),
            new(tipX, 0.055f, z + sweep - 0.008f), new(0.76f, 0.055f, z - 0.024f),
        };
    }).ToArray();

    private static MeshData BuildBody(bool perched)
    {
        var b = new MeshBuilder(1101, coarse: true);
        b.Sphere(MeshPart.At(0f, 0f, 0f, Brown).Scaled(0.16f, 0.15f, 0.34f), 1, 1f, 0.05f);
        b.Sphere(MeshPart.At(0f, -0.02f, 0.15f, Brown).Scaled(0.135f, 0.13f, 0.15f), 1, 1f, 0.04f);   // deep chest
        foreach (var s in new[] { -1f, 1f })
        {
            b.Sphere(MeshPart.At(s * 0.06f, -0.1f, -0.04f, BrownUnder).Scaled(0.055f, 0.06f, 0.08f), 0, 1f);   // feathered legs
            if (perched)
            {
                // Straight down from the thighs once the body has risen, gripping with spread talons.
                var knee = Unrisen(new Vector3(s * 0.065f, -0.13f, 0.01f));
                var ankle = Unrisen(new Vector3(s * 0.07f, -0.26f, 0.02f));
                Tube(b, knee, ankle, 0.024f, 0.02f, Yellow, 4);
                b.Box(MeshPart.At(Unrisen(new Vector3(s * 0.07f, -0.27f, 0.05f)), Yellow).Scaled(0.05f, 0.02f, 0.08f).Turned(PerchRise, 0f));
                b.Box(MeshPart.At(Unrisen(new Vector3(s * 0.07f, -0.272f, 0.095f)), Dark).Scaled(0.054f, 0.016f, 0.02f).Turned(PerchRise, 0f));
            }
            else
            {
                Tube(b, new Vector3(s * 0.06f, -0.13f, -0.06f), new Vector3(s * 0.06f, -0.16f, -0.15f), 0.025f, 0.02f, Yellow, 4);
                b.Box(MeshPart.At(s * 0.06f, -0.165f, -0.17f, Dark).Scaled(0.05f, 0.02f, 0.04f));   // talons, tucked back in flight
            }
        }
        return b.Build("eagle body");
    }

    /// <summary>A point placed in the risen, perched body, given in the body's own level space.</summary>
    private static Vector3 Unrisen(Vector3 p) => Vector3.Transform(p, PoseMath.Pitch(PerchRise));

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(1102, coarse: true);
        Tube(b, new Vector3(0f, 0.03f, 0.22f), new Vector3(0f, 0.1f, 0.38f), 0.1f, 0.08f, White, 6);
        b.Sphere(MeshPart.At(0f, 0.12f, 0.42f, White).Scaled(0.085f, 0.085f, 0.11f), 1, 1f, 0.03f);
        Tube(b, new Vector3(0f, 0.11f, 0.49f), new Vector3(0f, 0.095f, 0.6f), 0.036f, 0.014f, Yellow, 5);   // beak
        Tube(b, new Vector3(0f, 0.1f, 0.59f), new Vector3(0f, 0.065f, 0.615f), 0.014f, 0f, Yellow, 4);       // its hook
        foreach (var s in new[] { -1f, 1f })
            b.Box(MeshPart.At(s * 0.06f, 0.145f, 0.47f, Dark).Scaled(0.014f, 0.016f, 0.02f));
        return b.Build("eagle head");
    }

    private static MeshData BuildTail()
    {
        var b = new MeshBuilder(1103, coarse: true);
        Slab(b, [new(-0.05f, 0.015f, -0.27f), new(0.05f, 0.015f, -0.27f), new(0.13f, 0.015f, -0.55f), new(0f, 0.015f, -0.6f), new(-0.13f, 0.015f, -0.55f)],
            0.025f, White, White);
        return b.Build("eagle tail");
    }
}
