/*
 * Treats a capsule as a segment swept by a radius. Core builds that segment in world space from
 * the object's position and rotation, and both Cast and ClosestPoint start from it. Cast tries the
 * side and the two end balls and keeps the nearest entry.
 */
using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>A capsule along one of its object's axes: total height (caps included) and radius around a centre.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;
    public float height = 2f;
    /// <summary>The object's axis it lies along: 0 = x, 1 = y, 2 = z.</summary>
    public int direction = 1;

    internal override bool Cast(Vector3 origin, Vector3 ray, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        Core(out var a, out var b, out var r);
        // Rejected first because a ray starting inside one part could still enter an end ball from
        // within and report a false hit.
        if (Vector3.DistanceSquared(origin, ClosestOnSegment(a, b, origin)) <= r * r) return false;
        // The union of the side and the two end balls: the nearest entry of the three is the capsule's.
        var best = float.PositiveInfinity;
        var ba = b - a;
        var baba = ba.LengthSquared();
        if (baba > 1e-12f)
        {
            var oa = origin - a;
            var bard = Vector3.Dot(ba, ray);
            var baoa = Vector3.Dot(ba, oa);
            // Nearly zero when the ray runs along the axis; only the end balls can then be
            // entered.
            var qa = baba - bard * bard;
            var qb = baba * Vector3.Dot(ray, oa) - baoa * bard;
            var qc = baba * oa.LengthSquared() - baoa * baoa - r * r * baba;
            var h = qb * qb - qa * qc;
            if (qa > 1e-9f && h >= 0f)
            {
                var t = (-qb - MathF.Sqrt(h)) / qa;
                var y = baoa + t * bard;
                // y is the hit's place along the axis scaled by baba, so outside 0 to baba the hit
                // lies beyond the side and belongs to an end ball.
                if (t >= 0f && y > 0f && y < baba) best = t;
            }
        }
        if (RaySphere(origin, ray, a, r, out var ta)) best = MathF.Min(best, ta);
        if (RaySphere(origin, ray, b, r, out var tb)) best = MathF.Min(best, tb);
        if (best > maxDistance) return false;
        distance = best;
        var p = origin + ray * best;
        normal = Vector3.Normalize(p - ClosestOnSegment(a, b, p));
        return true;
    }

    internal override Vector3 ClosestPoint(Vector3 p)
    {
        Core(out var a, out var b, out var r);
        var s = ClosestOnSegment(a, b, p);
        var d = p - s;
        var len = d.Length();
        return len <= r ? p : s + d * (r / len);
    }

    internal override void Core(out Vector3 a, out Vector3 b, out float r)
    {
        var axis = direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
        // Height 2 with radius 0.5 puts the ends 0.5 from the centre; a height under twice the
        // radius gives 0, a plain ball.
        var half = MathF.Max(0f, height * 0.5f - radius);
        var c = WorldPoint(center);
        var w = Vector3.Transform(axis, transform.rotation) * half;
        a = c - w;
        b = c + w;
        r = radius;
    }
}
