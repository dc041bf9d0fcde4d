using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Ridgeline.Tests.Platform;

/// <summary>Puts something that is not a plain file under a name: a named pipe, a socket or a device.</summary>
internal static class OddFile
{
    public static bool Supported => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Makes it; dispose the result at the end of the test (a socket's name goes with the socket).</summary>
    public static IDisposable? Make(string path, string kind)
    {
        switch (kind)
        {
            case "named pipe":
                if (MakeFifo(path, 0x1B6) != 0) throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
                return null;
            case "socket":
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            case "device":
                // Making a device node needs privileges; a link to one is opened just the same.
                File.CreateSymbolicLink(path, "/dev/null");
                return null;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    /// <summary>
    /// Opens a named pipe both ways, which never waits and lets an open stuck on it go on, so a failed test
    /// leaves no thread behind.
    /// </summary>
    public static void Release(string path)
    {
        try
        {
            using var both = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            Thread.Sleep(200);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
