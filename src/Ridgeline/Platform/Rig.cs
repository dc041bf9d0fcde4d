using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A model of rigid parts hung from one another, and its clips as poses. The parts are merged once into one
/// rest mesh; posing turns each part's range of that mesh by its joint and its parents' joints, so a host
/// draws a posed animal as one mesh.
/// </summary>
public sealed class Rig
{
    // A coarse rest mesh that saves less than this share of the facets is not worth a second upload.
    private const float CoarseAtMost = 0.85f;

    private readonly int[] _starts;
    private readonly int[]? _coarseStarts;

    public Rig(string name, IReadOnlyList<RigPart> parts, IRigPose pose)
    {
        this.name = name;
        this.parts = parts;
        this.pose = pose;
        for (var i = 0; i < parts.Count; i++)
            if (parts[i].parent >= i || parts[i].parent < -1)
                throw new ArgumentException($"{name}: part {parts[i].name} must hang from an earlier part");
        (restMesh, _starts) = Merge(name, parts.Select(p => p.mesh).ToList());
        if (restMesh.positions.Length > 0)
        {
            var min = restMesh.positions.Aggregate(Vector3.Min);
            var max = restMesh.positions.Aggregate(Vector3.Max);
            (restCenter, restRadius) = ((min + max) / 2, Vector3.Distance(max, min) / 2);
        }
        // The same parts, pivots and poses from each part's coarse version where it has one: a far animal is posed as
        // a near one, only in fewer facets.
        if (!parts.Any(p => p.mesh.coarse != null)) return;
        var (coarse, coarseStarts) = Merge($"{name} coarse", parts.Select(p => p.mesh.coarse ?? p.mesh).ToList());
        if (coarse.triangleCount > restMesh.triangleCount * CoarseAtMost) return;
        (coarseMesh, _coarseStarts) = (coarse, coarseStarts);
    }

    private static (MeshData mesh, int[] starts) Merge(string name, IReadOnlyList<MeshData> meshes)
    {
        var starts = new int[meshes.Count + 1];
        var vertices = 0;
        var indices = 0;
        for (var i = 0; i < meshes.Count; i++)
        {
            starts[i] = vertices;
            vertices += meshes[i].positions.Length;
            indices += meshes[i].indices.Length;
        }
        starts[meshes.Count] = vertices;
        if (vertices > ushort.MaxValue) throw new ArgumentException($"{name}: {vertices} vertices is more than one mesh holds");
        var positions = new Vector3[vertices];
        var normals = new Vector3[vertices];
        var colors = new Color[vertices];
        var merged = new ushort[indices];
        var at = 0;
        for (var i = 0; i < meshes.Count; i++)
        {
            var m = meshes[i];
            m.positions.CopyTo(positions, starts[i]);
            m.normals.CopyTo(normals, starts[i]);
            m.colors.CopyTo(colors, starts[i]);
            foreach (var index in m.indices) merged[at++] = (ushort)(index + starts[i]);
        }
        return (new MeshData(name, positions, normals, colors, merged), starts);
    }

    public string name { get; }
    public IReadOnlyList<RigPart> parts { get; }
    public IRigPose pose { get; }
    /// <summary>Every part in its rest place; its colours and indices serve every posed copy.</summary>
    public MeshData restMesh { get; }
    /// <summary>
    /// Every part in its rest place in fewer facets, for an animal small on screen; posed by the same part matrices.
    /// Null when the parts have no coarse versions or they save too little.
    /// </summary>
    public MeshData? coarseMesh { get; }
    public int vertexCount => restMesh.positions.Length;
    /// <summary>The middle of the rest mesh's box and half its diagonal, in the model's space.</summary>
    public Vector3 restCenter { get; }
    public float restRadius { get; }

    /// <summary>The first vertex of a part in the merged mesh (or the coarse one), and how many it has.</summary>
    public (int start, int count) Range(int part, bool coarse = false)
    {
        var starts = coarse ? _coarseStarts ?? throw new InvalidOperationException($"{name} has no coarse mesh") : _starts;
        return (starts[part], starts[part + 1] - starts[part]);
    }

    /// <summary>
    /// Each part's rest-to-posed matrix for a clip at a time, blended from another clip: <paramref name="blend"/>
    /// 1 shows only <paramref name="clip"/>, 0 only <paramref name="fromClip"/>. A null clip is the rest pose.
    /// </summary>
    public void Pose(string? clip, float time, string? fromClip, float fromTime, float blend, Span<Matrix4x4> matrices)
    {
        if (matrices.Length < parts.Count) throw new ArgumentException("one matrix per part");
        for (var i = 0; i < parts.Count; i++)
        {
            var joint = JointOf(clip, time, i);
            if (fromClip != null && blend < 1f) joint = RigJoint.Lerp(JointOf(fromClip, fromTime, i), joint, Math.Clamp(blend, 0f, 1f));
            var p = parts[i];
            var local = Matrix4x4.CreateTranslation(-p.pivot) * Matrix4x4.CreateFromQuaternion(joint.rotation)
                * Matrix4x4.CreateTranslation(p.pivot + joint.offset);
            matrices[i] = p.parent < 0 ? local : local * matrices[p.parent];
        }
    }

    /// <summary>The part matrices of one clip at one time, for tests and tools.</summary>
    public Matrix4x4[] Pose(string? clip, float time)
    {
        var m = new Matrix4x4[parts.Count];
        Pose(clip, time, null, 0f, 1f, m);
        return m;
    }

    /// <summary>Writes the whole posed model: each rest vertex and normal moved by its part's matrix.</summary>
    public void Skin(ReadOnlySpan<Matrix4x4> matrices, Span<Vector3> positions, Span<Vector3> normals)
    {
        var rest = restMesh;
        for (var i = 0; i < parts.Count; i++)
        {
            var m = matrices[i];
            for (var v = _starts[i]; v < _starts[i + 1]; v++)
            {
                positions[v] = Vector3.Transform(rest.positions[v], m);
                // Parts are only turned and moved, never scaled, so normals stay unit length.
                normals[v] = Vector3.TransformNormal(rest.normals[v], m);
            }
        }
    }

    private RigJoint JointOf(string? clip, float time, int part) => clip == null ? RigJoint.Rest : pose.Joint(clip, time, part);
}
