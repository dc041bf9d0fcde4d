using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Ridgeline.Platform;

/// <summary>
/// The saved progress on disk: one small, readable JSON file,
/// <c>{ "version": 1, "values": { "Earnings": 600, ... } }</c>, keys sorted.
/// Saving never touches the old file until the new one is complete on disk.
/// </summary>
internal static class ProgressFile
{
    public const string FileName = "progress.json";
    public const int Version = 1;

    /// <summary>A real save is a few kilobytes; anything this big is not one of ours.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    private const string TempPrefix = FileName + ".";
    private const string TempSuffix = ".tmp";

    public enum State { Missing, Loaded, Damaged, Unreadable }

    public sealed record LoadResult(State State, Dictionary<string, int> Values, string? Problem);

    public static string PathIn(string folder) => Path.Join(folder, FileName);

    public static LoadResult Load(string folder)
    {
        string path = PathIn(folder);
        var empty = new Dictionary<string, int>(StringComparer.Ordinal);
        if (Directory.Exists(path))
            return new(State.Damaged, empty, "a folder is in the place of the save file");
        byte[] bytes;
        try
        {
            using var stream = PlainFile.Open(path, FileAccess.Read, create: false, exclusive: false);
            if (stream.Length > MaxBytes)
                return new(State.Damaged, empty, $"the file is {stream.Length} bytes, more than a save can be");
            bytes = new byte[stream.Length];
            stream.ReadExactly(bytes);
        }
        catch (NotPlainFileException e)
        {
            return new(State.Damaged, empty, e.Message);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(State.Missing, empty, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new(State.Unreadable, empty, e.Message);
        }

        try
        {
            return new(State.Loaded, Parse(bytes), null);
        }
        catch (FormatException e)
        {
            return new(State.Damaged, empty, e.Message);
        }
    }

    /// <summary>Reads the file format; any deviation is a <see cref="FormatException"/> naming it.</summary>
    public static Dictionary<string, int> Parse(ReadOnlySpan<byte> bytes)
    {
        // Editors on some systems add a byte order mark; it is not damage.
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        if (bytes.IsEmpty) throw new FormatException("the file is empty");
        // The JSON reader checks the text between strings only; a bad byte inside a key or value would
        // stop the game the moment the key is read, so the whole file is checked first.
        if (!Utf8.IsValid(bytes))
            throw new FormatException($"not UTF-8 text (a bad byte at offset {InvalidUtf8At(bytes)})");

        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(bytes.ToArray());
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})");
        }

        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new FormatException($"the top level is {Describe(root.ValueKind)}, not an object");
            if (!root.TryGetProperty("version", out var version))
                throw new FormatException("no version");
            if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v != Version)
                throw new FormatException($"unknown version {version.GetRawText()}");
            if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
                throw new FormatException("no values object");

            var result = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var entry in values.EnumerateObject())
            {
                string key = KeyOf(entry);
                if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out int value))
                    throw new FormatException($"\"{key}\" holds {entry.Value.GetRawText()}, not a 32-bit whole number");
                if (!result.TryAdd(key, value))
                    throw new FormatException($"\"{key}\" appears twice");
            }
            return result;
        }
    }

    // An escaped half of a surrogate pair ("\ud800") is valid JSON but no text: it could be neither
    // looked up nor written back.
    private static string KeyOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            throw new FormatException($"a key is not valid text ({entry.Value.GetRawText()} under a broken name)");
        }
    }

    private static int InvalidUtf8At(ReadOnlySpan<byte> bytes)
    {
        int offset = 0;
        while (Rune.DecodeFromUtf8(bytes[offset..], out _, out int used) == OperationStatus.Done) offset += used;
        return offset;
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        _ => kind.ToString().ToLowerInvariant(),
    };

    public static byte[] Serialize(IReadOnlyDictionary<string, int> values)
    {
        using var buffer = new MemoryStream();
        // One entry a line, without indentation: as easy to read and compare as ever, and barely longer than
        // compact JSON, so a save written back stays close to the size it was read at.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, IndentSize = 0 }))
        {
            json.WriteStartObject();
            json.WriteNumber("version", Version);
            json.WriteStartObject("values");
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
                json.WriteNumber(key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Replaces the file atomically with <paramref name="bytes"/> (made by <see cref="Serialize"/>): they go
    /// to a temporary file in the same folder, are forced to disk, and only then renamed over the old file.
    /// A crash at any point leaves either the old or the new file whole. Throws <see cref="IOException"/> or
    /// <see cref="UnauthorizedAccessException"/> when the folder cannot be written.
    /// </summary>
    public static void Write(string folder, byte[] bytes)
    {
        // A file bigger than the loader takes would be thrown away at the next start.
        if (bytes.Length > MaxBytes) throw new ArgumentException($"{bytes.Length} bytes is more than a save can be", nameof(bytes));
        string temp = Path.Join(folder, TempPrefix + Guid.NewGuid().ToString("N") + TempSuffix);
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, PathIn(folder), overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        DiskSync.Folder(folder);
    }

    /// <summary>Leftovers of saves cut short by a crash; never read as the save itself.</summary>
    public static void RemoveLeftoverTemps(string folder)
    {
        try
        {
            foreach (string temp in Directory.EnumerateFiles(folder, TempPrefix + "*" + TempSuffix))
                TryDelete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// Moves a damaged save (file or folder) out of the way under a dated name, keeping its bytes
    /// for the player or a developer to look at. Returns the new name.
    /// </summary>
    public static string SetAside(string folder, DateTime utcNow)
    {
        string stamp = utcNow.ToUniversalTime().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string source = PathIn(folder);
        for (int n = 1; ; n++)
        {
            string name = n == 1 ? $"progress.corrupt-{stamp}.json" : $"progress.corrupt-{stamp}-{n}.json";
            string target = Path.Join(folder, name);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            if (Directory.Exists(source)) Directory.Move(source, target);
            else File.Move(source, target, overwrite: false);
            DiskSync.Folder(folder);
            return name;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
