using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Tests;

/// <summary>Where drawn GUI puts its paint on the screen, and whether two such areas meet, for layout checks.</summary>
internal static class DrawnInk
{
    // Where a picture puts paint in its rectangle: artwork often leaves a margin inside the rectangle it is given.
    public static Rect Of(GuiCommand c)
    {
        if (c is { kind: GuiCommandKind.Label, style: { } style, text: { } text }) return TextBand(c.screenRect, c.rect, style, text);
        if ((c.picture ?? c.style?.normal) is not { shapes.Count: > 0 } picture) return c.screenRect;
        var r = c.screenRect;
        var aspect = r.height / MathF.Max(1e-3f, r.width);
        var points = picture.leaves.SelectMany(shape => shape switch
        {
            BoxShape b => new[] { new Vector2(b.area.x, b.area.y), new Vector2(b.area.xMax, b.area.yMax) },
            TextShape t => [new Vector2(t.area.x, t.area.y), new Vector2(t.area.xMax, t.area.yMax)],
            DiscShape d => [d.center - new Vector2(d.radius * aspect, d.radius), d.center + new Vector2(d.radius * aspect, d.radius)],
            RingShape g => [g.center - new Vector2((g.radius + g.width / 2) * aspect, g.radius + g.width / 2), g.center + new Vector2((g.radius + g.width / 2) * aspect, g.radius + g.width / 2)],
            LineShape l => [Vector2.Min(l.from, l.to) - new Vector2(l.width * aspect, l.width) / 2, Vector2.Max(l.from, l.to) + new Vector2(l.width * aspect, l.width) / 2],
            PolygonShape g => g.points,
            _ => [Vector2.Zero, Vector2.One],
        }).ToArray();
        var (min, max) = (Vector2.Clamp(points.Aggregate(Vector2.Min), Vector2.Zero, Vector2.One), Vector2.Clamp(points.Aggregate(Vector2.Max), Vector2.Zero, Vector2.One));
        return new Rect(r.x + min.X * r.width, r.y + min.Y * r.height, (max.X - min.X) * r.width, (max.Y - min.Y) * r.height);
    }

    // A caption's lines where its style sets them in its box: at the top, the middle or the foot (a generous line
    // height and average glyph width).
    private static Rect TextBand(Rect screen, Rect canvas, GuiStyle style, string text)
    {
        var scaleY = screen.height / canvas.height;
        var longest = text.Split('\n').Max(l => l.Length) * style.fontSize * 0.6f;
        var lines = text.Count(ch => ch == '\n') + 1;
        if (style.wrapWidth > 0f) lines = Math.Max(lines, (int)MathF.Ceiling(longest / style.wrapWidth));
        var height = MathF.Min(screen.height, lines * style.fontSize * 1.3f * scaleY);
        var y = style.alignment switch
        {
            TextAlign.MiddleCenter or TextAlign.MiddleLeft or TextAlign.MiddleRight => screen.center.Y - height / 2,
            TextAlign.LowerCenter => screen.yMax - height,
            _ => screen.y,
        };
        return screen with { y = y, height = height };
    }

    /// <summary>
    /// Where a one-line label's text lies, as wide as the host's font sets it (<see cref="TextMetrics"/>) and placed by
    /// its style's alignment, which may run past the label's own rectangle.
    /// </summary>
    public static Rect Line(GuiCommand c)
    {
        var style = c.style ?? new GuiStyle("plain");
        var band = Of(c);
        var scaleY = c.screenRect.height / MathF.Max(1e-3f, c.rect.height);
        var width = TextMetrics.Width(c.text ?? "", style.fontSize * scaleY, style.bold);
        var x = style.alignment switch
        {
            TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => c.screenRect.center.X - width / 2,
            TextAlign.MiddleRight => c.screenRect.xMax - width,
            _ => c.screenRect.x,
        };
        return band with { x = x, width = width };
    }

    public static bool Overlap(Rect a, Rect b) => a.x < b.xMax - 0.5f && b.x < a.xMax - 0.5f && a.y < b.yMax - 0.5f && b.y < a.yMax - 0.5f;

    public static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x - 0.5f && inner.y >= outer.y - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
