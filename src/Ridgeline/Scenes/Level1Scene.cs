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
        HuntGround.Build(world, GroundKind.NightForest);
        RifleRigKit.Add(world);
    }
}
