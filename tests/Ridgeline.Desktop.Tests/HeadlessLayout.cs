using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>A scene drawn headless at a window's size, to find where the real window draws its controls.</summary>
internal static class HeadlessLayout
{
    public static HeadlessHost Load(string scene, int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load(scene);
        host.Step();
        return host;
    }
}
