using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// What the end-of-hunt panels show and sound: the payout rows a player reads, each at its place on the HUD's
/// 1024 × 728 canvas, and the win or loss sound when sound effects are on.
/// </summary>
[Collection("Statics")]
public sealed class PayoutPanelTests
{
    // The rows stand in one column at x = 572 (half the width plus 60), from y = 319 (half the height less 45) down
    // in steps of 55.
    private static readonly float[] RowTops = [319f, 374f, 429f, 484f, 539f];

    private static List<(float x, float y, string text)> Rows(HuntRun run) =>
        run.Host.Gui.drawList.Where(c => c.kind == GuiCommandKind.Label && c.style?.name == "rewardstyle")
            .Select(c => (c.rect.x, c.rect.y, c.text!)).ToList();

    [Fact]
    public void A_win_shows_head_bonus_kill_bonus_time_bonus_total_and_earnings_top_to_bottom()
    {
        var run = new HuntRun().Load("Level5", timeLimit: 100, target: 2).Begin();
        DragonCounter.headshoots = 1;
        DragonCounter.killedanimals = 1;
        DragonCounter.bodyshoots = 1;
        run.Host.StepSeconds(2.5f);
        Assert.True(run.Shows("completedtext"));

        // 50 a head shot; 25 for each plain kill and each body-shot kill; 10 a second left.
        var left = run.Hud.timeCount;
        Assert.InRange(left, 97, 100);
        var total = 50 + 25 * 2 + 10 * left;
        var rows = Rows(run);
        Assert.Equal(["50", "50", (10 * left).ToString(), total.ToString(), run.Hud.earn.ToString()], rows.Select(r => r.text));
        Assert.Equal(RowTops, rows.Select(r => r.y));
        Assert.All(rows, r => Assert.Equal(572f, r.x));
        Assert.True(run.Hud.earn > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loss_shows_the_kills_time_bonus_total_and_earnings_top_to_bottom(bool mauled)
    {
        var run = new HuntRun().Load("Level5", timeLimit: mauled ? 100 : 2, target: 3).Begin();
        DragonCounter.killedanimals = 1;
        if (mauled) PlayerHealth.playerhealth = 0f;
        run.Host.StepSeconds(3.5f);
        Assert.True(run.Shows(mauled ? "failedkilled" : "failedtimeup"));

        // 50 for the plain kill and 10 a second left, none when the time ran out.
        var left = run.Hud.timeCount;
        Assert.InRange(left, mauled ? 96 : 0, mauled ? 100 : 0);
        var rows = Rows(run);
        Assert.Equal(["1", (10 * left).ToString(), (50 + 10 * left).ToString(), run.Hud.earn.ToString()], rows.Select(r => r.text));
        Assert.Equal(RowTops[..4], rows.Select(r => r.y));
        Assert.All(rows, r => Assert.Equal(572f, r.x));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_end_of_a_hunt_sounds_its_outcome_once_with_sound_effects_on(bool fx, bool win)
    {
        var run = new HuntRun(fx: fx).Load("Level5", timeLimit: win ? 100 : 2, target: 1).Begin();
        if (win) DragonCounter.headshoots = 1;
        run.Host.StepSeconds(3.5f);
        Assert.True(win ? run.Shows("completedtext") : run.Shows("failedtimeup"));
        run.Host.StepSeconds(1f);

        var plays = ((SilentAudioOutput)run.Host.World.Audio.output).plays.Select(p => p.clip).ToList();
        string clip = run.Hud.completesound!.name, other = run.Hud.failedsound!.name;
        if (!win) (clip, other) = (other, clip);
        Assert.Equal(fx ? 1 : 0, plays.Count(p => p == clip));
        Assert.DoesNotContain(other, plays);
    }
}
