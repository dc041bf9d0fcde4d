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
        HuntGround.Build(world, GroundKind.NightMeadow);
        RifleRigKit.Add(world);
    }
}
