using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// A ground's sky, fog and light. At night the sun is the moon: a cool, dim light whose disc the sky draws,
/// with ambient kept high enough that animals still read against the ground.
/// </summary>
public sealed record GroundLight(
    Color skyTop,
    Color skyHorizon,
    Color fogColor,
    float fogStart,
    float fogEnd,
    Color ambient,
    Color sunColor,
    Vector3 sunDirection,
    bool night = false)
{
    /// <summary>A light shining from a compass bearing (degrees, 0 = +Z, 90 = +X) at an elevation above the horizon.</summary>
    public static Vector3 From(float bearing, float elevation)
    {
        float b = MathX.Rad(bearing), e = MathX.Rad(elevation);
        return -new Vector3(MathF.Sin(b) * MathF.Cos(e), MathF.Sin(e), MathF.Cos(b) * MathF.Cos(e));
    }

    public void Apply(RenderSettings render)
    {
        render.skyTop = skyTop;
        render.skyHorizon = skyHorizon;
        render.fog = true;
        render.fogColor = fogColor;
        render.fogStart = fogStart;
        render.fogEnd = fogEnd;
        render.ambient = ambient;
        render.sunColor = sunColor;
        render.sunDirection = Vector3.Normalize(sunDirection);
    }
}
