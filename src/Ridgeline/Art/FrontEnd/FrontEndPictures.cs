using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.FrontEnd;

/// <summary>
/// The pictures the front-end screens share: the dusk ridgeline behind them, a secondary (dark) button, and the cash
/// chip. Each is sketched on the 1024 × 768 canvas or at the size it is drawn.
/// </summary>
public static class FrontEndPictures
{
    /// <summary>The dusk sky's colours from the top of the canvas down: at each canvas row, the colour there.</summary>
    public static readonly (float y, Color color)[] SkyBands =
        [(0f, Color.FromHex(0x142240)), (300f, Color.FromHex(0x4B3F6A)), (600f, Color.FromHex(0xEBA465))];

    /// <summary>
    /// Layered ridges under a dusk sky with the sun low over the far range; fills the whole canvas. With
    /// <paramref name="openSky"/> the sky's own colour is left out (the stars, the glow and the land stay), for a
    /// screen whose 3D view draws the sky and what flies in it under the picture.
    /// </summary>
    public static Picture Backdrop(string name, bool openSky = false)
    {
        var s = new HudSketch(1024, 768);
        if (!openSky)
        {
            // Solid over the whole canvas, so what lies under the backdrop need not be drawn.
            s.Box(0, 0, 1024, 768, Color.FromHex(0x12131A));
            for (var i = 0; i + 1 < SkyBands.Length; i++)
            {
                var (top, bottom) = (SkyBands[i], SkyBands[i + 1]);
                s.Box(0, top.y, 1024, bottom.y - top.y, top.color, fillBottom: bottom.color);
            }
        }
        s.Box(0, 330, 1024, 200, Color.FromHex(0xF3C27E, 0f), fillBottom: Color.FromHex(0xF6CD8A, 0.55f));
        var random = new Random(7);
        for (var i = 0; i < 46; i++)
        {
            var y = (float)(random.NextDouble() * 240);
            s.Disc((float)(random.NextDouble() * 1024), y, 0.8f + (float)random.NextDouble() * 0.9f,
                Color.white.WithAlpha(0.75f * (1f - y / 300f)));
        }
        Sun(s, 664, 452, 44);

        Ridge(s, Color.FromHex(0x9A7488), 446, 26, 0.011f, 1.3f);
        s.Box(0, 440, 1024, 70, Color.FromHex(0xF2C08C, 0f), fillBottom: Color.FromHex(0xF2C08C, 0.35f));
        Ridge(s, Color.FromHex(0x5D5068), 500, 34, 0.008f, 4.1f);
        Ridge(s, Color.FromHex(0x363448), 560, 30, 0.013f, 2.2f);
        for (var x = 30f; x < 1024; x += 41f + (x * 7 % 23))
            Pine(s, x, RidgeY(x, 560, 30, 0.013f, 2.2f) + 4, 34 + x * 13 % 22, Color.FromHex(0x2A2A3A));
        Ridge(s, Color.FromHex(0x1A1B25), 650, 22, 0.006f, 0.4f);
        foreach (var (x, h) in new[] { (20f, 190f), (70f, 140f), (118f, 168f), (905f, 176f), (958f, 210f), (1006f, 150f) })
            Pine(s, x, 700, h, Color.FromHex(0x12131A));
        s.Box(0, 690, 1024, 78, Color.FromHex(0x12131A));
        // Shade the top and bottom edges, where screens put their titles and buttons.
        s.Box(0, 0, 1024, 140, Color.black.WithAlpha(0.35f), fillBottom: Color.black.WithAlpha(0f));
        return s.Build(name);
    }

    // A rolling skyline about baseline y.
    private static void Ridge(HudSketch s, Color color, float y, float amplitude, float frequency, float phase) =>
        Skyline(s, color, x => RidgeY(x, y, amplitude, frequency, phase));

    private static float RidgeY(float x, float y, float amplitude, float frequency, float phase) =>
        y - amplitude * MathF.Sin(x * frequency + phase) - amplitude * 0.45f * MathF.Sin(x * frequency * 2.4f + phase * 1.7f);

    /// <summary>Land from the canvas's foot up to the skyline heightAt(x), as a fan from the middle of the foot.</summary>
    public static void Skyline(HudSketch s, Color color, Func<float, float> heightAt)
    {
        var xy = new List<float> { s.width / 2, s.height, 0, s.height };
        for (var x = 0f; x <= s.width; x += 16f)
        {
            xy.Add(x);
            xy.Add(heightAt(x));
        }
        xy.AddRange([s.width, s.height]);
        s.Polygon(color, xy.ToArray());
    }

    /// <summary>A low sun of radius r in its two rings of glow.</summary>
    public static void Sun(HudSketch s, float cx, float cy, float r)
    {
        s.Disc(cx, cy, r * 3.4f, Color.FromHex(0xFFD79A, 0.10f));
        s.Disc(cx, cy, r * 2f, Color.FromHex(0xFFE0A8, 0.21f));
        s.Disc(cx, cy, r, Color.FromHex(0xFFF1D2));
    }

    /// <summary>A pine silhouette standing on (x, foot), three tiers of boughs on a short trunk.</summary>
    public static void Pine(HudSketch s, float x, float foot, float height, Color color) => s.Figure(x, foot, s =>
    {
        s.Box(x - height * 0.03f, foot - height * 0.18f, height * 0.06f, height * 0.18f, color);
        for (var tier = 0; tier < 3; tier++)
        {
            var bottom = foot - height * (0.12f + 0.26f * tier);
            var half = height * (0.27f - 0.065f * tier);
            s.Polygon(color, x, bottom - height * (0.44f - 0.05f * tier), x + half, bottom, x - half, bottom);
        }
    });

    /// <summary>A dark button with a light caption and an amber edge on hover: for Back and other second choices.</summary>
    public static Picture SecondaryButton(string caption, GuiPictures.ButtonState state)
    {
        var pressed = state == GuiPictures.ButtonState.Pressed;
        var edge = state == GuiPictures.ButtonState.Normal ? Palette.PanelEdge : Palette.Amber;
        var sink = pressed ? 0.06f : 0f;
        return new Picture($"secondary {caption} {state.ToString().ToLowerInvariant()}",
            new BoxShape(new Rect(0f, 0.08f, 1f, 0.92f), Color.black.WithAlpha(0.35f), 0.22f),
            new BoxShape(new Rect(0f, sink, 1f, 0.92f), pressed ? Color.FromHex(0x15181B, 0.95f) : Color.FromHex(0x2A2F35, 0.94f),
                0.22f, edge, 0.035f, Color.FromHex(0x17191C, 0.94f)),
            new TextShape(new Rect(0.05f, sink + 0.08f, 0.9f, 0.76f), caption, 0.42f,
                state == GuiPictures.ButtonState.Hover ? Palette.AmberLight : Palette.TextLight, true));
    }

    /// <summary>The cash chip (220 × 56): a coin on a dark pill; the amount is a label drawn over its right part.</summary>
    public static Picture CashChip(string name)
    {
        var s = new HudSketch(220, 56);
        s.Box(0, 3, 220, 53, Color.black.WithAlpha(0.3f), 26);
        s.Box(0, 0, 220, 52, Color.FromHex(0x1E2226, 0.9f), 26, Palette.PanelEdge, 1.5f);
        s.Disc(28, 26, 17, Palette.AmberDark);
        s.Disc(28, 25, 14, Palette.Amber);
        s.Text(14, 9, 28, 32, "$", 22, Palette.Ink);
        return s.Build(name);
    }
}
