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
        var name = $"Ridgeline {DateTime.Now:yyyy-MM-dd HH-mm-ss-fff}";
        var (path, error) = SaveNew(Folder(dataFolder, ownDataFolder), name, log);
        if (error != null) notices.Post($"The screenshot could not be saved: {error}");
        else if (!_told) notices.Post($"Screenshot saved to {path} (F12 saves the next ones there too)");
        _told |= error == null;
    }

    /// <summary>
    /// raylib answers F12 itself too, writing screenshot000.png (001, …) into the working folder, over whatever a
    /// file of that name held, and Ctrl+F12 records a GIF there. It acts only when it sees the key go down, so the
    /// key is kept down in its eyes: a real press then changes nothing for it, while its queue of pressed keys, which
    /// the game reads, still gets every press. Call every frame before EndDrawing.
    /// </summary>
    public static unsafe void KeepRaylibCaptureOff()
    {
        var held = new AutomationEvent { Type = InputKeyDown };
        held.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(held);
    }

    // raylib's AutomationEventType: EVENT_NONE, INPUT_KEY_UP, INPUT_KEY_DOWN, …
    private const uint InputKeyDown = 2;

    /// <summary>
    /// Writes the picture on screen as a new file in <paramref name="folder"/>, never over one already there (a name
    /// taken gets " (2)", " (3)", …). Returns the file written, or what went wrong.
    /// </summary>
    private static (string path, string? error) SaveNew(string folder, string name, DiagnosticLog log)
    {
        var full = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(full);
            var png = ScreenPng();
            for (var n = 1; ; n++)
            {
                var path = Path.Join(full, n == 1 ? $"{name}.png" : $"{name} ({n}).png");
                FileStream file;
                try
                {
                    file = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                }
                catch (IOException) when (File.Exists(path) && n < 100)
                {
                    continue;
                }
                try
                {
                    using (file) file.Write(png);
                }
                catch
                {
                    // Only the part-written file of our own goes; what went wrong is what the player hears of.
                    try { File.Delete(path); }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
                    throw;
                }
                log.Tell($"screenshot written to {path}");
                return (path, null);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            var problem = PathLimits.Problem(Path.Join(full, $"{name}.png"), e) ?? e.Message;
            log.Tell($"screenshot in {full} not written: {problem}");
            return (full, problem);
        }
    }

    /// <summary>The frame on screen as PNG bytes; read after EndDrawing, as before it the buffer holds only the clear colour.</summary>
    private static unsafe byte[] ScreenPng()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var size = 0;
            var type = ".png\0"u8;
            byte* data;
            fixed (byte* t = type) data = Raylib.ExportImageToMemory(image, (sbyte*)t, &size);
            if (data == null || size <= 0) throw new InvalidOperationException("the picture could not be made into a PNG");
            try
            {
                return new ReadOnlySpan<byte>(data, size).ToArray();
            }
            finally
            {
                Raylib.MemFree(data);
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>Writes the picture now on screen to the file named, replacing it; call after EndDrawing. Returns null or what went wrong.</summary>
    public static string? Save(string path, DiagnosticLog log)
    {
        var full = Path.GetFullPath(path);
        try
        {
            if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
            File.WriteAllBytes(full, ScreenPng());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Tell($"screenshot {full} not written: {e.Message}");
            return e.Message;
        }
        log.Tell($"screenshot written to {full}");
        return null;
    }
}
