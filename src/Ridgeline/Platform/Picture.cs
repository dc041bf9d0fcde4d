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

/// <summary>A filled polygon given in unit coordinates, convex or a fan around its first point.</summary>
public sealed record PolygonShape(Vector2[] points, Color color) : Shape;
