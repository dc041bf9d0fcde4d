using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// Whether the replay's camera can see its subject: no tree, rock or other big drawn object stands on the line
/// between them. Trees have no colliders, so this looks at what is drawn, each object as the ball around its mesh;
/// small things (flowers, grass) never block, and the animal filmed does not either.
/// </summary>
internal sealed class SightLine(World world, GameObject? subject)
{
    /// <summary>Meshes smaller than this across do not hide anything worth seeing.</summary>
    private const float SmallestBlocker = 1.5f;
    private readonly Dictionary<MeshData, (Vector3 centre, float radius)> _bounds = new(ReferenceEqualityComparer.Instance);

    public bool Clear(Vector3 from, Vector3 to)
    {
        foreach (var go in world.objects)
        {
            if (go.destroyed || !go.activeInHierarchy || go == subject) continue;
            if (go.GetComponent<MeshRenderer>() is not { enabled: true, mesh: { } mesh }) continue;
            var (centre, radius) = Bounds(mesh);
            var s = go.transform.localScale;
            radius *= MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
            if (radius * 2f < SmallestBlocker) continue;
            var c = Vector3.Transform(centre, go.transform.WorldMatrix);
            // The ball is generous around a tree's crown: only its inner part counts.
            if (Vector3.DistanceSquared(c, Collider.ClosestOnSegment(from, to, c)) < radius * radius * 0.5f) return false;
        }
        return true;
    }

    private (Vector3, float) Bounds(MeshData mesh)
    {
        if (_bounds.TryGetValue(mesh, out var b)) return b;
        if (mesh.positions.Length == 0) return _bounds[mesh] = (Vector3.Zero, 0f);
        var min = mesh.positions.Aggregate(Vector3.Min);
        var max = mesh.positions.Aggregate(Vector3.Max);
        return _bounds[mesh] = ((min + max) / 2f, Vector3.Distance(min, max) / 2f);
    }
}
