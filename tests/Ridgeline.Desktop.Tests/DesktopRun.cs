namespace Ridgeline.Desktop.Tests;

/// <summary>What one run of the desktop program did.</summary>
public sealed record DesktopRun(int ExitCode, string Output, string Errors)
{
    /// <summary>Every non-blank line it printed, on either stream.</summary>
    public IReadOnlyList<string> Lines =>
        (Output + "\n" + Errors).Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Trim().Length > 0).ToList();

    public override string ToString() =>
        $"exit code {ExitCode}\n--- stdout ---\n{Output}\n--- stderr ---\n{Errors}";
}
