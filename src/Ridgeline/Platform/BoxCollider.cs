/*
 * Tests a rotated box against rays and points by moving the query into the box's own frame, where
 * the faces line up with the axes, and turning the answer back to world space. Cast and
 * ClosestPoint share that approach, with half the size as the bounds on each axis. Core and Bottom
 * reduce the box to a ball and to a lowest height.
 */
using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>A box of the given size around a centre, oriented by its object's rotation.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    internal override bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        // Slabs in the box's own frame.
        var rotation = transform.rotation;
        var inverse = Quaternion.Conjugate(rotation);
        var o = Vector3.Transform(origin - WorldPoint(center), inverse);
        var d = Vector3.Transform(direction, inverse);
        var half = size * 0.5f;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        var axis = -1;
        var side = 0f;
        for (var i = 0; i < 3; i++)
        {
            // A ray parallel to this pair of faces would divide by almost zero; it misses if it
            // starts outside them, otherwise this axis sets no limit.
            if (MathF.Abs(d[i]) < 1e-9f)
            {
                if (MathF.Abs(o[i]) > half[i]) return false;
                continue;
            }
            var t1 = (-half[i] - o[i]) / d[i];
            var t2 = (half[i] - o[i]) / d[i];
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The latest entry over the axes is the real one, and its axis gives the face hit. For
            // a unit box at the origin and a ray from x = -3 along +x, near is 2.5 and the normal
            // is -x.
            if (t1 > near)
            {
                near = t1;
                axis = i;
                side = d[i] > 0 ? -1f : 1f;
            }
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        // A negative near means the ray starts inside the box or has it behind.
        if (axis < 0 || near < 0f || near > maxDistance) return false;
        var local = Vector3.Zero;
        local[axis] = side;
        distance = near;
        normal = Vector3.Transform(local, rotation);
        return true;
    }

    internal override Vector3 ClosestPoint(Vector3 p)
    {
        var rotation = transform.rotation;
        var c = WorldPoint(center);
        var local = Vector3.Transform(p - c, Quaternion.Conjugate(rotation));
        var half = size * 0.5f;
        return c + Vector3.Transform(Vector3.Clamp(local, -half, half), rotation);
    }

    // As a moving body a box is taken as the largest ball inside it: crates and props rarely fly.
    internal override void Core(out Vector3 a, out Vector3 b, out float r)
    {
        a = b = WorldPoint(center);
        r = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f;
    }

    internal override float Bottom()
    {
        var rotation = transform.rotation;
        var half = size * 0.5f;
        // Sums how far each half edge reaches vertically: a unit cube rolled 45 degrees gives
        // about 0.707, not 0.5.
        var reach = MathF.Abs(Vector3.Transform(Vector3.UnitX, rotation).Y) * half.X
                    + MathF.Abs(Vector3.Transform(Vector3.UnitY, rotation).Y) * half.Y
                    + MathF.Abs(Vector3.Transform(Vector3.UnitZ, rotation).Y) * half.Z;
        return WorldPoint(center).Y - reach;
    }
}
