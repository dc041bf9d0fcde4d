using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// The rifle the player carries, read the one way the shop shows it and the hunt carries it: the stored "Gun" when it
/// names a shop rifle the player owns, rifle 1 otherwise. A "Gun" never written (0) is rifle 1 with nothing to say;
/// any other odd value (a hand-edited or damaged save) is rifle 1 with a reason for the log.
/// </summary>
public static class EquippedRifle
{
    public const int Default = 1;

    /// <summary>Rifle 1 always; rifles 2 to 7 once their "GunN" is 1; no other number.</summary>
    public static bool Owned(ProgressStore store, int rifle) =>
        rifle == Default || (rifle >= Keys.FirstOwnableRifle && rifle <= Keys.LastRifle && store.GetInt(Keys.GunOwned(rifle)) == 1);

    /// <summary>The rifle carried, 1 to 7.</summary>
    public static int Of(ProgressStore store) => Read(store).rifle;

    /// <summary>The rifle carried, and why the stored "Gun" was not taken as it is (null when it was, or was never written).</summary>
    public static (int rifle, string? odd) Read(ProgressStore store)
    {
        var stored = store.GetInt(Keys.Gun);
        if (stored == 0) return (Default, null);
        var text = stored.ToString(CultureInfo.InvariantCulture);
        if (stored < Default || stored > Keys.LastRifle)
            return (Default, "stored Gun " + text + " is not a rifle of the shop; rifle 1 is carried");
        if (!Owned(store, stored))
            return (Default, "stored Gun " + text + " is a rifle not bought; rifle 1 is carried");
        return (stored, null);
    }
}
