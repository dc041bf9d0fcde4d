using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// The first second after Start, when the hunt goes live half-way through: a player who looks away, minimises the
/// window or presses Escape in any frame of it finds the hunt waiting with its time, never lost.
/// </summary>
[Collection("Statics")]
public sealed class PauseAtStartTests
{
    private const int Limit = 60;

    public static TheoryData<string, int> Moments()
    {
        var data = new TheoryData<string, int>();
        foreach (var cause in new[] { "focus", "minimise", "Escape" })
            for (var frame = 0; frame < 60; frame++) data.Add(cause, frame);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_pause_in_any_frame_of_the_first_second_after_Start_never_ends_the_hunt(string cause, int frame)
    {
        var run = new HuntRun().Load("Level2", timeLimit: Limit, target: 3);
        var player = new Player(run.Host, cause);
        Assert.True(run.Host.PressButton("startstyle"));
        for (var i = 0; i < frame; i++) player.Step();

        // Escape pauses a live hunt only; looking away pauses it whenever it goes live.
        var pauses = cause != "Escape" || !run.Hud.start;
        player.Leave();
        for (var i = 0; i < 120; i++)
        {
            player.Step();
            Assert.False(GUI_Controller.missionfailed, $"failed {i + 1} frames after the pause");
        }
        Assert.False(run.Hud.start);
        Assert.Equal(pauses, GUI_Controller.pause);
        if (!pauses)
        {
            Assert.False(GUI_Controller.gameover);
            return;
        }

        // Less than a second of it was live: the whole limit shows, or one whole second less.
        var kept = run.Hud.timeCount;
        Assert.InRange(kept, Limit - 1, Limit);
        Assert.True(run.Shows("pausebanner"), "the pause panel is up");
        player.Return();
        Assert.True(run.Host.PressButton("resumestyle"));
        Assert.False(GUI_Controller.pause);
        Assert.False(GUI_Controller.gameover);
        Assert.Equal(kept, run.Hud.timeCount);

        run.Host.StepSeconds(1f);
        Assert.False(GUI_Controller.missionfailed);
        Assert.InRange(run.Hud.timeCount, kept - 2, kept - 1);
    }

    /// <summary>The player's hand on the window: its focus, its minimise button as the window reports it, and Escape.</summary>
    private sealed class Player(HeadlessHost host, string cause)
    {
        private readonly WindowSignals _window = Settled();
        private bool _away, _escape;
        private double _now = 1;

        public void Leave()
        {
            if (cause == "Escape") _escape = true;
            else _away = true;
        }

        public void Return()
        {
            _away = false;
            Step();
        }

        public void Step()
        {
            _now += host.FrameSeconds;
            _window.Frame(hasFocus: !(cause == "focus" && _away), minimised: cause == "minimise" && _away, 1024, 768, _now);
            host.SetFocus(_window.focused);
            if (_escape) host.HoldKey(Key.Escape);
            host.Step();
            host.ReleaseKey(Key.Escape);
            _escape = false;
        }

        private static WindowSignals Settled()
        {
            var window = new WindowSignals();
            window.Frame(true, false, 1024, 768, 0);
            return window;
        }
    }
}
