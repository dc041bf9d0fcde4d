using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>What the career map does with a creature hunt: whether it is open yet, buying it, starting it, and its win.</summary>
public static class CreatureHuntRules
{
    public static bool IsOpen(ProgressStore store) => store.GetInt(Keys.LastLevel) >= CreatureHunts.OpensAtLastLevel;

    public static bool IsBought(ProgressStore store, int hunt) => store.GetInt(CreatureHunts.Get(hunt).BoughtKey) == 1;

    public static bool IsWon(ProgressStore store, int hunt) => store.GetInt(CreatureHunts.Get(hunt).WonKey) == 1;

    /// <summary>As a mission is bought: only strictly more cash than the price, the balance stored before the key.</summary>
    public static bool Buy(ProgressStore store, int hunt)
    {
        var row = CreatureHunts.Get(hunt);
        var cash = store.GetInt(Keys.Earnings);
        if (IsBought(store, hunt) || cash <= row.Price) return false;
        store.SetInt(Keys.Earnings, cash - row.Price);
        store.SetInt(row.BoughtKey, 1);
        return true;
    }

    /// <summary>Starts a hunt: busy indicator, the hollow's flags (this hunt's 1, the rest 0), the hunt's text, target and time, then the hollow.</summary>
    public static void Start(World world, int hunt)
    {
        var row = CreatureHunts.Get(hunt);
        world.Device.ShowBusy(BusyStyle.Large);
        foreach (var other in CreatureHunts.All) world.Store.SetInt(other.Flag, other == row ? 1 : 0);
        GUI_Controller.time_Limit = row.TimeLimit;
        GUI_Controller.hint = row.Mission;
        DragonCounter.totalanimals = row.Animals;
        GUI_Controller.careermission = 0;
        GUI_Controller.creaturehunt = hunt;
        world.Scenes.LoadScene(CreatureHunts.Scene);
    }

    public static void Won(ProgressStore store, int hunt) => store.SetInt(CreatureHunts.Get(hunt).WonKey, 1);
}
