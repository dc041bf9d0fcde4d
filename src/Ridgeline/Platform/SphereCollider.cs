/*
 * Answers ray, closest-point and core queries for a sphere, working out its centre through
 * WorldPoint on each call and keeping no cached state.
 */
using System.Numerics;

namespace Ridgeline.Platform;

public sealed class SphereCollider : Collider
{
    /// <summary>Offset from the object's position, turned with its rotation.</summary>
    public Vector3 center;
    public float radius = 0.5f;

    internal override bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        normal = default;
        var c = WorldPoint(center);
        if (!RaySphere(origin, direction, c, radius, out distance) || distance > maxDistance) return false;
        normal = Vector3.Normalize(origin + direction * distance - c);
        return true;
    }

    internal override Vector3 ClosestPoint(Vector3 p)
    {
        var c = WorldPoint(center);
        var d = p - c;
        var len = d.Length();
        // A point inside, the centre included, returns itself, so a zero length never divides;
        // with radius 0.5, a point 2 away scales by 0.25.
        return len <= radius ? p : c + d * (radius / len);
    }

    internal override void Core(out Vector3 a, out Vector3 b, out float r)
    {
        // Both ends coincide: a segment of no length.
        a = b = WorldPoint(center);
        r = radius;
    }
}
