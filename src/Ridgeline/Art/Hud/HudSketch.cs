using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// Draws a picture in the canvas units of the rectangle the HUD shows it in, so a layout can be checked against
/// the HUD's own label rectangles; <see cref="Build"/> turns it into the unit-square shapes a Picture holds.
/// Sizes (radii, strokes, text) are canvas units too and become fractions of the height.
/// </summary>
public sealed class HudSketch(float width, float height)
{
    private readonly List<Shape> _shapes = new();

    public float width { get; } = width;
    public float height { get; } = height;

    /// <summary>The shared dark GUI panel, with its shadow and light edge, over (x, y, w, h).</summary>
    public HudSketch Panel(float x, float y, float w, float h, float radius)
    {
        _shapes.AddRange(GuiPictures.MakePanel("panel", radius / height, Area(x, y, w, h)).shapes);
        return this;
    }

    public HudSketch Box(float x, float y, float w, float h, Color fill, float radius = 0f,
        Color? edge = null, float edgeWidth = 0f, Color? fillBottom = null)
    {
        _shapes.Add(new BoxShape(Area(x, y, w, h), fill, radius / height, edge, edgeWidth / height, fillBottom));
        return this;
    }

    public HudSketch Text(float x, float y, float w, float h, string text, float size, Color color,
        bool bold = true, TextAlign align = TextAlign.MiddleCenter)
    {
        _shapes.Add(new TextShape(Area(x, y, w, h), text, size / height, color, bold, align));
        return this;
    }

    public HudSketch Disc(float cx, float cy, float r, Color color)
    {
        _shapes.Add(new DiscShape(Point(cx, cy), r / height, color));
        return this;
    }

    public HudSketch Line(float x1, float y1, float x2, float y2, float w, Color color)
    {
        _shapes.Add(new LineShape(Point(x1, y1), Point(x2, y2), w / height, color));
        return this;
    }

    /// <summary>
    /// A circle's outline. Like a disc it keeps its round shape when the rectangle is stretched, so a rim drawn
    /// round a disc stays on it at any window shape.
    /// </summary>
    public HudSketch Ring(float cx, float cy, float r, float w, Color color)
    {
        _shapes.Add(new RingShape(Point(cx, cy), r / height, w / height, color));
        return this;
    }

    /// <summary>
    /// A filled polygon, convex or a fan around its first point, given as x, y pairs. The points are put in the
    /// one winding the window draws, whichever way they were listed.
    /// </summary>
    public HudSketch Polygon(Color color, params float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("a polygon needs at least three x, y pairs");
        var points = new Vector2[xy.Length / 2];
        for (var i = 0; i < points.Length; i++) points[i] = Point(xy[2 * i], xy[2 * i + 1]);
        if (SignedArea(points) > 0f) Array.Reverse(points, 1, points.Length - 1);
        _shapes.Add(new PolygonShape(points, color));
        return this;
    }

    /// <summary>
    /// What <paramref name="draw"/> sketches, kept in its proportions about (<paramref name="cx"/>, <paramref name="cy"/>)
    /// when the picture is stretched: an icon stays an icon on a wide window while its button stretches.
    /// </summary>
    public HudSketch Figure(float cx, float cy, Action<HudSketch> draw)
    {
        var figure = new HudSketch(width, height);
        draw(figure);
        _shapes.Add(new FigureShape(Point(cx, cy), width / height, figure._shapes.ToArray()));
        return this;
    }

    public Picture Build(string name) => new(name, _shapes.ToArray());

    // Twice the area, in y-down coordinates: negative for the order the window keeps.
    private static float SignedArea(Vector2[] p)
    {
        var sum = 0f;
        for (var i = 0; i < p.Length; i++)
        {
            var q = p[(i + 1) % p.Length];
            sum += p[i].X * q.Y - q.X * p[i].Y;
        }
        return sum;
    }

    private Rect Area(float x, float y, float w, float h) => new(x / width, y / height, w / width, h / height);

    private Vector2 Point(float x, float y) => new(x / width, y / height);
}
