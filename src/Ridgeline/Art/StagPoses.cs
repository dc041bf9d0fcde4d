using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.PoseMath;
using static Ridgeline.Art.StagModel;

namespace Ridgeline.Art;

/// <summary>
/// The stag's clips as joint angles over time. A positive pitch swings a part's far end forward and down
/// (a leg's hoof back, the neck down, the nose down); legs only ever bend away from the ground, and the body
/// rises rather than sinks, so the hooves stay on or above it in every clip but death.
/// </summary>
public sealed class StagPoses : IRigPose
{
    public RigJoint Joint(string clip, float time, int part) => clip switch
    {
        Walk => Walking(Phase(time, 1.1f), part),
        Run => Running(Phase(time, 0.6f), part),
        Graze => Grazing(time, part),
        Alert => Alerted(time, part),
        Death => Dying(Math.Clamp(time / 1.2f, 0f, 1f), part),
        _ => RigJoint.Rest,
    };

    private static float Phase(float time, float length) => MathF.Tau * time / length;

    private static RigJoint Walking(float ph, int part)
    {
        switch (part)
        {
            case Body: return new RigJoint(Quaternion.Identity, new Vector3(0f, 0.012f * (1f + MathF.Cos(2f * ph)), 0f));
            case Neck: return RigJoint.Turn(Pitch(4f + 3f * MathF.Sin(2f * ph)));
            case Head: return RigJoint.Turn(Pitch(-2f * MathF.Sin(2f * ph)));
            case EarLeft or EarRight: return RigJoint.Rest;
        }
        // Diagonal pairs: front left with hind right, front right with hind left.
        var offset = part is FrontLeftUpper or FrontLeftLower or HindRightUpper or HindRightLower ? 0f : MathF.PI;
        var s = ph + offset;
        return Upper(part) ? RigJoint.Turn(Pitch(-18f * MathF.Sin(s))) : RigJoint.Turn(Pitch(40f * MathF.Max(0f, MathF.Cos(s))));
    }

    private static RigJoint Running(float ph, int part)
    {
        switch (part)
        {
            case Body: return new RigJoint(Pitch(5f * MathF.Sin(ph)), new Vector3(0f, 0.1f + 0.06f * MathF.Sin(ph + 0.6f), 0f));
            case Neck: return RigJoint.Turn(Pitch(32f + 6f * MathF.Sin(ph)));
            case Head: return RigJoint.Turn(Pitch(-18f - 4f * MathF.Sin(ph)));
            case EarLeft: return RigJoint.Turn(Pitch(-30f));
            case EarRight: return RigJoint.Turn(Pitch(-30f));
        }
        // A bound: the front pair reaches while the hind pair drives back, each pair a little out of step.
        var front = part <= FrontRightLower;
        var right = part is FrontRightUpper or FrontRightLower or HindRightUpper or HindRightLower;
        var s = ph + (front ? 0f : MathF.PI) + (right ? 0.35f : 0f);
        return Upper(part) ? RigJoint.Turn(Pitch(-38f * MathF.Sin(s))) : RigJoint.Turn(Pitch(75f * MathF.Max(0f, MathF.Cos(s))));
    }

    private static RigJoint Grazing(float time, int part)
    {
        // Head down at the grass, cropping; once a loop it lifts a little to chew.
        var u = time / 4f;
        var lift = Bump(u, 0.55f, 0.85f);
        var crop = MathF.Sin(MathF.Tau * time * 1.5f) * (1f - lift);
        return part switch
        {
            Body => new RigJoint(Pitch(4f), new Vector3(0f, 0.012f, 0f)),
            Neck => RigJoint.Turn(Pitch(114f - 22f * lift + 2f * crop)),
            Head => RigJoint.Turn(Pitch(-36f - 8f * lift + 4f * crop)),
            EarLeft => RigJoint.Turn(Roll(15f)),
            EarRight => RigJoint.Turn(Roll(-15f)),
            FrontLeftUpper => RigJoint.Turn(Pitch(-12f)),
            FrontRightUpper => RigJoint.Turn(Pitch(-5f)),
            
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint Alerted(float time, int part)
    {
        // Head high, looking one way, then the other, ears pricked.
        var look = MathF.Sin(MathF.Tau * time / 3f);
        look = MathF.Sign(look) * MathF.Sqrt(MathF.Abs(look));
        return part switch
        {
            Neck => RigJoint.Turn(Pitch(-14f) * Yaw(10f * look)),
            Head => RigJoint.Turn(Yaw(35f * look) * Pitch(6f)),
            EarLeft => RigJoint.Turn(Roll(-45f) * Pitch(-10f)),
            EarRight => RigJoint.Turn(Roll(45f) * Pitch(-10f)),
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint Dying(float u, int part)
    {
        // The legs buckle and the body sinks, then it rolls onto its side and the legs go slack.
        var buckle = Bump(u, 0f, 0.75f);
        var sink = Smooth(0.05f, 0.7f, u);
        var roll = Smooth(0.3f, 1f, u);
        var slack = Smooth(0.6f, 1f, u);
        switch (part)
        {
            case Body: return new RigJoint(Roll(88f * roll), new Vector3(0f, -0.76f * sink, 0f));
            case Neck: return RigJoint.Turn(Pitch(55f * sink) * Roll(-8f * roll));
            case Head: return RigJoint.Turn(Pitch(10f * sink));
            case EarLeft or EarRight: return RigJoint.Turn(Pitch(30f * sink));
        }
        var front = part <= FrontRightLower;
        // The legs on top once it has rolled hang a little looser than the ones beneath.
        var top = part is FrontRightUpper or FrontRightLower or HindRightUpper or HindRightLower ? 1f : 0f;
        if (Upper(part)) return RigJoint.Turn(Pitch((front ? -35f : 25f) * buckle + ((front ? -15f : 12f) + 10f * top) * slack));
        return RigJoint.Turn(Pitch((front ? 100f : -60f) * buckle + ((front ? 35f : -30f) + 15f * top * (front ? 1f : -1f)) * slack));
    }

    private static bool Upper(int part) => part is FrontLeftUpper or FrontRightUpper or HindLeftUpper or HindRightUpper;
}
