using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Plants a ground's low cover: outcrops and young trees as objects, and the many small things (rocks, bushes, grass
/// tufts, flowers, reeds) merged into patches by ground square so they cost a few draw calls. Everything stays out of the
/// clear circles (the lookout, the view toward the areas, the areas themselves).
/// </summary>
internal static class Dressing
{
    // Small cover only shows up close by, so it gathers within reach of the hunter's eye.
    private const float TuftReach = 60f;
    private const float FlowerReach = 90f;

    public static void Plant(World world, BuiltTerrain ground, GroundPlan plan, Vector3 eye, Vector3 look, IReadOnlyList<(Vector2, float)> clear)
    {
        var (cover, lookout) = (plan.cover, plan.lookout);
        var water = plan.water ?? Array.Empty<WaterPlan>();
        var random = new Random(cover.seed);
        var eye2 = new Vector2(eye.X, eye.Z);
        var ahead = Vector2.Normalize(new Vector2(look.X, look.Z) - eye2);
        var side = new Vector2(ahead.Y, -ahead.X);
        var lookoutOnly = new[] { (lookout.spot, 7f) };
        // A merged patch draws whole whenever any of it is in view, so patches keep to what the hunter faces.
        bool Ahead(Vector3 p, float reach)
        {
            var d = new Vector2(p.X, p.Z) - eye2;
            return d.Length() < reach && Vector2.Dot(d, ahead) > -5f;
        }

        var rockRule = new ScatterRule(minAboveWater: -0.3f, thinNearWater: 0f, maxSlope: 0.6f, spacing: 6f, keepOut: lookoutOnly);
        var shore = water.Count == 0 ? Enumerable.Empty<Vector3>()
            : Scatter.Evenly(ground, rockRule with { spacing = 4f }, seed: cover.seed + 2, count: 600).Where(p => p.Y < ground.waterLevel + 1.2f).Take(cover.shoreRocks);
        var stones = Scatter.Evenly(ground, rockRule with { keepOut = clear }, seed: cover.seed + 1, count: cover.rocks).Concat(shore)
            .Where(p => Ahead(p, 200f)).Select(p => p - Vector3.UnitY * 0.3f).ToList();
        if (stones.Count > 0) Planting.Patch(world, "Rocks", stones, Rocks.Boulder, Rocks.Variants, seed: cover.seed + 16, minScale: 0.6f, maxScale: 1.8f);

        // Outcrops: a few big boulders leaning together on a hillside, read from afar as bare rock.
        var outcropRule = new ScatterRule(minAboveWater: 1f, thinNearWater: 0f, maxSlope: 0.7f, spacing: 22f, edgeMargin: 20f, keepOut: clear);
        var sites = Scatter.Evenly(ground, outcropRule, seed: cover.seed + 3, count: cover.outcrops * 6)
            .Where(p => ground.SlopeAt(p.X, p.Z) > 0.08f).Take(cover.outcrops);
        var outcrops = world.CreateObject("Outcrops");
        foreach (var site in sites)
            for (var i = 0; i < 3; i++)
            {
                var a = (float)random.NextDouble() * MathF.Tau;
                var at = site + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (i == 0 ? 0f : 2.5f + 1.5f * (float)random.NextDouble());
                var scale = (i == 0 ? 3.2f : 1.8f) + 1.2f * (float)random.NextDouble();
                Planting.Place(world, "Outcrop", Rocks.Boulder(random.Next(Rocks.Variants)), ground.Ground(at.X, at.Z) - Vector3.UnitY * 0.5f * scale, random.Next(360), scale, outcrops);
            }

        var bushRule = new ScatterRule(minAboveWater: 0.6f, thinNearWater: 2f, maxSlope: 0.35f, spacing: 4f, keepOut: clear);
        // Low cover either side of the slope below the lookout gives the foreground depth without blocking the view.
        var below = cover.bushes == 0 ? Array.Empty<(Vector2, float, int)>()
            : new[] { (lookout.spot + ahead * 16f - side * 10f, 8f, 4), (lookout.spot + ahead * 15f + side * 11f, 8f, 4) };
        var bushes = Scatter.InGroves(ground, bushRule with { keepOut = lookoutOnly }, seed: cover.seed + 5, below)
            .Concat(Scatter.InClusters(ground, bushRule, seed: cover.seed + 4, count: cover.bushes, clusters: cover.bushClumps, clusterRadius: 18f))
            .Where(p => Ahead(p, 110f)).Select(p => p - Vector3.UnitY * 0.1f).ToList();
        if (bushes.Count > 0) Planting.Patch(world, "Bushes", bushes, Plants.Bush, Plants.BushVariants, seed: cover.seed + 17, minScale: 0.8f, maxScale: 1.4f);

        if (cover.saplings > 0)
        {
            // Young trees in the foreground, off the lines of sight, give the view depth and scale.
            var saplingRule = bushRule with { spacing = 5f, maxSlope = 0.4f };
            var nursery = new[] { (lookout.spot + ahead * 26f - side * 16f, 12f, cover.saplings / 2), (lookout.spot + ahead * 24f + side * 17f, 12f, cover.saplings - cover.saplings / 2) };
            plan.woods.mix.Plant(world, "Saplings", ground, Scatter.InGroves(ground, saplingRule, seed: cover.seed + 13, nursery), cover.seed + 14, 0.35f, 0.65f);
        }

        var tuftRule = new ScatterRule(minAboveWater: 0.4f, thinNearWater: 1f, maxSlope: 0.4f, spacing: 1.2f);
        var near = Scatter.InGroves(ground, tuftRule, seed: cover.seed + 6, new[] { (lookout.spot + ahead * 18f, 18f, cover.tufts / 2) })
            .Concat(Scatter.Clustered(ground, tuftRule, seed: cover.seed + 7, count: cover.tufts * 10, clusters: 60, clusterRadius: 6f)
                .Where(p => Vector2.Distance(new Vector2(p.X, p.Z), eye2) < TuftReach).Take(cover.tufts - cover.tufts / 2)).ToList();
        if (near.Count > 0 && cover.tufts > 0) Planting.Patch(world, "Grass Tufts", near, Plants.GrassTuft, Plants.TuftVariants, seed: cover.seed + 8, minScale: 0.7f, maxScale: 1.2f);

        if (cover.flowers > 0)
        {
            var flowerRule = new ScatterRule(minAboveWater: 0.6f, thinNearWater: 1f, maxSlope: 0.3f, spacing: 1.6f, keepOut: lookoutOnly);
            // Half in drifts across the near meadow, half in patches further out.
            var drifts = new[] { (lookout.spot + ahead * 30f - side * 12f, 14f, cover.flowers / 4), (lookout.spot + ahead * 36f + side * 14f, 14f, cover.flowers / 4) };
            var flowers = Scatter.InGroves(ground, flowerRule, seed: cover.seed + 15, drifts)
                .Concat(Scatter.Clustered(ground, flowerRule, seed: cover.seed + 9, count: cover.flowers * 8, clusters: 40, clusterRadius: 9f)
                    .Where(p => Vector2.Distance(new Vector2(p.X, p.Z), eye2) < FlowerReach).Take(cover.flowers - 2 * (cover.flowers / 4))).ToList();
            Planting.Patch(world, "Flowers", flowers, Flowers.Clump, Flowers.Variants, seed: cover.seed + 10, minScale: 1.1f, maxScale: 1.7f);
        }

        if (cover.reeds > 0 && water.Count > 0)
            Planting.Patch(world, "Reeds", Shore(ground, water, cover.reeds, cover.seed + 11), Reeds.Clump, Reeds.Variants, seed: cover.seed + 12, minScale: 1.1f, maxScale: 1.9f);
    }

    /// <summary>
    /// Points at the water's edge, gathered in beds along stretches of shore: walk out from the lake's middle along
    /// a bearing until the ground rises to the water line, then step a little either side of it.
    /// </summary>
    private static List<Vector3> Shore(BuiltTerrain ground, IReadOnlyList<WaterPlan> water, int count, int seed)
    {
        var random = new Random(seed);
        var points = new List<Vector3>();
        var beds = Enumerable.Range(0, 9).Select(_ => (lake: water[random.Next(water.Count)], bearing: (float)random.NextDouble() * MathF.Tau)).ToList();
        for (var tries = 0; points.Count < count && tries < count * 20; tries++)
        {
            var (lake, bearing) = beds[random.Next(beds.Count)];
            var a = bearing + ((float)random.NextDouble() - 0.5f) * 0.5f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            for (var r = 0f; r < lake.radius; r += 1f)
            {
                var p = lake.center + dir * r;
                if (ground.HeightAt(p.X, p.Y) < ground.waterLevel - 0.4f) continue;
                p += dir * (((float)random.NextDouble() - 0.6f) * 4f);
                var h = ground.HeightAt(p.X, p.Y);
                if (h > ground.waterLevel - 0.7f && h < ground.waterLevel + 0.4f) points.Add(new Vector3(p.X, h - 0.1f, p.Y));
                break;
            }
        }
        return points;
    }
}
