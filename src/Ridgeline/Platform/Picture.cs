using System.Numerics;

namespace Ridgeline.Platform;

public enum TextAlign { UpperLeft, UpperCenter, MiddleLeft, MiddleCenter, MiddleRight, LowerCenter }

/// <summary>
/// A piece of GUI art as resolution-free vector shapes laid out in a unit square (0 … 1 on both axes),
/// stretched over whatever rectangle it is drawn in. Any host can draw it crisply at any size.
/// </summary>
public sealed class Picture(string name, params Shape[] shapes)
{
    public string name { get; } = name;
    public IReadOnlyList<Shape> shapes { get; } = shapes;

    /// <summary>Every shape that puts paint down, the parts of figures included.</summary>
    public IEnumerable<Shape> leaves => Leaves(shapes);

    /// <summary>How many shapes put paint down: what drawing the picture costs.</summary>
    public int leafCount => _leafCount ??= leaves.Count();
    private int? _leafCount;

    private static IEnumerable<Shape> Leaves(IEnumerable<Shape> shapes) =>
        shapes.SelectMany(s => s is FigureShape f ? Leaves(f.parts) : [s]);
    public override string ToString() => name;
}

public abstract record Shape;

/// <summary>A rounded box; <paramref name="radius"/> and <paramref name="edgeWidth"/> are fractions of the drawn height.</summary>
public sealed record BoxShape(Rect area, Color fill, float radius = 0f, Color? edge = null, float edgeWidth = 0f, Color? fillBottom = null) : Shape;

/// <summary>Text whose size is a fraction of the drawn height.</summary>
public sealed record TextShape(Rect area, string text, float size, Color color, bool bold = true, TextAlign align = TextAlign.MiddleCenter) : Shape;

/// <summary>A filled circle; the radius is a fraction of the drawn height.</summary>
public sealed record DiscShape(Vector2 center, float radius, Color color) : Shape;

/// <summary>A circle's outline, centred on its stroke; the radius and the width are fractions of the drawn height.</summary>
public sealed record RingShape(Vector2 center, float radius, float width, Color color) : Shape;

/// <summary>A straight stroke; the width is a fraction of the drawn height.</summary>
public sealed record LineShape(Vector2 from, Vector2 to, float width, Color color) : Shape;

/// <summary>
/// Shapes that keep their proportions however the picture is stretched, as icons do: drawn as they look in a
/// rectangle <paramref name="aspect"/> times as wide as it is high, about <paramref name="pivot"/>.
/// </summary>
public sealed record FigureShape(Vector2 pivot, float aspect, Shape[] parts) : Shape
{
    /// <summary>The rectangle the parts are drawn over when the picture is drawn over <paramref name="dest"/>: as high, as wide as the figure's own proportions ask, with the pivot where it was.</summary>
    public Rect Within(Rect dest)
    {
        var width = dest.height * aspect;
        return new Rect(dest.x + pivot.X * (dest.width - width), dest.y, width, dest.height);
    }
}

/// <summary>A filled polygon given in unit coordinates, convex or a fan around its first point.</summary>
public sealed record PolygonShape(Vector2[] points, Color color) : Shape;
