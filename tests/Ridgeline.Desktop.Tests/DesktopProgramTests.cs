/*
 * Runs the desktop program with its display variables removed and checks its exit codes and
 * output. A valid start ends with 1, a bad option with 2, and the scene list succeeds.
 */
namespace Ridgeline.Desktop.Tests;

/// <summary>What the program does before any window opens: no display, the scene list.</summary>
[Collection(DesktopCollection.Name)]
public sealed class DesktopProgramTests
{
    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_exits_1()
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run(["--scene", "Sandbox", "--frames", "1", "--data-dir", temp.File("data")],
            temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.True(run.Lines.Count == 1, $"expected one line, got {run.Lines.Count}\n{run}");
        Assert.DoesNotContain("Exception", run.Lines[0]);
    }

    [Fact]
    public void Scene_list_needs_no_window_and_names_each_scene_once()
    {
        var scenes = DesktopProgram.ListScenes();

        Assert.Contains("Sandbox", scenes);
        // Distinct drops repeated names, so the counts match only when there are none; names that
        // differ in case count as different.
        Assert.Equal(scenes.Count, scenes.Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// The --live and --scoped rows pair two options rather than an option and its value. 200x100
    /// is well formed, so its numbers are what is refused.
    /// </summary>
    [Theory]
    [InlineData("--size", "1920")]
    [InlineData("--size", "200x100")]
    [InlineData("--size", "wide x tall")]
    [InlineData("--live", "--scene=Sandbox")]
    [InlineData("--scoped", "--hidden")]
    [InlineData("--render-scale", "40")]
    public void Bad_window_and_bench_options_are_usage_errors(string option, string value)
    {
        using var temp = new TempFolder();
        var run = DesktopProgram.Run([option, value, "--data-dir", temp.File("data")], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Single(run.Lines);
    }
}
