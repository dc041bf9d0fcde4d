using Ridgeline.Platform;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Scenes;

/// <summary>The hills where wolves, boars and eagles are hunted from a vantage point.</summary>
public static class Level4Scene
{
    public const string Name = "Level4";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntGround.Build(world, GroundKind.Hills);
        RifleRigKit.Add(world);
    }
}
