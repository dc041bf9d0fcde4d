/*
 * Walks one player through splash, menu, animal selection, grid, hunt, menu, shop and menu again
 * in a single test. Each stage relies on what the one before it left in the scene and the store,
 * so the order of steps cannot be changed freely. StepUntil carries the run across scene changes,
 * and the fixed waits let a new scene settle before its buttons are pressed.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// The whole way a new player takes, from the first scene of a fresh store, through the real buttons only:
/// into a hunt and home again, then into the shop and back.
/// </summary>
[Collection("Statics")]
public sealed class WholePathTests
{
    [Fact]
    public void From_the_splash_into_stag_level_1_home_to_the_menu_then_buy_and_equip_rifle_2_and_back()
    {
        var run = new FrontEndRun();
        run.Host.Load(SceneCatalogue.FirstScene);
        Assert.Equal(0, run.Host.World.Scenes.activeSceneIndex);
        StepUntil(run, () => run.Scene == MenuScene.Name, seconds: 15f);
        run.Host.StepSeconds(2.5f); // the menu's buttons slide in
        // Nothing has been stored by the test at this point: 600 in cash and both sound switches
        // on are what the game itself gives a new player.
        Assert.Equal(600, run.Store.GetInt(Keys.Earnings));
        Assert.Equal((1, 1), (run.Store.GetInt(Keys.Music), run.Store.GetInt(Keys.FX)));

        Assert.True(run.Host.PressPicture("PlayButton"), "the menu should offer the picture play button");
        StepUntil(run, () => run.Scene == AnimalSelectionScene.Name, seconds: 2f);
        run.Host.Step(2);
        run.Press("RightArrowStyle");
        run.Press("RightArrowStyle");
        Assert.Equal("Wolf Model", run.Selection.Models.Single(m => m!.activeSelf)!.name);
        run.Press("LeftArrowStyle");
        run.Press("LeftArrowStyle");
        run.Press("huntbtn");
        StepUntil(run, () => run.Scene == LevelSelectionScene.Name, seconds: 2f);
        run.Host.Step(2);
        Assert.Equal(AnimalFamilies.Stag, run.Grid.Family);

        run.Press("levelstyle1");
        StepUntil(run, () => run.Scene == AnimalLevels.Get(AnimalFamilies.Stag, 1).Scene, seconds: 2f);
        run.Host.Step();
        Assert.Equal(1, run.Store.GetInt("Staglevel1"));
        // Only the chosen level's flag may be set, since a second one left at 1 would ask for
        // another level's setup as well.
        Assert.All(AnimalFamilies.AllFlags.Where(f => f != "Staglevel1"), f => Assert.Equal(0, run.Store.GetInt(f)));

        run.Press("startstyle");
        run.Host.StepSeconds(1f);
        run.Host.TapKey(Key.Escape); // pause
        run.Press("homestyle");
        StepUntil(run, () => run.Scene == MenuScene.Name, seconds: 2f);
        // Pausing stops game time, and leaving through the home button must set it going again, or
        // the menu would stand still.
        Assert.Equal(1f, run.Host.World.Time.timeScale);
        run.Host.StepSeconds(2.5f);

        // Cash is written straight into the store because the starting 600 does not cover rifle 2.
        // It costs exactly 4000, so the balance after buying is 0.
        run.Store.SetInt(Keys.Earnings, 4000);
        Assert.True(run.Host.PressPicture("WeaponButton"), "the menu should offer the rifles button");
        StepUntil(run, () => run.Scene == GunSelectionScene.Name, seconds: 2f);
        run.Host.Step();
        run.Press("nextbtn");
        run.Press("buyStyle1");
        Assert.Equal(0, run.Store.GetInt(Keys.Earnings));
        run.Press("equipStyle");
        Assert.Equal(2, run.Store.GetInt(Keys.Gun));
        run.Press("backbtn");
        StepUntil(run, () => run.Scene == MenuScene.Name, seconds: 2f);
        Assert.Equal((2, 1), (run.Store.GetInt(Keys.Gun), run.Store.GetInt(Keys.GunOwned(2))));
    }

    /// <summary>
    /// Steps until the condition holds or the time is used up, testing before each step so that
    /// none is taken if it already holds. The final assertion names the scene the run is stuck in.
    /// Seconds are simulated ones.
    /// </summary>
    private static void StepUntil(FrontEndRun run, Func<bool> reached, float seconds)
    {
        for (var t = 0f; t < seconds && !reached(); t += run.Host.FrameSeconds) run.Host.Step();
        Assert.True(reached(), $"still in {run.Scene} after {seconds} s");
    }
}
