namespace Ridgeline.Platform;

/// <summary>
/// The scene's ground: a height field and a colour per grid point. The host draws it as chunked
/// indexed meshes; physics samples its height and casts rays against it.
/// </summary>
public sealed class Terrain : Component
{
    public HeightField field = new(1, 1, 1f, default);
    /// <summary>One colour per grid point, laid out like the heights; null draws it plain green.</summary>
    public Color[]? colors;

    /// <summary>The active terrain's height at a horizontal position.</summary>
    public float SampleHeight(float worldX, float worldZ) => field.SampleHeight(worldX, worldZ);
}
