using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Icon;

/// <summary>
/// Paints a Picture into straight RGBA bytes on the processor, smoothed by several samples a pixel, so art made in
/// code can become a file or a window icon without a window. Text shapes are left out: art painted this way
/// (the game's icon) carries none, and glyphs need the window's fonts.
/// </summary>
public static class PictureRaster
{
    private const int Samples = 4; // per axis, so 16 a pixel

    /// <summary>The picture over a <paramref name="size"/> × <paramref name="size"/> square, row by row from the top.</summary>
    public static byte[] Paint(Picture picture, int size)
    {
        if (size <= 0) throw new ArgumentOutOfRangeException(nameof(size), "a picture needs at least one pixel");
        var shapes = picture.shapes.Where(s => s is not TextShape).Select(s => new Placed(s, size)).ToArray();
        var rgba = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Premultiplied sums, so the edge of a shape over nothing fades in alpha, not towards black.
            float r = 0, g = 0, b = 0, a = 0;
            for (var sy = 0; sy < Samples; sy++)
            for (var sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2(x + (sx + 0.5f) / Samples, y + (sy + 0.5f) / Samples);
                var c = Color.clear;
                foreach (var shape in shapes)
                    if (shape.ColourAt(p) is { } s) c = Over(s, c);
                r += c.r * c.a; g += c.g * c.a; b += c.b * c.a; a += c.a;
            }
            var i = (y * size + x) * 4;
            const float n = Samples * Samples;
            rgba[i + 3] = Byte(a / n);
            if (a > 0f) (rgba[i], rgba[i + 1], rgba[i + 2]) = (Byte(r / a), Byte(g / a), Byte(b / a));
        }
        return rgba;
    }

    private static Color Over(Color top, Color under)
    {
        var a = top.a + under.a * (1f - top.a);
        if (a <= 0f) return Color.clear;
        return new Color(
            (top.r * top.a + under.r * under.a * (1f - top.a)) / a,
            (top.g * top.a + under.g * under.a * (1f - top.a)) / a,
            (top.b * top.a + under.b * under.a * (1f - top.a)) / a, a);
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    /// <summary>One shape in pixels: what colour it puts at a point, or nothing outside it.</summary>
    private sealed class Placed
    {
        private readonly Shape _shape;
        private readonly float _size;
        private readonly Vector2 _min, _max;

        public Placed(Shape shape, int size)
        {
            _shape = shape;
            _size = size;
            (_min, _max) = shape switch
            {
                BoxShape box => (new Vector2(box.area.x, box.area.y) * size, new Vector2(box.area.x + box.area.width, box.area.y + box.area.height) * size),
                DiscShape d => ((d.center - new Vector2(d.radius)) * size, (d.center + new Vector2(d.radius)) * size),
                RingShape r => ((r.center - new Vector2(r.radius + r.width)) * size, (r.center + new Vector2(r.radius + r.width)) * size),
                LineShape l => ((Vector2.Min(l.from, l.to) - new Vector2(l.width)) * size, (Vector2.Max(l.from, l.to) + new Vector2(l.width)) * size),
                PolygonShape poly => (poly.points.Aggregate(Vector2.Min) * size, poly.points.Aggregate(Vector2.Max) * size),
                _ => (Vector2.Zero, Vector2.Zero),
            };
        }

        public Color? ColourAt(Vector2 p)
        {
            if (p.X < _min.X || p.Y < _min.Y || p.X > _max.X || p.Y > _max.Y) return null;
            var u = p / _size;
            return _shape switch
            {
                BoxShape box => BoxAt(box, p),
                DiscShape d => Vector2.Distance(u, d.center) <= d.radius ? d.color : null,
                RingShape r => MathF.Abs(Vector2.Distance(u, r.center) - r.radius) <= r.width / 2f ? r.color : null,
                LineShape l => DistanceToSegment(u, l.from, l.to) <= l.width / 2f ? l.color : null,
                PolygonShape poly => InFan(u, poly.points) ? poly.color : null,
                _ => null,
            };
        }

        // As the window draws a box: the edge a band just inside the outline, the fill (flat or top to bottom) within it.
        private Color? BoxAt(BoxShape box, Vector2 p)
        {
            var min = new Vector2(box.area.x, box.area.y) * _size;
            var max = new Vector2(box.area.x + box.area.width, box.area.y + box.area.height) * _size;
            var radius = MathF.Min(box.radius * _size, MathF.Min(max.X - min.X, max.Y - min.Y) / 2f);
            var inside = -RoundedDistance(p, min, max, radius);
            if (inside < 0f) return null;
            var edge = box.edge is { } && box.edgeWidth > 0f ? MathF.Max(1f, box.edgeWidth * _size) : 0f;
            if (inside < edge) return box.edge!.Value;
            if (box.fillBottom is not { } bottom) return box.fill;
            var t = Math.Clamp((p.Y - min.Y) / MathF.Max(1e-6f, max.Y - min.Y), 0f, 1f);
            return Color.Lerp(box.fill, bottom, t);
        }
    }

    /// <summary>How far a point lies outside a rounded rectangle (negative inside).</summary>
    private static float RoundedDistance(Vector2 p, Vector2 min, Vector2 max, float radius)
    {
        var centre = (min + max) / 2f;
        var half = (max - min) / 2f - new Vector2(radius);
        var q = Vector2.Abs(p - centre) - half;
        var outside = Vector2.Max(q, Vector2.Zero).Length();
        return outside + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    // The window fills a polygon as a fan of triangles around its first point; a point in any of them is inside.
    private static bool InFan(Vector2 p, Vector2[] points)
    {
        for (var i = 1; i + 1 < points.Length; i++)
            if (InTriangle(p, points[0], points[i], points[i + 1])) return true;
        return false;
    }

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Cross(Vector2 o, Vector2 u, Vector2 v) => (u.X - o.X) * (v.Y - o.Y) - (u.Y - o.Y) * (v.X - o.X);
        float d1 = Cross(a, b, p), d2 = Cross(b, c, p), d3 = Cross(c, a, p);
        var negative = d1 < 0 || d2 < 0 || d3 < 0;
        var positive = d1 > 0 || d2 > 0 || d3 > 0;
        return !(negative && positive);
    }
}
