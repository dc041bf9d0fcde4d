namespace Ridgeline.Platform;

/// <summary>
/// Plain diagnostic lines for developers: written to stderr (when <see cref="EchoToStderr"/>) and, when a
/// file is attached, appended to the log file. The player never sees them.
/// </summary>
public sealed class DiagnosticLog
{
    private readonly List<string> _recent = new();
    private TextWriter? _file;

    /// <summary>Whether lines also go to stderr (off in tests, where they would be noise).</summary>
    public bool EchoToStderr { get; set; }

    /// <summary>The last lines written, newest last, for tests and tools.</summary>
    public IReadOnlyList<string> Recent => _recent;

    public void Line(string text)
    {
        if (_recent.Count == 256) _recent.RemoveAt(0);
        _recent.Add(text);
        if (EchoToStderr) Console.Error.WriteLine(text);
        try
        {
            _file?.WriteLine(text);
            _file?.Flush();
        }
        catch (IOException)
        {
            // A log file that cannot be written must never stop the game.
            _file = null;
        }
    }

    /// <summary>
    /// Appends lines to a file from now on. A second running copy of the game finds the file taken, and a
    /// name holding something other than a file (a named pipe, say) would take no lines or wait for a
    /// reader: either way the lines go to a file beside it named with the process id. When neither can be
    /// opened the lines still reach stderr.
    /// </summary>
    public void AttachFile(string path)
    {
        string beside = Path.ChangeExtension(path, $"{Environment.ProcessId}.log");
        string? problem = null;
        _file = TryOpen(path, ref problem) ?? TryOpen(beside, ref problem);
        if (_file == null) Line($"log file not available ({problem ?? $"{path} is in use"}); diagnostics go to standard error only");
        else if (problem != null) Line($"log file {Path.GetFileName(path)} not available ({problem}); logging to {beside}");
    }

    private static StreamWriter? TryOpen(string path, ref string? problem)
    {
        try
        {
            var stream = PlainFile.Open(path, FileAccess.Write, create: true, exclusive: true);
            stream.Seek(0, SeekOrigin.End);
            return new StreamWriter(stream);
        }
        catch (IOException e) when (PlainFile.IsTaken(e))
        {
            // Taken by another running copy: the usual case, not worth a line.
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    public void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
