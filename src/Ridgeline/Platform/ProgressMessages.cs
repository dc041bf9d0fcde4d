namespace Ridgeline.Platform;

/// <summary>What the player is told, in the game's own words.</summary>
internal static class ProgressMessages
{
    public const string CannotSave =
        "Your progress cannot be saved right now (the save folder is not writable or the disk is full). You can keep playing.";

    public const string SecondCopy =
        "Ridgeline is already running in another window, so this copy will not save your progress.";

    public const string Unreadable =
        "Your saved progress could not be read, so this session starts fresh and will not be saved.";

    public static string Damaged(string? keptAs) => keptAs is null
        ? "Your saved progress was damaged and could not be loaded, so the game starts fresh."
        : $"Your saved progress was damaged and could not be loaded, so the game starts fresh. The damaged file was kept as {keptAs}.";
}
