using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>Lets ray casts hit the <see cref="Terrain"/> on the same object. Bodies rest on the active terrain either way.</summary>
public sealed class TerrainCollider : Collider
{
    private Terrain? _terrain;

    public Terrain? terrain => _terrain ??= GetComponent<Terrain>();

    internal override bool solid => false;

    /// <summary>
    /// Walks the ray across the lines where the surface changes plane (grid lines on x and z and the
    /// cell diagonals). Between two of them the surface is one flat triangle, so the height above it
    /// is linear and its zero is exact.
    /// </summary>
    internal override bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        if (terrain?.field is not { } field) return false;
        float t0 = 0f, t1 = maxDistance;
        if (!Clip(origin.X, direction.X, field.origin.X, field.origin.X + field.sizeX, ref t0, ref t1)) return false;
        if (!Clip(origin.Z, direction.Z, field.origin.Z, field.origin.Z + field.sizeZ, ref t0, ref t1)) return false;
        if (float.IsPositiveInfinity(t1))
        {
            // Straight up or down with no limit: only the height below matters.
            if (direction.Y >= 0f) return false;
            t1 = (origin.Y - field.SampleHeight(origin.X, origin.Z)) / -direction.Y;
            if (t1 < t0) return false;
        }
        var sx = direction.X / field.cellSize;
        var sz = direction.Z / field.cellSize;
        var gx0 = (origin.X - field.origin.X) / field.cellSize;
        var gz0 = (origin.Z - field.origin.Z) / field.cellSize;
        var x = new Crossings(gx0, sx, t0);
        var z = new Crossings(gz0, sz, t0);
        var diagonal = new Crossings(gx0 + gz0, sx + sz, t0);
        var prevT = t0;
        var prevAbove = Above(field, origin, direction, t0);
        while (prevT < t1)
        {
            var t = MathF.Min(t1, MathF.Min(x.next, MathF.Min(z.next, diagonal.next)));
            var above = Above(field, origin, direction, t);
            if (prevAbove > 0f && above <= 0f)
            {
                distance = prevT + (t - prevT) * (prevAbove / (prevAbove - above));
                var p = origin + direction * distance;
                normal = field.SampleNormal(p.X, p.Z);
                return true;
            }
            x.PassTo(t);
            z.PassTo(t);
            diagonal.PassTo(t);
            (prevT, prevAbove) = (t, above);
        }
        return false;
    }

    private static float Above(HeightField field, Vector3 origin, Vector3 direction, float t)
    {
        var p = origin + direction * t;
        return p.Y - field.SampleHeight(p.X, p.Z);
    }

    /// <summary>Narrows [t0, t1] to where one coordinate of the ray lies in [min, max].</summary>
    private static bool Clip(float o, float d, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(d) < 1e-9f) return o >= min && o <= max;
        var a = (min - o) / d;
        var b = (max - o) / d;
        if (a > b) (a, b) = (b, a);
        t0 = MathF.Max(t0, a);
        t1 = MathF.Min(t1, b);
        return t0 <= t1;
    }

    /// <summary>Where a linear grid coordinate along the ray next passes a whole number, stepped by a fixed amount.</summary>
    private struct Crossings
    {
        private readonly float _step;
        public float next;

        public Crossings(float start, float slope, float t0)
        {
            if (MathF.Abs(slope) < 1e-9f)
            {
                _step = 0f;
                next = float.PositiveInfinity;
                return;
            }
            var at = start + slope * t0;
            var k = slope > 0 ? MathF.Floor(at) + 1f : MathF.Ceiling(at) - 1f;
            _step = 1f / MathF.Abs(slope);
            next = t0 + (k - at) / slope;
        }

        public void PassTo(float t)
        {
            while (next <= t) next += _step;
        }
    }
}
