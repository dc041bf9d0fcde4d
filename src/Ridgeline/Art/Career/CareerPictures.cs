using System.Globalization;
using Ridgeline.Art.Grids;
using Ridgeline.Art.Hud;
using Ridgeline.Art.Menu;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Career;

/// <summary>
/// The career screen's pieces, each sketched at the size the screen draws it: the mission pins, the mission panel,
/// the back button, the buy button, the purchase confirmation and the short-of-cash popup.
/// </summary>
public static class CareerPictures
{
    /// <summary>A mission's pin (72 × 98, the last five drawn a little smaller): its number on an amber head.</summary>
    public static Picture Pin(string name, int mission, State state)
    {
        var s = new HudSketch(72, 98);
        var lift = state == State.Hover ? -3f : state == State.Pressed ? 3f : 0f;
        var (head, rim) = state switch
        {
            State.Hover => (Palette.AmberLight, Palette.Amber),
            State.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        s.Disc(36, 94, 9, Color.black.WithAlpha(0.3f));
        s.Polygon(Color.FromHex(0x5A3516), 36, 94, 58, 48 + lift, 14, 48 + lift);
        s.Disc(36, 34 + lift, 31, Color.FromHex(0x5A3516));
        s.Disc(36, 34 + lift, 27, rim);
        s.Disc(36, 32 + lift, 24, head);
        s.Text(6, 12 + lift, 60, 42, mission.ToString(CultureInfo.InvariantCulture), mission >= 10 ? 28 : 32, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>The padlock badge on a pin not yet bought (26 × 26).</summary>
    public static Picture LockBadge(string name)
    {
        var s = new HudSketch(26, 26);
        s.Disc(13, 13, 13, Color.FromHex(0x1E2226, 0.92f));
        FrontIcons.Padlock(s, 13, 12, 7, Palette.TextLight, Color.FromHex(0x1E2226));
        return s.Build(name);
    }

    /// <summary>
    /// The mission panel over the whole canvas: the map dimmed, a card with the briefing on the left and the
    /// target, reward and time captions to the left of their readouts at (W − 135, H/2 − 170 … − 102).
    /// </summary>
    public static Picture MissionPanel(string name)
    {
        var s = new HudSketch(1024, 768);
        s.Box(0, 0, 1024, 768, Color.black.WithAlpha(0.55f));
        s.Panel(40, 176, 970, 550, 24);
        s.Box(40, 176, 970, 8, Palette.Amber, 4);
        s.Box(70, 292, 640, 2, Palette.PanelEdge);
        s.Box(730, 196, 264, 118, Color.black.WithAlpha(0.25f), 14);
        Caption(s, 214, "TARGET");
        Caption(s, 247, "REWARD");
        Caption(s, 282, "TIME");
        HudIcons.Crosshair(s, 760, 224, 9, Palette.Amber);
        FrontIcons.Coin(s, 760, 257, 9);
        HudIcons.Clock(s, 760, 292, 9, Palette.Amber);
        // The hunter's view down a scope, beside the action button.
        s.Disc(230, 590, 86, Color.FromHex(0x15181B, 0.9f));
        s.Disc(230, 590, 76, Color.FromHex(0x3F6B33));
        s.Disc(230, 634, 36, Color.FromHex(0x2B5034));
        s.Disc(190, 622, 28, Color.FromHex(0x2B5034));
        s.Disc(272, 624, 30, Color.FromHex(0x2B5034));
        s.Ring(230, 590, 80, 6, Palette.PanelEdge);
        s.Line(150, 590, 310, 590, 2, Palette.Ink);
        s.Line(230, 510, 230, 670, 2, Palette.Ink);
        s.Text(340, 560, 380, 60, "Take the shot before the clock runs out.", 18, Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    private static void Caption(HudSketch s, float y, string text) =>
        s.Text(776, y, 110, 20, text, 15, Palette.TextMuted, align: TextAlign.MiddleLeft);

    /// <summary>
    /// The top-left button (75 × 66): a chevron back, to the menu from the map and to the map from a panel. The tile
    /// fills its box, so the focus ring and the click area are the tile.
    /// </summary>
    public static Picture BackTile(string name, State state)
    {
        var s = new HudSketch(75, 66);
        var sink = state == State.Pressed ? 4f : 0f;
        var hover = state == State.Hover;
        s.Box(0, 4, 75, 62, Color.black.WithAlpha(0.35f), 14);
        s.Box(0, sink, 75, 62, hover ? Color.FromHex(0x2C3237, 0.95f) : Palette.Panel, 14, hover ? Palette.Amber : Palette.PanelEdge, hover ? 2.5f : 1.5f);
        FrontIcons.Chevron(s, 37, 22 + sink, 11, -1, Palette.Amber);
        s.Text(0, 36 + sink, 75, 20, "BACK", 14, hover ? Palette.AmberLight : Palette.TextLight);
        return s.Build(name);
    }

    /// <summary>The buy button (220 × 70): amber, with a coin left of the price the screen writes on it.</summary>
    public static Picture BuyButton(string name, State state)
    {
        var s = new HudSketch(220, 70);
        var sink = state == State.Pressed ? 4f : 0f;
        var (top, bottom) = state switch
        {
            State.Hover => (Palette.AmberLight, Palette.Amber),
            State.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        s.Box(0, 5, 220, 65, Color.black.WithAlpha(0.35f), 16);
        s.Box(0, sink, 220, 64, top, 16, Palette.AmberLight.WithAlpha(0.7f), 2f, bottom);
        FrontIcons.Coin(s, 36, 32 + sink, 16);
        return s.Build(name);
    }

    /// <summary>The purchase confirmation (450 × 300).</summary>
    public static Picture Confirmation(string name)
    {
        var s = new HudSketch(450, 300);
        s.Panel(0, 0, 450, 300, 22);
        s.Box(0, 0, 450, 300, Color.clear, 22, Palette.Amber.WithAlpha(0.6f), 2f);
        FrontIcons.WonSeal(s, 225, 250, 26);
        return s.Build(name);
    }

    /// <summary>The title strip of the confirmation (300 × 40).</summary>
    public static Picture SuccessStrip(string name)
    {
        var s = new HudSketch(300, 40);
        s.Box(0, 0, 300, 40, Color.FromHex(0x3E8E4A), 12, Color.FromHex(0x8ED39A, 0.7f), 1.5f, Color.FromHex(0x2C6B37));
        s.Text(0, 0, 300, 40, "MISSION UNLOCKED", 20, Palette.TextLight);
        return s.Build(name);
    }

    /// <summary>The short-of-cash popup (929 × 460): its text goes on the left, an empty purse on the right.</summary>
    public static Picture ShortCash(string name)
    {
        var s = new HudSketch(929, 460);
        s.Box(-500, -200, 2000, 900, Color.black.WithAlpha(0.5f));
        s.Panel(0, 0, 929, 460, 26);
        s.Box(0, 0, 929, 10, Color.FromHex(0xB8432B), 5);
        s.Text(90, 40, 500, 60, "NOT ENOUGH CASH", 34, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Disc(700, 240, 110, Color.black.WithAlpha(0.25f));
        FrontIcons.Coin(s, 670, 230, 40);
        FrontIcons.Coin(s, 740, 270, 30);
        s.Line(620, 160, 790, 330, 10, Color.FromHex(0xB8432B));
        return s.Build(name);
    }

    /// <summary>The menu's CAREER button, under the menu's own wide button look.</summary>
    public static (Picture normal, Picture hover) CareerButton(string name) =>
        (MenuPictures.WideButton(name, 320, 90, "CAREER", "25 missions on the map", false, false, FlagIcon),
         MenuPictures.WideButton(name + " hover", 320, 90, "CAREER", "25 missions on the map", false, true, FlagIcon));

    private static void FlagIcon(HudSketch s, float cx, float cy, float r, Color color)
    {
        s.Line(cx - r * 0.6f, cy - r, cx - r * 0.6f, cy + r, r * 0.18f, color);
        s.Polygon(color, cx - r * 0.6f, cy - r, cx + r * 0.9f, cy - r * 0.55f, cx - r * 0.6f, cy - r * 0.1f);
    }
}
