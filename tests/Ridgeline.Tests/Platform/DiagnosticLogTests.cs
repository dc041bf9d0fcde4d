using Ridgeline.Journal;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

[Collection(LockedFilesCollection.Name)]
public sealed class DiagnosticLogTests
{
    [Fact]
    public void A_second_log_on_the_same_file_writes_beside_it_so_no_line_is_overwritten()
    {
        var folder = Directory.CreateTempSubdirectory("ridgeline-log-").FullName;
        var path = Path.Join(folder, "ridgeline.log");
        var first = new DiagnosticLog();
        var second = new DiagnosticLog();

        first.AttachFile(path);
        // The first log still has the path open, so this attach has to settle on a neighbouring
        // name.
        second.AttachFile(path);
        first.Line("from the first copy");
        second.Line("from the second copy");
        first.Close();
        second.Close();

        Assert.Equal(["from the first copy"], File.ReadAllLines(path));
        // The pattern needs a second dot, so ridgeline.log itself doesn't match; Single fails on
        // none or several.
        var beside = Directory.GetFiles(folder, "ridgeline.*.log").Single();
        Assert.Equal(["from the second copy"], File.ReadAllLines(beside));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A terminal that closed under the game (which also sends SIGHUP) fails every write.</summary>
    private sealed class ClosedTerminal : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("Input/output error");
    }

    [Fact]
    public void A_terminal_that_went_away_loses_the_log_no_line_and_stops_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("ridgeline-log-").FullName;
        var path = Path.Join(folder, "ridgeline.log");
        var log = new DiagnosticLog { Terminal = new ClosedTerminal() };
        log.AttachFile(path);

        log.Tell("journal: saving failed, keeping it in memory");
        log.Tell("progress: closed");
        log.Close();

        Assert.Equal(["journal: saving failed, keeping it in memory", "progress: closed"], File.ReadAllLines(path));
        Directory.Delete(folder, recursive: true);
    }
}

/// <summary>What a hostile file or name puts into a diagnostic reaches the log file and the terminal written out, one line each.</summary>
[Collection(LockedFilesCollection.Name)]
public sealed class DiagnosticEscapeTests : IDisposable
{
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private string LogPath => Path.Join(_dir.Path, "ridgeline.log");

    private (DiagnosticLog log, StringWriter terminal) Log()
    {
        var terminal = new StringWriter();
        var log = new DiagnosticLog { Terminal = terminal };
        log.AttachFile(LogPath);
        return (log, terminal);
    }

    // Held in code and not enumerated ahead, since attributes and the runner's case names cannot carry half a surrogate pair.
    public static TheoryData<string, string> Texts() => new()
    {
        { "\u001b]0;owned\u0007", @"\e]0;owned\a" },         // a window title set from a terminal escape
        { "\u001b[2J\u001b[H", @"\e[2J\e[H" },               // clear the screen
        { "one\ntwo\r\nthree", @"one\ntwo\r\nthree" },
        { "\u009b31m red", @"\u009b31m red" },                // the one-byte form of the escape's bracket
        { "tab\there\u007f", @"tab\there\u007f" },
        { "end\u2028next\u2029", @"end\u2028next\u2029" },    // line and paragraph separators
        { "file\u202Egnp.exe", @"file\u202egnp.exe" },       // turns the rest of the line right to left
        { "half \ud800 pair", @"half \ud800 pair" },
        { "Stag 🦌 on the ridge, café", "Stag 🦌 on the ridge, café" },
    };

    [Theory]
    [MemberData(nameof(Texts), DisableDiscoveryEnumeration = true)]
    public void Control_characters_are_written_out_and_ordinary_text_stays_as_it_is(string text, string shown)
    {
        var (log, terminal) = Log();
        log.Tell($"said: {text}");
        log.Line($"noted: {text}");
        log.Close();

        Assert.Equal([$"said: {shown}", $"noted: {shown}"], File.ReadAllLines(LogPath));
        Assert.Equal($"said: {shown}{Environment.NewLine}", terminal.ToString());
    }

    public static TheoryData<string> HostileFiles() => ["a damaged save's key", "a journal animal's name"];

    [Theory]
    [MemberData(nameof(HostileFiles))]
    public void A_hostile_file_never_reaches_the_log_or_the_terminal_raw(string kind)
    {
        // JSON carries the characters escaped; read back, the key or the name holds them raw.
        if (kind == "a damaged save's key")
            File.WriteAllText(_dir.SaveFile, """{ "version": 1, "values": { "\u001b]0;owned\u0007": "x" } }""");
        else
            File.WriteAllText(Path.Join(_dir.Path, "journal.json"),
                """{ "version": 1, "animals": { "Stag\u001b[2J\u0007": { "shots": 1, "hits": 2, "head": 1, "body": 1, "kills": 0, "longest": 0, "marks": [] } }, "rifles": {} }""");
        var (log, terminal) = Log();

        var store = ProgressStore.Open(_dir.Path, log, new Notices());
        if (kind == "a journal animal's name") JournalFile.Open(store, log, new Notices());
        store.Close();
        log.Close();

        var written = File.ReadAllText(LogPath) + terminal;
        Assert.DoesNotContain(written, c => char.IsControl(c) && c != '\n');
        Assert.Contains(kind == "a damaged save's key" ? @"\e]0;owned\a" : @"Stag\e[2J\a", terminal.ToString());
    }
}
