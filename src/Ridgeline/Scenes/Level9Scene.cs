using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;
using static Ridgeline.Progress.Keys.Career;

namespace Ridgeline.Scenes;

/// <summary>The career's frozen pass, where snow stags, bears and lions roam the saddle between the flanks.</summary>
public static class Level9Scene
{
    public const string Name = CareerMissions.Level9;

    private static readonly PackPaths.Roam[] StagCircuits =
    [
        new(0, new(2f, 2f), 7f, 20f), new(0, new(-6f, 8f), 6f, 200f), new(1, new(4f, 6f), 6f, 100f), new(1, new(-4f, -6f), 6f, 300f),
    ];

    // The bears keep to the near sides of the two near fields, 50 to 70 m below the stand: four of them, with the
    // starting rifle's 2 x scope and thirteen rounds, are not to be hunted across the far field at 100 m.
    private static readonly PackPaths.Roam[] BearCircuits =
    [
        new(1, new(-6f, -10f), 6f, 30f), new(0, new(6f, -12f), 6f, 210f), new(0, new(10f, 0f), 5f, 120f), new(1, new(-10f, 0f), 5f, 300f),
    ];

    private static readonly PackPaths.Roam[] LionCircuits =
    [
        new(2, new(0f, 2f), 7f, 60f), new(0, new(-4f, 6f), 6f, 240f), new(1, new(-2f, 8f), 6f, 150f), new(2, new(-8f, -6f), 5f, 330f),
    ];

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, FrozenPass.Plan);
        RifleRigKit.Add(world);
        var player = GogglesKit.Rig(world);
        var label = ScoreLabel.Template(world, MeadowHerds.LabelName);

        // The right-hand pair, met only in the four-stag hunt, are calm stags that walk on through the shot: the two
        // that flee are the hunt's haste, these two its aim for the head.
        var stags = CareerHerds.Groups("Stag", StagCircuits, (n, r) => n is "Stag3" or "Stag4"
            ? CareerHerds.Stag<StagHeadShoot_Controller>(world, at, n, r, label, player)
            : CareerHerds.Stag<Stag_Controller_Snow>(world, at, n, r, label, player));
        var bears = CareerHerds.Groups("Bear", BearCircuits, (n, r) => CareerHerds.Bear(world, at, n, r, player));
        var lions = CareerHerds.Groups("Lion", LionCircuits, (n, r) => CareerHerds.Lion(world, at, n, r, player));
        var up = System.Numerics.Vector3.UnitY;
        var overStags = PackPaths.Vantage(world, "stagcampoint", at.eye, (at.areas[0] + at.areas[1]) / 2f + up);
        var overAll = PackPaths.Vantage(world, "PassCamPoint", at.eye, (at.areas[0] + at.areas[1] + at.areas[2]) / 3f + up);
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. stags, .. bears, .. lions],
            stages =
            [
                new(Stag_Snow_Level1, stags[..2], overStags),
                new(Stag_Snow_Level2, stags, overStags),
                new(Bear_Snow_Level1, bears[..2], overAll),
                new(Bear_Snow_Level2, bears, overAll),
                new(Lion_Snow_Level1, lions[..2], overAll),
                new(Lion_Snow_Level2, lions, overAll),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
        });
    }
}
