/*
 * Builds the night meadow hunt in one pass: common kit, ground and rifle rig, then a controller
 * that the flock and goggles steps receive before it is attached.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The night meadow where rabbits and eagles are hunted.</summary>
public static class Level2Scene
{
    public const string Name = "Level2";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.NightMeadow);
        RifleRigKit.Add(world);

        var setup = new Level_2_Controller();
        MeadowFlocks.Build(world, at, setup);
        GogglesKit.Dress(world, setup);
        world.CreateObject("Level_2_Controller").AddComponent(setup);
    }
}
