using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// How a scene is lit and what fills the distance: the sky gradient, ambient light, fog and the sun.
/// A scene load puts them back to these defaults before the scene's builder sets its own.
/// </summary>
public sealed class RenderSettings
{
    public Color skyTop = Color.FromHex(0x5E93C9);
    public Color skyHorizon = Color.FromHex(0xCFE1EA);
    public Color ambient = Color.FromHex(0x707880);
    public bool fog = true;
    public Color fogColor = Color.FromHex(0xCFE1EA);
    public float fogStart = 60f;
    public float fogEnd = 320f;
    public Vector3 sunDirection = Vector3.Normalize(new Vector3(-0.4f, -0.8f, -0.35f));
    public Color sunColor = Color.FromHex(0xFFF1D6);
    /// <summary>Off for screens whose GUI covers the whole window: the host then skips the 3D view and its sky.</summary>
    public bool showWorld = true;
    /// <summary>Off when the scene's own meshes fill every pixel of the view, so the sky behind them is not worth shading.</summary>
    public bool showSky = true;
    /// <summary>Full-screen effects by name ("night vision"), drawn by the host over the 3D view.</summary>
    public HashSet<string> effects { get; } = new();
    /// <summary>The scene's camera effects; the host draws the live ones over the 3D view.</summary>
    public List<ScreenEffect> screenEffects { get; } = new();

    internal void Reset()
    {
        var d = new RenderSettings();
        (skyTop, skyHorizon, ambient, fog, fogColor, fogStart, fogEnd, sunDirection, sunColor) =
            (d.skyTop, d.skyHorizon, d.ambient, d.fog, d.fogColor, d.fogStart, d.fogEnd, d.sunDirection, d.sunColor);
        (showWorld, showSky) = (d.showWorld, d.showSky);
        effects.Clear();
        screenEffects.Clear();
    }
}
