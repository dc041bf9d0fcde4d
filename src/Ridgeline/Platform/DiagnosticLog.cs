namespace Ridgeline.Platform;

/// <summary>
/// Plain diagnostic lines for developers: written to stderr and, when a file is attached,
/// appended to the log file. The player never sees them.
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

    /// <summary>Appends lines to a file from now on; a file that cannot be opened is skipped.</summary>
    public void AttachFile(string path)
    {
        try
        {
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Line($"log file not available: {e.Message}");
        }
    }

    public void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
