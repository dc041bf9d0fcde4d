using System.Text;
using System.Text.RegularExpressions;
using Ridgeline.Desktop;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Fuzz;

/// <summary>
/// What each target does with one input. A reader may refuse an input with a <see cref="FormatException"/>, as the
/// game does for a damaged file; anything else thrown, or a file it accepts but cannot save and read back the same,
/// is a fault afl-fuzz records as a crash.
/// </summary>
public static class FuzzTargets
{
    public static readonly IReadOnlyDictionary<string, Func<byte[], string>> All = new Dictionary<string, Func<byte[], string>>(StringComparer.Ordinal)
    {
        ["progress"] = Progress,
        ["journal"] = Journal,
        ["command-line"] = CommandLine,
    };

    /// <summary>The saved progress: read, and when accepted, written back and read again to the same values.</summary>
    public static string Progress(byte[] input)
    {
        Dictionary<string, int> values;
        try
        {
            values = ProgressFile.Parse(input);
        }
        catch (FormatException e)
        {
            return $"refused: {e.Message}";
        }
        var again = ProgressFile.Parse(ProgressFile.Serialize(values));
        if (again.Count != values.Count || values.Any(p => !again.TryGetValue(p.Key, out int v) || v != p.Value))
            throw new InvalidDataException("the progress read back differs from the progress saved");
        return $"accepted {values.Count} values";
    }

    /// <summary>The journal: read, and when accepted, written back and read again to the same file.</summary>
    public static string Journal(byte[] input)
    {
        HuntJournal journal;
        try
        {
            journal = JournalFile.Parse(input);
        }
        catch (FormatException e)
        {
            return $"refused: {e.Message}";
        }
        byte[] saved = JournalFile.Serialize(journal);
        // A journal the game saves and then refuses at its next start would be set aside whole.
        if (!JournalFile.Serialize(JournalFile.Parse(saved)).AsSpan().SequenceEqual(saved))
            throw new InvalidDataException("the journal read back saves differently from the journal saved");
        return $"accepted {journal.animals.Count} animals and {journal.rifles.Count} rifles";
    }

    /// <summary>
    /// The command line, one word per NUL-separated piece of the input, decoded as the runtime decodes a real argument
    /// list (bytes that are not UTF-8 become U+FFFD). Parsing never throws, and what it settles on can be asked for.
    /// </summary>
    public static string CommandLine(byte[] input)
    {
        var words = Encoding.UTF8.GetString(input).Split('\0');
        var options = HostOptions.Parse(words, out var error);
        if (error != null)
        {
            if (string.IsNullOrWhiteSpace(error)) throw new InvalidDataException("a refused command line without a reason");
            return $"refused: {error}";
        }
        _ = (options.startScene, options.startKind, options.hunt?.Scene, options.career?.Scene, options.size, options.fixedStep);
        if (options.scene is { } named && !SceneCatalogue.Names.Contains(named) && !CheckScenes.Matches(named))
            return $"refused: unknown scene \"{named}\"";
        return $"accepted: starts {options.startKind} in {options.startScene}";
    }

    /// <summary>
    /// An afl-fuzz dictionary for the command line, made from the game's own help and tables so it never goes stale:
    /// every option, animal and scene name, and the separators the parser looks for.
    /// </summary>
    public static IEnumerable<string> CommandLineWords()
    {
        var words = Regex.Matches(HostOptions.Usage, @"^\s+(-\S+)", RegexOptions.Multiline).Select(m => m.Groups[1].Value)
            .Concat(Ridgeline.Progress.AnimalFamilies.All.Select(f => f.Name.ToLowerInvariant()))
            .Concat(SceneCatalogue.Names)
            .Concat(["=", "x", " ", "\0", ".png", "1920x1080", "2147483648"]);
        return words.Distinct(StringComparer.Ordinal).Select(w => "\"" + string.Concat(w.Select(Escape)) + "\"");
    }

    // afl's dictionary syntax: printable ASCII as it is, anything else and its own quote and backslash as \xNN.
    private static string Escape(char c) => c is >= ' ' and <= '~' and not ('"' or '\\') ? c.ToString() : $"\\x{(int)c:X2}";
}
