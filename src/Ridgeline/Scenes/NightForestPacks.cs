using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the night forest's animals live: seven wolf groups, each a wolf with a circuit near one of the clearings and
/// an attack route of five points down the glade to the hunter's rise, six boar groups on the near side of the
/// clearings, the rocks that only a day scene keeps, and the two skies.
/// </summary>
public static class NightForestPacks
{
    public const int WolfGroups = 7;
    public const int BoarGroups = 6;
    /// <summary>Wolves trot their circuits and come at a lope: quick enough to frighten, slow enough to shoot.</summary>
    public const float WalkSpeed = 1.6f, RunSpeed = 5f;

    // Per group: the clearing it roams near, the offset of its circuit's centre, the circuit's radius and the bearing
    // of its first waypoint. wolfnight1 and wolfnight2 roam the two clearings nearest the hunter.
    private static readonly PackPaths.Roam[] Circuits =
    [
        new(0, new(3f, 2f), 7f, 30f),
        new(1, new(-3f, 2f), 7f, 210f),
        new(0, new(-7f, 10f), 6f, 120f),
        new(1, new(6f, 11f), 6f, 300f),
        new(2, new(-6f, -3f), 8f, 60f),
        new(2, new(7f, 4f), 7f, 240f),
        new(2, new(0f, 12f), 6f, 0f),
    ];

    // Boars root on the near side of the two near clearings, walkers and standers mixed; boar1 to boar3 (the first
    // night level) two walkers and a stander.
    private static readonly QuietGroups.Spot[] Boars =
    [
        new(true, new(0, new(8f, -14f), 7f, 60f)),
        new(false, new(1, new(-8f, -16f), 0f, 220f)),
        new(true, new(1, new(-2f, -6f), 7f, 300f)),
        new(false, new(0, new(14f, -22f), 0f, 30f)),
        new(true, new(0, new(2f, -4f), 7f, 150f)),
        new(true, new(1, new(-14f, -24f), 6f, 10f)),
    ];
    /// <summary>Boars root about slowly.</summary>
    public const float BoarWalk = 1.2f;

    // Fractions of the way from the circuit to the rise, and how far aside each point swings.
    private static readonly float[] Along = [0.2f, 0.4f, 0.6f, 0.75f, 0.88f];
    private static readonly float[] Aside = [4f, -5f, 4f, -3f, 1.5f];

    public static readonly SkyMaterial DaySky = new("dusk", Color.FromHex(0x3D5C8C), Color.FromHex(0xB39A8A), Color.FromHex(0x6D6E80));
    public static readonly SkyMaterial NightSky = new("night", Color.FromHex(0x050A18), Color.FromHex(0x18233D), Color.FromHex(0x0E1424));

    public static void Build(World world, VantagePoint at, LevelController setup, Transform player)
    {
        for (var n = 1; n <= WolfGroups; n++)
            setup.wolfnight[n] = Wolf(world, at, $"wolfnight{n}", n, Circuits[n - 1], Along, Aside, player);
        for (var n = 1; n <= BoarGroups; n++)
            setup.boar[n] = QuietGroups.Group<BoarController_Walk, BoarController_Idle>(world, at, WalkerKit.Boar, $"boar{n}", $"Boar {n}", Boars[n - 1], BoarWalk);

        setup.rocks = world.CreateObject("rocks");
        for (var k = 0; k < at.areas.Count; k++)
        {
            var a = at.areas[k];
            var spot = at.ground.Ground(a.X + 9f, a.Z - 6f);
            Planting.Place(world, "Rock", Rocks.Boulder(k % 4), spot - Vector3.UnitY * 0.3f, 40f * k, 1.6f, setup.rocks);
        }
        setup.mainlight = world.CreateObject("mainlight");
        (setup.skyboxday, setup.skyboxnight) = (DaySky, NightSky);
    }

    /// <summary>A group of one wolf with its circuit, its attack route to the hunter and the speeds of every pack.</summary>
    public static GameObject Wolf(World world, VantagePoint at, string groupName, int n, PackPaths.Roam roam, float[] along, float[] aside, Transform player)
    {
        var (group, centre, circuit) = PackPaths.Group(world, at, groupName, $"Wolf{n}", roam);
        var route = PackPaths.Route(world, group, $"Wolf{n} Attack", at, centre, along, aside);
        var (start, yaw) = PackPaths.Start(at, circuit);
        var wolf = PredatorKit.Build<Wolf_Controller>(world, PredatorKit.Wolf, $"Wolf {n}", start, yaw, group);
        (wolf.starttarget, wolf.target2, wolf.target3, wolf.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        (wolf.attackpoint1, wolf.attackpoint2, wolf.attackpoint3, wolf.attackpoint4, wolf.attackpoint5) =
            (route[0], route[1], route[2], route[3], route[4]);
        (wolf.moveSpeed, wolf.runSpeed, wolf.player) = (WalkSpeed, RunSpeed, player);
        return group;
    }
}
