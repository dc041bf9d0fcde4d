using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The meadow where stags and rabbits graze.</summary>
public static class Level5Scene
{
    public const string Name = "Level5";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.Meadow);
        // The practice board stays until the rifle's tests have a range of their own; it stands short of the herds.
        RifleRigKit.Add(world, practiceTarget: true);

        var setup = new StagInstantiate();
        MeadowHerds.Build(world, at, setup);
        setup.player = world.Find(RifleRigKit.RigName)!.transform;
        setup.motor = world.FindObjectOfType<FirstPersonController>();
        world.CreateObject("StagInstantiate").AddComponent(setup);
    }
}
