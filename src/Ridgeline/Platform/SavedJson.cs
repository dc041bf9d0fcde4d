using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Ridgeline.Platform;

/// <summary>
/// Strict reading of the game's own JSON files: every deviation is a <see cref="FormatException"/> that names it, so
/// the file can be set aside as damaged instead of stopping the game at the first odd value.
/// </summary>
internal static class SavedJson
{
    /// <summary>The parsed document of a whole file; the caller disposes it.</summary>
    public static JsonDocument Document(ReadOnlySpan<byte> bytes)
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
        try
        {
            CheckText(doc.RootElement);
        }
        catch
        {
            doc.Dispose();
            throw;
        }
        return doc;
    }

    // An escaped half of a surrogate pair ("\ud800") is valid JSON but no text. Looking up any name in an object that
    // holds one as a name, or reading one as a string, throws something other than damage, so every name and string
    // of the file is checked once, before anything reads it.
    private static void CheckText(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var entry in element.EnumerateObject())
                {
                    _ = KeyOf(entry);
                    CheckText(entry.Value);
                }
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) CheckText(item);
                break;
            case JsonValueKind.String:
                try
                {
                    _ = element.GetString();
                }
                catch (InvalidOperationException)
                {
                    throw new FormatException($"the string {element.GetRawText()} is not valid text");
                }
                break;
        }
    }

    /// <summary>The top level: an object whose "version" is the one this game writes.</summary>
    public static JsonElement Root(JsonDocument doc, int version)
    {
        var root = Object(doc.RootElement, "the top level");
        if (!root.TryGetProperty("version", out var found))
            throw new FormatException("no version");
        if (found.ValueKind != JsonValueKind.Number || !found.TryGetInt32(out int v) || v != version)
            throw new FormatException($"unknown version {found.GetRawText()}");
        return root;
    }

    /// <summary>The element when it is an object.</summary>
    public static JsonElement Object(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Object
            ? element
            : throw new FormatException($"{what} is {Describe(element.ValueKind)}, not an object");

    /// <summary>The entries of the object under <paramref name="name"/>, each key once and valid text.</summary>
    public static IEnumerable<(string key, JsonElement value)> Entries(JsonElement parent, string name)
    {
        if (!parent.TryGetProperty(name, out var map) || map.ValueKind != JsonValueKind.Object)
            throw new FormatException($"no {name} object");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in map.EnumerateObject())
        {
            string key = KeyOf(entry);
            if (!seen.Add(key)) throw new FormatException($"\"{key}\" appears twice");
            yield return (key, entry.Value);
        }
    }

    /// <summary>A whole number of 32 bits, not below 0, under <paramref name="field"/> of <paramref name="owner"/>'s object.</summary>
    public static int Count(JsonElement entry, string field, string owner)
    {
        if (entry.ValueKind != JsonValueKind.Object) throw new FormatException($"\"{owner}\" is {Describe(entry.ValueKind)}, not an object");
        if (!entry.TryGetProperty(field, out var value)) throw new FormatException($"\"{owner}\" has no \"{field}\"");
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int n) || n < 0)
            throw new FormatException($"\"{owner}\" holds {value.GetRawText()} as \"{field}\", not a count");
        return n;
    }

    // A name that is half a surrogate pair could be neither looked up nor written back.
    public static string KeyOf(JsonProperty entry)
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

    public static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
