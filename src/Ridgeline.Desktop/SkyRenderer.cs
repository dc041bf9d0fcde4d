using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The background: a gradient by view elevation with a soft sun, worked out on a grid of screen cells (the sun's disc
/// per pixel). Drawn after the solid scene and before see-through meshes, inside the 3D pass, so it only shades the
/// pixels nothing else covers.
/// </summary>
public sealed class SkyRenderer
{
    // Rows fine enough that the band at the horizon stays smooth even in the scope's narrow view.
    private const int Columns = 16, Rows = 40;

    private readonly Shader _shader;
    private readonly SkyCover _cover = new();
    private readonly bool[] _hidden = new bool[Columns * Rows];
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

    /// <param name="ground">The ground drawn in this view, whose certain cover is left out of the sky.</param>
    public void Draw(in ViewCamera view, RenderSettings rs, int width, int height, Terrain? ground = null)
    {
        _cover.Find(ground, view.eye, view.forward, view.right * (view.tanHalfY * view.aspect), view.up * view.tanHalfY, view.far,
            Columns, Rows, _hidden);
        if (Array.TrueForAll(_hidden, h => h)) return;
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
        Rlgl.Begin(DrawMode.Quads);
        for (var row = 0; row < Rows; row++)
        {
            float y0 = height * row / (float)Rows, y1 = height * (row + 1) / (float)Rows;
            for (var col = 0; col < Columns; col++)
            {
                if (_hidden[row * Columns + col]) continue;
                float x0 = width * col / (float)Columns, x1 = width * (col + 1) / (float)Columns;
                Rlgl.Vertex2f(x0, y0);
                Rlgl.Vertex2f(x0, y1);
                Rlgl.Vertex2f(x1, y1);
                Rlgl.Vertex2f(x1, y0);
            }
        }
        Rlgl.End();
        Raylib.EndShaderMode();
    }
}
