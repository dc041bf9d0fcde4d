using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The turns and easings the rigged animals' clips are posed with: turns about the three axes in degrees, eased
/// ramps and bumps over a span of a clip, the phase of a loop, and a turn about a point other than a part's pivot.
/// </summary>
public static class PoseMath
{
    public static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathX.Rad(degrees));
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathX.Rad(degrees));
    public static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathX.Rad(degrees));

    /// <summary>0 before <paramref name="from"/>, 1 after <paramref name="to"/>, easing in and out between.</summary>
    public static float Smooth(float from, float to, float u)
    {
        var t = Math.Clamp((u - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Up from 0 to 1 and back over a span of the clip.</summary>
    public static float Bump(float u, float from, float to) => MathF.Sin(MathF.PI * Math.Clamp((u - from) / (to - from), 0f, 1f));

    /// <summary>Radians into a loop of the given length.</summary>
    public static float Phase(float time, float length) => MathF.Tau * time / length;

    /// <summary>
    /// A part turned about <paramref name="around"/> instead of its own pivot (a bear rearing on its hind hips),
    /// then shifted: the joint whose turn and offset come to the same thing.
    /// </summary>
    public static RigJoint About(Quaternion turn, Vector3 pivot, Vector3 around, Vector3 shift = default) =>
        new(turn, Vector3.Transform(pivot - around, turn) + around - pivot + shift);
}
