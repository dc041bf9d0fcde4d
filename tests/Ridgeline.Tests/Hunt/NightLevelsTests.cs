/*
 * Checks how night and snowfield hunts are dressed: which animal groups stand in the scene, which
 * light and vantage apply, and when the goggles button is drawn and works. Most tests start a hunt
 * through the level hand-over, as a player would; others load a scene directly, with level flags
 * put in the store first or with none. They then read the world's objects, the render settings and
 * the HUD's last draw list, so frames must be stepped between an action and its check.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// Hunts keep state in statics such as GUI_Controller's time limit and LevelController.sorce, so
/// the shared collection stops xUnit running these tests alongside the others in it.
/// </summary>
[Collection("Statics")]
public sealed class NightLevelsTests
{
    private static HuntRun Play(AnimalFamily family, int level)
    {
        var run = new HuntRun();
        run.Store.Equip(3);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(family, level));
        // These frames let the scene come up; the hunt is still at its briefing when this returns,
        // so a test that needs live play must call Begin.
        run.Host.Step(2);
        return run;
    }

    // Two levels' flags set at once, as no level button leaves them, to see how a controller orders its rows.
    private static HuntRun WithFlags(string scene, params string[] flags)
    {
        var run = new HuntRun();
        // The flags go into the store before Load, because Load already runs the scene's first
        // frame and the tests read the groups straight after it.
        foreach (var flag in flags) run.Store.SetInt(flag, 1);
        return run.Load(scene, timeLimit: 60, target: 2);
    }

    /// <summary>
    /// Gives the 1-based numbers of the groups switched on, in rising order: with wolfnight1 and
    /// wolfnight2 active out of seven, the result is 1, 2. Every numbered group must exist, hidden
    /// or not, or the lookup fails.
    /// </summary>
    private static int[] Shown(World world, string prefix, int count) =>
        Enumerable.Range(1, count).Where(n => world.FindIncludingHidden($"{prefix}{n}")!.activeSelf).ToArray();

    /// <summary>
    /// Reads what the last frame drew, so a press or a pause shows here only after another step.
    /// </summary>
    private static bool Goggles(HuntRun run) => run.Host.FindDrawn(GogglesStyle, GuiCommandKind.Button) != null;

    private const string GogglesStyle = "nightstyle";

    /// <summary>Every hunt a player can start: each animal level from its grid, each career mission from the map.</summary>
    public static TheoryData<string> EveryHunt()
    {
        var rows = new TheoryData<string>();
        // Rows are plain strings, a level's flag or "career " and a number, which Start turns back
        // into the hunt.
        foreach (var level in AnimalLevels.All) rows.Add(level.Flag);
        foreach (var mission in CareerMissions.All) rows.Add("career " + mission.Number);
        return rows;
    }

    private static HuntRun Start(string hunt)
    {
        var run = new HuntRun();
        if (hunt.StartsWith("career ", StringComparison.Ordinal))
        {
            // The number follows the prefix, so "career 12" gives mission 12.
            var mission = CareerMissions.Get(int.Parse(hunt["career ".Length..], System.Globalization.CultureInfo.InvariantCulture));
            CareerRules.Start(run.Host.World, mission.Number, mission.TimeLimit);
        }
        else LevelHandOver.Play(run.Host.World, AnimalLevels.All.Single(l => l.Flag == hunt));
        run.Host.Step(2);
        return run.Begin();
    }

    // What a player calls night: a sky overhead this dark. The dimmest day sky of any ground is several times brighter.
    private static bool Dark(RenderSettings look) =>
        0.2126f * look.skyTop.r + 0.7152f * look.skyTop.g + 0.0722f * look.skyTop.b < 0.2f;

    [Theory]
    [MemberData(nameof(EveryHunt))]
    public void Every_hunt_in_the_dark_offers_goggles_that_one_press_or_the_N_key_switches_on(string hunt)
    {
        var run = Start(hunt);
        var world = run.Host.World;
        // A day hunt ends here and passes, so its row proves only that the hunt starts.
        if (!Dark(world.Render)) return;
        // One button: two under one press would switch the lens on and off again.
        Assert.Single(run.Host.Gui.drawList, c => c.kind == GuiCommandKind.Button && c.style?.name == GogglesStyle);
        Assert.Contains(NightGogglesController.Label, run.Host.DrawnTexts());
        // The desktop's N taps the button where it was drawn.
        Assert.NotNull(SyntheticTouches.ButtonPoint(world, GogglesStyle));
        Assert.True(run.Host.PressButton(GogglesStyle));
        run.Host.Step(2);
        Assert.Contains(world.FindObjectsOfType<NightVision>(), e => e.enabled);
        // The label is drawn only while the goggles are off, so its absence confirms the switch on
        // the HUD as well.
        Assert.DoesNotContain(NightGogglesController.Label, run.Host.DrawnTexts());
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(6, 6)]
    [InlineData(8, 7)]
    public void A_forest_wolf_level_shows_its_packs_at_night_with_the_rocks_put_away(int level, int packs)
    {
        var run = Play(AnimalFamilies.Wolf, level);
        var world = run.Host.World;
        // Packs are filled from number 1 without gaps: level 3 shows 1 and 2, level 8 shows 1 to
        // 7.
        Assert.Equal(Enumerable.Range(1, packs), Shown(world, "wolfnight", NightForestPacks.WolfGroups));
        Assert.Empty(Shown(world, "boar", NightForestPacks.BoarGroups));
        Assert.Equal(NightLook.Ambient, world.Render.ambient);
        Assert.Equal(NightForestPacks.NightSky.top, world.Render.skyTop);
        Assert.False(world.FindIncludingHidden("rocks")!.activeSelf);
        Assert.False(world.FindIncludingHidden("mainlight")!.activeSelf);
        // Only wolves active in the hierarchy count, so those in packs put away are left out.
        Assert.Single(world.FindObjectsOfType<Wolf_Controller>(), w => w.gameObject.activeInHierarchy && w.transformname == "Wolf 1");
        Assert.NotNull(LevelController.sorce);
        Assert.Equal(LevelController.AmbienceName, LevelController.sorce!.name);
    }

    [Fact]
    public void With_no_forest_flag_set_nothing_changes_and_no_goggles_are_offered()
    {
        // Loading the scene directly sets no level flag, so all seven wolf packs stay standing and
        // the rocks and daylight remain.
        var run = new HuntRun().Load("Level1", timeLimit: 60, target: 2).Begin();
        var world = run.Host.World;
        Assert.Equal(Enumerable.Range(1, 7), Shown(world, "wolfnight", 7));
        Assert.True(world.Find("rocks")!.activeSelf);
        Assert.NotEqual(NightLook.Ambient, world.Render.ambient);
        Assert.False(Goggles(run));
    }

    [Fact]
    public void A_wolf_and_a_boar_flag_both_set_apply_the_boar_row_and_one_press_switches_the_goggles_once()
    {
        var run = WithFlags("Level1", "Wolflevel8", "Boarlevel6");
        var world = run.Host.World;
        // Wolf level 8 alone would show seven packs; here none of them stands, and boar groups 1
        // to 5 of the six do.
        Assert.Equal(Enumerable.Range(1, 5), Shown(world, "boar", 6));
        Assert.Empty(Shown(world, "wolfnight", 7));
        Assert.False(Goggles(run), "no goggles during the briefing");
        run.Begin();
        Assert.Single(run.Host.Gui.drawList, c => c.style?.name == GogglesStyle);
        // The left edge is 1024 - 150 = 874 on the HUD's canvas, so the button ends at 990, 34
        // short of the right edge.
        Assert.Equal(new Rect(1024 - 150, 240, 116, 155), run.Host.FindDrawn(GogglesStyle)!.rect);
        var setup = world.FindObjectOfType<LevelController>()!;
        Assert.True(run.Host.PressButton(GogglesStyle));
        run.Host.Step(3);
        Assert.True(setup.nightmode);
        // One press must switch the mode and both effects together; the second press below must
        // leave all three off.
        Assert.True(setup.nightvision!.enabled && setup.nightvision1!.enabled);
        Assert.DoesNotContain(NightGogglesController.Label, run.Host.DrawnTexts());
        Assert.True(run.Host.PressButton(GogglesStyle));
        run.Host.Step(3);
        Assert.False(setup.nightmode || setup.nightvision!.enabled || setup.nightvision1!.enabled);
        Assert.Contains(NightGogglesController.Label, run.Host.DrawnTexts());
    }

    /// <summary>
    /// Groups are listed by number rather than counted, because wolf level 5 leaves out group 5 but
    /// shows group 6.
    /// </summary>
    [Theory]
    [InlineData("Stag", 1, new[] { 1, 2 }, new int[0], "stagcampoint")]
    [InlineData("Stag", 6, new[] { 1, 2, 3, 4 }, new int[0], "stagcampoint")]
    [InlineData("Wolf", 5, new int[0], new[] { 1, 2, 3, 4, 6 }, "WolfCamPoint")]
    [InlineData("Wolf", 7, new int[0], new[] { 1, 2, 3, 4, 5, 6 }, "WolfCamPoint")]
    public void A_snowfield_level_shows_its_groups_takes_its_vantage_and_keeps_the_day(string family, int level, int[] stags, int[] wolves, string vantage)
    {
        var run = Play(AnimalFamilies.All.First(f => f.Name == family), level).Begin();
        var world = run.Host.World;
        Assert.Equal(stags, Shown(world, "Stag", SnowfieldPacks.StagGroups));
        Assert.Equal(wolves, Shown(world, "Wolf", SnowfieldPacks.WolfGroups));
        var point = world.Find(vantage)!.transform;
        Assert.Equal(point.position, world.Find(RifleRigKit.RigName)!.transform.position);
        // The rig must stand exactly on the vantage point, while the camera's heading is compared
        // only by its X part, to two decimals.
        Assert.Equal(point.forward.X, world.Find("Main Camera")!.transform.forward.X, 2);
        Assert.NotEqual(NightLook.Ambient, world.Render.ambient);
        // The button is offered by day too, but without the label that the dark hunts show beside
        // it.
        Assert.True(Goggles(run));
        Assert.DoesNotContain(NightGogglesController.Label, run.Host.DrawnTexts());
    }

    [Fact]
    public void Snowfield_levels_are_tested_one_by_one_so_a_later_level_set_with_an_earlier_one_wins()
    {
        var run = WithFlags("Level6", "Staglevel6", "Wolflevel5");
        var world = run.Host.World;
        Assert.Empty(Shown(world, "Stag", SnowfieldPacks.StagGroups));
        // These are the groups of wolf level 5 alone: the later row hides the stags that the
        // earlier one would show, and moves the rig to its own vantage.
        Assert.Equal([1, 2, 3, 4, 6], Shown(world, "Wolf", SnowfieldPacks.WolfGroups));
        Assert.Equal(world.Find("WolfCamPoint")!.transform.position, world.Find(RifleRigKit.RigName)!.transform.position);
    }

    [Fact]
    public void The_snowfield_offers_the_goggles_button_with_no_flag_set_but_not_while_paused()
    {
        var run = new HuntRun().Load("Level6", timeLimit: 60, target: 2).Begin();
        Assert.True(Goggles(run));
        Assert.True(run.Host.PressButton("pausebtn"));
        // The button leaves the draw list only once frames have been drawn under the pause.
        run.Host.Step(2);
        Assert.False(Goggles(run));
    }
}
