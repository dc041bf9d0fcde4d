using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>Starting a career mission from the command line, as its play button on the map would.</summary>
[Collection(DesktopCollection.Name)]
public sealed class CareerOptionTests
{
    [SkippableFact]
    public void A_career_mission_started_from_the_command_line_writes_its_flag_group_and_opens_its_scene()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");

        // Stag level 1 leaves "Staglevel1" at 1, which would stage the plain's stags instead of its rabbits.
        var first = DesktopProgram.Run(["--hidden", "--hunt", "stag", "1", "--frames", "2", "--data-dir", data], temp.Path);
        Assert.True(first.ExitCode == 0, first.ToString());
        var run = DesktopProgram.Run(["--hidden", "--career", "2", "--frames", "10", "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        Assert.Equal(1, values.GetProperty("RabbitLevel1").GetInt32());
        foreach (var flag in new[] { "Staglevel1", "Staglevel4", "Lionlevel2" }) Assert.Equal(0, values.GetProperty(flag).GetInt32());
        // An animal flag outside the plain's group is cleared too.
        Assert.Equal(0, values.GetProperty("Wolflevel8").GetInt32());
        Assert.Contains("scene Level8", File.ReadAllText(Path.Join(data, "ridgeline.log")));
    }

    [Theory]
    [InlineData("--career", "0")]
    [InlineData("--career", "26")]
    [InlineData("--career", "two")]
    [InlineData("--career")]
    [InlineData("--career", "3", "--hunt", "wolf", "3")]
    [InlineData("--career", "3", "--scene", "Level3")]
    public void A_mission_number_outside_the_career_or_a_second_start_is_a_usage_error(params string[] args)
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run([.. args, "--data-dir", temp.File("data")], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Single(run.Lines);
    }
}
