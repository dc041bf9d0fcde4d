using System.Numerics;
using Ridgeline.Platform;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// A mesh made ready for the GPU without touching it: raylib's vertex colours, the bounding sphere and the
/// face culling. Any thread may make one; only the main thread uploads it.
/// </summary>
public sealed class MeshUpload
{
    private MeshUpload(Vector3[] positions, Vector3[] normals, RColor[] colors, ushort[] indices, float[]? parts = null)
    {
        this.parts = parts;
        this.positions = positions;
        this.normals = normals;
        this.colors = colors;
        this.indices = indices;
        (boundsMin, boundsMax, boundsCenter, boundsRadius) = Bounds(positions);
        cull = CullFor(positions, normals, indices);
        unitNormals = normals.Length == positions.Length && Array.TrueForAll(normals, n => MathF.Abs(n.LengthSquared() - 1f) < 1e-3f);
    }

    public Vector3[] positions { get; }
    public Vector3[] normals { get; }
    public RColor[] colors { get; }
    public ushort[] indices { get; }
    /// <summary>Which rigid part each vertex belongs to, for meshes the GPU poses; null for the rest.</summary>
    public float[]? parts { get; }
    /// <summary>The bounding box and sphere in the mesh's own space.</summary>
    public Vector3 boundsMin { get; }
    public Vector3 boundsMax { get; }
    public Vector3 boundsCenter { get; }
    public float boundsRadius { get; }
    public FaceCull cull { get; }
    /// <summary>Whether every vertex has a normal of unit length, so the vertex stage need not normalise it.</summary>
    public bool unitNormals { get; }

    /// <summary>Null for a mesh with nothing to draw.</summary>
    public static MeshUpload? From(MeshData data)
    {
        if (data.positions.Length == 0 || data.indices.Length < 3) return null;
        var colors = new RColor[data.colors.Length];
        for (var i = 0; i < colors.Length; i++) colors[i] = data.colors[i].ToRaylib();
        return new MeshUpload(data.positions, data.normals, colors, data.indices);
    }

    /// <summary>A rig's rest mesh (or its coarse one) with each vertex's part, posed on the GPU by one matrix per part.</summary>
    public static MeshUpload? ForRig(Rig rig, bool coarse = false, float[]? parts = null)
    {
        var rest = coarse ? rig.coarseMesh ?? throw new ArgumentException($"{rig.name} has no coarse mesh") : rig.restMesh;
        if (rest.positions.Length == 0 || rest.indices.Length < 3) return null;
        parts ??= RigParts(rig, coarse);
        var colors = new RColor[rest.colors.Length];
        for (var i = 0; i < colors.Length; i++) colors[i] = rest.colors[i].ToRaylib();
        return new MeshUpload(rest.positions, rest.normals, colors, rest.indices, parts);
    }

    /// <summary>Each vertex's part of a rig's rest mesh (or its coarse one).</summary>
    public static float[] RigParts(Rig rig, bool coarse)
    {
        var rest = coarse ? rig.coarseMesh ?? throw new ArgumentException($"{rig.name} has no coarse mesh") : rig.restMesh;
        var parts = new float[rest.positions.Length];
        for (var p = 0; p < rig.parts.Count; p++)
        {
            var (start, count) = rig.Range(p, coarse);
            Array.Fill(parts, p, start, count);
        }
        return parts;
    }

    public static MeshUpload Of(Vector3[] positions, Vector3[] normals, RColor[] colors, ushort[] indices, float[]? parts = null) =>
        new(positions, normals, colors, indices, parts);

    private static (Vector3, Vector3, Vector3, float) Bounds(ReadOnlySpan<Vector3> positions)
    {
        if (positions.Length == 0) return (Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f);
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
        return (min, max, center, MathF.Sqrt(r2));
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
