using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Meshes on the GPU by what they hold, not by which object holds it: every load builds its scene's models anew, and
/// a model the next scene builds again (a RETRY, the same ground hunted twice, the rifle, the trees every ground
/// shares) finds its mesh still on the GPU instead of going up again. Meshes are let go only when a scene loads,
/// never in a frame a player sees: those no scene has drawn in the last few, then the longest unused while the pool
/// is over its budget.
/// </summary>
public sealed class MeshPool
{
    /// <summary>Scenes a mesh is kept through unused: a hunt, its results' way back through the menus, and the hunt again.</summary>
    public const int KeepScenes = 4;
    /// <summary>What the pool may hold, in bytes of vertex and index data, before the meshes of older scenes go.</summary>
    public const long Budget = 48L * 1024 * 1024;

    private sealed class Entry(GpuMesh gpu, long bytes)
    {
        public readonly GpuMesh gpu = gpu;
        public readonly long bytes = bytes;
        public int lastScene;
    }

    private readonly Dictionary<UInt128, Entry> _entries = new();
    private int _scene;

    /// <summary>Bytes of vertex and index data the pool holds on the GPU.</summary>
    public long bytes { get; private set; }
    public int count => _entries.Count;

    /// <summary>The mesh with this content, uploaded from <paramref name="make"/> only when none is on the GPU yet.</summary>
    public GpuMesh? Get(UInt128 key, Func<MeshUpload?> make)
    {
        if (!_entries.TryGetValue(key, out var entry))
        {
            if (make() is not { } upload) return null;
            entry = new Entry(GpuMesh.Upload(upload), Bytes(upload));
            _entries.Add(key, entry);
            bytes += entry.bytes;
        }
        entry.lastScene = _scene;
        return entry.gpu;
    }

    /// <summary>The contents on the GPU now, as a set another thread may read.</summary>
    public HashSet<UInt128> Keys() => _entries.Keys.ToHashSet();

    /// <summary>A scene was loaded: lets go of what no scene has drawn lately, and past the budget of the longest unused.</summary>
    public void SceneLoaded()
    {
        _scene++;
        List<UInt128>? gone = null;
        foreach (var (key, entry) in _entries)
            if (_scene - entry.lastScene > KeepScenes) (gone ??= new()).Add(key);
        foreach (var key in gone ?? []) Free(key);
        if (bytes <= Budget) return;
        // The scene just left is the likeliest to come back (RETRY): its meshes stay whatever they weigh.
        foreach (var (key, _) in _entries.Where(e => e.Value.lastScene < _scene - 1).OrderBy(e => e.Value.lastScene).ToList())
        {
            if (bytes <= Budget) break;
            Free(key);
        }
    }

    private void Free(UInt128 key)
    {
        var entry = _entries[key];
        entry.gpu.Unload();
        bytes -= entry.bytes;
        _entries.Remove(key);
    }

    private static long Bytes(MeshUpload upload) =>
        upload.positions.Length * (12L + 12 + 4 + (upload.parts != null ? 8 : 0)) + upload.indices.Length * 2L;
}
