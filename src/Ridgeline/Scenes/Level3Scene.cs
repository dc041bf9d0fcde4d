using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The lake where ducks are shot and stags come down to the shore.</summary>
public static class Level3Scene
{
    public const string Name = "Level3";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.Lake);
        RifleRigKit.Add(world);
        // A passing shower over the lake well into the hunt, under clouds that gather first.
        AmbienceKit.Rain(world, after: 30f, gather: 20f);

        var setup = new DuckLevelController();
        LakeFlocks.Build(world, at, setup);
        GogglesKit.Dress(world, setup);
        CareerStaging.Lake(world, at, setup);
        world.CreateObject("DuckLevelController").AddComponent(setup);
    }
}
