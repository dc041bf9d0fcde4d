using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>Light directions as the shaders want them.</summary>
public static class RenderSettingsLight
{
    /// <summary>The unit direction toward the sun; straight up when no sun direction is set.</summary>
    public static Vector3 TowardSun(this RenderSettings rs) =>
        rs.sunDirection.LengthSquared() > 1e-8f ? -Vector3.Normalize(rs.sunDirection) : Vector3.UnitY;
}
