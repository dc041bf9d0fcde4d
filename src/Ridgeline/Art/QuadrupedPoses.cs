/*
 * Turns a clip name, a time and a part number into that part's joint offset for a four-legged rig.
 * Joint looks the clip up in a table built at construction, converts the time to a phase or a
 * clamped progress, and hands over to one private method per motion. Those methods work in degrees
 * for turns and mostly in fractions of the animal's withers height for shifts, so one set of
 * figures serves animals of different sizes. Nothing is changed between calls, so parts and times
 * can be asked for in whatever order.
 */
using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.PoseMath;
using static Ridgeline.Art.QuadrupedModel;

namespace Ridgeline.Art;

/// <summary>
/// The clips of a four-legged rig as joint angles over time. A positive pitch swings a part's far end forward and
/// down (a paw back, the neck down, the jaw open). Each clip is one of the <see cref="QuadrupedMotion"/>s, timed by
/// its own length.
/// </summary>
public sealed class QuadrupedPoses(QuadrupedModel model, IReadOnlyList<(AnimationClipInfo clip, QuadrupedMotion motion)> clips) : IRigPose
{
    /// <summary>
    /// Keyed by clip name, so two clips sharing a name make ToDictionary throw when the object is
    /// constructed.
    /// </summary>
    private readonly Dictionary<string, (float length, QuadrupedMotion motion)> _clips =
        clips.ToDictionary(c => c.clip.name, c => (c.clip.length, c.motion));

    public RigJoint Joint(string clip, float time, int part)
    {
        // A clip name missing from the table gives the rest joint instead of an error.
        if (!_clips.TryGetValue(clip, out var c)) return RigJoint.Rest;
        // One clip length is one full turn of phase. It is left unwrapped because the looping
        // poses are built from sines and cosines, which repeat by themselves.
        var ph = MathF.Tau * time / c.length;
        // Progress for the motions that play once: past the clip's end it stays at 1, so the last
        // pose holds.
        var u = Math.Clamp(time / c.length, 0f, 1f);
        // The last arm takes Death and also a motion with no arm of its own, so a new
        // QuadrupedMotion plays as dying until it is listed here.
        return c.motion switch
        {
            QuadrupedMotion.Walk => Walking(ph, part),
            QuadrupedMotion.Run => Running(ph, part),
            QuadrupedMotion.Stand => Standing(ph, part),
            QuadrupedMotion.LookAround => LookingAround(ph, part),
            QuadrupedMotion.Howl => Howling(ph, part),
            QuadrupedMotion.Bite => Biting(ph, part),
            QuadrupedMotion.Claw => Clawing(ph, part),
            QuadrupedMotion.RearBite => Rearing(ph, part),
            QuadrupedMotion.Hit => Flinching(u, part),
            QuadrupedMotion.Scream => Roaring(ph, part),
            _ => Dying(u, part),
        };
    }

    private float Withers => model.shape.withers;

    private RigJoint Walking(float ph, int part)
    {
        switch (part)
        {
            // The bob runs at twice the stride, once for each diagonal pair's step. It spans 0 to
            // 0.024 of the withers height, so the body never dips below its rest height.
            case Body: return new RigJoint(Quaternion.Identity, new Vector3(0f, 0.012f * Withers * (1f + MathF.Cos(2f * ph)), 0f));
            case Neck: return RigJoint.Turn(Pitch(6f + 3f * MathF.Sin(2f * ph)));
            // Undoes two thirds of the neck's nod (at the peak, neck 9 and head -6 degrees), which
            // keeps the muzzle steadier.
            case Head: return RigJoint.Turn(Pitch(-4f - 2f * MathF.Sin(2f * ph)));
            case Tail: return RigJoint.Turn(Yaw(12f * MathF.Sin(ph)));
            case Jaw or EarLeft or EarRight: return RigJoint.Rest;
        }
        // Trunk and head parts have all returned above, so only legs get here; the second diagonal
        // pair runs half a cycle behind the first.
        var s = ph + (Diagonal(part) ? 0f : MathF.PI);
        // The lower leg folds only while cos(s) is positive, which is when the upper leg swings
        // forward; on the back stroke it stays straight to carry the weight. The signs differ
        // because fore and hind legs fold opposite ways.
        return Upper(part) ? RigJoint.Turn(Pitch(-20f * MathF.Sin(s))) : RigJoint.Turn(Pitch((Front(part) ? 35f : -30f) * MathF.Max(0f, MathF.Cos(s))));
    }

    private RigJoint Running(float ph, int part)
    {
        switch (part)
        {
            // The lift runs 0.6 radians ahead of the pitch and spans 0 to 0.1 of the withers
            // height.
            case Body: return new RigJoint(Pitch(6f * MathF.Sin(ph)), new Vector3(0f, Withers * (0.05f + 0.05f * MathF.Sin(ph + 0.6f)), 0f));
            case Neck: return RigJoint.Turn(Pitch(22f + 6f * MathF.Sin(ph)));
            case Head: return RigJoint.Turn(Pitch(-14f - 4f * MathF.Sin(ph)));
            case Jaw: return RigJoint.Turn(Pitch(8f));
            case EarLeft or EarRight: return RigJoint.Turn(Pitch(-30f));
            case Tail: return RigJoint.Turn(Pitch(-25f + 10f * MathF.Sin(ph)));
        }
        // A bound: the fore pair reaches while the hind pair drives, each pair a little out of step.
        var s = ph + (Front(part) ? 0f : MathF.PI) + (Right(part) ? 0.35f : 0f);
        // Same folding rule as in Walking, with wider angles for the longer stride.
        return Upper(part) ? RigJoint.Turn(Pitch(-42f * MathF.Sin(s))) : RigJoint.Turn(Pitch((Front(part) ? 70f : -55f) * MathF.Max(0f, MathF.Cos(s))));
    }

    private RigJoint Standing(float ph, int part) => part switch
    {
        Body => new RigJoint(Quaternion.Identity, new Vector3(0f, 0.008f * Withers * MathF.Sin(ph), 0f)),
        Neck => RigJoint.Turn(Pitch(3f * MathF.Sin(ph))),
        Head => RigJoint.Turn(Yaw(8f * MathF.Sin(ph * 0.5f))),
        Tail => RigJoint.Turn(Yaw(10f * MathF.Sin(ph))),
        _ => RigJoint.Rest,
    };

    private RigJoint LookingAround(float ph, int part)
    {
        var look = MathF.Sin(ph);
        // A signed square root makes the gaze linger near each side and cross the middle quickly:
        // a sine of 0.25 becomes 0.5, so the head is already 20 of its 40 degrees round.
        look = MathF.Sign(look) * MathF.Sqrt(MathF.Abs(look));
        return part switch
        {
            Neck => RigJoint.Turn(Pitch(-12f) * Yaw(12f * look)),
            Head => RigJoint.Turn(Yaw(40f * look) * Pitch(4f)),
            EarLeft => RigJoint.Turn(Roll(-12f)),
            EarRight => RigJoint.Turn(Roll(12f)),
            Tail => RigJoint.Turn(Pitch(-10f)),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Howling(float ph, int part)
    {
        // Goes between 0 and 1 once a loop, opening the jaw from 18 to 28 degrees as the neck
        // lifts from -38 to -44.
        var swell = 0.5f + 0.5f * MathF.Sin(ph);
        return part switch
        {
            Body => new RigJoint(Pitch(-8f), new Vector3(0f, 0.03f * Withers, 0f)),
            Neck => RigJoint.Turn(Pitch(-38f - 6f * swell)),
            Head => RigJoint.Turn(Pitch(-30f)),
            Jaw => RigJoint.Turn(Pitch(18f + 10f * swell)),
            EarLeft or EarRight => RigJoint.Turn(Pitch(-20f)),
            HindLeftUpper or HindRightUpper => RigJoint.Turn(Pitch(8f)),
            Tail => RigJoint.Turn(Pitch(15f)),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Biting(float ph, int part)
    {
        // Zero through the second half of the loop, so the animal lunges once and then stands
        // back.
        var lunge = MathF.Max(0f, MathF.Sin(ph));
        // Peaks four times a loop and is zero at a quarter turn, so the jaw closes just as the
        // lunge is at its fullest.
        var snap = MathF.Abs(MathF.Sin(2f * ph));
        return part switch
        {
            Body => new RigJoint(Pitch(6f * lunge), new Vector3(0f, -0.04f * Withers * lunge, 0.18f * Withers * lunge)),
            Neck => RigJoint.Turn(Pitch(10f + 12f * lunge)),
            Head => RigJoint.Turn(Pitch(-18f * lunge) * Roll(8f * MathF.Sin(ph))),
            Jaw => RigJoint.Turn(Pitch(35f * snap)),
            EarLeft or EarRight => RigJoint.Turn(Pitch(-35f)),
            Tail => RigJoint.Turn(Pitch(-15f)),
            FrontLeftUpper or FrontRightUpper => RigJoint.Turn(Pitch(-14f * lunge)),
            HindLeftUpper or HindRightUpper => RigJoint.Turn(Pitch(16f * lunge)),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Clawing(float ph, int part)
    {
        const float rear = 28f;
        // The paws take turns, left in the first half and right in the second. At a quarter turn
        // the left upper leg is at -90 degrees with its lower leg straight, while the right waits
        // at -20, bent by 40.
        var left = MathF.Max(0f, MathF.Sin(ph));
        var right = MathF.Max(0f, -MathF.Sin(ph));
        return part switch
        {
            Body => Reared(rear),
            Neck => RigJoint.Turn(Pitch(rear + 10f)),
            Head => RigJoint.Turn(Pitch(-8f)),
            Jaw => RigJoint.Turn(Pitch(30f)),
            FrontLeftUpper => RigJoint.Turn(Pitch(-70f * left - 20f)),
            FrontRightUpper => RigJoint.Turn(Pitch(-70f * right - 20f)),
            FrontLeftLower => RigJoint.Turn(Pitch(40f * (1f - left))),
            FrontRightLower => RigJoint.Turn(Pitch(40f * (1f - right))),
            HindLeftUpper or HindRightUpper => RigJoint.Turn(Pitch(rear)),
            Tail => RigJoint.Turn(Pitch(-10f * MathF.Sin(ph))),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Rearing(float ph, int part)
    {
        // The hind legs answer the body's 55 degrees in two steps, 45 in the upper leg and 10 in
        // the lower.
        const float rear = 55f;
        // The jaw works against the bite: 40 degrees open while it is 0, closing to 5 as the neck
        // comes down to 90.
        var bite = MathF.Max(0f, MathF.Sin(ph));
        return part switch
        {
            Body => Reared(rear),
            Neck => RigJoint.Turn(Pitch(rear + 15f + 20f * bite)),
            Head => RigJoint.Turn(Pitch(10f * bite)),
            Jaw => RigJoint.Turn(Pitch(35f * (1f - bite) + 5f)),
            FrontLeftUpper or FrontRightUpper => RigJoint.Turn(Pitch(-30f - 20f * bite)),
            FrontLeftLower or FrontRightLower => RigJoint.Turn(Pitch(50f)),
            HindLeftUpper or HindRightUpper => RigJoint.Turn(Pitch(rear - 10f)),
            HindLeftLower or HindRightLower => RigJoint.Turn(Pitch(10f)),
            _ => RigJoint.Rest,
        };
    }

    // The body pitched nose up about its middle, lifted so the hind paws stay on the ground.
    private RigJoint Reared(float degrees)
    {
        // Distance along the body from its centre back to the hind hip, the lever arm by which
        // rearing would drop the hip.
        var toHip = model.bodyCenter.Z - model.Hip(false, 1).Z;
        // The first term makes up for that drop; the second adds a little more with the angle,
        // about 0.13 of the centre's height at 55 degrees.
        var lift = toHip * MathF.Sin(MathX.Rad(degrees)) + model.bodyCenter.Y * (1f - MathF.Cos(MathX.Rad(degrees))) * 0.3f;
        return new RigJoint(Pitch(-degrees), new Vector3(0f, lift, 0f));
    }

    private RigJoint Flinching(float u, int part)
    {
        // Each moving part is scaled by this one value, so the whole rig leaves and regains its
        // rest pose together.
        var jolt = Bump(u, 0f, 0.6f);
        return part switch
        {
            Body => new RigJoint(Pitch(-10f * jolt) * Roll(6f * jolt), new Vector3(0f, 0f, -0.12f * Withers * jolt)),
            Neck => RigJoint.Turn(Pitch(-20f * jolt) * Yaw(15f * jolt)),
            Head => RigJoint.Turn(Pitch(-15f * jolt)),
            Jaw => RigJoint.Turn(Pitch(30f * jolt)),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Roaring(float ph, int part)
    {
        // Four whole shakes to a clip, so the loop joins without a jump.
        var shake = MathF.Sin(4f * ph);
        return part switch
        {
            Body => new RigJoint(Pitch(-6f), new Vector3(0f, 0.02f * Withers, 0f)),
            Neck => RigJoint.Turn(Pitch(-10f) * Yaw(4f * shake)),
            Head => RigJoint.Turn(Pitch(-25f) * Roll(5f * shake)),
            Jaw => RigJoint.Turn(Pitch(40f)),
            EarLeft or EarRight => RigJoint.Turn(Pitch(-30f)),
            _ => RigJoint.Rest,
        };
    }

    private RigJoint Dying(float u, int part)
    {
        // The legs buckle and the body sinks, then it rolls onto its side and the legs go slack.
        var buckle = Bump(u, 0f, 0.75f);
        // The windows overlap: the roll starts at 0.3 while the body is still sinking, and the
        // legs begin to slacken at 0.6, before the sink ends at 0.7.
        var sink = Smooth(0.05f, 0.7f, u);
        var roll = Smooth(0.3f, 1f, u);
        var slack = Smooth(0.6f, 1f, u);
        // How far the centre must fall to end 0.9 of a body width above the ground: a centre at
        // 0.6 with a width of 0.2 drops 0.42 and rests at 0.18.
        var down = model.bodyCenter.Y - model.shape.bodyWidth * 0.9f;
        switch (part)
        {
            case Body: return new RigJoint(Roll(85f * roll), new Vector3(0f, -down * sink, 0f));
            case Neck: return RigJoint.Turn(Pitch(40f * sink) * Roll(-10f * roll));
            case Head: return RigJoint.Turn(Pitch(15f * sink));
            case Jaw: return RigJoint.Turn(Pitch(12f * sink));
            case EarLeft or EarRight: return RigJoint.Turn(Pitch(25f * sink));
            case Tail: return RigJoint.Turn(Pitch(20f * sink));
        }
        var front = Front(part);
        // Buckle and slack are added, so the legs pass from one to the other without a step.
        if (Upper(part)) return RigJoint.Turn(Pitch((front ? -35f : 25f) * buckle + (front ? -15f : 12f) * slack));
        return RigJoint.Turn(Pitch((front ? 80f : -60f) * buckle + (front ? 25f : -25f) * slack));
    }

    private static bool Upper(int part) => part is FrontLeftUpper or FrontRightUpper or HindLeftUpper or HindRightUpper;
    /// <summary>
    /// A range test, so it relies on the four fore leg part numbers being consecutive. A false
    /// answer means a hind leg only once the trunk and head parts are ruled out.
    /// </summary>
    private static bool Front(int part) => part is >= FrontLeftUpper and <= FrontRightLower;
    private static bool Right(int part) => part is FrontRightUpper or FrontRightLower or HindRightUpper or HindRightLower;
    // Front left goes with hind right, front right with hind left.
    private static bool Diagonal(int part) => part is FrontLeftUpper or FrontLeftLower or HindRightUpper or HindRightLower;
}
