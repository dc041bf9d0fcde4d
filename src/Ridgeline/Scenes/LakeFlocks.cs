using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the lake's animals live: twelve duck groups over the lake and its near shore (nine flying circuits that
/// climb and dip, three roaming the lake's three tagged route points), seven stag groups on the shores, the reeds
/// of the duck levels and the trees of the stag levels, and the two skies.
/// </summary>
public static class LakeFlocks
{
    public const int DuckGroups = 12, CircuitDucks = 9, StagGroups = 7;
    /// <summary>Ducks fly briskly but turn wide, so the scope can follow them.</summary>
    public const float DuckSpeed = 5f, DuckTurn = 2f;

    // Per circuit duck: the circuit's centre, its radius, its height over the water, how much it climbs and dips, and
    // the bearing of its first waypoint. Duck1 to Duck3 fly nearest the hunter.
    private static readonly (Vector2 centre, float radius, float above, float swing, float phase)[] Circuits =
    [
        (new(-4f, -30f), 9f, 10f, 2f, 0f),
        (new(16f, -28f), 9f, 11f, 2.5f, 120f),
        (new(6f, -16f), 11f, 12f, 3f, 240f),
        (new(-16f, -18f), 10f, 10f, 2f, 60f),
        (new(26f, -12f), 10f, 12f, 3f, 180f),
        (new(4f, -2f), 12f, 14f, 3f, 300f),
        (new(-14f, 4f), 11f, 12f, 2f, 30f),
        (new(22f, 8f), 11f, 14f, 2.5f, 150f),
        (new(8f, 16f), 12f, 15f, 3f, 270f),
    ];

    // The three route points over the water, and where the route ducks start and how high each flies.
    private static readonly Vector2[] RoutePoints = [new(-10f, -24f), new(22f, -20f), new(8f, 6f)];
    private static readonly (Vector2 start, float above)[] RouteDucks = [(new(-4f, -22f), 10f), (new(14f, -8f), 13f), (new(4f, 2f), 16f)];

    private static readonly PackPaths.Roam[] StagCircuits =
    [
        new(0, new(4f, -6f), 7f, 20f),
        new(1, new(-4f, -6f), 7f, 200f),
        new(0, new(-6f, 8f), 6f, 110f),
        new(1, new(6f, 8f), 6f, 290f),
        // Not on the far shore at 150 m, where a night stag is past a 2 x scope: on the near sides of the two shores.
        new(0, new(10f, -14f), 6f, 60f),
        new(1, new(-10f, -14f), 6f, 240f),
        new(0, new(-2f, -18f), 6f, 150f),
    ];

    private static readonly float[] RunOut = [12f, 22f, 32f];
    private static readonly float[] RunAside = [6f, -4f, 2f];

    public static readonly SkyMaterial DaySky = new("lake day", LakeShore.Plan.light.skyTop, LakeShore.Plan.light.skyHorizon, LakeShore.Plan.light.fogColor);
    public static readonly SkyMaterial NightSky = NightForestPacks.NightSky;
    /// <summary>A thin moon: enough to make out the shore, not the birds against it.</summary>
    public static readonly Color Moon = Color.FromHex(0x2C3550);

    public static void Build(World world, VantagePoint at, DuckLevelController setup)
    {
        var water = at.ground.waterLevel;
        for (var n = 1; n <= CircuitDucks; n++)
        {
            var (centre, radius, above, swing, phase) = Circuits[n - 1];
            setup.Duck[n] = CircuitDuck(world, n, centre, radius, water + above, swing, phase);
        }
        for (var k = 0; k < RoutePoints.Length; k++)
        {
            var point = world.CreateObject($"Route point {k + 1}");
            point.tag = RouteAnimal.RouteTag + (k + 1);
            point.transform.position = new Vector3(RoutePoints[k].X, water + 12f, RoutePoints[k].Y);
        }
        for (var k = 0; k < RouteDucks.Length; k++)
        {
            var n = CircuitDucks + 1 + k;
            var group = world.CreateObject($"Duck{n}");
            var (start, above) = RouteDucks[k];
            var duck = RoamerKit.Build<Duck_Controller>(world, RoamerKit.Duck, $"Duck {n}", new Vector3(start.X, water + above, start.Y), 0f, group);
            duck.Speed = DuckSpeed;
            setup.Duck[n] = group;
        }

        var label = ScoreLabel.Template(world, MeadowHerds.LabelName);
        for (var n = 1; n <= StagGroups; n++)
        {
            var (group, centre, circuit) = PackPaths.Group(world, at, $"Stag{n}", $"Stag{n}", StagCircuits[n - 1]);
            setup.Stag[n] = group;
            var run = PackPaths.Away(world, group, $"Stag{n} Run", at, centre, RunOut, RunAside);
            var (start, yaw) = PackPaths.Start(at, circuit);
            var stag = StagKit.Build<Stag_Controller>(world, $"Stag {n}", start, yaw, label, group);
            (stag.starttarget, stag.target2, stag.target3, stag.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
            (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (run[0], run[1], run[2]);
        }

        setup.DuckTree = ShoreReeds(world, at, "DuckTree", NearShoreFrom, 30f, 18);
        setup.StagTree = Scenery(world, at, "StagTree", k => Trees.Broadleaf(k % 3), new(-6f, 26f), 34f, 8, 1f);
        setup.mainlight = world.CreateObject("mainlight");
        (setup.skyboxday, setup.skyboxnight, setup.moonlight) = (DaySky, NightSky, Moon);
    }

    private static GameObject CircuitDuck(World world, int n, Vector2 centre, float radius, float height, float swing, float phase)
    {
        var group = world.CreateObject($"Duck{n}");
        var circuit = PackPaths.AirCircuit(world, group, $"Duck{n}", centre, radius, height, swing, phase);
        RoamerKit.Circling<Duck_ControllerNew>(world, RoamerKit.Duck, $"Duck {n}", circuit, DuckSpeed, DuckTurn, phase, group);
        return group;
    }

    // The duck levels' reeds fringe the near bay's shore, between the stand and the ducks: each clump on a line from
    // the bay toward the stand, at the first ground that rises out of the water.
    private static readonly Vector2 NearShoreFrom = new(-8f, -26f);

    private static GameObject ShoreReeds(World world, VantagePoint at, string name, Vector2 from, float across, int count)
    {
        var set = world.CreateObject(name);
        var ground = at.ground;
        for (var k = 0; k < count; k++)
        {
            var x = from.X + across * k / (count - 1f) + 1.3f * MathF.Sin(k * 2.3f);
            var z = from.Y;
            while (z > from.Y - 40f && ground.HeightAt(x, z) < ground.waterLevel - 0.25f) z -= 0.5f;
            z += 1.2f * MathF.Sin(k * 1.7f);
            Planting.Place(world, $"{name} {k + 1}", Reeds.Clump(k % 3), ground.Ground(x, z) - Vector3.UnitY * 0.1f, 37f * k, 1.5f, set);
        }
        return set;
    }

    // A row of plants along a shore, each on the ground where it stands.
    private static GameObject Scenery(World world, VantagePoint at, string name, Func<int, MeshData> mesh, Vector2 from, float across, int count, float scale)
    {
        var set = world.CreateObject(name);
        for (var k = 0; k < count; k++)
        {
            var x = from.X + across * k / (count - 1f);
            var z = from.Y + 3f * MathF.Sin(k * 1.7f);
            Planting.Place(world, $"{name} {k + 1}", mesh(k), at.ground.Ground(x, z), 37f * k, scale, set);
        }
        return set;
    }
}
