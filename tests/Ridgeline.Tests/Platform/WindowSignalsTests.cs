using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Platform;

/// <summary>What the desktop window reports to the game: the player's presence and the pointer motion worth aiming with.</summary>
[Collection("Statics")]
public sealed class WindowSignalsTests
{
    private const int W = 1024, H = 768;

    public static TheoryData<string, bool, bool, bool, bool> Presence => new()
    {
        // case, had the focus before, has the focus, minimised, the player is at the window
        { "no window manager ever gave the focus", false, false, false, true },
        { "at the window", true, true, false, true },
        { "another window took the focus", true, false, false, false },
        { "minimised, the window manager leaving it the focus", true, true, true, false },
        { "minimised before it ever had the focus", false, false, true, false },
        { "restored and focused again", true, true, false, true },
    };

    [Theory]
    [MemberData(nameof(Presence))]
    public void A_window_that_lost_the_focus_or_is_minimised_is_one_the_player_left(string @case, bool hadFocus, bool hasFocus, bool minimised, bool present)
    {
        var window = new WindowSignals();
        window.Frame(hadFocus, false, W, H);
        window.Frame(hasFocus, minimised, W, H);
        Assert.True(present == window.focused, @case);
    }

    public static TheoryData<string> Disturbances => new()
    {
        "focus lost", "focus back", "minimised", "restored", "resized", "fullscreen toggled", "pointer captured",
    };

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void The_pointer_motion_around_a_change_of_the_window_is_dropped_then_trusted_again(string change)
    {
        var window = new WindowSignals();
        // Start-up itself is a change: then the window settles.
        var (focus, minimised, width, height) = change == "focus back" ? (false, false, W, H) : change == "restored" ? (true, true, W, H) : (true, false, W, H);
        if (change == "focus back" || change == "restored") window.Frame(true, false, W, H);
        for (var i = 0; i < 20; i++) window.Frame(focus, minimised, width, height);
        Assert.True(window.motionTrusted, "a window left alone is trusted");

        switch (change)
        {
            case "focus lost": focus = false; break;
            case "focus back": focus = true; break;
            case "minimised": minimised = true; break;
            case "restored": minimised = false; break;
            case "resized": (width, height) = (1920, 1080); break;
            default: window.Unsettle(); break;
        }
        var dropped = 0;
        for (var i = 0; i < 2; i++)
        {
            window.Frame(focus, minimised, width, height);
            Assert.False(window.motionTrusted, $"frame {i} after the window was {change} is still settling");
        }
        for (dropped = 2; dropped < 30 && !window.motionTrusted; dropped++) window.Frame(focus, minimised, width, height);
        Assert.True(window.motionTrusted, $"the motion is still dropped {dropped} frames after the window was {change}");
        Assert.True(dropped <= 10, $"{dropped} frames of aiming lost after the window was {change}");
    }

    [Fact]
    public void Minimising_the_window_pauses_a_live_hunt()
    {
        var run = new HuntRun().Load("Level2", timeLimit: 60, target: 3).Begin();
        var window = new WindowSignals();
        window.Frame(true, false, W, H);
        run.Host.Step(3);
        Assert.False(GUI_Controller.pause);

        window.Frame(true, true, W, H);
        run.Host.SetFocus(window.focused);
        run.Host.Step();
        Assert.True(GUI_Controller.pause);
        Assert.False(run.Host.CursorCaptured);
    }
}
