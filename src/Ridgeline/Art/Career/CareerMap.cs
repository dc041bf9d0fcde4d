using System.Numerics;
using Ridgeline.Art.Grids;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Career;

/// <summary>
/// The career map's four pages, painted on the 1024 × 768 canvas as a hunting country seen from above: the night
/// forest and the lake in the west, the high peaks in the north, the dry plain in the east, the frozen pass in the
/// south. A trail joins the markers in mission order; each page draws it as far as its last mission and leaves
/// the country beyond under cloud.
/// </summary>
public static class CareerMap
{
    private const float W = 1024f, H = 768f;

    /// <summary>A page showing the trail through the pin tips <paramref name="tips"/> up to <paramref name="lastMission"/>.</summary>
    public static Picture Paint(string name, IReadOnlyList<Vector2> tips, int lastMission)
    {
        var s = new HudSketch(W, H);
        var random = new Random(29);
        Land(s, random);
        Trail(s, tips, lastMission);
        Clouds(s, random, lastMission);
        Frame(s);
        return s.Build(name);
    }

    private static void Land(HudSketch s, Random random)
    {
        s.Box(0, 0, W, H, Color.FromHex(0x6F8F4E), fillBottom: Color.FromHex(0x56763F));
        // Night forest, west.
        Blob(s, random, 20, 120, 320, 320, 70, 22, Color.FromHex(0x2F5A34));
        Trees(s, random, 10, 130, 330, 300, 60, Color.FromHex(0x1F4127), Color.FromHex(0x28502F));
        // The lake under the forest, with its shore.
        Blob(s, random, 40, 470, 280, 110, 16, 44, Color.FromHex(0xCDBE8C));
        Blob(s, random, 55, 480, 250, 90, 14, 40, Color.FromHex(0x3C7FA8));
        Blob(s, random, 80, 495, 190, 55, 8, 26, Color.FromHex(0x5A9CC2));
        // The dry plain, east.
        Blob(s, random, 520, 90, 500, 340, 70, 40, Color.FromHex(0xC9A55C));
        Blob(s, random, 560, 120, 440, 280, 40, 30, Color.FromHex(0xD9B86C));
        for (var i = 0; i < 16; i++)
        {
            float x = 540 + random.Next(0, 460), y = 110 + random.Next(0, 300);
            s.Disc(x + 3, y + 4, 11, Color.black.WithAlpha(0.18f));
            s.Disc(x, y, 10, Color.FromHex(0x6E7A34));
            s.Disc(x - 3, y - 3, 5, Color.FromHex(0x8A9442));
        }
        // The high peaks, north.
        Blob(s, random, 200, 20, 300, 150, 30, 30, Color.FromHex(0x8C8E86));
        for (var i = 0; i < 9; i++)
        {
            float x = 210 + i * 32 + random.Next(-8, 8), y = 60 + random.Next(-20, 40), h = 46 + random.Next(0, 24);
            s.Polygon(Color.FromHex(0x5E6159), x, y - h, x + h * 0.7f, y + h * 0.4f, x - h * 0.7f, y + h * 0.4f);
            s.Polygon(Color.FromHex(0x797C73), x, y - h, x + h * 0.7f, y + h * 0.4f, x, y + h * 0.4f);
            s.Polygon(Color.FromHex(0xEEF2F4), x, y - h, x + h * 0.22f, y - h * 0.62f, x - h * 0.22f, y - h * 0.62f);
        }
        // The frozen pass, south.
        Blob(s, random, 150, 420, 330, 330, 60, 40, Color.FromHex(0xDDE8EF));
        Blob(s, random, 190, 460, 250, 260, 30, 30, Color.FromHex(0xF2F7FA));
        for (var i = 0; i < 22; i++)
        {
            float x = 160 + random.Next(0, 320), y = 440 + random.Next(0, 300);
            s.Polygon(Color.FromHex(0x3D5B55), x, y - 16, x + 8, y + 6, x - 8, y + 6);
            s.Polygon(Color.FromHex(0x55756C), x, y - 16, x + 8, y + 6, x, y + 6);
        }
        // The river from the peaks down to the lake.
        var river = new[] { new Vector2(470, 150), new Vector2(480, 230), new Vector2(455, 310), new Vector2(420, 380), new Vector2(330, 450), new Vector2(270, 500) };
        for (var i = 1; i < river.Length; i++)
        {
            s.Line(river[i - 1].X, river[i - 1].Y, river[i].X, river[i].Y, 12, Color.FromHex(0xCDBE8C));
            s.Line(river[i - 1].X, river[i - 1].Y, river[i].X, river[i].Y, 7, Color.FromHex(0x3C7FA8));
        }
        // The grassland east of the pass.
        for (var i = 0; i < 40; i++)
            s.Disc(520 + random.Next(0, 500), 470 + random.Next(0, 280), 3 + random.Next(0, 5), Color.FromHex(0x4B6B37, 0.6f));
    }

    private static void Trail(HudSketch s, IReadOnlyList<Vector2> tips, int lastMission)
    {
        for (var i = 1; i < Math.Min(lastMission, tips.Count); i++) Dashes(s, tips[i - 1], tips[i]);
        foreach (var tip in tips.Take(lastMission))
        {
            s.Disc(tip.X, tip.Y, 9, Color.black.WithAlpha(0.25f));
            s.Disc(tip.X, tip.Y, 6, Color.FromHex(0x7A4B23));
        }
    }

    private static void Dashes(HudSketch s, Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        var steps = Math.Max(1, (int)(length / 16));
        for (var k = 0; k < steps; k++)
        {
            var a = Vector2.Lerp(from, to, (k + 0.15f) / steps);
            var b = Vector2.Lerp(from, to, (k + 0.65f) / steps);
            s.Line(a.X, a.Y, b.X, b.Y, 6, Color.FromHex(0x5A3516, 0.85f));
            s.Line(a.X, a.Y, b.X, b.Y, 3, Color.FromHex(0xF3E2B8));
        }
    }

    // Cloud over the parts of the country that the page's missions do not reach yet, kept clear of the reached ones.
    private static void Clouds(HudSketch s, Random random, int lastMission)
    {
        // Each bank reaches over its whole stretch of country, the plain, the peaks and the pass, so no edge of
        // the land below shows past the fog.
        if (lastMission < 15) Cloud(s, random, 518, 84, 504, 352);
        if (lastMission < 20) Cloud(s, random, 236, 6, 276, 258);
        if (lastMission < 25) Cloud(s, random, 150, 466, 336, 296);
    }

    // A bank of fog over (x, y, w, h): a few large lobes on a loose grid, each laid down as rings of thin veil
    // that thicken towards its middle, so the bank is dense where the lobes meet and fades into the land at its
    // rim instead of ending in a hard line. The lobes stay inside the area, so the reached country around it stays
    // clear; a few dozen shapes, so the page stays cheap to draw.
    private static void Cloud(HudSketch s, Random random, float x, float y, float w, float h)
    {
        var mist = Color.FromHex(0xE2E8EC, 0.17f);
        var shade = Color.FromHex(0x56636E, 0.06f);
        var light = Color.FromHex(0xF7F9FB, 0.18f);
        const int Veils = 7;
        // A thin sheet under the lobes fills the corners between them, its rim as soft as theirs.
        for (var i = 0; i < 3; i++)
        {
            var inset = i * MathF.Min(w, h) * 0.06f;
            s.Box(x + inset, y + inset, w - 2 * inset, h - 2 * inset, mist, MathF.Min(w, h) * 0.4f);
        }
        int cols = Math.Max(1, (int)MathF.Ceiling(w / 170f)), rows = Math.Max(1, (int)MathF.Ceiling(h / 170f));
        float cellW = w / cols, cellH = h / rows;
        var r0 = MathF.Max(cellW, cellH) * 0.72f;
        for (var row = 0; row < rows; row++)
        for (var col = 0; col < cols; col++)
        {
            var r = MathF.Min(r0 * (0.9f + 0.2f * (float)random.NextDouble()), MathF.Min(w, h) / 2);
            var cx = Math.Clamp(x + cellW * (col + 0.5f) + cellW * 0.2f * ((float)random.NextDouble() - 0.5f), x + r, x + w - r);
            var cy = Math.Clamp(y + cellH * (row + 0.5f) + cellH * 0.2f * ((float)random.NextDouble() - 0.5f), y + r, y + h - r);
            s.Disc(cx + r * 0.06f, cy + r * 0.1f, r, shade);
            for (var i = 0; i < Veils; i++) s.Disc(cx, cy, r * (1f - i * 0.11f), mist);
            s.Disc(cx - r * 0.2f, cy - r * 0.25f, r * 0.42f, light);
        }
    }

    // Shade under the title and the cash chip, which the page carries, and a compass.
    private static void Frame(HudSketch s)
    {
        s.Box(0, 0, W, 110, Color.black.WithAlpha(0.45f), fillBottom: Color.black.WithAlpha(0f));
        s.Box(0, H - 60, W, 60, Color.black.WithAlpha(0f), fillBottom: Color.black.WithAlpha(0.3f));
        s.Box(0, 0, W, H, Color.clear, 0, Color.FromHex(0x3B2A17, 0.8f), 8);
        CoinPill(s, PillRect.x, PillRect.y);
        float cx = 960, cy = 690;
        s.Disc(cx, cy, 40, Color.FromHex(0xF3E2B8, 0.85f));
        s.Ring(cx, cy, 40, 2, Color.FromHex(0x5A3516));
        s.Polygon(Color.FromHex(0xB8432B), cx, cy - 34, cx + 8, cy, cx - 8, cy);
        s.Polygon(Color.FromHex(0x3B2A17), cx, cy + 34, cx + 8, cy, cx - 8, cy);
        s.Text(cx - 10, cy - 62, 20, 20, "N", 16, Palette.TextLight);
    }

    /// <summary>Where the cash pill sits on the 1024 × 768 canvas, its shadow included; the balance is written on it.</summary>
    public static readonly Rect PillRect = new(780, 17, 230, 50);

    /// <summary>The cash pill alone, for screens that cover the map but still show the balance on it.</summary>
    public static Picture Pill(string name)
    {
        var s = new HudSketch(PillRect.width, PillRect.height);
        CoinPill(s, 0, 0);
        return s.Build(name);
    }

    // The pill's shadow, the pill and the coin at its left end, painted with its top left at (x, y).
    private static void CoinPill(HudSketch s, float x, float y)
    {
        s.Box(x, y + 2, 230, 48, Color.black.WithAlpha(0.3f), 24);
        s.Box(x, y, 230, 46, Color.FromHex(0x1E2226, 0.9f), 23, Palette.PanelEdge, 1.5f);
        FrontIcons.Coin(s, x + 22, y + 23, 15);
    }

    private static void Blob(HudSketch s, Random random, float x, float y, float w, float h, int count, float radius, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            var r = radius * (0.7f + 0.6f * (float)random.NextDouble());
            s.Disc(x + r + (float)random.NextDouble() * Math.Max(1, w - 2 * r), y + r + (float)random.NextDouble() * Math.Max(1, h - 2 * r), r, color);
        }
    }

    private static void Trees(HudSketch s, Random random, float x, float y, float w, float h, int count, Color dark, Color light)
    {
        for (var i = 0; i < count; i++)
        {
            float tx = x + random.Next(0, (int)w), ty = y + random.Next(0, (int)h);
            s.Disc(tx + 2, ty + 3, 9, Color.black.WithAlpha(0.2f));
            s.Disc(tx, ty, 9, dark);
            s.Disc(tx - 2, ty - 2, 5, light);
        }
    }
}
