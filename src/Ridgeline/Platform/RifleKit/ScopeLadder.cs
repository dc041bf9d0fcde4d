namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The magnification steps of the rig's scopes. Every rifle climbs the same ladder up to its own zoom,
/// so 2 x is always a step and each rifle's top step is exactly its catalogue zoom.
/// </summary>
public static class ScopeLadder
{
    public static readonly IReadOnlyList<float> Steps = [1.5f, 2f, 3f, 4f, 6f, 8f, 10f, 12f];

    /// <summary>The steps a scope of the given top zoom offers, lowest first; never empty.</summary>
    public static float[] For(float maxZoom)
    {
        var steps = Steps.Where(s => s <= maxZoom + 1e-3f).ToList();
        if (steps.Count == 0 || steps[^1] < maxZoom - 1e-3f) steps.Add(maxZoom);
        return steps.ToArray();
    }

    /// <summary>The vertical field of view that magnifies a base view by <paramref name="magnification"/>.</summary>
    public static float FieldOfView(float baseFieldOfView, float magnification)
    {
        if (magnification <= 1f) return baseFieldOfView;
        var half = MathF.Tan(MathX.Rad(baseFieldOfView) * 0.5f) / magnification;
        return MathX.Deg(2f * MathF.Atan(half));
    }
}
