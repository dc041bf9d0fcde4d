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

    /// <summary>
    /// Appends lines to a file from now on; a file that cannot be opened is skipped. A second running copy
    /// of the game finds the file taken and writes beside it with its process id, so the two never
    /// overwrite each other's lines.
    /// </summary>
    public void AttachFile(string path)
    {
        try
        {
            _file = OpenExclusive(path) ?? OpenExclusive(Path.ChangeExtension(path, $"{Environment.ProcessId}.log"));
            if (_file == null) Line($"log file not available: {path} is in use");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Line($"log file not available: {e.Message}");
        }
    }

    private static StreamWriter? OpenExclusive(string path)
    {
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            stream.Seek(0, SeekOrigin.End);
            return new StreamWriter(stream);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
