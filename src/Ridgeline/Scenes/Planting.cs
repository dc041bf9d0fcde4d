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

    /// <summary>Metres along each side of the ground square a patch object covers.</summary>
    public const float PatchSquare = 48f;

    /// <summary>
    /// Merges a model at each point (random turn and size, seeded) into one mesh per ground square, each its own
    /// object of the given name. Returns the first of them.
    /// </summary>
    public static GameObject Patch(World world, string name, IReadOnlyList<Vector3> points, Func<int, MeshData> variant, int variants, int seed, float minScale, float maxScale)
    {
        var random = new Random(seed);
        var squares = new Dictionary<(int, int), MeshBuilder>();
        var order = new List<MeshBuilder>();
        foreach (var p in points)
        {
            // Drawn the same whatever the squares: every point takes its turn and size in the same order.
            var scale = minScale + (maxScale - minScale) * (float)random.NextDouble();
            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY((float)random.NextDouble() * MathF.Tau) * Matrix4x4.CreateTranslation(p);
            var model = variant(random.Next(variants));
            var key = ((int)MathF.Floor(p.X / PatchSquare), (int)MathF.Floor(p.Z / PatchSquare));
            if (!squares.TryGetValue(key, out var builder) || builder.vertexCount + model.indices.Length > MeshBuilder.MaxVertices)
            {
                squares[key] = builder = new MeshBuilder(seed);
                order.Add(builder);
            }
            builder.Append(model, placement);
        }
        if (order.Count == 0) order.Add(new MeshBuilder(seed));
        GameObject? first = null;
        foreach (var builder in order)
        {
            var go = world.CreateObject(name);
            go.AddComponent(new MeshRenderer { mesh = builder.Build(name) });
            first ??= go;
        }
        return first!;
    }
}
