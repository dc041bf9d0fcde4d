using System.Collections.ObjectModel;
using Ridgeline.Progress;

namespace Ridgeline.Platform;

/// <summary>
/// The game's saved progress: string keys to 32-bit integers, read and written on the main
/// thread. Reads and writes only touch memory; <see cref="Commit"/> (called by the engine after
/// every frame) hands what changed to a writer thread that puts it on disk, so no frame waits for
/// the disk. Nothing here ever stops the game: when saving is impossible the player is told once
/// and play goes on in memory.
/// </summary>
public sealed class ProgressStore
{
    private const string Tag = "progress: ";

    private readonly Dictionary<string, int> _values;
    private readonly string? _folder;
    private readonly DiagnosticLog? _log;
    private readonly Notices? _notices;
    private ProgressLock? _lock;
    // The saving itself happens on this writer's thread, never in a frame.
    private readonly DiskWriter? _writer;

    /// <summary>The thread that writes this store's folder (null when the store does not save).</summary>
    internal DiskWriter? writer => _writer;

    // Writes not handed to the writer yet. A failed save is retried only after a new write, not on every frame.
    private bool _unsent;
    // The newest snapshot handed over has not landed, or failed.
    private bool _unsaved;
    private int _handed;
    private bool _failureReported;

    private ProgressStore(Dictionary<string, int> values, string? folder, ProgressLock? heldLock,
        DiagnosticLog? log, Notices? notices)
    {
        _values = values;
        _folder = folder;
        _lock = heldLock;
        if (heldLock is not null && folder is not null) _writer = new DiskWriter(folder);
        _log = log;
        _notices = notices;
    }

    /// <summary>A store that lives only in memory and never saves (tests, tools).</summary>
    public static ProgressStore InMemory() =>
        new(new Dictionary<string, int>(StringComparer.Ordinal), null, null, null, null);

    /// <summary>
    /// Writes a save into memory and reads it back, touching no file: the first save of a run (a level's flags, the
    /// moment a hunt starts) otherwise pays for loading the file format's code. Safe on any thread, at any time.
    /// </summary>
    public static void WarmUp() =>
        ProgressFile.Parse(ProgressFile.Serialize(new Dictionary<string, int>(StringComparer.Ordinal) { [Keys.Music] = 1 }));

    /// <summary>
    /// Opens the progress saved in <paramref name="folder"/>. Never throws for disk trouble:
    /// a damaged save is set aside and play starts fresh; a folder that cannot be written or a
    /// second running copy of the game give a store that plays in memory only.
    /// </summary>
    public static ProgressStore Open(string folder, DiagnosticLog log, Notices notices)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Tell($"{Tag}cannot create the save folder: {PathLimits.Problem(folder, e) ?? e.Message}");
            notices.Post(ProgressMessages.CannotSaveAt(folder, e));
            return new ProgressStore(new Dictionary<string, int>(StringComparer.Ordinal), folder, null, log, notices);
        }

        var heldLock = ProgressLock.TryTake(folder, out var lockOutcome, out string? lockProblem);
        if (heldLock is not null)
            ProgressFile.RemoveLeftoverTemps(folder); // only the lock holder ever writes them

        var loaded = ProgressFile.Load(folder);
        var values = loaded.Values;
        switch (loaded.State)
        {
            case ProgressFile.State.Loaded:
                log.Line($"{Tag}loaded {values.Count} values");
                RaiseToFloors(values, log);
                break;
            case ProgressFile.State.Missing:
                log.Line($"{Tag}no saved progress yet, starting fresh");
                break;
            case ProgressFile.State.Unreadable:
                // Saving now would overwrite progress we simply could not read: leave it alone.
                log.Tell($"{Tag}cannot read the save file, not saving this session: {loaded.Problem}");
                notices.Post(ProgressMessages.Unreadable);
                heldLock?.Dispose();
                return new ProgressStore(values, folder, null, log, notices);
            case ProgressFile.State.Damaged:
                log.Tell($"{Tag}the save file is damaged: {loaded.Problem}");
                if (heldLock is null)
                {
                    // Another copy owns the folder and deals with the file; we just start fresh.
                    notices.Post(ProgressMessages.Damaged(null));
                    break;
                }
                try
                {
                    string aside = ProgressFile.SetAside(folder, DateTime.UtcNow);
                    log.Tell($"{Tag}damaged save kept as {aside}, starting fresh");
                    notices.Post(ProgressMessages.Damaged(aside));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Saving would destroy the damaged bytes, which may still be rescued by hand.
                    log.Tell($"{Tag}cannot set the damaged save aside, not saving this session: {e.Message}");
                    notices.Post(ProgressMessages.Damaged(null));
                    notices.Post(ProgressMessages.CannotSave);
                    heldLock.Dispose();
                    return new ProgressStore(values, folder, null, log, notices);
                }
                break;
        }

        switch (lockOutcome)
        {
            case ProgressLock.Outcome.HeldElsewhere:
                log.Tell($"{Tag}another copy of the game holds the save folder; this copy will not save ({lockProblem})");
                notices.Post(ProgressMessages.SecondCopy);
                break;
            case ProgressLock.Outcome.Unavailable:
                log.Tell($"{Tag}cannot lock the save folder, playing without saving: {lockProblem}");
                notices.Post(ProgressMessages.CannotSaveAt(Path.Join(folder, ProgressLock.FileName)));
                break;
            case ProgressLock.Outcome.NotAFile:
                log.Tell($"{Tag}cannot lock the save folder, playing without saving: {lockProblem}");
                notices.Post(ProgressMessages.NotAFile(ProgressLock.FileName));
                break;
        }
        return new ProgressStore(values, folder, heldLock, log, notices);
    }

    /// <summary>
    /// Values that can never be below a floor (cash) read as the floor. Only memory changes: the file keeps
    /// what it holds until the next save, so nothing is lost by merely starting the game.
    /// </summary>
    private static void RaiseToFloors(Dictionary<string, int> values, DiagnosticLog log)
    {
        foreach (var (key, floor) in SavedValueFloors.All)
        {
            if (values.TryGetValue(key, out int value) && value < floor)
            {
                log.Line($"{Tag}\"{key}\" holds {value}, below its lowest value {floor}; read as {floor}");
                values[key] = floor;
            }
        }
    }

    /// <summary>The stored value, or <paramref name="defaultValue"/> when the key was never written.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out int value) ? value : defaultValue;

    /// <summary>Heard on every write, in order, before any saving; for tests that check the order of writes.</summary>
    internal Action<string, int>? written;

    /// <summary>Stores the value at once; it is handed to the disk at the next <see cref="Commit"/>.</summary>
    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        written?.Invoke(key, value);
        // Some writers repeat the same value every frame (a flag held while a finger rests on a control): what
        // memory already holds is saved, or on its way to the disk, and must not cost a save each frame.
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        MarkDirty();
    }

    /// <summary>Removes every key; afterwards every key reads as never written.</summary>
    public void DeleteAll()
    {
        _values.Clear();
        MarkDirty();
    }

    /// <summary>Whether memory holds writes that are not known to be on disk yet.</summary>
    public bool IsDirty => _unsent || _unsaved;

    /// <summary>Whether writes reach the disk at all (false in memory, for a second copy, or without a writable folder).</summary>
    public bool IsSaving => _lock is not null;

    /// <summary>
    /// The data folder the progress was read from (null in memory). Files of the game's own that live beside the
    /// progress read it from here, and write there only while <see cref="IsSaving"/>: the store's lock covers the folder.
    /// </summary>
    internal string? folder => _folder;

    /// <summary>How many writes changed a value since the store opened.</summary>
    public long changes { get; private set; }

    /// <summary>How many of those the disk is known to hold: a crash from now on loses none of them.</summary>
    public long changesOnDisk { get; private set; }

    /// <summary>
    /// Hands new writes to the disk writer and returns at once; tells the player about a save that failed since the
    /// last call. Cheap when there is nothing to do; the engine calls it after every frame.
    /// </summary>
    public void Commit()
    {
        _writer?.RunFinished();
        if (_unsent && _writer is not null) Hand();
    }

    /// <summary>Saves when there are new writes and waits until the disk holds them (a bounded wait).</summary>
    public void Flush()
    {
        Commit();
        Settle("saving");
    }

    /// <summary>
    /// Waits until everything handed to the disk writer, the progress and the files beside it, is on disk or has
    /// failed, and tells what it found. A disk that takes longer than the writer's patience is logged and
    /// left to finish on its own: the files on disk stay whole either way.
    /// </summary>
    internal void Settle(string why)
    {
        if (_writer is null) return;
        if (!_writer.Settle(_writer.patience))
            _log?.Tell($"{Tag}the disk has not finished {why} after {_writer.patience.TotalSeconds:0.#} s; going on without waiting (the files on disk stay whole, the newest writes may be missing)");
        _writer.RunFinished();
    }

    /// <summary>
    /// Hands <paramref name="bytes"/> to the disk writer as the new <paramref name="file"/> beside the progress, in
    /// turn with the progress's own saves; <paramref name="done"/> hears, on this thread, what the write found.
    /// False when this store does not save.
    /// </summary>
    internal bool SaveBeside(SavedFile file, byte[] bytes, Action<Exception?> done)
    {
        if (_writer is null) return false;
        saveAttempts++;
        _writer.Queue(file, bytes, done);
        return true;
    }

    /// <summary>Final save and release of the save folder at game exit. Safe to call more than once.</summary>
    public void Close()
    {
        if (_lock is null) return;
        if (_unsaved) _unsent = true; // last chance, even right after a failure
        Commit();
        // The lock goes to the next copy of the game only once nothing of ours is still being written.
        Settle("saving before the game closes");
        _writer?.Dispose();
        _lock.Dispose();
        _lock = null;
        _log?.Line($"{Tag}closed");
    }

    /// <summary>A copy of every key and value, sorted by key.</summary>
    public IReadOnlyDictionary<string, int> Snapshot() =>
        new ReadOnlyDictionary<string, int>(new SortedDictionary<string, int>(_values, StringComparer.Ordinal));

    private void MarkDirty()
    {
        changes++;
        _unsent = true;
    }

    /// <summary>How many times the store has handed its file, or one beside it, to the disk, or tried to: for frame logs.</summary>
    public int saveAttempts { get; private set; }

    private void Hand()
    {
        saveAttempts++;
        _unsent = false;
        _unsaved = true;
        int serial = ++_handed;
        long upTo = changes;
        byte[] bytes = ProgressFile.Serialize(_values);
        if (bytes.Length > ProgressFile.MaxBytes)
        {
            // Only a save edited by hand grows this big; writing it would get it set aside at the next start.
            ReportFailure($"the progress takes {bytes.Length} bytes, more than the {ProgressFile.MaxBytes} a save can be", ProgressMessages.TooLarge);
            return;
        }
        _writer!.Queue(ProgressFile.File, bytes, problem => Landed(serial, upTo, problem));
    }

    private void Landed(int serial, long upTo, Exception? problem)
    {
        if (problem is null) changesOnDisk = Math.Max(changesOnDisk, upTo);
        // A newer snapshot is on its way: only it says whether the disk is up to date.
        if (serial != _handed) return;
        if (problem is not null)
        {
            var path = Path.Join(_folder, ProgressFile.FileName);
            ReportFailure(PathLimits.Problem(path, problem) ?? problem.Message, ProgressMessages.CannotSaveAt(path, problem));
            return;
        }
        _unsaved = false;
        if (_failureReported)
        {
            _failureReported = false;
            _log?.Tell($"{Tag}saving works again");
        }
    }

    private void ReportFailure(string problem, string notice)
    {
        if (_failureReported) return;
        _failureReported = true;
        _log?.Tell($"{Tag}saving failed, playing on in memory: {problem}");
        _notices?.Post(notice);
    }
}
