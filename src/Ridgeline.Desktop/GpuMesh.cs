using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>Which faces the GPU may skip for a mesh, found from its own winding.</summary>
public enum FaceCull { None, Front, Back }

/// <summary>A mesh on the GPU with what drawing it needs: bounds for view culling and its face culling.</summary>
public sealed class GpuMesh
{
    private GpuMesh(Mesh mesh, Vector3 min, Vector3 max, Vector3 center, float radius, FaceCull cull, bool unitNormals)
    {
        this.unitNormals = unitNormals;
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
    /// <summary>Whether every vertex has a normal of unit length.</summary>
    public bool unitNormals { get; }
    public int triangleCount => mesh.TriangleCount;
    public int lastDrawnFrame { get; set; }

    /// <summary>How many meshes have gone to the GPU in this run (main thread only), for frame logs.</summary>
    public static int uploads { get; private set; }

    /// <summary>
    /// Sends a prepared mesh to the GPU; main thread only. A dynamic mesh's positions and normals may be rewritten
    /// afterwards (posed animals).
    /// </summary>
    public static unsafe GpuMesh Upload(MeshUpload data, bool dynamic = false)
    {
        uploads++;
        ReadOnlySpan<Vector3> positions = data.positions, normals = data.normals;
        ReadOnlySpan<RColor> colors = data.colors;
        ReadOnlySpan<ushort> indices = data.indices;
        var mesh = new Mesh(positions.Length, indices.Length / 3);
        // Drawing tells indexed meshes by their index array, so raylib keeps that one; the vertex arrays are read
        // straight from ours while they go up and are never copied into raylib's own memory.
        mesh.AllocIndices();
        indices[..(mesh.TriangleCount * 3)].CopyTo(mesh.IndicesAs<ushort>());
        // The part index rides in the first texture coordinate, which the scene shader has no other use for.
        Vector2[]? uv = null;
        if (data.parts is { } parts && parts.Length == positions.Length)
        {
            uv = new Vector2[parts.Length];
            for (var i = 0; i < parts.Length; i++) uv[i] = new Vector2(parts[i], 0f);
        }
        fixed (Vector3* p = positions, n = normals)
        fixed (RColor* c = colors)
        fixed (Vector2* t = uv)
        {
            mesh.Vertices = (float*)p;
            if (normals.Length == positions.Length) mesh.Normals = (float*)n;
            if (colors.Length == positions.Length) mesh.Colors = (byte*)c;
            if (uv != null) mesh.TexCoords = (float*)t;
            Raylib.UploadMesh(ref mesh, dynamic);
            mesh.Vertices = null;
            mesh.Normals = null;
            mesh.Colors = null;
            mesh.TexCoords = null;
        }
        return new GpuMesh(mesh, data.boundsMin, data.boundsMax, data.boundsCenter, data.boundsRadius, data.cull,
            // A posed mesh's normals are rewritten later, unchecked.
            data.unitNormals && !dynamic);
    }

    public void Unload() => Raylib.UnloadMesh(mesh);
}
