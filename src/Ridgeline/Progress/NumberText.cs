using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// How every readout of the game writes a stored amount or count. Cash is the plain whole number ("12500"), as the
/// map and the shop write it beside the coin, so the menu, the grids, the map and the shop read alike; a tally is
/// grouped in thousands ("12,500"). A number too wide for its readout's room is shortened to thousands, millions or
/// billions ("12.3 K", "1.2 M", "2.1 B", "123 M"), cut rather than rounded, so a balance never reads as more than it is.
/// </summary>
public static class NumberText
{
    private static readonly (long unit, string suffix)[] Units = [(1_000, " K"), (1_000_000, " M"), (1_000_000_000, " B")];

    public static string Cash(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    public static string Count(long count) => count.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// The number in full when it fits across <paramref name="room"/> (text units, see <see cref="Gui.TextRoom"/>) in
    /// <paramref name="style"/>, else in the largest unit it reaches, to three figures at most, and in whole units
    /// when even that is too wide (a window much narrower than it is tall).
    /// </summary>
    public static string Fit(long value, float room, GuiStyle? style, bool grouped = false)
    {
        var text = grouped ? Count(value) : Cash(value);
        if (TextMetrics.Fits(text, room, style)) return text;
        for (var i = Units.Length - 1; i >= 0; i--)
        {
            var (unit, suffix) = Units[i];
            if (Math.Abs((decimal)value) < unit) continue;
            text = Shortened(value, unit, suffix, tenths: true);
            return TextMetrics.Fits(text, room, style) ? text : Shortened(value, unit, suffix, tenths: false);
        }
        return text;
    }

    /// <summary>The fitted text of <paramref name="value"/>, made again only when the value or its room differ from the last shown.</summary>
    public static string Fit(long value, float room, GuiStyle? style, ref (long value, float room, string? text) shown, bool grouped = false)
    {
        if (shown.text is null || shown.value != value || shown.room != room) shown = (value, room, Fit(value, room, style, grouped));
        return shown.text!;
    }

    // One decimal below a hundred of the unit (when asked for), whole units from there; both cut toward zero.
    private static string Shortened(long value, long unit, string suffix, bool tenths)
    {
        var units = decimal.Truncate((decimal)value * 10 / unit) / 10;
        if (!tenths || Math.Abs(units) >= 100) units = decimal.Truncate(units);
        return units.ToString("0.#", CultureInfo.InvariantCulture) + suffix;
    }
}
