/*
 * Builds the snowfield hunt in one pass, with one rig transform shared by the controller, the
 * packs and the career staging.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The snowfield where stags and wolves are hunted.</summary>
public static class Level6Scene
{
    public const string Name = "Level6";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.Snowfield);
        RifleRigKit.Add(world);

        var rig = GogglesKit.Rig(world);
        var setup = new Level_Controller_Snow { playerTransform = rig, motor = GogglesKit.Motor(world) };
        SnowfieldPacks.Build(world, at, setup, rig);
        CareerStaging.Snowfield(world, at, setup, rig);
        GogglesKit.Dress(world, setup);
        // Attached last, after the pack, staging and goggles steps have all been given the
        // controller.
        world.CreateObject("Level_Controller_Snow").AddComponent(setup);
    }
}
