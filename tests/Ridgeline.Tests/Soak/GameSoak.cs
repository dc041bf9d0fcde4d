using System.Numerics;
using System.Text.Json;
using Ridgeline.Art.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Soak;

/// <summary>
/// Plays the whole game from its first scene with a seeded stream of random input: touches (half of them on a
/// button or card control drawn in the last frame), drags, taps and holds of every key the game reads, waits and
/// window resizes. Every so many frames the player goes on to the next scene of the build order (a hunting scene
/// through one of its levels' hand-over, as its level button would), wherever the random input had taken the game,
/// so every scene is played. After every frame it checks what must always hold of the saved progress and the clock, and a quit
/// starts the game again on the same saved progress, as a player would. A failure names the seed and the frame.
/// </summary>
internal sealed class GameSoak : IDisposable
{
    private const int FramesPerVisit = 3000;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly string[] Flags =
        AnimalFamilies.AllFlags
            .Concat(Keys.Career.All)
            .Concat(Enumerable.Range(Keys.FirstOwnableRifle, Keys.LastRifle - 1).Select(Keys.GunOwned))
            .Concat(Enumerable.Range(Keys.FirstLockedMission, Keys.LastMission - 1).Select(Keys.CareerUnlock))
            .Append(Keys.ShowAds)
            .ToArray();
    private static readonly string[] NeverFall = AnimalFamilies.AllCompletedKeys.Append(Keys.LastLevel).ToArray();

    private readonly Random _random;
    private readonly string _folder = Path.Join(Path.GetTempPath(), "ridgeline-soak-" + Guid.NewGuid().ToString("N"));
    private readonly Dictionary<string, int> _floors = new();
    private readonly HashSet<Key> _held = new();
    private HeadlessHost _host = null!;
    private ProgressStore _store = null!;
    private DateTime _savedAt;
    private string _scene = "";
    private int _visitFrames;
    private int _tour;
    private bool _pointerDown;

    public GameSoak(int seed)
    {
        this.seed = seed;
        _random = new Random(seed);
        Directory.CreateDirectory(_folder);
        Start();
    }

    public int seed { get; }
    public long events { get; private set; }
    public long frames { get; private set; }
    public int restarts { get; private set; }
    public HashSet<string> scenesPlayed { get; } = new();

    private void Start()
    {
        _store = ProgressStore.Open(_folder, new DiagnosticLog(), new Notices());
        _host = new HeadlessHost(_store, ads: new HouseAdNetwork(HouseAdArt.Stock), registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        _held.Clear();
        _pointerDown = false;
        _host.Load(SceneCatalogue.FirstScene);
        Check();
    }

    /// <summary>Plays until at least this many input events have gone in.</summary>
    public void Run(long eventCount)
    {
        while (events < eventCount)
        {
            var n = 1 + _random.Next(6);
            for (var i = 0; i < n; i++) Event();
            Frame();
        }
    }

    private void Event()
    {
        events++;
        var roll = _random.NextDouble();
        if (roll < 0.35) Pointer();
        else if (roll < 0.75) KeyEvent();
        else if (roll < 0.97) Wait(1 + _random.Next(20));
        else
        {
            var screen = _host.World.Screen;
            screen.Resize(320 + _random.Next(2240), 240 + _random.Next(1360));
        }
    }

    private void Pointer()
    {
        if (_pointerDown && _random.NextDouble() < 0.45)
        {
            _host.Lift();
            _pointerDown = false;
            return;
        }
        _host.Hold(_pointerDown && _random.NextDouble() < 0.7 ? Nudge() : Target());
        _pointerDown = true;
    }

    // A drag moves the finger a little from where it is.
    private Vector2 Nudge()
    {
        var at = _host.World.Input.mousePosition;
        return at + new Vector2(_random.Next(-80, 81), _random.Next(-60, 61));
    }

    private Vector2 Target()
    {
        var drawn = _host.Gui.drawList.Concat(((HouseAdNetwork)_host.World.Ads).drawList)
            .Where(c => c.kind == GuiCommandKind.Button).ToList();
        if (drawn.Count > 0 && _random.NextDouble() < 0.5) return drawn[_random.Next(drawn.Count)].screenRect.center;
        var screen = _host.World.Screen;
        return new Vector2((float)_random.NextDouble() * screen.width, (float)_random.NextDouble() * screen.height);
    }

    private void KeyEvent()
    {
        var key = AllKeys[_random.Next(AllKeys.Length)];
        if (_held.Remove(key)) _host.ReleaseKey(key);
        else
        {
            _held.Add(key);
            _host.HoldKey(key);
        }
    }

    private void Wait(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    private void Frame()
    {
        _host.Step();
        frames++;
        Check();
        _scene = _host.World.Scenes.activeSceneName;
        scenesPlayed.Add(_scene);
        if (_host.World.Device.quitRequested) Restart();
        else if (++_visitFrames >= FramesPerVisit) Visit();
    }

    private void Visit()
    {
        _visitFrames = 0;
        var world = _host.World;
        var scene = SceneCatalogue.Names.ElementAt(_tour++ % world.Scenes.sceneCount);
        var levels = AnimalLevels.InScene(scene).ToArray();
        if (levels.Length > 0) LevelHandOver.Play(world, levels[_random.Next(levels.Length)]);
        else world.Scenes.LoadScene(scene);
    }

    private void Restart()
    {
        restarts++;
        _store.Close();
        Start();
    }

    private void Check()
    {
        var store = _host.Store;
        Require(store.GetInt(Keys.Earnings) >= 0, $"cash {store.GetInt(Keys.Earnings)}");
        foreach (var flag in Flags)
            Require(store.GetInt(flag) is 0 or 1, $"{flag} = {store.GetInt(flag)}");
        foreach (var key in NeverFall)
        {
            var value = store.GetInt(key);
            Require(value >= _floors.GetValueOrDefault(key), $"{key} fell from {_floors.GetValueOrDefault(key)} to {value}");
            _floors[key] = value;
        }
        var scale = _host.World.Time.timeScale;
        Require(scale is 0f or 1f, $"time scale {scale}");

        var file = ProgressFile.PathIn(_folder);
        var written = File.Exists(file) ? File.GetLastWriteTimeUtc(file) : default;
        if (written == _savedAt) return;
        _savedAt = written;
        try
        {
            using var _ = JsonDocument.Parse(File.ReadAllBytes(file));
        }
        catch (JsonException e)
        {
            Require(false, $"the save is not valid JSON: {e.Message}");
        }
    }

    private void Require(bool holds, string what)
    {
        if (!holds) throw new InvalidOperationException($"soak seed {seed}, frame {frames}, event {events}, scene {_scene}: {what}");
    }

    public void Dispose()
    {
        _store.Close();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
