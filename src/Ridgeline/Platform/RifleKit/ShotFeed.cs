namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The world's record of the rig's shots. The rifle rig reports each trigger pull and each flight's end; anything
/// that looks back at shots (a journal, a replay) listens here instead of reaching into the bullet. The shot list
/// starts afresh with each scene; listeners stay, so a scene's component that listens must stop in its OnDestroy.
/// </summary>
public sealed class ShotFeed
{
    private readonly List<ShotRecord> _scene = new();

    public event Action<ShotRecord>? fired;
    /// <summary>A flight has ended: hit, missed or expired; the record is complete.</summary>
    public event Action<ShotRecord>? ended;

    /// <summary>The shots fired since the scene loaded, oldest first.</summary>
    public IReadOnlyList<ShotRecord> shots => _scene;
    public ShotRecord? last => _scene.Count > 0 ? _scene[^1] : null;

    public void ReportFired(ShotRecord shot)
    {
        _scene.Add(shot);
        fired?.Invoke(shot);
    }

    public void ReportEnded(ShotRecord shot, ShotEnd end, float time)
    {
        if (shot.end != ShotEnd.InFlight) return;
        shot.end = end;
        shot.endTime = time;
        ended?.Invoke(shot);
    }

    internal void SceneLoaded()
    {
        _scene.Clear();
    }
}
