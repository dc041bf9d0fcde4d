using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;
using static Ridgeline.Progress.Keys.Career;

namespace Ridgeline.Scenes;

/// <summary>The career's dry plain at sunset, where stags graze and lions hunt.</summary>
public static class Level8Scene
{
    public const string Name = CareerMissions.Level8;

    /// <summary>
    /// Row order matters: the stages pick stag groups by index up to stags[3], so dropping or
    /// moving a row changes which animals a stage uses.
    /// </summary>
    private static readonly PackPaths.Roam[] StagCircuits =
    [
        new(0, new(2f, 2f), 8f, 20f), new(1, new(-4f, 6f), 7f, 200f), new(0, new(-6f, -8f), 6f, 100f), new(2, new(4f, -4f), 7f, 300f),
    ];

    private static readonly PackPaths.Roam[] LionCircuits = [new(2, new(-4f, 2f), 7f, 60f), new(1, new(4f, -6f), 6f, 240f)];

    // Rabbits keep to the near grass, halfway from the stand to the left-hand and right-hand areas, where a scope
    // finds them quickly: a hopper and a sitter on the left, a hopper on the right.
    private static readonly QuietGroups.Spot[] Rabbits =
    [
        new(true, new(0, new(17f, -30f), 5f, 30f)),
        new(false, new(0, new(24f, -38f), 0f, 150f)),
        new(true, new(1, new(-15f, -34f), 5f, 250f)),
    ];

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, DryPlain.Plan);
        RifleRigKit.Add(world);
        var player = GogglesKit.Rig(world);
        var label = ScoreLabel.Template(world, MeadowHerds.LabelName);

        // The far pair are walkers: they keep to their rounds through the shooting, so the two-stag mission over the
        // far grass is one of patience, not of chasing a fleeing herd.
        var stags = CareerHerds.Groups("Stag", StagCircuits, (n, r) => n is "Stag3" or "Stag4"
            ? CareerHerds.Stag<StagController_Walking>(world, at, n, r, label, player)
            : CareerHerds.Stag<Stag_Controller>(world, at, n, r, label, player));
        var lions = CareerHerds.Groups("Lion", LionCircuits, (n, r) => CareerHerds.Lion(world, at, n, r, player));
        var rabbits = Enumerable.Range(0, Rabbits.Length).Select(n => QuietGroups.Group<Rabbit_ControllerNew, Rabbit_Idle>(
            world, at, WalkerKit.Rabbit, $"Rabbit{n + 1}", $"Rabbit {n + 1}", Rabbits[n], MeadowHerds.RabbitRun)).ToArray();
        var overStags = PackPaths.Vantage(world, "stagcampoint", at.eye, (at.areas[0] + at.areas[1]) / 2f + System.Numerics.Vector3.UnitY);
        var overLions = PackPaths.Vantage(world, "LionCamPoint", at.eye, (at.areas[1] + at.areas[2]) / 2f + System.Numerics.Vector3.UnitY);
        var overRabbits = PackPaths.Vantage(world, "Rabbitcampoint", at.eye, (at.vantage + (at.areas[0] + at.areas[1]) / 2f) / 2f);
        world.CreateObject("CareerController").AddComponent(new CareerController
        {
            groups = [.. stags, .. lions, .. rabbits],
            stages =
            [
                new("Staglevel1", [stags[0]], overStags),
                new("Staglevel2", [stags[0], stags[1]], overStags),
                new("Staglevel3", [stags[2], stags[3]], overStags),
                new("Staglevel4", stags, overStags),
                new(Lionlevel1, [lions[0]], overLions),
                new(Lionlevel2, lions, overLions),
                new("RabbitLevel1", rabbits, overRabbits),
            ],
            playerTransform = player,
            motor = GogglesKit.Motor(world),
        });
    }
}
