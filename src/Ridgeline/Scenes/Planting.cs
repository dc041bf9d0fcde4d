using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Puts models into a scene as objects: one object per model (trees, rocks, a stand), or many small ones merged
/// into patch objects, one per square of ground, so ground cover costs a few draw calls and the squares out of
/// view cost nothing.
/// </summary>
public static class Planting
{
    public static GameObject Place(World world, string name, MeshData mesh, Vector3 position, float yawDegrees = 0f, float scale = 1f, GameObject? parent = null)
    {
        var go = world.CreateObject(name, parent);
        go.transform.position = position;
        go.transform.rotation = MathX.FromEuler(new Vector3(0, yawDegrees, 0));
        go.transform.localScale = new Vector3(scale);
        go.AddComponent(new MeshRenderer { mesh = mesh });
        return go;
    }

    /// <summary>
    /// Metres along each side of the ground square a patch object covers: small enough that the squares beside and
    /// behind the hunter fall out of view, large enough that a ground costs a few dozen draw calls, not hundreds.
    /// </summary>
    public const float PatchSquare = 16f;

    /// <summary>
    /// Merges a model at each point (random turn and size, seeded) into one mesh per ground square of
    /// <paramref name="square"/> metres, each its own object of the given name. Models with a coarse version give
    /// each square a coarse version of the same pieces (and a far one of their far versions), for a host to draw once a
    /// piece is small on screen. Returns
    /// the first of them.
    /// </summary>
    public static GameObject Patch(World world, string name, IReadOnlyList<Vector3> points, Func<int, MeshData> variant, int variants, int seed, float minScale, float maxScale,
        float square = PatchSquare)
    {
        var random = new Random(seed);
        var squares = new Dictionary<(int, int), Square>();
        var order = new List<Square>();
        var radii = new Dictionary<MeshData, float>();
        var coarse = Enumerable.Range(0, variants).Any(v => variant(v).coarse != null);
        var far = Enumerable.Range(0, variants).Any(v => variant(v).coarse?.coarse != null);
        foreach (var p in points)
        {
            // Drawn the same whatever the squares: every point takes its turn and size in the same order.
            var scale = minScale + (maxScale - minScale) * (float)random.NextDouble();
            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY((float)random.NextDouble() * MathF.Tau) * Matrix4x4.CreateTranslation(p);
            var model = variant(random.Next(variants));
            var key = ((int)MathF.Floor(p.X / square), (int)MathF.Floor(p.Z / square));
            if (!squares.TryGetValue(key, out var at) || at.builder.vertexCount + model.indices.Length > MeshBuilder.MaxVertices)
            {
                squares[key] = at = new Square(new MeshBuilder(seed, coarse, far));
                order.Add(at);
            }
            at.builder.Append(model, placement);
            if (!radii.TryGetValue(model, out var radius)) radii[model] = radius = model.positions.Max(v => v.Length());
            at.pieceRadius = MathF.Max(at.pieceRadius, radius * scale);
        }
        if (order.Count == 0) order.Add(new Square(new MeshBuilder(seed)));
        GameObject? first = null;
        foreach (var at in order)
        {
            var go = world.CreateObject(name);
            go.AddComponent(new MeshRenderer { mesh = at.builder.Build(name, at.pieceRadius) });
            first ??= go;
        }
        return first!;
    }

    private sealed class Square(MeshBuilder builder)
    {
        public MeshBuilder builder { get; } = builder;
        public float pieceRadius;
    }
}
