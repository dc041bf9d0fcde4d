using System.Globalization;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>
/// The level grid's pieces, each sketched at the size the grid draws it: the title, the strip over the level rows,
/// the cash display, the level tiles (open, locked), the trail between them and the seal on a won level.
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
    /// The tab under the cash panel, drawn at (W − 282, 120, 282, 70). The panel stands over its top from x = 42 to
    /// 262 down to y = 35, so the tab hangs beneath the panel at the panel's own width, a little inset, and its
    /// caption sits in the part that shows.
    /// </summary>
    public static Picture CashTab(string name)
    {
        var s = new HudSketch(282, 70);
        s.Box(54, 14, 196, 48, Palette.Panel.WithAlpha(0.88f), 12, Palette.Amber.WithAlpha(0.35f), 1.2f);
        s.Text(54, 35, 196, 25, "BALANCE", 13, Palette.TextMuted);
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

    /// <summary>
    /// An open level's tile (112 × 112): "LEVEL" on amber, darker while pressed. Its number is a label the grid
    /// sets over every tile, open or locked, so the order reads the same across the whole grid.
    /// </summary>
    public static Picture LevelTile(string name, GuiPictures.ButtonState state) => LevelTile(name, state, null);

    /// <summary>An open tile with its number drawn into it, for a grid that sets no number label of its own.</summary>
    public static Picture LevelTile(string name, int level, GuiPictures.ButtonState state) => LevelTile(name, state, level);

    private static Picture LevelTile(string name, GuiPictures.ButtonState state, int? number)
    {
        var (top, bottom) = state switch
        {
            GuiPictures.ButtonState.Hover => (Palette.AmberLight, Palette.Amber),
            GuiPictures.ButtonState.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        var s = new HudSketch(112, 112);
        s.Box(0, 7, 112, 105, Color.black.WithAlpha(0.4f), 20);
        s.Box(0, 0, 112, 105, top, 20, Palette.AmberLight.WithAlpha(state == GuiPictures.ButtonState.Pressed ? 0.2f : 0.8f), 2f, bottom);
        s.Text(0, 10, 112, 18, "LEVEL", 14, Palette.Ink.WithAlpha(0.75f));
        if (number is { } n) s.Text(0, 26, 112, 70, n.ToString(CultureInfo.InvariantCulture), 60, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>A locked slot with no number on it: a padlock on a dark tile.</summary>
    public static Picture LockedTile(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(112, 112);
        s.Box(0, 7, 112, 105, Color.black.WithAlpha(0.4f), 20);
        s.Box(0, 0, 112, 105, Color.FromHex(0x2A2E33, 0.92f), 20, Palette.PanelEdge, 1.5f, Color.FromHex(0x1A1D21, 0.92f));
        FrontIcons.Padlock(s, 56, 48, 22, Palette.TextMuted, Color.FromHex(0x2A2E33));
        s.Text(0, 78, 112, 18, "LOCKED", 13, Palette.TextMuted);
        return s.Build(name);
    }

    /// <summary>A locked level's tile under a number label: dark, a small padlock where "LEVEL" stands on an open one.</summary>
    public static Picture LockedNumberedTile(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(112, 112);
        s.Box(0, 7, 112, 105, Color.black.WithAlpha(0.4f), 20);
        s.Box(0, 0, 112, 105, Color.FromHex(0x2A2E33, 0.92f), 20, Palette.PanelEdge, 1.5f, Color.FromHex(0x1A1D21, 0.92f));
        FrontIcons.Padlock(s, 56, 19, 9, Palette.TextMuted, Color.FromHex(0x2A2E33));
        return s.Build(name);
    }

    /// <summary>
    /// One leg of the trail from a level to the next, drawn from the centre of one tile to the centre of the next
    /// under the tiles, so only the stretch between them shows: down from an upper tile to the lower one after
    /// it, or up to the next upper one. A leg walked (both ends open) is bright; one still ahead is faint.
    /// </summary>
    public static Picture TrailLeg(string name, bool down, bool walked)
    {
        var (w, h, dashes) = down ? (30f, 150f, 7) : (220f, 150f, 13);
        var color = walked ? Palette.AmberLight : Palette.TextLight.WithAlpha(0.6f);
        var s = new HudSketch(w, h);
        float y0 = down ? 0 : h, y1 = down ? h : 0;
        for (var i = 0; i < dashes; i++)
        {
            float t0 = (i + 0.15f) / dashes, t1 = (i + 0.7f) / dashes;
            s.Line(w * t0, y0 + (y1 - y0) * t0, w * t1, y0 + (y1 - y0) * t1, 7, Color.black.WithAlpha(0.35f));
            s.Line(w * t0, y0 + (y1 - y0) * t0, w * t1, y0 + (y1 - y0) * t1, 4.5f, color);
        }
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
