using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Shop;

/// <summary>The shop's small icons, drawn into a sketch around a centre and a size in canvas units.</summary>
public static class ShopIcons
{
    /// <summary>A padlock: the shackle over a solid body with a keyhole.</summary>
    public static void Lock(HudSketch s, float cx, float cy, float r, Color color)
    {
        s.Ring(cx, cy - r * 0.55f, r * 0.62f, r * 0.26f, color, 18);
        s.Box(cx - r, cy - r * 0.25f, r * 2, r * 1.5f, color, r * 0.25f);
        s.Disc(cx, cy + r * 0.35f, r * 0.24f, Palette.Ink);
        s.Box(cx - r * 0.09f, cy + r * 0.4f, r * 0.18f, r * 0.5f, Palette.Ink);
    }

    /// <summary>A chevron pointing left (<paramref name="dir"/> −1) or right (+1), filling about 2r × 2r.</summary>
    public static void Chevron(HudSketch s, float cx, float cy, float r, int dir, Color color)
    {
        var tip = cx + dir * r * 0.55f;
        var back = cx - dir * r * 0.45f;
        var w = r * 0.42f;
        s.Line(back, cy - r, tip, cy, w, color);
        s.Line(tip, cy, back, cy + r, w, color);
        s.Disc(tip, cy, w / 2, color);
    }
}
