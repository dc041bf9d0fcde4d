using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>Draws the repaint pass's commands in order, over the 3D view.</summary>
public sealed class GuiRenderer(PictureRenderer pictures, TextPainter text)
{
    private static readonly GuiStyle PlainLabel = new("label");
    private static readonly Picture PlainButton = new("button",
        new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x2B3A2E, 0.85f), 0.2f, GColor.FromHex(0xD9E4C8, 0.9f), 0.04f));

    public void Draw(IReadOnlyList<GuiCommand> commands)
    {
        var first = FirstSeen(commands, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        for (var i = first; i < commands.Count; i++)
        {
            var cmd = commands[i];
            var dest = new Rectangle(cmd.screenRect.x, cmd.screenRect.y, cmd.screenRect.width, cmd.screenRect.height);
            switch (cmd.kind)
            {
                case GuiCommandKind.Texture:
                    if (cmd.picture != null) pictures.Draw(cmd.picture, dest, cmd.color);
                    break;
                case GuiCommandKind.Label:
                {
                    var style = cmd.style ?? PlainLabel;
                    if (style.normal != null) pictures.Draw(style.normal, dest, cmd.color);
                    DrawText(cmd, style, dest);
                    break;
                }
                case GuiCommandKind.Button:
                {
                    var art = cmd.style == null ? PlainButton
                        : cmd.disabled ? cmd.style.disabled ?? cmd.style.normal
                        : cmd.held ? cmd.style.active ?? cmd.style.hover ?? cmd.style.normal
                        : cmd.hovered ? cmd.style.hover ?? cmd.style.normal
                        : cmd.style.normal;
                    if (art != null) pictures.Draw(art, dest, cmd.color);
                    DrawText(cmd, cmd.style ?? PlainLabel, dest);
                    break;
                }
                case GuiCommandKind.FocusRing:
                    FocusRing(dest);
                    break;
            }
        }
    }

    /// <summary>
    /// The keyboard focus: a bold cream outline just clear of the button, between a dark halo and a thin amber edge
    /// so it reads on the amber buttons and on the dark ones alike, breathing gently so the eye finds it. Its weight
    /// follows the window's height.
    /// </summary>
    private static void FocusRing(Rectangle button)
    {
        var unit = MathF.Max(1f, Raylib.GetRenderHeight() / 768f);
        var breath = 0.75f + 0.25f * MathF.Sin((float)Raylib.GetTime() * 4f);
        var halo = Around(button, 3f * unit);
        var ring = Around(button, 5f * unit);
        var edge = Around(button, 9f * unit);
        var radius = MathF.Min(12f * unit, MathF.Min(button.Width, button.Height) / 2f);
        Raylib.DrawRectangleRoundedLinesEx(halo, Roundness(halo, radius + 3f * unit), 12, 8f * unit, Art.Palette.Ink.WithAlpha(0.5f).ToRaylib());
        Raylib.DrawRectangleRoundedLinesEx(ring, Roundness(ring, radius + 5f * unit), 12, 3.5f * unit, Art.Palette.TextLight.ToRaylib());
        Raylib.DrawRectangleRoundedLinesEx(edge, Roundness(edge, radius + 9f * unit), 12, 1.5f * unit, Art.Palette.AmberLight.WithAlpha(breath).ToRaylib());
    }

    private static Rectangle Around(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static float Roundness(Rectangle r, float radius)
    {
        var shorter = MathF.Min(r.Width, r.Height);
        return shorter <= 0f ? 0f : Math.Clamp(2f * radius / shorter, 0f, 1f);
    }

    /// <summary>
    /// Where drawing starts: at the last picture that hides the whole screen (an opaque one over all of it, drawn
    /// at full alpha), since nothing under it would show.
    /// </summary>
    private static int FirstSeen(IReadOnlyList<GuiCommand> commands, int width, int height)
    {
        for (var i = commands.Count - 1; i > 0; i--)
        {
            var c = commands[i];
            if (c.kind == GuiCommandKind.Texture && c.picture != null && c.color.a >= 0.999f && Opaque(c.picture)
                && c.screenRect.x <= 0 && c.screenRect.y <= 0 && c.screenRect.xMax >= width && c.screenRect.yMax >= height)
                return i;
        }
        return 0;
    }

    // A picture that starts with a solid, square-cornered box over all of itself.
    private static bool Opaque(Picture picture) =>
        picture.shapes.Count > 0 && picture.shapes[0] is BoxShape { radius: 0f, fill.a: >= 0.999f } box
        && box.fillBottom is not { a: < 0.999f } && box.area is { x: <= 0f, y: <= 0f, xMax: >= 1f, yMax: >= 1f };

    private void DrawText(GuiCommand cmd, GuiStyle style, Rectangle dest)
    {
        if (string.IsNullOrEmpty(cmd.text)) return;
        // Font sizes are canvas units: the matrix's vertical scale turns them into pixels.
        var scale = cmd.rect.height > 1e-4f ? cmd.screenRect.height / cmd.rect.height : 1f;
        var color = (style.textColor * cmd.color).ToRaylib();
        var pixels = style.fontSize * scale;
        var body = cmd.text;
        if (style.wrapWidth > 0f)
        {
            var scaleX = cmd.rect.width > 1e-4f ? cmd.screenRect.width / cmd.rect.width : 1f;
            body = text.Wrap(body, pixels, style.bold, style.wrapWidth * scaleX);
        }
        text.Draw(body, dest, pixels, style.bold, style.alignment, color, style.shadow);
    }
}
