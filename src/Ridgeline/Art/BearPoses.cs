using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.BearModel;
using static Ridgeline.Art.PoseMath;

namespace Ridgeline.Art;

/// <summary>
/// The bear's clips: a rolling, heavy-shouldered walk; a bounding charge; a stand on all fours swinging the head to
/// scent; the bite, in which it rears onto its hind legs, rakes with its forepaws and comes down snapping (it starts
/// and ends on all fours, so it loops without a jump); and a fall onto its side, the same for both death clips.
/// </summary>
public sealed class BearPoses : IRigPose
{
    public RigJoint Joint(string clip, float time, int part) => clip switch
    {
        Walk => Walking(Phase(time, Model.Clip(Walk).length), part),
        Run or RunAlso => Running(Phase(time, Model.Clip(Run).length), part),
        Idle => Standing(time, part),
        Bite => Biting(time / Model.Clip(Bite).length % 1f, part),
        Death or Die => Dying(Math.Clamp(time / Model.Clip(Death).length, 0f, 1f), part),
        _ => RigJoint.Rest,
    };

    private static RigJoint Walking(float ph, int part) => part switch
    {
        Body => new RigJoint(Roll(3f * MathF.Sin(ph)), new Vector3(0f, 0.015f * (1f + MathF.Cos(2f * ph)), 0f)),
        Neck => RigJoint.Turn(Pitch(10f + 4f * MathF.Sin(2f * ph))),
        Head => RigJoint.Turn(Yaw(7f * MathF.Sin(ph)) * Pitch(-4f)),
        EarLeft or EarRight => RigJoint.Rest,
        _ => Legs.Walk(part, ph, 26f, 45f, QuadrupedLegs.Lifting.Paws),
    };

    private static RigJoint Running(float ph, int part) => part switch
    {
        Body => new RigJoint(Pitch(6f * MathF.Sin(ph)), new Vector3(0f, 0.09f + 0.05f * MathF.Sin(ph + 0.6f), 0f)),
        Neck => RigJoint.Turn(Pitch(6f + 5f * MathF.Sin(ph))),
        Head => RigJoint.Turn(Pitch(-6f - 4f * MathF.Sin(ph))),
        EarLeft or EarRight => RigJoint.Turn(Pitch(-25f)),
        _ => Legs.Bound(part, ph, 36f, 70f, gait: QuadrupedLegs.Lifting.Paws),
    };

    private static RigJoint Standing(float time, int part)
    {
        // Nose down to the scent, up again, the head swinging slowly from side to side.
        var u = time / Model.Clip(Idle).length;
        var down = Bump(u, 0.1f, 0.6f);
        return part switch
        {
            Body => new RigJoint(Roll(2f * MathF.Sin(MathF.Tau * u)), Vector3.Zero),
            Neck => RigJoint.Turn(Pitch(6f + 30f * down)),
            Head => RigJoint.Turn(Yaw(22f * MathF.Sin(MathF.Tau * u)) * Pitch(10f * down - 8f * (1f - down))),
            EarLeft => RigJoint.Turn(Roll(10f * MathF.Max(0f, MathF.Sin(MathF.Tau * time * 0.7f)))),
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint Biting(float u, int part)
    {
        // Up onto the hind legs, a hold with raking forepaws, then down with the jaws snapping at what is in front.
        var rise = Smooth(0f, 0.28f, u) * (1f - Smooth(0.62f, 0.8f, u));
        var hold = Bump(u, 0.28f, 0.64f);
        var lunge = Bump(u, 0.66f, 1f);
        var rake = MathF.Sin(MathF.Tau * (u - 0.28f) / 0.12f) * hold;
        var snap = MathF.Max(0f, MathF.Sin(MathF.Tau * (u - 0.66f) / 0.11f)) * lunge;
        var rear = -66f * rise;
        // The lunge carries the body forward over planted feet, so every leg leans back by as much.
        var lean = 7f * lunge;
        if (part == Body) return About(Pitch(rear), BodyPivot, HindHips, new Vector3(0f, 0f, 0.1f * lunge));
        if (part == Neck) return RigJoint.Turn(Pitch(38f * rise - 10f * hold + 22f * lunge));
        if (part == Head) return RigJoint.Turn(Pitch(22f * rise - 18f * hold + 14f * snap));
        if (part is EarLeft or EarRight) return RigJoint.Turn(Pitch(-30f * (hold + lunge)));
        var hind = !Legs.Front(part);
        if (hind) return Legs.Upper(part) ? RigJoint.Turn(Pitch(-rear + lean)) : RigJoint.Rest;
        var reach = Legs.Right(part) ? rake : -rake;
        return Legs.Upper(part)
            ? RigJoint.Turn(Pitch(48f * rise - 28f * reach + lean))
            : RigJoint.Turn(Pitch(50f * rise + 20f * reach));
    }

    private static RigJoint Dying(float u, int part)
    {
        var sink = Smooth(0.05f, 0.7f, u);
        return part switch
        {
            Body => QuadrupedLegs.FallingBody(u, 0.5f),
            Neck => RigJoint.Turn(Pitch(20f * sink) * Roll(-10f * Smooth(0.3f, 1f, u))),
            Head => RigJoint.Turn(Pitch(12f * sink)),
            EarLeft or EarRight => RigJoint.Rest,
            _ => Legs.Falling(part, u),
        };
    }
}
