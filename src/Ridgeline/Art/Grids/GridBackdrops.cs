using System.Numerics;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>
/// The level grids' full-canvas backdrops, one painted landscape per animal, sketched on the 1024 × 768 canvas.
/// Ridges are strips of upright quads so every polygon stays convex; shade at the top and foot keeps the title
/// and the back button readable over any sky.
/// </summary>
public static class GridBackdrops
{
    private const float W = 1024f, H = 768f;
    private const int Strips = 48;

    public static readonly Habitat Meadow = new(Color.FromHex(0x3874C4), Color.FromHex(0xF1D9AE), Color.FromHex(0xFFE2A8),
        new(600, 140), 44, Color.FromHex(0x8497A8), Color.FromHex(0x5A8A42), Color.FromHex(0x3F6B33), Color.FromHex(0x2B5034), 3);

    public static readonly Habitat Spring = new(Color.FromHex(0x5FA6E0), Color.FromHex(0xE6F0D6), Color.FromHex(0xFFF6D8),
        new(640, 120), 38, Color.FromHex(0x9DBBA6), Color.FromHex(0x7FA94A), Color.FromHex(0x5C8F3E), Color.FromHex(0x3F7347), 5);

    public static readonly Habitat NightForest = new(Color.FromHex(0x08122A), Color.FromHex(0x2A4064), Color.FromHex(0xE8ECF2),
        new(610, 125), 32, Color.FromHex(0x1E2C46), Color.FromHex(0x15213A), Color.FromHex(0x0D1727), Color.FromHex(0x09111D), 7, night: true);

    public static readonly Habitat AutumnDusk = new(Color.FromHex(0x5E5486), Color.FromHex(0xF2B474), Color.FromHex(0xFFD08A),
        new(512, 420), 50, Color.FromHex(0x7D6873), Color.FromHex(0x8A6438), Color.FromHex(0x5A3E27), Color.FromHex(0x37271B), 11);

    public static readonly Habitat Mountains = new(Color.FromHex(0x2C68B0), Color.FromHex(0xD3E6F2), Color.FromHex(0xFFFBEA),
        new(600, 130), 36, Color.FromHex(0x8C9DB2), Color.FromHex(0x5D7385), Color.FromHex(0x4B7A3A), Color.FromHex(0x2A5232), 13, peaks: true);

    public static readonly Habitat LakeSunset = new(Color.FromHex(0x3A4C8A), Color.FromHex(0xF6B47C), Color.FromHex(0xFFD59A),
        new(512, 430), 44, Color.FromHex(0x5E6283), Color.FromHex(0x465A4E), Color.FromHex(0x34502F), Color.FromHex(0x22361F), 17, water: true);

    public static Picture Paint(string name, Habitat h)
    {
        var s = new HudSketch(W, H);
        var random = new Random(h.seed);
        // The sky only as far down as the far ridge's lowest point; the ridges cover the rest.
        s.Box(0, 0, W, 460, h.skyTop, fillBottom: h.skyBottom);
        if (h.night)
            for (var i = 0; i < 60; i++)
                s.Disc(random.Next(0, (int)W), random.Next(0, 420), 0.8f + 1.4f * (float)random.NextDouble(), Color.white.WithAlpha(0.4f + 0.5f * (float)random.NextDouble()));
        s.Disc(h.sunAt.X, h.sunAt.Y, h.sunRadius * 2.6f, h.sun.WithAlpha(0.12f));
        s.Disc(h.sunAt.X, h.sunAt.Y, h.sunRadius * 1.6f, h.sun.WithAlpha(0.2f));
        s.Disc(h.sunAt.X, h.sunAt.Y, h.sunRadius, h.sun);

        var far = Skyline(random, 450f, h.peaks ? 250 : 70, h.peaks);
        var mid = Skyline(random, 540, 50, false);
        var near = Skyline(random, h.water ? 660 : 630, 30, false);
        // Each ridge is painted only down to the top of the one in front, so no pixel is filled more than it must be.
        var lake = h.water ? Enumerable.Repeat(540f, Strips + 1).ToArray() : near;
        Ridge(s, far, mid, h.far);
        if (h.peaks) SnowCaps(s, far);
        Ridge(s, mid, lake, h.mid);
        Woods(s, random, mid, h.trees.WithAlpha(0.85f), 14, 34, 0.45f);
        if (h.water) Lake(s, h);
        Ridge(s, near, Enumerable.Repeat(H, Strips + 1).ToArray(), h.near);
        Woods(s, random, near, h.trees, 40, 86, 0.3f);

        s.Box(0, 0, W, 200, Color.black.WithAlpha(0.3f), fillBottom: Color.black.WithAlpha(0f));
        s.Box(0, 600, W, 168, Color.black.WithAlpha(0f), fillBottom: Color.black.WithAlpha(0.5f));
        return s.Build(name);
    }

    // Heights of a ridge line at Strips + 1 evenly spaced x: rolling, or jagged peaks.
    private static float[] Skyline(Random random, float baseY, float amplitude, bool peaks)
    {
        var phases = Enumerable.Range(0, 3).Select(_ => (float)random.NextDouble() * MathF.Tau).ToArray();
        var y = new float[Strips + 1];
        for (var i = 0; i <= Strips; i++)
        {
            var u = (float)i / Strips;
            var f = peaks
                ? (1f - MathF.Abs(MathF.Sin(u * 4.5f + phases[0]))) * 0.75f + (1f - MathF.Abs(MathF.Sin(u * 15f + phases[1]))) * 0.25f
                : 0.5f + 0.3f * MathF.Sin(u * 6f + phases[0]) + 0.15f * MathF.Sin(u * 13f + phases[1]) + 0.05f * MathF.Sin(u * 29f + phases[2]);
            y[i] = baseY - amplitude * f;
        }
        return y;
    }

    private static void Ridge(HudSketch s, float[] y, float[] front, Color color)
    {
        const float step = W / Strips;
        for (var i = 0; i < Strips; i++)
        {
            float a = MathF.Max(front[i] + 3, y[i] + 1), b = MathF.Max(front[i + 1] + 3, y[i + 1] + 1);
            s.Polygon(color, i * step, y[i], (i + 1) * step, y[i + 1], (i + 1) * step, b, i * step, a);
        }
    }

    // A white cap down the slopes of every peak that stands high and clear of its neighbours.
    private static void SnowCaps(HudSketch s, float[] y)
    {
        const float step = W / Strips, reach = 34f;
        var snow = Color.FromHex(0xF1F3F5, 0.95f);
        for (var i = 1; i < Strips; i++)
        {
            if (y[i] > y[i - 1] || y[i] > y[i + 1] || y[i] > 320) continue;
            var x = i * step;
            float left = YAt(y, x - reach), right = YAt(y, x + reach);
            s.Polygon(snow, x, y[i], x + reach, right + 2, x + reach * 0.35f, Lerp(y[i], right, 0.5f) + 10,
                x - reach * 0.3f, Lerp(y[i], left, 0.55f) + 8, x - reach, left + 2);
        }
    }

    private static float YAt(float[] y, float x)
    {
        var u = Math.Clamp(x / (W / Strips), 0f, Strips);
        var i = Math.Min((int)u, Strips - 1);
        return Lerp(y[i], y[i + 1], u - i);
    }

    // Pines standing on a ridge line, thicker toward the edges of the canvas so the middle stays open.
    private static void Woods(HudSketch s, Random random, float[] y, Color color, float minHeight, float maxHeight, float density)
    {
        const float step = W / Strips;
        for (var i = 0; i <= Strips; i++)
        {
            var edge = MathF.Abs(i - Strips / 2f) / (Strips / 2f);
            if (random.NextDouble() > density + 0.6f * edge * edge) continue;
            var x = i * step + (float)random.NextDouble() * step * 0.6f;
            var h = minHeight + (maxHeight - minHeight) * (float)random.NextDouble();
            Pine(s, x, y[Math.Min(i, Strips)] + 6, h, color);
        }
    }

    private static void Pine(HudSketch s, float x, float foot, float h, Color color) => s.Figure(x, foot, s =>
    {
        var w = h * 0.42f;
        s.Box(x - h * 0.035f, foot - h * 0.18f, h * 0.07f, h * 0.2f, color);
        s.Polygon(color, x, foot - h, x + w * 0.7f, foot - h * 0.45f, x - w * 0.7f, foot - h * 0.45f);
        s.Polygon(color, x, foot - h * 0.7f, x + w, foot - h * 0.12f, x - w, foot - h * 0.12f);
    });

    private static void Lake(HudSketch s, Habitat h)
    {
        s.Box(0, 540, W, 228, Color.FromHex(0x3F6E9A), fillBottom: Color.FromHex(0x22425F));
        // The sun's path on the water, and a few ripples catching the light.
        for (var i = 0; i < 9; i++)
        {
            var y = 552 + i * 11f;
            var half = 70f - i * 5f;
            s.Line(h.sunAt.X - half, y, h.sunAt.X + half, y, 2.5f, h.sun.WithAlpha(0.5f - i * 0.04f));
        }
        var random = new Random(h.seed + 1);
        for (var i = 0; i < 14; i++)
        {
            var x = random.Next(20, (int)W - 60);
            var y = random.Next(560, 650);
            s.Line(x, y, x + random.Next(20, 60), y, 1.5f, Color.white.WithAlpha(0.18f));
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
