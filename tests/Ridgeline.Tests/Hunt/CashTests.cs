/*
 * Checks that money holds at the 32-bit limit instead of wrapping round, first in Coins.WithPayout
 * alone and then through a won hunt, and that a failed hunt without kills leaves the starting
 * balance alone.
 */
using Ridgeline.Hunt;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class CashTests
{
    /// <summary>
    /// The second row would land 40 past the limit and is held at it; 600 + 135 is the plain sum.
    /// </summary>
    [Theory]
    [InlineData(600, 135, 735)]
    [InlineData(int.MaxValue - 10, 50, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, 0, int.MaxValue)]
    public void A_balance_plus_a_payout_holds_at_the_32_bit_limit(int balance, long payout, int expected) =>
        Assert.Equal(expected, Coins.WithPayout(balance, payout));

    [Theory]
    [InlineData(int.MaxValue - 30)]
    [InlineData(int.MaxValue)]
    public void A_win_near_the_limit_saturates_and_never_stores_less(int balance)
    {
        var run = new HuntRun();
        run.Store.SetInt(Keys.Earnings, balance);
        run.Load("Level5", timeLimit: 100, target: 1).Begin();
        // One head shot meets the target of 1, and the 2.5 s below outlast the 2 s between target
        // and win.
        DragonCounter.headshoots = 1;
        run.Host.StepSeconds(2.5f);
        Assert.True(run.Shows("completedtext"));
        Assert.Equal(int.MaxValue, run.Cash);
        Assert.Equal(int.MaxValue, run.Hud.earn);
        // Later frames must not disturb the held balance.
        run.Host.Step(5);
        Assert.Equal(int.MaxValue, Coins.earning);
    }

    [Fact]
    public void A_fresh_player_gets_600_and_a_failure_with_nothing_earned_writes_nothing()
    {
        var run = new HuntRun().Load("Level2", timeLimit: 1, target: 2).Begin();
        Assert.Equal(600, run.Cash);
        run.Host.StepSeconds(2f);
        Assert.True(run.Shows("failedtimeup"));
        Assert.Equal(0, run.Hud.total);
        Assert.Equal(600, run.Cash);
    }
}
