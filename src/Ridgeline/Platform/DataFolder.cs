namespace Ridgeline.Platform;

/// <summary>Where the game keeps its saved progress and logs on this machine.</summary>
public static class DataFolder
{
    /// <summary>
    /// The folder given with --data-dir, or the usual per-user data folder of the operating
    /// system. The folder is created when missing; when that fails the path is still returned
    /// and the progress store reports the problem when it opens.
    /// </summary>
    public static string Resolve(string? overrideDir)
    {
        var os = OperatingSystem.IsWindows() ? HostOs.Windows
            : OperatingSystem.IsMacOS() ? HostOs.MacOS
            : HostOs.Linux;
        string folder = Choose(overrideDir, os, Environment.GetEnvironmentVariable);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not fatal: the game can play without saving.
        }
        return folder;
    }

    /// <summary>
    /// Whether <paramref name="path"/> is free for a file of the game's own: nothing there, or a plain file. A named
    /// pipe, a device or a folder under the name would hold up or refuse whoever opens it. Never waits.
    /// </summary>
    public static bool PlainFileOrNothing(string path)
    {
        try
        {
            PlainFile.Open(path, FileAccess.Read, create: false, exclusive: false).Dispose();
            return true;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return true;
        }
        catch (Exception e) when (e is NotPlainFileException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal enum HostOs { Linux, Windows, MacOS }

    /// <summary>The folder for a given system and environment, without touching the disk.</summary>
    internal static string Choose(string? overrideDir, HostOs os, Func<string, string?> env)
    {
        if (!string.IsNullOrWhiteSpace(overrideDir))
            return Path.GetFullPath(overrideDir);

        string home = env(os == HostOs.Windows ? "USERPROFILE" : "HOME") is { Length: > 0 } h
            ? h
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

        switch (os)
        {
            case HostOs.Windows:
                string appData = env("APPDATA") is { Length: > 0 } a
                    ? a
                    : Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
                return Path.Join(appData, "Ridgeline");
            case HostOs.MacOS:
                return Path.Join(home, "Library", "Application Support", "Ridgeline");
            default:
                // A relative XDG_DATA_HOME is invalid and must be ignored.
                string? xdg = env("XDG_DATA_HOME");
                string dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
                    ? xdg
                    : Path.Join(home, ".local", "share");
                return Path.Join(dataHome, "ridgeline");
        }
    }
}
