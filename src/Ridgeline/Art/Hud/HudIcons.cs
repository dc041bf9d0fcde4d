using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The HUD's small icons, drawn into a sketch around a centre and a size in canvas units: plain filled shapes
/// in one colour, so they stay legible when the canvas is stretched.
/// </summary>
public static class HudIcons
{
    public static void Clock(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        s.Ring(cx, cy, r, r * 0.2f, color);
        // The crown and the two hands: a stopwatch read at a glance.
        s.Box(cx - r * 0.28f, cy - r * 1.5f, r * 0.56f, r * 0.3f, color, r * 0.08f);
        s.Line(cx, cy - r * 1.2f, cx, cy - r * 0.95f, r * 0.18f, color);
        s.Line(cx, cy, cx, cy - r * 0.62f, r * 0.16f, color);
        s.Line(cx, cy, cx + r * 0.45f, cy + r * 0.2f, r * 0.16f, color);
        s.Disc(cx, cy, r * 0.14f, color);
    });

    public static void Heart(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        var lobe = r * 0.52f;
        s.Disc(cx - lobe * 0.92f, cy - r * 0.28f, lobe, color);
        s.Disc(cx + lobe * 0.92f, cy - r * 0.28f, lobe, color);
        s.Polygon(color, cx - r * 0.97f, cy - r * 0.12f, cx + r * 0.97f, cy - r * 0.12f, cx, cy + r * 0.95f);
    });

    public static void Crosshair(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        var w = r * 0.14f;
        s.Ring(cx, cy, r * 0.7f, w, color);
        s.Line(cx - r, cy, cx - r * 0.35f, cy, w, color);
        s.Line(cx + r * 0.35f, cy, cx + r, cy, w, color);
        s.Line(cx, cy - r, cx, cy - r * 0.35f, w, color);
        s.Line(cx, cy + r * 0.35f, cx, cy + r, w, color);
        s.Disc(cx, cy, r * 0.12f, color);
    });

    /// <summary>Two upright bars, the universal pause sign.</summary>
    public static void PauseBars(HudSketch s, float cx, float cy, float h, Color color) => s.Figure(cx, cy, s =>
    {
        var bar = h * 0.3f;
        s.Box(cx - bar * 1.35f, cy - h / 2, bar, h, color, bar * 0.25f);
        s.Box(cx + bar * 0.35f, cy - h / 2, bar, h, color, bar * 0.25f);
    });

    /// <summary>A scoped bolt rifle pointing right, filling the box (x, y, w, h), about four times as wide as tall.</summary>
    public static void Rifle(HudSketch s, float x, float y, float w, float h, Color color) => s.Figure(x + w / 2, y + h / 2, s =>
    {
        float X(float u) => x + u * w;
        float Y(float v) => y + v * h;
        // Stock, with its comb and a sloping butt.
        s.Polygon(color, X(0.00f), Y(0.52f), X(0.03f), Y(0.40f), X(0.30f), Y(0.47f), X(0.30f), Y(0.66f), X(0.20f), Y(0.70f), X(0.02f), Y(0.96f));
        // Pistol grip.
        s.Polygon(color, X(0.26f), Y(0.60f), X(0.34f), Y(0.60f), X(0.31f), Y(0.88f), X(0.24f), Y(0.86f));
        // Receiver and fore-end.
        s.Box(X(0.28f), Y(0.46f), 0.44f * w, 0.18f * h, color, 0.04f * h);
        s.Polygon(color, X(0.55f), Y(0.52f), X(0.80f), Y(0.54f), X(0.80f), Y(0.62f), X(0.55f), Y(0.68f));
        // Barrel and muzzle.
        s.Box(X(0.70f), Y(0.49f), 0.30f * w, 0.07f * h, color);
        s.Box(X(0.965f), Y(0.46f), 0.035f * w, 0.13f * h, color);
        // Scope on two mounts, with its bells.
        s.Box(X(0.37f), Y(0.38f), 0.035f * w, 0.10f * h, color);
        s.Box(X(0.53f), Y(0.38f), 0.035f * w, 0.10f * h, color);
        s.Box(X(0.34f), Y(0.22f), 0.28f * w, 0.15f * h, color, 0.07f * h);
        s.Polygon(color, X(0.30f), Y(0.16f), X(0.36f), Y(0.22f), X(0.36f), Y(0.37f), X(0.30f), Y(0.43f));
        s.Polygon(color, X(0.60f), Y(0.24f), X(0.66f), Y(0.20f), X(0.66f), Y(0.39f), X(0.60f), Y(0.35f));
        // Bolt handle and trigger guard.
        s.Line(X(0.33f), Y(0.50f), X(0.30f), Y(0.34f), 0.05f * h, color);
        s.Disc(X(0.30f), Y(0.33f), 0.05f * h, color);
        s.Line(X(0.34f), Y(0.64f), X(0.40f), Y(0.74f), 0.04f * h, color);
        s.Line(X(0.40f), Y(0.74f), X(0.46f), Y(0.64f), 0.04f * h, color);
    });

    /// <summary>An arrow pointing up, filling the box (x, y, w, h).</summary>
    public static void UpArrow(HudSketch s, float x, float y, float w, float h, Color color) => s.Figure(x + w / 2, y + h / 2, s =>
    {
        s.Polygon(color, x + w / 2, y, x + w, y + h * 0.5f, x, y + h * 0.5f);
        s.Box(x + w * 0.32f, y + h * 0.48f, w * 0.36f, h * 0.52f, color);
    });

    /// <summary>A target with a shot that went wide of it, for the missed-shots tip.</summary>
    public static void MissedTarget(HudSketch s, float cx, float cy, float r, Color ring, Color shot) => s.Figure(cx, cy, s =>
    {
        s.Ring(cx, cy, r, r * 0.1f, ring);
        s.Ring(cx, cy, r * 0.62f, r * 0.1f, ring);
        s.Disc(cx, cy, r * 0.22f, ring);
        s.Disc(cx + r * 0.78f, cy - r * 0.8f, r * 0.13f, shot);
        s.Disc(cx - r * 0.95f, cy + r * 0.55f, r * 0.13f, shot);
    });

    public static void Check(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        s.Line(cx - r * 0.6f, cy, cx - r * 0.15f, cy + r * 0.45f, r * 0.28f, color);
        s.Line(cx - r * 0.22f, cy + r * 0.45f, cx + r * 0.65f, cy - r * 0.5f, r * 0.28f, color);
    });

    public static void Cross(HudSketch s, float cx, float cy, float r, Color color) => s.Figure(cx, cy, s =>
    {
        s.Line(cx - r * 0.5f, cy - r * 0.5f, cx + r * 0.5f, cy + r * 0.5f, r * 0.28f, color);
        s.Line(cx - r * 0.5f, cy + r * 0.5f, cx + r * 0.5f, cy - r * 0.5f, r * 0.28f, color);
    });
}
