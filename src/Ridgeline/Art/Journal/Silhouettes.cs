using System.Collections.Concurrent;
using System.Numerics;
using Ridgeline.Art.Hud;
using Ridgeline.Journal;
using Ridgeline.Platform;

namespace Ridgeline.Art.Journal;

/// <summary>
/// The animals seen from the side, flat in one colour, for the journal's hit maps and list: the catalogue model in its
/// standing pose, its triangles laid on the side plane, nose to the right. The picture's unit square is the model's
/// side extent, so a hit mark's x and y place it on the picture as they are.
/// </summary>
public static class Silhouettes
{
    // Triangles smaller than this share of the picture add nothing a player could see.
    private const float MinArea = 2e-6f;

    private static readonly ConcurrentDictionary<(AnimalKind, Color), Picture> Made = new();

    /// <summary>The side view's width over its height, for fitting it into a box undistorted.</summary>
    public static float Ratio(AnimalKind kind)
    {
        var (minZ, maxZ, maxY) = JournalAnimals.ExtentsOf(AnimalModels.Get(kind).rig);
        return (maxZ - minZ) / MathF.Max(maxY, 1e-3f);
    }

    public static Picture Of(AnimalKind kind, Color color) => Made.GetOrAdd((kind, color), key => Sketch(key.Item1, key.Item2));

    private static Picture Sketch(AnimalKind kind, Color color)
    {
        var model = AnimalModels.Get(kind);
        var rig = model.rig;
        var (minZ, maxZ, maxY) = JournalAnimals.ExtentsOf(rig);
        var matrices = rig.Pose(model.idleClip, 0f);
        var rest = rig.restMesh;
        var posed = new Vector3[rest.positions.Length];
        rig.Skin(matrices, posed, new Vector3[rest.normals.Length]);

        // Drawn 100 units tall, as wide as the model is long.
        var height = 100f;
        var width = height * (maxZ - minZ) / MathF.Max(maxY, 1e-3f);
        var s = new HudSketch(width, height);
        Vector2 Flat(Vector3 p) => new((p.Z - minZ) / (maxZ - minZ) * width, (1f - p.Y / maxY) * height);
        var indices = rest.indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            Vector2 a = Flat(posed[indices[i]]), b = Flat(posed[indices[i + 1]]), c = Flat(posed[indices[i + 2]]);
            var area = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            if (area < MinArea * width * height) continue;
            s.Polygon(color, a.X, a.Y, b.X, b.Y, c.X, c.Y);
        }
        return s.Build($"{model.name} side view");
    }
}
