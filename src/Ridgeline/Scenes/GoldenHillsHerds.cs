using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the golden hills' animals live: three wolf groups on the right-hand shelf, eight boar groups on the left-hand
/// shelf and the slope below the crag, walkers and standers mixed, the eagle groups (in GoldenHillsEagles), and the four vantages, all
/// on the crag, each facing the country its animals roam.
/// </summary>
public static class GoldenHillsHerds
{
    public const int WolfGroups = 3;
    public const int BoarGroups = 8;
    public const int EagleGroups = 12;
    /// <summary>Hill wolves trot; boars root about slowly.</summary>
    public const float WolfWalk = 1.6f, BoarWalk = 1.2f;

    // Area 0 is the left-hand shelf, area 1 the right-hand one, area 2 the far one. Offsets bring the groups down the
    // slope toward the crag, 35 to 60 m out, where the starting rifle's scope makes a boar plain.
    private static readonly QuietGroups.Spot[] Wolves =
    [
        new(true, new(1, new(-12f, -22f), 9f, 30f)),
        new(false, new(1, new(-20f, -34f), 0f, 250f)),
        new(true, new(1, new(-2f, -10f), 10f, 200f)),
    ];

    private static readonly QuietGroups.Spot[] Boars =
    [
        new(true, new(0, new(10f, -22f), 8f, 20f)),
        new(false, new(0, new(16f, -30f), 0f, 200f)),
        new(true, new(0, new(2f, -12f), 9f, 120f)),
        new(false, new(0, new(22f, -22f), 0f, 90f)),
        new(true, new(0, new(-2f, -2f), 9f, 300f)),
        new(true, new(0, new(20f, -8f), 8f, 160f)),
        new(false, new(0, new(8f, -34f), 0f, 330f)),
        new(true, new(0, new(28f, -32f), 7f, 60f)),
    ];

    public static void Build(World world, VantagePoint at, WolfInstantiate setup)
    {
        for (var n = 1; n <= WolfGroups; n++)
            setup.wolf[n] = QuietGroups.Group<Wolf_Controller_New, Wolf_Idle>(world, at, WalkerKit.Wolf, $"wolf{n}", $"Wolf {n}", Wolves[n - 1], WolfWalk);
        for (var n = 1; n <= BoarGroups; n++)
            setup.boar[n] = QuietGroups.Group<BoarController_Walk, BoarController_Idle>(world, at, WalkerKit.Boar, $"boar{n}", $"Boar {n}", Boars[n - 1], BoarWalk);

        var eye = at.eye;
        setup.wolfcampoint = PackPaths.Vantage(world, "wolfcampoint", eye, Centre(at, Wolves) + Vector3.UnitY);
        setup.BoarCamPoint1 = PackPaths.Vantage(world, "BoarCamPoint1", eye, Centre(at, Boars) + Vector3.UnitY);
        // The eagles' vantages look out and up, over the far shelf and over the gap between the two near ones.
        setup.eagle1campoint = PackPaths.Vantage(world, "eagle1campoint", eye, at.areas[2] + Vector3.UnitY * 30f);
        setup.eagle1campoint2 = PackPaths.Vantage(world, "eagle1campoint2", eye, (at.areas[1] + at.areas[2]) / 2f + Vector3.UnitY * 25f);
        GoldenHillsEagles.Build(world, at, setup, setup.eagle1campoint.position + setup.eagle1campoint.forward,
            setup.eagle1campoint2.position + setup.eagle1campoint2.forward);
    }

    // The middle of a family's groups, on the ground, for its vantage to face.
    private static Vector3 Centre(VantagePoint at, QuietGroups.Spot[] spots)
    {
        var sum = Vector2.Zero;
        foreach (var s in spots) sum += s.roam.offset + PackPaths.Flat(at.areas[s.roam.area]);
        var c = sum / spots.Length;
        return at.ground.Ground(c.X, c.Y);
    }
}
