using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.PoseMath;
using static Ridgeline.Art.RabbitModel;

namespace Ridgeline.Art;

/// <summary>
/// The rabbit's clips: a run of long hops, the hind feet driving together and landing ahead of the forepaws, ears
/// laid back; a crouch nibbling at the grass; sitting up on the haunches to look about with the ears pricked; and a
/// flop onto its side.
/// </summary>
public sealed class RabbitPoses : IRigPose
{
    public RigJoint Joint(string clip, float time, int part) => clip switch
    {
        Run => Hopping(time / Model.Clip(Run).length % 1f, part),
        Nibble => Nibbling(time, part),
        SitUp => SittingUp(time / Model.Clip(SitUp).length % 1f, part),
        Death => Dying(Math.Clamp(time / Model.Clip(Death).length, 0f, 1f), part),
        _ => RigJoint.Rest,
    };

    private static RigJoint Hopping(float u, int part)
    {
        var air = Bump(u, 0.02f, 0.8f);
        switch (part)
        {
            case Body: return new RigJoint(Pitch(-12f * MathF.Cos(MathF.Tau * (u - 0.15f))), new Vector3(0f, (0.11f * air + 0.02f) * Size, 0f));
            case Head: return RigJoint.Turn(Pitch(8f * MathF.Cos(MathF.Tau * (u - 0.15f))));
            case EarLeft or EarRight: return RigJoint.Turn(Pitch(-42f + 6f * MathF.Sin(MathF.Tau * u)));
        }
        // The hind pair drives back through the first part of the hop and swings forward under the body in the air;
        // the forepaws reach out in the air and sweep back as they touch down.
        var hind = !Legs.Front(part);
        var lag = Legs.Right(part) ? 0.03f : 0f;
        var swing = hind ? -4f + 44f * MathF.Cos(MathF.Tau * (u - 0.22f - lag)) : -4f - 40f * MathF.Cos(MathF.Tau * (u - 0.55f - lag));
        if (Legs.Upper(part)) return RigJoint.Turn(Pitch(swing));
        return RigJoint.Turn(Pitch((hind ? 10f : 30f) * air));
    }

    private static RigJoint Nibbling(float time, int part)
    {
        var chew = MathF.Sin(MathF.Tau * time * 3f);
        var flick = Bump(time % 2f, 1.2f, 1.45f);
        return part switch
        {
            Body => RigJoint.Turn(Pitch(4f)),
            Head => RigJoint.Turn(Pitch(28f + 3f * chew)),
            EarLeft => RigJoint.Turn(Pitch(-12f) * Roll(-12f)),
            EarRight => RigJoint.Turn(Pitch(-12f - 25f * flick) * Roll(12f)),
            _ => RigJoint.Rest,
        };
    }

    private static RigJoint SittingUp(float u, int part)
    {
        // Up onto the haunches, a long look one way and the other, and down again before the loop comes round.
        var up = Smooth(0f, 0.2f, u) * (1f - Smooth(0.82f, 1f, u));
        var look = MathF.Sin(MathF.Tau * u);
        var rear = -38f * up;
        if (part == Body) return About(Pitch(rear), BodyPivot, Haunches);
        if (part == Head) return RigJoint.Turn(Pitch(-rear * 0.7f) * Yaw(30f * look * up));
        if (part == EarLeft) return RigJoint.Turn(Pitch(-6f * up) * Roll(-8f * look));
        if (part == EarRight) return RigJoint.Turn(Pitch(-6f * up) * Roll(-8f * look));
        if (!Legs.Front(part)) return Legs.Upper(part) ? RigJoint.Turn(Pitch(-rear)) : RigJoint.Rest;
        return Legs.Upper(part) ? RigJoint.Turn(Pitch(-rear * 0.6f)) : RigJoint.Turn(Pitch(40f * up));
    }

    private static RigJoint Dying(float u, int part)
    {
        var sink = Smooth(0.05f, 0.7f, u);
        return part switch
        {
            Body => QuadrupedLegs.FallingBody(u, 0.07f * Size),
            Head => RigJoint.Turn(Pitch(-10f * sink) * Roll(-15f * sink)),
            EarLeft or EarRight => RigJoint.Turn(Pitch(-70f * sink)),
            _ => Legs.Falling(part, u),
        };
    }
}
