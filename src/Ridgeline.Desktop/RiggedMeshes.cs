using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Posed animals. Where the scene shader can pose them, each rig's rest mesh goes to the GPU once and every animal of
/// that rig is drawn from it with its own part matrices, so nothing is skinned or copied up per frame. Otherwise (a rig
/// of too many parts) each rigged renderer gets its own dynamic mesh, uploaded once, whose positions and normals are
/// copied up again when its pose has moved. Either way only animals in view and short of the fog's end are posed, so a
/// herd out of sight costs nothing. Meshes not drawn for a while are let go.
/// </summary>
public sealed class RiggedMeshes
{
    private const int KeepFrames = 600;
    // Limbs swing outside the rest pose's bounds; a little slack keeps a stretched leg from being culled.
    private const float BoundsSlack = 1.25f;

    private sealed class Entry(GpuMesh gpu, MeshData source)
    {
        public readonly GpuMesh gpu = gpu;
        public readonly MeshData source = source;
        public int version = -1;
        public int lastDrawnFrame;
    }

    private readonly Dictionary<RiggedRenderer, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Rig, GpuMesh> _rests = new(ReferenceEqualityComparer.Instance);
    private int _lastSweep;

    /// <summary>
    /// The mesh to draw the renderer with this frame, or null when it is out of view, in the fog or has nothing to draw;
    /// <c>onGpu</c> says it is the rig's rest mesh, to be drawn with the renderer's part matrices.
    /// </summary>
    public (GpuMesh mesh, bool onGpu)? Get(RiggedRenderer rr, in Matrix4x4 world, in ViewCamera view, RenderSettings rs, int frame, bool gpuPosing)
    {
        if (rr.rig is not { } rig) return null;
        var (center, radius) = RestBounds(rig);
        var c = Vector3.Transform(center, world);
        var s = rr.transform.localScale;
        var r = radius * BoundsSlack * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        if (rs.fog && Vector3.Distance(c, view.eye) - r > rs.fogEnd) return null;
        if (!view.SphereVisible(c, r)) return null;
        if (gpuPosing && rig.parts.Count <= Shaders.MaxPosedParts)
        {
            if (!_rests.TryGetValue(rig, out var rest))
            {
                if (MeshUpload.ForRig(rig) is not { } upload) return null;
                _rests[rig] = rest = GpuMesh.Upload(upload);
            }
            rest.lastDrawnFrame = frame;
            return (rest, true);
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
        entry.lastDrawnFrame = frame;
        return (entry.gpu, false);
    }

    private readonly Dictionary<Rig, (Vector3, float)> _bounds = new(ReferenceEqualityComparer.Instance);

    private (Vector3 center, float radius) RestBounds(Rig rig)
    {
        if (_bounds.TryGetValue(rig, out var b)) return b;
        var p = rig.restMesh.positions;
        if (p.Length == 0) return _bounds[rig] = (Vector3.Zero, 0f);
        var min = p.Aggregate(Vector3.Min);
        var max = p.Aggregate(Vector3.Max);
        var center = (min + max) / 2;
        return _bounds[rig] = (center, Vector3.Distance(max, center));
    }

    /// <summary>Frees the meshes of animals not drawn lately (their scene is gone, or they were destroyed).</summary>
    public void Sweep(int frame)
    {
        if (frame - _lastSweep < KeepFrames) return;
        _lastSweep = frame;
        List<RiggedRenderer>? stale = null;
        foreach (var (rr, e) in _entries)
            if (frame - e.lastDrawnFrame > KeepFrames) (stale ??= new()).Add(rr);
        foreach (var rr in stale ?? [])
        {
            _entries[rr].gpu.Unload();
            _entries.Remove(rr);
        }
        foreach (var rig in _rests.Where(r => frame - r.Value.lastDrawnFrame > KeepFrames).Select(r => r.Key).ToList())
        {
            _rests[rig].Unload();
            _rests.Remove(rig);
        }
    }
}
