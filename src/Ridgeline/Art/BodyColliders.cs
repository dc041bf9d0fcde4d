using System.Numerics;

namespace Ridgeline.Art;

/// <summary>
/// Where an animal's hit colliders go in its model's space: a head sphere (radius 0 for an animal with no head
/// collider of its own, as birds have none) and the body as a capsule along z, its length taking in the caps.
/// </summary>
public readonly record struct BodyColliders(Vector3 headCenter, float headRadius, Vector3 bodyCenter, float bodyRadius, float bodyLength)
{
    public bool hasHead => headRadius > 0f;
}
