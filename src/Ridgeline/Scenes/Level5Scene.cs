using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The meadow where stags and rabbits graze.</summary>
public static class Level5Scene
{
    public const string Name = "Level5";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntGround.Build(world, GroundKind.Meadow);
        RifleRigKit.Add(world, practiceTarget: true);
    }
}
