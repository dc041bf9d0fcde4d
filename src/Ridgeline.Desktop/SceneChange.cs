using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// What the host does as a scene loads, at the end of the load's frame, behind the busy indicator: the GPU lets go of
/// what no scene has shown lately and the memory the scene just left held goes back, never in a frame a player sees.
/// </summary>
public static class SceneChange
{
    public static void Watch(World world, Renderer renderer, PictureRenderer pictures, DiagnosticLog log) =>
        world.Scenes.sceneLoaded += (name, _) =>
        {
            renderer.SceneLoaded(world);
            pictures.SceneLoaded();
            NativeHeap.Trim();
            // The scene just left is garbage now: a background collection frees it beside the next frames, so its
            // memory serves the next scene instead of adding to it.
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
            var (count, bytes) = pictures.cached;
            log.Line($"{renderer.MeshesLine(name)}; {count} pictures cached ({bytes / (1024 * 1024)} MiB)");
        };
}
