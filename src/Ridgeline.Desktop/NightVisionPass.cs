using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The night-vision effect: the 3D view goes to a texture that is drawn back through the goggles' shader, with the
/// lens colour, grain and time of the scene's night-vision material (the host check's switch uses a plain green).
/// </summary>
public sealed class NightVisionPass
{
    public const string ShaderName = "Image Effects/Night Vision";

    private readonly Shader _shader;
    private readonly int _lum, _noise, _time;
    private readonly ViewTexture _target = new();

    public NightVisionPass()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.ScreenVertex, Shaders.NightVisionFragment);
        (_lum, _noise, _time) = (Raylib.GetShaderLocation(_shader, "lum"), Raylib.GetShaderLocation(_shader, "noiseFactor"),
            Raylib.GetShaderLocation(_shader, "time"));
    }

    /// <summary>The live night-vision material of the scene, if any camera has its goggles on.</summary>
    public static ScreenMaterial? LiveMaterial(RenderSettings render)
    {
        foreach (var e in render.screenEffects)
            if (e.live && e.mat!.shader == ShaderName) return e.mat;
        return null;
    }

    /// <summary>Starts the 3D view's texture, <paramref name="width"/> × <paramref name="height"/> (the render scale's size).</summary>
    public void Begin(int width, int height) => _target.Begin(width, height);

    /// <summary>Draws the view back over the whole window through the goggles.</summary>
    public void EndAndDraw(ScreenMaterial? material, int windowWidth, int windowHeight)
    {
        var lum = material?.GetColor("lum") ?? new Platform.Color(0.18f, 1f, 0.3f, 1f);
        Raylib.SetShaderValue(_shader, _lum, new Vector4(lum.r, lum.g, lum.b, lum.a), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _noise, material?.GetFloat("noiseFactor") ?? 0f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _time, material?.GetFloat("time") ?? 0f, ShaderUniformDataType.Float);
        _target.EndAndDraw(windowWidth, windowHeight, _shader);
    }
}
