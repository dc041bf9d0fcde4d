using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Replays;

/// <summary>
/// The "replays" folder beside the saved progress: one file a hunt, named by when it began, written whole or not at
/// all like the progress. The newest <see cref="Kept"/> are kept, and any the player starred besides.
/// </summary>
public static class ReplayFolder
{
    public const string FolderName = "replays";
    public const string Extension = ".hunt";
    public const string StarredMark = ".starred";
    public const int Kept = 20;

    /// <summary>The folder of a world whose progress is saved to disk; null when it plays in memory.</summary>
    public static string? Of(ProgressStore store) => store.IsSaving && store.folder is { } f ? Path.Join(f, FolderName) : null;

    internal static void Save(World world, Recording rec)
    {
        if (Of(world.Store) is not { } folder) return;
        var log = world.Device.Log;
        var name = "hunt " + rec.startedUtc.ToString("yyyy-MM-dd HH-mm-ss-fff", CultureInfo.InvariantCulture) + Extension;
        try
        {
            Directory.CreateDirectory(folder);
            var bytes = rec.ToBytes();
            new SavedFile(name).Write(folder, bytes);
            log.Line($"replay: {rec.scene} {rec.outcome.ending}, {rec.frames.Count} frames in {bytes.Length} bytes: {name}");
            Prune(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A hunt that cannot be kept costs the player nothing else.
            log.Line($"replay: not saved: {e.Message}");
        }
    }

    /// <summary>The recordings in the folder, newest first.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        try
        {
            return Directory.EnumerateFiles(folder, "*" + Extension)
                .OrderByDescending(p => Path.GetFileName(p).Replace(StarredMark, "", StringComparison.Ordinal), StringComparer.Ordinal)
                .ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    public static bool IsStarred(string path) => path.EndsWith(StarredMark + Extension, StringComparison.Ordinal);

    /// <summary>Stars a recording, or takes its star away; returns its new path.</summary>
    public static string ToggleStar(string path)
    {
        var plain = IsStarred(path) ? path[..^(StarredMark.Length + Extension.Length)] : path[..^Extension.Length];
        var next = IsStarred(path) ? plain + Extension : plain + StarredMark + Extension;
        File.Move(path, next);
        return next;
    }

    private static void Prune(string folder)
    {
        foreach (var old in List(folder).Where(p => !IsStarred(p)).Skip(Kept))
            File.Delete(old);
    }
}
