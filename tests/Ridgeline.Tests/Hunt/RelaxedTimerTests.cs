using Ridgeline.Hunt;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class RelaxedTimerTests
{
    [Theory]
    [InlineData(60, false, 45, 60, 45)]
    [InlineData(60, true, 85, 90, 55)] // much time left: only what the usual minute would have left pays
    [InlineData(60, true, 20, 90, 0)] // past the usual limit: nothing
    [InlineData(60, true, 90, 90, 60)] // a win at once pays the usual most
    [InlineData(45, true, 68, 68, 45)] // an odd limit rounds its half second up, and the bonus stays at the usual most
    [InlineData(0, true, 0, 0, 0)] // a mission with no time stays lost at once
    public void The_limit_and_the_seconds_the_time_bonus_pays_for(int normal, bool relaxed, int left, int limit, int paid)
    {
        Assert.Equal(limit, RelaxedTimer.Limit(normal, relaxed));
        Assert.Equal(paid, RelaxedTimer.BonusSeconds(left, normal, relaxed));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(100)]
    public void A_relaxed_hunt_won_after_the_same_time_pays_what_a_usual_one_would_and_never_more(int normal)
    {
        var relaxedLimit = RelaxedTimer.Limit(normal, true);
        for (var spent = 0; spent <= relaxedLimit; spent++)
        {
            var usual = spent <= normal ? RelaxedTimer.BonusSeconds(normal - spent, normal, false) : 0;
            var relaxed = RelaxedTimer.BonusSeconds(relaxedLimit - spent, normal, true);
            Assert.Equal(usual, relaxed);
            Assert.InRange(relaxed, 0, normal);
        }
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 90)]
    public void The_hunt_counts_down_from_its_relaxed_limit_and_pays_the_time_bonus_against_the_usual_one(bool relaxed, int startsAt)
    {
        var run = new HuntRun();
        run.Store.SetInt(SettingsKeys.RelaxedTimer, relaxed ? 1 : 0);
        run.Load("Level4", timeLimit: 60, target: 1).Begin();
        Assert.Equal(startsAt, run.Hud.timeCount);

        run.Host.StepSeconds(5.2f);
        DragonCounter.headshoots = 1;
        run.Host.StepSeconds(2.1f);
        Assert.True(run.Shows("completedtext"));
        var spent = startsAt - run.Hud.timeCount;
        Assert.InRange(spent, 5, 6);
        Assert.Equal(10 * (60 - spent), run.Hud.bonus);
        Assert.Equal(50 + 10 * (60 - spent), run.Hud.total);
    }
}
