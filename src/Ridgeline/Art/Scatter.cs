using System.Numerics;

namespace Ridgeline.Art;

/// <summary>
/// Seeded placement of trees, rocks and plants on a terrain: in clusters (woods and copses) or spread evenly.
/// Every point is on the ground and obeys the rule; the same seed gives the same layout.
/// </summary>
public static class Scatter
{
    /// <summary>Up to <paramref name="count"/> points gathered around <paramref name="clusters"/> random centres.</summary>
    public static List<Vector3> InClusters(BuiltTerrain terrain, ScatterRule rule, int seed, int count, int clusters, float clusterRadius) =>
        Clustered(terrain, rule, seed, count, clusters, clusterRadius).ToList();

    /// <summary>
    /// The points of <see cref="InClusters"/> one by one in the same order, so a caller that keeps only the first
    /// few of some kind stops the work there.
    /// </summary>
    public static IEnumerable<Vector3> Clustered(BuiltTerrain terrain, ScatterRule rule, int seed, int count, int clusters, float clusterRadius)
    {
        var random = new Random(seed);
        var centres = new List<Vector2>();
        for (var tries = 0; centres.Count < clusters && tries < clusters * 60; tries++)
        {
            var c = RandomPoint(terrain, random, rule.edgeMargin + clusterRadius * 0.3f);
            if (Allowed(terrain, rule, c, random)) centres.Add(c);
        }
        if (centres.Count == 0) yield break;
        var points = new List<Vector3>();
        var taken = new SpacingGrid(rule.spacing);
        for (var tries = 0; points.Count < count && tries < count * 40; tries++)
        {
            var centre = centres[random.Next(centres.Count)];
            if (TryAdd(terrain, rule, random, points, taken, centre + Around(random, clusterRadius))) yield return points[^1];
        }
    }

    /// <summary>Points around named places: each grove gives up to its count within its radius, denser toward the middle.</summary>
    public static List<Vector3> InGroves(BuiltTerrain terrain, ScatterRule rule, int seed, IEnumerable<(Vector2 center, float radius, int count)> groves)
    {
        var random = new Random(seed);
        var points = new List<Vector3>();
        var taken = new SpacingGrid(rule.spacing);
        foreach (var (center, radius, count) in groves)
        {
            var target = points.Count + count;
            for (var tries = 0; points.Count < target && tries < count * 40; tries++)
                TryAdd(terrain, rule, random, points, taken, center + Around(random, radius));
        }
        return points;
    }

    /// <summary>Up to <paramref name="count"/> points spread over the whole terrain.</summary>
    public static List<Vector3> Evenly(BuiltTerrain terrain, ScatterRule rule, int seed, int count)
    {
        var random = new Random(seed);
        var points = new List<Vector3>();
        var taken = new SpacingGrid(rule.spacing);
        for (var tries = 0; points.Count < count && tries < count * 40; tries++)
            TryAdd(terrain, rule, random, points, taken, RandomPoint(terrain, random, rule.edgeMargin));
        return points;
    }

    // Denser toward the middle, as a copse thins at its edges.
    private static Vector2 Around(Random random, float radius)
    {
        var dist = radius * (0.15f * (float)random.NextDouble() + 0.85f * MathF.Sqrt((float)random.NextDouble()) * (float)random.NextDouble());
        var angle = (float)random.NextDouble() * MathF.Tau;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dist;
    }

    private static bool TryAdd(BuiltTerrain terrain, ScatterRule rule, Random random, List<Vector3> points, SpacingGrid taken, Vector2 p)
    {
        if (!Allowed(terrain, rule, p, random) || taken.AnyWithin(p)) return false;
        taken.Add(p);
        points.Add(terrain.Ground(p.X, p.Y));
        return true;
    }

    private static bool Allowed(BuiltTerrain terrain, ScatterRule rule, Vector2 p, Random random)
    {
        if (terrain.EdgeDistance(p.X, p.Y) < rule.edgeMargin) return false;
        var above = terrain.HeightAt(p.X, p.Y) - terrain.waterLevel;
        if (above < rule.minAboveWater) return false;
        if (rule.thinNearWater > 0 && random.NextDouble() > (above - rule.minAboveWater) / rule.thinNearWater) return false;
        if (terrain.SlopeAt(p.X, p.Y) > rule.maxSlope) return false;
        if (rule.keepOut != null)
            foreach (var (c, r) in rule.keepOut)
                if (Vector2.DistanceSquared(p, c) < r * r) return false;
        return true;
    }

    private static Vector2 RandomPoint(BuiltTerrain terrain, Random random, float margin)
    {
        var o = terrain.field.origin;
        var w = terrain.field.sizeX - 2 * margin;
        var d = terrain.field.sizeZ - 2 * margin;
        return new Vector2(o.X + margin + (float)random.NextDouble() * w, o.Z + margin + (float)random.NextDouble() * d);
    }
}
