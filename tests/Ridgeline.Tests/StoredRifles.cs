using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Tests;

internal static class StoredRifles
{
    /// <summary>Stores "Gun" as a player who bought that rifle and equipped it has it; <paramref name="owned"/> false leaves it unbought.</summary>
    public static void Equip(this ProgressStore store, int gun, bool owned = true)
    {
        store.SetInt(Keys.Gun, gun);
        if (owned && gun >= Keys.FirstOwnableRifle && gun <= Keys.LastRifle) store.SetInt(Keys.GunOwned(gun), 1);
    }
}
