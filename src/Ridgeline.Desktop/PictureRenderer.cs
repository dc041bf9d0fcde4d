/*
 * Turns a picture's list of shapes into raylib draw calls. Draw drops what cannot be seen, then
 * either paints straight to the screen or goes through the picture cache, which is handed Paint as
 * a callback and runs the same shape code into a texture. Paint walks the shapes in order and
 * calls itself for the parts of a figure, while Place and Point turn picture fractions into
 * pixels. The cache is the only state kept between calls, and it counts on EndFrame coming once a
 * frame and SceneLoaded at each scene load.
 */
using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// Draws a Picture's vector shapes stretched over a screen rectangle. Sizes given as fractions of
/// the height (radii, edges, strokes, text) follow the rectangle's height, so art keeps its shape.
/// </summary>
public sealed class PictureRenderer(TextPainter text)
{
    private readonly PictureCache _cache = new();

    public void Draw(Picture picture, Rectangle dest, GColor tint)
    {
        // A fully faded or empty picture stops here, so it neither counts towards settling in the
        // cache nor refreshes a texture's last use.
        if (dest.Width <= 0 || dest.Height <= 0 || tint.a <= 0f) return;
        // The cache may call Paint with a rectangle at the origin and a white tint, so Paint has
        // to take position, size and colour from its arguments alone.
        if (PictureCache.Worth(picture, dest)) _cache.Draw(picture, dest, tint, Paint);
        else Paint(picture, dest, tint);
    }

    /// <summary>Once a frame, after the GUI is drawn.</summary>
    public void EndFrame() => _cache.EndFrame();

    /// <summary>A scene loaded: the cache may let go of pictures no scene has shown lately.</summary>
    public void SceneLoaded() => _cache.SceneLoaded();

    /// <summary>Textures of cached pictures, and their bytes: for the log.</summary>
    public (int count, long bytes) cached => _cache.held;

    private void Paint(Picture picture, Rectangle dest, GColor tint) => Paint(picture.shapes, dest, tint);

    /// <summary>
    /// Later shapes cover earlier ones, so list order matters. A shape type without a case is
    /// passed over silently.
    /// </summary>
    private void Paint(IReadOnlyList<Shape> shapes, Rectangle dest, GColor tint)
    {
        foreach (var shape in shapes)
        {
            switch (shape)
            {
                case BoxShape box: DrawBox(box, dest, tint); break;
                case TextShape t:
                    text.Draw(t.text, Place(t.area, dest), t.size * dest.Height, t.bold, t.align, (t.color * tint).ToRaylib());
                    break;
                case DiscShape disc:
                    Raylib.DrawCircleV(Point(disc.center, dest), disc.radius * dest.Height, (disc.color * tint).ToRaylib());
                    break;
                case RingShape ring: DrawRing(ring, dest, tint); break;
                case LineShape line:
                    Raylib.DrawLineEx(Point(line.from, dest), Point(line.to, dest), MathF.Max(1f, line.width * dest.Height), (line.color * tint).ToRaylib());
                    break;
                case PolygonShape poly: DrawPolygon(poly, dest, tint); break;
                case FigureShape figure: Paint(figure.parts, Unstretched(figure, dest), tint); break;
            }
        }
    }

    private static Rectangle Unstretched(FigureShape figure, Rectangle dest)
    {
        var r = figure.Within(new Rect(dest.X, dest.Y, dest.Width, dest.Height));
        return new Rectangle(r.x, r.y, r.width, r.height);
    }

    private static void DrawRing(RingShape ring, Rectangle dest, GColor tint)
    {
        var r = ring.radius * dest.Height;
        // Half the stroke is at least 0.5, which keeps a ring one pixel thick at small sizes.
        var half = MathF.Max(0.5f, ring.width * dest.Height / 2);
        // More segments for bigger rings: a radius of 100 gives 80, while small ones stay at 24
        // and large ones at 96.
        var segments = Math.Clamp((int)(r * 0.8f), 24, 96);
        Raylib.DrawRing(Point(ring.center, dest), MathF.Max(0f, r - half), r + half, 0f, 360f, segments, (ring.color * tint).ToRaylib());
    }

    private static Rectangle Place(Rect unit, Rectangle dest) =>
        new(dest.X + unit.x * dest.Width, dest.Y + unit.y * dest.Height, unit.width * dest.Width, unit.height * dest.Height);

    private static Vector2 Point(Vector2 unit, Rectangle dest) => new(dest.X + unit.X * dest.Width, dest.Y + unit.Y * dest.Height);

    private static void DrawBox(BoxShape box, Rectangle dest, GColor tint)
    {
        var area = Place(box.area, dest);
        var radius = box.radius * dest.Height;
        // Zero means no edge, and the steps below rely on that; a thin edge is raised to one
        // pixel.
        var edge = box.edge is { } ec && box.edgeWidth > 0f ? MathF.Max(1f, box.edgeWidth * dest.Height) : 0f;
        // The fill sits inside the edge so see-through fills and edges never overlap.
        var inner = edge > 0f ? Inset(area, edge) : area;
        // Taking the edge off the radius keeps both curves concentric: radius 10 with an edge of 3
        // leaves 7 inside.
        var innerRadius = MathF.Max(0f, radius - edge);
        var top = (box.fill * tint).ToRaylib();
        if (box.fillBottom is { } bottom)
            FillGradient(inner, innerRadius, top, (bottom * tint).ToRaylib());
        else
            FillRounded(inner, innerRadius, top);
        if (edge > 0f)
        {
            var e = (box.edge!.Value * tint).ToRaylib();
            // raylib draws square outlines inwards and rounded ones outwards, so the first gets
            // the full area and the second the inset one.
            if (innerRadius <= 0.5f && radius <= 0.5f) Raylib.DrawRectangleLinesEx(area, edge, e);
            else Raylib.DrawRectangleRoundedLinesEx(inner, Roundness(inner, innerRadius), Segments(radius), edge, e);
        }
    }

    private static Rectangle Inset(Rectangle r, float by) =>
        new(r.X + by, r.Y + by, MathF.Max(0f, r.Width - 2 * by), MathF.Max(0f, r.Height - 2 * by));

    /// <summary>
    /// raylib wants roundness as a share of half the shorter side: radius 10 on a 100 by 40 box
    /// gives 2 * 10 / 40 = 0.5.
    /// </summary>
    private static float Roundness(Rectangle r, float radius)
    {
        var shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    private static int Segments(float radius) => Math.Clamp((int)(radius / 2.5f), 4, 16);

    private static void FillRounded(Rectangle r, float radius, RColor color)
    {
        if (color.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        if (radius <= 0.5f) Raylib.DrawRectangleRec(r, color);
        else Raylib.DrawRectangleRounded(r, Roundness(r, radius), Segments(radius), color);
    }

    /// <summary>A vertical gradient with rounded corners: rounded caps clipped to their own bands, a plain gradient between.</summary>
    private static void FillGradient(Rectangle r, float radius, RColor top, RColor bottom)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        radius = MathF.Min(radius, MathF.Min(r.Width, r.Height) / 2f);
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleGradientV((int)MathF.Round(r.X), (int)MathF.Round(r.Y), (int)MathF.Round(r.Width), (int)MathF.Round(r.Height), top, bottom);
            return;
        }
        var band = (int)MathF.Ceiling(radius);
        int x = (int)MathF.Round(r.X), y = (int)MathF.Round(r.Y), w = (int)MathF.Round(r.Width), h = (int)MathF.Round(r.Height);
        // With a height of 100 and a radius of 20, t is 0.2: the caps take the flat colours at 10%
        // and 90%, and the middle runs from 20% to 80%.
        var t = band / (float)h;
        var upper = Lerp(top, bottom, t);
        var lower = Lerp(top, bottom, 1f - t);
        Raylib.BeginScissorMode(x, y, w, band);
        FillRounded(r, radius, Lerp(top, upper, 0.5f));
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode(x, y + h - band, w, band);
        FillRounded(r, radius, Lerp(lower, bottom, 0.5f));
        Raylib.EndScissorMode();
        // When the caps already meet, as with height 20 and radius 10, no middle is left to draw.
        if (h > 2 * band) Raylib.DrawRectangleGradientV(x, y + band, w, h - 2 * band, upper, lower);
    }

    /// <summary>
    /// The byte casts do not clamp, so t has to lie between 0 and 1.
    /// </summary>
    private static RColor Lerp(RColor a, RColor b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t), (byte)(a.A + (b.A - a.A) * t));

    private static void DrawPolygon(PolygonShape poly, Rectangle dest, GColor tint)
    {
        if (poly.points.Length < 3) return;
        var points = new Vector2[poly.points.Length];
        for (var i = 0; i < points.Length; i++) points[i] = Point(poly.points[i], dest);
        // The fan spreads from the first point, so each other corner must be in straight view of
        // it, in the counter-clockwise order raylib expects.
        Raylib.DrawTriangleFan(points, points.Length, (poly.color * tint).ToRaylib());
    }
}
