using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>Which faces the GPU may skip for a mesh, found from its own winding.</summary>
public enum FaceCull { None, Front, Back }

/// <summary>A mesh on the GPU with what drawing it needs: bounds for view culling and its face culling.</summary>
public sealed class GpuMesh
{
    private GpuMesh(Mesh mesh, Vector3 min, Vector3 max, Vector3 center, float radius, FaceCull cull)
    {
        this.mesh = mesh;
        boundsMin = min;
        boundsMax = max;
        boundsCenter = center;
        boundsRadius = radius;
        this.cull = cull;
    }

    public Mesh mesh { get; }
    /// <summary>The bounding box and sphere in the mesh's own space.</summary>
    public Vector3 boundsMin { get; }
    public Vector3 boundsMax { get; }
    public Vector3 boundsCenter { get; }
    public float boundsRadius { get; }
    public FaceCull cull { get; }
    public int triangleCount => mesh.TriangleCount;
    public int lastDrawnFrame { get; set; }

    /// <summary>
    /// Copies a prepared mesh into raylib's buffers and onto the GPU; main thread only. A dynamic mesh's
    /// positions and normals may be rewritten afterwards (posed animals).
    /// </summary>
    public static GpuMesh Upload(MeshUpload data, bool dynamic = false)
    {
        ReadOnlySpan<Vector3> positions = data.positions, normals = data.normals;
        ReadOnlySpan<RColor> colors = data.colors;
        ReadOnlySpan<ushort> indices = data.indices;
        var mesh = new Mesh(positions.Length, indices.Length / 3);
        mesh.AllocVertices();
        positions.CopyTo(mesh.VerticesAs<Vector3>());
        if (normals.Length == positions.Length)
        {
            mesh.AllocNormals();
            normals.CopyTo(mesh.NormalsAs<Vector3>());
        }
        if (colors.Length == positions.Length)
        {
            mesh.AllocColors();
            colors.CopyTo(mesh.ColorsAs<RColor>());
        }
        if (data.parts is { } parts && parts.Length == positions.Length)
        {
            // The part index rides in the first texture coordinate, which the scene shader has no other use for.
            mesh.AllocTexCoords();
            var uv = mesh.TexCoordsAs<Vector2>();
            for (var i = 0; i < parts.Length; i++) uv[i] = new Vector2(parts[i], 0f);
        }
        mesh.AllocIndices();
        indices[..(mesh.TriangleCount * 3)].CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, dynamic);
        return new GpuMesh(mesh, data.boundsMin, data.boundsMax, data.boundsCenter, data.boundsRadius, data.cull);
    }

    public void Unload() => Raylib.UnloadMesh(mesh);
}
