using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Replays;

/// <summary>
/// A hunter who plays only through the input a player has: the mouse's motion turns the view onto an animal's body,
/// the fire binding shoots, Escape pauses. Nothing is set on the world directly, so a recording of the hunt holds
/// all of it.
/// </summary>
internal sealed class HuntPlayer(HeadlessHost host)
{
    private World World => host.World;

    /// <summary>Turns the view onto the point with the mouse, a few frames of motion as a hand makes.</summary>
    public void TurnTo(Vector3 point)
    {
        for (var i = 0; i < 40; i++)
        {
            var motor = World.FindObjectOfType<FirstPersonController>()!;
            var eye = World.Find("Main Camera")!.transform.position;
            var d = Vector3.Normalize(point - eye);
            var yaw = MathX.Deg(MathF.Atan2(d.X, d.Z));
            var pitch = -MathX.Deg(MathF.Asin(d.Y));
            var turn = new Vector2(((yaw - motor.yaw) % 360f + 540f) % 360f - 180f, pitch - motor.pitch);
            if (turn.Length() < 0.02f) return;
            var perPixel = motor.pointerSensitivity * (World.FindObjectOfType<RifleHandler>()?.LookScale ?? 1f);
            // Whole pixels, as a mouse reports; the last step is what is left.
            var pixels = turn / perPixel;
            var step = pixels.Length() > 200f ? Vector2.Normalize(pixels) * 200f : pixels;
            host.MovePointer(new Vector2(MathF.Round(step.X), MathF.Round(step.Y)) is { } whole && whole != Vector2.Zero ? whole : step);
            host.Step();
        }
    }

    /// <summary>One click of the fire binding; returns once the bullet has struck or gone and the bolt is worked.</summary>
    public void Fire()
    {
        host.HoldAction(GameAction.Fire);
        host.Step();
        host.ReleaseAction(GameAction.Fire);
        host.Step();
        var handler = World.FindObjectOfType<RifleHandler>();
        for (var i = 0; i < 240 && handler != null && handler.bullets.Any(b => !b.gameObject.destroyed); i++) host.Step();
        host.StepSeconds(1.5f);
    }

    /// <summary>The bodies a shot can strike, nearest the view first.</summary>
    public Vector3[] Bodies()
    {
        var eye = World.Find("Main Camera")!.transform;
        return World.FindObjectsOfType<Hit_Body>()
            .Select(b => b.GetComponent<Collider>())
            .Where(c => c != null && c.live)
            .Select(c => { c!.Core(out var a, out var b, out _); return (a + b) / 2f; })
            .OrderByDescending(p => Vector3.Dot(Vector3.Normalize(p - eye.position), eye.forward))
            .ToArray();
    }

    /// <summary>Shoots at the bodies in sight, one shot each, up to <paramref name="shots"/>, while the hunt is live.</summary>
    public int ShootAtAnimals(int shots)
    {
        var fired = 0;
        while (fired < shots && !GUI_Controller.gameover && Bodies() is { Length: > 0 } bodies)
        {
            TurnTo(bodies[0]);
            Fire();
            fired++;
        }
        return fired;
    }

    /// <summary>A shot into the ground well short of everything.</summary>
    public void Miss()
    {
        var eye = World.Find("Main Camera")!.transform;
        TurnTo(eye.position + eye.forward * 20f + Vector3.UnitY * -8f);
        Fire();
    }

    /// <summary>Escape: pauses a live hunt, resumes a paused one.</summary>
    public void Pause() => host.TapAction(GameAction.Pause);
}
