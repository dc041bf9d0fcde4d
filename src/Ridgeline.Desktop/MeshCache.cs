using System.Collections.Concurrent;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The scene's model meshes on the GPU. Each MeshData object finds its mesh by itself from the second frame on; the
/// first time, by its content in the pool, so a model built again by a later scene is not uploaded again. A scene's
/// meshes are made ready ahead as it loads, on other threads, so its first frame only copies up what is new.
/// </summary>
public sealed class MeshCache(MeshPool pool)
{
    private readonly Dictionary<MeshData, GpuMesh?> _meshes = new(ReferenceEqualityComparer.Instance);
    private readonly ConcurrentDictionary<MeshData, (UInt128 key, MeshUpload? upload)> _ready = new(ReferenceEqualityComparer.Instance);

    public MeshCache() : this(new MeshPool()) { }

    public MeshPool pool { get; } = pool;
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
        // Meshes never change once built, so reading them beside the running game is safe. The pool belongs to the
        // main thread: what it holds now is listed here, and those meshes are only keyed, not made again.
        var held = pool.Keys();
        Task.Run(() => Parallel.ForEach(meshes, data =>
        {
            var key = ContentKey.Of(data);
            _ready.TryAdd(data, (key, held.Contains(key) ? null : MeshUpload.From(data)));
        }));
    }

    public GpuMesh? Get(MeshData data, int frame)
    {
        if (_meshes.TryGetValue(data, out var known)) return known;
        var (key, upload) = _ready.TryRemove(data, out var ready) ? ready : (ContentKey.Of(data), null);
        var gpu = pool.Get(key, () => upload ?? MeshUpload.From(data));
        _meshes.Add(data, gpu);
        return gpu;
    }

    /// <summary>
    /// A new scene is loading: the old scene's objects are let go (the pool keeps their meshes a while, by content),
    /// and the new one's are made ready.
    /// </summary>
    public void SceneLoaded(World world)
    {
        _meshes.Clear();
        _ready.Clear();
        pool.SceneLoaded();
        Prepare(world);
    }
}
