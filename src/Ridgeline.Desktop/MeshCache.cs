using System.Collections.Concurrent;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Each model's mesh goes to the GPU once, keyed by the MeshData object itself; meshes no one has
/// drawn for a while (their scene is gone) are let go. A scene's meshes can be made ready ahead, on
/// another thread, so the first frame only copies them up.
/// </summary>
public sealed class MeshCache
{
    private const int KeepFrames = 600;
    private readonly Dictionary<MeshData, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<MeshData, MeshUpload?> _ready = new(ReferenceEqualityComparer.Instance);
    private int _lastSweep;

    public int count => _meshes.Count;

    /// <summary>
    /// Starts making every mesh of the world ready for upload on worker threads. Call it while no other thread
    /// uses the world; it returns once it has listed the meshes. A mesh asked for before it is ready is made then.
    /// </summary>
    public void Prepare(World world)
    {
        var meshes = new HashSet<MeshData>(ReferenceEqualityComparer.Instance);
        foreach (var go in world.objects)
            foreach (var c in go.components)
                if (c is MeshRenderer { mesh: { } data })
                    foreach (var version in (ReadOnlySpan<MeshData?>)[data, data.coarse, data.coarse?.coarse])
                        if (version != null && !_meshes.ContainsKey(version)) meshes.Add(version);
        // Meshes never change once built, so reading them beside the running game is safe.
        Task.Run(() => Parallel.ForEach(meshes, data => _ready.TryAdd(data, MeshUpload.From(data))));
    }

    public GpuMesh? Get(MeshData data, int frame)
    {
        if (!_meshes.TryGetValue(data, out var gpu))
        {
            var upload = _ready.TryRemove(data, out var ready) ? ready : MeshUpload.From(data);
            if (upload == null) return null;
            gpu = GpuMesh.Upload(upload);
            _meshes.Add(data, gpu);
        }
        gpu.lastDrawnFrame = frame;
        return gpu;
    }

    /// <summary>Frees meshes that have not been drawn lately; cheap enough to call every frame.</summary>
    public void Sweep(int frame)
    {
        if (frame - _lastSweep < KeepFrames) return;
        _lastSweep = frame;
        // What was made ready and has not been drawn by now belongs to a scene that is gone or to empty meshes.
        _ready.Clear();
        List<MeshData>? stale = null;
        foreach (var (data, gpu) in _meshes)
            if (frame - gpu.lastDrawnFrame > KeepFrames) (stale ??= new()).Add(data);
        if (stale == null) return;
        foreach (var data in stale)
        {
            _meshes[data].Unload();
            _meshes.Remove(data);
        }
    }
}
