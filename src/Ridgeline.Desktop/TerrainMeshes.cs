using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The terrain as square chunks of indexed meshes in world space, so chunks out of view cost nothing.
/// Built once per height field. A scene builds its field anew each load, so the chunks of the last few grounds are
/// kept by the field's content: a ground hunted again finds its chunks on the GPU.
/// </summary>
public sealed class TerrainMeshes
{
    /// <summary>
    /// Cells along each side of a chunk. Small enough that the chunks behind and beside the view are skipped
    /// (what is drawn costs per triangle), large enough that the draw calls stay few.
    /// </summary>
    public const int ChunkCells = 16;

    /// <summary>A chunk on the GPU: in full detail, coarse (null when it has none) and how far the coarse one is off.</summary>
    public sealed record Chunk(GpuMesh fine, GpuMesh? coarse, float coarseError);

    private readonly record struct Made(MeshUpload fine, MeshUpload? coarse, float coarseError);

    /// <summary>Grounds kept on the GPU beside the one in play.</summary>
    public const int KeptGrounds = 2;

    private List<Chunk> _chunks = new();
    private HeightField? _field;
    private Platform.Color[]? _colors;
    private UInt128 _key;
    private (HeightField field, Platform.Color[]? colors, Task<Made[]> chunks)? _ready;
    // Grounds no longer in play, by content, with the scene count when they last were.
    private readonly Dictionary<UInt128, (List<Chunk> chunks, int lastScene)> _kept = new();
    private int _scene;

    public IReadOnlyList<Chunk> chunks => _chunks;

    /// <summary>The cell size of the field the chunks were made of.</summary>
    public float cellSize => _field?.cellSize ?? 1f;

    /// <summary>
    /// Starts making the chunks of a terrain ready for upload on worker threads, ahead of its first frame;
    /// the terrain's field and colours must not change after.
    /// </summary>
    public void Prepare(Terrain? terrain)
    {
        if (terrain?.field is not { } field) return;
        var colors = terrain.colors;
        if (_kept.ContainsKey(Key(field, colors))) return;
        _ready = (field, colors, Task.Run(() => Make(field, colors)));
    }

    /// <summary>A scene loaded: lets go of grounds no scene has used lately, then makes the new one's chunks ready.</summary>
    public void SceneLoaded(Terrain? terrain)
    {
        _scene++;
        foreach (var (key, kept) in _kept.Where(k => _scene - k.Value.lastScene > MeshPool.KeepScenes)
                     .Concat(_kept.OrderByDescending(k => k.Value.lastScene).Skip(KeptGrounds)).DistinctBy(k => k.Key).ToList())
        {
            Unload(kept.chunks);
            _kept.Remove(key);
        }
        Prepare(terrain);
    }

    /// <summary>The chunks of this terrain, building them when the terrain is new.</summary>
    public IReadOnlyList<Chunk> For(Terrain? terrain)
    {
        if (terrain == null)
        {
            Clear();
            return _chunks;
        }
        if (!ReferenceEquals(terrain.field, _field) || !ReferenceEquals(terrain.colors, _colors))
        {
            var key = Key(terrain.field, terrain.colors);
            Keep();
            _field = terrain.field;
            _colors = terrain.colors;
            _key = key;
            if (_kept.Remove(key, out var kept))
            {
                _chunks = kept.chunks;
                return _chunks;
            }
            var made = _ready is { } r && ReferenceEquals(r.field, _field) && ReferenceEquals(r.colors, _colors)
                ? r.chunks.GetAwaiter().GetResult()
                : Make(terrain.field, terrain.colors);
            _ready = null;
            foreach (var c in made) _chunks.Add(new Chunk(GpuMesh.Upload(c.fine), c.coarse is { } coarse ? GpuMesh.Upload(coarse) : null, c.coarseError));
        }
        return _chunks;
    }

    /// <summary>No terrain in play: its chunks are kept for when it comes back.</summary>
    public void Clear()
    {
        Keep();
        _field = null;
        _colors = null;
    }

    private void Keep()
    {
        if (_field != null && _chunks.Count > 0) _kept[_key] = (_chunks, _scene);
        _chunks = new List<Chunk>();
    }

    private static void Unload(List<Chunk> chunks)
    {
        foreach (var c in chunks)
        {
            c.fine.Unload();
            c.coarse?.Unload();
        }
    }

    /// <summary>A ground's content: its grid, its heights and its colours.</summary>
    private static UInt128 Key(HeightField field, Platform.Color[]? colors)
    {
        ReadOnlySpan<float> grid = [field.cellsX, field.cellsZ, field.cellSize, field.origin.X, field.origin.Y, field.origin.Z];
        return new ContentKey().Add(grid).Add<float>(field.heights).Add<Platform.Color>(colors ?? []).Finish();
    }

    private static Made[] Make(HeightField field, Platform.Color[]? colors)
    {
        var corners = new List<(int x0, int z0)>();
        for (var z0 = 0; z0 < field.cellsZ; z0 += ChunkCells)
            for (var x0 = 0; x0 < field.cellsX; x0 += ChunkCells)
                corners.Add((x0, z0));
        var made = new Made[corners.Count];
        Parallel.For(0, made.Length, i =>
        {
            var (x0, z0) = corners[i];
            int cx = Math.Min(ChunkCells, field.cellsX - x0), cz = Math.Min(ChunkCells, field.cellsZ - z0);
            var fine = TerrainChunkMesh.Fine(field, colors, x0, z0, cx, cz);
            var coarse = TerrainChunkMesh.Coarse(field, colors, x0, z0, cx, cz);
            made[i] = new Made(MeshUpload.From(fine)!, coarse != null ? MeshUpload.From(coarse) : null,
                coarse != null ? TerrainChunkMesh.CoarseError(field, coarse) : float.PositiveInfinity);
        });
        return made;
    }
}
