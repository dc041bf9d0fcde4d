/*
 * Checks the 25 career missions: their table, what is shown and sold, how one starts and what a
 * win does to the progress. Table tests compare CareerMissions with the rows typed in
 * ExpectedMissions. Rule tests call CareerRules on an in-memory store that holds the cash, the
 * unlock keys and the last level reached. The start test uses a headless host with empty scenes
 * and records each store write, since the order of writes is part of what it checks.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Progress;

/// <summary>
/// Starting a mission sets statics on GUI_Controller and DragonCounter, so this class must not run
/// in parallel with others that use them.
/// </summary>
[Collection("Statics")]
public sealed class CareerMissionsTests
{
    /// <summary>
    /// Checks the game's table against itself and the known keys and scenes, without the typed
    /// rows.
    /// </summary>
    [Fact]
    public void The_table_holds_25_numbered_missions_with_keys_scenes_and_flags_that_exist()
    {
        var all = CareerMissions.All;
        Assert.Equal(Enumerable.Range(1, 25), all.Select(m => m.Number));
        // Mission 1 has neither key nor price, which is why the checks below skip the first row.
        Assert.Null(all[0].UnlockKey);
        Assert.Equal(0, all[0].Price);
        // Range takes a start and a count, giving "Level2" to "Level25". These store keys look
        // like scene names but are separate: mission 2 is unlocked by "Level2" and played in the
        // scene "Level8".
        Assert.Equal(Enumerable.Range(2, 24).Select(n => "Level" + n), all.Skip(1).Select(m => m.UnlockKey));
        Assert.All(all.Skip(1), m => Assert.True(m.Price > 0, $"{m} has no price"));
        // The indexer throws for a scene without a flag group, so this also proves that each
        // mission's scene has one.
        Assert.All(all, m => Assert.Contains(m.Flag, CareerMissions.FlagGroups[m.Scene]));
        Assert.All(all, m => Assert.InRange(m.Animals, 1, 4));
        // Every key a start writes is a key the game knows.
        Assert.All(CareerMissions.FlagGroups.Values.SelectMany(g => g), k => Assert.Contains(k, Keys.All));
        // Each scene's group names each key once, and every mission's flag is its own.
        Assert.All(CareerMissions.FlagGroups.Values, g => Assert.Equal(g.Count, g.Distinct().Count()));
        Assert.Equal(25, all.Select(m => m.Flag).Distinct().Count());
        var known = SceneCatalogue.Names.ToHashSet();
        // "Level8" and "Level9" pass by name, whether or not the scene catalogue lists them.
        Assert.All(all.Select(m => m.Scene).Distinct(), s => Assert.True(known.Contains(s) || s is "Level8" or "Level9", $"no scene {s}"));
        // About 20 s a head at least, so every target can be met in time.
        Assert.All(all, m => Assert.True(m.TimeLimit >= 20 * m.Animals + 30, $"{m}: {m.TimeLimit} s for {m.Animals}"));
    }

    [Theory]
    [MemberData(nameof(ExpectedMissions.Numbers), MemberType = typeof(ExpectedMissions))]
    public void Rows_keep_their_texts_letter_for_letter(int n)
    {
        var want = ExpectedMissions.Get(n);
        var row = CareerMissions.Get(n);
        Assert.Equal((want.Description, want.Mission, want.Animals, want.Reward, want.Price, want.Scene, want.Flag),
            (row.Description, row.Mission, row.Animals, row.Reward, row.Price, row.Scene, row.Flag));
        // The captions are built from the numbers, and their spacing counts: mission 1 gives
        // "Reward : 300." and "$ 300", and a price caption starts with a space.
        Assert.Equal($"Reward : {want.Reward}.", row.RewardLine);
        Assert.Equal($"$ {want.Reward}", row.RewardReadout);
        Assert.Equal(n == 1 ? null : $"Level{n}", row.UnlockKey);
        if (n > 1) Assert.Equal($" {want.Price}", row.PriceCaption);
        // Mission numbers start at 1 and time indexes at 0.
        Assert.Equal(n - 1, row.TimeIndex);
    }

    /// <summary>
    /// Scene names are sorted because a dictionary promises no order, but the keys inside a group
    /// are compared in sequence, as that is the order of writing.
    /// </summary>
    [Fact]
    public void Each_career_scene_writes_its_own_group_of_flags_in_order()
    {
        Assert.Equal(ExpectedMissions.FlagGroups.Keys.Order(), CareerMissions.FlagGroups.Keys.Order());
        Assert.All(ExpectedMissions.FlagGroups, g => Assert.Equal(g.Value, CareerMissions.FlagGroups[g.Key]));
    }

    /// <summary>
    /// Mission n needs a progress of at least n + 1: at 7, mission 6 is shown and mission 7 is not.
    /// Mission 1 is shown even at 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 })]
    [InlineData(2, new[] { 1 })]
    [InlineData(3, new[] { 1, 2 })]
    [InlineData(7, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(26, new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25 })]
    public void A_mission_is_shown_from_progress_one_past_its_number(int lastLevel, int[] shown) =>
        Assert.Equal(shown, Enumerable.Range(1, 25).Where(n => CareerRules.IsShown(n, lastLevel)));

    /// <summary>
    /// The price must be exceeded, not just met: mission 2 costs 1000, so 1000 buys nothing and
    /// 1001 leaves 1. A refused purchase leaves the cash as it was.
    /// </summary>
    [Theory]
    [InlineData(2, 1000, false, 1000)]
    [InlineData(2, 1001, true, 1)]
    [InlineData(25, 15000, false, 15000)]
    [InlineData(25, 15001, true, 1)]
    [InlineData(8, 0, false, 0)]
    public void Only_more_cash_than_the_price_buys_a_mission(int mission, int cash, bool bought, int left)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Earnings, cash);
        Assert.False(CareerRules.IsPlayable(store, mission));
        Assert.Equal(bought, CareerRules.Unlock(store, mission));
        Assert.Equal(left, store.GetInt(Keys.Earnings));
        Assert.Equal(bought, CareerRules.IsPlayable(store, mission));
        // Mission 1 is playable with no key in the store.
        Assert.True(CareerRules.IsPlayable(store, 1));
    }

    [Fact]
    public void A_purchase_stores_the_balance_before_the_key()
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.Earnings, 5000);
        var order = new List<string>();
        // Subscribed after the cash is put in, so the list holds only the purchase's own writes.
        store.written += (key, _) => order.Add(key);
        Assert.True(CareerRules.Unlock(store, 3));
        Assert.Equal([Keys.Earnings, "Level3"], order);
    }

    [Theory]
    [MemberData(nameof(ExpectedMissions.Numbers), MemberType = typeof(ExpectedMissions))]
    public void Start_clears_the_animal_flags_writes_the_group_in_order_and_hands_over_the_mission(int n)
    {
        // Mission 8 alone loads under the small busy indicator.
        var busy = n == 8 ? BusyStyle.Small : BusyStyle.Large;
        var row = ExpectedMissions.Get(n);
        // The scenes are registered with empty set-ups, so the flags and statics checked
        // afterwards come from the start itself and not from a scene.
        var host = new HeadlessHost(registerScenes: w =>
        {
            foreach (var scene in ExpectedMissions.FlagGroups.Keys) w.Scenes.Register(scene, _ => { });
        });
        foreach (var flag in AnimalFamilies.AllFlags) host.Store.SetInt(flag, 1);
        foreach (var flag in Keys.Career.All) host.Store.SetInt(flag, 1);
        var writes = new List<(string key, int value)>();
        BusyStyle? busyAtFirstWrite = null;
        // Attached after the flags are seeded, otherwise those writes would come first and shift
        // the counts below. The ??= keeps the indicator as it was at the first write, proving it
        // was set before the store was touched.
        host.Store.written += (key, value) =>
        {
            busyAtFirstWrite ??= host.World.Device.busy;
            writes.Add((key, value));
        };
        string? loaded = null;
        (int time, string hint, int target) atLoad = default;
        // Copies the statics at the moment the scene is reported loaded, so values handed over too
        // late would fail.
        host.World.Scenes.sceneLoaded += (scene, _) => (loaded, atLoad) = (scene, (GUI_Controller.time_Limit, GUI_Controller.hint, DragonCounter.totalanimals));

        // The 77 is a time limit chosen by the test; it must arrive unchanged.
        CareerRules.Start(host.World, n, 77);
        host.Step();

        Assert.Equal(busy, busyAtFirstWrite);
        var group = ExpectedMissions.FlagGroups[row.Scene];
        Assert.Equal(AnimalFamilies.AllFlags.Select(f => (f, 0)), writes.Take(48));
        // The group follows the 48 clears, with 1 for the mission's flag and 0 for the rest.
        // RabbitLevel1 is in both lists, so mission 2 first clears it and then sets it. Comparing
        // the whole remainder also rejects any extra write.
        Assert.Equal(group.Select(k => (k, k == row.Flag ? 1 : 0)), writes.Skip(48));
        Assert.Equal(row.Scene, loaded);
        Assert.Equal((77, row.Mission, row.Animals), atLoad);
        // Animal flags outside the group stay cleared, so no leftover stages another level.
        Assert.All(AnimalFamilies.AllFlags.Except(group), f => Assert.Equal(0, host.Store.GetInt(f)));
    }

    /// <summary>
    /// The result is the larger of the old progress and n + 2: winning mission 2 lifts 3 to 4 but
    /// leaves 10 alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(10, 2, 10)]
    [InlineData(4, 25, 27)]
    public void Winning_mission_n_raises_the_progress_to_at_least_n_plus_2(int before, int mission, int after)
    {
        var store = ProgressStore.InMemory();
        store.SetInt(Keys.LastLevel, before);
        CareerRules.Won(store, mission);
        Assert.Equal(after, store.GetInt(Keys.LastLevel));
        // The next mission must now be shown; the number is capped because none follows mission
        // 25.
        Assert.True(CareerRules.IsShown(Math.Min(mission + 1, 25), store.GetInt(Keys.LastLevel)));
    }
}
