namespace Ridgeline.Platform;

/// <summary>
/// Lines for developers, appended to the log file when one is attached; the player never sees them.
/// <see cref="Line"/> is a plain diagnostic, for the file only. <see cref="Tell"/> is what the person at the
/// terminal must know (the start, a save that cannot be written, no sound, a failure), and is written to
/// <see cref="Terminal"/> as well. Lines carry text from files and the command line, which may hold anything, so
/// every line is escaped on its way in: a control character can neither rewrite the terminal nor split a line.
/// </summary>
public sealed class DiagnosticLog
{
    private readonly List<string> _recent = new();
    private LogFile? _file;

    /// <summary>Where told lines are echoed: stderr in the desktop program, none in tests, where they would be noise.</summary>
    public TextWriter? Terminal { get; set; }

    /// <summary>The size in bytes past which the log file goes to the older one, "ridgeline.log.1" beside it.</summary>
    public long FileLimit { get; init; } = LogFile.DefaultLimit;

    /// <summary>Whether every line reaches <see cref="Terminal"/>, plain diagnostics too.</summary>
    public bool Verbose { get; set; }

    /// <summary>The last lines written, told or not, newest last, for tests and tools.</summary>
    public IReadOnlyList<string> Recent => _recent;

    /// <summary>A plain diagnostic: the log file only (and the terminal when <see cref="Verbose"/>).</summary>
    public void Line(string text) => Write(text, Verbose);

    /// <summary>A line for the terminal as well as the log file.</summary>
    public void Tell(string text) => Write(text, true);

    private void Write(string text, bool toTerminal)
    {
        text = Escape(text);
        if (_recent.Count == 256) _recent.RemoveAt(0);
        _recent.Add(text);
        try
        {
            if (toTerminal) Terminal?.WriteLine(text);
        }
        catch (IOException)
        {
            // The terminal went away (it closed, which also sends SIGHUP): the file still takes every line.
            Terminal = null;
        }
        try
        {
            _file?.Write(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log file that cannot be written must never stop the game.
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>
    /// The text with every control character written out: the usual ones as \n, \r, \t, \e (escape), \a (bell)
    /// and so on, the rest as \u followed by four hex digits. That covers line and paragraph separators and the
    /// marks that turn text right to left as well, which can make a line read other than it is. Text without them
    /// comes back as it is.
    /// </summary>
    public static string Escape(string text)
    {
        var first = 0;
        while (first < text.Length && !NeedsEscape(text, first)) first++;
        if (first == text.Length) return text;
        var escaped = new System.Text.StringBuilder(text.Length + 16).Append(text, 0, first);
        for (var i = first; i < text.Length; i++)
        {
            var c = text[i];
            if (!NeedsEscape(text, i))
            {
                escaped.Append(c);
                // A whole surrogate pair goes through as one character.
                if (char.IsHighSurrogate(c)) escaped.Append(text[++i]);
                continue;
            }
            escaped.Append(c switch
            {
                '\0' => "\\0",
                '\a' => "\\a",
                '\b' => "\\b",
                '\t' => "\\t",
                '\n' => "\\n",
                '\v' => "\\v",
                '\f' => "\\f",
                '\r' => "\\r",
                '\u001b' => "\\e",
                _ => $"\\u{(int)c:x4}",
            });
        }
        return escaped.ToString();
    }

    private static bool NeedsEscape(string text, int i)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c)) return i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]);
        if (char.IsLowSurrogate(c)) return !(i > 0 && char.IsHighSurrogate(text[i - 1]));
        return char.IsControl(c) || c is '\u2028' or '\u2029' or '\u061c' or '\u200e' or '\u200f'
            || c is >= '\u202a' and <= '\u202e' || c is >= '\u2066' and <= '\u2069';
    }

    /// <summary>
    /// Appends lines to a file from now on. A second running copy of the game finds the file taken, and a
    /// name holding something other than a file (a named pipe, say) would take no lines or wait for a
    /// reader: either way the lines go to a file beside it named with the process id. When neither can be
    /// opened, told lines still reach the terminal. The file is kept within <see cref="FileLimit"/>, with one older
    /// file beside it.
    /// </summary>
    public void AttachFile(string path)
    {
        string beside = Path.ChangeExtension(path, $"{Environment.ProcessId}.log");
        string? problem = null;
        _file = LogFile.Open(path, FileLimit, ref problem) ?? LogFile.Open(beside, FileLimit, ref problem);
        if (_file == null)
            Tell($"log file not available ({problem ?? $"{path} is in use"}); {(Verbose ? "diagnostics go to standard error only" : "only warnings reach standard error")}");
        else if (problem != null) Tell($"log file {Path.GetFileName(path)} not available ({problem}); logging to {beside}");
    }

    /// <summary>The run has started (its first frame is up): a log file begun later opens with the lines until now.</summary>
    public void StartDone() => _file?.StartDone();

    public void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
