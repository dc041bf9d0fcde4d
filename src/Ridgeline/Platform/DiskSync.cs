using System.Runtime.InteropServices;

namespace Ridgeline.Platform;

/// <summary>
/// Makes a rename inside a folder durable. After a crash or power cut the rename of a freshly
/// written file can be lost unless the folder entry itself is flushed; .NET has no call for that.
/// </summary>
internal static class DiskSync
{
    private const int ReadOnly = 0; // O_RDONLY is 0 on Linux and macOS

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int CloseFd(int fd);

    /// <summary>Best effort: a folder that cannot be synced leaves the save as safe as the file system makes it.</summary>
    public static void Folder(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()))
            return; // NTFS journals the rename; there is no folder handle to flush
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0) return;
            try { Fsync(fd); }
            finally { CloseFd(fd); }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
