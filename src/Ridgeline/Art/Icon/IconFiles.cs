using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Ridgeline.Art.Icon;

/// <summary>Writes painted icons as the files the three desktops read: PNG, the Windows .ico and the macOS .icns.</summary>
public static class IconFiles
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Straight RGBA rows (<paramref name="size"/> × <paramref name="size"/>) as a PNG file.</summary>
    public static byte[] Png(byte[] rgba, int size)
    {
        if (rgba.Length != size * size * 4) throw new ArgumentException($"{rgba.Length} bytes are not a {size} × {size} RGBA picture");
        using var file = new MemoryStream();
        file.Write(PngSignature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, size);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), size);
        header[8] = 8; // bits a channel
        header[9] = 6; // RGBA
        Chunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var z = new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
                for (var y = 0; y < size; y++)
                {
                    z.WriteByte(0); // no row filter
                    z.Write(rgba, y * size * 4, size * 4);
                }
            Chunk(file, "IDAT", packed.ToArray());
        }
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>A Windows icon holding a PNG image for each size (read by Windows Vista and later).</summary>
    public static byte[] Ico(IReadOnlyList<int> sizes, Func<int, byte[]> png)
    {
        var images = sizes.Select(png).ToArray();
        using var file = new MemoryStream();
        var w = new BinaryWriter(file);
        w.Write((ushort)0);
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)sizes.Count);
        var offset = 6 + 16 * sizes.Count;
        for (var i = 0; i < sizes.Count; i++)
        {
            var side = (byte)(sizes[i] >= 256 ? 0 : sizes[i]); // 0 stands for 256
            w.Write(side);
            w.Write(side);
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // planes
            w.Write((ushort)32); // bits a pixel
            w.Write(images[i].Length);
            w.Write(offset);
            offset += images[i].Length;
        }
        foreach (var image in images) w.Write(image);
        return file.ToArray();
    }

    /// <summary>The macOS icon types that hold a PNG, with the pixel size of each.</summary>
    public static readonly (string type, int pixels)[] IcnsTypes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>A macOS .icns file: every type above, each a PNG of its pixel size.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var made = new Dictionary<int, byte[]>();
        var entries = IcnsTypes.Select(t => (t.type, data: made.TryGetValue(t.pixels, out var d) ? d : made[t.pixels] = png(t.pixels))).ToArray();
        using var file = new MemoryStream();
        var length = 8 + entries.Sum(e => 8 + e.data.Length);
        WriteTag(file, "icns", length);
        foreach (var (type, data) in entries)
        {
            WriteTag(file, type, 8 + data.Length);
            file.Write(data);
        }
        return file.ToArray();
    }

    private static void WriteTag(Stream s, string type, int length)
    {
        s.Write(Encoding.ASCII.GetBytes(type));
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(n, length);
        s.Write(n);
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> n = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(n, data.Length);
        s.Write(n);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(n, Crc32(typed));
        s.Write(n);
    }

    private static readonly uint[] CrcTable = Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    }).ToArray();

    private static uint Crc32(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }
}
