/*
 * Presses buttons by style name on a headless host, then checks which scene is active and what the
 * store holds. One test goes from the animal selection through the grid into a hunt; the other
 * wins a hunt and follows it back to the grid. Winning writes the static DragonCounter and reads
 * the static GUI_Controller, so the class sits in the Statics collection, whose tests xUnit does
 * not run side by side.
 */
using Ridgeline.Hunt;
using Ridgeline.Progress;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The way from the animal selection into a hunt and back, through the real buttons.</summary>
[Collection("Statics")]
public sealed class SelectionPathTests
{
    [Fact]
    public void From_the_animal_selection_through_the_stag_grid_into_stag_level_1()
    {
        var run = new FrontEndRun().Open("AnimalSelection");
        run.Press("RightArrowStyle");
        run.Press("RightArrowStyle");
        Assert.Equal("Wolf Model", run.Selection.Models.Single(m => m!.activeSelf)!.name);
        run.Press("LeftArrowStyle");
        run.Press("LeftArrowStyle");
        run.Press("huntbtn");
        run.Host.StepSeconds(0.6f);
        run.Host.Step(2);

        Assert.Equal("LevelSelection", run.Scene);
        Assert.Equal(AnimalFamilies.Stag, run.Grid.Family);
        run.Press("levelstyle1");
        run.Host.Step();

        var stag1 = AnimalLevels.Get(AnimalFamilies.Stag, 1);
        Assert.Equal("Level6", run.Scene);
        Assert.Equal(1, run.Store.GetInt("Staglevel1"));
        Assert.Contains(stag1.Mission, run.Host.DrawnTexts());
    }

    [Fact]
    public void A_won_hunt_goes_next_to_the_grid_with_the_next_level_open_and_the_won_one_sealed()
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.SelectedAnimal, 2);
        run.Open("LevelSelection");
        Assert.False(run.Drawn("levelstyle2"));
        run.Press("levelstyle1");
        run.Host.Step(2);
        Assert.Equal("Level4", run.Scene);

        Assert.True(run.Host.PressButton("startstyle"));
        run.Host.StepSeconds(1f);
        // The win is forced by making the kills equal the total; the hunt takes it up only as
        // frames run, hence the wait before success is read.
        DragonCounter.killedanimals = DragonCounter.totalanimals;
        run.Host.StepSeconds(2.2f);
        Assert.True(GUI_Controller.missionsuccess);
        run.Press("nextstyle");
        run.Host.Step(2);

        Assert.Equal("LevelSelection", run.Scene);
        Assert.Equal(AnimalFamilies.Wolf, run.Grid.Family);
        // The stored number is the highest open level, not the count of wins: winning level 1
        // leaves 2, so level 2 has a button and level 3 has none.
        Assert.Equal(2, run.Store.GetInt("WolfLevelCompleted"));
        Assert.True(run.Drawn("levelstyle2"));
        Assert.False(run.Drawn("levelstyle3"));
        Assert.NotNull(run.Host.FindDrawn("wonmark"));
        Assert.All(AnimalFamilies.AllFlags, f => Assert.Equal(0, run.Store.GetInt(f)));
    }
}
