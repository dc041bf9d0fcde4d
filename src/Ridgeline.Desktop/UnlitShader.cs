using System.Numerics;
using Raylib_cs;

namespace Ridgeline.Desktop;

/// <summary>
/// The shader for meshes drawn unlit (glows, overlays, scenery with its light baked in): vertex colour times tint,
/// exactly what the scene shader gives them. The scene shader skips its lighting for them by a switch, but a software
/// rasteriser runs both sides of a branch, so an unlit room that fills the view would pay for the lighting anyway; this
/// one has no lighting code at all.
/// </summary>
public sealed class UnlitShader
{
    private const string Fragment =
        """
        #version 330
        in vec4 fragColor;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = fragColor * colDiffuse;
        }
        """;

    private readonly Shader _shader;
    private Material _material;

    public UnlitShader()
    {
        _shader = Raylib.LoadShaderFromMemory(Shaders.UnlitVertex, Fragment);
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    public bool valid => Raylib.IsShaderValid(_shader);

    public unsafe void Draw(GpuMesh mesh, in Matrix4x4 world, Platform.Color tint)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
        // raylib multiplies column vectors; System.Numerics rows.
        Raylib.DrawMesh(mesh.mesh, _material, Matrix4x4.Transpose(world));
    }
}
