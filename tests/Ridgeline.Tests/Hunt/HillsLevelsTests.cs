/*
 * Checks which animal groups the hills scene shows and where it places the hunter, given the level
 * flags in the store. Levels are reached in two ways: Play goes through the normal hand-over,
 * while WithFlags writes flags itself to build combinations and loads the scene directly.
 * AssertGroups and AssertOn then read the result from the world's objects. A last test plays boar
 * level 1 through to its win.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// The outcome and kill counters are static, so these tests must not run beside others that use
/// them.
/// </summary>
[Collection("Statics")]
public sealed class HillsLevelsTests
{
    private static HuntRun Play(AnimalFamily family, int level)
    {
        var run = new HuntRun();
        run.Store.Equip(3); // a magazine of four
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(family, level));
        run.Host.Step(2);
        return run;
    }

    /// <summary>
    /// Flags must be stored before Load, since the scene picks its groups from them. The hunt is
    /// returned unbegun, which shows that the choice is made before the hunt starts.
    /// </summary>
    private static HuntRun WithFlags(params string[] flags)
    {
        var run = new HuntRun();
        foreach (var flag in flags) run.Store.SetInt(flag, 1);
        return run.Load(Level4Scene.Name, timeLimit: 60, target: 2);
    }

    /// <summary>
    /// Lists the numbers, from 1 to count, of groups switched on. The lookup includes hidden
    /// objects, because a hidden group is a normal answer here: with wolf3 off, a count of 3 gives
    /// 1 and 2.
    /// </summary>
    private static int[] Shown(World world, string prefix, int count) =>
        Enumerable.Range(1, count).Where(n => world.FindIncludingHidden($"{prefix}{n}")!.activeSelf).ToArray();

    /// <summary>
    /// Comparing the three lists in full also proves that the other animals' groups are hidden, not
    /// just that the wanted ones show.
    /// </summary>
    private static void AssertGroups(World world, int[] wolves, int[] boars, int[] eagles)
    {
        Assert.Equal(wolves, Shown(world, "wolf", GoldenHillsHerds.WolfGroups));
        Assert.Equal(boars, Shown(world, "boar", GoldenHillsHerds.BoarGroups));
        Assert.Equal(eagles, Shown(world, "eagle", GoldenHillsHerds.EagleGroups));
    }

    /// <summary>
    /// The rig must stand exactly on the vantage point. For the view, the X part of the camera's
    /// forward direction is compared, to two decimals.
    /// </summary>
    private static void AssertOn(World world, string vantage)
    {
        var point = world.Find(vantage)!.transform;
        Assert.Equal(point.position, world.Find(RifleRigKit.RigName)!.transform.position);
        Assert.Equal(point.forward.X, world.Find("Main Camera")!.transform.forward.X, 2);
    }

    /// <summary>
    /// Group numbers are listed in rising order, as Shown returns them. They need not run on: eagle
    /// level 1 shows 1, 2, 11 and 12, and from level 3 the eagle rows use a second vantage.
    /// </summary>
    [Theory]
    [InlineData("Wolf", 1, new[] { 1, 2 }, new int[0], new int[0], "wolfcampoint")]
    [InlineData("Wolf", 2, new[] { 1, 2, 3 }, new int[0], new int[0], "wolfcampoint")]
    [InlineData("Boar", 1, new int[0], new[] { 1, 2 }, new int[0], "BoarCamPoint1")]
    [InlineData("Boar", 2, new int[0], new[] { 1, 2, 3 }, new int[0], "BoarCamPoint1")]
    [InlineData("Boar", 4, new int[0], new[] { 1, 2, 3, 4, 5 }, new int[0], "BoarCamPoint1")]
    [InlineData("Boar", 8, new int[0], new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, new int[0], "BoarCamPoint1")]
    [InlineData("Eagle", 1, new int[0], new int[0], new[] { 1, 2, 11, 12 }, "eagle1campoint")]
    [InlineData("Eagle", 2, new int[0], new int[0], new[] { 1, 2, 3, 4 }, "eagle1campoint")]
    [InlineData("Eagle", 3, new int[0], new int[0], new[] { 6, 7, 8, 9, 10, 11 }, "eagle1campoint2")]
    [InlineData("Eagle", 4, new int[0], new int[0], new[] { 1, 2, 3, 8, 9, 10, 11, 12 }, "eagle1campoint2")]
    [InlineData("Eagle", 7, new int[0], new int[0], new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12 }, "eagle1campoint2")]
    public void A_hills_level_shows_its_groups_hides_the_rest_and_takes_its_vantage(string family, int level, int[] wolves, int[] boars, int[] eagles, string vantage)
    {
        var run = Play(AnimalFamilies.All.First(f => f.Name == family), level).Begin();
        var world = run.Host.World;
        AssertGroups(world, wolves, boars, eagles);
        AssertOn(world, vantage);
    }

    [Fact]
    public void Within_a_chain_the_first_flag_set_wins_and_a_later_chain_overrides_an_earlier_one()
    {
        var world = WithFlags("Wolflevel1", "Wolflevel2").Host.World;
        AssertGroups(world, [1, 2], [], []);
        // Boar level 1 beats boar level 8 although 8 was stored first, so the order of checking
        // decides, not the order of setting. The boar chain also replaces what the wolf flag
        // chose, vantage included.
        world = WithFlags("Wolflevel2", "Boarlevel8", "Boarlevel1").Host.World;
        AssertGroups(world, [], [1, 2], []);
        AssertOn(world, "BoarCamPoint1");
        world = WithFlags("Boarlevel4", "Eaglelevel3").Host.World;
        AssertGroups(world, [], [], [6, 7, 8, 9, 10, 11]);
        AssertOn(world, "eagle1campoint2");
    }

    [Fact]
    public void With_no_hills_flag_set_every_group_stays_as_built()
    {
        var run = new HuntRun().Load(Level4Scene.Name, timeLimit: 60, target: 2).Begin();
        AssertGroups(run.Host.World, [.. Enumerable.Range(1, 3)], [.. Enumerable.Range(1, 8)], [.. Enumerable.Range(1, 12)]);
    }

    [Fact]
    public void Boar_level_1_is_won_by_a_rifle_hit_on_the_walking_boar_after_a_miss_that_changes_nothing()
    {
        var run = Play(AnimalFamilies.Boar, 1).Begin();
        var world = run.Host.World;
        // Level 1 shows two boar groups, one walking and one standing. Single fails if either kind
        // is missing or doubled.
        var walker = world.FindObjectsOfType<BoarController_Walk>().Single(b => b.gameObject.activeInHierarchy);
        var stander = world.FindObjectsOfType<BoarController_Idle>().Single(b => b.gameObject.activeInHierarchy);
        var rifle = new Marksman(run);
        rifle.AimAtTheGround();
        rifle.Fire();
        run.Host.StepSeconds(1f);
        Assert.False(walker.death || stander.death);
        rifle.AimAt(WalkerKit.BodyPoint(WalkerKit.Boar, walker.transform));
        rifle.Fire();
        // Long enough for the bullet's flight and the two seconds between meeting the target and
        // the win.
        run.Host.StepSeconds(2.5f);
        Assert.True(walker.death);
        Assert.False(stander.death);
        Assert.True(GUI_Controller.missionsuccess);
        // The rifle hit counts as one plain kill, and the miss before it added nothing.
        Assert.Equal(1, DragonCounter.killedanimals);
        Assert.True(run.Store.GetInt("BoarLevelCompleted") > 0, "the win opens boar level 2");
    }
}
