using System.Collections.Concurrent;
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Builds a hunting ground into a scene: terrain, sky and light, water, the vantage with the player's camera on it,
/// the "Area1", "Area2" … markers where animal groups roam, woods and low cover. Placement only; the hunt itself
/// is the scene's business.
/// </summary>
public static class HuntGround
{
    public const string VantageName = "Vantage";
    public const string AreaPrefix = "Area";
    /// <summary>How far round the lookout trees and bushes keep off: a crown's spread short of the hunter's elbow.</summary>
    public const float LookoutClearing = 9f;

    // A terrain is built once per ground and shared by every load of its scene.
    private static readonly ConcurrentDictionary<GroundPlan, Lazy<BuiltTerrain>> Terrains = new();

    public static VantagePoint Build(World world, GroundKind kind) => Build(world, GroundPlans.For(kind));

    public static VantagePoint Build(World world, GroundPlan plan)
    {
        var ground = Terrains.GetOrAdd(plan, p => new Lazy<BuiltTerrain>(() => TerrainBuilder.Build(p.recipe))).Value;
        plan.light.Apply(world.Render);

        var terrain = world.CreateObject("Terrain");
        terrain.AddComponent(new Terrain { field = ground.field, colors = ground.colors });

        var water = plan.water ?? Array.Empty<WaterPlan>();
        foreach (var lake in water)
        {
            var surface = Planting.Place(world, "Lake", WaterSurface.Disc(lake.radius), new Vector3(lake.center.X, ground.waterLevel, lake.center.Y));
            AmbienceKit.Lapping(surface);
            // Solid at its surface, so a bird shot over the water comes to rest floating on it, not on the lake bed.
            surface.AddComponent(new BoxCollider { center = new Vector3(0f, -0.5f, 0f), size = new Vector3(2f * lake.radius, 1f, 2f * lake.radius) });
        }

        var areas = plan.areas.Select(a => ground.Ground(a.X, a.Y)).ToList();
        var look = LookTarget(plan, ground, areas);
        var (vantage, cam) = plan.lookout.Raise(world, ground, look, VantageName);
        for (var i = 0; i < areas.Count; i++)
            world.CreateObject($"{AreaPrefix}{i + 1}").transform.position = areas[i];

        var clear = Clearings(plan);
        var woods = plan.woods;
        var treeRule = new ScatterRule(minAboveWater: 1.2f, thinNearWater: 5f, maxSlope: woods.maxSlope, spacing: woods.spacing, edgeMargin: 8f, keepOut: clear);
        var spots = Scatter.InGroves(ground, treeRule, seed: woods.seed, woods.groves);
        if (woods.scattered > 0)
        {
            // The spread trees keep the groves' spacing: a lone tree never crowds a grove's edge.
            var taken = new SpacingGrid(woods.spacing);
            foreach (var s in spots) taken.Add(new Vector2(s.X, s.Z));
            foreach (var p in Scatter.Evenly(ground, treeRule, seed: woods.seed + 1, count: woods.scattered))
                if (!taken.AnyWithin(new Vector2(p.X, p.Z))) spots.Add(p);
        }
        woods.mix.Plant(world, "Woods", ground, spots, woods.seed + 2);

        Dressing.Plant(world, ground, plan, cam.transform.position, look, clear);
        return new VantagePoint(cam, cam.transform.position, vantage.transform.position, ground, areas);
    }

    /// <summary>The spot the camera looks at: a named one, or the middle of the areas, a little above the ground.</summary>
    public static Vector3 LookTarget(GroundPlan plan, BuiltTerrain ground, IReadOnlyList<Vector3> areas)
    {
        var at = plan.look ?? areas.Aggregate(Vector2.Zero, (s, a) => s + new Vector2(a.X, a.Z)) / areas.Count;
        return ground.Ground(at.X, at.Y) + Vector3.UnitY * 2f;
    }

    /// <summary>
    /// Circles trees and bushes keep out of: the lookout, each area, and a corridor widening from the lookout to each
    /// area (and to the spot the camera looks at) so nothing tall stands between the hunter and the animals.
    /// </summary>
    public static List<(Vector2 center, float radius)> Clearings(GroundPlan plan)
    {
        var from = plan.lookout.spot;
        var clear = new List<(Vector2, float)> { (from, LookoutClearing) };
        foreach (var area in plan.areas) clear.Add((area, GroundPlan.AreaClearing));
        foreach (var to in plan.look is { } look ? plan.areas.Append(look) : plan.areas)
        {
            var length = Vector2.Distance(from, to);
            for (var d = 8f; d < length; d += 6f)
                clear.Add((Vector2.Lerp(from, to, d / length), 3.5f + 0.09f * d));
        }
        return clear;
    }
}
