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
        // Clouds blow in over the golden hills and bring a shower well into the hunt; the windmill on the far ridge
        // turns in the same wind.
        AmbienceKit.Rain(world, after: 45f, gather: 30f);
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
