using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>
/// Where the snowfield's animals live: four stag groups in the left-hand field with run points away from the hunter,
/// six wolf groups across the right-hand and far fields with attack routes to the hunter's rise, and the two vantages,
/// one over the stags' field and one over the wolves'.
/// </summary>
public static class SnowfieldPacks
{
    public const int StagGroups = 4;
    public const int WolfGroups = 6;

    private static readonly PackPaths.Roam[] StagCircuits =
    [
        new(0, new(3f, 2f), 8f, 20f),
        new(0, new(-8f, 9f), 7f, 200f),
        new(0, new(9f, 12f), 7f, 100f),
        new(0, new(-4f, -8f), 6f, 300f),
    ];

    private static readonly PackPaths.Roam[] WolfCircuits =
    [
        new(1, new(-3f, 2f), 7f, 30f),
        new(1, new(6f, 10f), 6f, 210f),
        new(2, new(-6f, -2f), 7f, 120f),
        new(2, new(6f, 4f), 7f, 300f),
        new(1, new(-8f, -8f), 6f, 60f),
        new(2, new(0f, 12f), 6f, 240f),
    ];

    private static readonly float[] RunOut = [12f, 22f, 32f];
    private static readonly float[] RunAside = [6f, -4f, 2f];
    private static readonly float[] Along = [0.2f, 0.4f, 0.6f, 0.75f, 0.88f];
    private static readonly float[] Aside = [-4f, 5f, -4f, 3f, -1.5f];

    public static void Build(World world, VantagePoint at, Level_Controller_Snow setup, Transform player)
    {
        var label = ScoreLabel.Template(world, MeadowHerds.LabelName);
        for (var n = 1; n <= StagGroups; n++)
        {
            var (group, centre, circuit) = PackPaths.Group(world, at, $"Stag{n}", $"Stag{n}", StagCircuits[n - 1]);
            setup.Stag[n] = group;
            var run = PackPaths.Away(world, group, $"Stag{n} Run", at, centre, RunOut, RunAside);
            var (start, yaw) = PackPaths.Start(at, circuit);
            var stag = StagKit.Build<Stag_Controller_Snow>(world, $"Stag {n}", start, yaw, label, group);
            (stag.starttarget, stag.target2, stag.target3, stag.target4) = (circuit[0], circuit[1], circuit[2], circuit[3]);
            (stag.runpoint1, stag.runpoint2, stag.runpoint3) = (run[0], run[1], run[2]);
            stag.player = player;
        }
        for (var n = 1; n <= WolfGroups; n++)
            setup.Wolf[n] = NightForestPacks.Wolf(world, at, $"Wolf{n}", n, WolfCircuits[n - 1], Along, Aside, player);
        var eye = at.eye;
        setup.stagcampoint = PackPaths.Vantage(world, "stagcampoint", eye, at.areas[0] + Vector3.UnitY * 1.5f);
        setup.WolfCamPoint = PackPaths.Vantage(world, "WolfCamPoint", eye, (at.areas[1] + at.areas[2]) / 2f + Vector3.UnitY);
    }
}
