using System.Numerics;

namespace Ridgeline.Hunt;

/// <summary>Works out a sound's side from where it came from against the view's forward direction.</summary>
public static class CallSides
{
    /// <summary>Steeper than this above the horizon a sound is overhead, whichever way the hunter faces.</summary>
    public const float AboveDegrees = 60f;

    /// <summary>
    /// The side of <paramref name="from"/> heard at <paramref name="ear"/> looking along <paramref name="forward"/>
    /// (left-handed axes: +Y up, +X to the right of +Z). Ahead and behind span 90° each, left and right the rest;
    /// only the heading counts, so looking up or down does not change the side.
    /// </summary>
    public static CallSide Of(Vector3 ear, Vector3 forward, Vector3 from)
    {
        var to = from - ear;
        var level = MathF.Sqrt(to.X * to.X + to.Z * to.Z);
        if (to.Y > 0f && MathF.Atan2(to.Y, level) > AboveDegrees * MathF.PI / 180f) return CallSide.Above;
        var heading = new Vector2(forward.X, forward.Z);
        if (heading.LengthSquared() < 1e-8f || level < 1e-4f) return CallSide.Ahead;
        heading = Vector2.Normalize(heading);
        // The right of a heading (x, z) is (z, −x): +X is to the right of +Z.
        var ahead = (to.X * heading.X + to.Z * heading.Y) / level;
        var right = (to.X * heading.Y - to.Z * heading.X) / level;
        if (ahead >= MathF.Abs(right)) return CallSide.Ahead;
        if (-ahead >= MathF.Abs(right)) return CallSide.Behind;
        return right > 0f ? CallSide.Right : CallSide.Left;
    }

    /// <summary>How a caption says the side.</summary>
    public static string Words(CallSide side) => side switch
    {
        CallSide.Left => "left",
        CallSide.Right => "right",
        CallSide.Behind => "behind you",
        CallSide.Above => "above",
        _ => "ahead",
    };
}
