/*
 * Checks the plain level selection, which shows its slots four to a page and opens them by the
 * career's "LastLevel" number. Grid stores that number before the scene opens, and NextButton then
 * leads from page to page. Open slots are recognised by their own style names and locked ones by a
 * shared style, while presses are judged by the scenes recorded in Loads.
 */
using Ridgeline.LevelSelect;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.FrontEnd;

namespace Ridgeline.Tests.LevelSelect;

[Collection("Statics")]
public sealed class PlainGridTests
{
    private static FrontEndRun Grid(int lastLevel)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.LastLevel, lastLevel);
        return run.Open(LevelGridScene.Name);
    }

    private static int Locked(FrontEndRun run) => run.Host.Gui.drawList.Count(c => c.style?.name == "locked");

    /// <summary>
    /// Only slots of the page on show are drawn, so the result covers the current page and not the
    /// whole career.
    /// </summary>
    private static IEnumerable<int> OpenSlots(FrontEndRun run) =>
        Enumerable.Range(1, levelselect.Slots).Where(n => run.Drawn($"level{n}"));

    [Theory]
    // "LastLevel", open slots on page 1, on page 2
    [InlineData(0, new[] { 1 }, new int[0])]
    [InlineData(1, new[] { 1 }, new int[0])]
    [InlineData(3, new[] { 1, 2, 3 }, new int[0])]
    [InlineData(6, new[] { 1, 2, 3, 4 }, new[] { 5, 6 })]
    [InlineData(40, new[] { 1, 2, 3, 4 }, new[] { 5, 6, 7, 8 })]
    public void Each_page_shows_four_slots_open_up_to_the_career_progress_and_page_three_none(int lastLevel, int[] page1, int[] page2)
    {
        // Slot n is open when n is at most "LastLevel", with slot 1 open even at 0. For 6, page
        // one is fully open and page two has 5 and 6 open and two locked.
        var run = Grid(lastLevel);
        Assert.Equal(page1, OpenSlots(run));
        Assert.Equal(4 - page1.Length, Locked(run));

        run.Press("NextButton");
        Assert.Equal(2, run.Host.World.FindObjectOfType<levelselect>()!.no);
        Assert.Equal(page2, OpenSlots(run));
        Assert.Equal(4 - page2.Length, Locked(run));

        // Page three has neither open nor locked slots, yet its buttons and title must remain so
        // that the player can leave it.
        run.Press("NextButton");
        Assert.Empty(OpenSlots(run));
        Assert.Equal(0, Locked(run));
        Assert.True(run.Drawn("NextButton") && run.Drawn("homestyle"));
        Assert.Contains("SELECT LEVEL", run.Host.DrawnTexts());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void An_open_slot_loads_the_scene_one_build_index_above_it_under_the_large_busy_indicator(int slot)
    {
        var run = Grid(8);
        // Slots 5 to 8 are drawn on the second page only, so it has to be on show before one can
        // be pressed.
        if (slot > 4) run.Press("NextButton");
        run.Press($"level{slot}");
        run.Host.Step();
        // ElementAt counts from zero, so slot 4 loads the fifth name in the catalogue and no slot
        // leads to the first.
        Assert.Equal((SceneCatalogue.Names.ElementAt(slot), BusyStyle.Large), run.Loads[^1]);
    }

    [Fact]
    public void A_locked_slot_does_nothing()
    {
        var run = Grid(1);
        // A raw canvas point stands in for a press by name, because locked slots share one style.
        // With "LastLevel" at 1 only slot 1 would react.
        run.Host.TouchCanvas(new(341 + 70, 576 + 70));
        run.Host.Step();
        Assert.Equal(LevelGridScene.Name, run.Scene);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_and_the_back_key_go_through_the_scene_Menu_to_the_main_menu_without_quitting(bool backKey)
    {
        var run = Grid(1);
        if (backKey) run.Host.TapKey(Key.Escape);
        else run.Press("homestyle");
        run.Host.Step(3);
        Assert.False(run.Host.World.Device.quitRequested);
        // The first load is the grid itself and is skipped. The two that follow must come in this
        // order, and the three steps above give both time to happen.
        Assert.Equal([levelselect.HomeScene, MenuScene.Name], run.Loads.Skip(1).Select(l => l.scene).Take(2));
        Assert.Equal(MenuScene.Name, run.Scene);
    }
}
