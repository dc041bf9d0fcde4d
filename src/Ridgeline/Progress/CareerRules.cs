using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// What the career map does with a mission: whether it is on the map yet, whether it is bought, buying it, and
/// starting it; and how a won career hunt moves the map on.
/// </summary>
public static class CareerRules
{
    /// <summary>Mission 1 always; mission n once the progress has reached n + 1.</summary>
    public static bool IsShown(int mission, int lastLevel) => mission <= 1 || lastLevel >= mission + 1;

    public static bool IsPlayable(ProgressStore store, int mission) =>
        mission <= 1 || store.GetInt(Keys.CareerUnlock(mission)) == 1;

    /// <summary>
    /// Buys a mission with the balance as stored now. Only strictly more cash than the price buys it; the new
    /// balance is stored before the key, so an interrupted purchase never hands out a mission for free.
    /// </summary>
    public static bool Unlock(ProgressStore store, int mission)
    {
        var row = CareerMissions.Get(mission);
        var cash = store.GetInt(Keys.Earnings);
        if (row.UnlockKey == null || cash <= row.Price) return false;
        store.SetInt(Keys.Earnings, cash - row.Price);
        store.SetInt(row.UnlockKey, 1);
        return true;
    }

    /// <summary>
    /// Starts a mission: busy indicator, the scene's flags (every animal-level flag cleared first, so no leftover
    /// stages the wrong animals), the hunt's time limit, text and target, then the scene.
    /// </summary>
    public static void Start(World world, int mission, int timeLimit)
    {
        var row = CareerMissions.Get(mission);
        world.Device.ShowBusy(mission == 8 ? BusyStyle.Small : BusyStyle.Large);
        WriteFlags(world.Store, row);
        GUI_Controller.time_Limit = timeLimit;
        GUI_Controller.hint = row.Mission;
        DragonCounter.totalanimals = row.Animals;
        GUI_Controller.careermission = mission;
        GUI_Controller.creaturehunt = 0;
        world.Scenes.LoadScene(row.Scene);
    }

    public static void WriteFlags(ProgressStore store, CareerMission row)
    {
        foreach (var flag in AnimalFamilies.AllFlags) store.SetInt(flag, 0);
        foreach (var flag in CareerMissions.FlagGroups[row.Scene]) store.SetInt(flag, flag == row.Flag ? 1 : 0);
    }

    /// <summary>Winning mission n puts mission n + 1 on the map; progress never goes back.</summary>
    public static void Won(ProgressStore store, int mission)
    {
        var reached = mission + 2;
        if (store.GetInt(Keys.LastLevel) < reached) store.SetInt(Keys.LastLevel, reached);
    }
}
