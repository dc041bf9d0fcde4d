/*
 * Drives hunts through a simulated gamepad and checks what the hunter's view, rifle, scope and
 * pause state do in answer. Most tests start from LiveWithPad, move an axis or button, step the
 * host and then read the result, since input takes effect only when a frame runs. StickTurn and
 * MouseTurn measure turning in degrees, so stick feel can be compared across pushes, frame rates,
 * zoom and settings. Pause and outcome are read from static fields of GUI_Controller, which is why
 * the class shares the "Statics" collection with other hunt tests.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>A hunt played with a gamepad: the stick's feel, the triggers, a pad that comes and goes, a whole hunt won.</summary>
[Collection("Statics")]
public sealed class GamepadTests
{
    /// <summary>
    /// The hunt is left in its briefing until the pad is connected, so the first live frame already
    /// has it. A stored stick speed of 0 acts as the normal speed: a later test finds that 200
    /// turns exactly twice as far.
    /// </summary>
    private static RifleRun LiveWithPad(float frameSeconds = 1f / 60f, int stickSpeed = 0)
    {
        var run = new RifleRun(begin: false, frameSeconds: frameSeconds, settings: s => s.SetInt(SettingsKeys.StickSpeed, stickSpeed));
        run.Hunt.Host.ConnectPad();
        run.Hunt.Begin();
        return run;
    }

    /// <summary>
    /// Signed shortest turn in degrees, from -180 up to but not including 180. Adding 540 keeps the
    /// second remainder positive, as C# remainders keep their sign: from 350 to 10 gives -340 + 540
    /// = 200, less 180 is 20, and from 10 to 350 gives -20.
    /// </summary>
    private static float Turned(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;

    // Degrees the view turns left-right with the stick pushed this far to the right for this long.
    private static float StickTurn(RifleRun run, float push, float seconds)
    {
        var host = run.Hunt.Host;
        var thumb = new PadThumb(host);
        var turned = 0f;
        thumb.Stick(new Vector2(push, 0f));
        // Whole frames nearest to the time asked for: 0.2 s at 60 frames a second is 12. The loop
        // runs one more with the stick centred, so that the next measurement starts from a
        // released stick.
        var frames = (int)MathF.Round(seconds / host.FrameSeconds);
        for (var i = 0; i <= frames; i++)
        {
            if (i == frames) thumb.Stick(Vector2.Zero);
            var yaw = run.Motor.yaw;
            host.Step();
            // Adding up frame by frame keeps turns past 180 degrees right; comparing just the
            // first and last yaw would wrap them.
            turned += Turned(yaw, run.Motor.yaw);
        }
        return turned;
    }

    /// <summary>
    /// The whole move lands in one frame and is measured once, so it must stay under half a turn or
    /// the result would wrap.
    /// </summary>
    private static float MouseTurn(RifleRun run, float pixels)
    {
        var yaw = run.Motor.yaw;
        run.Hunt.Host.MovePointer(new Vector2(pixels, 0f));
        run.Hunt.Host.Step();
        return Turned(yaw, run.Motor.yaw);
    }

    /// <summary>
    /// Works the handler directly, not the left trigger, so these tests do not depend on the hold
    /// setting. The frame at the end lets the zoom take effect before anything is measured.
    /// </summary>
    private static void RaiseScope(RifleRun run)
    {
        run.Handler.Zoom();
        run.Handler.ZoomAdjust(1);
        run.Hunt.Host.Step();
    }

    /// <summary>
    /// The last two numbers bound the turn as a share of a full push. Half over must give 5 to 30
    /// percent, so a plain linear stick at 50 percent fails, and a push of 0.12 must fall inside
    /// the dead zone.
    /// </summary>
    [Theory]
    [InlineData("at rest", 0f, 0f, 0f)]
    [InlineData("a worn stick's drift", 0.12f, 0f, 0f)]
    [InlineData("half over", 0.5f, 0.05f, 0.3f)]
    [InlineData("all the way", 1f, 1f, 1f)]
    public void The_stick_turns_nothing_at_rest_little_near_the_centre_and_most_at_full_push(string what, float push, float least, float most)
    {
        var run = LiveWithPad();
        var full = StickTurn(run, 1f, 0.2f);
        var turn = StickTurn(run, push, 0.2f);
        Assert.InRange(full, 15f, 40f); // a fifth of a second all the way over is a good part of a quick look aside
        // The small margin absorbs float rounding where both bounds are the same number.
        Assert.InRange(turn / full, least - 1e-4f, most + 1e-4f);
        Assert.True(turn >= 0f, what);
    }

    [Fact]
    public void Held_fully_over_the_stick_speeds_up_so_the_hunter_turns_about_in_little_more_than_a_second()
    {
        var run = LiveWithPad();
        var first = StickTurn(run, 1f, 0.2f);
        var long1 = StickTurn(run, 1f, 1.2f);
        // 1.2 s is six times 0.2 s, so a constant rate would give exactly six times the turn. The
        // factor 1.15 asks for at least 15 percent more: if the first turn were 20 degrees, 120
        // would be constant speed and over 138 is needed.
        Assert.True(long1 > first * 6f * 1.15f, $"no speed-up: {first} in 0.2 s, {long1} in 1.2 s");
        Assert.True(long1 > 180f, $"{long1} degrees in 1.2 s");
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void The_stick_turns_as_far_at_any_frame_rate(float frameSeconds)
    {
        var at60 = LiveWithPad();
        var other = LiveWithPad(frameSeconds);
        Assert.Equal(StickTurn(at60, 0.5f, 0.5f), StickTurn(other, 0.5f, 0.5f), 0.3f);
        // The longer full push gets the wider tolerance. Its length also differs slightly between
        // runs: 0.6 s at 144 frames a second is 86.4 frames, rounded to 86.
        Assert.Equal(StickTurn(at60, 1f, 0.6f), StickTurn(other, 1f, 0.6f), 2f);
    }

    [Fact]
    public void The_scope_slows_the_stick_by_the_same_ratio_as_the_mouse_and_the_stick_setting_speeds_the_stick_alone()
    {
        var run = LiveWithPad();
        // Both unscoped turns are taken before the scope goes up, because they are the base for
        // the two ratios below.
        var (stick, mouse) = (StickTurn(run, 0.6f, 0.3f), MouseTurn(run, 200f));
        RaiseScope(run);
        var (stickScoped, mouseScoped) = (StickTurn(run, 0.6f, 0.3f), MouseTurn(run, 200f));
        Assert.True(mouseScoped / mouse < 0.8f, "the scope should magnify");
        Assert.Equal(mouseScoped / mouse, stickScoped / stick, 0.01f);

        // A second run with the setting at 200 must double the stick's turn and leave the mouse's
        // as it was.
        var fast = LiveWithPad(stickSpeed: 200);
        Assert.Equal(2f * stick, StickTurn(fast, 0.6f, 0.3f), 0.05f);
        Assert.Equal(mouse, MouseTurn(fast, 200f), 0.01f);
    }

    /// <summary>
    /// Each number is the trigger's axis for one frame, from -1 let go to 1 fully in. The wavering
    /// pull must count once: a single threshold at 0.2 would see three presses on the way in, at
    /// 0.25, 0.3 and 0.6.
    /// </summary>
    public static TheoryData<string, float[], int> Pulls => new()
    {
        { "a clean pull", [-1f, 1f, 1f, 1f, -1f, -1f], 1 },
        { "a pull that wavers on its way in and out", [-1f, 0.1f, 0.25f, 0.15f, 0.3f, 0.05f, 0.6f, 1f, 0.1f, -0.1f, 0.15f, -0.5f, -1f], 1 },
        { "a trigger resting half in, as some pads read before first use", [0f, 0f, 0f, 0f], 0 },
        { "a light touch", [-1f, -0.6f, -0.3f, -0.6f, -1f], 0 },
        { "two pulls", [-1f, 1f, 1f, -1f, -1f, 1f, 1f, -1f], 2 },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void The_right_trigger_read_as_an_axis_fires_once_per_pull(string what, float[] travel, int pulls)
    {
        var run = LiveWithPad();
        var host = run.Hunt.Host;
        var presses = 0;
        foreach (var at in travel)
        {
            host.Pad.axes[PadState.RightTrigger] = at;
            host.Step();
            // The press is read after each frame, as it is reported for the frame in which it
            // happens.
            if (run.World.Input.GetActionDown(GameAction.Fire)) presses++;
        }
        Assert.True(pulls == presses, $"{what}: {presses} presses of fire");
        // Two pulls within eight frames are two presses but one shot, because the bolt has not
        // been worked by the second.
        Assert.Equal(Math.Min(pulls, 1), run.Handler.shotsFired);
    }

    /// <summary>
    /// With hold at 0 the trigger toggles, so the scope stays up after release; with 1 it is up
    /// just as long as the trigger is in.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    public void The_left_trigger_scopes_as_the_hold_setting_says(int hold, bool upWhileHeld, bool downOnLetGo)
    {
        var run = new RifleRun(begin: false, settings: s => s.SetInt(SettingsKeys.ScopeHold, hold));
        run.Hunt.Host.ConnectPad();
        run.Hunt.Begin();
        var host = run.Hunt.Host;
        host.Pad.axes[PadState.LeftTrigger] = 1f;
        host.Step(3);
        Assert.Equal(upWhileHeld, run.Handler.scope.active);
        host.Pad.axes[PadState.LeftTrigger] = -1f;
        host.Step(3);
        Assert.Equal(!downOnLetGo, run.Handler.scope.active);
    }

    [Fact]
    public void Bumpers_step_the_zoom_and_Start_pauses_and_resumes()
    {
        var run = LiveWithPad();
        var host = run.Hunt.Host;
        // The scope has to be up and zoomed in a step first, so that LB has a step to go down. RB
        // must then return to the very same magnification.
        RaiseScope(run);
        var at = run.Handler.scope.magnification;
        host.TapPadButton(InputCode.PadLB);
        Assert.True(run.Handler.scope.magnification < at, "LB steps out");
        host.TapPadButton(InputCode.PadRB);
        Assert.Equal(at, run.Handler.scope.magnification);
        host.TapPadButton(InputCode.PadStart);
        Assert.True(GUI_Controller.pause, "Start pauses");
        host.TapPadButton(InputCode.PadStart);
        Assert.False(GUI_Controller.pause, "and resumes");
    }

    [Fact]
    public void A_pad_connected_mid_hunt_aims_and_fires_at_once_and_losing_it_pauses_the_hunt()
    {
        // This run begins without a pad, so the connection happens in a live hunt. The name
        // carries an escape character for the log check at the end.
        var run = new RifleRun();
        var host = run.Hunt.Host;
        host.Step(10);
        host.ConnectPad("Handheld \u001b[2J pad");
        host.Step();
        Assert.True(StickTurn(run, 1f, 0.2f) > 10f);
        new PadThumb(host).PullTrigger();
        Assert.Equal(1, run.Handler.shotsFired);
        Assert.False(GUI_Controller.pause);

        // Losing the pad is noticed on the next frame, which must both set the pause flag and stop
        // the game clock.
        host.LosePad();
        host.Step();
        Assert.True(GUI_Controller.pause);
        Assert.Equal(0f, run.World.Time.timeScale);
        // The pad's name is the device's own text: it reaches the log escaped, on one line.
        Assert.Contains(host.Log.Recent, l => l.StartsWith("gamepad: Handheld ", StringComparison.Ordinal) && l.EndsWith(" pad connected", StringComparison.Ordinal) && !l.Contains('\u001b'));
        Assert.Contains(host.Log.Recent, l => l.StartsWith("gamepad: Handheld ", StringComparison.Ordinal) && l.EndsWith(" pad lost", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("briefing")]
    [InlineData("paused")]
    [InlineData("won")]
    public void A_pad_lost_outside_the_live_hunt_changes_nothing(string state)
    {
        var run = new RifleRun(begin: state != "briefing");
        var host = run.Hunt.Host;
        host.ConnectPad();
        host.Step();
        if (state == "paused") host.TapPadButton(InputCode.PadStart);
        // The win is set straight on the static flag, which avoids playing a hunt to its end just
        // to reach this state.
        if (state == "won") GUI_Controller.missionsuccess = true;
        host.Step(2);
        // The snapshot is taken after the state has settled and before the pad goes. Comparing the
        // whole tuple catches a pause, a changed outcome, a started hunt or a changed clock in one
        // assertion.
        var kept = (run.Hunt.Hud.start, GUI_Controller.pause, GUI_Controller.missionsuccess, run.World.Time.timeScale);
        host.LosePad();
        host.Step(3);
        Assert.Equal(kept, (run.Hunt.Hud.start, GUI_Controller.pause, GUI_Controller.missionsuccess, run.World.Time.timeScale));
    }

    [Fact]
    public void Stag_level_1_is_won_from_its_briefing_with_the_gamepad_alone()
    {
        var run = new HuntRun();
        run.Store.Equip(7);
        var level = AnimalLevels.Get(AnimalFamilies.Stag, 1);
        LevelHandOver.Play(run.Host.World, level);
        var host = run.Host;
        host.ConnectPad();
        host.Step(2);
        Assert.True(run.Hud.start, "the hunt opens on its briefing");

        // A on the pad presses the briefing's start, and the hunt goes live within the 0.7 s that
        // follow.
        host.TapPadButton(InputCode.PadA);
        host.StepSeconds(0.7f);
        Assert.False(run.Hud.start);
        Assert.False(GUI_Controller.gameover);

        var thumb = new PadThumb(host);
        // Hidden stags are left out, so the count must equal the level's target and shooting each
        // one is enough to win.
        var stags = host.World.FindObjectsOfType<StagBehaviour>().Where(s => s.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(level.Target, stags.Length);
        foreach (var stag in stags)
        {
            // The aim point is handed over as a function, worked out from the stag's transform
            // when called. The body centre is in the stag's own space, so it is rotated before the
            // position is added.
            thumb.AimAt(() => Vector3.Transform(StagKit.BodyCentre, stag.myTransform!.rotation) + stag.myTransform.position);
            thumb.PullTrigger();
            host.Step(2);
            Assert.True(stag.death, $"{stag.name} should fall to the shot");
            // The last stag ends the hunt and sets gameover, so no further shot needs the wait.
            if (!GUI_Controller.gameover) host.StepSeconds(1.5f); // the bolt worked before the next shot
        }
        // The win follows the last kill by two seconds, so 2.5 s is enough to reach it.
        host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess);
        // The stored counter names the level now open, so winning level 1 leaves 2. The message
        // gathers the flag, scene and drawn texts to show how far a failed run got.
        Assert.True(2 == run.Store.GetInt("StagLevelCompleted"), $"flag {run.Store.GetInt("Staglevel1")} counter {run.Store.GetInt("StagLevelCompleted")} adstatus {GUI_Controller.adstatus} scene {host.World.Scenes.activeSceneName} drawn {string.Join(",", host.DrawnTexts().Take(8))}");
    }
}
