using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The snowfield where stags and wolves are hunted.</summary>
public static class Level6Scene
{
    public const string Name = "Level6";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntSceneKit.AddCamera(world, new Vector3(0f, 8f, -40f), new Vector3(0f, 4f, 20f));
    }
}
