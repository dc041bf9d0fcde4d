using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>Which faces the GPU may skip for a mesh, found from its own winding.</summary>
public enum FaceCull { None, Front, Back }

/// <summary>A mesh on the GPU with what drawing it needs: bounds for view culling and its face culling.</summary>
public sealed class GpuMesh
{
    private GpuMesh(Mesh mesh, Vector3 center, float radius, FaceCull cull)
    {
        this.mesh = mesh;
        boundsCenter = center;
        boundsRadius = radius;
        this.cull = cull;
    }

    public Mesh mesh { get; }
    /// <summary>The bounding sphere in the mesh's own space.</summary>
    public Vector3 boundsCenter { get; }
    public float boundsRadius { get; }
    public FaceCull cull { get; }
    public int triangleCount => mesh.TriangleCount;
    public int lastDrawnFrame { get; set; }

    public static unsafe GpuMesh Upload(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<RColor> colors, ReadOnlySpan<ushort> indices)
    {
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
        mesh.AllocIndices();
        indices[..(mesh.TriangleCount * 3)].CopyTo(mesh.IndicesAs<ushort>());
        Raylib.UploadMesh(ref mesh, false);

        var (center, radius) = Bounds(positions);
        return new GpuMesh(mesh, center, radius, CullFor(positions, normals, indices));
    }

    public void Unload() => Raylib.UnloadMesh(mesh);

    private static (Vector3, float) Bounds(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length == 0) return (Vector3.Zero, 0f);
        var min = positions[0];
        var max = positions[0];
        foreach (var p in positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        var center = (min + max) / 2;
        var r2 = 0f;
        foreach (var p in positions) r2 = MathF.Max(r2, Vector3.DistanceSquared(p, center));
        return (center, MathF.Sqrt(r2));
    }

    /// <summary>
    /// Triangles whose corner order agrees with their normals face outward by the right-hand rule.
    /// Through the mirrored view those fronts reach the GPU wound clockwise, so its "front" faces are
    /// the ones turned away. A mesh with mixed or missing normals is drawn with both sides.
    /// </summary>
    private static FaceCull CullFor(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<ushort> indices)
    {
        if (normals.Length != positions.Length || indices.Length < 3) return FaceCull.None;
        int agree = 0, disagree = 0;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var g = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var d = Vector3.Dot(g, normals[a] + normals[b] + normals[c]);
            if (d > 1e-9f) agree++;
            else if (d < -1e-9f) disagree++;
        }
        var total = agree + disagree;
        if (total == 0) return FaceCull.None;
        if (agree >= total * 0.98f) return FaceCull.Front;
        if (disagree >= total * 0.98f) return FaceCull.Back;
        return FaceCull.None;
    }
}
