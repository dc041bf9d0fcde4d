namespace Ridgeline.Platform;

/// <summary>A sky a scene can switch to: the colours at the top and at the horizon, and the fog that meets it.</summary>
public sealed record SkyMaterial(string name, Color top, Color horizon, Color fog)
{
    public void Apply(RenderSettings render)
    {
        render.skyTop = top;
        render.skyHorizon = horizon;
        render.fogColor = fog;
    }
}
