using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// How one rigid part of a rig is posed relative to its parent: a turn about the part's own pivot, then a shift.
/// Kept as a rotation and an offset rather than a matrix so two poses blend cleanly.
/// </summary>
public readonly record struct RigJoint(Quaternion rotation, Vector3 offset)
{
    public static readonly RigJoint Rest = new(Quaternion.Identity, Vector3.Zero);

    public static RigJoint Turn(Quaternion rotation) => new(rotation, Vector3.Zero);

    public static RigJoint Lerp(RigJoint a, RigJoint b, float t) =>
        new(Quaternion.Slerp(a.rotation, b.rotation, t), Vector3.Lerp(a.offset, b.offset, t));
}
