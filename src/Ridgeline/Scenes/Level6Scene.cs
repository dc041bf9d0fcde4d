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
        HuntGround.Build(world, GroundKind.Snowfield);
        RifleRigKit.Add(world);
    }
}
