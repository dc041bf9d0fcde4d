namespace Ridgeline.Platform;

/// <summary>
/// How wide the hosts' font (DejaVu Sans and its bold, shipped with the game) sets the characters that numbers are
/// written with, so a readout can tell before drawing whether a number fits its room. Widths are in the style's own
/// text units, as the font is sized: at a font size of 20 a bold digit is about 12 wide.
/// </summary>
public static class TextMetrics
{
    // Advances per unit of font size, regular then bold, as the desktop host's rasteriser sets them; anything else is
    // taken as wide as a capital M, which only errs wide.
    private static (float regular, float bold) Advance(char c) => c switch
    {
        >= '0' and <= '9' => (0.542f, 0.594f),
        ' ' => (0.271f, 0.292f),
        '.' or ',' => (0.271f, 0.323f),
        '-' => (0.302f, 0.354f),
        '–' => (0.427f, 0.427f),
        '%' => (0.813f, 0.854f),
        'K' => (0.563f, 0.656f),
        'B' => (0.583f, 0.646f),
        _ => (0.740f, 0.854f),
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
