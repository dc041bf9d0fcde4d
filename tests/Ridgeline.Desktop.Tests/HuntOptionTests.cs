/*
 * Runs the program with --hunt and checks what it leaves behind: the level flags in progress.json,
 * the scene named in its log, and the exit code when the arguments make no sense. The two good
 * runs share one data folder, so the second starts from the flags the first one saved.
 */
using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>Starting an animal level from the command line, as its level button would.</summary>
[Collection(DesktopCollection.Name)]
public sealed class HuntOptionTests
{
    [SkippableFact]
    public void A_hunt_started_from_the_command_line_marks_its_level_and_opens_its_scene()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");
        var shot = temp.File("hunt.png");

        // A rabbit flag left from an earlier run would set up the meadow's rabbits instead of its stags.
        var first = DesktopProgram.Run(["--hidden", "--hunt", "rabbit", "2", "--frames", "2", "--data-dir", data], temp.Path);
        Assert.True(first.ExitCode == 0, first.ToString());
        var run = DesktopProgram.Run(["--hidden", "--hunt", "stag", "3", "--frames", "10", "--screenshot", shot, "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        Assert.Equal(1, values.GetProperty("Staglevel3").GetInt32());
        // The neighbouring level must stay unmarked, and the rabbit flag saved by the first run
        // must be back at 0.
        Assert.Equal(0, values.GetProperty("Staglevel4").GetInt32());
        Assert.Equal(0, values.GetProperty("RabbitLevel2").GetInt32());
        Assert.Contains("scene Level5", File.ReadAllText(Path.Join(data, "ridgeline.log")));
    }

    /// <summary>
    /// The rows cover an unknown animal, a level too high, a level too low and a level that is not
    /// a number.
    /// </summary>
    [Theory]
    [InlineData("bear", "2")]
    [InlineData("wolf", "9")]
    [InlineData("wolf", "0")]
    [InlineData("stag", "three")]
    public void An_unknown_animal_or_level_is_a_usage_error(string animal, string level)
    {
        using var temp = new TempFolder();
        // Run without a display, so the arguments have to be refused before a window is needed;
        // that is why this test has no skip.
        var run = DesktopProgram.Run(["--hunt", animal, level, "--data-dir", temp.File("data")], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Single(run.Lines);
    }
}
