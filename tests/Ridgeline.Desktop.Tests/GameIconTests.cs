using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Ridgeline.Art.Icon;
using Ridgeline.Platform;

namespace Ridgeline.Desktop.Tests;

/// <summary>The icon painted from the game's art, and the files the three desktops read it from.</summary>
public sealed class GameIconTests
{
    private static uint At(PngImage image, int x, int y) => image.Pixels[y * image.Width + x];
    private static int Alpha(uint p) => (int)(p & 0xFF);

    [Fact]
    public void Painting_keeps_shapes_in_place_with_smooth_edges_and_nothing_around_them()
    {
        // A rounded box on the left half, a disc on the right, a concave fan below; 40 pixels across.
        var fixture = new Picture("fixture",
            new BoxShape(new Rect(0f, 0f, 0.5f, 0.5f), Color.FromHex(0xFF0000), radius: 0.25f),
            new DiscShape(new Vector2(0.75f, 0.25f), 0.2f, Color.FromHex(0x0000FF)),
            new PolygonShape([new(0.1f, 0.9f), new(0.3f, 0.6f), new(0.5f, 0.9f), new(0.7f, 0.6f), new(0.9f, 0.9f)], Color.FromHex(0x00FF00)),
            new TextShape(new Rect(0, 0, 1, 1), "ignored", 0.5f, Color.white));
        var image = PngImage.Decode(IconFiles.Png(PictureRaster.Paint(fixture, 40), 40));

        Assert.Equal(0xFF0000FFu, At(image, 10, 10));          // inside the box
        Assert.Equal(0, Alpha(At(image, 0, 0)));               // its rounded corner is cut away
        Assert.Equal(0x0000FFFFu, At(image, 30, 10));          // the disc's middle
        Assert.Equal(0, Alpha(At(image, 38, 1)));              // outside the disc, inside its bounds
        Assert.Equal(0x00FF00FFu, At(image, 8, 34));           // the fan's left point
        Assert.Equal(0, Alpha(At(image, 20, 26)));             // the notch between its two points stays empty
        Assert.Equal(0, Alpha(At(image, 20, 39)));             // nothing under it
        // The disc's rim is blended, not stair-stepped: some pixel there is partly covered, in the disc's own colour.
        var rim = Enumerable.Range(20, 20).Select(x => At(image, x, 13)).Where(p => Alpha(p) is > 0 and < 255).ToList();
        Assert.NotEmpty(rim);
        Assert.All(rim, p => Assert.Equal(0x0000FFu, p >> 8));
    }

    public static TheoryData<int> EverySize() => new(GameIcon.WindowSizes.Concat(GameIcon.LauncherSizes).Concat(GameIcon.WindowsSizes).Distinct());

    [Theory]
    [MemberData(nameof(EverySize))]
    public void The_icon_is_a_dark_rounded_tile_with_the_amber_of_the_logo_at_every_size(int size)
    {
        var image = PngImage.Decode(IconFiles.Png(GameIcon.Paint(size), size));

        Assert.Equal((size, size), (image.Width, image.Height));
        // Round corners: the very corner is see-through, the middle is solid.
        Assert.True(Alpha(At(image, 0, 0)) < 40, $"{size}: corner alpha {Alpha(At(image, 0, 0))}");
        Assert.Equal(255, Alpha(At(image, size / 2, size / 2)));
        // The tile is dark and the mark's amber (the sun and the line under the peaks) shows even at 16 pixels.
        static (int r, int g, int b) Rgb(uint p) => ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));
        var (r, g, b) = Rgb(At(image, size / 2, size / 8 + 1));
        Assert.True(r + g + b < 150, $"{size}: the tile's top is not dark: {r} {g} {b}");
        Assert.Contains(image.Pixels, p => Alpha(p) == 255 && Rgb(p) is var c && c.r > 200 && c.g is > 130 and < 200 && c.b < 110);
    }

    [Fact]
    public void Png_chunks_end_with_the_standard_end_marker()
    {
        var png = IconFiles.Png(new byte[16], 2);
        // The IEND chunk is empty, so its checksum is always AE 42 60 82: a wrong checksum table fails here.
        Assert.Equal([0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82], png[^12..]);
        Assert.Throws<ArgumentException>(() => IconFiles.Png(new byte[15], 2));
    }

    [Fact]
    public void The_windows_icon_lists_each_size_with_its_picture()
    {
        var sizes = new[] { 16, 32, 256 };
        var ico = IconFiles.Ico(sizes, s => IconFiles.Png(GameIcon.Paint(s), s));

        Assert.Equal((0, 1, 3), (BitConverter.ToUInt16(ico, 0), BitConverter.ToUInt16(ico, 2), BitConverter.ToUInt16(ico, 4)));
        for (var i = 0; i < sizes.Length; i++)
        {
            var entry = 6 + 16 * i;
            var side = ico[entry] == 0 ? 256 : ico[entry];        // 0 stands for 256
            var (length, offset) = (BitConverter.ToInt32(ico, entry + 8), BitConverter.ToInt32(ico, entry + 12));
            Assert.Equal(sizes[i], side);
            Assert.Equal(32, BitConverter.ToUInt16(ico, entry + 6));
            var image = PngImage.Decode(ico[offset..(offset + length)]);
            Assert.Equal(sizes[i], image.Width);
        }
    }

    [Fact]
    public void The_macos_icon_holds_every_retina_and_plain_size_as_a_png()
    {
        var icns = IconFiles.Icns(s => IconFiles.Png(new byte[s * s * 4], s));

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var found = new Dictionary<string, int>();
        for (var at = 8; at < icns.Length;)
        {
            var type = Encoding.ASCII.GetString(icns, at, 4);
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            found[type] = PngImage.Decode(icns[(at + 8)..(at + length)]).Width;
            at += length;
        }
        // The types macOS reads for a full icon: 16 to 512 points, each also at twice the pixels.
        var expected = new Dictionary<string, int>
        {
            ["icp4"] = 16, ["icp5"] = 32, ["icp6"] = 64, ["ic07"] = 128, ["ic08"] = 256, ["ic09"] = 512, ["ic10"] = 1024,
            ["ic11"] = 32, ["ic12"] = 64, ["ic13"] = 256, ["ic14"] = 512,
        };
        Assert.Equal(expected.OrderBy(e => e.Key), found.OrderBy(e => e.Key));
    }
}
