/*
 * Assembles the night forest hunt in a world. The shared kit, the ground and the rifle rig go in
 * first, then one LevelController is passed through the pack, goggles and career steps. The
 * ambience is a separate object handed over as backm.
 */
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The night forest where wolves and boars are hunted.</summary>
public static class Level1Scene
{
    public const string Name = "Level1";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        var at = HuntGround.Build(world, GroundKind.NightForest);
        RifleRigKit.Add(world);

        var setup = new LevelController { backm = Ambience(world) };
        var rig = GogglesKit.Rig(world);
        NightForestPacks.Build(world, at, setup, rig);
        GogglesKit.Dress(world, setup);
        CareerStaging.NightForest(world, at, setup, rig);
        world.CreateObject("LevelController").AddComponent(setup);
    }

    // Crickets, wind and a far howl, looping under the hunt while music is on.
    private static GameObject Ambience(World world)
    {
        var template = world.CreateObject(LevelController.AmbienceName + " template");
        template.AddComponent(new AudioSource
        {
            clip = PredatorSounds.NightForest, loop = true, volume = 0.6f, playOnAwake = world.Store.GetInt(Progress.Keys.Music) == 1,
        });
        // The template stays inactive, and its playOnAwake was settled at build time: true only
        // when the stored music value is 1.
        template.SetActive(false);
        return template;
    }
}
