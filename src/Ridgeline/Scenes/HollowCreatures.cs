using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the night hollow's creatures live: two horned monsters on the left-hand and far right-hand floor, the gorilla
/// on the right, two shamblers between them, two winged beasts wheeling over the floor at the hunter's height, and
/// two grey wolves standing about the far floor, which the keyboard can walk, and a bear on the floor's tagged route that
/// charges the stand once the shooting starts. One group per creature, each with its circuit and, for the monsters, the
/// attack route toward the stand.
/// </summary>
public static class HollowCreatures
{
    public const float WingedSpeed = 6.5f, WingedTurn = 2f;

    private static readonly PackPaths.Roam[] Monsters = [new(0, new(0f, 0f), 6f, 30f), new(3, new(0f, 0f), 6f, 210f)];
    private static readonly PackPaths.Roam Gorilla = new(1, new(0f, 0f), 6f, 120f);
    private static readonly PackPaths.Roam[] Shamblers = [new(2, new(0f, 0f), 7f, 300f), new(1, new(-6f, 14f), 5f, 60f)];
    // Per winged beast: the circuit's centre, radius, height over the hunter's eye, climb and dip, and first bearing.
    private static readonly (Vector2 centre, float radius, float above, float swing, float phase)[] Wings =
        [(new(-14f, -4f), 13f, 3f, 2f, 0f), (new(14f, 10f), 14f, 5f, 2f, 180f)];
    private static readonly (int area, Vector2 offset, float yaw)[] Wolves = [(2, new(8f, -6f), 140f), (3, new(-7f, -8f), 230f)];

    // The bear's route across the far floor, where it starts, and the points it charges by: one of the first three on
    // the near floor, then the last below the stand.
    private static readonly (int area, Vector2 offset)[] BearRoute = [(2, new(-6f, 6f)), (3, new(6f, 4f)), (2, new(14f, -8f))];
    private static readonly (int area, Vector2 offset) BearStart = (3, new(0f, 8f));
    private static readonly (int area, Vector2 offset)[] BearAttack = [(0, new(8f, -4f)), (1, new(-8f, -4f)), (0, new(20f, -14f))];
    private const float LastAttackOut = 14f;

    // The monsters' attack route: five points most of the way to the stand, swinging left and right of the line.
    private static readonly float[] RouteAlong = [0.2f, 0.35f, 0.5f, 0.65f, 0.8f];
    private static readonly float[] RouteAside = [-4f, 3f, -3f, 4f, -2f];

    /// <summary>The groups the hunts stage, one array per kind of creature.</summary>
    public sealed record Groups(GameObject[] monsters, GameObject gorilla, GameObject[] shamblers, GameObject[] winged, GameObject[] wolves, GameObject bear)
    {
        public GameObject[] All => [.. monsters, gorilla, .. shamblers, .. winged, .. wolves, bear];
    }

    public static Groups Build(World world, VantagePoint at, GameObject label)
    {
        var monsters = CareerHerds.Groups("Monster", Monsters, (n, r) => Predator(world, at, n, r, PredatorKit.Monster, label, gorilla: false));
        var gorilla = Predator(world, at, "Gorilla1", Gorilla, PredatorKit.Gorilla, label, gorilla: true);
        var shamblers = CareerHerds.Groups("Shambler", Shamblers, (n, r) => Shambler(world, at, n, r));
        var winged = Wings.Select((w, i) => WingedGroup(world, at, $"Winged{i + 1}", w)).ToArray();
        var wolves = Wolves.Select((w, i) => Wolf(world, at, $"Wolf{i + 1}", w)).ToArray();
        return new Groups(monsters, gorilla, shamblers, winged, wolves, Bear(world, at));
    }

    private static GameObject Predator(World world, VantagePoint at, string name, PackPaths.Roam roam, PredatorKit.Look look, GameObject label, bool gorilla)
    {
        var (group, centre, circuit) = PackPaths.Group(world, at, name, name, roam);
        var route = PackPaths.Route(world, group, $"{name} Attack", at, centre, RouteAlong, RouteAside);
        var (start, yaw) = PackPaths.Start(at, circuit);
        // Each numbers itself as it starts, after the family's name.
        var monster = PredatorKit.Build<MonsterAgressive>(world, look, gorilla ? "Gorilla " : "Monster ", start, yaw, group);
        (monster.starttarget, monster.target2, monster.target3, monster.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        (monster.attackpoint1, monster.attackpoint2, monster.attackpoint3, monster.attackpoint4, monster.attackpoint5) =
            (route[0], route[1], route[2], route[3], route[4]);
        monster.isGorila = gorilla;
        monster.Damash = CreatureKit.StartingDamage;
        monster.labelobject = label;
        return group;
    }

    private static GameObject Shambler(World world, VantagePoint at, string name, PackPaths.Roam roam)
    {
        var (group, _, circuit) = PackPaths.Group(world, at, name, name, roam);
        var (start, yaw) = PackPaths.Start(at, circuit);
        var shambler = CreatureKit.Shambler(world, name.Replace("Shambler", "Shambler "), start, yaw, group);
        (shambler.starttarget, shambler.target2, shambler.target3, shambler.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        return group;
    }

    private static GameObject WingedGroup(World world, VantagePoint at, string name, (Vector2 centre, float radius, float above, float swing, float phase) w)
    {
        var group = world.CreateObject(name);
        var circuit = PackPaths.AirCircuit(world, group, name, w.centre, w.radius, at.eye.Y + w.above, w.swing, w.phase);
        CreatureKit.Winged(world, name.Replace("Winged", "Winged beast "), circuit, WingedSpeed, WingedTurn, group);
        return group;
    }

    private static GameObject Bear(World world, VantagePoint at)
    {
        CareerHerds.RoutePoints(world, at, BearRoute.Select(p => Spot(at, p)).ToArray());
        for (var k = 0; k < BearAttack.Length; k++) AttackPoint(world, at, k + 1, Spot(at, BearAttack[k]));
        // The last one straight out from the stand, below it.
        var stand = PackPaths.Flat(at.vantage);
        var toHollow = Vector2.Normalize(PackPaths.Flat(at.areas[0] + at.areas[1]) / 2f - stand);
        AttackPoint(world, at, BearEnemy.LastAttackPoint, stand + toHollow * LastAttackOut);
        var start = Spot(at, BearStart);
        return CareerHerds.RouteBear<BearEnemy>(world, at, "Bear1", start, GogglesKit.Rig(world));
    }

    private static void AttackPoint(World world, VantagePoint at, int n, Vector2 spot)
    {
        var point = world.CreateObject($"Attack point {n}");
        point.tag = BearEnemy.AttackTag + n;
        point.transform.position = at.ground.Ground(spot.X, spot.Y);
    }

    private static Vector2 Spot(VantagePoint at, (int area, Vector2 offset) p) => PackPaths.Flat(at.areas[p.area]) + p.offset;

    // A wolf standing in the hollow, as the hills' standing wolves do: it keeps to the ground and plays no clip of its
    // own, so the arrow keys can walk and run it and turn it about.
    private static GameObject Wolf(World world, VantagePoint at, string name, (int area, Vector2 offset, float yaw) w)
    {
        var group = world.CreateObject(name);
        var spot = PackPaths.Flat(at.areas[w.area]) + w.offset;
        var wolf = WalkerKit.Build<Wolf_Idle>(world, WalkerKit.Wolf, name.Replace("Wolf", "Wolf "), at.ground.Ground(spot.X, spot.Y), w.yaw, group);
        wolf.gameObject.AddComponent(new Move());
        return group;
    }
}
