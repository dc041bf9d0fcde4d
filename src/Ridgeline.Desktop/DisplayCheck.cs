using System.Runtime.InteropServices;

namespace Ridgeline.Desktop;

/// <summary>
/// Opening a window with no display kills the process inside the native library (even for a DISPLAY
/// that names no running server), so look first. The bundled window library speaks X11 on Linux.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when a display is there.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "neither DISPLAY nor WAYLAND_DISPLAY is set (start it from a desktop session, or under xvfb-run for automated runs)"
                : "WAYLAND_DISPLAY is set but DISPLAY is not; Ridgeline draws through X11, so XWayland must be running";
        }
        return CanOpenX11(display);
    }

    private static IntPtr _probe, _close;

    private static unsafe string? CanOpenX11(string display)
    {
        // The library stays loaded: the window library loads it next, and loading it afresh costs start-up time.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return "the X11 client library (libX11.so.6) is not installed";
        // Plain function pointers: no marshalling stubs to build.
        var open = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var handle = open(IntPtr.Zero);
        if (handle == IntPtr.Zero) return $"cannot connect to the X display \"{display}\"";
        // Closing waits on the server; that can wait until the first frame is up (see Release).
        _probe = handle;
        _close = NativeLibrary.GetExport(x11, "XCloseDisplay");
        return null;
    }

    /// <summary>Closes the probe's own connection to the display; main thread, once the window is up.</summary>
    public static unsafe void Release()
    {
        if (_probe == IntPtr.Zero) return;
        ((delegate* unmanaged[Cdecl]<IntPtr, int>)_close)(_probe);
        _probe = IntPtr.Zero;
    }
}
