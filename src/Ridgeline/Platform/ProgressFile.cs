using System.Text.Json;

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
    public const long MaxBytes = SavedFile.MaxBytes;

    /// <summary>The file itself, for the store's writer.</summary>
    public static readonly SavedFile File = new(FileName);

    public enum State { Missing, Loaded, Damaged, Unreadable }

    public sealed record LoadResult(State State, Dictionary<string, int> Values, string? Problem);

    public static string PathIn(string folder) => File.PathIn(folder);

    public static LoadResult Load(string folder)
    {
        var empty = new Dictionary<string, int>(StringComparer.Ordinal);
        var read = File.Load(folder);
        switch (read.State)
        {
            case SavedFile.State.Missing: return new(State.Missing, empty, null);
            case SavedFile.State.Damaged: return new(State.Damaged, empty, read.Problem);
            case SavedFile.State.Unreadable: return new(State.Unreadable, empty, read.Problem);
        }
        try
        {
            return new(State.Loaded, Parse(read.Bytes), null);
        }
        catch (FormatException e)
        {
            return new(State.Damaged, empty, e.Message);
        }
    }

    /// <summary>Reads the file format; any deviation is a <see cref="FormatException"/> naming it.</summary>
    public static Dictionary<string, int> Parse(ReadOnlySpan<byte> bytes)
    {
        using var doc = SavedJson.Document(bytes);
        var root = SavedJson.Root(doc, Version);
        if (!root.TryGetProperty("values", out var values) || values.ValueKind != JsonValueKind.Object)
            throw new FormatException("no values object");

        var result = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var entry in values.EnumerateObject())
        {
            string key = SavedJson.KeyOf(entry);
            if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetInt32(out int value))
                throw new FormatException($"\"{key}\" holds {entry.Value.GetRawText()}, not a 32-bit whole number");
            if (!result.TryAdd(key, value))
                throw new FormatException($"\"{key}\" appears twice");
        }
        return result;
    }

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
    /// Replaces the file atomically with <paramref name="bytes"/> (made by <see cref="Serialize"/>); a crash at any
    /// point leaves either the old or the new file whole.
    /// </summary>
    public static void Write(string folder, byte[] bytes) => File.Write(folder, bytes);

    /// <summary>Leftovers of saves cut short by a crash; never read as the save itself.</summary>
    public static void RemoveLeftoverTemps(string folder) => File.RemoveLeftoverTemps(folder);

    /// <summary>Moves a damaged save (file or folder) out of the way under a dated name. Returns the new name.</summary>
    public static string SetAside(string folder, DateTime utcNow) => File.SetAside(folder, utcNow);
}
