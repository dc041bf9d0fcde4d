namespace Ridgeline.Platform;

/// <summary>What the player is told, in the game's own words.</summary>
internal static class ProgressMessages
{
    public const string CannotSave =
        "Your progress cannot be saved right now (the save folder is not writable or the disk is full). You can keep playing.";

    /// <summary>The save folder's path is longer than the system takes; <paramref name="problem"/> says which part.</summary>
    public static string TooLong(string problem) =>
        $"Your progress cannot be saved: {problem}. You can keep playing.";

    /// <summary>What to tell the player when a file at <paramref name="path"/> could not be made or written.</summary>
    public static string CannotSaveAt(string path, Exception? failure = null) =>
        PathLimits.Problem(path, failure) is { } tooLong ? TooLong(tooLong) : CannotSave;

    public const string SecondCopy =
        "Ridgeline is already running in another window, so this copy will not save your progress.";

    /// <summary>
    /// The store gives up its lock along with this notice, so no later save overwrites the unread
    /// file.
    /// </summary>
    public const string Unreadable =
        "Your saved progress could not be read, so this session starts fresh and will not be saved.";

    public const string TooLarge =
        "Your progress has grown too large to save, so this session will not be saved. You can keep playing.";

    public static string NotAFile(string name) =>
        $"Your progress cannot be saved: {name} in the save folder is not an ordinary file. Remove it to save again. You can keep playing.";

    /// <summary>
    /// Null when the file was not set aside, because this copy holds no lock or the move failed.
    /// </summary>
    public static string Damaged(string? keptAs) => keptAs is null
        ? "Your saved progress was damaged and could not be loaded, so the game starts fresh."
        : $"Your saved progress was damaged and could not be loaded, so the game starts fresh. The damaged file was kept as {keptAs}.";
}
