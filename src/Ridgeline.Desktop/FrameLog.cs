using System.Diagnostics;
using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The --frame-log file: one tab-separated line a frame, so a whole session's frames can be read from inside the game.
/// <c>period_ms</c> runs from swap to swap; <c>work_ms</c> is the frame's own work, from the top of the loop until the
/// GPU has drawn it all, without the frame cap's wait; <c>events</c> lists what happened in the frame (load, upload,
/// save, card, gc), empty when nothing did.
/// </summary>
public sealed class FrameLog : IDisposable
{
    public const string Header = "frame\tperiod_ms\twork_ms\tscene\tevents";

    private readonly StreamWriter _out;
    private readonly List<string> _events = new(5);
    private long _lastSwap;
    private int _uploads, _saves, _collections;
    // Every load counts, a scene loaded again (RETRY) too; the start's own load goes with the first frame.
    private bool _loaded = true;

    private FrameLog(StreamWriter output, SceneManager scenes)
    {
        _out = output;
        _out.WriteLine(Header);
        _collections = Collections();
        scenes.sceneLoaded += (_, _) => _loaded = true;
    }

    /// <summary>Opens the log for the world's frames, or says why it cannot be written.</summary>
    public static FrameLog? Open(string path, World world, out string? error)
    {
        error = null;
        try
        {
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
            return new FrameLog(new StreamWriter(stream) { AutoFlush = false }, world.Scenes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"the frame log {path} cannot be written: {e.Message}";
            return null;
        }
    }

    /// <summary>Waits for the GPU, before the swap, so the frame's work can be read off the clock.</summary>
    public static void FinishWork() => GpuFlush.Finish();

    /// <summary>Writes the frame just swapped; <paramref name="work"/> is its work up to <see cref="FinishWork"/>.</summary>
    public void Frame(int frame, TimeSpan work, World world)
    {
        var now = Stopwatch.GetTimestamp();
        var period = _lastSwap == 0 ? 0.0 : Stopwatch.GetElapsedTime(_lastSwap, now).TotalMilliseconds;
        _lastSwap = now;
        _events.Clear();
        var scene = world.Scenes.activeSceneName;
        if (_loaded) _events.Add("load");
        _loaded = false;
        if (GpuMesh.uploads != _uploads) _events.Add("upload");
        _uploads = GpuMesh.uploads;
        if (world.Store.saveAttempts != _saves) _events.Add("save");
        _saves = world.Store.saveAttempts;
        if (world.Ads.covering) _events.Add("card");
        var collections = Collections();
        if (collections != _collections) _events.Add("gc");
        _collections = collections;
        _out.Write(frame.ToString(CultureInfo.InvariantCulture));
        _out.Write('\t');
        _out.Write(period.ToString("F3", CultureInfo.InvariantCulture));
        _out.Write('\t');
        _out.Write(work.TotalMilliseconds.ToString("F3", CultureInfo.InvariantCulture));
        _out.Write('\t');
        _out.Write(scene);
        _out.Write('\t');
        _out.WriteLine(string.Join(',', _events));
    }

    private static int Collections() => GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2);

    public void Dispose() => _out.Dispose();
}
