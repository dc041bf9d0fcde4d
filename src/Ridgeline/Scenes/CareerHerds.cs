using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// The animals of the career's own grounds, one per group: a stag with its circuit and run points away from the
/// hunter, a lion with its circuit and two attack points toward him, a snow bear with its circuit, a brown bear on the
/// scene's tagged route, and the route points themselves. The scenes say where each group roams.
/// </summary>
public static class CareerHerds
{
    private static readonly float[] RunOut = [12f, 22f, 32f];
    private static readonly float[] RunAside = [6f, -4f, 2f];
    private static readonly float[] LionAlong = [0.4f, 0.8f];
    private static readonly float[] LionAside = [-5f, 3f];

    public static GameObject Stag<T>(World world, VantagePoint at, string name, PackPaths.Roam roam, GameObject label, Transform player)
        where T : StagBehaviour, new()
    {
        var (group, centre, circuit) = PackPaths.Group(world, at, name, name, roam);
        var run = PackPaths.Away(world, group, $"{name} Run", at, centre, RunOut, RunAside);
        var (start, yaw) = PackPaths.Start(at, circuit);
        var stag = StagKit.Build<T>(world, name.Replace("Stag", "Stag "), start, yaw, label, group);
        (stag.starttarget, stag.target2, stag.target3, stag.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (run[0], run[1], run[2]);
        stag.player = player;
        return group;
    }

    public static GameObject Lion(World world, VantagePoint at, string name, PackPaths.Roam roam, Transform player)
    {
        var (group, centre, circuit) = PackPaths.Group(world, at, name, name, roam);
        var route = PackPaths.Route(world, group, $"{name} Attack", at, centre, LionAlong, LionAside);
        var (start, yaw) = PackPaths.Start(at, circuit);
        var lion = PredatorKit.Build<LionController>(world, PredatorKit.Lion, name.Replace("Lion", "Lion "), start, yaw, group);
        (lion.starttarget, lion.target2, lion.target3, lion.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        (lion.attackpoint1, lion.attackpoint2, lion.player) = (route[0], route[1], player);
        return group;
    }

    public static GameObject Bear(World world, VantagePoint at, string name, PackPaths.Roam roam, Transform player)
    {
        var (group, _, circuit) = PackPaths.Group(world, at, name, name, roam);
        var (start, yaw) = PackPaths.Start(at, circuit);
        var bear = PredatorKit.Build<Bear_Controller_Snow>(world, PredatorKit.SnowBear, name.Replace("Bear", "Bear "), start, yaw, group);
        (bear.starttarget, bear.target2, bear.target3, bear.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
        bear.player = player;
        return group;
    }

    /// <summary>The scene's three tagged route points, on the ground at the given spots.</summary>
    public static void RoutePoints(World world, VantagePoint at, Vector2[] spots)
    {
        for (var k = 0; k < spots.Length; k++)
        {
            var point = world.CreateObject($"Route point {k + 1}");
            point.tag = RouteAnimal.RouteTag + (k + 1);
            point.transform.position = at.ground.Ground(spots[k].X, spots[k].Y);
        }
    }

    /// <summary>A brown bear that roams the tagged route from <paramref name="start"/> and charges the hunter once he has fired.</summary>
    public static GameObject RouteBear(World world, VantagePoint at, string name, Vector2 start, Transform player) =>
        RouteBear<BearEnemy1>(world, at, name, start, player);

    /// <summary>The same with the charge of the given kind of route bear.</summary>
    public static GameObject RouteBear<T>(World world, VantagePoint at, string name, Vector2 start, Transform player) where T : RouteBear, new()
    {
        var group = world.CreateObject(name);
        var bear = RoamerKit.Build<T>(world, RoamerKit.Bear, name.Replace("Bear", "Bear "), at.ground.Ground(start.X, start.Y), 0f, group);
        bear.myplayer = player;
        return group;
    }

    /// <summary>The groups of one family, Name1 … NameN, placed on the given circuits.</summary>
    public static GameObject[] Groups(string family, PackPaths.Roam[] roams, Func<string, PackPaths.Roam, GameObject> build) =>
        roams.Select((roam, i) => build($"{family}{i + 1}", roam)).ToArray();
}
