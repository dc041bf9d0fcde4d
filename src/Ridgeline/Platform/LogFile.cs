using System.Text;

namespace Ridgeline.Platform;

/// <summary>
/// The log's file, kept within a size so it cannot fill the disk over months of play. Past the size the file becomes
/// the older one (its name with ".1", in place of the one before) and a new file begins. Whoever reads the log first
/// wants to know how this run began, so a file begun in the middle of a run opens with the run's first lines again.
/// Where the folder takes no new file (read-only, say) the same file starts over instead, still within the size.
/// </summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>The size at which the file goes to the older one: a few hundred starts, or hours of play.</summary>
    public const long DefaultLimit = 1 << 20;

    private const string OlderSuffix = ".1";
    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
    private static readonly int NewLineBytes = Environment.NewLine.Length;

    private readonly string _path;
    private readonly long _limit;
    // The run's first lines, written again at the top of a file begun in the middle of the run.
    private readonly List<string> _start = new();
    private int _startBytes;
    private bool _startComplete;
    private StreamWriter _writer;
    private long _length;

    private LogFile(string path, StreamWriter writer, long limit)
    {
        _path = path;
        _writer = writer;
        _limit = limit;
        _length = writer.BaseStream.Length;
    }

    /// <summary>The file's name, as the older one's is this with ".1".</summary>
    public string path => _path;

    /// <summary>
    /// Opens <paramref name="path"/> to append to it, or returns null: silently when another running copy holds it,
    /// with <paramref name="problem"/> set otherwise. A file that has nearly no room left goes to the older one
    /// first, so this run's start is at the top of a new one.
    /// </summary>
    public static LogFile? Open(string path, long limit, ref string? problem)
    {
        if (TryOpen(path, ref problem) is not { } writer) return null;
        var file = new LogFile(path, writer, limit);
        try
        {
            if (file._length > limit - limit / 8) file.Rotate();
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            file.Dispose();
            return null;
        }
    }

    /// <summary>Appends one line, which must hold no line break. Throws IOException when the file cannot be written.</summary>
    public void Write(string line)
    {
        // One line never takes more than a quarter of the file: a huge one is cut, and says so.
        var most = (int)Math.Min(int.MaxValue, _limit / 4);
        var bytes = Utf8.GetByteCount(line) + NewLineBytes;
        if (bytes > most)
        {
            line = $"{line[..Math.Min(line.Length, most / 4)]} … (cut from {line.Length} characters)";
            bytes = Utf8.GetByteCount(line) + NewLineBytes;
        }
        if (_length > 0 && _length + bytes > _limit) Rotate();
        Remember(line, bytes);
        Append(line, bytes);
    }

    /// <summary>The run's start is over: the lines written so far are the ones a new file opens with.</summary>
    public void StartDone() => _startComplete = true;

    private void Remember(string line, int bytes)
    {
        if (_startComplete) return;
        // A start that never says it is done still keeps only what its steps take.
        if (_start.Count >= 64 || _startBytes + bytes > Math.Min(16 * 1024, _limit / 8))
        {
            _startComplete = true;
            return;
        }
        _start.Add(line);
        _startBytes += bytes;
    }

    private void Append(string line, int bytes)
    {
        _writer.WriteLine(line);
        _writer.Flush();
        _length += bytes;
    }

    private void Rotate()
    {
        var older = _path + OlderSuffix;
        string note;
        if (OperatingSystem.IsWindows())
        {
            // An open file cannot be renamed there: close it first, and take whichever file is under the name then.
            _writer.Dispose();
            var moved = TryMove(older);
            _writer = new StreamWriter(PlainFile.Open(_path, FileAccess.Write, create: true, exclusive: true), Utf8);
            _writer.BaseStream.SetLength(0);
            note = moved ? Moved(older) : StartedOver;
        }
        else
        {
            // Renamed while open, the file keeps this run's lock; the new one takes its own.
            string? problem = null;
            if (TryMove(older) && TryOpen(_path, ref problem) is { } fresh)
            {
                _writer.Dispose();
                _writer = fresh;
                note = Moved(older);
            }
            else
            {
                _writer.Flush();
                _writer.BaseStream.SetLength(0);
                _writer.BaseStream.Seek(0, SeekOrigin.Begin);
                note = StartedOver;
            }
        }
        _length = 0;
        if (_start.Count == 0) return;
        Append(note, Utf8.GetByteCount(note) + NewLineBytes);
        foreach (var line in _start) Append(line, Utf8.GetByteCount(line) + NewLineBytes);
        Append(GoesOn, Utf8.GetByteCount(GoesOn) + NewLineBytes);
    }

    private static string Moved(string older) =>
        $"log: the lines before this point are in {Path.GetFileName(older)}; this run began with:";

    private const string StartedOver = "log: the folder takes no new file, so the lines before this point were dropped; this run began with:";
    private const string GoesOn = "log: the run goes on";

    private bool TryMove(string older)
    {
        try
        {
            File.Move(_path, older, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static StreamWriter? TryOpen(string path, ref string? problem)
    {
        try
        {
            var stream = PlainFile.Open(path, FileAccess.Write, create: true, exclusive: true);
            stream.Seek(0, SeekOrigin.End);
            return new StreamWriter(stream, Utf8);
        }
        catch (IOException e) when (PlainFile.IsTaken(e))
        {
            // Taken by another running copy: the usual case, not worth a line.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = PathLimits.Problem(path, e) ?? e.Message;
            return null;
        }
    }

    /// <summary>Closes the file; a disk that fails even then loses nothing more than its last line.</summary>
    public void Dispose()
    {
        try
        {
            _writer.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
