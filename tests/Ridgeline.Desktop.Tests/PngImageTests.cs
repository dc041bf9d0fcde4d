/*
 * Builds PNGs in memory with Encode, reads them back through PngImage.Decode and compares the
 * pixels exactly. Encode uses one chosen filter for every row and works out its predictions
 * without calling the decoder, so a slip on one side shows up as a mismatch. The flat picture goes
 * on through PictureStats to check the colour count and share.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The screenshot check is only as good as its decoder: a wrong row filter turns a flat picture
/// into noise that would pass as "varied". Each filter is encoded here the forward way and read back.
/// </summary>
public sealed class PngImageTests
{
    /// <summary>
    /// Three channels repeat the filters that mix several neighbours, because the left neighbour is
    /// then 3 bytes away instead of 4.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    [InlineData(4, 4)]
    [InlineData(3, 3)]
    [InlineData(3, 4)]
    public void Each_row_filter_reads_back_the_exact_pixels(int channels, byte filter)
    {
        const int w = 7, h = 5;
        var pixels = new uint[w * h];
        // The values change along both axes so that the neighbours differ and a mixed-up one
        // shows. At x = 6, y = 4 they are red 252, green 102, blue 264 % 256 = 8 and alpha 201.
        // Without an alpha channel the expected alpha is 255, which the decoder fills in.
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
            pixels[y * w + x] = (uint)((x * 40 + y * 3) << 24 | (250 - y * 37) << 16 | (x * y * 11 % 256) << 8
                                       | (channels == 4 ? 255 - x * 9 : 255));

        var image = PngImage.Decode(Encode(w, h, pixels, channels, filter));

        Assert.Equal((w, h), (image.Width, image.Height));
        Assert.Equal(pixels, image.Pixels);
    }

    [Fact]
    public void A_flat_picture_has_one_colour_over_all_of_it()
    {
        var flat = Enumerable.Repeat(0x204060FFu, 16 * 16).ToArray();

        var stats = PictureStats.Of(PngImage.Decode(Encode(16, 16, flat, 4, 4)));

        Assert.Equal(new PictureStats(1, 1.0), stats);
    }

    private static byte[] Encode(int width, int height, uint[] pixels, int channels, byte filter)
    {
        var stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        var up = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            // The shift is 24, 16, 8 and 0 for red, green, blue and alpha; with three channels
            // alpha is never written.
            for (var x = 0; x < width; x++)
            for (var c = 0; c < channels; c++)
                row[x * channels + c] = (byte)(pixels[y * width + x] >> (24 - 8 * c));
            raw[y * (stride + 1)] = filter;
            for (var i = 0; i < stride; i++)
            {
                // Predictions use the unfiltered bytes, which are what the decoder will have
                // restored by then. Neighbours outside the picture count as zero.
                int a = i >= channels ? row[i - channels] : 0, b = up[i], c = i >= channels ? up[i - channels] : 0;
                // Filter 4 is the Paeth choice with the estimate p = a + b - c cancelled out: p -
                // a is b - c, p - b is a - c, and p - c is a + b - 2c. Ties must fall in the
                // decoder's order.
                int predicted = filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Math.Abs(b - c) <= Math.Abs(a - c) && Math.Abs(b - c) <= Math.Abs(a + b - 2 * c) ? a
                        : Math.Abs(a - c) <= Math.Abs(a + b - 2 * c) ? b : c,
                    _ => 0,
                };
                // The difference is kept modulo 256: 5 - 10 is stored as 251, and adding 10 wraps
                // back to 5.
                raw[y * (stride + 1) + 1 + i] = (byte)(row[i] - predicted);
            }
            (up, row) = (row, up);
        }

        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteUInt32BigEndian(header, (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(4), (uint)height);
        header[8] = 8;
        header[9] = (byte)(channels == 4 ? 6 : 2);
        Chunk(png, "IHDR", header);
        using (var data = new MemoryStream())
        {
            // Disposing the ZLibStream writes out the end of the compressed data, so it has to
            // happen before ToArray.
            using (var deflate = new ZLibStream(data, CompressionLevel.Optimal, leaveOpen: true)) deflate.Write(raw);
            // Split across two IDAT chunks, as encoders may.
            var bytes = data.ToArray();
            Chunk(png, "IDAT", bytes[..(bytes.Length / 2)]);
            Chunk(png, "IDAT", bytes[(bytes.Length / 2)..]);
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    // The decoder does not check CRCs, so the field is left zero.
    private static void Chunk(Stream png, string type, byte[] data)
    {
        // The length counts the data alone, without the type or the CRC.
        var length = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(length, (uint)data.Length);
        png.Write(length);
        png.Write(System.Text.Encoding.ASCII.GetBytes(type));
        png.Write(data);
        png.Write(new byte[4]);
    }
}
