using System.Numerics;

namespace Ridgeline.Art;

/// <summary>
/// The points scatter has kept, bucketed by square cells as wide as the spacing, so "is any kept point
/// closer than the spacing" looks at the nine cells around a point instead of every point so far.
/// </summary>
internal sealed class SpacingGrid(float spacing)
{
    private readonly float _minSq = spacing * spacing;
    private readonly float _cell = spacing > 0f ? spacing : 1f;
    private readonly Dictionary<long, List<Vector2>> _cells = new();

    public bool AnyWithin(Vector2 p)
    {
        if (_minSq <= 0f) return false;
        var cx = Cell(p.X);
        var cz = Cell(p.Y);
        for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
            {
                if (!_cells.TryGetValue(Key(cx + dx, cz + dz), out var list)) continue;
                foreach (var q in list)
                    if (Vector2.DistanceSquared(p, q) < _minSq) return true;
            }
        return false;
    }

    public void Add(Vector2 p)
    {
        var key = Key(Cell(p.X), Cell(p.Y));
        if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<Vector2>(2);
        list.Add(p);
    }

    private int Cell(float v) => (int)MathF.Floor(v / _cell);

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
