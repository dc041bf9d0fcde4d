using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The meadow where stags and rabbits graze.</summary>
public static class Level5Scene
{
    public const string Name = "Level5";

    public static void Build(World world)
    {
        HuntSceneKit.Add(world);
        HuntSceneKit.AddCamera(world, new Vector3(0f, 8f, -40f), new Vector3(0f, 4f, 20f));
    }
}
