using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The background: a per-pixel gradient by view elevation with a soft sun. Drawn after the solid scene and
/// before see-through meshes, inside the 3D pass, so it only shades the pixels nothing else covers.
/// </summary>
public sealed class SkyRenderer
{
    private readonly Shader _shader;
    private readonly int _screenSize, _forward, _right, _up, _top, _horizon, _band, _sunDir, _sunColor;

    public SkyRenderer()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.SkyVertex, Shaders.SkyFragment);
        _screenSize = Raylib.GetShaderLocation(_shader, "screenSize");
        _forward = Raylib.GetShaderLocation(_shader, "camForward");
        _right = Raylib.GetShaderLocation(_shader, "camRight");
        _up = Raylib.GetShaderLocation(_shader, "camUp");
        _top = Raylib.GetShaderLocation(_shader, "skyTop");
        _horizon = Raylib.GetShaderLocation(_shader, "skyHorizon");
        _band = Raylib.GetShaderLocation(_shader, "horizonBand");
        _sunDir = Raylib.GetShaderLocation(_shader, "sunDir");
        _sunColor = Raylib.GetShaderLocation(_shader, "sunColor");
    }

    public void Draw(in ViewCamera view, RenderSettings rs, int width, int height)
    {
        Raylib.SetShaderValue(_shader, _screenSize, new Vector2(width, height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _forward, view.forward, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _right, view.right * (view.tanHalfY * view.aspect), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _up, view.up * view.tanHalfY, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _top, rs.skyTop.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _horizon, rs.skyHorizon.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _band, (rs.fog ? rs.fogColor : rs.skyHorizon).ToVector3(), ShaderUniformDataType.Vec3);
        var toSun = rs.TowardSun();
        Raylib.SetShaderValue(_shader, _sunDir, toSun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _sunColor, rs.sunColor.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.BeginShaderMode(_shader);
        Raylib.DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Unload() => Raylib.UnloadShader(_shader);
}
