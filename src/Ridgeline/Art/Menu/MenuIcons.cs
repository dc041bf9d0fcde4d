/*
 * Draws each icon as filled discs, boxes, lines and polygons added straight to the caller's
 * sketch; nothing is kept or returned. Later shapes cover earlier ones, so the order of calls
 * within an icon is part of its look. Offsets are fractions of the given size, with y growing
 * downwards. Star, Tiles, Power and PlayTriangle share the parameter list that MenuPictures takes
 * as its icon delegate, while Gear needs a hole colour as well.
 */
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Menu;

/// <summary>The menu's small icons, drawn into a sketch around a centre and a size in canvas units.</summary>
public static class MenuIcons
{
    public static void Gear(HudSketch s, float cx, float cy, float r, Color color, Color hole) => s.Figure(cx, cy, s =>
    {
        for (var i = 0; i < 8; i++)
        {
            var a = MathF.Tau * i / 8;
            s.Line(cx + r * 0.55f * MathF.Cos(a), cy + r * 0.55f * MathF.Sin(a), cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), r * 0.34f, color);
        }
        // Covers the teeth's inner ends, which start at 0.55 r, leaving only 0.74 r to r showing.
        s.Disc(cx, cy, r * 0.74f, color);
        // Paint, not a cut-out: it looks like a hole only if the colour matches what lies behind.
        s.Disc(cx, cy, r * 0.3f, hole);
    });

    public static void Star(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        var xy = new List<float> { cx, cy };
        // Eleven points for ten corners: the last repeats the first, closing the fan around the
        // centre.
        for (var i = 0; i <= 10; i++)
        {
            var a = -MathF.PI / 2 + MathF.PI * i / 5;
            var d = i % 2 == 0 ? r : r * 0.45f;
            xy.Add(cx + d * MathF.Cos(a));
            xy.Add(cy + d * MathF.Sin(a));
        }
        s.Polygon(color, xy.ToArray());
    });

    /// <summary>Four tiles: more from the same maker.</summary>
    public static void Tiles(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        var side = r * 0.8f;
        var gap = r * 0.2f;
        // With r = 10 the left tiles span -9 to -1 and the right ones 1 to 9.
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            s.Box(cx + (dx < 0 ? -side - gap / 2 : gap / 2), cy + (dy < 0 ? -side - gap / 2 : gap / 2), side, side, color, side * 0.22f);
    });

    /// <summary>The power sign: a broken ring with a bar through its gap.</summary>
    public static void Power(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        const int segments = 22;
        for (var i = 3; i < segments - 2; i++)
        {
            // The quarter turn back puts step 0 at the top.
            float a0 = -MathF.PI / 2 + MathF.Tau * i / segments, a1 = -MathF.PI / 2 + MathF.Tau * (i + 1) / segments;
            s.Line(cx + r * MathF.Cos(a0), cy + r * MathF.Sin(a0), cx + r * MathF.Cos(a1), cy + r * MathF.Sin(a1), r * 0.22f, color);
        }
        s.Line(cx, cy - r * 1.15f, cx, cy - r * 0.2f, r * 0.24f, color);
    });

    public static void PlayTriangle(HudSketch s, float cx, float cy, float r, Color color) =>
        s.Figure(cx, cy, s => s.Polygon(color, cx - r * 0.6f, cy - r, cx + r, cy, cx - r * 0.6f, cy + r));

    public static void Coin(HudSketch s, float cx, float cy, float r) => s.Figure(cx, cy, s =>
    {
        // Sits lower than the face, so it shows as a thick rim reaching 1.1 r below the centre.
        s.Disc(cx, cy + r * 0.1f, r, Palette.AmberDark);
        s.Disc(cx, cy, r * 0.94f, Palette.Amber);
        s.Disc(cx, cy, r * 0.7f, Palette.AmberLight);
        s.Text(cx - r, cy - r, 2 * r, 2 * r, "$", r * 1.2f, Palette.AmberDark);
    });

    /// <summary>A sun low over three peaks, the game's mark.</summary>
    public static void Peaks(HudSketch s, float cx, float baseY, float w, Color far, Color near, Color sun)
    {
        // Drawn first so the ridges hide its lower part.
        s.Disc(cx + w * 0.12f, baseY - w * 0.2f, w * 0.13f, sun);
        s.Polygon(far, cx - w * 0.5f, baseY, cx - w * 0.12f, baseY - w * 0.36f, cx + w * 0.12f, baseY - w * 0.12f, cx + w * 0.3f, baseY - w * 0.3f, cx + w * 0.5f, baseY);
        s.Polygon(near, cx - w * 0.36f, baseY, cx - w * 0.02f, baseY - w * 0.2f, cx + w * 0.2f, baseY - w * 0.06f, cx + w * 0.32f, baseY);
    }
}
