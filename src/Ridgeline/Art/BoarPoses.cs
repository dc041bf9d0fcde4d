using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.BoarModel;
using static Ridgeline.Art.PoseMath;

namespace Ridgeline.Art;

/// <summary>
/// The boar's clips: a brisk, short-stepped walk with the head nodding low; rooting with the snout in the earth;
/// a pause with the head up, sniffing and looking about; and a fall onto its side.
/// </summary>
public sealed class BoarPoses : IRigPose
{
    public RigJoint Joint(string clip, float time, int part) => clip switch
    {
        Walk => Walking(Phase(time, Model.Clip(Walk).length), part),
        Root => Rooting(time, part),
        Sniff => Sniffing(time, part),
        Death => Dying(Math.Clamp(time / Model.Clip(Death).length, 0f, 1f), part),
        _ => RigJoint.Rest,
    };

    private static RigJoint Walking(float ph, int part) => part switch
    {
        Body => new RigJoint(Roll(2f * MathF.Sin(ph)), new Vector3(0f, 0.01f * (1f + MathF.Cos(2f * ph)), 0f)),
        Head => RigJoint.Turn(Pitch(6f + 4f * MathF.Sin(2f * ph))),
        EarLeft or EarRight => RigJoint.Turn(Pitch(-4f * MathF.Sin(2f * ph))),
        _ => Legs.Walk(part, ph, 30f, 50f, QuadrupedLegs.Lifting.Paws),
    };

    private static RigJoint Rooting(float time, int part)
    {
        // Snout down in the earth, shoving forward in short pushes; once a loop it lifts to chew.
        var u = time / Model.Clip(Root).length;
        var lift = Bump(u, 0.6f, 0.85f);
        var shove = MathF.Max(0f, MathF.Sin(MathF.Tau * time * 1.6f)) * (1f - lift);
        return part switch
        {
            Body => new RigJoint(Quaternion.Identity, new Vector3(0f, 0f, 0.015f * shove)),
            Head => RigJoint.Turn(Pitch(58f - 24f * lift - 6f * shove) * Yaw(6f * MathF.Sin(MathF.Tau * time * 0.8f))),
            EarLeft => RigJoint.Turn(Roll(20f)),
            EarRight => RigJoint.Turn(Roll(-20f)),
            _ when part == Legs.FrontLeftUpper || part == Legs.FrontRightUpper => RigJoint.Turn(Pitch(-10f)),
            _ when part == Legs.HindLeftUpper || part == Legs.HindRightUpper => RigJoint.Turn(Pitch(6f)),
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint Sniffing(float time, int part)
    {
        // Head raised, the snout lifting to test the air, turning one way and the other, ears twitching.
        var look = MathF.Sin(MathF.Tau * time / Model.Clip(Sniff).length);
        var sniff = MathF.Sin(MathF.Tau * time * 3f) * Bump(time % 1.4f, 0.2f, 1.2f);
        return part switch
        {
            Head => RigJoint.Turn(Yaw(28f * look) * Pitch(-16f + 3f * sniff)),
            EarLeft => RigJoint.Turn(Pitch(-20f + 12f * MathF.Max(0f, MathF.Sin(MathF.Tau * time * 0.9f)))),
            EarRight => RigJoint.Turn(Pitch(-20f)),
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint Dying(float u, int part) => part switch
    {
        Body => QuadrupedLegs.FallingBody(u, 0.34f),
        Head => RigJoint.Turn(Pitch(-10f * Smooth(0.4f, 1f, u)) * Roll(-12f * Smooth(0.4f, 1f, u))),
        EarLeft or EarRight => RigJoint.Turn(Pitch(25f * Smooth(0.1f, 0.8f, u))),
        _ => Legs.Falling(part, u),
    };
}
