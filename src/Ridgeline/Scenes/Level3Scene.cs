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
        HuntGround.Build(world, GroundKind.Lake);
        RifleRigKit.Add(world);
        // A passing shower over the lake, well into the hunt.
        AmbienceKit.Rain(world, after: 20f);
    }
}
