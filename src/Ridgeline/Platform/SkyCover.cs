using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Which cells of the sky's screen grid the ground is sure to hide. The sky is drawn last behind a depth test, and
/// at 4K testing the millions of pixels the ground already covers costs more than the sky itself. A ground is a
/// height field: a ray from an eye above it that reaches the field's lowest height while still over the field, and
/// nearer than the far plane, has crossed the surface on the way. A cell whose four corner rays all do so is hidden
/// whole (the rays between them land inside the corners' quadrilateral), so leaving it out changes no pixel.
/// </summary>
public sealed class SkyCover
{
    // Room for the slope between the eye and the near plane, and for depth steps close to the far plane.
    private const float EyeClearance = 1f, FarShare = 0.9f;

    private HeightField? _field;
    private float _lowest;

    /// <summary>
    /// Sets <paramref name="hidden"/>[row * columns + col] for each cell of a columns by rows grid over the view;
    /// false everywhere when the ground cannot be relied on (no ground, or an eye below or close to it).
    /// </summary>
    /// <param name="forward">The view direction, of length one.</param>
    /// <param name="right">From the middle of the view to its right edge, one unit ahead.</param>
    /// <param name="up">From the middle of the view to its top edge, one unit ahead.</param>
    public void Find(Terrain? terrain, Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float far, int columns, int rows, Span<bool> hidden)
    {
        hidden.Clear();
        if (terrain?.field is not { } field || field.heights.Length == 0) return;
        if (!ReferenceEquals(field, _field))
        {
            _field = field;
            _lowest = field.origin.Y + field.heights.Min();
        }
        if (!field.Covers(eye.X, eye.Z) || eye.Y - field.SampleHeight(eye.X, eye.Z) < EyeClearance) return;
        var drop = _lowest - eye.Y;
        if (drop >= 0f) return;
        // A cell edge inside the field by a cell, so the last row of triangles is not relied on at its very edge.
        var (minX, minZ) = (field.origin.X + field.cellSize, field.origin.Z + field.cellSize);
        var (maxX, maxZ) = (field.origin.X + field.sizeX - field.cellSize, field.origin.Z + field.sizeZ - field.cellSize);
        var reach = far * FarShare;

        // Whether the corner ray at grid point (col, row) lands on the field's lowest height in range.
        bool Lands(int col, int row)
        {
            var x = col * 2f / columns - 1f;
            var y = 1f - row * 2f / rows;
            var ray = forward + x * right + y * up;
            if (ray.Y >= 0f) return false;
            // The ray's length along the view direction is one, so this is the landing point's depth.
            var depth = drop / ray.Y;
            if (depth > reach) return false;
            var at = eye + depth * ray;
            return at.X >= minX && at.X <= maxX && at.Z >= minZ && at.Z <= maxZ;
        }

        Span<bool> lands = stackalloc bool[(columns + 1) * (rows + 1)];
        for (var row = 0; row <= rows; row++)
            for (var col = 0; col <= columns; col++)
                lands[row * (columns + 1) + col] = Lands(col, row);
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
            {
                var a = row * (columns + 1) + col;
                var b = a + columns + 1;
                hidden[row * columns + col] = lands[a] && lands[a + 1] && lands[b] && lands[b + 1];
            }
    }
}
