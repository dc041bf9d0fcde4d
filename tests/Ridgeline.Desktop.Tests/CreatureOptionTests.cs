/*
 * Starts the desktop program with --creatures and checks the hunt flags it saves, the scene it
 * opens and the picture it draws. One test runs hunt 2 and then hunt 6 on the same data folder, so
 * the second start has an earlier hunt to replace. The other passes bad numbers or a second way to
 * start and expects a refusal.
 */
using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>Starting a creature hunt of the night hollow from the command line, as its play button on the career map would.</summary>
[Collection(DesktopCollection.Name)]
public sealed class CreatureOptionTests
{
    [SkippableFact]
    public void A_creature_hunt_started_from_the_command_line_stages_it_alone_and_opens_the_hollow()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");

        var first = DesktopProgram.Run(["--hidden", "--creatures", "2", "--frames", "2", "--data-dir", data], temp.Path);
        Assert.True(first.ExitCode == 0, first.ToString());
        var shot = temp.File("hollow.png");
        var run = DesktopProgram.Run(["--hidden", "--creatures", "6", "--frames", "20", "--screenshot", shot, "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        // GetProperty throws on a missing name, so both flags must be present in the save; a hunt2
        // that was merely absent would fail too.
        Assert.Equal(1, values.GetProperty("ridgeline.creatures.hunt6").GetInt32());
        // The hunt started before is put down, so the mixed night is staged and nothing else.
        Assert.Equal(0, values.GetProperty("ridgeline.creatures.hunt2").GetInt32());
        Assert.Contains("scene Level7", File.ReadAllText(Path.Join(data, "ridgeline.log")));
        // A zero exit code says nothing about the picture, so a floor of 50 colours catches a
        // blank or nearly flat one.
        var stats = PictureStats.Of(PngImage.Load(shot));
        Assert.True(stats.DistinctColours >= 50, $"only {stats.DistinctColours} colours in the hollow");
    }

    /// <summary>
    /// In the bare --creatures row the next argument is --data-dir, not a number. The last three
    /// rows give a valid 3, so only the second start can be refused.
    /// </summary>
    [Theory]
    [InlineData("--creatures", "0")]
    [InlineData("--creatures", "7")]
    [InlineData("--creatures", "six")]
    [InlineData("--creatures")]
    [InlineData("--creatures", "3", "--career", "3")]
    [InlineData("--creatures", "3", "--hunt", "wolf", "3")]
    [InlineData("--creatures", "3", "--scene", "Level3")]
    public void A_hunt_number_outside_the_hollow_or_a_second_start_is_a_usage_error(params string[] args)
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run([.. args, "--data-dir", temp.File("data")], temp.Path, withoutDisplay: true);

        // An accepted line would exit with 1 for want of a display, so 2 shows the arguments
        // themselves were refused.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Single(run.Lines);
    }
}
