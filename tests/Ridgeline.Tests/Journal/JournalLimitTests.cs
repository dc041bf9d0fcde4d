/*
 * Tests the journal at int.MaxValue and with odd input, by two routes: a save and reopening in a
 * headless game, and 200 random rounds straight through JournalFile.Serialize and Parse. Each
 * round takes a consistent journal from Start, records random shots and kills on it, and ends in
 * AssertSame, which allows for the file's rounding. Counts have to stop at the limit without
 * overflowing and still agree with one another, since Parse refuses a file whose head and body
 * hits do not add up to its hits.
 */
using System.Text;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Tests.Platform;

namespace Ridgeline.Tests.Journal;

/// <summary>A journal at the largest counts its file holds, and the rule that what the journal saves it loads again.</summary>
[Collection("Statics")]
public sealed class JournalLimitTests : IDisposable
{
    private const int Max = int.MaxValue;
    private const string Rifle = "M 24 - Bolt Action";

    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private static (HeadlessHost host, HuntJournal journal) Run(string folder)
    {
        var host = new HeadlessHost(ProgressStore.Open(folder, new DiagnosticLog(), new Notices()));
        return (host, HuntJournal.Of(host.World));
    }

    [Fact]
    public void A_journal_at_the_limit_keeps_counting_at_the_limit_and_opens_again_whole()
    {
        // A long career's file: each animal and rifle one shot away from the limit, or already on it.
        File.WriteAllText(Path.Join(_dir.Path, "journal.json"), $$"""
            { "version": 1,
              "animals": {
                "Rabbit": { "shots": {{Max - 1}}, "hits": 5, "head": 2, "body": 3, "kills": 1, "longest": 40, "marks": [] },
                "Wolf": { "shots": {{Max}}, "hits": {{Max - 1}}, "head": {{Max - 2}}, "body": 1, "kills": {{Max - 2}}, "longest": 300, "marks": [] },
                "Boar": { "shots": {{Max}}, "hits": {{Max}}, "head": 7, "body": {{Max - 7}}, "kills": {{Max}}, "longest": 90, "marks": [] } },
              "rifles": { "{{Rifle}}": { "shots": {{Max - 1}}, "hits": {{Max - 2}} } } }
            """);
        var (host, journal) = Run(_dir.Path);
        // Shows that the file was accepted; after a refusal the journal would start empty and the
        // counts below would prove nothing.
        Assert.Equal(Max - 1, journal.Animal("Rabbit")!.shots);

        for (var i = 0; i < 3; i++)
        {
            // A null mark is a miss: the rabbit's shots go from Max - 1 to Max and stay there,
            // while its hits remain 5.
            journal.RecordShot(Rifle, "Rabbit", null);
            journal.RecordShot(Rifle, "Wolf", new HitMark(0.6f, 0.8f, head: true));
            journal.RecordShot(Rifle, "Boar", new HitMark(0.4f, 0.3f, head: false));
            journal.RecordKill("Wolf", 250f);
            journal.RecordKill("Boar", 120f);
        }
        HuntJournal.SaveIfOpen(host.World);
        host.Store.Close();

        var (again, reread) = Run(_dir.Path);
        Assert.Empty(again.Notices.All);
        Assert.Empty(_dir.Entries("journal.corrupt-*"));
        var rabbit = reread.Animal("Rabbit")!;
        Assert.Equal((Max, 5, 2, 3, 1), (rabbit.shots, rabbit.hits, rabbit.headHits, rabbit.bodyHits, rabbit.kills));
        // The hit that reached the limit is split as head; hits past it leave the split as it was.
        var wolf = reread.Animal("Wolf")!;
        // Hits start at Max - 1, so the first strike takes them to Max and the heads from Max - 2
        // to Max - 1; with 1 body hit the sum is still Max. Kills reach Max on the second of three
        // and stay.
        Assert.Equal((Max, Max, Max - 1, 1, Max), (wolf.shots, wolf.hits, wolf.headHits, wolf.bodyHits, wolf.kills));
        var boar = reread.Animal("Boar")!;
        // Hits are at the limit from the start, so no strike may move the body count: 7 + (Max -
        // 7) is already Max, and one more would make a file that Parse refuses.
        Assert.Equal((Max, Max, 7, Max - 7, Max), (boar.shots, boar.hits, boar.headHits, boar.bodyHits, boar.kills));
        // The hit map and the longest kill go on as ever, limit or not.
        Assert.Equal(3, wolf.marks.Count);
        // The 300 from the file outlasts the recorded 250, while the boar's 120 replaces its 90.
        Assert.Equal(300f, wolf.longestKill);
        Assert.Equal(120f, boar.longestKill);
        // The loop fires the rifle nine times with six hits, which carries Max - 1 shots and Max -
        // 2 hits both to the limit.
        Assert.Equal((Max, Max), (reread.Rifle(Rifle)!.shots, reread.Rifle(Rifle)!.hits));
        Assert.Equal(100, reread.Rifle(Rifle)!.Accuracy);
        again.Store.Close();
    }

    [Fact]
    public void Whatever_a_run_of_hunts_writes_is_saved_and_loads_again_as_it_was()
    {
        // A fixed seed gives the same sequence on each run under the same runtime, so a failing
        // round can be repeated.
        var random = new Random(23);
        // Names as odd as text gets, marks off the map and distances of every kind, starting anywhere up to the limit.
        string[] names = ["Rabbit", "", "Wolf \"grey\"", "back\\slash", "tab\tnew\nline\u0007", "Bär", "狼", "🦌 stag", "\u00a0", "</script>"];
        // JSON has no number for NaN or infinity, and Parse refuses a mark off the map, so these
        // values cannot go into the file as they are.
        float[] odd = [0f, 1f, 0.5f, -0.25f, 1.75f, float.NaN, float.PositiveInfinity, float.NegativeInfinity, 1e-9f, 0.9999999f];
        // 999.96 becomes 1000.0 when rounded to a tenth, so the rounding carries into another
        // digit.
        float[] distances = [0f, 12.345f, 999.96f, -40f, float.NaN, float.PositiveInfinity, 5e6f, float.MaxValue, 999_999.94f];

        for (var round = 0; round < 200; round++)
        {
            var journal = Start(random, names);
            for (var step = random.Next(400); step > 0; step--)
            {
                string? animal = random.Next(8) == 0 ? null : names[random.Next(names.Length)];
                string? rifle = random.Next(8) == 0 ? null : names[random.Next(names.Length)];
                // About one step in four is a kill, but only when an animal was drawn; RecordShot
                // gets the null names, for animal, rifle or both.
                if (random.Next(4) == 0 && animal != null)
                {
                    journal.RecordKill(animal, distances[random.Next(distances.Length)]);
                    continue;
                }
                HitMark? mark = random.Next(3) == 0 ? null : new HitMark(odd[random.Next(odd.Length)], odd[random.Next(odd.Length)], random.Next(2) == 0);
                journal.RecordShot(rifle, animal, mark);
            }

            byte[] saved = JournalFile.Serialize(journal);
            HuntJournal loaded;
            try
            {
                loaded = JournalFile.Parse(saved);
            }
            catch (FormatException e)
            {
                // Rethrown with the round and the file's text, since the FormatException alone
                // would not show what was written.
                throw new Xunit.Sdk.XunitException($"round {round}: the journal refused its own file ({e.Message}):\n{Encoding.UTF8.GetString(saved)}");
            }
            AssertSame(journal, loaded);
            // AssertSame lets rounding through; equal bytes show that it happens once and that a
            // second save does not drift.
            Assert.Equal(saved, JournalFile.Serialize(loaded));
        }
    }

    // A journal as a file could hold it: random counts that agree, some on the limit and some just below it.
    private static HuntJournal Start(Random random, string[] names)
    {
        // Draws a count from 0 to upTo: the cap itself, up to 2 below it but not under 0, zero, or
        // anything lower. An upTo of 0 gives 0 in each case.
        int Count(int upTo) => random.Next(4) switch { 0 => upTo, 1 => Math.Max(0, upTo - random.Next(3)), 2 => 0, _ => random.Next(upTo) };
        var animals = new List<string>();
        var rifles = new List<string>();
        foreach (var name in names)
        {
            // Encode escapes quotes, backslashes and control characters but adds no surrounding
            // quotes, so those are written around the key below.
            var key = System.Text.Json.JsonEncodedText.Encode(name).ToString();
            if (random.Next(2) == 0)
            {
                // Each count is capped by an earlier one and the body hits are the remainder, so
                // the file's rules hold. With 10 shots, 8 hits and 5 heads, the body count is 3
                // and the kills are at most 8.
                int shots = Count(Max), hits = Count(shots), head = Count(hits), kills = Count(hits);
                animals.Add($"\"{key}\": {{ \"shots\": {shots}, \"hits\": {hits}, \"head\": {head}, \"body\": {hits - head}, \"kills\": {kills}, \"longest\": {random.Next(2000)}, \"marks\": [] }}");
            }
            if (random.Next(2) == 0)
            {
                int shots = Count(Max);
                rifles.Add($"\"{key}\": {{ \"shots\": {shots}, \"hits\": {Count(shots)} }}");
            }
        }
        // Built as text and parsed, so the starting journal has passed the same checks as a file
        // from disk.
        return JournalFile.Parse(Encoding.UTF8.GetBytes(
            $"{{ \"version\": 1, \"animals\": {{ {string.Join(", ", animals)} }}, \"rifles\": {{ {string.Join(", ", rifles)} }} }}"));
    }

    private static void AssertSame(HuntJournal expected, HuntJournal actual)
    {
        Assert.Equal(expected.animals.Keys, actual.animals.Keys);
        foreach (var (name, a) in expected.animals)
        {
            var b = actual.animals[name];
            Assert.Equal((a.shots, a.hits, a.headHits, a.bodyHits, a.kills), (b.shots, b.hits, b.headHits, b.bodyHits, b.kills));
            // The file keeps a tenth of a metre (as near as a float comes out there) and a thousandth of the map.
            Assert.Equal(a.longestKill, b.longestKill, 0.05f + a.longestKill * 2e-7f);
            Assert.Equal(a.marks.Count, b.marks.Count);
            for (var i = 0; i < a.marks.Count; i++)
            {
                // Rounding to a thousandth moves a value by at most half of one. A mark recorded
                // at 1.75 passes only if the journal itself already holds it on the map, because
                // the comparison is with the journal's value and not with the one passed in.
                Assert.Equal(a.marks[i].x, b.marks[i].x, 0.0005f);
                Assert.Equal(a.marks[i].y, b.marks[i].y, 0.0005f);
                Assert.Equal(a.marks[i].head, b.marks[i].head);
            }
        }
        Assert.Equal(expected.rifles.Keys, actual.rifles.Keys);
        foreach (var (name, r) in expected.rifles)
            Assert.Equal((r.shots, r.hits), (actual.rifles[name].shots, actual.rifles[name].hits));
    }
}
