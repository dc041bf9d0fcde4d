using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the night meadow's animals live: eight rabbit groups running the meadow's three tagged route points below
/// the hunter, ten eagle groups over the low hills (eight flying circuits, two roaming the route points high up),
/// and the night sky and moon.
/// </summary>
public static class MeadowFlocks
{
    public const int RabbitGroups = 8, EagleGroups = 10, CircuitEagles = 8;
    public const float EagleSpeed = 6f, EagleTurn = 2f, RabbitSpeed = 3.5f;

    // The three route points, on the meadow below the hunter.
    private static readonly Vector2[] RoutePoints = [new(-22f, -34f), new(14f, -30f), new(-4f, -10f)];

    // Where each rabbit starts, spread round the route.
    private static readonly Vector2[] RabbitStarts =
        [new(-16f, -30f), new(6f, -32f), new(-2f, -16f), new(-12f, -18f), new(10f, -20f), new(-20f, -26f), new(0f, -26f), new(8f, -14f)];

    // Per circuit eagle: the circuit's centre, its radius, its height over the ground there, how much it climbs and
    // dips, and the bearing of its first waypoint. Eagle1 and Eagle2 wheel nearest the hunter.
    private static readonly (Vector2 centre, float radius, float above, float swing, float phase)[] Circuits =
    [
        (new(-18f, -42f), 12f, 14f, 3f, 0f),
        (new(10f, -38f), 12f, 15f, 3f, 120f),
        (new(-4f, -24f), 14f, 17f, 4f, 240f),
        (new(24f, -20f), 13f, 16f, 3f, 60f),
        (new(-30f, -16f), 13f, 16f, 3f, 180f),
        (new(6f, -4f), 15f, 18f, 4f, 300f),
        (new(-16f, 8f), 14f, 18f, 3f, 30f),
        (new(20f, 10f), 14f, 19f, 4f, 150f),
    ];

    // Where the two route eagles start and how high over the hunter's foot each flies.
    private static readonly (Vector2 start, float above)[] RouteEagles = [(new(-10f, -28f), 16f), (new(8f, -20f), 20f)];

    /// <summary>A low moon: the meadow shows as shapes, the animals hardly at all without the goggles.</summary>
    public static readonly Color Moon = Color.FromHex(0x26304A);

    public static void Build(World world, VantagePoint at, Level_2_Controller setup)
    {
        for (var k = 0; k < RoutePoints.Length; k++)
        {
            var point = world.CreateObject($"Route point {k + 1}");
            point.tag = RouteAnimal.RouteTag + (k + 1);
            point.transform.position = at.ground.Ground(RoutePoints[k].X, RoutePoints[k].Y);
        }
        for (var n = 1; n <= RabbitGroups; n++)
        {
            var group = world.CreateObject($"Rabbit{n}");
            var start = RabbitStarts[n - 1];
            var rabbit = RoamerKit.Build<Rabbit_Controller>(world, RoamerKit.Rabbit, $"Rabbit {n}", at.ground.Ground(start.X, start.Y), 0f, group);
            rabbit.Speed = RabbitSpeed;
            setup.Rabbit[n] = group;
        }
        for (var n = 1; n <= CircuitEagles; n++)
        {
            var (centre, radius, above, swing, phase) = Circuits[n - 1];
            setup.Eagle[n] = CircuitEagle(world, n, centre, radius, at.ground.HeightAt(centre.X, centre.Y) + above, swing, phase);
        }
        for (var k = 0; k < RouteEagles.Length; k++)
        {
            var n = CircuitEagles + 1 + k;
            var group = world.CreateObject($"Eagle{n}");
            var (start, above) = RouteEagles[k];
            var eagle = RoamerKit.Build<Eagle_Controller>(world, RoamerKit.Eagle, $"Eagle {n}", new Vector3(start.X, at.vantage.Y + above, start.Y), 0f, group);
            eagle.Speed = EagleSpeed;
            setup.Eagle[n] = group;
        }
        setup.mainlight = world.CreateObject("mainlight");
        (setup.skyboxnight, setup.moonlight) = (NightForestPacks.NightSky, Moon);
    }

    private static GameObject CircuitEagle(World world, int n, Vector2 centre, float radius, float height, float swing, float phase)
    {
        var group = world.CreateObject($"Eagle{n}");
        var circuit = PackPaths.AirCircuit(world, group, $"Eagle{n}", centre, radius, height, swing, phase);
        RoamerKit.Circling<Eagle_controllerNew>(world, RoamerKit.Eagle, $"Eagle {n}", circuit, EagleSpeed, EagleTurn, phase, group);
        return group;
    }
}
