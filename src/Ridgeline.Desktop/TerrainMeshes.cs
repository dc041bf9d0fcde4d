using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The terrain as square chunks of indexed meshes in world space, so chunks out of view cost nothing.
/// Built once per height field; a new field or colour array (a new scene) rebuilds them.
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

    private readonly List<Chunk> _chunks = new();
    private HeightField? _field;
    private Platform.Color[]? _colors;
    private (HeightField field, Platform.Color[]? colors, Task<Made[]> chunks)? _ready;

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
        _ready = (field, colors, Task.Run(() => Make(field, colors)));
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
            Clear();
            _field = terrain.field;
            _colors = terrain.colors;
            var made = _ready is { } r && ReferenceEquals(r.field, _field) && ReferenceEquals(r.colors, _colors)
                ? r.chunks.GetAwaiter().GetResult()
                : Make(terrain.field, terrain.colors);
            _ready = null;
            foreach (var c in made) _chunks.Add(new Chunk(GpuMesh.Upload(c.fine), c.coarse is { } coarse ? GpuMesh.Upload(coarse) : null, c.coarseError));
        }
        return _chunks;
    }

    public void Clear()
    {
        foreach (var c in _chunks)
        {
            c.fine.Unload();
            c.coarse?.Unload();
        }
        _chunks.Clear();
        _field = null;
        _colors = null;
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
