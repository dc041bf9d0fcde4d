using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Posed animals. Where the scene shader can pose them, each rig's rest mesh goes to the GPU once and every animal of
/// that rig is drawn from it with its own part matrices, so nothing is skinned or copied up per frame. Otherwise (a rig
/// of too many parts) each rigged renderer gets its own dynamic mesh, uploaded once, whose positions and normals are
/// copied up again when its pose has moved. Either way only animals in view and short of the fog's end are posed, so a
/// herd out of sight costs nothing. An animal small on screen is posed from its rig's coarse rest mesh, judged as
/// scenery is (<see cref="CoarseChoice"/>), so the scope still shows it whole. Rest meshes are kept by content in the
/// pool, so the herd of a hunt loaded again finds them on the GPU; the meshes of animals gone are let go as a scene loads.
/// </summary>
public sealed class RiggedMeshes(MeshPool pool)
{
    // Limbs swing outside the rest pose's bounds; a little slack keeps a stretched leg from being culled.
    private const float BoundsSlack = 1.25f;

    private sealed class Entry(GpuMesh gpu, MeshData source)
    {
        public readonly GpuMesh gpu = gpu;
        public readonly MeshData source = source;
        public int version = -1;
    }

    private readonly Dictionary<RiggedRenderer, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    // Keyed by the rig's rest mesh or its coarse one.
    private readonly Dictionary<MeshData, GpuMesh?> _rests = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The mesh to draw the renderer with this frame, or null when it is out of view, in the fog or has nothing to draw;
    /// <c>onGpu</c> says it is the rig's rest mesh, to be drawn with the renderer's part matrices.
    /// </summary>
    /// <param name="pixelsPerUnit">Pixels on screen of one unit of width one unit in front of the eye; infinity keeps the full model.</param>
    public (GpuMesh mesh, bool onGpu)? Get(RiggedRenderer rr, in Matrix4x4 world, in ViewCamera view, RenderSettings rs, int frame, bool gpuPosing,
        float pixelsPerUnit = float.PositiveInfinity)
    {
        if (rr.rig is not { } rig) return null;
        var c = Vector3.Transform(rig.restCenter, world);
        var s = rr.transform.localScale;
        var scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        var r = rig.restRadius * BoundsSlack * scale;
        if (rs.fog && Vector3.Distance(c, view.eye) - r > rs.fogEnd) return null;
        if (!view.SphereVisible(c, r)) return null;
        if (gpuPosing && rig.parts.Count <= Shaders.MaxPosedParts)
        {
            var coarse = CoarseChoice.Coarse(rig, world, scale, view.eye, pixelsPerUnit);
            var source = coarse ? rig.coarseMesh! : rig.restMesh;
            if (!_rests.TryGetValue(source, out var rest))
            {
                var parts = MeshUpload.RigParts(rig, coarse);
                _rests[source] = rest = pool.Get(ContentKey.Of(source, parts), () => MeshUpload.ForRig(rig, coarse, parts));
            }
            return rest is null ? null : (rest, true);
        }
        var posed = rr.Posed();
        if (posed == null) return null;
        if (!_entries.TryGetValue(rr, out var entry) || entry.source != posed)
        {
            if (entry != null) entry.gpu.Unload();
            if (MeshUpload.From(posed) is not { } upload) return null;
            entry = new Entry(GpuMesh.Upload(upload, dynamic: true), posed) { version = rr.poseVersion };
            _entries[rr] = entry;
        }
        else if (entry.version != rr.poseVersion)
        {
            // Buffer slots: 0 positions, 2 normals.
            Raylib.UpdateMeshBuffer<Vector3>(entry.gpu.mesh, 0, posed.positions, 0);
            Raylib.UpdateMeshBuffer<Vector3>(entry.gpu.mesh, 2, posed.normals, 0);
            entry.version = rr.poseVersion;
        }
        return (entry.gpu, false);
    }

    /// <summary>A scene loaded: frees the meshes of animals that are gone; rest meshes stay in the pool.</summary>
    public void SceneLoaded()
    {
        _rests.Clear();
        foreach (var rr in _entries.Keys.Where(rr => rr.gameObject.destroyed).ToList())
        {
            _entries[rr].gpu.Unload();
            _entries.Remove(rr);
        }
    }
}
