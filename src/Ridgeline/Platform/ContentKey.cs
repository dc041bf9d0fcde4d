using System.Numerics;
using System.Runtime.InteropServices;

namespace Ridgeline.Platform;

/// <summary>
/// A key for what a mesh or a ground holds, so the GPU copy of something built again can be found by its content: a
/// 128-bit hash of arrays, each with its length, so one array's end never passes for the next one's start. Two
/// independent 64-bit lanes over 8-byte words; no cryptographic hash, whose library alone would cost megabytes of
/// memory for a key no one attacks.
/// </summary>
public struct ContentKey()
{
    private ulong _a = 0x9E3779B97F4A7C15, _b = 0xC2B2AE3D27D4EB4F;

    public ContentKey Add<T>(ReadOnlySpan<T> items) where T : struct
    {
        Mix((ulong)items.Length);
        var bytes = MemoryMarshal.AsBytes(items);
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var w in words) Mix(w);
        var rest = bytes[(words.Length * 8)..];
        if (rest.Length > 0)
        {
            Span<byte> last = stackalloc byte[8];
            last.Clear();
            rest.CopyTo(last);
            Mix(MemoryMarshal.Read<ulong>(last));
        }
        return this;
    }

    private void Mix(ulong w)
    {
        _a = BitOperations.RotateLeft((_a ^ w) * 0xFF51AFD7ED558CCD, 31);
        _b = BitOperations.RotateLeft((_b + w) * 0xC4CEB9FE1A85EC53, 29) ^ _a;
    }

    /// <summary>What a mesh holds, as drawn (with each vertex's part, for a mesh the GPU poses). Any thread.</summary>
    public static UInt128 Of(MeshData data, ReadOnlySpan<float> parts = default) =>
        new ContentKey().Add<Vector3>(data.positions).Add<Vector3>(data.normals).Add<Color>(data.colors)
            .Add<ushort>(data.indices).Add(parts).Finish();

    public readonly UInt128 Finish() => new(Final(_a), Final(_b ^ 0x5851F42D4C957F2D));

    private static ulong Final(ulong h)
    {
        h ^= h >> 33;
        h *= 0xFF51AFD7ED558CCD;
        h ^= h >> 33;
        h *= 0xC4CEB9FE1A85EC53;
        return h ^ (h >> 33);
    }
}
