using Ridgeline.Art.Hud;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Menu;

/// <summary>
/// The main menu's pictures, each sketched at the size the menu draws it: the logo, the three buttons that slide in
/// from the right edge (square on that edge, rounded on the other), the picture buttons, the free-coins button and the
/// exit dialog.
/// </summary>
public static class MenuPictures
{
    private static readonly Color Dark = Color.FromHex(0x23282D, 0.94f);
    private static readonly Color DarkBottom = Color.FromHex(0x16191C, 0.94f);
    private static readonly Color FarPeak = Color.FromHex(0x6B5A78);
    private static readonly Color NearPeak = Color.FromHex(0x2C2C3C);

    /// <summary>The logo (542 × 300): the peaks mark, the name, and a line under it.</summary>
    public static Picture Logo(string name)
    {
        var s = new HudSketch(542, 300);
        MenuIcons.Peaks(s, 271, 118, 150, FarPeak, NearPeak, Palette.Amber);
        s.Box(196, 116, 150, 4, Palette.Amber, 2);
        s.Text(4, 130, 542, 110, "RIDGELINE", 92, Color.black.WithAlpha(0.45f));
        s.Text(0, 126, 542, 110, "RIDGELINE", 92, Palette.TextLight);
        s.Box(90, 248, 80, 3, Palette.Amber.WithAlpha(0.8f), 1.5f);
        s.Box(372, 248, 80, 3, Palette.Amber.WithAlpha(0.8f), 1.5f);
        s.Text(170, 232, 202, 34, "HIGH COUNTRY HUNTING", 14, Palette.AmberLight);
        return s.Build(name);
    }

    /// <summary>
    /// The game's icon (a square): the logo's peaks mark and its amber line on a dark rounded tile, without the name,
    /// which would not read at the small sizes a desktop shows it.
    /// </summary>
    public static Picture Icon(string name)
    {
        var s = new HudSketch(256, 256);
        s.Box(8, 8, 240, 240, Dark.WithAlpha(1f), 52, Palette.PanelEdge, 4, DarkBottom.WithAlpha(1f));
        MenuIcons.Peaks(s, 128, 166, 216, FarPeak, NearPeak, Palette.Amber);
        s.Box(20, 176, 216, 12, Palette.Amber, 6);
        return s.Build(name);
    }

    /// <summary>A button that slides in from the right edge: its caption, a small line under it, amber or dark.</summary>
    public static Picture EdgeTab(string name, float w, float h, string caption, string line, bool amber, State state)
    {
        var s = new HudSketch(w, h);
        var sink = state == State.Pressed ? 4f : 0f;
        var (top, bottom) = amber
            ? state switch { State.Hover => (Palette.AmberLight, Palette.Amber), State.Pressed => (Palette.AmberDark, Palette.AmberDark), _ => (Palette.Amber, Palette.AmberDark) }
            : (state == State.Pressed ? DarkBottom : Dark, DarkBottom);
        var edge = amber ? Palette.AmberLight.WithAlpha(0.7f) : state == State.Normal ? Palette.PanelEdge : Palette.Amber;
        // Runs on past the right edge so only its left corners show rounded.
        s.Box(0, 10, w + 40, h - 12, Color.black.WithAlpha(0.35f), 22);
        s.Box(0, 4 + sink, w + 40, h - 12, top, 22, edge, 2f, bottom);
        var ink = amber ? Palette.Ink : state == State.Hover ? Palette.AmberLight : Palette.TextLight;
        s.Text(28, 4 + sink + (h - 12) * 0.12f, w - 56, (h - 12) * 0.5f, caption, (h - 12) * 0.33f, ink, align: TextAlign.MiddleLeft);
        s.Text(28, 4 + sink + (h - 12) * 0.6f, w - 56, (h - 12) * 0.28f, line, (h - 12) * 0.17f,
            amber ? Palette.Ink.WithAlpha(0.75f) : Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>A big picture button (w × h) with an icon on its left, a caption and a line under it.</summary>
    public static Picture WideButton(string name, float w, float h, string caption, string line, bool amber, bool hover,
        Action<HudSketch, float, float, float, Color> icon)
    {
        var s = new HudSketch(w, h);
        var (top, bottom) = amber ? (hover ? Palette.AmberLight : Palette.Amber, hover ? Palette.Amber : Palette.AmberDark) : (Dark, DarkBottom);
        var edge = amber ? Palette.AmberLight.WithAlpha(0.7f) : hover ? Palette.Amber : Palette.PanelEdge;
        s.Box(0, 6, w, h - 6, Color.black.WithAlpha(0.35f), 20);
        s.Box(0, 0, w, h - 6, top, 20, edge, hover ? 3f : 2f, bottom);
        var ink = amber ? Palette.Ink : hover ? Palette.AmberLight : Palette.TextLight;
        var r = (h - 6) * 0.26f;
        s.Figure(22 + r * 1.2f, (h - 6) / 2, f => icon(f, 22 + r * 1.2f, (h - 6) / 2, r, amber ? Palette.Ink : Palette.Amber));
        var textLeft = 34 + r * 2.6f;
        s.Text(textLeft, (h - 6) * 0.14f, w - textLeft - 16, (h - 6) * 0.46f, caption, (h - 6) * 0.36f, ink, align: TextAlign.MiddleLeft);
        s.Text(textLeft, (h - 6) * 0.6f, w - textLeft - 16, (h - 6) * 0.26f, line, (h - 6) * 0.16f,
            amber ? Palette.Ink.WithAlpha(0.75f) : Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>A small square tile (w × h) with an icon over its caption.</summary>
    public static Picture Tile(string name, float w, float h, string caption, bool hover, Action<HudSketch, float, float, float, Color> icon)
    {
        var s = new HudSketch(w, h);
        s.Box(0, 5, w, h - 5, Color.black.WithAlpha(0.35f), 16);
        s.Box(0, 0, w, h - 5, Dark, 16, hover ? Palette.Amber : Palette.PanelEdge, hover ? 2.5f : 1.5f, DarkBottom);
        s.Figure(w / 2, h * 0.36f, f => icon(f, w / 2, h * 0.36f, h * 0.17f, hover ? Palette.AmberLight : Palette.Amber));
        s.Text(4, h * 0.6f, w - 8, h * 0.28f, caption, 13, hover ? Palette.AmberLight : Palette.TextLight);
        return s.Build(name);
    }

    /// <summary>The free-coins button (232 × 129) in the bottom-left corner: a coin stack on a dark tab.</summary>
    public static Picture FreeCoins(string name, State state)
    {
        var s = new HudSketch(232, 129);
        var hover = state != State.Normal;
        // Hangs off the left edge.
        s.Box(-30, 24, 252, 92, Color.black.WithAlpha(0.35f), 20);
        s.Box(-30, 18, 250, 92, state == State.Pressed ? DarkBottom : Dark, 20, hover ? Palette.Amber : Palette.PanelEdge, 2f, DarkBottom);
        MenuIcons.Coin(s, 52, 76, 20);
        MenuIcons.Coin(s, 52, 62, 20);
        MenuIcons.Coin(s, 52, 48, 20);
        s.Text(86, 36, 130, 30, "FREE COINS", 20, hover ? Palette.AmberLight : Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Text(86, 66, 130, 24, "watch a short ad", 14, Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>
    /// The free-coins button while it waits: the same plate, dimmed, with a free line under the caption where the
    /// menu writes the seconds left.
    /// </summary>
    public static Picture FreeCoinsWaiting(string name)
    {
        var s = new HudSketch(232, 129);
        s.Box(-30, 24, 252, 92, Color.black.WithAlpha(0.25f), 20);
        s.Box(-30, 18, 250, 92, Dark.WithAlpha(0.7f), 20, Palette.PanelEdge.WithAlpha(0.5f), 2f, DarkBottom.WithAlpha(0.7f));
        foreach (var y in new[] { 76f, 62f, 48f })
        {
            s.Disc(52, y, 20, Color.FromHex(0x4A4D52));
            s.Disc(52, y, 16, Color.FromHex(0x5C6066));
        }
        s.Text(86, 36, 130, 30, "FREE COINS", 20, Palette.TextMuted, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>The exit dialog's panel (562 × 350); its stay line sits at y 176 … 202, its two buttons at y 227 … 297.</summary>
    public static Picture ExitDialog(string name, bool rating)
    {
        var s = new HudSketch(562, 350);
        s.Panel(0, 0, 562, 350, 22);
        s.Text(32, 26, 470, 52, "LEAVING THE RIDGE?", 34, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Box(32, 84, 84, 4, Palette.Amber, 2);
        if (rating)
        {
            s.Text(32, 104, 500, 30, "Enjoyed the hunt? Rate Ridgeline on its store page,", 19, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
            s.Text(32, 134, 500, 30, "or quit to the desktop. Your progress is saved.", 19, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
        }
        else
        {
            s.Text(32, 104, 500, 30, "Quit to the desktop? Your progress is saved,", 19, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
            s.Text(32, 134, 500, 30, "and the ridge will be here when you come back.", 19, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
        }
        // The line under these, naming the control that stays, is drawn live: it follows the device used last.
        return s.Build(name);
    }

    /// <summary>A small square close button with a cross.</summary>
    public static Picture Close(string name, State state)
    {
        var s = new HudSketch(48, 48);
        s.Box(2, 2, 44, 44, state == State.Pressed ? DarkBottom : Dark, 12, state == State.Normal ? Palette.PanelEdge : Palette.Amber, 1.5f);
        HudIcons.Cross(s, 24, 24, 20, state == State.Normal ? Palette.TextLight : Palette.AmberLight);
        return s.Build(name);
    }

    /// <summary>Over the whole canvas while a picture button's scene loads.</summary>
    public static Picture Loading(string name)
    {
        var s = new HudSketch(1024, 768);
        s.Box(0, 0, 1024, 768, Color.black.WithAlpha(0.55f));
        s.Panel(392, 344, 240, 80, 20);
        s.Text(392, 344, 240, 80, "LOADING…", 28, Palette.TextLight);
        return s.Build(name);
    }
}
