/*
 * Follows the hunt's on-screen flow from briefing to outcome: countdown, pause, ticking, win,
 * loss, payout, retry and advertisement requests. The tests load a mission with a chosen time
 * limit and target, begin it, and mostly set the static kill counters directly instead of
 * shooting. Stepping the host lets the HUD react, after which flags, stored values and drawn
 * panels are compared. Because GUI_Controller, DragonCounter and PlayerHealth are static, the
 * class runs in the "Statics" collection.
 */
using Ridgeline.Ads;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class HudFlowTests
{
    [Fact]
    public void Pause_freezes_the_countdown_and_the_ticking_and_resume_goes_on_from_the_same_second()
    {
        var run = new HuntRun().Load("Level1", timeLimit: 8, target: 3).Begin();
        // A short silent clip gives the timer's source something to play, so isPlaying can be
        // checked without a sound file.
        var tick = new AudioClip("tick", () => new float[2205]);
        run.Host.World.Find("Timer Sound")!.GetComponent<AudioSource>()!.clip = tick;

        // With a limit of 8 s, 4.5 s of play brings the countdown into its last four seconds,
        // where it ticks.
        run.Host.StepSeconds(4.5f);
        var frozenAt = run.Hud.timeCount;
        Assert.InRange(frozenAt, 1, 4);
        Assert.True(run.Ticking.activeSelf);
        Assert.True(run.Host.World.Find("Timer Sound")!.GetComponent<AudioSource>()!.isPlaying);

        Assert.True(run.Host.PressButton("pausebtn"));
        // Six seconds is more than was left on the clock, so a countdown that kept running would
        // fail the mission here.
        run.Host.StepSeconds(6f);
        Assert.True(GUI_Controller.pause);
        Assert.Equal(0f, run.Host.World.Time.timeScale);
        Assert.Equal(frozenAt, run.Hud.timeCount);
        Assert.False(run.Ticking.activeSelf);
        Assert.False(run.Host.World.Find("Timer Sound")!.GetComponent<AudioSource>()!.isPlaying);
        Assert.False(GUI_Controller.missionfailed);

        Assert.True(run.Host.PressButton("resumestyle"));
        // The press itself must not cost a second. The ticking comes back one frame later, and a
        // further second of play takes exactly one off the count.
        Assert.Equal(frozenAt, run.Hud.timeCount);
        run.Host.Step();
        Assert.True(run.Ticking.activeSelf);
        run.Host.StepSeconds(1f);
        Assert.Equal(frozenAt - 1, run.Hud.timeCount);
    }

    [Fact]
    public void The_back_key_pauses_a_live_hunt_but_not_the_briefing()
    {
        var run = new HuntRun().Load("Level2", timeLimit: 60, target: 3);
        run.Host.TapKey(Key.Escape);
        Assert.False(GUI_Controller.pause);
        run.Begin();
        run.Host.TapKey(Key.Escape);
        Assert.True(GUI_Controller.pause);
        // Pausing also sets gameover, so that flag alone does not mean the hunt has ended.
        Assert.True(GUI_Controller.gameover);
        Assert.Equal(0f, run.Host.World.Time.timeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_seconds_tick_from_4_to_0_and_only_with_sound_effects_on(bool fx)
    {
        var run = new HuntRun(fx).Load("Level3", timeLimit: 9, target: 3).Begin();
        var seen = new List<(int left, bool ticking)>();
        // Records every frame until time runs out. The loop has no limit of its own and relies on
        // the countdown to end it.
        while (!GUI_Controller.missionfailed)
        {
            seen.Add((run.Hud.timeCount, run.Ticking.activeSelf));
            run.Host.Step();
        }
        run.Host.Step(3);

        // Make sure the record covers the count from its start to its last second, so the loop
        // below cannot pass on a few frames. With effects on, 5 s left must be silent and 4 s must
        // tick.
        Assert.Contains(seen, s => s.left == 9);
        Assert.Contains(seen, s => s.left == 1);
        foreach (var (left, ticking) in seen)
            Assert.True(ticking == (fx && left <= 4), $"{left} s left: ticking {ticking}");
        // The failure panel ends the hunt and with it the ticking.
        Assert.False(run.Ticking.activeSelf);
    }

    [Fact]
    public void The_payout_is_made_once_per_load_and_retry_replays_the_same_mission_payable_again()
    {
        var run = new HuntRun();
        var stag3 = AnimalLevels.Get(AnimalFamilies.Stag, 3);
        LevelHandOver.Play(run.Host.World, stag3);
        run.Host.Step(2);
        Assert.Equal("Level5", run.Host.World.Scenes.activeSceneName);
        Assert.Contains(stag3.Mission, run.Host.DrawnTexts());
        run.Begin();
        // The balance before any payout, on which the sums below are built.
        Assert.Equal(600, run.Cash);

        DragonCounter.headshoots = 1;
        DragonCounter.bodyshoots = 1;
        // Just past the two-second wait between meeting the target and the success panel.
        run.Host.StepSeconds(2.1f);
        Assert.True(run.Shows("completedtext"));
        // Read after the win, this is still the paid figure, because the clock stops when the
        // target is met. The pay is 50 for the head shot, 25 for the body shot and 10 a second
        // left: 40 s left would make 600 + 75 + 400 = 1075.
        var left = run.Hud.timeCount;
        var paid = 600 + 50 + 25 + 10 * left;
        Assert.Equal(paid, run.Cash);
        // More frames, each with pointer passes on top of layout and repaint.
        for (var i = 0; i < 3; i++) run.Host.TouchCanvas(new(500, 20));
        Assert.Equal(paid, run.Cash);
        Assert.Equal(4, run.Store.GetInt("StagLevelCompleted"));

        Assert.True(run.Host.PressButton("retrystyle"));
        run.Host.Step();
        // Retry must bring back the same limit, target and hint while the scored kills return to
        // zero.
        Assert.Equal((stag3.TimeLimit, stag3.Target, stag3.Mission), (GUI_Controller.time_Limit, DragonCounter.totalanimals, GUI_Controller.hint));
        Assert.Contains(stag3.Mission, run.Host.DrawnTexts());
        Assert.Equal(0, DragonCounter.headshoots + DragonCounter.bodyshoots);
        run.Begin();
        Assert.Equal(stag3.TimeLimit, run.Hud.timeCount);

        // One plain kill is short of the target, so the time runs out. The loss pays 50 for it on
        // top of the earlier win, and the stored level counter stays at 4.
        DragonCounter.killedanimals = 1;
        run.Host.StepSeconds(stag3.TimeLimit + 1);
        Assert.True(run.Shows("failedtimeup"));
        Assert.Equal(paid + 50, run.Cash);
        Assert.Equal(4, run.Store.GetInt("StagLevelCompleted"));
    }

    /// <summary>
    /// Head and body shots are added together and compared with the target, and plain kills are
    /// compared on their own. So 1 + 1 meets a target of 2, while one body shot and one plain kill
    /// do not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2, true)]
    [InlineData(3, 0, 0, 2, true)]
    [InlineData(0, 0, 2, 2, true)]
    [InlineData(1, 0, 0, 2, false)]
    [InlineData(0, 0, 3, 2, true)] // plain kills past the target still win
    [InlineData(0, 1, 1, 2, false)] // plain and scored kills do not add up for the win
    public void The_win_comes_2_s_after_the_target_is_met(int head, int body, int plain, int target, bool wins)
    {
        var run = new HuntRun().Load("Level4", timeLimit: 60, target: target).Begin();
        DragonCounter.headshoots = head;
        DragonCounter.bodyshoots = body;
        DragonCounter.killedanimals = plain;
        run.Host.Step();
        var frozen = run.Hud.timeCount;
        // Meeting the target stops the timer on the very next frame, well before the win is
        // declared.
        Assert.Equal(wins, GUI_Controller.timerstop);

        // One frame and 1.9 s come to about 1.92 s, still short of the wait; the next 0.2 s
        // carries it to about 2.12 s.
        run.Host.StepSeconds(1.9f);
        Assert.False(GUI_Controller.missionsuccess);
        run.Host.StepSeconds(0.2f);
        Assert.Equal(wins, GUI_Controller.missionsuccess);
        Assert.Equal(wins, run.Shows("completedtext"));
        // A won hunt keeps the second it stopped at, while an unfinished one loses two seconds
        // over the same 2.1 s.
        if (wins) Assert.Equal(frozen, run.Hud.timeCount);
        else Assert.Equal(frozen - 2, run.Hud.timeCount);
    }

    [Fact]
    public void Two_plain_kills_counted_in_one_frame_past_a_target_of_one_still_win()
    {
        // The counter jumps past 1 without ever equalling it, so a check for equality with the
        // target would miss this win.
        var run = new HuntRun().Load("Level2", timeLimit: 60, target: 1).Begin();
        // Two birds landing in the same frame each count their kill there: the counter goes from 0 to 2 at once.
        DragonCounter.killedanimals += 2;
        run.Host.Step();
        Assert.True(GUI_Controller.timerstop);
        run.Host.StepSeconds(2.1f);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.True(run.Shows("completedtext"));
        Assert.False(run.ShowsFailure);
    }

    /// <summary>
    /// The panel shows the sum of the three counters, but pay is 50 for each plain kill: 1, 1 and 1
    /// show "3" and pay 50.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, "2", 100)]
    [InlineData(1, 1, 1, "3", 50)] // a stag's scored kills count on the panel but are not paid on a loss
    [InlineData(2, 0, 0, "2", 0)]
    public void The_failure_panel_counts_the_kills_the_hunt_showed_and_pays_the_plain_ones(int head, int body, int plain, string kills, int paid)
    {
        // A target of 5 is out of reach for these kills, so the 3 s limit decides the outcome.
        var run = new HuntRun().Load("Level5", timeLimit: 3, target: 5).Begin();
        var cash = run.Cash;
        (DragonCounter.headshoots, DragonCounter.bodyshoots, DragonCounter.killedanimals) = (head, body, plain);
        run.Host.Step();
        // The kills' own place in the readout, whichever style sets its figures.
        var readout = run.Host.Gui.drawList.First(c => c.rect is { x: 1024 / 2 + 280, y: 120 } && c.text != null);
        Assert.Equal(kills, readout.text);

        // One second more than the limit, so the failure panel is up and the pay has been made.
        run.Host.StepSeconds(4f);
        Assert.True(run.ShowsFailure);
        // The kills row is found by its height on the panel, 364 - 45 = 319, as other rows may
        // share its style.
        const float killsRow = 728 / 2 - 45;
        var row = Assert.Single(run.Host.Gui.drawList, c => c.style?.name == "rewardstyle" && c.rect.y == killsRow);
        Assert.Equal(kills, row.text);
        Assert.Equal(cash + paid, run.Cash);
    }

    [Fact]
    public void A_death_during_closing_ends_in_failed()
    {
        var run = new HuntRun().Load("Level1", timeLimit: 60, target: 1).Begin();
        DragonCounter.headshoots = 1;
        // Halfway through the two seconds between meeting the target and the win, so the death
        // falls before success is declared.
        run.Host.StepSeconds(1f);
        PlayerHealth.playerhealth = 0f;
        // Five seconds, checked frame by frame, because a success panel that flashed up briefly
        // would be missed by a check at the end.
        for (var i = 0; i < 300; i++)
        {
            run.Host.Step();
            Assert.False(run.Shows("completedtext"), $"frame {i}: the success panel showed for a dead hunter");
        }
        Assert.True(run.Shows("failedkilled"));
        Assert.False(GUI_Controller.missionsuccess);
        // The level must not count as completed, even though its target was met.
        Assert.Equal(0, run.Store.GetInt("WolfLevelCompleted"));
    }

    [Fact]
    public void With_both_outcomes_set_the_success_panel_shows()
    {
        var run = new HuntRun().Load("Level6", timeLimit: 60, target: 5).Begin();
        // Both flags are set by hand to test their precedence: success is drawn and the failure
        // flag is cleared.
        GUI_Controller.missionsuccess = true;
        GUI_Controller.missionfailed = true;
        run.Host.Step();
        Assert.True(run.Shows("completedtext"));
        Assert.False(run.ShowsFailure);
        Assert.False(GUI_Controller.missionfailed);
    }

    [Fact]
    public void A_time_limit_of_0_fails_on_the_first_frame_of_the_hunt()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 0, target: 2);
        // Presses the start button itself and steps by hand, so the test can look at the frames
        // between the press and the live hunt. The mission must not fail during them, although no
        // time is left.
        Assert.True(run.Host.PressButton("startstyle"));
        while (run.Hud.start)
        {
            Assert.False(GUI_Controller.missionfailed);
            run.Host.Step();
        }
        // The first frame after the briefing closes is where the empty clock must be noticed.
        run.Host.Step();
        Assert.True(GUI_Controller.missionfailed);
        Assert.True(run.Shows("failedtimeup"));
        Assert.Equal(0, run.Hud.timeCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_outcome_panel_asks_for_an_interstitial_on_its_first_two_passes_only(bool win)
    {
        var run = new HuntRun().Load("Level2", timeLimit: 5, target: 1);
        // The counting component sits on the object named "Admob" before the hunt begins, ready
        // for the panel's request.
        var ads = run.Host.World.CreateObject("Admob").AddComponent(new CountingAds());
        run.Begin();
        if (win) DragonCounter.headshoots = 1;
        // Eight seconds covers both outcomes, the win two seconds after the target and the loss at
        // 5 s, and leaves many panel frames after either. The touch adds more GUI passes, yet the
        // count must stay at 2.
        run.Host.StepSeconds(8f);
        run.Host.TouchCanvas(new(500, 20));
        Assert.True(win ? run.Shows("completedtext") : run.ShowsFailure);
        Assert.Equal(2, ads.shown);
    }

    /// <summary>
    /// Shows nothing and counts the requests, so the test can tell exactly how often a panel asked.
    /// </summary>
    private sealed class CountingAds : Component, IInterstitialAds
    {
        public int shown;
        public void ShowInterstitial() => shown++;
    }
}
