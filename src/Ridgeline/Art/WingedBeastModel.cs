using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.PoseMath;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The flying monster: a bird rig 2.4 m from its horned head to the spade of its whip tail and 4.4 m across bat wings,
/// each wing a bare membrane between long fingers with a scalloped trailing edge. Dark, blood-brown hide, pale horns
/// and glowing eyes, facing +Z with its origin at the body's centre. Its flight and fall are the birds' own clips;
/// it adds a flinch, played while it flies on after a hit that does not bring it down.
/// </summary>
public static class WingedBeastModel
{
    public const string Fly = "Fly", Falling = "Falling", Landing = "Hit The Ground", GetHit = "Get Hit";
    public const float HitSeconds = 0.7f;

    public static readonly BirdFlight Flight = new(Fly, Falling, Landing,
        beatSeconds: 1.1f, beats: 1, glideSeconds: 0.7f, beatDegrees: 34f, dihedral: 5f,
        tumbleSeconds: 1.4f, landingSeconds: 1f, landingDrop: 0.08f, armDroop: 12f, handDroop: 12f);

    public static readonly RiggedAnimal Model = new("winged beast", Build, [.. Flight.clips, new(GetHit, HitSeconds, false)],
        new(headCenter: default, headRadius: 0f, bodyCenter: new(0f, 0.02f, 0.15f), bodyRadius: 0.3f, bodyLength: 1.9f));

    public const float Wingspan = 4.4f;

    private static readonly Color Hide = Color.FromHex(0x4A2624);
    private static readonly Color HideDark = Color.FromHex(0x2C1618);
    private static readonly Color Membrane = Color.FromHex(0x5E2C2A);
    private static readonly Color MembraneUnder = Color.FromHex(0x3A1C1E);
    private static readonly Color Horn = Color.FromHex(0xD9CFAE);
    private static readonly Color Eye = Color.FromHex(0xFFB23A);

    private static Rig Build() => BirdRig.Build("winged beast", Shape(), new Poses(new BirdPoses(Flight)));

    private static readonly Lazy<Rig> PerchedBuilt = new(() => BirdRig.BuildPerched("winged beast perched", Shape() with { perchRise = 35f, perchTailLift = 10f }, new PerchedBirdPoses()));

    /// <summary>The beast at rest, wings folded along its flanks, standing on its origin: how the journal shows it.</summary>
    public static Rig Perched => PerchedBuilt.Value;

    private static BirdShape Shape() => new(
        BuildBody(), BuildHead(), BuildTail(),
        headPivot: new(0f, 0.08f, 0.42f), tailPivot: new(0f, 0.02f, -0.42f), shoulder: new(0.2f, 0.1f, 0.12f), wrist: new(1.05f, 0.1f, 0.14f),
        arm: [new(0.16f, 0.1f, 0.22f), new(1.05f, 0.1f, 0.24f), new(1.0f, 0.1f, -0.36f), new(0.16f, 0.1f, -0.5f)],
        // Three bare fingers fan from the wrist; the membrane between them ends in scallops.
        hand: [new(1.05f, 0.1f, 0.24f), new(2.2f, 0.1f, 0.1f), new(1.95f, 0.1f, -0.12f), new(1.05f, 0.1f, 0.02f)],
        primaries:
        [
            [new(1.05f, 0.1f, 0.02f), new(1.95f, 0.1f, -0.12f), new(1.6f, 0.1f, -0.5f), new(1.02f, 0.1f, -0.22f)],
            [new(1.02f, 0.1f, -0.22f), new(1.6f, 0.1f, -0.5f), new(1.2f, 0.1f, -0.66f), new(1.0f, 0.1f, -0.36f)],
        ],
        wingThickness: 0.035f, wingTop: Membrane, wingUnder: MembraneUnder)
    {
        markings =
        [
            // The fingers' bones, dark along the membrane.
            ([new(1.05f, 0.1f, 0.2f), new(2.2f, 0.1f, 0.1f), new(2.18f, 0.1f, 0.07f), new(1.05f, 0.1f, 0.16f)], HideDark),
        ],
    };

    private static MeshData BuildBody()
    {
        var b = new MeshBuilder(1301, coarse: true);
        b.Sphere(MeshPart.At(0f, 0f, 0f, Hide).Scaled(0.26f, 0.24f, 0.55f), 1, 1f, 0.05f);
        b.Sphere(MeshPart.At(0f, 0.02f, 0.3f, Hide).Scaled(0.24f, 0.22f, 0.26f), 1, 1f, 0.04f);   // the chest that drives the wings
        foreach (var s in new[] { -1f, 1f })
        {
            // Hind legs tucked back under the tail, talons and all.
            Tube(b, new Vector3(s * 0.12f, -0.16f, -0.2f), new Vector3(s * 0.14f, -0.26f, -0.5f), 0.07f, 0.045f, HideDark, 5);
            b.Box(MeshPart.At(s * 0.14f, -0.27f, -0.56f, Horn).Scaled(0.08f, 0.03f, 0.08f));
        }
        // A crest of spines down the back.
        for (var k = 0; k < 4; k++)
            Tube(b, new Vector3(0f, 0.2f, 0.3f - k * 0.2f), new Vector3(0f, 0.34f - k * 0.03f, 0.22f - k * 0.2f), 0.04f, 0f, HideDark, 4);
        return b.Build("winged beast body");
    }

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(1302, coarse: true);
        Tube(b, new Vector3(0f, 0.06f, 0.4f), new Vector3(0f, 0.16f, 0.7f), 0.14f, 0.1f, Hide, 6);          // neck
        b.Sphere(MeshPart.At(0f, 0.18f, 0.78f, Hide).Scaled(0.13f, 0.11f, 0.15f), 1, 1f, 0.03f);
        Tube(b, new Vector3(0f, 0.16f, 0.86f), new Vector3(0f, 0.12f, 1.08f), 0.09f, 0.035f, Hide, 5);       // snout
        Tube(b, new Vector3(0f, 0.09f, 0.84f), new Vector3(0f, 0.06f, 1.02f), 0.06f, 0.025f, HideDark, 4);   // lower jaw
        foreach (var s in new[] { -1f, 1f })
        {
            Tube(b, new Vector3(s * 0.07f, 0.26f, 0.74f), new Vector3(s * 0.16f, 0.42f, 0.56f), 0.04f, 0f, Horn, 4);
            b.Box(MeshPart.At(s * 0.085f, 0.21f, 0.87f, Eye).Scaled(0.03f, 0.025f, 0.035f));
        }
        return b.Build("winged beast head");
    }

    private static MeshData BuildTail()
    {
        var b = new MeshBuilder(1303, coarse: true);
        Tube(b, new Vector3(0f, 0.02f, -0.4f), new Vector3(0f, 0f, -0.95f), 0.1f, 0.05f, Hide, 5);
        Tube(b, new Vector3(0f, 0f, -0.95f), new Vector3(0f, -0.03f, -1.35f), 0.05f, 0.025f, HideDark, 4);
        Slab(b, [new(0f, -0.03f, -1.3f), new(0.12f, -0.03f, -1.42f), new(0f, -0.03f, -1.6f), new(-0.12f, -0.03f, -1.42f)], 0.03f, HideDark, HideDark);
        return b.Build("winged beast tail");
    }

    // The birds' clips, and the flinch: head thrown back, wings flung up, the body kicked nose-up, then level again.
    private sealed class Poses(BirdPoses flight) : IRigPose
    {
        public RigJoint Joint(string clip, float time, int part)
        {
            if (clip != GetHit) return flight.Joint(clip, time, part);
            var jolt = Bump(Math.Clamp(time / HitSeconds, 0f, 1f), 0f, 1f);
            var side = BirdRig.Side(part);
            return part switch
            {
                BirdRig.Body => RigJoint.Turn(Pitch(-18f * jolt)),
                BirdRig.Head => RigJoint.Turn(Pitch(-35f * jolt)),
                BirdRig.Tail => RigJoint.Turn(Pitch(20f * jolt)),
                BirdRig.LeftArm or BirdRig.RightArm => RigJoint.Turn(Roll(side * 55f * jolt)),
                _ => RigJoint.Turn(Roll(side * -30f * jolt)),
            };
        }
    }
}
