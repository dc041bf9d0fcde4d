using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// Opens the saved progress and builds the start scene on a worker thread while the main thread opens the
/// window: the builders only make objects in a world nothing else touches yet, and call no native code.
/// The build runs as the world's first frame, which is never drawn; the first frame on screen shows the scene.
/// The scene's meshes are made ready for upload here too.
/// </summary>
public sealed class WorldStart
{
    private WorldStart(ProgressStore store, World world)
    {
        this.store = store;
        this.world = world;
    }

    public ProgressStore store { get; }
    public World world { get; }

    /// <summary>Starts the work; the log must not be written from another thread until the task has ended.</summary>
    public static Task<WorldStart> Begin(string scene, string folder, (int width, int height) screen, float frameSeconds, DiagnosticLog log, Notices notices, DesktopAudio audio, MeshCache meshes, TerrainMeshes terrain) =>
        Task.Run(() => Build(scene, folder, screen, frameSeconds, log, notices, audio, meshes, terrain));

    private static WorldStart Build(string scene, string folder, (int width, int height) screen, float frameSeconds, DiagnosticLog log, Notices notices, DesktopAudio audio, MeshCache meshes, TerrainMeshes terrain)
    {
        var store = ProgressStore.Open(folder, log, notices);
        StartupTimes.Mark("store");
        try
        {
            var device = new DeviceServices(log, notices, uri => SystemLinks.Open(uri, log));
            var world = new World(store, device, audio.system);
            SceneCatalogue.RegisterAll(world.Scenes);
            if (HostCheckScene.Matches(scene)) HostCheckScene.Register(world.Scenes);
            world.Screen.Resize(screen.width, screen.height);
            world.Scenes.LoadScene(scene);
            world.Frame(frameSeconds);
            StartupTimes.Mark($"built {scene}");
            // What the first frame would otherwise work out on the main thread before it can upload; this goes on
            // beside the first frame.
            meshes.Prepare(world);
            terrain.Prepare(world.FindObjectOfType<Terrain>());
            return new WorldStart(store, world);
        }
        catch
        {
            store.Close();
            throw;
        }
    }
}
