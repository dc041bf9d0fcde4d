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
        foreach (var cmd in commands)
        {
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
                        : cmd.held ? cmd.style.active ?? cmd.style.hover ?? cmd.style.normal
                        : cmd.hovered ? cmd.style.hover ?? cmd.style.normal
                        : cmd.style.normal;
                    if (art != null) pictures.Draw(art, dest, cmd.color);
                    DrawText(cmd, cmd.style ?? PlainLabel, dest);
                    break;
                }
            }
        }
    }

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
