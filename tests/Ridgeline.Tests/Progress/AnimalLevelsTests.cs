/*
 * Checks the 48 animal levels from their table to a played win, using tables typed into the tests
 * as the reference. The first tests compare the game's catalogue and unlock table with
 * ExpectedAdvance and ExpectedLevels and hold the mission texts and times to limits. Later ones
 * run the game's code: a headless host plays a level button or loads the selection screen, while
 * an in-memory store is enough for the unlock rules. Flags and counters are integers in that
 * store, and the time, target and mission text travel to the scene through static fields.
 */
using Ridgeline.Hunt;
using Ridgeline.LevelSelect;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Progress;

/// <summary>
/// Values are read back from statics on GUI_Controller, DragonCounter and LevelsChoice. xUnit runs
/// classes that share a collection one after another, so another class in it cannot overwrite them
/// in the middle of a test.
/// </summary>
[Collection("Statics")]
public sealed class AnimalLevelsTests
{
    // The HUD's advance table, typed out once here so a wrong row in the game's own table fails.
    private static readonly (string scene, string counter, string[] flags)[] ExpectedAdvance =
    {
        ("Level1", "WolfLevelCompleted", ["Wolflevel3", "Wolflevel4", "Wolflevel6", "Wolflevel8"]),
        ("Level1", "BoarLevelCompleted", ["Boarlevel3", "Boarlevel5", "Boarlevel6", "Boarlevel7"]),
        ("Level2", "RabbitLevelCompleted", ["RabbitLevel3", "RabbitLevel5", "RabbitLevel8"]),
        ("Level2", "EagleLevelCompleted", ["Eaglelevel5", "Eaglelevel6", "Eaglelevel8"]),
        ("Level3", "StagLevelCompleted", ["Staglevel2", "Staglevel5", "Staglevel8"]),
        ("Level3", "DuckLevelCompleted", ["Ducklevel1", "Ducklevel2", "Ducklevel3", "Ducklevel4", "Ducklevel5", "Ducklevel6", "Ducklevel7", "Ducklevel8"]),
        ("Level4", "WolfLevelCompleted", ["Wolflevel1", "Wolflevel2"]),
        ("Level4", "BoarLevelCompleted", ["Boarlevel1", "Boarlevel2", "Boarlevel4", "Boarlevel8"]),
        ("Level4", "EagleLevelCompleted", ["Eaglelevel1", "Eaglelevel2", "Eaglelevel3", "Eaglelevel4", "Eaglelevel7"]),
        ("Level5", "StagLevelCompleted", ["Staglevel3", "Staglevel4", "Staglevel7"]),
        ("Level5", "RabbitLevelCompleted", ["RabbitLevel1", "RabbitLevel2", "RabbitLevel4", "RabbitLevel6", "RabbitLevel7"]),
        ("Level6", "StagLevelCompleted", ["Staglevel1", "Staglevel6"]),
        ("Level6", "WolfLevelCompleted", ["Wolflevel5", "Wolflevel7"]),
    };

    /// <summary>
    /// Keyed by the family's Name for targets above one. A family missing here makes the mission
    /// test throw instead of passing unnoticed.
    /// </summary>
    private static readonly Dictionary<string, string> Plural = new()
    {
        ["Stag"] = "stags", ["Rabbit"] = "rabbits", ["Wolf"] = "wolves", ["Boar"] = "boars", ["Eagle"] = "eagles", ["Duck"] = "ducks",
    };

    /// <summary>
    /// The index is the number it spells, so the last index, 10, is also the highest target the
    /// mission test accepts.
    /// </summary>
    private static readonly string[] Numbers = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten"];

    /// <summary>
    /// Row order and flag order both count: a correct row in the wrong place fails too.
    /// </summary>
    [Fact]
    public void The_advance_table_derived_from_the_catalogue_is_the_huds_table_row_for_row()
    {
        // The flags are joined into one string because a tuple compares an array by reference,
        // which would make equal rows look different.
        var derived = UnlockAdvance.Rows.Select(r => (r.Scene, r.Counter, string.Join(",", r.Flags.Select(f => f.flag)))).ToArray();
        var expected = ExpectedAdvance.Select(r => (r.scene, r.counter, string.Join(",", r.flags))).ToArray();
        Assert.Equal(expected, derived);
        // Ties the numeric level in a row to its flag's last digit, such as 3 for "Wolflevel3".
        Assert.All(UnlockAdvance.Rows.SelectMany(r => r.Flags), f => Assert.EndsWith(f.level.ToString(), f.flag));
    }

    [Fact]
    public void The_catalogue_holds_each_level_once_and_each_scene_hosts_exactly_the_levels_that_name_it()
    {
        var all = AnimalLevels.All;
        Assert.Equal(48, all.Count);
        // A comparison in sequence, so the catalogue must list its levels in the same order as
        // AllFlags.
        Assert.Equal(AnimalFamilies.AllFlags, all.Select(l => l.Flag));
        Assert.Equal(48, all.Select(l => l.Flag).Distinct().Count());
        // Demands the very same object, so a lookup must return the catalogue's entry and not an
        // equal copy.
        foreach (var level in all) Assert.Same(level, AnimalLevels.Get(level.Family, level.Level));

        // Row for row as typed out: scene, kill target, the other animals' flags it clears, and its night kind.
        var want = ExpectedLevels.All.Select(r => $"{r.Flag} {r.Scene} {r.Target} [{string.Join(",", r.AlsoCleared)}] {r.Night}");
        // Both sides become text because the two row types differ, for example "Staglevel3 Level5
        // 2 [] Day". The night kinds are therefore matched by the names of their enum members.
        var built = all.Select(l => $"{l.Flag} {l.Scene} {l.Target} [{string.Join(",", l.AlsoCleared)}] {l.Night}");
        Assert.Equal(want, built);

        var builtScenes = SceneCatalogue.Names.ToHashSet();
        Assert.Equal(ExpectedLevels.Hosts.Select(h => h.scene), AnimalLevels.Scenes);
        foreach (var (scene, flags) in ExpectedLevels.Hosts)
        {
            Assert.Contains(scene, builtScenes);
            // Both sides are sorted, so only membership counts here; a missing, extra or doubled
            // flag still fails.
            Assert.Equal(flags.Order(), AnimalLevels.InScene(scene).Select(l => l.Flag).Order());
        }
    }

    [Fact]
    public void Every_level_button_writes_flags_its_scene_reads_and_asks_for_a_fair_mission()
    {
        foreach (var level in AnimalLevels.All)
        {
            // The family's position in AnimalFamilies.All serves as the animal number in
            // ExpectedLevels, so the two must keep the same order, stag 0 to duck 5.
            var want = ExpectedLevels.Get(AnimalFamilies.All.ToList().IndexOf(level.Family), level.Level);
            // The flag is one its scene's set-up reads on a win, and the button clears the animal's seven others.
            var readHere = ExpectedAdvance.Where(r => r.scene == level.Scene).SelectMany(r => r.flags);
            Assert.Contains(level.Flag, readHere);
            Assert.Equal(want.Siblings, level.Siblings);
            // The also-cleared flags are other animals' own flags; the family's siblings are cleared anyway.
            Assert.All(level.AlsoCleared, f => Assert.Contains(f, AnimalFamilies.AllFlags.Except(level.Family.Flags)));

            Assert.InRange(level.TimeLimit, 60, 240);
            // Checked before the word lookup below, which would run out of range for a target
            // above ten.
            Assert.InRange(level.Target, 1, Numbers.Length - 1);
            // Fifteen seconds an animal: ten ducks need at least 150 s, while up to four animals
            // are already covered by the 60 s minimum.
            Assert.True(level.TimeLimit >= 15 * level.Target, $"{level}: {level.TimeLimit} s is too short for {level.Target}");
            // Builds the words the text must contain, such as "one rabbit" for a target of 1 and
            // "three rabbits" for 3; case is ignored in the search.
            var asked = $"{Numbers[level.Target]} {(level.Target == 1 ? level.Family.Name.ToLowerInvariant() : Plural[level.Family.Name])}";
            Assert.True(level.Mission.Contains(asked, StringComparison.OrdinalIgnoreCase), $"{level}: \"{level.Mission}\" should ask for {asked}");
        }
    }

    [Theory]
    [MemberData(nameof(ExpectedLevels.Each), MemberType = typeof(ExpectedLevels))]
    public void A_level_button_hands_over_flags_target_time_and_text_and_loads_the_scene(int animal, int n)
    {
        var want = ExpectedLevels.Get(animal, n);
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        // Every flag starts at 1, so a flag the button clears can be told from one it leaves
        // alone.
        foreach (var flag in AnimalFamilies.AllFlags) host.Store.SetInt(flag, 1);
        var level = AnimalLevels.Get(AnimalFamilies.All[animal], n);
        LevelHandOver.Play(host.World, level);

        // The busy indicator must already be on when Play returns; the new scene is checked only
        // after a step of the host.
        Assert.Equal(BusyStyle.Small, host.World.Device.busy);
        host.Step();
        Assert.Equal(want.Scene, host.World.Scenes.activeSceneName);
        // The time and the text are the grid's own scene data; the target is typed out in the table.
        Assert.Equal((level.TimeLimit, want.Target, level.Mission), (GUI_Controller.time_Limit, DragonCounter.totalanimals, GUI_Controller.hint));
        // Its own flag set, its siblings and the listed flags of other animals cleared, every other flag left alone.
        var cleared = want.Siblings.Concat(want.AlsoCleared).ToHashSet();
        // For Wolflevel5 the cleared set is its seven siblings plus Staglevel3 and Staglevel6, so
        // nine flags must read 0 and the other 39 must read 1.
        Assert.All(AnimalFamilies.AllFlags, f => Assert.Equal(cleared.Contains(f) ? 0 : 1, host.Store.GetInt(f)));
        Assert.Equal(1, host.Store.GetInt(want.Flag));
    }

    /// <summary>
    /// A set flag of level n lifts a counter of at most n to n + 1. With Eaglelevel3, counters 2
    /// and 3 become 4, while 4 and 5 are past the level and stay, so replaying an old level never
    /// lowers the progress.
    /// </summary>
    [Theory]
    [InlineData("Level4", "Eaglelevel3", "EagleLevelCompleted", 2, 4)]
    [InlineData("Level4", "Eaglelevel3", "EagleLevelCompleted", 3, 4)]
    [InlineData("Level4", "Eaglelevel3", "EagleLevelCompleted", 4, 4)]
    [InlineData("Level4", "Eaglelevel3", "EagleLevelCompleted", 5, 5)]
    [InlineData("Level6", "Staglevel1", "StagLevelCompleted", 0, 2)]
    [InlineData("Level6", "Staglevel1", "StagLevelCompleted", 6, 6)]
    [InlineData("Level3", "Ducklevel8", "DuckLevelCompleted", 8, 9)]
    [InlineData("Level5", "Eaglelevel3", "EagleLevelCompleted", 2, 2)] // the flag is not one of this scene's
    [InlineData("Level8", "Staglevel1", "StagLevelCompleted", 0, 0)] // a career scene advances nothing
    public void A_win_raises_a_counter_only_when_it_is_at_most_the_level(string scene, string flag, string counter, int before, int after)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(flag, 1);
        store.SetInt(counter, before);
        UnlockAdvance.Apply(store, scene);
        Assert.Equal(after, store.GetInt(counter));
        // The other animals' counters were never written and must still read 0.
        Assert.All(AnimalFamilies.AllCompletedKeys.Where(k => k != counter), k => Assert.Equal(0, store.GetInt(k)));
    }

    /// <summary>
    /// From an unset counter, 0 is at most 3 and gives 4, then 4 is at most 6 and gives 7. The
    /// result is one past the highest level set, even with levels 4 and 5 not flagged.
    /// </summary>
    [Fact]
    public void Two_set_flags_of_one_row_raise_the_counter_in_level_order()
    {
        var store = ProgressStore.InMemory();
        store.SetInt("Wolflevel3", 1);
        store.SetInt("Wolflevel6", 1);
        UnlockAdvance.Apply(store, "Level1");
        Assert.Equal(7, store.GetInt("WolfLevelCompleted"));
    }

    /// <summary>
    /// Level 1 is open even at counter 0. A counter of 9, reached by winning level 8, opens only
    /// eight because just levels 1 to 8 are asked about.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 4)]
    [InlineData(9, 8)]
    public void A_counter_opens_the_levels_up_to_it_in_order(int counter, int lastOpen)
    {
        var open = Enumerable.Range(1, 8).Where(n => UnlockAdvance.IsOpen(n, counter));
        Assert.Equal(Enumerable.Range(1, lastOpen), open);
    }

    [Theory]
    [InlineData(5, "DuckLevelSelection")]
    [InlineData(0, "StagLevelSelection")]
    // Any other value leaves the screens as the scene placed them: the stag's on show.
    [InlineData(6, "StagLevelSelection")]
    [InlineData(-1, "StagLevelSelection")]
    public void Entering_the_level_selection_shows_the_stored_animal_and_clears_every_flag(int selected, string shown)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        // Stored before the load, because entering the scene is what reads the choice and switches
        // the screens.
        host.Store.SetInt(Keys.SelectedAnimal, selected);
        foreach (var flag in AnimalFamilies.AllFlags) host.Store.SetInt(flag, 1);
        host.Load("LevelSelection");
        host.Step();

        var choice = host.World.FindObjectOfType<LevelsChoice>()!;
        // SingleOrDefault throws if two screens are active and gives null if none is, so exactly
        // one must be on show.
        Assert.Equal(shown, choice.Screens.SingleOrDefault(s => s!.activeSelf)?.name);
        Assert.All(AnimalFamilies.AllFlags, f => Assert.Equal(0, host.Store.GetInt(f)));
        Assert.Equal((choice.width, choice.height), (LevelsChoice.wi, LevelsChoice.heig));
    }
}
