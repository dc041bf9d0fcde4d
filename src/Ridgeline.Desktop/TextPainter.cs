/*
 * Measures, wraps and draws text with raylib, taking the font for each pixel size and weight from
 * the shared Fonts. Draw breaks lines only at "\n", so text that must fit a width goes through
 * Wrap first, with the same size and weight, and the result is then drawn. Measuring and drawing
 * both use zero letter spacing, so the widths used for wrapping and aligning match what appears.
 */
using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>Lays text out in a rectangle: lines split at "\n", each aligned on its own, optional drop shadow.</summary>
public sealed class TextPainter(Fonts fonts)
{
    private const float LineSpacing = 1.18f;

    public float LineHeight(float pixels) => pixels * LineSpacing;

    public float Width(string line, float pixels, bool bold) =>
        line.Length == 0 ? 0f : Raylib.MeasureTextEx(fonts.For(pixels, bold), line, pixels, 0f).X;

    public void Draw(string text, Rectangle area, float pixels, bool bold, TextAlign align, RColor color, bool shadow = false)
    {
        if (string.IsNullOrEmpty(text) || pixels < 1f || color.A == 0) return;
        var font = fonts.For(pixels, bold);
        var lines = text.Replace("\r", "").Split('\n');
        var lineHeight = LineHeight(pixels);
        // The last line counts only its own height, without the gap below: three lines at 20
        // pixels make 2 * 23.6 + 20 = 67.2.
        var block = lineHeight * (lines.Length - 1) + pixels;
        var y = align switch
        {
            TextAlign.MiddleLeft or TextAlign.MiddleCenter or TextAlign.MiddleRight => area.Y + (area.Height - block) / 2,
            TextAlign.LowerCenter => area.Y + area.Height - block,
            _ => area.Y,
        };
        // Grows with the text but stays a whole pixel or more: 20 pixels give 1, 40 give 2.
        var offset = MathF.Max(1f, MathF.Round(pixels * 0.06f));
        var shade = new RColor((byte)0, (byte)0, (byte)0, (byte)(color.A * 0.6f));
        foreach (var line in lines)
        {
            // An empty line draws nothing but still moves y down, which keeps blank lines in the
            // text.
            if (line.Length > 0)
            {
                var w = Raylib.MeasureTextEx(font, line, pixels, 0f).X;
                var x = align switch
                {
                    TextAlign.UpperCenter or TextAlign.MiddleCenter or TextAlign.LowerCenter => area.X + (area.Width - w) / 2,
                    TextAlign.MiddleRight => area.X + area.Width - w,
                    _ => area.X,
                };
                // Whole pixels keep the glyphs sharp.
                var at = new Vector2(MathF.Round(x), MathF.Round(y));
                // Drawn first, so the text itself covers it.
                if (shadow) Raylib.DrawTextEx(font, line, at + new Vector2(offset, offset), pixels, 0f, shade);
                Raylib.DrawTextEx(font, line, at, pixels, 0f, color);
            }
            y += lineHeight;
        }
    }

    /// <summary>Breaks text into lines no wider than <paramref name="maxWidth"/> at spaces.</summary>
    public string Wrap(string text, float pixels, bool bold, float maxWidth)
    {
        var result = new System.Text.StringBuilder();
        foreach (var paragraph in text.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // A word is taken without measuring when the line is empty, so one wider than
                // maxWidth stays whole on its own line.
                if (line.Length > 0 && Width(candidate, pixels, bold) > maxWidth)
                {
                    result.Append(line).Append('\n');
                    line = word;
                }
                else line = candidate;
            }
            result.Append(line);
        }
        return result.ToString();
    }
}
