/*
 * Turns PNG bytes into one packed uint per pixel. Decode walks the chunks, takes the size and
 * channel count from IHDR and gathers the IDAT data, then inflates it in one go. Rows are rebuilt
 * from top to bottom because Unfilter needs the finished row above, and Paeth supplies the
 * prediction for filter 4. A bit depth, colour type or interlacing it does not handle throws
 * NotSupportedException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// A decoded PNG as 0xRRGGBBAA pixels. Reads what raylib writes: 8-bit RGB or RGBA,
/// not interlaced, any of the five row filters.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public uint[] Pixels { get; }

    public static PngImage Load(string path) => Decode(File.ReadAllBytes(path));

    public static PngImage Decode(byte[] png)
    {
        if (png.Length < Signature.Length || !png.AsSpan(0, Signature.Length).SequenceEqual(Signature))
            throw new InvalidDataException("not a PNG file");

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        var at = Signature.Length;
        // A chunk is a 4-byte length, a 4-byte type, the data and a 4-byte CRC, so 12 bytes
        // surround the data. The CRC is skipped unread.
        while (at + 8 <= png.Length)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            if (at + 12 + length > png.Length) throw new InvalidDataException($"chunk {type} runs past the end");
            var data = png.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = (int)BinaryPrimitives.ReadUInt32BigEndian(data);
                    height = (int)BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
                    byte depth = data[8], colour = data[9], interlace = data[12];
                    if (depth != 8) throw new NotSupportedException($"bit depth {depth}");
                    if (interlace != 0) throw new NotSupportedException("interlaced PNG");
                    // A channel count other than zero also tells the check after the loop that a
                    // header was seen.
                    channels = colour switch
                    {
                        2 => 3,
                        6 => 4,
                        _ => throw new NotSupportedException($"colour type {colour}"),
                    };
                    break;
                case "IDAT":
                    // The IDAT chunks are pieces of one zlib stream and may be cut anywhere, so
                    // they are joined before inflating.
                    compressed.Write(data);
                    break;
                case "IEND":
                    at = png.Length;
                    continue;
            }
            at += 12 + length;
        }
        if (channels == 0) throw new InvalidDataException("no IHDR chunk");
        if (width <= 0 || height <= 0) throw new InvalidDataException($"size {width}x{height}");

        var stride = width * channels;
        // Each row has a filter byte in front: 7 RGBA pixels by 5 rows take (28 + 1) * 5 = 145
        // bytes. ReadExactly throws if the stream ends sooner.
        var raw = new byte[(stride + 1) * height];
        compressed.Position = 0;
        using (var inflate = new ZLibStream(compressed, CompressionMode.Decompress))
            inflate.ReadExactly(raw);

        var pixels = new uint[width * height];
        // The row above the first counts as zeros. Later the two buffers swap, so this one holds
        // the restored bytes of the row above.
        var previous = new byte[stride];
        var row = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            raw.AsSpan(y * (stride + 1) + 1, stride).CopyTo(row);
            Unfilter(filter, row, previous, channels);
            for (var x = 0; x < width; x++)
            {
                var p = x * channels;
                byte a = channels == 4 ? row[p + 3] : (byte)255;
                pixels[y * width + x] = (uint)(row[p] << 24 | row[p + 1] << 16 | row[p + 2] << 8 | a);
            }
            (previous, row) = (row, previous);
        }
        return new PngImage(width, height, pixels);
    }

    /// <summary>
    /// Works in place from left to right, so row[i - bpp] is already restored when it is used. Sums
    /// wrap at 256: 250 + 10 gives 4.
    /// </summary>
    private static void Unfilter(byte filter, byte[] row, byte[] up, int bpp)
    {
        for (var i = 0; i < row.Length; i++)
        {
            int left = i >= bpp ? row[i - bpp] : 0;
            int above = up[i];
            int upperLeft = i >= bpp ? up[i - bpp] : 0;
            row[i] = filter switch
            {
                0 => row[i],
                1 => (byte)(row[i] + left),
                2 => (byte)(row[i] + above),
                3 => (byte)(row[i] + (left + above) / 2),
                4 => (byte)(row[i] + Paeth(left, above, upperLeft)),
                _ => throw new InvalidDataException($"row filter {filter}"),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, with ties going to a, then b. For 10, 20 and 15
    /// the estimate is 15, so c wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
