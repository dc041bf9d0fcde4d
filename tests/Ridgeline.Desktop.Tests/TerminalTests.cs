using System.Text.RegularExpressions;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// What a session leaves on the terminal: the start and what went wrong, while the game's own chatter, the ads'
/// requests and raylib's information stay in ridgeline.log.
/// </summary>
[Collection(DesktopCollection.Name)]
public sealed class TerminalTests
{
    [SkippableTheory]
    // Through the splash to the main menu (about six seconds): the ad manager's lines, the ads' requests and
    // answers, and the save's first look at the data folder.
    [InlineData("Splash", new[] { "--frames", "480" },
        new[] { "^org.ridgeline.hunting$", "^Activo tolvane$", "^ads: banner ", "^HandleAdLoaded event received$",
                "^HandleRewardBasedVideoLoaded event received$", "^progress: no saved progress yet" })]
    // A hunt: its controller says its time limit as it starts, and its set-up a bare figure (a level flag).
    [InlineData("Level6", new[] { "--hunt", "stag", "1", "--frames", "60" }, new[] { @"^Timing \d+$", @"^\d+$", "^progress: " })]
    public void A_plain_session_keeps_the_terminal_to_the_start_and_the_warnings(string scene, string[] session, string[] chatter)
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");

        var run = DesktopProgram.Run(["--hidden", .. session, "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        var terminal = Lines(run.Errors);
        var log = File.ReadAllLines(Path.Join(data, "ridgeline.log"));
        Assert.Equal($"Ridgeline {DesktopProgram.BuildVersion} starting, scene {scene}, data folder {data}", terminal.FirstOrDefault());
        Assert.Contains(log, l => l.StartsWith("raylib Info: ", StringComparison.Ordinal));
        Assert.DoesNotContain(terminal, l => l.StartsWith("raylib Info: ", StringComparison.Ordinal));
        foreach (var pattern in chatter)
        {
            Assert.Contains(log, l => Regex.IsMatch(l, pattern));
            Assert.DoesNotContain(terminal, l => Regex.IsMatch(l, pattern));
        }
    }

    [SkippableFact]
    public void Verbose_puts_every_line_of_the_log_on_the_terminal_too()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");

        var run = DesktopProgram.Run(["--hidden", "--verbose", "--hunt", "stag", "1", "--frames", "60", "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        var terminal = Lines(run.Errors);
        var log = File.ReadAllLines(Path.Join(data, "ridgeline.log"));
        Assert.Contains(log, l => l.StartsWith("Timing ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.StartsWith("raylib Info: ", StringComparison.Ordinal));
        Assert.Empty(log.Except(terminal));
    }

    private static List<string> Lines(string text) =>
        text.Split('\n').Select(l => l.TrimEnd('\r')).Where(l => l.Length > 0).ToList();
}
