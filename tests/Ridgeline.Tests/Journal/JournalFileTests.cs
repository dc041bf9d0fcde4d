/*
 * Puts the journal's file through whole runs of a headless game: a sound file is read in full, a
 * damaged one is set aside and replaced by an empty journal, and saves stay out of the progress
 * file. Whole builds the JSON, Damaged spoils it in one way per named kind, and
 * OpenDamagedAndCheck holds the assertions the damage tests share. Each run opens a ProgressStore
 * on the same folder, and a run that opens it while another store still holds it does not save.
 * That is why stores are closed between runs, except where two copies are wanted.
 */
using System.Text;
using System.Text.RegularExpressions;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Tests.Platform;

namespace Ridgeline.Tests.Journal;

[Collection("Statics")]
public sealed class JournalFileTests : IDisposable
{
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private string JournalPath => Path.Join(_dir.Path, "journal.json");

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    /// <summary>
    /// The counts agree with one another: 1 head and 1 body make 2 hits, out of 3 shots, with 1
    /// kill. Damaged edits this by exact text, so a change of spacing or numbers here can turn its
    /// replacements into no-ops and leave a sound file where a broken one is expected.
    /// </summary>
    private const string Rabbit = """
        "Rabbit": { "shots": 3, "hits": 2, "head": 1, "body": 1, "kills": 1, "longest": 80.5, "marks": [[0.9, 0.7, "head"], [0.5, 0.4, "body"]] }
        """;

    /// <summary>
    /// The double dollar sign makes double braces the holes, so single braces stay as literal JSON.
    /// Both arguments are the inside of an object, without its own braces, which lets a caller pass
    /// two entries joined by a comma.
    /// </summary>
    private static string Whole(string animals, string rifles = """ "M 24 - Bolt Action": { "shots": 3, "hits": 2 } """) =>
        $$"""{ "version": 1, "animals": { {{animals}} }, "rifles": { {{rifles}} } }""";

    /// <summary>
    /// Each name has to match an arm of the switch in Damaged; a name without one throws there
    /// before any file is written.
    /// </summary>
    public static TheoryData<string> DamagedKinds() =>
    [
        "empty", "truncated", "not json", "root not an object", "missing version", "unknown version", "animals not an object",
        "animal not an object", "a count missing", "count as a string", "negative count", "fractional count", "above 32 bits",
        "longest negative", "more hits than shots", "head and body are not the hits", "more kills than hits",
        "marks not a list", "a mark off the map", "a mark of no part", "more marks than are kept", "duplicate animal",
        "duplicate rifle", "more rifle hits than shots", "huge", "bad UTF-8 in a name", "half a surrogate pair in a name",
        "half a surrogate pair in a count's name", "half a surrogate pair in a mark's part", "half a surrogate pair in the version's name",
    ];

    private static byte[] Damaged(string kind) => kind switch
    {
        "empty" => [],
        "truncated" => Utf8(Whole(Rabbit))[..40],
        "not json" => Utf8("Rabbit shots=3 hits=2\n"),
        "root not an object" => Utf8($"[{Whole(Rabbit)}]"),
        "missing version" => Utf8(Whole(Rabbit).Replace("\"version\": 1,", "")),
        "unknown version" => Utf8(Whole(Rabbit).Replace("\"version\": 1", "\"version\": 2")),
        "animals not an object" => Utf8("""{ "version": 1, "animals": [], "rifles": {} }"""),
        "animal not an object" => Utf8(Whole("\"Rabbit\": 3")),
        "a count missing" => Utf8(Whole(Rabbit.Replace("\"kills\": 1, ", ""))),
        "count as a string" => Utf8(Whole(Rabbit.Replace("\"shots\": 3", "\"shots\": \"3\""))),
        "negative count" => Utf8(Whole(Rabbit.Replace("\"kills\": 1", "\"kills\": -1"))),
        "fractional count" => Utf8(Whole(Rabbit.Replace("\"shots\": 3", "\"shots\": 3.5"))),
        "above 32 bits" => Utf8(Whole(Rabbit.Replace("\"shots\": 3", "\"shots\": 2147483648"))),
        "longest negative" => Utf8(Whole(Rabbit.Replace("80.5", "-80.5"))),
        "more hits than shots" => Utf8(Whole(Rabbit.Replace("\"shots\": 3", "\"shots\": 1"))),
        "head and body are not the hits" => Utf8(Whole(Rabbit.Replace("\"body\": 1", "\"body\": 0"))),
        "more kills than hits" => Utf8(Whole(Rabbit.Replace("\"kills\": 1", "\"kills\": 3"))),
        "marks not a list" => Utf8(Whole(Rabbit.Replace("[[0.9, 0.7, \"head\"], [0.5, 0.4, \"body\"]]", "{}"))),
        "a mark off the map" => Utf8(Whole(Rabbit.Replace("0.9, 0.7", "1.5, 0.7"))),
        "a mark of no part" => Utf8(Whole(Rabbit.Replace("\"head\"]", "\"tail\"]"))),
        "more marks than are kept" => Utf8(Whole(Rabbit.Replace("[[0.9, 0.7, \"head\"], [0.5, 0.4, \"body\"]]",
            "[" + string.Join(", ", Enumerable.Repeat("[0.5, 0.5, \"body\"]", AnimalTally.MarksKept + 1)) + "]"))),
        "duplicate animal" => Utf8(Whole(Rabbit + ", " + Rabbit)),
        "duplicate rifle" => Utf8(Whole(Rabbit, """ "M 24 - Bolt Action": { "shots": 3, "hits": 2 }, "M 24 - Bolt Action": { "shots": 1, "hits": 0 } """)),
        "more rifle hits than shots" => Utf8(Whole(Rabbit, """ "M 24 - Bolt Action": { "shots": 1, "hits": 2 } """)),
        // Well-formed, but far bigger than any journal: the size alone rules it out.
        "huge" => Utf8(Whole(Rabbit) + new string(' ', 4 * 1024 * 1024)),
        "bad UTF-8 in a name" => [.. Utf8(Whole(Rabbit))[..Whole(Rabbit).IndexOf("Rabbit", StringComparison.Ordinal)], 0xFF, .. Utf8(Whole(Rabbit))[(Whole(Rabbit).IndexOf("Rabbit", StringComparison.Ordinal) + 1)..]],
        "half a surrogate pair in a name" => Utf8(Whole(Rabbit.Replace("\"Rabbit\"", "\"Rab\\ud800bit\""))),
        // Found by fuzzing: these stopped the game at start-up instead of being taken for damage.
        "half a surrogate pair in a count's name" => Utf8(Whole(Rabbit.Replace("\"kills\"", "\"ki\\ud800lls\""))),
        "half a surrogate pair in a mark's part" => Utf8(Whole(Rabbit.Replace("\"head\"]", "\"he\\ud800ad\"]"))),
        "half a surrogate pair in the version's name" => Utf8(Whole(Rabbit).Replace("\"version\"", "\"ve\\ud800rsion\"")),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A run of the game on the test folder, and the journal it opens.</summary>
    private static (HeadlessHost host, HuntJournal journal) Run(string folder)
    {
        // The folder reaches the journal only through the store, as nothing else here is given the
        // path.
        var host = new HeadlessHost(ProgressStore.Open(folder, new DiagnosticLog(), new Notices()));
        return (host, HuntJournal.Of(host.World));
    }

    [Fact]
    public void The_sample_journal_is_read_whole()
    {
        File.WriteAllBytes(JournalPath, Utf8(Whole(Rabbit)));
        var (host, journal) = Run(_dir.Path);
        var rabbit = journal.Animal("Rabbit")!;
        Assert.Equal((3, 2, 1, 1, 1, 80.5f), (rabbit.shots, rabbit.hits, rabbit.headHits, rabbit.bodyHits, rabbit.kills, rabbit.longestKill));
        Assert.Equal([new HitMark(0.9f, 0.7f, true), new HitMark(0.5f, 0.4f, false)], rabbit.marks);
        Assert.Equal((3, 2), (journal.Rifle("M 24 - Bolt Action")!.shots, journal.Rifle("M 24 - Bolt Action")!.hits));
        // No notice means the file was accepted as it stood, not replaced.
        Assert.Empty(host.Notices.All);
        host.Store.Close();
    }

    [Theory]
    [MemberData(nameof(DamagedKinds))]
    public void A_damaged_journal_is_kept_aside_byte_for_byte_and_a_new_one_begun_with_one_notice(string kind)
    {
        byte[] original = Damaged(kind);
        File.WriteAllBytes(JournalPath, original);
        string aside = OpenDamagedAndCheck();
        // Compared as bytes because decoding to text would lose the 0xFF of the bad UTF-8 kind.
        Assert.Equal(original, File.ReadAllBytes(Path.Join(_dir.Path, aside)));
    }

    [Fact]
    public void A_folder_in_place_of_the_journal_is_kept_aside_too()
    {
        // A directory under the journal's name cannot be read as a file, so it has to go the way
        // of damage, with its contents intact.
        Directory.CreateDirectory(JournalPath);
        File.WriteAllText(Path.Join(JournalPath, "inside.txt"), "keep me");
        string aside = OpenDamagedAndCheck();
        Assert.Equal("keep me", File.ReadAllText(Path.Join(_dir.Path, aside, "inside.txt")));
    }

    /// <summary>
    /// Expects the damaged item to be at JournalPath already. Returns the name it was set aside
    /// under, so that the caller can compare the contents with what it put there.
    /// </summary>
    private string OpenDamagedAndCheck()
    {
        // A sound progress file lies beside the damaged journal, so the checks below can show that
        // its 700 still loads and that it is not set aside as well.
        File.WriteAllText(_dir.SaveFile, """{ "version": 1, "values": { "Earnings": 700 } }""");
        var (host, journal) = Run(_dir.Path);
        Assert.True(journal.isEmpty);
        // Assert.Single returns the one element, so this checks the number of notices and the
        // wording together.
        Assert.Contains("journal was damaged", Assert.Single(host.Notices.All));
        string aside = Assert.Single(_dir.Entries("journal.corrupt-*"));
        // The stamp is eight digits, a T, six digits and a Z. The notice must quote this same
        // name, so the player can find the file.
        Assert.Matches(new Regex(@"^journal\.corrupt-\d{8}T\d{6}Z\.json$"), aside);
        Assert.Contains(aside, host.Notices.All[0]);
        Assert.Empty(_dir.Entries("progress.corrupt-*"));
        Assert.Equal(700, host.Store.GetInt("Earnings"));

        // The new journal saves and reads back normally, and never touches what was set aside.
        journal.RecordShot("M 24 - Bolt Action", "Boar", new HitMark(0.5f, 0.5f, false));
        HuntJournal.SaveIfOpen(host.World);
        // Closing gives up the folder, so the next run opens it as the only copy.
        host.Store.Close();
        var (again, reread) = Run(_dir.Path);
        Assert.Equal(1, reread.Animal("Boar")!.hits);
        Assert.Empty(again.Notices.All);
        again.Store.Close();
        // Still one entry under the same name: neither the save nor the second opening set
        // anything more aside.
        Assert.Equal(aside, Assert.Single(_dir.Entries("journal.corrupt-*")));
        return aside;
    }

    [Fact]
    public void The_journal_never_writes_into_the_progress_and_keeps_off_a_folder_another_copy_holds()
    {
        var (host, journal) = Run(_dir.Path);
        host.Store.SetInt("Earnings", 650);
        // Flushed before the journal is touched, so the store is clean and the file's bytes are
        // settled. Otherwise the dirty flag and the byte comparison below could reflect the
        // earnings instead of the journal.
        host.Store.Flush();
        var progress = File.ReadAllBytes(_dir.SaveFile);
        var written = new List<string>();
        // Attached after SetInt, so the list holds only keys written from here on and must stay
        // empty.
        host.Store.written = (key, _) => written.Add(key);

        journal.RecordShot("M 24 - Bolt Action", "Wolf", new HitMark(0.8f, 0.6f, true));
        journal.RecordKill("Wolf", 120f);
        HuntJournal.SaveIfOpen(host.World);
        Assert.Empty(written);
        Assert.False(host.Store.IsDirty);
        Assert.Equal(progress, File.ReadAllBytes(_dir.SaveFile));
        Assert.Equal(["Earnings"], host.Store.Snapshot().Keys);
        Assert.DoesNotContain("Wolf", File.ReadAllText(_dir.SaveFile));
        var saved = File.ReadAllBytes(JournalPath);
        // Parsing the bytes directly shows that the kill is in the file itself, not just in the
        // running game's memory.
        Assert.Equal(1, Ridgeline.Journal.JournalFile.Parse(saved).Animal("Wolf")!.kills);

        // A second copy of the game reads the journal but, like its progress, never saves it.
        var (second, copy) = Run(_dir.Path);
        Assert.False(second.Store.IsSaving);
        Assert.Equal(1, copy.Animal("Wolf")!.kills);
        copy.RecordShot("M 24 - Bolt Action", "Wolf", new HitMark(0.5f, 0.5f, false));
        copy.RecordKill("Wolf", 300f);
        // The copy's journal now differs from the file by a hit and a kill, so unchanged bytes
        // mean the save was held back, not that there was nothing to save.
        HuntJournal.SaveIfOpen(second.World);
        Assert.Equal(saved, File.ReadAllBytes(JournalPath));
        Assert.Empty(_dir.Entries("journal.json.*.tmp"));
        host.Store.Close();
        second.Store.Close();
    }

    [Fact]
    public void The_hit_map_keeps_the_latest_marks_only()
    {
        var tally = new AnimalTally();
        // Adds 30 marks more than are kept, numbered by x in thousandths. Marks 0 to 29 must drop
        // off the front, which leaves 30 / 1000 = 0.03 as the oldest.
        for (var i = 0; i < AnimalTally.MarksKept + 30; i++) tally.AddMark(new HitMark(i / 1000f, 0.5f, false));
        Assert.Equal(AnimalTally.MarksKept, tally.marks.Count);
        Assert.Equal(30 / 1000f, tally.marks[0].x);
        var journal = new HuntJournal();
        foreach (var m in tally.marks) journal.RecordShot(null, "Duck", m);
        // Each x is a whole number of thousandths, the precision the file keeps, so the marks can
        // be compared exactly after the round trip.
        Assert.Equal(tally.marks, Ridgeline.Journal.JournalFile.Parse(Ridgeline.Journal.JournalFile.Serialize(journal)).Animal("Duck")!.marks);
    }
}
