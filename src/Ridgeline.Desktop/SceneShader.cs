using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>The lit, fogged scene shader and the one material every mesh is drawn with.</summary>
public sealed unsafe class SceneShader
{
    private readonly Shader _shader;
    private Material _material;
    private readonly int _sunDir, _sunColor, _ambient, _fogColor, _fogRange, _camPos, _facet, _lit;
    private float _facetNow = -1f, _litNow = -1f;
    private readonly UnlitShader _unlit = new();

    public SceneShader()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.SceneVertex, Shaders.SceneFragment);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
        _sunDir = Raylib.GetShaderLocation(_shader, "sunDir");
        _sunColor = Raylib.GetShaderLocation(_shader, "sunColor");
        _ambient = Raylib.GetShaderLocation(_shader, "ambient");
        _fogColor = Raylib.GetShaderLocation(_shader, "fogColor");
        _fogRange = Raylib.GetShaderLocation(_shader, "fogRange");
        _camPos = Raylib.GetShaderLocation(_shader, "camPos");
        _facet = Raylib.GetShaderLocation(_shader, "facetAmount");
        _lit = Raylib.GetShaderLocation(_shader, "lit");
    }

    public bool valid => Raylib.IsShaderValid(_shader);

    /// <summary>Sets what is the same for every mesh of the frame.</summary>
    public void BeginFrame(RenderSettings rs, Vector3 eye)
    {
        var toSun = rs.TowardSun();
        Raylib.SetShaderValue(_shader, _sunDir, toSun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _sunColor, rs.sunColor.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _ambient, rs.ambient.ToVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _fogColor, rs.fogColor.ToVector3(), ShaderUniformDataType.Vec3);
        var range = rs.fog ? new Vector2(rs.fogStart, Math.Max(rs.fogEnd, rs.fogStart + 0.01f)) : new Vector2(1, 0);
        Raylib.SetShaderValue(_shader, _fogRange, range, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _camPos, eye, ShaderUniformDataType.Vec3);
        _facetNow = _litNow = -1f;
    }

    /// <summary>Draws a mesh; <paramref name="facet"/> 0 … 1 blends its normals toward flat faces.</summary>
    public void Draw(GpuMesh mesh, in Matrix4x4 world, Platform.Color tint, bool lit, float facet)
    {
        if (!lit && _unlit.valid)
        {
            _unlit.Draw(mesh, world, tint);
            return;
        }
        var litValue = lit ? 1f : 0f;
        if (litValue != _litNow) Raylib.SetShaderValue(_shader, _lit, _litNow = litValue, ShaderUniformDataType.Float);
        if (facet != _facetNow) Raylib.SetShaderValue(_shader, _facet, _facetNow = facet, ShaderUniformDataType.Float);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
        // raylib multiplies column vectors; System.Numerics rows.
        Raylib.DrawMesh(mesh.mesh, _material, Matrix4x4.Transpose(world));
    }

    public void Unload()
    {
        Raylib.UnloadShader(_shader);
        _unlit.Unload();
    }
}
