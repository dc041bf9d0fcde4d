using System.Runtime.ExceptionServices;
using Ridgeline.Ads;
using Ridgeline.Art.Ads;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.LevelSelect;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop;

/// <summary>
/// Everything start-up needs that is not the window, done on a worker thread while the main thread opens it:
/// the log file, the saved progress, the start scene, its meshes made ready for upload, and the fonts set
/// rasterising. The builders only make objects in a world nothing else touches yet, and call no native code.
/// The build runs as the world's first frame, which is never drawn; the first frame on screen shows the scene.
/// Until <see cref="Join"/> the worker owns the log.
/// </summary>
public sealed class WorldStart
{
    private readonly Thread _thread;
    // Set once raylib's messages have somewhere to go: the fonts rasterise through raylib.
    private readonly ManualResetEventSlim _raylibLog = new();
    private Exception? _error;
    private ProgressStore? _store;
    private World? _world;

    /// <param name="log">Written only by the worker until <see cref="Join"/>.</param>
    public WorldStart(HostOptions options, DiagnosticLog log, (int width, int height) screen, float frameSeconds)
    {
        // What only loads code and tables runs beside the worker from the start, on threads of its own (even the first
        // use of the thread pool takes a while): the level table a level start reads, and the saved progress's file
        // format, which reading the save and the start's first save would otherwise load on the worker.
        var scene = Spare("level table", () => options.startScene);
        Spare("save format", () =>
        {
            ProgressStore.WarmUp();
            return true;
        });
        _thread = new Thread(() =>
        {
            try
            {
                Build(options, scene, log, screen, frameSeconds);
            }
            catch (Exception e)
            {
                _error = e;
            }
        }) { IsBackground = true, Name = "world start" };
        _thread.Start();
    }

    // The host's parts that need no window, made on the worker too (read them after Join). The sound is
    // made first, so the host can close it even when the build fails.
    public DesktopAudio? audio { get; private set; }
    public Notices notices { get; private set; } = null!;
    public Fonts fonts { get; private set; } = null!;
    // Made here, before the worker starts, so the renderer can be made while the worker runs.
    public MeshCache meshes { get; } = new();
    public TerrainMeshes terrain { get; } = new();
    public string dataFolder { get; private set; } = "";

    /// <summary>Lets the worker go on to the fonts, which rasterise through raylib, once its messages are caught.</summary>
    public void RaylibLogAttached() => _raylibLog.Set();

    /// <summary>Waits for the worker; its failure is rethrown here.</summary>
    public (ProgressStore store, World world) Join()
    {
        _thread.Join();
        if (_error != null) ExceptionDispatchInfo.Throw(_error);
        return (_store!, _world!);
    }

    /// <summary>Runs <paramref name="work"/> on a thread of its own; its result, or its failure, comes out of the task.</summary>
    private static Task<T> Spare<T>(string name, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }) { IsBackground = true, Name = name }.Start();
        return done.Task;
    }

    private void Build(HostOptions options, Task<string> startScene, DiagnosticLog log, (int width, int height) screen, float frameSeconds)
    {
        var folder = dataFolder = DataFolder.Resolve(options.dataDir);
        StartupProfile.Start(options, folder);
        World? world = null;
        audio = new DesktopAudio(log, () => world?.Time.unscaledTime ?? 0f);
        notices = new Notices();
        fonts = new Fonts();
        log.AttachFile(Path.Join(folder, "ridgeline.log"));
        var scene = startScene.GetAwaiter().GetResult();
        log.Tell($"Ridgeline {Ridgeline.FrontEnd.AboutPanel.Version} starting, scene {scene}, data folder {folder}");
        _raylibLog.Wait();
        fonts.Rasterise(log);
        var store = ProgressStore.Open(folder, log, notices);
        StartupTimes.Mark("store");
        try
        {
            var device = new DeviceServices(log, notices, (Uri uri) => SystemLinks.Open(uri, log))
            {
                savesFolder = folder, picturesFolder = Screenshots.Folder(folder, options.dataDir != null),
            };
            world = new World(store, device, audio.system, new HouseAdNetwork(HouseAdArt.Stock, AdSettings.Pacing));
            SoundSettings.Apply(world);
            // Every hunt of the run is recorded into the replays folder beside the progress.
            Replays.HuntRecorder.Attach(world);
            SceneCatalogue.RegisterAll(world.Scenes);
            CheckScenes.RegisterIfAsked(world.Scenes, scene);
            world.Screen.Resize(screen.width, screen.height);
            // A level started from the command line goes the player's way: through the level selection, which clears
            // every level flag (a flag left from an earlier run could set up the wrong level), then its button.
            if (options.hunt is { } level)
            {
                LevelsChoice.ClearLevelFlags(store);
                LevelHandOver.Play(world, level);
            }
            // A career mission goes through the career's own start, which clears the level flags and writes its
            // scene's flag group as the map's play button does.
            else if (options.career is { } mission) CareerRules.Start(world, mission.Number, mission.TimeLimit);
            else if (options.creatures is { } creatures)
            {
                LevelsChoice.ClearLevelFlags(store);
                CreatureHuntRules.Start(world, creatures.Number);
            }
            else world.Scenes.LoadScene(scene);
            world.Frame(frameSeconds);
            // --replay FILE: the recording plays over the journal, whose recent hunts it would be watched from.
            if (options.replay is { } path && ReplayCommand.Load(path, TextWriter.Null) is { } recording)
                world.FindObjectOfType<Replays.RecentHuntsPage>()?.Watch(recording);
            StartupTimes.Mark($"built {scene}");
            // What the first frame would otherwise work out on the main thread before it can upload; this goes on
            // beside the first frame.
            meshes.Prepare(world);
            terrain.Prepare(world.FindObjectOfType<Terrain>());
            (_store, _world) = (store, world);
        }
        catch
        {
            store.Close();
            throw;
        }
    }
}
