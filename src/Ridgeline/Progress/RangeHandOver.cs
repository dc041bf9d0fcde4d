using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// The way to the rifle range and back. The rifle on trial goes over in memory only, never into the store, so a
/// visit buys, equips and keeps nothing; on the way back the shop is told which rifle to show again.
/// </summary>
public static class RangeHandOver
{
    public const string Scene = "Range";
    public const string ShopScene = "GunSelection";

    /// <summary>The rifle (1 to 7) the shop sent to the range; 0 when the range was opened some other way.</summary>
    public static int rifle;
    /// <summary>The rifle the shop shows when it next opens; 0 leaves it at its own first rifle.</summary>
    public static int shopShows;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        rifle = 0;
        shopShows = 0;
    }

    /// <summary>The shop's TRY: the range carries rifle <paramref name="n"/>.</summary>
    public static void Try(World world, int n)
    {
        rifle = n;
        world.Device.ShowBusy(BusyStyle.Small);
        world.Scenes.LoadScene(Scene);
    }

    /// <summary>The rifle the range carries: the one sent, else the equipped one.</summary>
    public static int Carried(ProgressStore store) => GunTable.For(rifle) != null ? rifle : EquippedRifle.Of(store);

    /// <summary>The range's BACK: the shop opens on the rifle that was tried.</summary>
    public static void Back(World world, int tried)
    {
        shopShows = tried;
        rifle = 0;
        world.Device.ShowBusy(BusyStyle.Small);
        world.Scenes.LoadScene(ShopScene);
    }

    /// <summary>The rifle the shop should open on (0 for none), asked once: later visits start at rifle 1 again.</summary>
    public static int TakeShopRifle()
    {
        var n = shopShows;
        shopShows = 0;
        return n;
    }
}
