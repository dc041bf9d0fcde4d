using Ridgeline.Art.Grids;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Shop;

/// <summary>
/// The rifle shop's panels, each sketched at the size the shop draws it on its 1024 × 768 canvas and around the
/// labels the shop draws on top: the heading, the cash readout, the name plate, the stats card, the price tag and
/// the short-of-cash popup.
/// </summary>
public static class ShopPictures
{
    private static readonly Color Faint = Color.white.WithAlpha(0.05f);

    /// <summary>The heading, drawn at (20, 20, 296, 76): it ends short of the banner in the top centre.</summary>
    public static Picture Heading(string name)
    {
        var s = new HudSketch(296, 76);
        s.Panel(0, 0, 296, 76, 16);
        s.Text(18, 8, 230, 40, "RIFLE SHOP", 32, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Box(18, 48, 40, 3, Palette.Amber, 1.5f);
        s.Text(66, 42, 236, 16, "Buy a rifle, then equip it to carry it.", 13, Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        HudIcons.Crosshair(s, 262, 28, 16, Palette.Amber);
        return s.Build(name);
    }

    /// <summary>
    /// Behind the cash label at (W − 140, 100, 158, 36): the label runs 18 units past the canvas, so the pill stops
    /// 10 short of the edge and the number, centred in the label, sits right of the coin.
    /// </summary>
    public static Picture CashPill(string name)
    {
        var s = new HudSketch(158, 36);
        s.Panel(0, 0, 130, 36, 18);
        FrontIcons.Coin(s, 16, 18, 10);
        return s.Build(name);
    }

    /// <summary>The name plate at (W/2 − 250, H/2 − 150, 500, 90): the page line at its top, the name at 62 down.</summary>
    public static Picture NamePlate(string name)
    {
        var s = new HudSketch(500, 90);
        s.Panel(0, 0, 500, 90, 18);
        s.Box(150, 16, 40, 2, Palette.Amber.WithAlpha(0.8f), 1);
        s.Box(310, 16, 40, 2, Palette.Amber.WithAlpha(0.8f), 1);
        s.Box(18, 36, 464, 46, Faint, 12);
        return s.Build(name);
    }

    /// <summary>The stats card at (W/2 − 410, H/2 − 30, 230, 200): a band for each of the four rows 40 apart from 35 down.</summary>
    public static Picture StatsCard(string name)
    {
        var s = new HudSketch(230, 200);
        s.Panel(0, 0, 230, 200, 18);
        for (var i = 0; i < 4; i++)
        {
            var cy = 35 + 40 * i;
            s.Box(8, cy - 17, 214, 34, i % 2 == 0 ? Faint : Color.clear, 8);
        }
        s.Box(10, 181, 44, 3, Palette.Amber, 1.5f);
        return s.Build(name);
    }

    /// <summary>The price tag behind the price label (192 × 68): a lock on the left, the price centred.</summary>
    public static Picture PriceTag(string name)
    {
        var s = new HudSketch(192, 68);
        s.Box(0, 4, 192, 64, Color.black.WithAlpha(0.3f), 14);
        s.Box(0, 0, 192, 64, Palette.Panel, 14, Palette.Amber.WithAlpha(0.85f), 2f, Color.FromHex(0x15181B, 0.92f));
        FrontIcons.Padlock(s, 24, 32, 12, Palette.TextMuted, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>The short-of-cash popup at (W/2 − 275, H/2 − 162, 550, 324); the close button hangs over its top right corner.</summary>
    public static Picture ShortOfCash(string name)
    {
        var s = new HudSketch(550, 324);
        s.Box(-6, 6, 562, 324, Color.black.WithAlpha(0.35f), 26);
        // Solid, unlike the other panels: the plate and card behind it must not show through.
        s.Box(0, 0, 550, 324, Color.FromHex(0x23272C), 24, Palette.PanelEdge, 2f, Color.FromHex(0x16191C));
        FrontIcons.Coin(s, 243, 90, 22);
        FrontIcons.Coin(s, 307, 90, 22);
        FrontIcons.Coin(s, 275, 78, 26);
        s.Text(20, 128, 510, 48, "NOT ENOUGH CASH", 36, Palette.TextLight);
        s.Box(250, 182, 50, 4, Palette.Amber, 2);
        s.Text(30, 202, 490, 30, "This rifle costs more than you have.", 22, Palette.TextLight, bold: false);
        s.Text(30, 238, 490, 28, "Win hunts to earn more, then come back for it.", 19, Palette.TextMuted, bold: false);
        return s.Build(name);
    }
}
