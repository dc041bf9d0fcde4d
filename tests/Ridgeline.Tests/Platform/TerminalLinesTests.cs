using Ridgeline.Journal;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// The terminal hears about the saved files exactly when the player is told something in the window: a healthy
/// start, or one the game quietly puts right, leaves it silent; what it is told is in the log too.
/// </summary>
public sealed class TerminalLinesTests : IDisposable
{
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    public static TheoryData<string> Starts() =>
    [
        "first start", "an earlier save", "cash below zero", "a damaged save", "a damaged journal", "a second copy", "a file in place of the folder",
    ];

    [Theory]
    [MemberData(nameof(Starts))]
    public void The_terminal_is_told_of_a_start_when_the_player_is(string start)
    {
        var folder = _dir.Path;
        ProgressStore? first = null;
        switch (start)
        {
            case "an earlier save":
                File.WriteAllText(_dir.SaveFile, """{ "version": 1, "values": { "Earnings": 600 } }""");
                break;
            case "cash below zero":
                // Read as no cash; the file keeps its figure until the next save, so nothing is lost.
                File.WriteAllText(_dir.SaveFile, """{ "version": 1, "values": { "Earnings": -40 } }""");
                break;
            case "a damaged save":
                File.WriteAllText(_dir.SaveFile, "Earnings=600");
                break;
            case "a damaged journal":
                File.WriteAllText(Path.Join(folder, "journal.json"), """{ "version": 1, "animals": [""");
                break;
            case "a second copy":
                first = ProgressStore.Open(folder, new DiagnosticLog(), new Notices());
                break;
            case "a file in place of the folder":
                folder = Path.Join(_dir.Path, "not-a-folder");
                File.WriteAllText(folder, "");
                break;
        }
        var terminal = new StringWriter();
        var log = new DiagnosticLog { Terminal = terminal };
        var notices = new Notices();

        var store = ProgressStore.Open(folder, log, notices);
        JournalFile.Open(store, log, notices);
        store.Close();
        first?.Close();

        var told = terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.True(notices.All.Count == 0 ? told.Length == 0 : told.Length > 0,
            $"the player was told [{string.Join(" | ", notices.All)}], the terminal [{string.Join(" | ", told)}]");
        Assert.Empty(told.Except(log.Recent));
    }
}
