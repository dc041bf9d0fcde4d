namespace Ridgeline.Platform;

/// <summary>
/// How wide the hosts' font (DejaVu Sans and its bold, shipped with the game) sets the characters that numbers are
/// written with, so a readout can tell before drawing whether a number fits its room. Widths are in the style's own
/// text units, as the font is sized: at a font size of 20 a bold digit is 12 wide.
/// </summary>
public static class TextMetrics
{
    // Advances per unit of font size, regular then bold, read from the font files as the desktop host's rasteriser
    // sizes them (font size = ascent to descent). Anything else is taken as wide as the widest letter, which only errs wide.
    private static (float regular, float bold) Advance(char c) => c switch
    {
        >= '0' and <= '9' => (0.547f, 0.598f),
        ' ' => (0.274f, 0.300f),
        '.' or ',' => (0.274f, 0.327f),
        '-' => (0.310f, 0.357f),
        '–' => (0.430f, 0.430f),
        '%' => (0.817f, 0.861f),
        'K' => (0.564f, 0.666f),
        'M' => (0.742f, 0.855f),
        'B' => (0.590f, 0.655f),
        _ => (0.850f, 0.950f),
    };

    /// <summary>The width of one line of text at a font size, in the same units as the size.</summary>
    public static float Width(string text, float fontSize, bool bold)
    {
        var em = 0f;
        foreach (var c in text)
        {
            var (regular, heavy) = Advance(c);
            em += bold ? heavy : regular;
        }
        return em * fontSize;
    }

    /// <summary>Whether a line of text fits a room of the given width (in text units, see <see cref="Gui.TextRoom"/>) in this style.</summary>
    public static bool Fits(string text, float room, GuiStyle? style) => Width(text, style) <= room;

    /// <summary>The width of one line of text in a style, in its text units.</summary>
    public static float Width(string text, GuiStyle? style) => Width(text, style?.fontSize ?? GuiStyle.DefaultFontSize, style?.bold ?? false);
}
