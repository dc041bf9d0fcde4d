using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// A named pipe, socket or device under the name of one of the store's files. An ordinary open of a named
/// pipe waits for the other end forever, so each start runs with a bounded wait: a start that does not
/// finish in time is the fault.
/// </summary>
public sealed class ProgressOddFileTests : IDisposable
{
    private const string Seed = """{ "version": 1, "values": { "Earnings": 600 } }""";
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(20);

    private readonly StoreFolder _dir = new();
    private readonly DiagnosticLog _log = new();
    private readonly Notices _notices = new();

    public void Dispose()
    {
        _log.Close();
        _dir.Dispose();
    }

    public static TheoryData<string, string> OddFiles()
    {
        var cases = new TheoryData<string, string>();
        foreach (string name in new[] { "progress.json", "progress.lock", "ridgeline.log" })
            foreach (string kind in new[] { "named pipe", "socket", "device" })
                cases.Add(name, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void A_start_never_waits_on_a_special_file_and_names_it(string name, string kind)
    {
        if (!OddFile.Supported) return;
        string special = Path.Join(_dir.Path, name);
        if (name != "progress.json") File.WriteAllText(_dir.SaveFile, Seed);
        using var made = OddFile.Make(special, kind);

        var store = Start(special);

        Assert.Contains(_log.Recent, l => l.Contains($"{name} is ", StringComparison.Ordinal) && l.Contains("not a file", StringComparison.Ordinal));
        switch (name)
        {
            case "progress.json":
                // Set aside like any damaged save, and the fresh start saves as usual.
                Assert.True(store.IsSaving);
                Assert.Empty(store.Snapshot());
                string aside = Assert.Single(_dir.Entries("progress.corrupt-*"));
                Assert.Contains(aside, Assert.Single(_notices.All));
                Assert.Throws<NotPlainFileException>(() => PlainFile.Open(Path.Join(_dir.Path, aside), FileAccess.Read, false, false));
                store.SetInt("Earnings", 700);
                store.Close();
                Assert.Equal(700, ProgressFile.Load(_dir.Path).Values["Earnings"]);
                break;
            case "progress.lock":
                // Without a lock there is no safe save; the progress still loads and the odd file stays.
                Assert.False(store.IsSaving);
                Assert.Equal(600, store.GetInt("Earnings"));
                Assert.Contains("progress.lock", Assert.Single(_notices.All));
                store.SetInt("Earnings", 700);
                store.Close();
                Assert.Equal(Seed, File.ReadAllText(_dir.SaveFile));
                Assert.Throws<NotPlainFileException>(() => PlainFile.Open(special, FileAccess.ReadWrite, true, true));
                break;
            case "ridgeline.log":
                // The lines go to a log of this process's own; the progress is untouched.
                Assert.True(store.IsSaving);
                Assert.Equal(600, store.GetInt("Earnings"));
                Assert.Empty(_notices.All);
                store.Close();
                _log.Close();
                string beside = Path.Join(_dir.Path, $"ridgeline.{Environment.ProcessId}.log");
                Assert.Contains(File.ReadAllLines(beside), l => l.StartsWith("progress: loaded 1 values", StringComparison.Ordinal));
                break;
        }
    }

    // A link to nowhere cannot be opened, and creating the file in its place fails as "already exists"
    // every time: a start that took that for a race it could retry would never end.
    [Theory]
    [InlineData("progress.lock")]
    [InlineData("ridgeline.log")]
    public void A_link_to_nowhere_in_place_of_a_file_the_game_creates_never_holds_up_the_start(string name)
    {
        if (!OddFile.Supported) return;
        File.WriteAllText(_dir.SaveFile, Seed);
        string link = Path.Join(_dir.Path, name);
        File.CreateSymbolicLink(link, Path.Join(_dir.Path, "gone", "nowhere"));

        var store = Start(link);

        Assert.Equal(600, store.GetInt("Earnings"));
        Assert.Equal(name == "ridgeline.log", store.IsSaving);
        Assert.Equal(name == "ridgeline.log" ? 0 : 1, _notices.All.Count);
        Assert.Contains(_log.Recent, l => l.Contains(link, StringComparison.Ordinal));
        store.Close();
    }

    /// <summary>What the game does first: the log file, then the store; bounded.</summary>
    private ProgressStore Start(string special)
    {
        var start = Task.Run(() =>
        {
            _log.AttachFile(Path.Join(_dir.Path, "ridgeline.log"));
            return ProgressStore.Open(_dir.Path, _log, _notices);
        });
        if (!start.Wait(Bound))
        {
            OddFile.Release(special);
            Assert.Fail($"the start still waits on {special} after {Bound.TotalSeconds} s");
        }
        return start.Result;
    }
}
