using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Puts models into a scene as objects: one object per model (trees, rocks, a stand), or many small ones merged
/// into a single patch object so ground cover costs one draw call.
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

    /// <summary>Merges a model at each point (random turn and size, seeded) into one mesh and one object.</summary>
    public static GameObject Patch(World world, string name, IReadOnlyList<Vector3> points, Func<int, MeshData> variant, int variants, int seed, float minScale, float maxScale)
    {
        var random = new Random(seed);
        var builder = new MeshBuilder(seed);
        foreach (var p in points)
        {
            var scale = minScale + (maxScale - minScale) * (float)random.NextDouble();
            var placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY((float)random.NextDouble() * MathF.Tau) * Matrix4x4.CreateTranslation(p);
            builder.Append(variant(random.Next(variants)), placement);
        }
        var go = world.CreateObject(name);
        go.AddComponent(new MeshRenderer { mesh = builder.Build(name) });
        return go;
    }
}
