using System.Collections.Concurrent;

namespace Ridgeline.Platform;

/// <summary>
/// Writes the game's own files of one data folder on a thread of its own, so a frame never waits for the disk. Each
/// write is the file's crash-safe replacement (temporary file, flush, rename, folder flush). Writes land in the order
/// they were asked for; a write of a file still waiting for its turn is dropped for the newer one of the same file,
/// which goes to the back of the line, so a later write never lands before an earlier one. What a write found is
/// told on the thread that asked for it, when that thread calls <see cref="RunFinished"/>.
/// </summary>
internal sealed class DiskWriter : IDisposable
{
    /// <summary>How long a quit, a scene change or closing the store waits for the disk before going on without it.</summary>
    public TimeSpan patience { get; internal set; } = TimeSpan.FromSeconds(5);

    /// <summary>Heard on the writer's thread just before each write; lets tests hold the disk up.</summary>
    internal Action<string>? writing;

    private static readonly ConcurrentDictionary<string, DiskWriter> Serving = new(StringComparer.Ordinal);

    private readonly string _folder;
    private readonly object _gate = new();
    private readonly LinkedList<Job> _waiting = new();
    private readonly ConcurrentQueue<(Action<Exception?> done, Exception? problem)> _finished = new();
    private readonly Thread _thread;
    private Job? _running;
    private bool _stopping;

    private sealed class Job(SavedFile file, byte[] bytes)
    {
        public readonly SavedFile file = file;
        public byte[] bytes = bytes;
        public readonly List<Action<Exception?>> done = new();
        public readonly ManualResetEventSlim landed = new();
        public Exception? problem;
    }

    public DiskWriter(string folder)
    {
        _folder = folder;
        _thread = new Thread(Work) { IsBackground = true, Name = "saves" };
        _thread.Start();
        Serving[Path.GetFullPath(folder)] = this;
    }

    /// <summary>The writer that owns <paramref name="folder"/> in this process, if a store opened one there.</summary>
    public static DiskWriter? Of(string folder) => Serving.GetValueOrDefault(Path.GetFullPath(folder));

    /// <summary>
    /// Hands <paramref name="bytes"/> over as the new content of <paramref name="file"/> and returns at once;
    /// <paramref name="done"/> hears null when they are on disk, or what stopped them.
    /// </summary>
    public void Queue(SavedFile file, byte[] bytes, Action<Exception?>? done = null) => Add(file, bytes, done);

    private Job Add(SavedFile file, byte[] bytes, Action<Exception?>? done)
    {
        lock (_gate)
        {
            if (_stopping) throw new ObjectDisposedException(nameof(DiskWriter));
            Job? job = null;
            for (var node = _waiting.First; node != null; node = node.Next)
            {
                if (node.Value.file.FileName != file.FileName) continue;
                job = node.Value;
                _waiting.Remove(node);
                break;
            }
            job ??= new Job(file, bytes);
            job.bytes = bytes;
            if (done != null) job.done.Add(done);
            _waiting.AddLast(job);
            Monitor.Pulse(_gate);
            return job;
        }
    }

    /// <summary>
    /// Writes and waits for it on the caller's thread, in its turn among the others; throws what the write met, as
    /// a write without this writer does.
    /// </summary>
    public void WriteAndWait(SavedFile file, byte[] bytes)
    {
        var job = Add(file, bytes, null);
        job.landed.Wait();
        if (job.problem != null) throw job.problem;
    }

    /// <summary>Tells each finished write's caller what it found. Call it on the thread that queues.</summary>
    public void RunFinished()
    {
        while (_finished.TryDequeue(out var entry)) entry.done(entry.problem);
    }

    /// <summary>Waits until every write asked for so far has landed (or failed); false when the disk took longer.</summary>
    public bool Settle(TimeSpan limit)
    {
        Job? last;
        lock (_gate) last = _waiting.Last?.Value ?? _running;
        return last is null || last.landed.Wait(limit);
    }

    /// <summary>Whether writes are waiting or under way.</summary>
    public bool Busy
    {
        get { lock (_gate) return _running != null || _waiting.Count > 0; }
    }

    private void Work()
    {
        while (true)
        {
            Job job;
            lock (_gate)
            {
                while (_waiting.Count == 0 && !_stopping) Monitor.Wait(_gate);
                if (_waiting.Count == 0) return;
                job = _waiting.First!.Value;
                _waiting.RemoveFirst();
                _running = job;
            }
            Exception? problem = null;
            try
            {
                writing?.Invoke(job.file.FileName);
                job.file.WriteNow(_folder, job.bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                problem = e;
            }
            lock (_gate)
            {
                job.problem = problem;
                foreach (var done in job.done) _finished.Enqueue((done, problem));
                _running = null;
                job.landed.Set();
            }
        }
    }

    /// <summary>Lets the writes asked for finish (within <see cref="patience"/>) and ends the thread.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            Monitor.Pulse(_gate);
        }
        Serving.TryRemove(new KeyValuePair<string, DiskWriter>(Path.GetFullPath(_folder), this));
        _thread.Join(patience);
    }
}
