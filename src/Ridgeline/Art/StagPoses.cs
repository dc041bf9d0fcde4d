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

    private static RigJoint Walking(float ph, int part)
    {
        switch (part)
        {
            case Body: return new RigJoint(Quaternion.Identity, new Vector3(0f, 0.012f * (1f + MathF.Cos(2f * ph)), 0f));
            case Neck: return RigJoint.Turn(Pitch(4f + 3f * MathF.Sin(2f * ph)));
            case Head: return RigJoint.Turn(Pitch(-2f * MathF.Sin(2f * ph)));
            case EarLeft or EarRight: return RigJoint.Rest;
        }
        return Legs.Walk(part, ph, 18f, 40f);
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
        return Legs.Bound(part, ph, 38f, 75f);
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
        var sink = Smooth(0.05f, 0.7f, u);
        var roll = Smooth(0.3f, 1f, u);
        return part switch
        {
            Body => QuadrupedLegs.FallingBody(u, 0.76f),
            Neck => RigJoint.Turn(Pitch(55f * sink) * Roll(-8f * roll)),
            Head => RigJoint.Turn(Pitch(10f * sink)),
            EarLeft or EarRight => RigJoint.Turn(Pitch(30f * sink)),
            _ => Legs.Falling(part, u),
        };
    }

    private static readonly QuadrupedLegs Legs = new(FrontLeftUpper);
}
