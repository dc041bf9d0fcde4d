using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A shape the physics world casts rays against and rigid bodies bump into. Sizes are in world
/// units as given (the hierarchy carries no scale); the shape turns with its object's rotation.
/// A collider joins the physics world when its object wakes and leaves when it is destroyed.
/// </summary>
public abstract class Collider : Component
{
    protected internal override void Awake() => Physics.Add(this);

    protected internal override void OnDestroy() => Physics.Remove(this);

    /// <summary>Whether ray casts and bodies see it now: enabled, on a shown object that is not destroyed.</summary>
    internal bool live => enabled && !gameObject.destroyed && gameObject.activeInHierarchy;

    /// <summary>A solid shape bodies can touch; the terrain is ground instead, handled on its own.</summary>
    internal virtual bool solid => true;

    /// <summary>
    /// The distance along a unit direction to where the ray enters the shape, within maxDistance.
    /// A ray that starts inside the shape does not hit it.
    /// </summary>
    internal abstract bool Cast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    /// <summary>The point of the shape nearest to p (p itself when inside).</summary>
    internal virtual Vector3 ClosestPoint(Vector3 p) => p;

    /// <summary>The shape as a segment swept by a radius, which is how a body's own shape meets others.</summary>
    internal virtual void Core(out Vector3 a, out Vector3 b, out float radius)
    {
        a = b = transform.position;
        radius = 0f;
    }

    /// <summary>The lowest world height of the shape, which rests on the ground.</summary>
    internal virtual float Bottom()
    {
        Core(out var a, out var b, out var r);
        return MathF.Min(a.Y, b.Y) - r;
    }

    internal Vector3 WorldPoint(Vector3 local) => transform.position + Vector3.Transform(local, transform.rotation);

    internal static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        return a + ab * Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
    }

    /// <summary>Entry distance of a unit-direction ray into a sphere; false when it misses or starts inside.</summary>
    internal static bool RaySphere(Vector3 origin, Vector3 direction, Vector3 center, float radius, out float t)
    {
        t = 0f;
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        var b = Vector3.Dot(m, direction);
        if (b > 0f) return false;
        var disc = b * b - c;
        if (disc < 0f) return false;
        t = -b - MathF.Sqrt(disc);
        return true;
    }
}
