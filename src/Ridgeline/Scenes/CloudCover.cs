using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Clouds gathering ahead of a shower: over the <see cref="gatherSeconds"/> of game time before the rain comes, the
/// sky, the fog and the light of whatever look the hunt has turn grey and dim, and stay so, so rain never falls from a
/// clear sky. The look is read as the clouds begin to gather, long after the level's set-up has chosen day or night.
/// </summary>
public sealed class CloudCover : Component
{
    /// <summary>Game seconds from the scene's start until the rain; the clouds have closed in by then.</summary>
    public float rainAfter = 20f;
    public float gatherSeconds = 12f;

    /// <summary>How far each colour goes toward its overcast grey, and how much darker that grey is.</summary>
    public const float Greying = 0.8f, Dimming = 0.72f;
    /// <summary>Rain shortens the view, though not so much that the far animals vanish.</summary>
    public const float FogCloser = 0.8f;

    private float _elapsed;
    private Look? _clear;

    private sealed record Look(Color skyTop, Color skyHorizon, Color fogColor, Color ambient, Color sunColor, float fogEnd);

    /// <summary>How far the clouds have closed in: 0 clear, 1 overcast.</summary>
    public float cover { get; private set; }

    protected internal override void Update()
    {
        _elapsed += Time.deltaTime;
        var t = Math.Clamp((_elapsed - (rainAfter - gatherSeconds)) / MathF.Max(gatherSeconds, 0.01f), 0f, 1f);
        var k = t * t * (3f - 2f * t);
        if (k <= 0f || k == cover) return;
        cover = k;
        var r = Render;
        _clear ??= new Look(r.skyTop, r.skyHorizon, r.fogColor, r.ambient, r.sunColor, r.fogEnd);
        var c = _clear;
        r.skyTop = Overcast(c.skyTop, k);
        r.skyHorizon = Overcast(c.skyHorizon, k);
        r.fogColor = Overcast(c.fogColor, k);
        r.ambient = Color.Lerp(c.ambient, Grey(c.ambient, 1f), k * Greying);
        r.sunColor = Color.Lerp(c.sunColor, Grey(c.sunColor, 0.55f), k);
        r.fogEnd = MathX.Lerp(c.fogEnd, MathF.Max(r.fogStart + 40f, c.fogEnd * FogCloser), k);
    }

    public static Color Overcast(Color c, float k) => Color.Lerp(c, Grey(c, Dimming), k * Greying);

    // The same brightness without its colour, a touch cool as rain light is, scaled.
    private static Color Grey(Color c, float scale)
    {
        var l = (0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b) * scale;
        return new Color(l * 0.96f, l * 0.98f, l * 1.04f, c.a);
    }
}
