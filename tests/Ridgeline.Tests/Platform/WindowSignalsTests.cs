using System.Numerics;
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
        window.Frame(hadFocus, false, W, H, 0);
        window.Frame(hasFocus, minimised, W, H, 1 / 60.0);
        Assert.True(present == window.focused, @case);
    }

    /// <summary>
    /// A change of the window, the frames after it whose motion must be dropped (under a window manager the jump after
    /// a fullscreen toggle came five frames late), and at most how long a player at 60 frames a second loses the aim.
    /// </summary>
    public static TheoryData<string, int, float> Disturbances => new()
    {
        { "focus lost", 8, 1f }, { "focus back", 8, 1f }, { "minimised", 8, 1f }, { "restored", 8, 1f }, { "resized", 8, 1f },
        { "fullscreen toggled", 8, 1f }, { "pointer captured", 1, 0.2f },
    };

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void The_pointer_motion_around_a_change_of_the_window_is_dropped_then_trusted_again(string change, int leastFrames, float mostSeconds)
    {
        var window = new WindowSignals();
        var frame = 0;
        void Frame(bool f, bool m, int w, int h) => window.Frame(f, m, w, h, frame++ / 60.0);
        // Start-up itself is a change: then the window settles.
        var (focus, minimised, width, height) = change == "focus back" ? (false, false, W, H) : change == "restored" ? (true, true, W, H) : (true, false, W, H);
        Frame(true, false, W, H);
        for (var i = 0; i < 120; i++) Frame(focus, minimised, width, height);
        Assert.True(window.motionTrusted, "a window left alone is trusted");

        switch (change)
        {
            case "focus lost": focus = false; break;
            case "focus back": focus = true; break;
            case "minimised": minimised = true; break;
            case "restored": minimised = false; break;
            case "resized": (width, height) = (1920, 1080); break;
            case "fullscreen toggled": window.WindowChanged(); break;
            default: window.PointerChanged(); break;
        }
        for (var i = 0; i < leastFrames; i++)
        {
            Frame(focus, minimised, width, height);
            Assert.False(window.motionTrusted, $"frame {i} after the window was {change} is still settling");
        }
        var dropped = leastFrames;
        for (; dropped < 240 && !window.motionTrusted; dropped++) Frame(focus, minimised, width, height);
        Assert.True(dropped <= mostSeconds * 60, $"{dropped} frames of aiming lost after the window was {change}");
        for (var i = 0; i < 60; i++)
        {
            Frame(focus, minimised, width, height);
            Assert.True(window.motionTrusted, $"the motion is dropped again {i} frames after it was trusted");
        }
    }

    public static TheoryData<string, float, float, float, float, float, bool> Jumps => new()
    {
        // case, seconds since the window went fullscreen (2600x1400), the motion, where it ended, kept as the player's
        { "the late re-centre after a fullscreen toggle (seen as 277 px, five frames late)", 0.6f, 277, 0, 1300, 700, false },
        { "a late re-centre when the window is next minimised, seconds after it", 3.8f, -400, 120, 1300, 700, false },
        { "a long move that ends anywhere else", 0.6f, 277, 0, 1310, 700, true },
        { "a small move that ends on the middle", 0.6f, 4, 2, 1300, 700, true },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void A_late_re_centring_of_the_pointer_never_turns_the_view_but_the_player_s_moves_do(
        string @case, float after, float dx, float dy, float x, float y, bool kept)
    {
        var window = new WindowSignals();
        window.Frame(true, false, W, H, 0);
        for (var i = 1; i < 120; i++) window.Frame(true, false, W, H, i / 60.0);
        var changed = 2.0;
        window.Frame(true, false, 2600, 1400, changed);
        for (var t = changed; t < changed + after; t += 1 / 60.0) window.Frame(true, false, 2600, 1400, t);
        Assert.True(window.motionTrusted, @case);
        var motion = window.Motion(new Vector2(dx, dy), new Vector2(x, y), 2600, 1400);
        Assert.True(kept == (motion == new Vector2(dx, dy)), @case);
        if (!kept) Assert.Equal(Vector2.Zero, motion);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_swap_that_waited_for_a_hidden_window_is_a_frame_the_player_was_away_from(bool hadFocus, bool away)
    {
        // Some window systems hold a minimised window's swap until it is restored and report the minimise and the
        // restore at once, so no frame ever reads as minimised.
        var window = new WindowSignals();
        window.Frame(hadFocus, false, W, H, 0);
        window.WasAway();
        window.Frame(hadFocus, false, W, H, 3.2);
        Assert.Equal(!away, window.focused);
        Assert.False(window.motionTrusted);
        window.Frame(hadFocus, false, W, H, 3.22);
        Assert.True(window.focused);
    }

    [Theory]
    [InlineData("reported")]
    [InlineData("only a long swap")]
    public void Minimising_the_window_pauses_a_live_hunt(string minimise)
    {
        var run = new HuntRun().Load("Level2", timeLimit: 60, target: 3).Begin();
        var window = new WindowSignals();
        window.Frame(true, false, W, H, 0);
        run.Host.Step(3);
        Assert.False(GUI_Controller.pause);

        if (minimise == "reported") window.Frame(true, true, W, H, 0.05);
        else
        {
            window.WasAway();
            window.Frame(true, false, W, H, 3.05);
        }
        run.Host.SetFocus(window.focused);
        run.Host.Step();
        Assert.True(GUI_Controller.pause);
        Assert.False(run.Host.CursorCaptured);
    }
}
