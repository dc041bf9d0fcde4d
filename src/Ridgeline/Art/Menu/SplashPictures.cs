using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Menu;

/// <summary>The title card of the splash: first light over the ridges with a stag on the crest, and the title over it.</summary>
public static class SplashPictures
{
    /// <summary>The landscape of the card, filling the canvas.</summary>
    public static Picture Card(string name)
    {
        var s = new HudSketch(1024, 768);
        // Solid over the whole canvas, so what lies under the card need not be drawn.
        s.Box(0, 0, 1024, 768, Color.FromHex(0x1A1620));
        s.Box(0, 0, 1024, 360, Color.FromHex(0x2A3F6B), fillBottom: Color.FromHex(0xD98E6A));
        s.Box(0, 360, 1024, 200, Color.FromHex(0xD98E6A), fillBottom: Color.FromHex(0xF7D39A));
        FrontEndPictures.Sun(s, 512, 520, 62);
        Range(s, Color.FromHex(0xB37A7E), 520, 40, 0.009f, 0.6f);
        Range(s, Color.FromHex(0x7A566A), 566, 34, 0.012f, 2.9f);
        Range(s, Color.FromHex(0x3E3248), 610, 26, 0.007f, 1.8f);
        // The crest the stag stands on, dark against the sun.
        s.Polygon(Color.FromHex(0x1A1620), 512, 768, 0, 768, 0, 690, 180, 668, 360, 640, 470, 622, 560, 618, 680, 636, 860, 662, 1024, 684, 1024, 768);
        Stag(s, 540, 622, 1.3f, Color.FromHex(0x1A1620));
        foreach (var (x, h) in new[] { (40f, 150f), (96f, 110f), (930f, 140f), (984f, 176f) })
            FrontEndPictures.Pine(s, x, 700, h, Color.FromHex(0x120F16));
        return s.Build(name);
    }

    /// <summary>The title over the card, on a clear ground: it darkens with the card under the fade layer.</summary>
    public static Picture Title(string name)
    {
        var s = new HudSketch(1024, 768);
        s.Text(6, 186, 1024, 150, "RIDGELINE", 128, Color.black.WithAlpha(0.4f));
        s.Text(0, 180, 1024, 150, "RIDGELINE", 128, Palette.TextLight);
        s.Box(222, 338, 140, 3, Palette.Amber, 1.5f);
        s.Box(662, 338, 140, 3, Palette.Amber, 1.5f);
        s.Text(362, 322, 300, 34, "HIGH COUNTRY HUNTING", 18, Palette.AmberLight);
        return s.Build(name);
    }

    // Peaked ranges: the second harmonic folded up into crests.
    private static void Range(HudSketch s, Color color, float y, float amplitude, float frequency, float phase) =>
        FrontEndPictures.Skyline(s, color, x => y - amplitude * MathF.Sin(x * frequency + phase) - amplitude * 0.5f * MathF.Abs(MathF.Sin(x * frequency * 3.1f + phase)));

    /// <summary>A stag in profile facing left, standing with its hooves on (x, foot).</summary>
    private static void Stag(HudSketch s, float x, float foot, float k, Color c) => s.Figure(x + 20 * k, foot, s =>
    {
        float X(float u) => x + u * k;
        float Y(float v) => foot - v * k;
        // Body, chest and haunch: a deep barrel with a rounded rump. Fans close back on their first rim point.
        s.Polygon(c, X(18), Y(44), X(-10), Y(36), X(-20), Y(44), X(-18), Y(56), X(-6), Y(62), X(20), Y(60), X(44), Y(60),
            X(56), Y(56), X(60), Y(46), X(54), Y(36), X(40), Y(33), X(20), Y(34), X(-10), Y(36));
        // Neck and head, raised and looking out.
        s.Polygon(c, X(-8), Y(54), X(-20), Y(54), X(-26), Y(72), X(-30), Y(82), X(-20), Y(86), X(-12), Y(72), X(-2), Y(60), X(-20), Y(54));
        s.Polygon(c, X(-30), Y(82), X(-46), Y(76), X(-44), Y(71), X(-28), Y(73), X(-20), Y(78));
        s.Polygon(c, X(-22), Y(86), X(-15), Y(93), X(-17), Y(83));
        // Legs.
        foreach (var (top, bottom) in new[] { (-14f, -17f), (-5f, -3f), (40f, 44f), (50f, 55f) })
        {
            s.Line(X(top), Y(40), X(bottom), Y(2), 4.4f * k, c);
            s.Line(X(bottom), Y(2), X(bottom - 1.5f), Y(0), 3.4f * k, c);
        }
        // Antlers: a beam swept back with its tines.
        foreach (var side in new[] { 0f, 5f })
        {
            s.Line(X(-26 + side), Y(84), X(-20 + side), Y(106), 2f * k, c);
            s.Line(X(-20 + side), Y(106), X(-8 + side), Y(122), 2f * k, c);
            s.Line(X(-22 + side), Y(96), X(-34 + side), Y(104), 1.6f * k, c);
            s.Line(X(-19 + side), Y(108), X(-28 + side), Y(120), 1.6f * k, c);
            s.Line(X(-12 + side), Y(116), X(-14 + side), Y(128), 1.6f * k, c);
        }
    });
}
