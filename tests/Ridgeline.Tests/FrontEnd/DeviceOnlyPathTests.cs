using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// A new player with no mouse: from the splash through the menu, the animal selection and the stag grid into stag
/// level 1, aiming and firing to a win, with the keyboard's codes, with the gamepad's codes, and with a connected
/// gamepad's buttons, trigger and right stick pushed by degrees. No touch and no pointer reach the game but what the
/// host makes of the fire control, as it does on the desktop.
/// </summary>
[Collection("Statics")]
public sealed class DeviceOnlyPathTests
{
    public sealed record Device(string name, int confirm, int up, int down, int left, int right, int fire, int aimLeft, int aimRight, int aimUp, int aimDown, bool analog = false)
    {
        public override string ToString() => name;
    }

    public static TheoryData<Device> Devices() => new(
        new Device("keyboard", InputCode.Enter, InputCode.Up, InputCode.Down, InputCode.Left, InputCode.Right, InputCode.Space,
            InputCode.Left, InputCode.Right, InputCode.Up, InputCode.Down),
        new Device("gamepad", InputCode.PadA, InputCode.PadUp, InputCode.PadDown, InputCode.PadLeft, InputCode.PadRight, InputCode.PadRT,
            InputCode.RightStickLeft, InputCode.RightStickRight, InputCode.RightStickUp, InputCode.RightStickDown),
        new Device("gamepad, analog stick", InputCode.PadA, InputCode.PadUp, InputCode.PadDown, InputCode.PadLeft, InputCode.PadRight, InputCode.PadRT,
            InputCode.None, InputCode.None, InputCode.None, InputCode.None, analog: true));

    [Theory]
    [MemberData(nameof(Devices))]
    public void From_the_splash_to_a_won_stag_level_1_with_one_device_alone(Device device)
    {
        // Small frames, so a held aim key turns the view by a fraction of a degree at a time.
        var host = new HeadlessHost(frameSeconds: 1f / 240f, registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        var scenes = host.World.Scenes;
        if (device.analog) host.ConnectPad();
        host.Load(SceneCatalogue.FirstScene);
        host.StepSeconds(1f);
        Tap(host, device, device.confirm); // skips the splash
        Until(host, () => scenes.activeSceneName == MenuScene.Name, 15f);
        host.StepSeconds(0.5f);

        Tap(host, device, device.confirm); // PLAY
        Until(host, () => scenes.activeSceneName == AnimalSelectionScene.Name, 3f);
        host.Step(2);
        var selection = host.World.FindObjectOfType<Ridgeline.FrontEnd.AnimalSecletion>()!;
        // Over to the page arrow and on to the rabbit, back to the stag (the arrow goes, the focus falls to BACK
        // beneath it), then across to HUNT.
        // The ring has been up since the menu's Enter, so the first key moves it.
        Tap(host, device, device.right);
        Tap(host, device, device.confirm);
        Assert.Equal(1, selection.counter);
        Tap(host, device, device.left);
        Tap(host, device, device.confirm);
        Assert.Equal(0, selection.counter);
        Assert.Equal("backbutton", host.Gui.focus.focused?.id.key);
        Tap(host, device, device.right);
        Tap(host, device, device.confirm);
        Until(host, () => scenes.activeSceneName == LevelSelectionScene.Name, 3f);
        Assert.Equal(AnimalFamilies.Stag.Index, host.Store.GetInt(Keys.SelectedAnimal));
        host.Step(2);

        Tap(host, device, device.confirm); // level 1
        var level = AnimalLevels.Get(AnimalFamilies.Stag, 1);
        Until(host, () => scenes.activeSceneName == level.Scene, 3f);
        host.Step(2);
        Assert.Equal(1, host.Store.GetInt("Staglevel1"));
        var hud = host.World.FindObjectOfType<GUI_Controller>()!;
        Tap(host, device, device.confirm); // START
        Until(host, () => !hud.start, 2f);

        Hunt(host, device, DragonCounter.totalanimals);
        Until(host, () => GUI_Controller.missionsuccess, 5f);
        host.Step(2);
        Assert.True(UnlockAdvance.IsWon(1, host.Store.GetInt(AnimalFamilies.Stag.CompletedKey)), "stag level 1 should be won");
        Assert.Equal("nextstyle", host.Gui.focus.focused?.id.key);
    }

    /// <summary>Turns onto the nearest standing stag with the aim codes and fires when the sight is on its body, until enough are down.</summary>
    private static void Hunt(HeadlessHost host, Device device, int target)
    {
        var world = host.World;
        var look = world.FindObjectOfType<FirstPersonController>()!;
        var eye = world.Find("Main Camera")!.transform;
        var handler = world.FindObjectOfType<RifleHandler>()!;
        var fireHeld = false;
        for (var frame = 0; frame < 240 * 80 && Kills() < target; frame++)
        {
            var stag = world.FindObjectsOfType<StagBehaviour>().Where(s => !s.death)
                .MinBy(s => Vector3.Distance(s.transform.position, eye.position));
            if (stag == null) break;
            var body = stag.transform.position + Vector3.Transform(StagKit.BodyCentre, stag.transform.rotation);
            var d = Vector3.Normalize(body - eye.position);
            var yawOff = Angle(MathX.Deg(MathF.Atan2(d.X, d.Z)) - look.yaw);
            var pitchOff = -MathX.Deg(MathF.Asin(d.Y)) - look.pitch;
            if (device.analog) Stick(host, look, yawOff, pitchOff);
            else
            {
                Hold(host, device.aimRight, yawOff > 0.1f);
                Hold(host, device.aimLeft, yawOff < -0.1f);
                Hold(host, device.aimDown, pitchOff > 0.1f);
                Hold(host, device.aimUp, pitchOff < -0.1f);
            }
            var onTarget = MathF.Abs(yawOff) <= 0.2f && MathF.Abs(pitchOff) <= 0.2f;
            var ready = handler.bullets.All(b => b.gameObject.destroyed) && !FPSInputController.replaying;
            // A pull of the trigger is a press and a release.
            fireHeld = !fireHeld && onTarget && ready;
            if (device.analog) host.Pad.axes[PadState.RightTrigger] = fireHeld ? 1f : 0f;
            else Hold(host, device.fire, fireHeld);
            host.Step();
        }
        if (device.analog) host.Pad.Rest();
        else foreach (var code in new[] { device.aimLeft, device.aimRight, device.aimUp, device.aimDown, device.fire }) host.ReleaseCode(code);
        Assert.True(Kills() >= target, $"{Kills()} of {target} stags down");
    }

    // Pushed only as far as the turn left to make asks, so the sight settles instead of swinging past.
    private static void Stick(HeadlessHost host, FirstPersonController look, float yawOff, float pitchOff)
    {
        var off = new Vector2(yawOff, pitchOff);
        var push = Vector2.Zero;
        if (off.Length() > 0.05f)
        {
            var degreesPerSecond = MathF.Min(off.Length() * 6f, 120f);
            var share = MathF.Sqrt(degreesPerSecond / look.stickTurnRate);
            push = Vector2.Normalize(off) * MathF.Min(0.9f, 0.16f + share * 0.8f);
        }
        host.Pad.axes[PadState.RightX] = push.X;
        host.Pad.axes[PadState.RightY] = push.Y;
    }

    // A connected pad's buttons go down and up on the pad itself; the others are its codes held by the host.
    private static void Tap(HeadlessHost host, Device device, int code)
    {
        if (device.analog) host.TapPadButton(code);
        else host.TapCode(code);
    }

    private static int Kills() => DragonCounter.killedanimals + DragonCounter.bodyshoots + DragonCounter.headshoots;

    private static void Hold(HeadlessHost host, int code, bool down)
    {
        if (down) host.HoldCode(code);
        else host.ReleaseCode(code);
    }

    private static float Angle(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;

    private static void Until(HeadlessHost host, Func<bool> reached, float seconds)
    {
        for (var t = 0f; t < seconds && !reached(); t += host.FrameSeconds) host.Step();
        Assert.True(reached(), $"still in {host.World.Scenes.activeSceneName} after {seconds} s");
    }
}
