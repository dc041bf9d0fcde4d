using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.BirdRig;
using static Ridgeline.Art.PoseMath;

namespace Ridgeline.Art;

/// <summary>
/// A bird's three clips from its <see cref="BirdFlight"/>: flying (the wing beats, the hand lagging the arm, the body
/// bobbing against them, then any glide on level wings); falling (wings folded back and fluttering while the body
/// tumbles head over tail); and the landing, in which the body drops onto the ground, the wings spill out and droop
/// to it and the head falls aside, held there once the clip ends.
/// </summary>
public sealed class BirdPoses(BirdFlight flight) : IRigPose
{
    public RigJoint Joint(string clip, float time, int part)
    {
        if (clip == flight.fly) return Flying(time % flight.flySeconds, part);
        if (clip == flight.falling) return Falling(time / flight.tumbleSeconds % 1f, part);
        if (clip == flight.landing) return Landing(Math.Clamp(time / flight.landingSeconds, 0f, 1f), part);
        return RigJoint.Rest;
    }

    // The beat's swing at a time into the loop: a sine over the beats, nothing through the glide, so it loops smoothly.
    private float Flap(float t)
    {
        t = (t % flight.flySeconds + flight.flySeconds) % flight.flySeconds;
        return t < flight.beatSeconds * flight.beats ? MathF.Sin(MathF.Tau * t / flight.beatSeconds) : 0f;
    }

    private RigJoint Flying(float t, int part)
    {
        var flap = Flap(t);
        var lagged = Flap(t - flight.beatSeconds * 0.12f);
        var side = Side(part);
        return part switch
        {
            Body => new RigJoint(Pitch(-2f * lagged), new Vector3(0f, 0.025f * lagged, 0f)),
            Head => RigJoint.Turn(Pitch(2f * lagged)),
            Tail => RigJoint.Turn(Pitch(-5f * flap)),
            LeftArm or RightArm => RigJoint.Turn(Roll(side * (flight.dihedral + flight.beatDegrees * flap))),
            _ => RigJoint.Turn(Roll(side * flight.beatDegrees * 0.55f * lagged) * Yaw(side * -4f * flap)),
        };
    }

    private static RigJoint Falling(float u, int part)
    {
        var flutter = MathF.Sin(MathF.Tau * u * 5f);
        var side = Side(part);
        return part switch
        {
            Body => RigJoint.Turn(Pitch(360f * u) * Roll(25f * MathF.Sin(MathF.Tau * u))),
            Head => RigJoint.Turn(Pitch(-20f * MathF.Sin(MathF.Tau * u)) * Yaw(25f)),
            Tail => RigJoint.Turn(Pitch(10f * flutter)),
            LeftArm or RightArm => RigJoint.Turn(Yaw(side * 62f) * Roll(side * (10f + 12f * flutter))),
            _ => RigJoint.Turn(Yaw(side * 35f) * Roll(side * 10f * flutter)),
        };
    }

    private RigJoint Landing(float u, int part)
    {
        var down = Smooth(0f, 0.35f, u);
        var bounce = 0.04f * Bump(u, 0.35f, 0.6f);
        var spill = Smooth(0.1f, 0.6f, u);
        var side = Side(part);
        // It settles canted onto one side; the wings droop to the ground against the cant (a little more, as the raised
        // shoulder is higher), so both come to lie on it.
        var cant = 10f * spill;
        return part switch
        {
            Body => new RigJoint(Roll(cant) * Pitch(4f * down), new Vector3(0f, -flight.landingDrop * down + bounce, 0f)),
            Head => RigJoint.Turn(Pitch(70f * Smooth(0.3f, 0.9f, u)) * Yaw(45f * Smooth(0.4f, 1f, u))),
            Tail => RigJoint.Turn(Pitch(-4f * spill)),
            LeftArm or RightArm => RigJoint.Turn(Roll(-side * flight.armDroop * spill - 1.15f * cant) * Yaw(side * 18f * spill)),
            _ => RigJoint.Turn(Roll(side * -flight.handDroop * spill) * Yaw(side * 10f * spill)),
        };
    }
}
