using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// The meshes a host draws a height field with: square chunks of it, each in full detail and in a coarse version with
/// every other height sample where the ground is smooth enough (a third to a half of the triangles) for when its
/// cells are small on screen. Each face has its own three corners with normals leaning from the smooth ground toward
/// the face: the soft-faceted look.
/// </summary>
public static class TerrainChunkMesh
{
    /// <summary>How far each corner's normal leans from the smooth ground toward its face.</summary>
    public const float Facet = 0.65f;

    /// <summary>
    /// Below this size on screen, in pixels of the 3D view, a cell of the coarse ground (two cells of the field) is
    /// drawn coarse: the facets' light leans mostly to the smooth ground's, so doubled ones that small read the same.
    /// </summary>
    public const float CoarseCellPixels = 32f;

    /// <summary>
    /// The most the coarse ground may stand off the fine one on screen, in pixels, where it is drawn: animals stand on
    /// the fine ground (the height sampling), so this is how far they may seem to float or sink, and how far a hill's
    /// outline may move when a chunk changes (only when the eye moves or the zoom steps: turning keeps every chunk's).
    /// </summary>
    public const float CoarseErrorPixels = 2f;

    private static readonly Color PlainGreen = new(92 / 255f, 138 / 255f, 64 / 255f);

    /// <summary>
    /// Whether a chunk is drawn coarse: both its doubled cells and its height error are small on screen.
    /// </summary>
    /// <param name="cellSize">The field's cell size.</param>
    /// <param name="error">The chunk's <see cref="CoarseError"/>.</param>
    /// <param name="distance">From the eye to the nearest point of the chunk.</param>
    /// <param name="pixelsPerUnit">Pixels on screen of one unit one unit in front of the eye: half the 3D view's
    /// height over the tangent of half its field of view, so the scope's zoom and the render scale count.</param>
    public static bool DrawCoarse(float cellSize, float error, float distance, float pixelsPerUnit)
    {
        var perUnit = pixelsPerUnit / MathF.Max(distance, 1e-3f);
        return 2f * cellSize * perUnit < CoarseCellPixels && error * perUnit < CoarseErrorPixels;
    }

    /// <summary>The chunk of <paramref name="cx"/> × <paramref name="cz"/> cells from grid point (x0, z0), in full detail.</summary>
    public static MeshData Fine(HeightField field, Color[]? colors, int x0, int z0, int cx, int cz)
    {
        var grid = new Grid(field, colors, x0, z0, cx, cz);
        var mesh = new Builder(grid, cx * cz * 2);
        for (var z = 0; z < cz; z++)
            for (var x = 0; x < cx; x++) mesh.Cell(x, z);
        return mesh.Done("terrain");
    }

    /// <summary>
    /// The same chunk with cells twice the size where that keeps it within <see cref="Tolerance"/> of the fine ground,
    /// full-size cells where the ground is rougher, and every edge the chunk's border or a full-size cell shares kept
    /// at full detail (the larger cell fanned to the fine samples on it): it meets fine and coarse neighbours, outside
    /// and in, along exactly the same edges, so there are no cracks. Null for a chunk with an odd number of cells on a side.
    /// </summary>
    public static MeshData? Coarse(HeightField field, Color[]? colors, int x0, int z0, int cx, int cz)
    {
        if (cx % 2 != 0 || cz % 2 != 0 || cx < 2 || cz < 2) return null;
        var grid = new Grid(field, colors, x0, z0, cx, cz);
        int nx = cx / 2, nz = cz / 2;
        var rough = new bool[nx * nz];
        var tolerance = Tolerance(field.cellSize);
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
                rough[j * nx + i] = DoubledCellError(field, x0 + 2 * i, z0 + 2 * j) > tolerance;
        // Whether the edge toward a neighbour cell keeps its middle sample: at the border and beside a full-size cell.
        bool Keep(int i, int j) => i < 0 || j < 0 || i >= nx || j >= nz || rough[j * nx + i];

        var mesh = new Builder(grid, cx * cz * 2);
        for (var j = 0; j < nz; j++)
            for (var i = 0; i < nx; i++)
            {
                int x = 2 * i, z = 2 * j;
                if (rough[j * nx + i])
                {
                    for (var fz = z; fz < z + 2; fz++)
                        for (var fx = x; fx < x + 2; fx++) mesh.Cell(fx, fz);
                    continue;
                }
                // The fine cell's two faces at twice the size, corners in the same order.
                mesh.Split(grid.At(x, z), Keep(i - 1, j) ? grid.At(x, z + 1) : -1, grid.At(x, z + 2),
                    grid.At(x + 2, z), Keep(i, j - 1) ? grid.At(x + 1, z) : -1);
                mesh.Split(grid.At(x + 2, z + 2), Keep(i + 1, j) ? grid.At(x + 2, z + 1) : -1, grid.At(x + 2, z),
                    grid.At(x, z + 2), Keep(i, j + 1) ? grid.At(x + 1, z + 2) : -1);
            }
        return mesh.Done("terrain coarse");
    }

    /// <summary>
    /// The height error a doubled cell may have, in world units: what <see cref="CoarseErrorPixels"/> comes to at the
    /// distance where its cells reach <see cref="CoarseCellPixels"/>, so a coarse chunk's error is within bounds about
    /// as soon as its cells are small enough.
    /// </summary>
    public static float Tolerance(float cellSize) => CoarseErrorPixels * 2f * cellSize / CoarseCellPixels;

    // How far the field's samples that a doubled cell from grid point (x, z) skips lie off its two faces.
    private static float DoubledCellError(HeightField f, int x, int z)
    {
        float a = f[x, z], b = f[x + 2, z], c = f[x, z + 2], d = f[x + 2, z + 2];
        return MathF.Max(MathF.Max(MathF.Abs(f[x + 1, z] - (a + b) / 2), MathF.Abs(f[x, z + 1] - (a + c) / 2)),
            MathF.Max(MathF.Max(MathF.Abs(f[x + 1, z + 1] - (b + c) / 2), MathF.Abs(f[x + 2, z + 1] - (b + d) / 2)),
                MathF.Abs(f[x + 1, z + 2] - (c + d) / 2)));
    }

    /// <summary>
    /// The most the coarse chunk's surface stands above or below the ground the physics samples, anywhere over the chunk.
    /// </summary>
    public static float CoarseError(HeightField field, MeshData coarse)
    {
        const int Steps = 8;
        var p = coarse.positions;
        var worst = 0f;
        for (var t = 0; t + 2 < p.Length; t += 3)
        {
            // Both surfaces are flat between the fine grid's lines, so their gap peaks there; a fine lattice over each
            // face meets those lines closely enough.
            for (var i = 0; i <= Steps; i++)
                for (var j = 0; i + j <= Steps; j++)
                {
                    var at = p[t] + (p[t + 1] - p[t]) * (i / (float)Steps) + (p[t + 2] - p[t]) * (j / (float)Steps);
                    worst = MathF.Max(worst, MathF.Abs(at.Y - field.SampleHeight(at.X, at.Z)));
                }
        }
        return worst;
    }

    /// <summary>A chunk's grid points: positions, smooth normals and colours, by local index.</summary>
    private sealed class Grid
    {
        private readonly int _w;

        public Grid(HeightField field, Color[]? colors, int x0, int z0, int cx, int cz)
        {
            _w = cx + 1;
            var hasColors = colors != null && colors.Length >= (field.cellsX + 1) * (field.cellsZ + 1);
            points = new Vector3[_w * (cz + 1)];
            smooth = new Vector3[points.Length];
            tints = new Color[points.Length];
            for (var z = 0; z <= cz; z++)
                for (var x = 0; x <= cx; x++)
                {
                    int gx = x0 + x, gz = z0 + z, v = z * _w + x;
                    points[v] = field.origin + new Vector3(gx * field.cellSize, field[gx, gz], gz * field.cellSize);
                    smooth[v] = GridNormal(field, gx, gz);
                    tints[v] = hasColors ? colors![gz * (field.cellsX + 1) + gx] : PlainGreen;
                }
        }

        public Vector3[] points { get; }
        public Vector3[] smooth { get; }
        public Color[] tints { get; }

        public int At(int x, int z) => z * _w + x;
    }

    private sealed class Builder(Grid grid, int triangles)
    {
        private readonly Vector3[] _positions = new Vector3[triangles * 3];
        private readonly Vector3[] _normals = new Vector3[triangles * 3];
        private readonly Color[] _colors = new Color[triangles * 3];
        private int _count;

        // Each face gets its own three corners, so the light worked out per corner shows the facets; a corner's
        // normal leans from the smooth ground's toward its face's, which keeps the hills' shading soft. Corners
        // come in the order that makes each face's right-hand normal point up.
        public void Face(int a, int b, int c)
        {
            var p = grid.points;
            var face = Vector3.Normalize(Vector3.Cross(p[b] - p[a], p[c] - p[a]));
            foreach (var i in (ReadOnlySpan<int>)[a, b, c])
            {
                _positions[_count] = p[i];
                _normals[_count] = Vector3.Normalize(Vector3.Lerp(grid.smooth[i], face, Facet));
                _colors[_count] = grid.tints[i];
                _count++;
            }
        }

        // The same diagonal as the height sampling, so what is drawn is what the physics stands on.
        public void Cell(int x, int z)
        {
            Face(grid.At(x, z), grid.At(x, z + 1), grid.At(x + 1, z));
            Face(grid.At(x + 1, z + 1), grid.At(x + 1, z), grid.At(x, z + 1));
        }

        // The face (a, b, c) with the middle of its edge a-b and of its edge c-a, where given (not -1), as a fan
        // from the first middle: no part of it is then a sliver along a split edge.
        public void Split(int a, int ab, int b, int c, int ca)
        {
            if (ab >= 0 && ca >= 0)
            {
                Face(ab, b, c);
                Face(ab, c, ca);
                Face(ab, ca, a);
            }
            else if (ab >= 0)
            {
                Face(ab, b, c);
                Face(ab, c, a);
            }
            else if (ca >= 0)
            {
                Face(ca, a, b);
                Face(ca, b, c);
            }
            else Face(a, b, c);
        }

        public MeshData Done(string name)
        {
            var indices = new ushort[_count];
            for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)i;
            return new MeshData(name, _positions[.._count], _normals[.._count], _colors[.._count], indices);
        }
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
