using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A terrain's heights on a regular grid of (cellsX + 1) × (cellsZ + 1) points, starting at
/// <see cref="origin"/> and spaced <see cref="cellSize"/> apart on x and z.
/// </summary>
public sealed class HeightField
{
    public HeightField(int cellsX, int cellsZ, float cellSize, Vector3 origin)
    {
        if (cellsX < 1 || cellsZ < 1 || cellSize <= 0) throw new ArgumentException("a height field needs at least one cell of positive size");
        this.cellsX = cellsX;
        this.cellsZ = cellsZ;
        this.cellSize = cellSize;
        this.origin = origin;
        heights = new float[(cellsX + 1) * (cellsZ + 1)];
    }

    public int cellsX { get; }
    public int cellsZ { get; }
    public float cellSize { get; }
    /// <summary>The world position of grid point (0, 0) at height 0.</summary>
    public Vector3 origin { get; }
    /// <summary>Heights above origin.Y, row by row along x: index = z * (cellsX + 1) + x.</summary>
    public float[] heights { get; }
    public float sizeX => cellsX * cellSize;
    public float sizeZ => cellsZ * cellSize;

    public float this[int x, int z]
    {
        get => heights[z * (cellsX + 1) + x];
        set => heights[z * (cellsX + 1) + x] = value;
    }

    public bool Covers(float x, float z) =>
        x >= origin.X && z >= origin.Z && x <= origin.X + sizeX && z <= origin.Z + sizeZ;

    /// <summary>The world height of the surface at a horizontal position, clamped to the edge outside it.</summary>
    public float SampleHeight(float worldX, float worldZ)
    {
        var gx = Math.Clamp((worldX - origin.X) / cellSize, 0f, cellsX);
        var gz = Math.Clamp((worldZ - origin.Z) / cellSize, 0f, cellsZ);
        var x0 = Math.Min((int)gx, cellsX - 1);
        var z0 = Math.Min((int)gz, cellsZ - 1);
        var fx = gx - x0;
        var fz = gz - z0;
        // Two triangles per cell, split along the diagonal, as the mesh is drawn.
        float h;
        if (fx + fz <= 1f)
            h = this[x0, z0] + (this[x0 + 1, z0] - this[x0, z0]) * fx + (this[x0, z0 + 1] - this[x0, z0]) * fz;
        else
            h = this[x0 + 1, z0 + 1] + (this[x0, z0 + 1] - this[x0 + 1, z0 + 1]) * (1 - fx) + (this[x0 + 1, z0] - this[x0 + 1, z0 + 1]) * (1 - fz);
        return origin.Y + h;
    }

    /// <summary>The surface normal at a horizontal position, from neighbouring samples.</summary>
    public Vector3 SampleNormal(float worldX, float worldZ)
    {
        var e = cellSize;
        var dx = SampleHeight(worldX + e, worldZ) - SampleHeight(worldX - e, worldZ);
        var dz = SampleHeight(worldX, worldZ + e) - SampleHeight(worldX, worldZ - e);
        return Vector3.Normalize(new Vector3(-dx, 2 * e, -dz));
    }
}
