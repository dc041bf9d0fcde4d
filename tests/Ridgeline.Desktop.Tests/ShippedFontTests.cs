using System.Buffers.Binary;
using Ridgeline.Platform;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The readouts decide whether a number fits before it is drawn, from the widths <see cref="TextMetrics"/> keeps of the
/// shipped font. Read here from the font files themselves, as the window's rasteriser sizes them (by the height from
/// ascent to descent): a narrower guess lets big numbers spill again, a much wider one shortens them for nothing.
/// </summary>
public sealed class ShippedFontTests
{
    [Theory]
    [InlineData("DejaVuSans.ttf", false)]
    [InlineData("DejaVuSans-Bold.ttf", true)]
    public void The_widths_the_readouts_reckon_with_are_the_shipped_font_s(string file, bool bold)
    {
        var font = new TrueType(File.ReadAllBytes(Path.Join(DesktopProgram.Folder, "assets", "fonts", file)));
        foreach (var c in "0123456789 .,-–%KMB")
        {
            var (reckoned, real) = (TextMetrics.Width(c.ToString(), 1f, bold), font.Advance(c));
            Assert.InRange(reckoned, real - 0.002f, real + 0.02f);
        }
        // Any other character, such as the words beside a number, is reckoned at least as wide as it is.
        foreach (var c in "killsmetresWm")
            Assert.True(TextMetrics.Width(c.ToString(), 1f, bold) >= font.Advance(c) - 0.002f, $"'{c}' in {file}");
    }

    /// <summary>Just enough of a TrueType file to read a character's advance: cmap (format 4), hhea and hmtx.</summary>
    private sealed class TrueType(byte[] data)
    {
        private int Table(string tag)
        {
            for (int i = 0, n = U16(4); i < n; i++)
                if (System.Text.Encoding.ASCII.GetString(data, 12 + 16 * i, 4) == tag) return (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 16 * i + 8));
            throw new InvalidDataException($"no {tag} table");
        }

        private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
        private short S16(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

        /// <summary>The advance of a character per unit of the pixel height the rasteriser is asked for.</summary>
        public float Advance(char c)
        {
            var hhea = Table("hhea");
            var metrics = U16(hhea + 34);
            var glyph = Math.Min(Glyph(c), metrics - 1);
            return U16(Table("hmtx") + 4 * glyph) / (float)(S16(hhea + 4) - S16(hhea + 6));
        }

        private int Glyph(char c)
        {
            var cmap = Table("cmap");
            for (int i = 0, n = U16(cmap + 2); i < n; i++)
            {
                var (platform, encoding) = (U16(cmap + 4 + 8 * i), U16(cmap + 6 + 8 * i));
                var sub = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(cmap + 8 + 8 * i));
                if (!(platform == 3 && encoding == 1 || platform == 0) || U16(sub) != 4) continue;
                var segments = U16(sub + 6) / 2;
                int ends = sub + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
                for (var s = 0; s < segments; s++)
                {
                    if (U16(ends + 2 * s) < c || U16(starts + 2 * s) > c) continue;
                    var range = U16(ranges + 2 * s);
                    if (range == 0) return (c + S16(deltas + 2 * s)) & 0xFFFF;
                    var g = U16(ranges + 2 * s + range + 2 * (c - U16(starts + 2 * s)));
                    return g == 0 ? 0 : (g + S16(deltas + 2 * s)) & 0xFFFF;
                }
            }
            throw new InvalidDataException($"'{c}' is not in the font");
        }
    }
}
