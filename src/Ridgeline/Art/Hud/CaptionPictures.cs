using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The captions' art: a slim dark strip per line, drawn at <see cref="StripWidth"/> × <see cref="StripHeight"/>, and an
/// amber arrow at its left end pointing the way the sound came from, so the side reads at a glance.
/// </summary>
public static class CaptionPictures
{
    public const float StripWidth = 440f, StripHeight = 30f;
    /// <summary>The arrow's square at the strip's left end; the caption's text starts after it.</summary>
    public const float ArrowInset = 8f, ArrowSide = 22f, TextInset = 40f;

    public static Picture Strip(string name)
    {
        var s = new HudSketch(StripWidth, StripHeight);
        s.Panel(0, 0, StripWidth, StripHeight, 10);
        s.Line(TextInset - 7, 6, TextInset - 7, StripHeight - 6, 1.2f, Palette.PanelEdge);
        return s.Build(name);
    }

    /// <summary>The arrow for a side, in order: ahead, left, right, behind, above (the order of the caption sides).</summary>
    public static Picture[] Arrows(string name) =>
    [
        Arrow(name + " ahead", 0.5f, 0.12f, 1f, 0.88f, 0f, 0.88f),
        Arrow(name + " left", 0.12f, 0.5f, 0.88f, 0f, 0.88f, 1f),
        Arrow(name + " right", 0.88f, 0.5f, 0.12f, 0f, 0.12f, 1f),
        Arrow(name + " behind", 0.5f, 0.88f, 0f, 0.12f, 1f, 0.12f),
        Above(name + " above"),
    ];

    // A plain arrow head: its tip, then its two back corners, as fractions of the arrow's square.
    private static Picture Arrow(string name, float x1, float y1, float x2, float y2, float x3, float y3)
    {
        var s = new HudSketch(ArrowSide, ArrowSide);
        const float a = ArrowSide;
        s.Polygon(Palette.Amber, x1 * a, y1 * a, x2 * a, y2 * a, x3 * a, y3 * a);
        return s.Build(name);
    }

    // Overhead: an arrow head pointing up under a bar.
    private static Picture Above(string name)
    {
        var s = new HudSketch(ArrowSide, ArrowSide);
        s.Box(0, 0, ArrowSide, ArrowSide * 0.16f, Palette.Amber, 1.5f);
        s.Polygon(Palette.Amber, ArrowSide / 2, ArrowSide * 0.3f, ArrowSide, ArrowSide, 0, ArrowSide);
        return s.Build(name);
    }
}
