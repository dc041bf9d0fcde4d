namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The player's field of view is set as the width of the view in degrees, as players compare it; the camera keeps a
/// height. The two meet through the window's shape, so a wider window shows more at the sides for the same setting.
/// </summary>
public static class ViewAngle
{
    // Wide enough that an ultra-wide window's own view is inside the range.
    public const int Narrowest = 50, Widest = 120, Step = 5;

    /// <summary>The vertical angle that spans <paramref name="horizontalDegrees"/> across a view of this width over height.</summary>
    public static float Vertical(float horizontalDegrees, float aspect) =>
        MathX.Deg(2f * MathF.Atan(MathF.Tan(MathX.Rad(horizontalDegrees) * 0.5f) / MathF.Max(aspect, 0.1f)));

    public static float Horizontal(float verticalDegrees, float aspect) =>
        MathX.Deg(2f * MathF.Atan(MathF.Tan(MathX.Rad(verticalDegrees) * 0.5f) * MathF.Max(aspect, 0.1f)));
}
