using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The lake where ducks are shot and stags come down to the shore.</summary>
public static class Level3Scene
{
    public const string Name = "Level3";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntSceneKit.AddCamera(world, new Vector3(0f, 8f, -40f), new Vector3(0f, 4f, 20f));
    }
}
