using System.Globalization;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>
/// The level grid's pieces, each sketched at the size the grid draws it: the title, the strip over the level rows,
/// the cash display, the level tiles (open, locked) and the seal on a won level.
/// </summary>
public static class GridPictures
{
    /// <summary>The title, drawn at (40, 70, 305, 104): the animal's name over "LEVELS".</summary>
    public static Picture TitleBanner(string name, string animal)
    {
        var s = new HudSketch(305, 104);
        s.Panel(0, 0, 305, 104, 18);
        s.Box(0, 18, 6, 68, Palette.Amber);
        s.Text(26, 8, 260, 58, animal.ToUpperInvariant(), 46, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Text(28, 64, 260, 26, "LEVELS", 19, Palette.Amber, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>The strip over the level rows, drawn at (W/2 − 238, 200, 476, 85).</summary>
    public static Picture LabelStrip(string name)
    {
        var s = new HudSketch(476, 85);
        s.Panel(0, 0, 476, 85, 18);
        s.Text(20, 8, 436, 40, "SELECT A LEVEL", 28, Palette.TextLight);
        s.Text(20, 48, 436, 24, "Win a level to open the next one", 16, Palette.TextMuted, bold: false);
        return s.Build(name);
    }

    /// <summary>
    /// The tab under the cash panel, drawn at (W − 282, 120, 282, 70) off the canvas's right edge; the panel covers
    /// its top half, so its caption sits in the half below.
    /// </summary>
    public static Picture CashTab(string name)
    {
        var s = new HudSketch(282, 70);
        s.Box(0, 0, 300, 70, Palette.Panel.WithAlpha(0.75f), 14, Palette.PanelEdge, 1.2f);
        s.Text(42, 38, 220, 28, "BALANCE", 13, Palette.TextMuted);
        return s.Build(name);
    }

    /// <summary>The cash panel, drawn at (W − 240, 70, 220, 85): a coin, then room for the amount from x = 80.</summary>
    public static Picture CashPanel(string name)
    {
        var s = new HudSketch(220, 85);
        s.Panel(0, 0, 220, 85, 18);
        s.Box(0, 0, 220, 85, Color.clear, 18, Palette.Amber.WithAlpha(0.55f), 1.5f);
        FrontIcons.Coin(s, 42, 42, 22);
        return s.Build(name);
    }

    /// <summary>An open level's tile (112 × 112): its number on amber, sinking when pressed.</summary>
    public static Picture LevelTile(string name, int level, GuiPictures.ButtonState state)
    {
        var (top, bottom) = state switch
        {
            GuiPictures.ButtonState.Hover => (Palette.AmberLight, Palette.Amber),
            GuiPictures.ButtonState.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        var sink = state == GuiPictures.ButtonState.Pressed ? 5f : 0f;
        var s = new HudSketch(112, 112);
        s.Box(0, 7, 112, 105, Color.black.WithAlpha(0.4f), 20);
        s.Box(0, sink, 112, 105, top, 20, Palette.AmberLight.WithAlpha(state == GuiPictures.ButtonState.Pressed ? 0.2f : 0.8f), 2f, bottom);
        s.Text(0, sink + 10, 112, 18, "LEVEL", 14, Palette.Ink.WithAlpha(0.75f));
        s.Text(0, sink + 26, 112, 70, level.ToString(CultureInfo.InvariantCulture), 60, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>A locked level's tile: a padlock on a dark tile, the same size as an open one.</summary>
    public static Picture LockedTile(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(112, 112);
        s.Box(0, 7, 112, 105, Color.black.WithAlpha(0.4f), 20);
        s.Box(0, 0, 112, 105, Color.FromHex(0x2A2E33, 0.92f), 20, Palette.PanelEdge, 1.5f, Color.FromHex(0x1A1D21, 0.92f));
        FrontIcons.Padlock(s, 56, 48, 22, Palette.TextMuted, Color.FromHex(0x2A2E33));
        s.Text(0, 78, 112, 18, "LOCKED", 13, Palette.TextMuted);
        return s.Build(name);
    }

    /// <summary>A dark pill under the line below a tile, so it reads over light skies and pale hills alike.</summary>
    public static Picture CaptionPill(string name)
    {
        var s = new HudSketch(150, 22);
        s.Box(0, 0, 150, 22, Color.FromHex(0x15181B, 0.55f), 11);
        return s.Build(name);
    }

    /// <summary>The seal on a won level's tile, drawn 44 × 44 over its top right corner.</summary>
    public static Picture WonSeal(string name)
    {
        var s = new HudSketch(44, 44);
        FrontIcons.WonSeal(s, 22, 22, 20);
        return s.Build(name);
    }
}
