using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// A small hunting ground that shows the engine end to end: a stand on a rise looking north over a lake toward
/// wooded hills, under a warm afternoon sun, with the counter panel in the corner.
/// </summary>
public static class SandboxScene
{
    public const string Name = "Sandbox";

    public static readonly Vector2 LakeCenter = new(0f, 22f);
    public const float LakeRadius = 48f;
    public static readonly Vector2 StandSpot = new(-10f, -46f);

    public static readonly TerrainRecipe Recipe = new(
        seed: 7,
        cells: 128,
        cellSize: 2f,
        baseHeight: 5f,
        heightScale: 12f,
        waterLevel: 4f,
        features: new[]
        {
            new TerrainFeature(LakeCenter, LakeRadius, 1.6f),
            new TerrainFeature(StandSpot, 28f, 12f, 0.2f),
            new TerrainFeature(new Vector2(62f, 84f), 60f, 20f),
            new TerrainFeature(new Vector2(-72f, 62f), 50f, 15f),
        });

    // Woods framing the view: both flanks of the stand, the far shores and the hills behind them.
    private static readonly (Vector2 center, float radius, int count)[] Groves =
    {
        (new Vector2(-50f, -30f), 26f, 16),
        (new Vector2(36f, -34f), 26f, 16),
        (new Vector2(-62f, 40f), 30f, 22),
        (new Vector2(56f, 70f), 34f, 24),
        (new Vector2(-4f, 96f), 30f, 14),
        (new Vector2(-14f, -80f), 22f, 10),
    };

    private static readonly Lazy<BuiltTerrain> Ground = new(() => TerrainBuilder.Build(Recipe));

    public static void Build(World world)
    {
        var ground = Ground.Value;
        Light(world.Render);

        var terrain = world.CreateObject("Terrain");
        terrain.AddComponent(new Terrain { field = ground.field, colors = ground.colors });

        AmbienceKit.Lapping(Planting.Place(world, "Lake", WaterSurface.Disc(LakeRadius + 30f), new Vector3(LakeCenter.X, ground.waterLevel, LakeCenter.Y)));

        var look = new Vector3(LakeCenter.X + 6f, ground.waterLevel + 6f, LakeCenter.Y + 40f);
        var (_, cam) = new Lookout(StandSpot).Raise(world, ground, look, "Hunting Stand");

        // Keep the stand and the near slope below it clear so the view opens onto the water.
        var view = new[] { (StandSpot, 7f), (StandSpot + new Vector2(3f, 16f), 9f) };
        Woods(world, ground, view);
        Dressing(world, ground, view, cam.transform.position);

        var panel = world.CreateObject("Sandbox Panel");
        panel.AddComponent(new AudioSource());
        panel.AddComponent(new SandboxPanel());
    }

    private static void Light(RenderSettings render)
    {
        render.skyTop = Palette.SkyTop;
        render.skyHorizon = Palette.SkyHorizon;
        render.fog = true;
        render.fogColor = Palette.Fog;
        render.fogStart = 60f;
        render.fogEnd = 300f;
        render.ambient = Palette.AmbientWarm;
        render.sunColor = Palette.SunWarm;
        // Low from the south-west, behind the hunter's left shoulder: long shading on every facet.
        render.sunDirection = Vector3.Normalize(new Vector3(0.6f, -0.5f, 0.45f));
    }

    private static void Woods(World world, BuiltTerrain ground, (Vector2, float)[] view)
    {
        var rule = new ScatterRule(minAboveWater: 1.2f, thinNearWater: 5f, maxSlope: 0.3f, spacing: 3.6f, edgeMargin: 8f, keepOut: view);
        var spots = Scatter.InGroves(ground, rule, seed: 21, Groves);
        // Pines take the higher ground, broadleaves the lower slopes near the water.
        new TreeMix(0.15f, 0.9f).Plant(world, "Woods", ground, spots, seed: 11);
    }

    private static void Dressing(World world, BuiltTerrain ground, (Vector2, float)[] view, Vector3 eye)
    {
        var rocks = world.CreateObject("Rocks");
        var random = new Random(31);
        var rockRule = new ScatterRule(minAboveWater: -0.3f, thinNearWater: 0f, maxSlope: 0.6f, spacing: 6f, keepOut: view[..1]);
        // A scatter over the land, and more along the shore where boulders read well against the water.
        var shore = Scatter.Evenly(ground, rockRule with { spacing = 4f }, seed: 33, count: 600)
            .Where(p => p.Y < ground.waterLevel + 1.2f).Take(14);
        foreach (var p in Scatter.Evenly(ground, rockRule, seed: 32, count: 20).Concat(shore))
            Planting.Place(world, "Rock", Rocks.Boulder(random.Next(Rocks.Variants)), p - Vector3.UnitY * 0.3f, random.Next(360), 0.6f + 1.2f * (float)random.NextDouble(), rocks);

        var bushRule = new ScatterRule(minAboveWater: 0.6f, thinNearWater: 2f, maxSlope: 0.35f, spacing: 4f, keepOut: view[..1]);
        var bushes = world.CreateObject("Bushes");
        // Low cover on the slope below the stand gives the foreground depth without blocking the view.
        var below = new[] { (StandSpot + new Vector2(-9f, 17f), 8f, 5), (StandSpot + new Vector2(11f, 15f), 8f, 5) };
        foreach (var p in Scatter.InGroves(ground, bushRule, seed: 42, below).Concat(Scatter.InClusters(ground, bushRule, seed: 41, count: 26, clusters: 10, clusterRadius: 18f)))
            Planting.Place(world, "Bush", Plants.Bush(random.Next(Plants.BushVariants)), p - Vector3.UnitY * 0.1f, random.Next(360), 0.8f + 0.6f * (float)random.NextDouble(), bushes);

        // Grass tufts only show up close by, so they gather within reach of the stand.
        var tuftRule = new ScatterRule(minAboveWater: 0.4f, thinNearWater: 1f, maxSlope: 0.4f, spacing: 1.2f);
        var near = Scatter.InGroves(ground, tuftRule, seed: 53, new[] { (StandSpot + new Vector2(0f, 18f), 18f, 160) })
            .Concat(Scatter.Clustered(ground, tuftRule, seed: 51, count: 1600, clusters: 60, clusterRadius: 6f)
                .Where(p => Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(eye.X, eye.Z)) < 60f).Take(180)).ToList();
        Planting.Patch(world, "Grass Tufts", near, Plants.GrassTuft, Plants.TuftVariants, seed: 52, minScale: 0.7f, maxScale: 1.2f);
    }
}
