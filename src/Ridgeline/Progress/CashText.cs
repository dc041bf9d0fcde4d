using System.Globalization;

namespace Ridgeline.Progress;

/// <summary>
/// How every balance readout of the game writes an amount of cash: the plain whole number ("12500"), as the map
/// and the shop write it, beside the coin that says what it is, so the menu, the grids, the map and the shop read alike.
/// </summary>
public static class CashText
{
    public static string Of(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>The text of <paramref name="amount"/>, made again only when it differs from the one last shown.</summary>
    public static string Of(int amount, ref (int value, string text) shown)
    {
        if (shown.text is null || shown.value != amount) shown = (amount, Of(amount));
        return shown.text;
    }
}
