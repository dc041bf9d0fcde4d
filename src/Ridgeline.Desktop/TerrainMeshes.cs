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
    public const int ChunkCells = 16;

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

    /// <summary>How far each corner's normal leans from the smooth ground toward its face: the low-poly look.</summary>
    public const float Facet = 0.65f;

    // Each face gets its own three corners, so the light worked out per corner shows the facets; a corner's
    // normal leans from the smooth ground's toward its face's, which keeps the hills' shading soft.
    private static MeshUpload BuildChunk(HeightField field, Platform.Color[]? colors, int x0, int z0, int cx, int cz)
    {
        var w = cx + 1;
        var points = new Vector3[w * (cz + 1)];
        var smooth = new Vector3[points.Length];
        var tints = new RColor[points.Length];
        for (var z = 0; z <= cz; z++)
            for (var x = 0; x <= cx; x++)
            {
                int gx = x0 + x, gz = z0 + z, v = z * w + x;
                points[v] = field.origin + new Vector3(gx * field.cellSize, field[gx, gz], gz * field.cellSize);
                smooth[v] = GridNormal(field, gx, gz);
                tints[v] = colors != null ? colors[gz * (field.cellsX + 1) + gx].ToRaylib() : PlainGreen;
            }

        var count = cx * cz * 6;
        var positions = new Vector3[count];
        var normals = new Vector3[count];
        var vertexColors = new RColor[count];
        var indices = new ushort[count];
        var k = 0;
        void Face(int a, int b, int c)
        {
            // The same diagonal as the height sampling, so what is drawn is what the physics stands on;
            // corners in the order that makes each face's right-hand normal point up.
            var face = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
            foreach (var i in (ReadOnlySpan<int>)[a, b, c])
            {
                positions[k] = points[i];
                normals[k] = Vector3.Normalize(Vector3.Lerp(smooth[i], face, Facet));
                vertexColors[k] = tints[i];
                indices[k] = (ushort)k;
                k++;
            }
        }
        for (var z = 0; z < cz; z++)
            for (var x = 0; x < cx; x++)
            {
                var a = z * w + x;
                var b = a + 1;
                var c = a + w;
                var d = c + 1;
                Face(a, c, b);
                Face(d, b, c);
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
