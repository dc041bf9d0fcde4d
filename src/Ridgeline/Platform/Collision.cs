using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>What a collision notification tells: the other object, its collider if it has one, where and how hard.</summary>
public sealed class Collision(GameObject other, Collider? collider, Vector3 point, Vector3 relativeVelocity)
{
    public GameObject gameObject { get; } = other;
    public Transform transform => gameObject.transform;
    /// <summary>The other object's collider; null for terrain with no collider of its own.</summary>
    public Collider? collider { get; } = collider;
    public Vector3 point { get; } = point;
    /// <summary>This object's velocity relative to the other's at the moment they met.</summary>
    public Vector3 relativeVelocity { get; } = relativeVelocity;
}
