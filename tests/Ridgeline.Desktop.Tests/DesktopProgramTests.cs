using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>The program's behaviour around the window: no display, the scene list, saving on exit.</summary>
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
        Assert.Equal(scenes.Count, scenes.Distinct(StringComparer.Ordinal).Count());
    }

    [SkippableFact]
    public void Closing_after_play_leaves_a_readable_progress_file()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = temp.File("data");

        var run = DesktopProgram.Run(
            ["--hidden", "--scene", "Sandbox", "--frames", "30", "--screenshot", temp.File("shot.png"), "--data-dir", data],
            temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        var progress = Path.Join(data, "progress.json");
        Assert.True(File.Exists(progress), $"no progress.json in the data folder; it holds: "
            + string.Join(", ", Directory.Exists(data) ? Directory.GetFileSystemEntries(data).Select(Path.GetFileName) : []));
        using var json = JsonDocument.Parse(File.ReadAllText(progress));
        Assert.Equal(JsonValueKind.Object, json.RootElement.GetProperty("values").ValueKind);
        Assert.Empty(Directory.GetFiles(data, "*.tmp"));
    }
}
