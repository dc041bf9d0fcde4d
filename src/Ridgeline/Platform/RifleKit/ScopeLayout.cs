namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// Where the raised scope's lens and its readout go on a screen of a given size, in pixels, and whether its reticle
/// needs its light.
/// </summary>
public static class ScopeLayout
{
    /// <summary>
    /// The lens's radius on a screen of this size: its rim stays clear of the banner's band along the top (the
    /// banner is 50 of 768 canvas units tall, with its margin), so nothing of the view lies under the banner.
    /// </summary>
    public static float LensRadius(int width, int height) => 0.42f * MathF.Min(width, height);

    /// <summary>
    /// Whether a round mark of <paramref name="radius"/> pixels at (<paramref name="x"/>, <paramref name="y"/>) lies
    /// wholly inside the lens: what sits on the glass (rain) shows only there, never on the black round it.
    /// </summary>
    public static bool WithinLens(int width, int height, float x, float y, float radius)
    {
        float dx = x - width / 2f, dy = y - height / 2f, room = LensRadius(width, height) - radius;
        return room > 0f && dx * dx + dy * dy <= room * room;
    }

    /// <summary>The height of the readout's text unit on a screen this tall.</summary>
    public static float ReadoutTextSize(int height) => MathF.Max(14f, height * 0.03f);

    /// <summary>
    /// The readout beside the lens (magnification, breath bar, steady hint, rounds): in the black to the right of the
    /// lens, just below its centre line, so the night levels' goggles button and its label, which sit above that line
    /// on the right, never cover the magnification.
    /// </summary>
    public static (float x, float y, float width, float height) ReadoutArea(int width, int height)
    {
        var size = ReadoutTextSize(height);
        var left = MathF.Min(width / 2f + LensRadius(width, height) + size, width - size * 5.2f);
        return (left, height / 2f + size * 1.5f, size * 5.2f, size * 4.2f);
    }

    /// <summary>Below this light of the scene (the ambient's brightness, 0 to 1) a black reticle is lost in the view.</summary>
    public const float DarkAmbient = 0.2f;

    /// <summary>
    /// Whether the reticle is lit: at night through the bare lens, where black lines vanish against the dark. The
    /// goggles' bright green view and any daylight keep the plain black reticle.
    /// </summary>
    public static bool ReticleLit(RenderSettings render, bool goggles)
    {
        var a = render.ambient;
        return !goggles && 0.2126f * a.r + 0.7152f * a.g + 0.0722f * a.b < DarkAmbient;
    }
}
