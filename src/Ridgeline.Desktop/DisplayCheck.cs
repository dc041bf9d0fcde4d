namespace Ridgeline.Desktop;

/// <summary>Opening a window with no display kills the process inside the native library, so look first.</summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when a display seems to be there.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return "neither DISPLAY nor WAYLAND_DISPLAY is set (start it from a desktop session, or under xvfb-run for automated runs)";
    }
}
