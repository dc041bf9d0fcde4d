using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.RifleRange;

namespace Ridgeline.Replays;

/// <summary>
/// Records every hunt of a world, the range too: from the moment its scene is built (the progress and the carried
/// values as they stood, the clocks and dice) through every frame's input to the end, when the scene goes or the
/// game closes. A finished recording is kept as <see cref="last"/> and, when the progress is saved to a folder,
/// written to the replays folder beside it.
/// </summary>
public sealed class HuntRecorder
{
    /// <summary>A digest of the world is noted once a second of play.</summary>
    public const float DigestSeconds = 1f;

    private readonly World _world;
    private Recording? _pending, _open;
    private RecordedFrame? _frame;
    private float _digestDue;
    private (int, int, int, int, int, int) _journalBefore;

    private HuntRecorder(World world) => _world = world;

    /// <summary>Starts recording the world's hunts from its next scene on.</summary>
    public static HuntRecorder Attach(World world) => (HuntRecorder)(world.Recorder ??= new HuntRecorder(world));

    /// <summary>The last hunt recorded to its end.</summary>
    public Recording? last { get; private set; }

    /// <summary>A hunt is being recorded.</summary>
    public bool recording => _open != null;

    // The old scene is gone and the new one not yet built: the very state the new scene is built from.
    internal void SceneCleared()
    {
        var clock = _world.Time.Reading;
        _pending = new Recording
        {
            gameVersion = FrontEnd.AboutPanel.Version,
            startedUtc = DateTime.UtcNow,
            progress = new Dictionary<string, int>(_world.Store.Snapshot(), StringComparer.Ordinal),
            carried = HuntStatics.Take(),
            clock = clock,
            dice = _world.Chance.state,
            flourish = _world.Flourish.state,
            before = _world.Input.frame,
        };
    }

    internal void SceneBuilt()
    {
        var rec = _pending;
        _pending = null;
        if (rec == null || !IsHunt(_world)) return;
        rec.scene = _world.Scenes.activeSceneName;
        _open = rec;
        _journalBefore = WorldDigest.Journal(_world);
        _digestDue = rec.clock.unscaledTime + DigestSeconds;
    }

    /// <summary>A hunt, a career mission, a creature hunt or the range: a scene with the mission HUD or the range's controls.</summary>
    internal static bool IsHunt(World world) =>
        world.FindObjectOfType<GUI_Controller>() != null || world.FindObjectOfType<RangeController>() != null;

    internal void FrameBegins(float seconds)
    {
        if (_open == null) return;
        _frame = new RecordedFrame(seconds, _world.Screen.width, _world.Screen.height, AdHolds.None, _world.Input.frame);
    }

    internal void FrameEnds(AdHolds holds)
    {
        if (_open == null || _frame == null) return;
        _open.frames.Add(_frame with { ads = holds });
        _frame = null;
    }

    /// <summary>The end of a frame: once a second, a digest.</summary>
    internal void FrameDone()
    {
        if (_open == null || _world.Time.unscaledTime < _digestDue) return;
        _digestDue += DigestSeconds;
        _open.digests.Add(WorldDigest.Take(_world, _open.frames.Count, _journalBefore));
    }

    /// <summary>The scene goes (the hunt was left, retried or moved on from): the recording ends here.</summary>
    internal void SceneEnding() => Finish();

    /// <summary>Ends the hunt being recorded, if any, and saves it; the game calls it as it quits too.</summary>
    public Recording? Finish()
    {
        if (_open is not { } rec) return null;
        _open = null;
        rec.digests.Add(WorldDigest.Take(_world, rec.frames.Count, _journalBefore));
        rec.outcome = Outcome(_world);
        last = rec;
        ReplayFolder.Save(_world, rec);
        return rec;
    }

    /// <summary>How the hunt in this world stands: its ending so far, the kills, the payout and the balance.</summary>
    public static HuntOutcome Outcome(World world)
    {
        var ending = GUI_Controller.missionsuccess ? "won" : GUI_Controller.missionfailed ? "lost" : "left";
        var payout = world.FindObjectOfType<GUI_Controller>()?.total ?? 0;
        return new HuntOutcome(ending, DragonCounter.killedanimals, payout, world.Store.GetInt(Progress.Keys.Earnings));
    }
}
