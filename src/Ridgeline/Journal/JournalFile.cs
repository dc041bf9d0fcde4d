using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Ridgeline.Platform;

namespace Ridgeline.Journal;

/// <summary>
/// The journal on disk: "journal.json" beside the saved progress, readable JSON written through the same crash-safe
/// save as the progress, under the same folder lock. A damaged journal is set aside and a new one begun, with one notice.
/// </summary>
internal static class JournalFile
{
    public const string FileName = "journal.json";
    public const int Version = 1;
    private const string Tag = "journal: ";

    /// <summary>
    /// Inside this class the name File means this field, not System.IO.File.
    /// </summary>
    private static readonly SavedFile File = new(FileName);

    public const string CannotSave = "Your hunter's journal cannot be saved right now. You can keep playing.";
    public const string Unreadable = "Your hunter's journal could not be read, so this session's hunts will not be written in it.";

    public static string Damaged(string? keptAs) => keptAs is null
        ? "Your hunter's journal was damaged and could not be read, so it starts anew."
        : $"Your hunter's journal was damaged and could not be read, so it starts anew. The damaged file was kept as {keptAs}.";

    /// <summary>Where a journal is saved: the progress's folder, written only while the progress store holds its lock.</summary>
    internal sealed class Place(ProgressStore store, DiagnosticLog log, Notices notices)
    {
        private bool _failureReported;
        private int _handed;

        /// <summary>Hands the journal to the store's disk writer; false when this run does not write beside the progress.</summary>
        public bool TrySave(HuntJournal journal)
        {
            // The store's lock covers the folder: a second copy of the game, or one whose progress could not be read, keeps off.
            if (!store.IsSaving) return false;
            int serial = ++_handed;
            return store.SaveBeside(File, Serialize(journal), problem => Landed(journal, serial, problem));
        }

        private void Landed(HuntJournal journal, int serial, Exception? problem)
        {
            // A newer journal is on its way: only it says whether the disk is up to date.
            if (serial != _handed) return;
            if (problem is not null)
            {
                // Kept in memory and written again with the next save.
                journal.Unsaved();
                if (_failureReported) return;
                _failureReported = true;
                log.Tell($"{Tag}saving failed, keeping it in memory: {problem.Message}");
                notices.Post(CannotSave);
                return;
            }
            if (_failureReported)
            {
                _failureReported = false;
                log.Tell($"{Tag}saving works again");
            }
        }
    }

    /// <summary>Reads the journal beside the store's progress; never throws for disk trouble.</summary>
    public static HuntJournal Open(ProgressStore store, DiagnosticLog log, Notices notices)
    {
        if (store.folder is not { } folder) return new HuntJournal();
        var place = new Place(store, log, notices);
        if (store.IsSaving) File.RemoveLeftoverTemps(folder);
        var read = File.Load(folder);
        string? problem = read.Problem;
        if (read.State == SavedFile.State.Loaded)
        {
            try
            {
                var journal = Parse(read.Bytes, place);
                log.Line($"{Tag}loaded {journal.animals.Count} animals and {journal.rifles.Count} rifles");
                return journal;
            }
            catch (FormatException e)
            {
                problem = e.Message;
            }
        }
        else if (read.State == SavedFile.State.Missing)
        {
            return new HuntJournal(place);
        }
        else if (read.State == SavedFile.State.Unreadable)
        {
            // Saving now would overwrite a journal we simply could not read.
            log.Tell($"{Tag}cannot read {FileName}, not saving it this session: {problem}");
            notices.Post(Unreadable);
            return new HuntJournal();
        }

        log.Tell($"{Tag}{FileName} is damaged: {problem}");
        if (!store.IsSaving)
        {
            notices.Post(Damaged(null));
            return new HuntJournal();
        }
        try
        {
            string aside = File.SetAside(folder, DateTime.UtcNow);
            log.Tell($"{Tag}damaged journal kept as {aside}, starting anew");
            notices.Post(Damaged(aside));
            return new HuntJournal(place);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Writing a new one would destroy the damaged bytes, which may still be rescued by hand.
            log.Tell($"{Tag}cannot set the damaged journal aside, not saving it this session: {e.Message}");
            notices.Post(Damaged(null));
            return new HuntJournal();
        }
    }

    public static byte[] Serialize(HuntJournal journal)
    {
        using var buffer = new MemoryStream();
        // Names as they read (a rifle's apostrophe unescaped): the file is for people too, never for a web page.
        var options = new JsonWriterOptions { Indented = true, IndentSize = 1, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        // The writer's own block ends before the buffer is read: disposing it flushes the last
        // JSON, and only then may the closing newline follow.
        using (var json = new Utf8JsonWriter(buffer, options))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("animals");
            foreach (var (name, a) in journal.animals)
            {
                json.WriteStartObject(name);
                json.WriteNumber("shots", a.shots);
                json.WriteNumber("hits", a.hits);
                json.WriteNumber("head", a.headHits);
                json.WriteNumber("body", a.bodyHits);
                json.WriteNumber("kills", a.kills);
                // Rounded to a tenth, so a kill at 123.46 metres reads back as 123.5 and a later
                // one must beat that.
                json.WriteNumber("longest", Math.Round(a.longestKill, 1));
                json.WriteStartArray("marks");
                foreach (var m in a.marks)
                {
                    // One mark a line: x along the body, y up it, and the part struck.
                    json.WriteRawValue(string.Create(CultureInfo.InvariantCulture,
                        $"\n    [{Math.Round(m.x, 3)}, {Math.Round(m.y, 3)}, \"{(m.head ? "head" : "body")}\"]"));
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartObject("rifles");
            foreach (var (name, r) in journal.rifles)
            {
                json.WriteStartObject(name);
                json.WriteNumber("shots", r.shots);
                json.WriteNumber("hits", r.hits);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>Reads the file format; any deviation is a <see cref="FormatException"/> naming it.</summary>
    public static HuntJournal Parse(ReadOnlySpan<byte> bytes, Place? place = null)
    {
        var journal = new HuntJournal(place);
        using var doc = SavedJson.Document(bytes);
        var root = SavedJson.Root(doc, Version);

        foreach (var (name, entry) in SavedJson.Entries(root, "animals"))
        {
            var a = journal.AnimalToWrite(name);
            a.shots = SavedJson.Count(entry, "shots", name);
            a.hits = SavedJson.Count(entry, "hits", name);
            a.headHits = SavedJson.Count(entry, "head", name);
            a.bodyHits = SavedJson.Count(entry, "body", name);
            a.kills = SavedJson.Count(entry, "kills", name);
            a.longestKill = Metres(entry, name);
            if (a.Fault(name) is { } fault) throw new FormatException(fault);
            foreach (var mark in Marks(entry, name)) a.AddMark(mark);
        }
        foreach (var (name, entry) in SavedJson.Entries(root, "rifles"))
        {
            var r = journal.RifleToWrite(name);
            r.shots = SavedJson.Count(entry, "shots", name);
            r.hits = SavedJson.Count(entry, "hits", name);
            if (r.Fault(name) is { } fault) throw new FormatException(fault);
        }
        return journal;
    }

    private static float Metres(JsonElement entry, string name)
    {
        if (!entry.TryGetProperty("longest", out var value) || value.ValueKind != JsonValueKind.Number
            || !value.TryGetDouble(out double metres))
            throw new FormatException($"{name}: \"longest\" is not a distance in metres");
        // The range is the tally's own rule, shared with what the journal keeps.
        return (float)metres;
    }

    private static IEnumerable<HitMark> Marks(JsonElement entry, string name)
    {
        if (!entry.TryGetProperty("marks", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new FormatException($"{name}: no list of marks");
        // A longer list is refused here, since AddMark would silently drop its oldest marks.
        if (list.GetArrayLength() > AnimalTally.MarksKept)
            throw new FormatException($"{name}: {list.GetArrayLength()} marks, more than the {AnimalTally.MarksKept} kept");
        var marks = new List<HitMark>();
        foreach (var m in list.EnumerateArray())
        {
            // The length test comes before the indexing, so a short array is reported as a bad
            // mark and not as an index error.
            if (m.ValueKind != JsonValueKind.Array || m.GetArrayLength() != 3
                || !Unit(m[0], out float x) || !Unit(m[1], out float y)
                || m[2].ValueKind != JsonValueKind.String || m[2].GetString() is not ("head" or "body"))
                throw new FormatException($"{name}: the mark {m.GetRawText()} is not [x, y, \"head\" or \"body\"] with x and y from 0 to 1");
            marks.Add(new HitMark(x, y, m[2].GetString() == "head"));
        }
        return marks;
    }

    private static bool Unit(JsonElement e, out float value)
    {
        value = 0f;
        // Both ends count: 0 and 1 pass, 1.001 fails. Mark clamps to this range and rounding to
        // three places cannot leave it.
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out double d) || d < 0 || d > 1) return false;
        value = (float)d;
        return true;
    }
}
