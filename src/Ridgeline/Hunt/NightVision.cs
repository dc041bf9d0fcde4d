using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// The goggles' view on a camera: while enabled, the 3D view is drawn through the night-vision shader, tinted by
/// <see cref="luminence"/> and grained by <see cref="noiseFactor"/>; the grain moves with the "time" value set after
/// every frame.
/// </summary>
public sealed class NightVision : ScreenEffect
{
    public const string ShaderName = "Image Effects/Night Vision";

    public string shader = ShaderName;
    public Color luminence = Color.FromHex(0x3DFF6A);
    public float noiseFactor = 0.005f;

    protected internal override void Awake()
    {
        base.Awake();
        mat = new ScreenMaterial(shader);
        mat.SetColor("lum", luminence);
        mat.SetFloat("noiseFactor", noiseFactor);
    }

    protected internal override void LateUpdate() => mat?.SetFloat("time", MathF.Sin(Time.time * Time.deltaTime));
}
