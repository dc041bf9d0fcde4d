using System.Diagnostics;

namespace Ridgeline.Desktop.Tests;

/// <summary>The log of a game still running: read while the game holds it, and waited on for a line.</summary>
internal static class RunningLog
{
    // The game holds its log open under its own lock, which a read from here would be refused; cat takes no lock.
    public static string Read(string log)
    {
        if (!File.Exists(log)) return "";
        var cat = new ProcessStartInfo("cat") { RedirectStandardOutput = true, UseShellExecute = false };
        cat.ArgumentList.Add(log);
        using var process = Process.Start(cat)!;
        var text = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return text;
    }

    public static string[] Lines(string log) => Read(log).Split('\n').Select(l => l.TrimEnd('\r')).ToArray();

    /// <summary>Whether the line (whole) is logged within the time given.</summary>
    public static bool Logged(string log, string line, TimeSpan within)
    {
        var until = DateTime.UtcNow + within;
        do
        {
            if (Lines(log).Any(l => l == line)) return true;
            Thread.Sleep(250);
        }
        while (DateTime.UtcNow < until);
        return false;
    }
}
