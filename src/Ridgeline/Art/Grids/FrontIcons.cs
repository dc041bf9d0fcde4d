using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>The front-end screens' icons, sketched around a centre in canvas units like the HUD's.</summary>
public static class FrontIcons
{
    /// <summary>A padlock: a shackle ring above a body with a keyhole.</summary>
    public static void Padlock(HudSketch s, float cx, float cy, float r, Color color, Color hole) => s.Figure(cx, cy, s =>
    {
        var bodyTop = cy - r * 0.1f;
        // The shackle: two posts joined by the top half of a ring.
        s.Line(cx - r * 0.5f, bodyTop, cx - r * 0.5f, cy - r * 0.55f, r * 0.2f, color);
        s.Line(cx + r * 0.5f, bodyTop, cx + r * 0.5f, cy - r * 0.55f, r * 0.2f, color);
        for (var i = 0; i < 8; i++)
        {
            float a0 = MathF.PI + MathF.PI * i / 8, a1 = MathF.PI + MathF.PI * (i + 1) / 8;
            s.Line(cx + r * 0.5f * MathF.Cos(a0), cy - r * 0.55f + r * 0.5f * MathF.Sin(a0),
                cx + r * 0.5f * MathF.Cos(a1), cy - r * 0.55f + r * 0.5f * MathF.Sin(a1), r * 0.2f, color);
        }
        s.Box(cx - r * 0.8f, bodyTop, r * 1.6f, r * 1.1f, color, r * 0.18f);
        s.Disc(cx, bodyTop + r * 0.42f, r * 0.15f, hole);
        s.Box(cx - r * 0.06f, bodyTop + r * 0.45f, r * 0.12f, r * 0.35f, hole);
    });

    /// <summary>A chevron pointing left (<paramref name="direction"/> −1) or right (+1).</summary>
    public static void Chevron(HudSketch s, float cx, float cy, float r, int direction, Color color) => s.Figure(cx, cy, s =>
    {
        var tip = cx + direction * r * 0.45f;
        var back = cx - direction * r * 0.45f;
        s.Line(back, cy - r, tip, cy, r * 0.34f, color);
        s.Line(tip, cy, back, cy + r, r * 0.34f, color);
        s.Disc(tip, cy, r * 0.17f, color);
    });

    /// <summary>A gold coin with a raised rim.</summary>
    public static void Coin(HudSketch s, float cx, float cy, float r) => s.Figure(cx, cy, s =>
    {
        s.Disc(cx, cy + r * 0.1f, r, Palette.AmberDark);
        s.Disc(cx, cy, r, Palette.Amber);
        s.Ring(cx, cy, r * 0.7f, r * 0.12f, Palette.AmberDark);
        s.Text(cx - r, cy - r, r * 2, r * 2, "$", r * 1.1f, Palette.AmberDark);
    });

    /// <summary>A round green seal with a white tick: a level that has been won.</summary>
    public static void WonSeal(HudSketch s, float cx, float cy, float r) => s.Figure(cx, cy, s =>
    {
        s.Disc(cx, cy + r * 0.08f, r, Color.black.WithAlpha(0.35f));
        s.Disc(cx, cy, r, Color.FromHex(0xF4F1EA));
        s.Disc(cx, cy, r * 0.84f, Color.FromHex(0x3E8E4A));
        HudIcons.Check(s, cx, cy, r * 0.75f, Color.FromHex(0xF4F1EA));
    });
}
