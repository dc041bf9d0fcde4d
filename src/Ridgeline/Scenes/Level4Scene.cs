using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The hills where wolves, boars and eagles are hunted from a vantage point.</summary>
public static class Level4Scene
{
    public const string Name = "Level4";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.Hills);
        RifleRigKit.Add(world);
        // A shower blows over the hills a few seconds in; the windmill on the far ridge turns in the same wind.
        AmbienceKit.Rain(world, after: 4f);
        WindmillKit.Add(world, at.ground, new Vector2(26f, 74f), at.eye);

        var setup = new WolfInstantiate
        {
            player = world.Find(RifleRigKit.RigName)!.transform,
            motor = world.FindObjectOfType<FirstPersonController>(),
        };
        GoldenHillsHerds.Build(world, at, setup);
        world.CreateObject("WolfInstantiate").AddComponent(setup);
    }
}
