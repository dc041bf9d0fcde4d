using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The lit, fogged scene shader and the material every mesh is drawn with; a second program of the same light poses
/// rigged animals on the GPU from one matrix per part. Each comes twice: lit in the world, and lit in the mesh's own
/// space for meshes placed without stretching (nearly all), which spares the vertex stage two matrices and a normalisation.
/// </summary>
public sealed class SceneShader
{
    private sealed unsafe class Program
    {
        public readonly Shader shader;
        public Material material;
        public readonly int sunDir, sunColor, ambient, fogColor, fogRange, camPos, lit, parts, sunLocal, eyeLocal, fogLine;
        public float litNow = -1f;
        // Asked on every draw: known once the program is built.
        public readonly bool valid;

        public Program(string vertex)
        {
            shader = Raylib.LoadShaderFromMemory(vertex, Shaders.SceneFragment);
            valid = Raylib.IsShaderValid(shader);
            material = Raylib.LoadMaterialDefault();
            material.Shader = shader;
            sunDir = Raylib.GetShaderLocation(shader, "sunDir");
            sunColor = Raylib.GetShaderLocation(shader, "sunColor");
            ambient = Raylib.GetShaderLocation(shader, "ambient");
            fogColor = Raylib.GetShaderLocation(shader, "fogColor");
            fogRange = Raylib.GetShaderLocation(shader, "fogRange");
            camPos = Raylib.GetShaderLocation(shader, "camPos");
            lit = Raylib.GetShaderLocation(shader, "lit");
            parts = Raylib.GetShaderLocation(shader, "parts");
            sunLocal = Raylib.GetShaderLocation(shader, "sunLocal");
            eyeLocal = Raylib.GetShaderLocation(shader, "eyeLocal");
            fogLine = Raylib.GetShaderLocation(shader, "fogLine");
        }

        public void BeginFrame(RenderSettings rs, Vector3 eye)
        {
            Raylib.SetShaderValue(shader, sunDir, rs.TowardSun(), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, sunColor, rs.sunColor.ToVector3(), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, ambient, rs.ambient.ToVector3(), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, fogColor, rs.fogColor.ToVector3(), ShaderUniformDataType.Vec3);
            var range = rs.fog ? new Vector2(rs.fogStart, Math.Max(rs.fogEnd, rs.fogStart + 0.01f)) : new Vector2(1, 0);
            Raylib.SetShaderValue(shader, fogRange, range, ShaderUniformDataType.Vec2);
            Raylib.SetShaderValue(shader, camPos, eye, ShaderUniformDataType.Vec3);
            litNow = -1f;
        }

        public void Draw(GpuMesh mesh, in Matrix4x4 world, Platform.Color tint, bool lit)
        {
            var litValue = lit ? 1f : 0f;
            if (litValue != litNow) Raylib.SetShaderValue(shader, this.lit, litNow = litValue, ShaderUniformDataType.Float);
            material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
            // raylib multiplies column vectors; System.Numerics rows.
            Raylib.DrawMesh(mesh.mesh, material, Matrix4x4.Transpose(world));
        }
    }

    private readonly Program _plain = new(Shaders.SceneVertex);
    private readonly Program _posed = new(Shaders.PosedVertex);
    private readonly Program _rigid = new(Shaders.RigidVertex);
    private readonly Program _posedRigid = new(Shaders.PosedRigidVertex);
    private Vector3 _towardSun, _eye;
    private Vector2 _fog;
    private readonly float[] _rows = new float[12 * Shaders.MaxPosedParts];
    private readonly UnlitShader _unlit = new();

    public bool valid => Raylib.IsShaderValid(_plain.shader);

    /// <summary>Whether rigs can be posed on the GPU here.</summary>
    public bool posesRigs => Raylib.IsShaderValid(_posed.shader) && _posed.parts >= 0;

    /// <summary>Sets what is the same for every mesh of the frame.</summary>
    public void BeginFrame(RenderSettings rs, Vector3 eye)
    {
        _plain.BeginFrame(rs, eye);
        if (posesRigs) _posed.BeginFrame(rs, eye);
        if (_rigid.valid) _rigid.BeginFrame(rs, eye);
        if (_posedRigid.valid) _posedRigid.BeginFrame(rs, eye);
        (_towardSun, _eye) = (rs.TowardSun(), eye);
        // The fog as a line in the distance, 0 at its start and 1 at its end.
        _fog = rs.fog ? new Vector2(1f, -rs.fogStart) / Math.Max(rs.fogEnd - rs.fogStart, 0.01f) : Vector2.Zero;
    }

    public void Draw(GpuMesh mesh, in Matrix4x4 world, Platform.Color tint, bool lit)
    {
        // A software rasteriser pays for the light's code even when it is switched off: unlit meshes have their own.
        if (!lit && _unlit.valid) _unlit.Draw(mesh, world, tint);
        else (RigidFor(_rigid, mesh, world, lit) ?? _plain).Draw(mesh, world, tint, lit);
    }

    // The vertex stage is most of what a software renderer spends per triangle: a mesh placed without stretching is lit
    // in its own space. Null when the mesh needs the world-space light.
    private Program? RigidFor(Program program, GpuMesh mesh, in Matrix4x4 world, bool lit)
    {
        if (!lit || !mesh.unitNormals || !program.valid || MeshSpaceLight.For(world, _towardSun, _eye) is not { } local) return null;
        Raylib.SetShaderValue(program.shader, program.sunLocal, local.towardSun, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(program.shader, program.eyeLocal, local.eye, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(program.shader, program.fogLine, new Vector2(_fog.X * local.scale, _fog.Y), ShaderUniformDataType.Vec2);
        return program;
    }

    /// <summary>Draws a rig's rest mesh with each part turned by its matrix (object space, row-vector form).</summary>
    public void DrawPosed(GpuMesh mesh, ReadOnlySpan<Matrix4x4> parts, in Matrix4x4 world, Platform.Color tint, bool lit)
    {
        var n = Math.Min(parts.Length, Shaders.MaxPosedParts);
        for (var p = 0; p < n; p++)
        {
            // Row r of the shader's affine transform is column r of the row-vector matrix.
            var m = parts[p];
            var o = p * 12;
            (_rows[o], _rows[o + 1], _rows[o + 2], _rows[o + 3]) = (m.M11, m.M21, m.M31, m.M41);
            (_rows[o + 4], _rows[o + 5], _rows[o + 6], _rows[o + 7]) = (m.M12, m.M22, m.M32, m.M42);
            (_rows[o + 8], _rows[o + 9], _rows[o + 10], _rows[o + 11]) = (m.M13, m.M23, m.M33, m.M43);
        }
        // The parts only turn and move, so a rest mesh of unit normals stays unit.
        var program = _posedRigid.parts >= 0 ? RigidFor(_posedRigid, mesh, world, lit) ?? _posed : _posed;
        Raylib.SetShaderValueV(program.shader, program.parts, _rows, ShaderUniformDataType.Vec4, 3 * n);
        program.Draw(mesh, world, tint, lit);
    }
}
