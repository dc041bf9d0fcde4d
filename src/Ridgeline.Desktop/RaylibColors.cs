/*
 * Hands engine colours to raylib as saturated bytes, or as an unclamped vector without alpha.
 */
using RColor = Raylib_cs.Color;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>Conversions between the engine's float colours and raylib's bytes.</summary>
public static class RaylibColors
{
    public static RColor ToRaylib(this GColor c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    public static System.Numerics.Vector3 ToVector3(this GColor c) => new(c.r, c.g, c.b);

    /// <summary>
    /// Clamping before the cast keeps 1.2 (306) at 255 instead of wrapping to 50.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
