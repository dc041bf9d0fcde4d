using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Each model's mesh goes to the GPU once, keyed by the MeshData object itself; meshes no one has
/// drawn for a while (their scene is gone) are let go.
/// </summary>
public sealed class MeshCache
{
    private const int KeepFrames = 600;
    private readonly Dictionary<MeshData, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    private int _lastSweep;

    public int count => _meshes.Count;

    public GpuMesh? Get(MeshData data, int frame)
    {
        if (!_meshes.TryGetValue(data, out var gpu))
        {
            if (data.positions.Length == 0 || data.indices.Length < 3) return null;
            var colors = new Raylib_cs.Color[data.colors.Length];
            for (var i = 0; i < colors.Length; i++) colors[i] = data.colors[i].ToRaylib();
            gpu = GpuMesh.Upload(data.positions, data.normals, colors, data.indices);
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

    public void Clear()
    {
        foreach (var gpu in _meshes.Values) gpu.Unload();
        _meshes.Clear();
    }
}
