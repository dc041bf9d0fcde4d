using System.Collections.Concurrent;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Each model variant is built once and shared by every object that shows it. The meshes never change after
/// they are built, so keeping them across hosts and scene loads is safe.
/// </summary>
public static class ModelCache
{
    private static readonly ConcurrentDictionary<string, Lazy<MeshData>> Meshes = new();

    public static MeshData Get(string key, Func<MeshData> build) =>
        Meshes.GetOrAdd(key, _ => new Lazy<MeshData>(build)).Value;
}
