using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>The look of a night hunt: the night sky, a faint grey ambient, and the day's main light put out.</summary>
public static class NightLook
{
    public static readonly Color Ambient = new(0.074f, 0.073f, 0.073f, 1f);

    /// <param name="moon">The light left once the main light is out; null keeps the scene's own.</param>
    public static void Apply(RenderSettings render, SkyMaterial? sky, GameObject? mainlight, Color? moon = null)
    {
        sky?.Apply(render);
        render.ambient = Ambient;
        mainlight?.SetActive(false);
        if (moon is { } light) render.sunColor = light;
    }
}
