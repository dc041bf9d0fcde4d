using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Ridgeline.Platform;

namespace Ridgeline.Tests;

/// <summary>
/// A digest of meshes as drawn (positions, normals, colours and indices, one mesh after the other): what a test pins
/// down when new detail levels are built beside models that must not move by a facet.
/// </summary>
public static class MeshDigest
{
    public static string Of(params IEnumerable<MeshData> meshes)
    {
        using var sha = SHA256.Create();
        void Add<T>(T[] data) where T : struct
        {
            var bytes = MemoryMarshal.AsBytes(data.AsSpan()).ToArray();
            sha.TransformBlock(bytes, 0, bytes.Length, null, 0);
        }
        foreach (var mesh in meshes)
        {
            Add(mesh.positions);
            Add(mesh.normals);
            Add(mesh.colors);
            Add(mesh.indices);
        }
        sha.TransformFinalBlock([], 0, 0);
        return Convert.ToHexString(sha.Hash!);
    }
}
