using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// The line of a shot as the shooter saw it: the muzzle, the barrel's direction and the view's right and up across
/// it. Points are measured along the line and across it (x right, y up).
/// </summary>
public readonly struct ShotFrame
{
    public readonly Vector3 start, forward, right, up;

    public ShotFrame(Vector3 start, Vector3 direction)
    {
        this.start = start;
        forward = direction.LengthSquared() > 1e-12f ? Vector3.Normalize(direction) : Vector3.UnitZ;
        var side = Vector3.Cross(Vector3.UnitY, forward);
        right = side.LengthSquared() > 1e-8f ? Vector3.Normalize(side) : Vector3.UnitX;
        up = Vector3.Cross(forward, right);
    }

    public static ShotFrame Of(ShotRecord shot) => new(shot.start, shot.direction);

    public float Along(Vector3 p) => Vector3.Dot(p - start, forward);

    public Vector2 Across(Vector3 p)
    {
        var d = p - start;
        return new Vector2(Vector3.Dot(d, right), Vector3.Dot(d, up));
    }

    /// <summary>Degrees between the line and the way to a point.</summary>
    public float AngleTo(Vector3 p)
    {
        var d = p - start;
        var length = d.Length();
        return length < 1e-6f ? 0f : MathX.Deg(MathF.Acos(Math.Clamp(Vector3.Dot(d / length, forward), -1f, 1f)));
    }
}
