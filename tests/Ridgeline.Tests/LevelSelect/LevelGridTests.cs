/*
 * Drives the level selection scene through a simulated front end and checks what it draws, stores
 * and loads. Grid fills the store and opens the scene; a test then reads the draw list, or
 * presses, touches and steps the run and looks at the outcome. Results come back by three ways:
 * the run's store, its list of loads, and static fields of GUI_Controller and DragonCounter.
 * Expected targets, flags and scenes come from ExpectedLevels, while time limits and mission texts
 * are read from AnimalLevels.
 */
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Tests.FrontEnd;
using Ridgeline.Tests.Progress;

namespace Ridgeline.Tests.LevelSelect;

/// <summary>
/// The hint, time limit and target are static fields, and xUnit runs the tests of one collection
/// one after another, so another class in it cannot overwrite them halfway through a test here.
/// </summary>
[Collection("Statics")]
public sealed class LevelGridTests
{
    /// <summary>
    /// The values are stored before Open, so the scene already finds them when it starts. The
    /// animal is an index into AnimalFamilies.All and must be 0 to 5; the completed counter goes
    /// under that family's own key.
    /// </summary>
    private static FrontEndRun Grid(int animal, int completed = 0, int fx = 1)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.SelectedAnimal, animal);
        run.Store.SetInt(AnimalFamilies.All[animal].CompletedKey, completed);
        run.Store.SetInt(Keys.FX, fx);
        return run.Open("LevelSelection");
    }

    /// <summary>
    /// Matches a style or a picture name, so the same helper counts locked tiles and won marks. A
    /// command without either simply does not match.
    /// </summary>
    private static int Count(FrontEndRun run, string name) =>
        run.Host.Gui.drawList.Count(c => c.style?.name == name || c.picture?.name == name);

    [Theory]
    // animal, level-completed counter, open levels
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 5, 5)]
    [InlineData(4, 8, 8)]
    [InlineData(5, 9, 8)]
    [InlineData(0, 40, 8)]
    public void The_counter_opens_levels_in_order_and_marks_the_won_ones(int animal, int completed, int open)
    {
        // The counter stands for the level to play next: 5 means that levels 1 to 5 are open and 4
        // are won. Both 0 and 1 open just the first level, 9 means all eight are won, and 40 is
        // held to the same result as 9.
        var run = Grid(animal, completed);

        for (var n = 1; n <= 8; n++) Assert.Equal(n <= open, run.Drawn($"levelstyle{n}"));
        Assert.Equal(8 - open, Count(run, "lockedstyle"));
        // One less than the counter, kept within 0 to 8: 0 gives 0, 5 gives 4, 9 and 40 give 8.
        Assert.Equal(Math.Clamp(completed - 1, 0, 8), Count(run, "wonmark"));
        Assert.Contains($"{AnimalFamilies.All[animal].Name.ToUpperInvariant()}", run.Grid.titlebanner!.shapes.OfType<TextShape>().First().text);
    }

    [Theory]
    // animal, level-completed counter
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(2, 9)]
    [InlineData(4, 5)]
    public void Each_tile_says_what_its_level_asks_or_what_opens_it_and_the_grid_shows_the_cash(int animal, int completed)
    {
        var run = Grid(animal, completed);
        // The grid is already open, so one more step is needed before the new sum can appear in
        // the draw list.
        run.Store.SetInt(Keys.Earnings, 12500);
        run.Host.Step();

        // Both arrays are indexed by the animal's number and must keep the order of
        // AnimalFamilies.All.
        string[] animals = ["stag", "rabbit", "wolf", "boar", "eagle", "duck"], herds = ["stags", "rabbits", "wolves", "boars", "eagles", "ducks"];
        var open = Math.Clamp(completed, 1, 8);
        var expected = Enumerable.Range(1, 8).Select(n =>
        {
            // With the counter at 3, tile 4 reads "Win level 3 first" and tile 5 names level 4,
            // whatever has been won so far.
            if (n > open) return $"Win level {n - 1} first";
            var target = ExpectedLevels.Get(animal, n).Target;
            var time = AnimalLevels.Get(AnimalFamilies.All[animal], n).TimeLimit;
            // A target of 1 takes the singular name. Seconds are padded to two digits, so five
            // seconds past the minute read 05.
            return $"{target} {(target == 1 ? animals[animal] : herds[animal])} · {time / 60}:{time % 60:00}";
        });
        // This compares sequences, so the labels must also be drawn in level order, with no other
        // label using this style.
        Assert.Equal(expected, run.Host.Gui.drawList.Where(c => c.kind == GuiCommandKind.Label && c.style?.name == "infostyle").Select(c => c.text));
        Assert.Contains("12500", run.Host.DrawnTexts());
    }

    [Fact]
    public void A_locked_level_is_inert()
    {
        var run = Grid(2, completed: 2);
        // With the counter at 2, level 3 is the first locked one. It is touched by position, since
        // a locked tile is not drawn with a numbered style that Press could look for.
        var locked = run.Grid.LevelRect(3);
        run.Host.TouchCanvas(locked.center);
        run.Host.Step(3);
        Assert.Equal("LevelSelection", run.Scene);
        Assert.All(AnimalFamilies.Wolf.Flags, f => Assert.Equal(0, run.Store.GetInt(f)));
    }

    // Every level of every grid, the rabbit's included, whose own press sets the hint.
    [Theory]
    [MemberData(nameof(ExpectedLevels.Each), MemberType = typeof(ExpectedLevels))]
    public void An_open_level_hands_over_its_flags_target_time_and_mission_and_loads_its_scene(int animal, int n)
    {
        var run = Grid(animal, completed: 9);
        // Each flag starts at 1, so a flag the press clears can be told from one it leaves alone.
        foreach (var flag in AnimalFamilies.AllFlags) run.Store.SetInt(flag, 1);
        GUI_Controller.hint = "left from before";
        var want = ExpectedLevels.Get(animal, n);
        var level = AnimalLevels.Get(AnimalFamilies.All[animal], n);

        run.Press($"levelstyle{n}");

        var cleared = want.Siblings.Concat(want.AlsoCleared).ToHashSet();
        // The level's own flag must be 1, the siblings and the extra cleared ones 0, and flags
        // outside both groups must keep the 1 stored above.
        Assert.All(AnimalFamilies.AllFlags, f => Assert.Equal(f == want.Flag ? 1 : cleared.Contains(f) ? 0 : 1, run.Store.GetInt(f)));
        // The time limit and the text are the level's own scene data; the target is the one typed out in the table of levels.
        Assert.Equal((want.Target, level.TimeLimit, level.Mission), (DragonCounter.totalanimals, GUI_Controller.time_Limit, GUI_Controller.hint));
        Assert.Equal((want.Scene, BusyStyle.Small), run.Loads.Last());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    public void Every_pass_copies_the_mission_of_a_set_flag_into_the_hint_except_on_the_rabbit_grid(int animal, bool refreshes)
    {
        var run = Grid(animal);
        var family = AnimalFamilies.All[animal];
        run.Store.SetInt(family.Flag(3), 1);
        // Set after the scene has opened, so that only the pass in the next step can replace it.
        GUI_Controller.hint = "unchanged";
        run.Host.Step();
        // Flag counts levels from 1 and Miss is indexed from 0, so Flag(3) and Miss[2] belong to
        // the same level.
        Assert.Equal(refreshes ? run.Grid.Miss[2] : "unchanged", GUI_Controller.hint);
    }

    [Theory]
    // "FX", back key instead of the button, seconds until the animal selection
    [InlineData(1, false, 1f)]
    [InlineData(1, true, 1f)]
    [InlineData(0, false, 0f)]
    [InlineData(2, true, 0f)]
    public void Back_returns_to_the_animal_selection_after_its_click_or_at_once_when_silent(int fx, bool key, float wait)
    {
        var run = Grid(4, fx: fx);
        if (key) run.Host.TapKey(Key.Escape);
        else run.Press("menustyle");

        if (wait > 0f)
        {
            Assert.Equal("LevelSelection", run.Scene);
            // The wait is checked from both sides: after 0.9 s the grid must still be there, and
            // after 1.05 s the load must have happened.
            run.Host.StepSeconds(wait - 0.1f);
            Assert.Equal("LevelSelection", run.Scene);
            // The grid keeps drawing while it waits.
            Assert.True(run.Drawn("levelstyle1"));
            run.Host.StepSeconds(0.15f);
        }
        Assert.Equal(("AnimalSelection", BusyStyle.Small), run.Loads.Last());
        // Only the value 1 clicks; 2 is as silent as 0 and therefore also leaves without a wait.
        Assert.Equal(fx == 1 ? 1 : 0, run.Clicks);
    }

    [Theory]
    [InlineData(17)]
    [InlineData(-3)]
    public void A_stored_animal_that_is_none_of_the_six_still_opens_a_grid(int selected)
    {
        // Opened with a valid animal first, because Grid itself indexes the families and would
        // throw on 17 or -3. The bad number is stored afterwards and the scene opened again.
        var run = Grid(0);
        run.Store.SetInt(Keys.SelectedAnimal, selected);
        run.Open("LevelSelection");

        Assert.Equal("Stag", run.Grid.Family.Name);
        Assert.True(run.Drawn("levelstyle1"));
        Assert.Contains(run.Host.Log.Recent, l => l.Contains(selected.ToString(), StringComparison.Ordinal));
        run.Open("AnimalSelection");
        // The animal selection has to cope with the same stored number, and falls back to the
        // first animal too.
        Assert.Equal(0, run.Selection.counter);
    }

    [Theory]
    // animal, level-completed counter
    [InlineData(0, 0)]
    [InlineData(2, 4)]
    [InlineData(5, 9)]
    public void Every_tile_shows_its_number_and_the_trail_walks_them_from_1_to_8(int animal, int completed)
    {
        var run = Grid(animal, completed);
        var drawn = run.Host.Gui.drawList;
        // Open tiles have a style with their number while locked ones share a single style, so
        // both are needed to find all eight.
        var tiles = drawn.Where(c => c.kind == GuiCommandKind.Button && c.style?.name is { } n && (n.StartsWith("levelstyle", StringComparison.Ordinal) || n == "lockedstyle"))
            .Select(c => c.rect).ToList();
        Assert.Equal(8, tiles.Count);

        // What a player reads on a tile: the one number set inside it, open or locked.
        string NumberOn(Rect tile) => Assert.Single(drawn, c => c.kind == GuiCommandKind.Label && DrawnInk.Inside(c.rect, tile) && int.TryParse(c.text, out _)).text!;

        // A leg runs corner to corner of its rectangle, downwards or upwards as its picture says.
        var legs = drawn.Where(c => c.picture?.name.StartsWith("trail ", StringComparison.Ordinal) == true).Select(c =>
        {
            var r = c.rect;
            var down = c.picture!.name.Contains("down", StringComparison.Ordinal);
            // Y grows downwards, so a falling leg starts at the top (y) and a rising one at the
            // bottom (yMax); both run from x to xMax.
            var (from, to) = down ? (new Vector2(r.x, r.y), new Vector2(r.xMax, r.yMax)) : (new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.y));
            return (from, to, walked: !c.picture.name.EndsWith("ahead", StringComparison.Ordinal));
        }).ToList();
        Assert.Equal(7, legs.Count);
        // Gives -1 when no tile's centre lies within one unit of the point, which leaves room for
        // rounding in the leg's corners.
        int TileAt(Vector2 p) => tiles.FindIndex(t => Vector2.Distance(t.center, p) < 1f);
        Assert.All(legs, l => Assert.True(TileAt(l.from) >= 0 && TileAt(l.to) >= 0, "every leg joins two tiles' centres"));

        // Start where no leg arrives and follow the trail.
        var at = Assert.Single(Enumerable.Range(0, 8), t => legs.All(l => TileAt(l.to) != t));
        var read = new List<string> { NumberOn(tiles[at]) };
        var open = Math.Clamp(completed, 1, 8);
        // Ends at the tile that no remaining leg leaves.
        while (legs.FindIndex(l => TileAt(l.from) == at) is var next and >= 0)
        {
            at = TileAt(legs[next].to);
            read.Add(NumberOn(tiles[at]));
            // The stretch into a level shows bright once that level is open.
            Assert.Equal(read.Count <= open, legs[next].walked);
            // Taking out each leg once it is walked bounds the loop to seven turns, even if the
            // legs formed a ring. It must come last, since the index is still used above.
            legs.RemoveAt(next);
        }
        Assert.Equal(["1", "2", "3", "4", "5", "6", "7", "8"], read);
    }
}
