using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.RifleRange;

/// <summary>
/// The range's panels, each sketched at the size the range draws it on its 1024 × 768 canvas and around the labels
/// drawn on top: the plate naming the range (the rifle's name goes under its title) and the last shot's card.
/// </summary>
public static class RangePictures
{
    /// <summary>
    /// The plate at (10, 14, 306, 88), short of the banner in the top centre: the title, an amber rule, and room below
    /// for the rifle's name.
    /// </summary>
    public static Picture Title(string name)
    {
        var s = new HudSketch(306, 88);
        s.Panel(0, 0, 306, 88, 16);
        s.Text(18, 6, 240, 36, "RIFLE RANGE", 30, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Box(18, 42, 40, 3, Palette.Amber, 1.5f);
        s.Text(66, 36, 200, 14, "TRYING", 12, Palette.Amber, align: TextAlign.MiddleLeft);
        HudIcons.Crosshair(s, 272, 26, 16, Palette.Amber);
        return s.Build(name);
    }

    /// <summary>The last shot's card at (10, 110, 260, 150): its heading, a band for the result and a rule over the tally.</summary>
    public static Picture ShotCard(string name)
    {
        var s = new HudSketch(260, 150);
        s.Panel(0, 0, 260, 150, 16);
        s.Box(0, 16, 4, 88, Palette.Amber);
        s.Text(16, 8, 200, 20, "LAST SHOT", 14, Palette.Amber, align: TextAlign.MiddleLeft);
        s.Box(12, 32, 236, 40, Color.white.WithAlpha(0.05f), 10);
        s.Box(16, 108, 228, 1.5f, Palette.PanelEdge);
        return s.Build(name);
    }
}
