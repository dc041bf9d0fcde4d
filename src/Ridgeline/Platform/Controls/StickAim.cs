using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Shapes a stick's push into an aim rate (a fraction of full speed along the push). The dead zone is round, so a
/// worn stick resting off centre turns nothing and a diagonal stays a diagonal; past it the rate grows with the
/// square of the push, slow and fine near the centre, and the last few hundredths of travel already count as full,
/// since many sticks never quite reach 1.
/// </summary>
public static class StickAim
{
    public const float DeadZone = 0.15f, FullAt = 0.95f, Curve = 2f;

    public static Vector2 Shape(Vector2 stick)
    {
        var push = stick.Length();
        if (push <= DeadZone) return Vector2.Zero;
        var n = MathF.Min(1f, (push - DeadZone) / (FullAt - DeadZone));
        return stick / push * MathF.Pow(n, Curve);
    }
}
