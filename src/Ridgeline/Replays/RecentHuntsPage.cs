using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>
/// The journal's "Recent hunts" page: the hunts kept in the replays folder, newest first, each with what came of it,
/// a WATCH button and KEEP, which stars it so it stays past the newest twenty. It covers the journal's page and rifles while open.
/// </summary>
public sealed class RecentHuntsPage : Component
{
    public static readonly Rect ToggleRect = new(744, 36, 256, 52);
    public static readonly Rect AreaRect = new(262, 108, 738, 636);
    public const float RowTop = 72, RowStep = 27;
    public const int Shown = 21;

    public GuiStyle? buttonstyle, titlestyle, textstyle, mutedstyle;
    public Picture? panel;

    public bool open { get; private set; }
    /// <summary>The hunts listed, newest first: the file, its summary line, whether it is starred.</summary>
    public IReadOnlyList<(string path, string line, bool starred)> hunts => _hunts;

    private readonly List<(string path, string line, bool starred)> _hunts = new();
    private string? _problem;

    public void Open()
    {
        open = true;
        Reload();
    }

    public void Close() => open = false;

    private void Reload()
    {
        _hunts.Clear();
        _problem = null;
        if (ReplayFolder.Of(Store) is not { } folder)
        {
            _problem = "Hunts are kept only while the progress is saved to disk.";
            return;
        }
        foreach (var path in ReplayFolder.List(folder).Take(Shown))
        {
            try
            {
                var rec = Recording.FromBytes(File.ReadAllBytes(path));
                _hunts.Add((path, Line(rec), ReplayFolder.IsStarred(path)));
            }
            catch (Exception e) when (e is RecordingException or IOException or UnauthorizedAccessException)
            {
                _hunts.Add((path, $"{Path.GetFileName(path)}: cannot be watched, {e.Message}", ReplayFolder.IsStarred(path)));
            }
        }
        if (_hunts.Count == 0) _problem = "No hunts yet: every hunt is kept here once it ends.";
    }

    /// <summary>A hunt in one line: when, which mission, how it ended, kills and payout.</summary>
    public static string Line(Recording rec)
    {
        var when = rec.startedUtc.ToLocalTime().ToString("MMM d HH:mm", CultureInfo.InvariantCulture);
        var mission = rec.carried.TryGetValue("hint", out var hint) && hint.Length > 0 ? hint : rec.scene;
        if (mission.Length > 34) mission = mission[..33] + "…";
        var paid = rec.outcome.payout > 0 ? $", +{rec.outcome.payout}" : "";
        return $"{when}  {mission}  {rec.outcome.ending.ToUpperInvariant()}, {rec.outcome.kills} killed{paid}";
    }

    /// <summary>Starts watching the hunt in row <paramref name="row"/>.</summary>
    public void Watch(int row)
    {
        var (path, _, _) = _hunts[row];
        Recording rec;
        try
        {
            rec = Recording.FromBytes(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is RecordingException or IOException or UnauthorizedAccessException)
        {
            Device.Log.Tell($"replay: {Path.GetFileName(path)} cannot be watched: {e.Message}");
            return;
        }
        Watch(rec);
    }

    /// <summary>The watch the page plays its hunts in, placed hidden beside it.</summary>
    public ReplayWatch? watch;

    /// <summary>Plays the recording over the journal.</summary>
    public void Watch(Recording rec) => watch?.Begin(rec);

    public void ToggleStar(int row)
    {
        try
        {
            ReplayFolder.ToggleStar(_hunts[row].path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Device.Log.Tell($"replay: cannot star {Path.GetFileName(_hunts[row].path)}: {e.Message}");
        }
        Reload();
    }

    protected internal override void OnGUI()
    {
        if (world.Watching != null) return;
        var kept = GUI.matrix;
        GUI.matrix = System.Numerics.Matrix4x4.CreateScale(Screen.width / 1024f, Screen.height / 768f, 1f);
        if (GUI.Button(ToggleRect, open ? "ANIMALS" : "RECENT HUNTS", buttonstyle))
        {
            if (open) Close();
            else Open();
        }
        if (open) Draw();
        GUI.matrix = kept;
    }

    private void Draw()
    {
        GUI.DrawTexture(AreaRect, panel);
        GUI.Label(new Rect(AreaRect.x + 28, AreaRect.y + 18, 500, 40), "RECENT HUNTS", titlestyle);
        if (_problem != null) GUI.Label(new Rect(AreaRect.x + 28, AreaRect.y + RowTop, 680, 30), _problem, mutedstyle);
        for (var i = 0; i < _hunts.Count; i++)
        {
            var y = AreaRect.y + RowTop + i * RowStep;
            var (_, line, starred) = _hunts[i];
            // KEEP stars a hunt: it stays past the newest twenty.
            if (GUI.Button(new Rect(AreaRect.x + 16, y, 64, RowStep - 3), starred ? "KEPT" : "KEEP", buttonstyle)) { ToggleStar(i); return; }
            GUI.Label(new Rect(AreaRect.x + 88, y, 530, RowStep - 3), line, textstyle);
            if (GUI.Button(new Rect(AreaRect.x + AreaRect.width - 116, y, 100, RowStep - 3), "WATCH", buttonstyle)) Watch(i);
        }
    }
}
