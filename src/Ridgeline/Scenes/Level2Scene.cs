using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The night meadow where rabbits and eagles are hunted.</summary>
public static class Level2Scene
{
    public const string Name = "Level2";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntSceneKit.AddCamera(world, new Vector3(0f, 8f, -40f), new Vector3(0f, 4f, 20f));
    }
}
