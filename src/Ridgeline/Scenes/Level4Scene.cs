using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The hills where wolves, boars and eagles are hunted from a vantage point.</summary>
public static class Level4Scene
{
    public const string Name = "Level4";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntSceneKit.AddCamera(world, new Vector3(0f, 8f, -40f), new Vector3(0f, 4f, 20f));
    }
}
