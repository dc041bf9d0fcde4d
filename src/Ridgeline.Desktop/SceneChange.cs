using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// What the host does as a scene loads, at the end of the load's frame, behind the busy indicator: the GPU lets go of
/// what no scene has shown lately and the C heap's freed pages go back to the system, never in a frame a player sees.
/// </summary>
public static class SceneChange
{
    public static void Watch(World world, Renderer renderer, PictureRenderer pictures, DiagnosticLog log) =>
        world.Scenes.sceneLoaded += (name, _) =>
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            renderer.SceneLoaded(world);
            pictures.SceneLoaded();
            var released = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            NativeHeap.Trim();
            var trimmed = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds - released;
            var (count, bytes) = pictures.cached;
            log.Line($"{renderer.MeshesLine(name)}; {count} pictures cached ({bytes / (1024 * 1024)} MiB); " +
                $"released in {released:0.0} ms, heap trimmed in {trimmed:0.0} ms");
        };
}
