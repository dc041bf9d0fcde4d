/*
 * Checks which animal groups, lights, trees and goggles button a lake or meadow level shows. Most
 * tests start a level through LevelHandOver and Play; two set flags in the store by hand and load
 * the scene themselves, to reach combinations that the hand-over does not produce. Groups are
 * scene objects named by kind and number, and Shown turns their active state into a list of
 * numbers to compare with the expected row.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

[Collection("Statics")]
public sealed class BirdLevelsTests
{
    private const string GogglesStyle = "nightstyle";

    /// <summary>
    /// The hand-over comes first because it chooses the scene and its setup; two frames let that
    /// load, and Begin then leaves the briefing, during which no goggles are offered.
    /// </summary>
    private static HuntRun Play(AnimalFamily family, int level)
    {
        var run = new HuntRun();
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(family, level));
        run.Host.Step(2);
        return run.Begin();
    }

    /// <summary>
    /// Numbers run from 1, so Duck1, Duck2 and Duck3 active alone gives [1, 2, 3]. Hidden objects
    /// are searched too, and a group missing from the scene throws instead of passing as hidden.
    /// </summary>
    private static int[] Shown(World world, string prefix, int count) =>
        Enumerable.Range(1, count).Where(n => world.FindIncludingHidden($"{prefix}{n}")!.activeSelf).ToArray();

    private static bool Goggles(HuntRun run) => run.Host.FindDrawn(GogglesStyle, GuiCommandKind.Button) != null;

    /// <summary>
    /// Columns are family, level, duck groups, stag groups and night. Group numbers need not be
    /// consecutive and night does not follow from the level number: duck 5 skips from 3 to 10, and
    /// duck 6 is a day level between night ones.
    /// </summary>
    [Theory]
    [InlineData("Duck", 1, new[] { 1, 2, 3 }, new int[0], false)]
    [InlineData("Duck", 2, new[] { 1, 2, 3, 4 }, new int[0], false)]
    [InlineData("Duck", 3, new[] { 1, 2, 3, 4, 5, 6 }, new int[0], false)]
    [InlineData("Duck", 4, new[] { 1, 2, 3, 4 }, new int[0], true)]
    [InlineData("Duck", 5, new[] { 1, 2, 3, 10, 11, 12 }, new int[0], true)]
    [InlineData("Duck", 6, new[] { 1, 2, 3, 4, 5, 6, 9, 10, 11, 12 }, new int[0], false)]
    [InlineData("Duck", 7, new[] { 3, 4, 5, 6, 7, 8, 9, 10 }, new int[0], true)]
    [InlineData("Duck", 8, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, new int[0], true)]
    [InlineData("Stag", 2, new int[0], new[] { 1, 2, 3, 4 }, true)]
    [InlineData("Stag", 5, new int[0], new[] { 1, 2, 3, 4, 5 }, true)]
    [InlineData("Stag", 8, new int[0], new[] { 1, 2, 3, 4, 5, 6, 7 }, true)]
    public void A_lake_level_shows_its_groups_by_day_or_by_night_with_its_trees_and_goggles(string family, int level, int[] ducks, int[] stags, bool night)
    {
        var run = Play(AnimalFamilies.All.Single(f => f.Name == family), level);
        var world = run.Host.World;
        Assert.Equal(ducks, Shown(world, "Duck", LakeFlocks.DuckGroups));
        Assert.Equal(stags, Shown(world, "Stag", LakeFlocks.StagGroups));
        Assert.Equal(night ? NightLook.Ambient : DuckLevelController.DayAmbient, world.Render.ambient);
        Assert.Equal(!night, world.Render.fog);
        Assert.Equal(night ? LakeFlocks.NightSky.top : LakeFlocks.DaySky.top, world.Render.skyTop);
        Assert.Equal(!night, world.FindIncludingHidden("mainlight")!.activeSelf);
        // The trees go with the time of day and not with the animal: a duck level at night shows
        // StagTree, not DuckTree.
        Assert.Equal((!night, night), (world.FindIncludingHidden("DuckTree")!.activeSelf, world.FindIncludingHidden("StagTree")!.activeSelf));
        Assert.Equal(night, Goggles(run));
    }

    [Fact]
    public void The_night_duck_flag_alone_leaves_the_lake_as_built_but_offers_the_goggles_and_one_press_switches_them()
    {
        var run = new HuntRun();
        // Set without any level flag, so no row of groups applies: every group and both trees stay
        // active and the ambient light keeps its built value.
        run.Store.SetInt(DuckLevelController.DuckNightFlag, 1);
        run.Load("Level3", timeLimit: 60, target: 2);
        var world = run.Host.World;
        var built = world.Render.ambient;
        Assert.Equal(Enumerable.Range(1, LakeFlocks.DuckGroups), Shown(world, "Duck", LakeFlocks.DuckGroups));
        Assert.Equal(Enumerable.Range(1, LakeFlocks.StagGroups), Shown(world, "Stag", LakeFlocks.StagGroups));
        Assert.True(world.FindIncludingHidden("DuckTree")!.activeSelf && world.FindIncludingHidden("StagTree")!.activeSelf);
        Assert.False(Goggles(run), "no goggles during the briefing");
        run.Begin();
        Assert.Equal(built, world.Render.ambient);
        // Counts the buttons instead of calling Goggles, which would also be true if two were
        // drawn on top of each other.
        Assert.Single(run.Host.Gui.drawList, c => c.style?.name == GogglesStyle);
        var setup = world.FindObjectOfType<DuckLevelController>()!;
        Assert.True(run.Host.PressButton(GogglesStyle));
        // Several frames pass after the one press, so a press that was handled twice or repeated
        // would have switched the goggles back off.
        run.Host.Step(3);
        Assert.True(setup.nightmode && setup.nightvision!.enabled && setup.nightvision1!.enabled);
    }

    /// <summary>
    /// Rabbits and eagles share the meadow, so each row also demands that the other kind is wholly
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData("Rabbit", 3, new[] { 1, 2, 3 }, new int[0])]
    [InlineData("Rabbit", 5, new[] { 1, 2, 3, 6, 8 }, new int[0])]
    [InlineData("Rabbit", 8, new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new int[0])]
    [InlineData("Eagle", 5, new int[0], new[] { 1, 2, 5, 7, 9 })]
    [InlineData("Eagle", 6, new int[0], new[] { 2, 3, 5, 6, 7, 9, 10 })]
    [InlineData("Eagle", 8, new int[0], new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void A_night_meadow_level_shows_its_groups_in_the_dark_with_the_goggles(string family, int level, int[] rabbits, int[] eagles)
    {
        var run = Play(AnimalFamilies.All.Single(f => f.Name == family), level);
        var world = run.Host.World;
        Assert.Equal(rabbits, Shown(world, "Rabbit", MeadowFlocks.RabbitGroups));
        Assert.Equal(eagles, Shown(world, "Eagle", MeadowFlocks.EagleGroups));
        Assert.Equal(NightLook.Ambient, world.Render.ambient);
        Assert.Equal(MeadowFlocks.Moon, world.Render.sunColor);
        Assert.False(world.FindIncludingHidden("mainlight")!.activeSelf);
        Assert.Single(run.Host.Gui.drawList, c => c.style?.name == GogglesStyle);
    }

    [Fact]
    public void A_rabbit_and_an_eagle_flag_both_set_apply_the_eagle_row_and_draw_one_goggles_button()
    {
        var run = new HuntRun();
        run.Store.SetInt("RabbitLevel8", 1);
        // The two keys differ in the case of "Level" and must be spelled exactly so to match the
        // stored flags.
        run.Store.SetInt("Eaglelevel5", 1);
        run.Load("Level2", timeLimit: 60, target: 2).Begin();
        var world = run.Host.World;
        // Rabbit level 8 alone would show all eight groups. With eagle level 5 also set, the eagle
        // row wins outright and is not merged, leaving no rabbits and eagles 1, 2, 5, 7 and 9.
        Assert.Empty(Shown(world, "Rabbit", MeadowFlocks.RabbitGroups));
        Assert.Equal([1, 2, 5, 7, 9], Shown(world, "Eagle", MeadowFlocks.EagleGroups));
        Assert.Single(run.Host.Gui.drawList, c => c.style?.name == GogglesStyle);
    }
}
