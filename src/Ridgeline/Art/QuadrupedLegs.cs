using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.PoseMath;

namespace Ridgeline.Art;

/// <summary>
/// The four legs of a four-legged rig, two parts each, hung from the body in one order (front left, front right,
/// hind left, hind right; upper before lower) from part <see cref="first"/> on. Builds them and poses them in the
/// gaits and the fall every such animal shares, so each model only says how long, how far and how high.
/// A positive pitch swings a leg's foot back; legs only ever bend away from the ground.
/// </summary>
public readonly record struct QuadrupedLegs(int first)
{
    public int FrontLeftUpper => first;
    public int FrontLeftLower => first + 1;
    public int FrontRightUpper => first + 2;
    public int FrontRightLower => first + 3;
    public int HindLeftUpper => first + 4;
    public int HindLeftLower => first + 5;
    public int HindRightUpper => first + 6;
    public int HindRightLower => first + 7;

    /// <summary>The four lower parts, the ones that carry the feet.</summary>
    public int[] Feet => [FrontLeftLower, FrontRightLower, HindLeftLower, HindRightLower];

    public bool IsLeg(int part) => part >= first && part < first + 8;
    public bool Upper(int part) => (part - first) % 2 == 0;
    public bool Front(int part) => part - first < 4;
    public bool Right(int part) => (part - first) / 2 % 2 == 1;

    /// <summary>The hip (or shoulder) and knee (or hock) of one leg, and its two meshes.</summary>
    public readonly record struct Leg(Vector3 hip, Vector3 knee, MeshData upper, MeshData lower);

    /// <summary>Adds the eight leg parts under the body, in the order this layout expects.</summary>
    public static void Add(List<RigPart> parts, int body, Func<bool, int, Leg> leg)
    {
        foreach (var front in new[] { true, false })
            foreach (var (side, sideName) in new[] { (-1, "left"), (1, "right") })
            {
                var l = leg(front, side);
                var name = $"{(front ? "front" : "hind")} {sideName}";
                parts.Add(new($"{name} upper", body, l.hip, l.upper));
                parts.Add(new($"{name} lower", parts.Count - 1, l.knee, l.lower));
            }
    }

    /// <summary>
    /// The usual leg: a thigh tube from knee to hip, a shin tube down to the foot, and a block of a foot (hoof or paw)
    /// whose sole is at the ground.
    /// </summary>
    public static Leg Plain(string model, Vector3 hip, Vector3 knee, Vector3 foot, (float hip, float knee, float ankle) radius,
        Color thigh, Color shin, Color footColor, Vector3 footSize, int sides = 5)
    {
        var upper = new MeshBuilder(530, coarse: true);
        RigShapes.Tube(upper, knee, hip + new Vector3(0f, radius.hip * 0.6f, 0f), radius.knee, radius.hip, thigh, sides);
        var lower = new MeshBuilder(531, coarse: true);
        RigShapes.Tube(lower, foot + new Vector3(0f, footSize.Y, 0f), knee + new Vector3(0f, radius.knee * 0.4f, 0f), radius.ankle, radius.knee, shin, sides);
        lower.Box(MeshPart.At(foot + new Vector3(0f, footSize.Y * 0.5f, footSize.Z * 0.05f), footColor).Scaled(footSize.X, footSize.Y, footSize.Z));
        return new Leg(hip, knee, upper.Build($"{model} thigh"), lower.Build($"{model} shin"));
    }

    /// <summary>
    /// A walk in diagonal pairs: front left with hind right, front right with hind left. <paramref name="gait"/> says
    /// how a leg lifts its foot: a long paw needs the leg carried forward as it lifts and the hind foot flexed forward.
    /// </summary>
    public RigJoint Walk(int part, float phase, float swing, float lift, Lifting gait = default) =>
        Stride(part, phase + (Front(part) != Right(part) ? 0f : MathF.PI), swing, lift, gait);

    /// <summary>A bound: the front pair reaches while the hind pair drives back, each pair a little out of step.</summary>
    public RigJoint Bound(int part, float phase, float swing, float lift, float pairLag = 0.35f, Lifting gait = default) =>
        Stride(part, phase + (Front(part) ? 0f : MathF.PI) + (Right(part) ? pairLag : 0f), swing, lift, gait);

    /// <summary>How a stepping leg lifts its foot: the upper leg carried forward by a share of the lift, the hind foot flexed by a factor.</summary>
    public readonly record struct Lifting(float tuck, float hindFlex)
    {
        public static readonly Lifting Hooves = new(0f, 1f);
        /// <summary>Long flat paws, or short legs with long strides: carried forward as they lift, the hind ones flexing forward.</summary>
        public static readonly Lifting Paws = new(0.4f, -0.7f);
    }

    private RigJoint Stride(int part, float s, float swing, float lift, Lifting gait)
    {
        var up = lift * MathF.Max(0f, MathF.Cos(s));
        if (gait == default) gait = Lifting.Hooves;
        if (Upper(part)) return RigJoint.Turn(Pitch(-swing * MathF.Sin(s) - gait.tuck * up));
        return RigJoint.Turn(Pitch(Front(part) ? up : up * gait.hindFlex));
    }

    /// <summary>
    /// The body's share of a death over <paramref name="u"/> from 0 to 1: it sinks by <paramref name="drop"/>, then rolls
    /// onto its side.
    /// </summary>
    public static RigJoint FallingBody(float u, float drop, float rollDegrees = 88f) =>
        new(Roll(rollDegrees * Smooth(0.3f, 1f, u)), new Vector3(0f, -drop * Smooth(0.05f, 0.7f, u), 0f));

    /// <summary>The legs' share: they buckle as the body sinks, then go slack once it lies, the upper side looser.</summary>
    public RigJoint Falling(int part, float u)
    {
        var buckle = Bump(u, 0f, 0.75f);
        var slack = Smooth(0.6f, 1f, u);
        var front = Front(part);
        var top = Right(part) ? 1f : 0f;
        if (Upper(part)) return RigJoint.Turn(Pitch((front ? -35f : 25f) * buckle + ((front ? -15f : 12f) + 10f * top) * slack));
        return RigJoint.Turn(Pitch((front ? 100f : -60f) * buckle + ((front ? 35f : -30f) + 15f * top * (front ? 1f : -1f)) * slack));
    }
}
