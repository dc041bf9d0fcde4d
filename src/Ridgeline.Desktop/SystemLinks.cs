using System.Diagnostics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>Hands a web address to the system's opener. The address is one argument, never a shell line.</summary>
public static class SystemLinks
{
    /// <summary>False when the opener could not be started.</summary>
    public static bool Open(Uri uri, DiagnosticLog log)
    {
        var start = OperatingSystem.IsWindows() ? new ProcessStartInfo("explorer.exe")
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        start.UseShellExecute = false;
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            log.Line($"opened link {uri.AbsoluteUri}");
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Tell($"could not open link {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }
}
