using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Ridgeline.Desktop;

/// <summary>
/// A key for what a mesh or a ground holds, so the GPU copy of something built again can be found by its content: a
/// digest of arrays, each with its length, so one array's end never passes for the next one's start.
/// </summary>
public sealed class ContentKey : IDisposable
{
    private readonly IncrementalHash _hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);

    public ContentKey Add<T>(ReadOnlySpan<T> items) where T : struct
    {
        Span<byte> length = stackalloc byte[4];
        MemoryMarshal.Write(length, items.Length);
        _hash.AppendData(length);
        _hash.AppendData(MemoryMarshal.AsBytes(items));
        return this;
    }

    public UInt128 Finish()
    {
        Span<byte> digest = stackalloc byte[32];
        _hash.GetHashAndReset(digest);
        return MemoryMarshal.Read<UInt128>(digest);
    }

    public void Dispose() => _hash.Dispose();
}
