using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// The balance reads the same on every screen that shows it: the whole number of coins, nothing added, until it is
/// too long for its readout, and then shortened the same way everywhere.
/// </summary>
[Collection("Statics")]
public sealed class CashReadoutTests
{
    [Theory]
    [InlineData("Newmenu", 12500, "12500")]
    [InlineData("LevelSelection", 12500, "12500")]
    [InlineData("Career", 12500, "12500")]
    [InlineData("GunSelection", 12500, "12500")]
    [InlineData("Newmenu", 70, "70")]
    [InlineData("LevelSelection", 999, "999")]
    [InlineData("Career", 1234567, "1234567")]
    [InlineData("GunSelection", 12_345_678, "12345678")]
    // Ten figures at the 4:3 window: only the map's readout has the room for them.
    [InlineData("GunSelection", int.MaxValue, "2.1 B")]
    [InlineData("Newmenu", int.MaxValue, "2.1 B")]
    [InlineData("LevelSelection", int.MaxValue, "2.1 B")]
    [InlineData("Career", int.MaxValue, "2147483647")]
    public void Every_screen_writes_the_balance_the_same_way(string scene, int cash, string shown)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.Earnings, cash);
        run.Open(scene);
        run.Host.StepSeconds(1f);

        // The one label that carries the balance, whatever grouping or sign it might have been given.
        var digits = cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var label = Assert.Single(run.Host.Gui.drawList, c => c.kind == GuiCommandKind.Label && c.text is { } t
                                                                && (t == shown || new string(t.Where(char.IsDigit).ToArray()) == digits));
        Assert.Equal(shown, label.text);
    }
}
