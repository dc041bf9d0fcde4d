using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>A small hunting ground that shows the engine end to end, until the hunting scenes arrive.</summary>
public static class SandboxScene
{
    public static void Build(World world)
    {
        var cam = world.CreateObject("Main Camera");
        cam.AddComponent(new Camera());
        cam.transform.position = new Vector3(0, 12, -30);
        cam.transform.LookAt(new Vector3(0, 4, 40));
    }
}
