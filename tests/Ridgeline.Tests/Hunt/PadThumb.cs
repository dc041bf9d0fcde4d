using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Hunt;

/// <summary>A player's thumbs on the headless host's gamepad: the right stick eased onto a point, the right trigger pulled.</summary>
internal sealed class PadThumb(HeadlessHost host)
{
    private World World => host.World;
    private FirstPersonController Motor => World.FindObjectOfType<FirstPersonController>()!;
    private RifleHandler Handler => World.FindObjectOfType<RifleHandler>()!;

    public void Stick(Vector2 push)
    {
        host.Pad.axes[PadState.RightX] = push.X;
        host.Pad.axes[PadState.RightY] = push.Y;
    }

    /// <summary>Steers with the right stick alone until the view rests within <paramref name="within"/> degrees of the (moving) point, then lets go.</summary>
    public void AimAt(Func<Vector3> point, float within = 0.03f)
    {
        var eye = World.Find("Main Camera")!.transform;
        for (var frame = 0; frame < 1200; frame++)
        {
            var d = Vector3.Normalize(point() - eye.position);
            var error = new Vector2(Wrap(MathX.Deg(MathF.Atan2(d.X, d.Z)) - Motor.yaw), -MathX.Deg(MathF.Asin(d.Y)) - Motor.pitch);
            if (error.Length() < within)
            {
                Stick(Vector2.Zero);
                host.Step();
                return;
            }
            Stick(PushFor(error * 0.3f));
            host.Step();
        }
        Assert.Fail("the stick never brought the view onto the point");
    }

    /// <summary>Pulls the right trigger all the way for a few frames, lets go, and waits for the bullet to land.</summary>
    public void PullTrigger()
    {
        host.Pad.axes[PadState.RightTrigger] = 1f;
        host.Step(3);
        host.Pad.axes[PadState.RightTrigger] = -1f;
        for (var i = 0; i < 240 && Handler.bullets.Any(b => !b.gameObject.destroyed); i++) host.Step();
    }

    // How far to push for a turn this frame, as a thumb learns it: gentle for small corrections, all the way for big ones.
    private Vector2 PushFor(Vector2 turn)
    {
        var full = Motor.stickTurnRate * Handler.LookScale * host.FrameSeconds;
        var share = turn.Length() / full;
        var way = Vector2.Normalize(turn);
        return share >= 1f ? way : way * (StickAim.DeadZone + (StickAim.FullAt - StickAim.DeadZone) * MathF.Sqrt(share));
    }

    private static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;
}
