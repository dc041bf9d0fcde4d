using System.Numerics;
using Ridgeline.Platform.Ads;

namespace Ridgeline.Platform;

/// <summary>
/// The running game: its objects and the engine services they reach through their object.
/// A host calls <see cref="Frame"/> once per displayed frame, in this order: read input (done by
/// the host before the call); ads on screen take the input and ad events are raised; start components added since
/// the last frame; pointer events on screen images; per-frame hooks; physics;
/// due timed continuations; after-frame hooks; an ad asked for is shown; GUI passes; render; destroys and a requested scene load;
/// flush the store if anything was written. While a full-screen ad is on screen the steps from pointer events to
/// after-frame hooks are skipped and game time stands. Objects added or removed during a step take part from the
/// next frame on; a destroyed object is skipped at once and removed at the end of the frame.
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _objects = new();
    private readonly List<Component> _pending = new();
    private readonly List<Component> _updaters = new();
    private readonly List<Component> _lateUpdaters = new();
    private readonly List<Component> _guiUsers = new();
    private readonly List<(GameObject target, float due)> _timedDestroys = new();
    private readonly List<GameObject> _destroyed = new();
    private readonly Action _drawGui;

    public World(ProgressStore store, DeviceServices device, AudioSystem? audio = null, AdNetwork? ads = null)
    {
        Store = store;
        Device = device;
        Ads = ads ?? new HouseAdNetwork();
        Ads.Attach(this);
        Audio = audio ?? new AudioSystem();
        Audio.Attach(this);
        Physics = new PhysicsWorld(this);
        Scenes = new SceneManager(this);
        Bindings = new ActionBindings(store, device.Log);
        Input.bindings = Bindings;
        _drawGui = DrawGui;
    }

    public Clock Time { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public SceneManager Scenes { get; }
    public Gui Gui { get; } = new();
    public InputState Input { get; } = new();
    /// <summary>The player's controls: every device code turns into actions through this one table.</summary>
    public ActionBindings Bindings { get; }
    public ProgressStore Store { get; }
    public PhysicsWorld Physics { get; }
    public AudioSystem Audio { get; }
    public RenderSettings Render { get; } = new();
    public RandomSource Chance { get; } = new();
    /// <summary>Draws that shape what is seen and heard, not the hunt's course (a hit's sound, the bullet camera's angle),
    /// kept apart so that adding one never shifts what the animals draw.</summary>
    public RandomSource Flourish { get; } = new();
    public RifleKit.ShotFeed Shots { get; } = new();
    public DeviceServices Device { get; }
    public ScreenInfo Screen { get; } = new();
    public ScreenPointer Pointer { get; } = new();
    public AdNetwork Ads { get; }

    /// <summary>Keeps the hunts played in this world, when a host asks for them.</summary>
    internal Replays.HuntRecorder? Recorder { get; set; }

    /// <summary>A recorded hunt on show in place of this world's own view, while the player watches one.</summary>
    public Replays.ReplayWatch? Watching { get; internal set; }

    /// <summary>Ends and keeps the hunt being recorded, if any: the game quits in the middle of it.</summary>
    public void FinishRecording() => Recorder?.Finish();

    /// <summary>While a recording is replayed: what the ads did to this frame in the hunt, since none show in a replay.</summary>
    internal AdHolds? ReplayedAds { get; set; }

    /// <summary>Every live object, parents before their children.</summary>
    public IReadOnlyList<GameObject> objects => _objects;

    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var go = new GameObject(this, name);
        _objects.Add(go);
        if (parent != null) go.transform.SetParent(parent.transform, keepWorld: false);
        return go;
    }

    public void Frame(float realDeltaSeconds, Action? render = null)
    {
        // A full-screen ad holds the game as a phone's does: its clock, animals, bullets and continuations stand
        // still, and it is drawn as it stood, until the frame after the ad goes.
        var replayed = ReplayedAds;
        var held = replayed?.Has(AdHolds.Held) ?? Ads.covering;
        var holds = held ? AdHolds.Held : AdHolds.None;
        Recorder?.FrameBegins(realDeltaSeconds);
        Time.Advance(realDeltaSeconds, held);
        if (Ads.Frame(this)) holds |= AdHolds.TookInput;
        if (replayed?.Has(AdHolds.TookInput) == true) Input.Withhold();
        StartPending();
        var stands = replayed?.Has(AdHolds.GameStood) ?? (held || Ads.covering);
        if (stands) holds |= AdHolds.GameStood;
        if (!stands)
        {
            Pointer.Dispatch(Input);
            Each(_updaters, c => c.Update());
            Physics.Step(Time.deltaTime);
            Scheduler.RunDue(Time.time);
            Each(_lateUpdaters, c => c.LateUpdate());
        }
        // An ad asked for shows only over a screen that is not in live play (the hunt holds no pointer).
        if (Ads.ShowAsked(this)) holds |= AdHolds.Shown;
        if (replayed?.Has(AdHolds.Shown) == true) Input.Withhold();
        Recorder?.FrameEnds(holds);
        if (Gui.RunPasses(Input.touches, Input.mousePosition, _drawGui, held ? null : Input) is { } picture) Pointer.Press(picture);
        render?.Invoke();
        ApplyDestroys();
        Recorder?.FrameDone();
        if (Scenes.loadPending)
        {
            Recorder?.SceneEnding();
            Scenes.ApplyRequested();
            Recorder?.SceneBuilt();
            Device.SceneLoaded();
            // What led here (a purchase, a hunt's outcome, its journal) is on disk before the new scene plays: the
            // wait falls in the load's frame, behind the busy indicator, never in one a player plays through.
            Store.Flush();
        }
        else Store.Commit();
    }

    private void DrawGui() => Each(_guiUsers, c => c.OnGUI());

    // Only the entries present when the step began are visited; later ones join next frame.
    private static void Each(List<Component> list, Action<Component> hook)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var c = list[i];
            if (c.enabled && !c.gameObject.destroyed && c.gameObject.activeInHierarchy) hook(c);
        }
    }

    internal void Register(Component c) => _pending.Add(c);

    private void StartPending()
    {
        if (_pending.Count == 0) return;
        // Everything that is ready wakes before anything starts, as scene objects expect.
        var ready = new List<Component>();
        for (var i = 0; i < _pending.Count; i++)
        {
            var c = _pending[i];
            if (c.gameObject.destroyed) { _pending.RemoveAt(i--); continue; }
            if (!c.gameObject.activeInHierarchy) continue;
            ready.Add(c);
            _pending.RemoveAt(i--);
        }
        foreach (var c in ready)
        {
            if (c.gameObject.destroyed || c.awoken) continue;
            c.awoken = true;
            c.Awake();
        }
        foreach (var c in ready)
        {
            if (c.gameObject.destroyed || c.started) continue;
            c.started = true;
            if (c.enabled) c.Start();
            var hooks = ComponentHookCache.For(c.GetType());
            if (hooks.HasFlag(ComponentHooks.Update)) _updaters.Add(c);
            if (hooks.HasFlag(ComponentHooks.LateUpdate)) _lateUpdaters.Add(c);
            if (hooks.HasFlag(ComponentHooks.OnGUI)) _guiUsers.Add(c);
        }
    }

    public GameObject? Find(string name)
    {
        foreach (var go in _objects)
            if (!go.destroyed && go.activeInHierarchy && go.name == name) return go;
        return null;
    }

    /// <summary>Finds an object by name whether it is shown or hidden.</summary>
    public GameObject? FindIncludingHidden(string name)
    {
        foreach (var go in _objects)
            if (!go.destroyed && go.name == name) return go;
        return null;
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (!go.destroyed && go.activeInHierarchy && go.tag == tag) return go;
        return null;
    }

    public List<GameObject> FindObjectsWithTag(string tag) =>
        _objects.Where(go => !go.destroyed && go.activeInHierarchy && go.tag == tag).ToList();

    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in _objects)
            if (!go.destroyed && go.activeInHierarchy && go.GetComponent<T>() is { } t) return t;
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class =>
        _objects.Where(go => !go.destroyed && go.activeInHierarchy).SelectMany(go => go.GetComponents<T>()).ToList();

    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation) =>
        ObjectCopier.Copy(this, template, position, rotation);

    /// <summary>Destroys the object and everything below it, now or after a delay in game seconds.</summary>
    public void Destroy(GameObject target, float delay = 0f)
    {
        if (delay > 0f)
        {
            _timedDestroys.Add((target, Time.time + delay));
            return;
        }
        MarkDestroyed(target);
    }

    private void MarkDestroyed(GameObject go)
    {
        if (go.destroyed) return;
        go.destroyed = true;
        _destroyed.Add(go);
        foreach (var child in go.transform.children) MarkDestroyed(child.gameObject);
    }

    /// <summary>Keeps a top-level object (and what is below it) through scene loads.</summary>
    public void DontDestroyOnLoad(GameObject go)
    {
        if (go.transform.parent != null) throw new InvalidOperationException($"{go.name}: only a top-level object can be kept alive");
        go.keepAlive = true;
    }

    private void ApplyDestroys()
    {
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].due > Time.time) continue;
            MarkDestroyed(_timedDestroys[i].target);
            _timedDestroys.RemoveAt(i);
        }
        if (_destroyed.Count == 0) return;
        foreach (var go in _destroyed)
            foreach (var c in go.components)
                if (c.awoken) c.OnDestroy();
        foreach (var go in _destroyed)
            if (go.transform.parent is { } p && !p.gameObject.destroyed) go.transform.SetParent(null, keepWorld: true);
        _destroyed.Clear();
        _objects.RemoveAll(go => go.destroyed);
        Prune(_updaters);
        Prune(_lateUpdaters);
        Prune(_guiUsers);
        _pending.RemoveAll(c => c.gameObject.destroyed);
    }

    private static void Prune(List<Component> list) => list.RemoveAll(c => c.gameObject.destroyed);

    /// <summary>Ends the scene: every object not kept alive goes, with its continuations.</summary>
    internal void ClearScene()
    {
        foreach (var go in _objects)
            if (go.transform.parent == null && !go.keepAlive) MarkDestroyed(go);
        _timedDestroys.RemoveAll(d => d.target.destroyed);
        ApplyDestroys();
        Scheduler.DropDead();
        Shots.SceneLoaded();
        Gui.focus.Forget();
        Physics.Clear();
        Render.Reset();
    }
}
