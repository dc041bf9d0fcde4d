using System.Numerics;
using Ridgeline.Platform;
using RColor = Raylib_cs.Color;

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
    public const int ChunkCells = 32;

    private static readonly RColor PlainGreen = new(92, 138, 64, 255);

    private readonly List<GpuMesh> _chunks = new();
    private HeightField? _field;
    private Platform.Color[]? _colors;
    private (HeightField field, Platform.Color[]? colors, Task<MeshUpload[]> chunks)? _ready;

    public IReadOnlyList<GpuMesh> chunks => _chunks;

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
    public IReadOnlyList<GpuMesh> For(Terrain? terrain)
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
            foreach (var chunk in made) _chunks.Add(GpuMesh.Upload(chunk));
        }
        return _chunks;
    }

    public void Clear()
    {
        foreach (var c in _chunks) c.Unload();
        _chunks.Clear();
        _field = null;
        _colors = null;
    }

    private static MeshUpload[] Make(HeightField field, Platform.Color[]? colors)
    {
        var pointCount = (field.cellsX + 1) * (field.cellsZ + 1);
        var hasColors = colors != null && colors.Length >= pointCount;
        var corners = new List<(int x0, int z0)>();
        for (var z0 = 0; z0 < field.cellsZ; z0 += ChunkCells)
            for (var x0 = 0; x0 < field.cellsX; x0 += ChunkCells)
                corners.Add((x0, z0));
        var made = new MeshUpload[corners.Count];
        Parallel.For(0, made.Length, i =>
        {
            var (x0, z0) = corners[i];
            made[i] = BuildChunk(field, hasColors ? colors : null, x0, z0,
                Math.Min(ChunkCells, field.cellsX - x0), Math.Min(ChunkCells, field.cellsZ - z0));
        });
        return made;
    }

    private static MeshUpload BuildChunk(HeightField field, Platform.Color[]? colors, int x0, int z0, int cx, int cz)
    {
        var w = cx + 1;
        var positions = new Vector3[w * (cz + 1)];
        var normals = new Vector3[positions.Length];
        var vertexColors = new RColor[positions.Length];
        for (var z = 0; z <= cz; z++)
            for (var x = 0; x <= cx; x++)
            {
                int gx = x0 + x, gz = z0 + z, v = z * w + x;
                positions[v] = field.origin + new Vector3(gx * field.cellSize, field[gx, gz], gz * field.cellSize);
                normals[v] = GridNormal(field, gx, gz);
                vertexColors[v] = colors != null ? colors[gz * (field.cellsX + 1) + gx].ToRaylib() : PlainGreen;
            }

        // The same diagonal as the height sampling, so what is drawn is what the physics stands on;
        // corners in the order that makes each face's right-hand normal point up.
        var indices = new ushort[cx * cz * 6];
        var k = 0;
        for (var z = 0; z < cz; z++)
            for (var x = 0; x < cx; x++)
            {
                var a = (ushort)(z * w + x);
                var b = (ushort)(a + 1);
                var c = (ushort)(a + w);
                var d = (ushort)(c + 1);
                indices[k++] = a; indices[k++] = c; indices[k++] = b;
                indices[k++] = d; indices[k++] = b; indices[k++] = c;
            }
        return MeshUpload.Of(positions, normals, vertexColors, indices);
    }

    private static Vector3 GridNormal(HeightField f, int x, int z)
    {
        var hl = f[Math.Max(x - 1, 0), z];
        var hr = f[Math.Min(x + 1, f.cellsX), z];
        var hd = f[x, Math.Max(z - 1, 0)];
        var hu = f[x, Math.Min(z + 1, f.cellsZ)];
        var sx = (Math.Min(x + 1, f.cellsX) - Math.Max(x - 1, 0)) * f.cellSize;
        var sz = (Math.Min(z + 1, f.cellsZ) - Math.Max(z - 1, 0)) * f.cellSize;
        return Vector3.Normalize(new Vector3(-(hr - hl) / sx, 1f, -(hu - hd) / sz));
    }
}
