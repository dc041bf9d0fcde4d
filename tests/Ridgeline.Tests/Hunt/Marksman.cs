using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Hunt;

/// <summary>The hunter of a headless hunt: turns the view onto a point and fires through the fire control.</summary>
internal sealed class Marksman(HuntRun run)
{
    private World World => run.Host.World;
    private Transform Eye => World.Find("Main Camera")!.transform;

    public void AimAt(Vector3 point)
    {
        var d = Vector3.Normalize(point - Eye.position);
        World.FindObjectOfType<FirstPersonController>()!.Face(MathX.Deg(MathF.Atan2(d.X, d.Z)), -MathX.Deg(MathF.Asin(d.Y)));
        run.Host.Step();
    }

    /// <summary>A shot into the ground ahead, short of everything.</summary>
    public void AimAtTheGround() => AimAt(Eye.position + Eye.forward * 20f + Vector3.UnitY * -8f);

    /// <summary>One press of the fire control; returns once the bullet has struck or gone.</summary>
    public void Fire()
    {
        var handler = World.FindObjectOfType<RifleHandler>()!;
        var at = World.FindObjectOfType<FPSInputController>()!.fireControl!.screenRect.center;
        World.Input.SetFrame([new Touch(0, at, Vector2.Zero, TouchPhase.Began)], [], at, 0f);
        World.Frame(run.Host.FrameSeconds);
        World.Input.SetFrame([new Touch(0, at, Vector2.Zero, TouchPhase.Ended)], [], at, 0f);
        World.Frame(run.Host.FrameSeconds);
        for (var i = 0; i < 240 && handler.bullets.Any(b => !b.gameObject.destroyed); i++) run.Host.Step();
    }
}
