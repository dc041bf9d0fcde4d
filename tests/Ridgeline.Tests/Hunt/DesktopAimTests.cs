/*
 * Drives rifle hunts in a headless host to check how mouse, keyboard and window focus act on them.
 * Most tests first put a hunt into a named state, then send input, step frames and read the
 * outcome from the motor, the rifle handler or the static flags of GUI_Controller. Those flags are
 * shared by the whole process, which is why the class belongs to the "Statics" collection, whose
 * tests do not run in parallel with one another. Input takes effect as frames are stepped, so the
 * order of input and steps is part of each test.
 */
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>The desktop's layer over the touch controls: the captured pointer, quick keys, Escape and the window's focus.</summary>
[Collection("Statics")]
public sealed class DesktopAimTests
{
    /// <summary>Puts a hunt in the named state the way a player would get there.</summary>
    private static RifleRun HuntIn(string state)
    {
        // Every state but the briefing starts from a begun hunt. "live" and "briefing" match no
        // case below, since beginning or not beginning is all they need.
        var run = new RifleRun(begin: state != "briefing");
        var host = run.Hunt.Host;
        switch (state)
        {
            case "paused": host.TapKey(Key.Escape); break;
            // The outcomes and the closing state are set straight on the flags, without playing
            // the hunt to its end.
            case "won": GUI_Controller.missionsuccess = true; break;
            case "lost": GUI_Controller.missionfailed = true; break;
            case "closing": GUI_Controller.timerstop = true; break;
        }
        // Two frames let the hunt act on the new state before a caller looks at it.
        host.Step(2);
        return run;
    }

    /// <summary>
    /// "closing" still holds the pointer although the timer has stopped; a pause, a win or a loss
    /// lets it go.
    /// </summary>
    [Theory]
    [InlineData("briefing", false)]
    [InlineData("live", true)]
    [InlineData("closing", true)]
    [InlineData("paused", false)]
    [InlineData("won", false)]
    [InlineData("lost", false)]
    public void The_pointer_is_captured_only_while_the_hunt_is_live(string state, bool captured)
    {
        var run = HuntIn(state);
        Assert.Equal(captured, run.Hunt.Host.CursorCaptured);
    }

    [Theory]
    [InlineData("Newmenu")]
    [InlineData("AnimalSelection")]
    [InlineData("LevelSelection")]
    [InlineData("GunSelection")]
    public void Menus_leave_the_pointer_free(string scene)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.Load(scene);
        host.Step(5);
        Assert.False(host.CursorCaptured);
    }

    [Fact]
    public void Losing_the_focus_frees_the_pointer_and_a_pause_keeps_it_free_after_the_focus_returns()
    {
        var run = HuntIn("live");
        var host = run.Hunt.Host;
        host.SetFocus(false);
        host.Step();
        Assert.False(host.CursorCaptured);
        host.SetFocus(true);
        // The pause that came with the lost focus is still up, so getting the focus back is not
        // enough to capture the pointer again.
        host.Step(3);
        Assert.False(host.CursorCaptured);
        Assert.True(GUI_Controller.pause);
    }

    /// <summary>
    /// The same 240 by -90 pixels are spread over the given number of frames: all at once, about 34
    /// across in each of 7, or under 3 in each of 90. A turn that depended on frame time or on
    /// speed would differ between them.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(7, false)]
    [InlineData(90, false)]
    [InlineData(1, true)]
    [InlineData(90, true)]
    public void The_same_motion_turns_the_same_angle_however_fast_it_is_made(int frames, bool scoped)
    {
        var run = HuntIn("live");
        var host = run.Hunt.Host;
        if (scoped)
        {
            run.Handler.Zoom();
            run.Handler.ZoomAdjust(1);
            // The zoom gets its frame before the starting angles are read, so nothing it does is
            // counted as turning.
            host.Step();
        }
        var (yaw, pitch) = (run.Motor.yaw, run.Motor.pitch);
        var motion = new Vector2(240f, -90f);
        for (var i = 0; i < frames; i++)
        {
            host.MovePointer(motion / frames);
            host.Step();
        }

        // Unscoped a pixel is the pointer's sensitivity in degrees; through the scope it shrinks with the field of view.
        var perPixel = run.Motor.pointerSensitivity * (scoped ? run.Handler.LookScale : 1f);
        // Makes sure the scope really slows the look; otherwise the scoped cases would prove no
        // more than the unscoped ones.
        if (scoped) Assert.True(run.Handler.LookScale < 0.8f);
        // Turned reports the short way round, so this holds only while 240 pixels make less than
        // half a turn.
        Assert.Equal(240f * perPixel, Turned(yaw, run.Motor.yaw), 0.01f);
        Assert.Equal(-90f * perPixel, run.Motor.pitch - pitch, 0.01f);
    }

    /// <summary>
    /// Signed turn from one heading to another, from -180 up to but not including 180. From 350 to
    /// 10 the difference is -340, adding 540 gives 200, and taking 180 off leaves 20, not -340. The
    /// second remainder is needed because C# keeps the sign of the dividend in the first.
    /// </summary>
    private static float Turned(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;

    [Fact]
    public void Motion_while_the_pause_panel_is_up_turns_nothing()
    {
        var run = HuntIn("paused");
        var yaw = run.Motor.yaw;
        run.Hunt.Host.MovePointer(new Vector2(500f, 0f));
        run.Hunt.Host.Step();
        // Compared without a tolerance: the yaw must not have been touched at all.
        Assert.Equal(yaw, run.Motor.yaw);
    }

    [Fact]
    public void A_key_pressed_and_released_between_two_frames_counts_once()
    {
        var run = HuntIn("live");
        var host = run.Hunt.Host;
        var camera = run.World.FindObjectOfType<HowTo>()!.bulletCamera!;
        var preset = camera.presetIndex;

        host.TapBetweenFrames(Key.F);
        host.Step(3);
        // A missed tap would leave the old preset and a tap counted twice would skip one. Three
        // frames leave room for a second count to show.
        Assert.Equal(preset + 1, camera.presetIndex);

        // Escape is a toggle, so a tap seen twice would pause and resume again at once.
        host.TapBetweenFrames(Key.Escape);
        host.Step(3);
        Assert.True(GUI_Controller.pause);
    }

    [Fact]
    public void Escape_pauses_a_live_hunt_and_resumes_it_from_the_pause_panel()
    {
        var run = HuntIn("live");
        var host = run.Hunt.Host;
        host.TapKey(Key.Escape);
        Assert.True(GUI_Controller.pause);
        // Pausing stops game time itself, and resuming must bring the scale back to 1, not just
        // clear the flag.
        Assert.Equal(0f, run.World.Time.timeScale);
        Assert.NotNull(host.FindDrawn("resumestyle"));

        host.TapKey(Key.Escape);
        Assert.False(GUI_Controller.pause);
        Assert.False(GUI_Controller.gameover);
        Assert.Equal(1f, run.World.Time.timeScale);
        host.Step();
        Assert.True(host.CursorCaptured);
    }

    [Theory]
    [InlineData("briefing")]
    [InlineData("won")]
    [InlineData("lost")]
    public void Escape_leaves_the_briefing_and_the_outcome_panels_alone(string state)
    {
        var run = HuntIn(state);
        run.Hunt.Host.TapKey(Key.Escape);
        run.Hunt.Host.Step();
        Assert.False(GUI_Controller.pause);
    }

    /// <summary>
    /// An already paused hunt stays paused, so losing the focus must set the pause and not toggle
    /// it as Escape does.
    /// </summary>
    [Theory]
    [InlineData("briefing", false)]
    [InlineData("live", true)]
    [InlineData("closing", true)]
    [InlineData("paused", true)]
    [InlineData("won", false)]
    [InlineData("lost", false)]
    public void Losing_the_focus_pauses_only_a_live_hunt(string state, bool pausedAfter)
    {
        var run = HuntIn(state);
        // Remembered so that the check below can show that losing the focus neither dismisses the
        // briefing nor brings it back.
        var briefing = run.Hunt.Hud.start;
        run.Hunt.Host.SetFocus(false);
        run.Hunt.Host.Step(3);

        Assert.Equal(pausedAfter, GUI_Controller.pause);
        Assert.Equal(briefing, run.Hunt.Hud.start);
        if (state is "won") Assert.True(GUI_Controller.missionsuccess);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(45)]
    public void The_first_scope_press_after_Start_raises_the_scope_once_the_hunt_is_live(int framesAfterStart)
    {
        var run = new RifleRun(begin: false);
        var host = run.Hunt.Host;
        Assert.True(host.PressButton("startstyle"));
        // The hunt goes live half a second (30 frames) after Start: before, on and after that frame.
        host.Step(framesAfterStart);
        host.TapKey(Key.Z);
        // Even a press made at once after Start has had a full second by now, twice the half
        // second the hunt takes to go live, so an early press must have been kept and then acted
        // on.
        host.StepSeconds(1f);
        Assert.False(GUI_Controller.gameover);
        Assert.True(run.Handler.scope.active, $"Z {framesAfterStart} frames after Start should scope");
        Assert.Equal(2f, run.Handler.scope.magnification);
    }

    [Fact]
    public void A_scope_press_between_two_frames_right_after_Start_counts_too()
    {
        var run = new RifleRun(begin: false);
        var host = run.Hunt.Host;
        Assert.True(host.PressButton("startstyle"));
        // Pressed and released with no frame in between, and before the hunt is live, so the press
        // must be both noticed and kept.
        host.TapBetweenFrames(Key.Z);
        host.StepSeconds(1f);
        Assert.True(run.Handler.scope.active);
    }

    [Fact]
    public void A_scope_press_in_the_briefing_is_not_kept_for_a_hunt_started_later()
    {
        var run = new RifleRun(begin: false);
        var host = run.Hunt.Host;
        host.TapKey(Key.Z);
        // Waits in the briefing before starting. Only a press made after Start may carry over into
        // the live hunt; this one has to be forgotten.
        host.StepSeconds(2f);
        run.Hunt.Begin();
        host.StepSeconds(1f);
        Assert.False(run.Handler.scope.active);
    }

    [Theory]
    [InlineData("aiming finger")]
    [InlineData("fire key")]
    public void Something_held_from_the_first_live_frame_leaves_the_fire_control_armed(string held)
    {
        var run = new RifleRun(gun: 7, begin: false);
        var host = run.Hunt.Host;
        Assert.True(host.PressButton("startstyle"));
        // Put down while the hunt is starting and kept there into the live hunt.
        var screen = host.World.Screen;
        if (held == "fire key") host.HoldKey(Key.Space);
        else
        {
            // Put down left of centre and then moved a little right and up or down by a twentieth
            // of the screen, so it is a dragging finger and not a tap. It is never lifted, so it
            // is still down when the fire key is tapped.
            host.Hold(new Vector2(screen.width * 0.25f, screen.height * 0.5f));
            host.Step();
            host.Hold(new Vector2(screen.width * 0.3f, screen.height * 0.45f));
        }
        host.StepSeconds(1f);
        Assert.False(GUI_Controller.gameover);
        Assert.True(run.FireControl.shown, "the fire control is up from the first live frame");
        if (held == "fire key")
        {
            // A key resting on the fire control is a finger resting there: it shoots.
            Assert.True(run.Handler.shotsAsked > 0);
            Assert.True(FPSInputController.firestatus);
            return;
        }
        // The aiming finger alone must not shoot. This also gives the tap below a count that
        // starts from zero.
        Assert.Equal(0, run.Handler.shotsAsked);
        // The aim is still held while the fire key taps the trigger.
        host.TapKey(Key.Space);
        Assert.Equal(1, run.Handler.shotsFired);
        Assert.True(FPSInputController.firestatus);
    }
}
