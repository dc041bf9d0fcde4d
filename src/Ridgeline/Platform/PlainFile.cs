using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ridgeline.Platform;

/// <summary>
/// Opens the game's own files (the save, its lock, the log) only when they are plain files. A named pipe
/// under one of those names would make an ordinary open wait for a writer or a reader forever, and a
/// device or socket is no place for progress, so on Linux and macOS the file is opened without waiting,
/// its type checked on the open handle, and only then used.
/// </summary>
internal static class PlainFile
{
    private const int FileTypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int LockExclusive = 2, LockNoWait = 4; // the same on Linux and macOS
    private const int ENOENT = 2, EPERM = 1, EACCES = 13, ENOTDIR = 20;

    private static readonly bool Unix = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();
    private static readonly int NoWait = OperatingSystem.IsMacOS() ? 0x4 : 0x800;           // O_NONBLOCK
    private static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000; // O_CLOEXEC

    /// <summary>
    /// Opens <paramref name="path"/>, creating it first when <paramref name="create"/> says so (then the access
    /// must include writing). <paramref name="exclusive"/> takes the same lock FileShare.None takes: held
    /// by another open, it fails at once with the system's "would block" error in HResult. Throws
    /// <see cref="NotPlainFileException"/> for anything but a plain file, and the usual IO exceptions.
    /// </summary>
    public static FileStream Open(string path, FileAccess access, bool create, bool exclusive)
    {
        var share = exclusive ? FileShare.None : FileShare.ReadWrite;
        if (!Unix)
            return new FileStream(path, create ? FileMode.OpenOrCreate : FileMode.Open, access, share);

        int accessFlags = access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };
        for (int attempt = 1; ; attempt++)
        {
            int fd = OpenFd(path, accessFlags | NoWait | CloseOnExec);
            if (fd >= 0) return Adopt(fd, path, access, exclusive);
            int errno = Marshal.GetLastPInvokeError();
            if (errno != ENOENT || !create) throw Failure(errno, path);
            try
            {
                // A new file is plain by construction, and creating one never waits.
                return new FileStream(path, FileMode.CreateNew, access, share);
            }
            catch (IOException) when (attempt < 3 && Path.Exists(path))
            {
                // Someone else made it in between: open theirs like any other. (A link to nowhere looks
                // the same every time, hence the bound.)
            }
        }
    }

    /// <summary>Whether the open failed because another open holds the file's exclusive lock.</summary>
    public static bool IsTaken(IOException e)
    {
        // Windows reports a sharing or lock violation. On Unix the errno of the failed non-blocking lock call
        // is in HResult: EWOULDBLOCK, 11 on Linux and 35 on macOS and the BSDs.
        if (e is FileNotFoundException or DirectoryNotFoundException or PathTooLongException or NotPlainFileException) return false;
        if (OperatingSystem.IsWindows()) return (e.HResult & 0xFFFF) is 32 or 33;
        return e.HResult == (OperatingSystem.IsLinux() ? 11 : 35);
    }

    private static FileStream Adopt(int fd, string path, FileAccess access, bool exclusive)
    {
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if (FileType(fd) is int type && type != RegularFile) throw new NotPlainFileException(path, Describe(type));
            if (exclusive && Flock(fd, LockExclusive | LockNoWait) != 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                throw new IOException($"{path} is in use ({Marshal.GetPInvokeErrorMessage(errno)})", errno);
            }
            var stream = new FileStream(handle, access);
            // Without the type (no runtime helper) at least never take a pipe or socket for a file.
            if (!stream.CanSeek) throw new NotPlainFileException(path, "a pipe or socket");
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The type bits of the open file, or null when the runtime's helper is missing.</summary>
    private static int? FileType(int fd)
    {
        // The runtime's own stat wrapper: it starts with two 32-bit fields, flags then mode, with the
        // type bits in the common POSIX values on every system; the rest of its layout is not ours to read.
        var status = new byte[512];
        try
        {
            if (FStat(fd, status) != 0) return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        return BitConverter.ToInt32(status, 4) & FileTypeMask;
    }

    /// <summary>The type of what a waitless open for reading finds, which works on named pipes.</summary>
    private static int? TypeByReading(string path)
    {
        int fd = OpenFd(path, NoWait | CloseOnExec);
        if (fd < 0) return null;
        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        return FileType(fd);
    }

    private static string Describe(int? type) => type switch
    {
        0x1000 => "a named pipe",
        0x2000 => "a character device",
        0x4000 => "a folder",
        0x6000 => "a block device",
        0xC000 => "a socket",
        _ => "a pipe, socket or device",
    };

    private static Exception Failure(int errno, string path)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(errno)}";
        return errno switch
        {
            ENOENT => new FileNotFoundException(message, path),
            ENOTDIR => new DirectoryNotFoundException(message),
            EPERM or EACCES => new UnauthorizedAccessException(message),
            // A pipe with no reader, a socket or a device with no driver refuses a waitless open for writing.
            6 /* ENXIO */ => new NotPlainFileException(path, Describe(TypeByReading(path))),
            21 /* EISDIR */ => new NotPlainFileException(path, "a folder"),
            _ => new IOException(message, errno),
        };
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFd([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int fd, int operation);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static extern int FStat(nint fd, [Out] byte[] status);
}
