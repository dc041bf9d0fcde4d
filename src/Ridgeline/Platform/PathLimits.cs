using System.Text;

namespace Ridgeline.Platform;

/// <summary>
/// Says which part of a path is too long for the system, so a folder given a name longer than the system takes is
/// reported as that, not as a folder that cannot be written. Names are limited in bytes on Linux and macOS (a name
/// of accented letters reaches the limit at half as many characters) and in characters on Windows.
/// </summary>
public static class PathLimits
{
    /// <summary>The most a single name in a path may take, on every system the game runs on.</summary>
    public const int MaxName = 255;

    private const int ShownCharacters = 24;
    private static readonly int MaxPath = OperatingSystem.IsWindows() ? 32767 : OperatingSystem.IsMacOS() ? 1024 : 4096;
    // ENAMETOOLONG, which the game's own opens carry in HResult.
    private static readonly int NameTooLong = OperatingSystem.IsMacOS() ? 63 : 36;

    /// <summary>
    /// What is too long in <paramref name="path"/> (a name in it, or the whole), in words for the player, or null when
    /// nothing is. <paramref name="failure"/>, the error an attempt on the path gave, counts too: a folder on a disk
    /// that takes shorter names than usual says so only through it.
    /// </summary>
    public static string? Problem(string path, Exception? failure = null)
    {
        var said = failure is PathTooLongException || (failure is IOException io && !OperatingSystem.IsWindows() && io.HResult == NameTooLong);
        var longest = path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries).MaxBy(Size) ?? "";
        if (Size(longest) > MaxName) return NameProblem(longest, $"at most {MaxName}{(OperatingSystem.IsWindows() || longest.Length == Size(longest) ? "" : " bytes")} fit");
        if (Size(path) >= MaxPath) return $"the path is too long for this system ({path.Length} characters; at most {MaxPath - 1} fit)";
        return said ? NameProblem(longest, "more than this disk takes") : null;
    }

    private static string NameProblem(string name, string limit)
    {
        // Cut between whole characters, never inside a pair of surrogates.
        var cut = ShownCharacters - (name.Length > ShownCharacters && char.IsHighSurrogate(name[ShownCharacters - 1]) ? 1 : 0);
        var shown = name.Length > ShownCharacters ? $"{name[..cut]}…" : name;
        var size = OperatingSystem.IsWindows() || name.Length == Size(name) ? $"{name.Length} characters" : $"{name.Length} characters, {Size(name)} bytes";
        return $"the name \"{shown}\" is too long for this system ({size}; {limit})";
    }

    private static int Size(string text) => OperatingSystem.IsWindows() ? text.Length : Encoding.UTF8.GetByteCount(text);
}
