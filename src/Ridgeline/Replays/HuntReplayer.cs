using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>
/// Plays a recording again in a world of its own: the progress from the recording in memory (nothing reaches the
/// player's save or journal), the carried values, clocks and dice set back, the scene built, then each recorded
/// frame handed in as it was. The replay records itself as it goes, so its digests can be held against the
/// recording's.
/// </summary>
public sealed class HuntReplayer
{
    private readonly Recording _rec;
    private readonly HuntRecorder _self;
    private int _next;

    /// <param name="registerScenes">Registers the game's scenes in the new world.</param>
    /// <param name="freshStatics">Puts the process's statics back to their start, where a host shares the process.</param>
    public HuntReplayer(Recording rec, Action<World> registerScenes, Action? freshStatics = null, DiagnosticLog? log = null)
    {
        _rec = rec;
        freshStatics?.Invoke();
        var store = ProgressStore.InMemory();
        foreach (var (key, value) in rec.progress) store.SetInt(key, value);
        World = new World(store, new DeviceServices(log ?? new DiagnosticLog(), new Notices()));
        registerScenes(World);
        if (World.Scenes.IndexOf(rec.scene) < 0) throw new RecordingException($"it is of a scene this game does not have: \"{rec.scene}\"");
        _self = HuntRecorder.Attach(World);
        HuntStatics.Put(rec.carried);
        World.Time.Restore(rec.clock);
        World.Chance.Restore(rec.dice);
        World.Flourish.Restore(rec.flourish);
        if (rec.frames.Count > 0) World.Screen.Resize(rec.frames[0].width, rec.frames[0].height);
        World.Input.SetFrame(rec.before);
        World.Scenes.LoadScene(rec.scene);
        World.Scenes.ApplyRequested();
        World.Recorder?.SceneBuilt();
    }

    public World World { get; }

    /// <summary>Frames played so far.</summary>
    public int frame => _next;
    public int frameCount => _rec.frames.Count;
    public bool done => _next >= _rec.frames.Count;

    /// <summary>Plays the next frame; <paramref name="render"/> draws it where someone watches.</summary>
    public bool Step(Action? render = null)
    {
        if (done) return false;
        var f = _rec.frames[_next++];
        World.Screen.Resize(f.width, f.height);
        World.Input.SetFrame(f.input);
        World.ReplayedAds = f.ads;
        World.Frame(f.seconds, render);
        World.ReplayedAds = null;
        return true;
    }

    /// <summary>Plays every frame left, as fast as it can, and holds the result against the recording.</summary>
    public ReplayCheck Run()
    {
        while (Step()) { }
        var replayed = _self.Finish() ?? _self.last ?? throw new RecordingException("it replays no hunt");
        return ReplayCheck.Compare(_rec, replayed);
    }

    /// <summary>Replays a recording to its end and says whether it went the same way.</summary>
    public static ReplayCheck Verify(Recording rec, Action<World> registerScenes, Action? freshStatics = null) =>
        new HuntReplayer(rec, registerScenes, freshStatics).Run();
}
