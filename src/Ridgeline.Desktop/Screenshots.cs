using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Writes what the window shows as a PNG: the player's F12 goes into a Ridgeline folder of their pictures folder
/// (the desktop's own pictures folder setting where it has one), or beside the data when the run was given its own data
/// folder; an automated run's goes to the file it names.
/// </summary>
public static class Screenshots
{
    /// <summary>
    /// Where F12 puts its pictures: a run given its own data folder keeps them there, so trial runs and tests leave
    /// the player's folders alone; otherwise the pictures folder's Ridgeline folder, else one in the data folder.
    /// </summary>
    public static string Folder(string dataFolder, bool ownDataFolder)
    {
        if (ownDataFolder) return Path.Join(dataFolder, "screenshots");
        // On Linux this reads the desktop's user-dirs setting and falls back to ~/Pictures, made if need be.
        var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Join(string.IsNullOrEmpty(pictures) ? dataFolder : pictures, "Ridgeline");
    }

    private static bool _told;

    /// <summary>
    /// Saves the player's screenshot. The first one of a run says in a notice where they go; later ones keep the
    /// screen clear for the next picture. A failure is always said.
    /// </summary>
    public static void SaveForPlayer(string dataFolder, bool ownDataFolder, Notices notices, DiagnosticLog log)
    {
        var name = $"Ridgeline {DateTime.Now:yyyy-MM-dd HH-mm-ss-fff}.png";
        var path = Path.Join(Folder(dataFolder, ownDataFolder), name);
        var error = Save(path, log);
        RemoveRaylibCapture(log);
        if (error != null) notices.Post($"The screenshot could not be saved: {error}");
        else if (!_told) notices.Post($"Screenshot saved to {path} (F12 saves the next ones there too)");
        _told |= error == null;
    }

    /// <summary>
    /// raylib answers F12 itself too, with a screenshot000.png (001, …) in the working folder, which is no place for
    /// the player's pictures: what it wrote in the last moments goes again.
    /// </summary>
    public static void RemoveRaylibCapture(DiagnosticLog log)
    {
        try
        {
            var recent = DateTime.UtcNow.AddSeconds(-3);
            foreach (var file in Directory.EnumerateFiles(Directory.GetCurrentDirectory(), "screenshot???.png"))
                if (File.GetLastWriteTimeUtc(file) >= recent) File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Tell($"screenshot: raylib's own copy not removed: {e.Message}");
        }
    }

    /// <summary>Writes the picture now on screen; call after EndDrawing. Returns null or what went wrong.</summary>
    public static string? Save(string path, DiagnosticLog log)
    {
        var full = Path.GetFullPath(path);
        try
        {
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Tell($"screenshot {full} not written: {e.Message}");
            return e.Message;
        }
        // Read back after EndDrawing: before it the buffer holds only the clear colour.
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!ok)
        {
            log.Tell($"screenshot {full} not written");
            return $"{full} could not be written";
        }
        log.Tell($"screenshot written to {full}");
        return null;
    }
}
