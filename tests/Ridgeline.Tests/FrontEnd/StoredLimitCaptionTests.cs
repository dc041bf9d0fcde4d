using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>What the screens write for stored values at and near the 32-bit limits, as a damaged or edited file may hold them.</summary>
[Collection("Statics")]
public sealed class StoredLimitCaptionTests
{
    [Theory]
    // level-completed counter, levels won as the animal selection says and the grid marks them, levels open on the grid
    [InlineData(int.MinValue, 0, 1)]
    [InlineData(int.MinValue + 1, 0, 1)]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(9, 8, 8)]
    [InlineData(10, 8, 8)]
    [InlineData(int.MaxValue - 1, 8, 8)]
    [InlineData(int.MaxValue, 8, 8)]
    public void A_level_counter_at_any_value_reads_as_the_levels_it_can_mean(int counter, int won, int open)
    {
        var selection = new FrontEndRun();
        selection.Store.SetInt(AnimalFamilies.Stag.CompletedKey, counter);
        selection.Open("AnimalSelection");
        Assert.Contains($"{won} of 8 levels won", selection.Host.DrawnTexts());

        var grid = new FrontEndRun();
        grid.Store.SetInt(Keys.SelectedAnimal, AnimalFamilies.Stag.Index);
        grid.Store.SetInt(AnimalFamilies.Stag.CompletedKey, counter);
        grid.Open("LevelSelection");
        Assert.Equal(won, grid.Host.Gui.drawList.Count(c => c.picture?.name == "wonmark"));
        for (var n = 1; n <= 8; n++) Assert.Equal(n <= open, grid.Drawn($"levelstyle{n}"));
        Assert.Equal(open < 8, grid.Host.DrawnTexts().Contains($"Win level {open} first"));
    }

    [Theory]
    // the setting's row, what it stores, what the panel writes
    [InlineData("Master volume", int.MinValue, "10%")]
    [InlineData("Master volume", int.MaxValue, "100%")]
    [InlineData("Look sensitivity", int.MinValue, "25%")]
    [InlineData("Look sensitivity", int.MaxValue, "300%")]
    [InlineData("3D resolution", int.MaxValue, "100%")]
    public void A_setting_at_either_limit_shows_a_value_the_setting_can_have(string label, int stored, string shown)
    {
        var row = SettingRows.All.Single(r => r.label == label);
        var store = ProgressStore.InMemory();
        store.SetInt(row.key, stored);
        Assert.Equal(shown, row.ValueText(store));
        // A step from the limit moves from the value shown, never wrapped round to the far end.
        var up = stored > 0;
        row.Step(store, up ? -1 : +1);
        Assert.Equal(int.Parse(shown.TrimEnd('%')) + (up ? -row.step : row.step), store.GetInt(row.key));
    }
}
