/*
 * Runs the program on a data folder that Seed has filled and reads the count back with ReadCount
 * after it exits. One test leaves the count alone, the other clicks the Sandbox button once in a
 * visible window. ButtonCentre finds the click point by drawing the same scene headless at the
 * window's size.
 */
using System.Text.Json;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The progress file through real runs: read at start, written after play, intact after closing.</summary>
[Collection(DesktopCollection.Name)]
public sealed class SavedProgressTests
{
    /// <summary>
    /// Not zero, so a run that ignored the file and counted from nothing could not end on 41 or 42.
    /// </summary>
    private const int Seeded = 41;

    [SkippableFact]
    public void A_run_without_changes_leaves_the_saved_file_readable_and_unchanged()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var data = Seed(temp);

        var run = DesktopProgram.Run(
            ["--hidden", "--scene", "Sandbox", "--frames", "30", "--screenshot", temp.File("shot.png"), "--data-dir", data],
            temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(Seeded, ReadCount(data));
        // A temporary file left in the data folder would not show in the count, so it is looked
        // for separately.
        Assert.Empty(Directory.GetFiles(data, "*.tmp"));
        Assert.True(new FileInfo(Path.Join(data, "ridgeline.log")).Length > 0, "the log file is empty or missing");
    }

    [SkippableFact]
    public void A_click_on_the_sandbox_button_is_saved_by_the_time_the_program_exits()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = Seed(temp);

        // A visible window for real pointer input; six seconds of frames leave time to click.
        using var program = DesktopProgram.Start(
            ["--scene", "Sandbox", "--frames", "360", "--screenshot", temp.File("shot.png"), "--data-dir", data],
            temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        // The real size is asked for because the button's place is worked out for exactly this
        // width and height.
        var (width, height) = Xdotool.Size(window);
        var button = ButtonCentre(width, height);
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        // Without this check, a click that came too late would show up only as a wrong count.
        Assert.False(program.HasExited, "the program ended before it could be clicked");
        Xdotool.Click(window, (int)button.X, (int)button.Y);
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        // 42 needs both halves to work: the 41 read at the start and a single click saved by the
        // end.
        Assert.Equal(Seeded + 1, ReadCount(data));
    }

    /// <summary>Where the Sandbox draws its button at this screen size, found by drawing it headless.</summary>
    private static System.Numerics.Vector2 ButtonCentre(int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load(SandboxScene.Name);
        // Draws the frame that FindDrawn searches.
        host.Step();
        var drawn = host.FindDrawn(SandboxPanel.AddOneStyleName, GuiCommandKind.Button);
        Assert.NotNull(drawn);
        return drawn.screenRect.center;
    }

    /// <summary>
    /// Must run before the program starts; the folder it returns is the one to pass as --data-dir.
    /// In the $$ string single braces are plain JSON, and double braces hold the inserted values.
    /// </summary>
    private static string Seed(TempFolder temp)
    {
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Join(data, "progress.json"),
            $$"""{ "version": 1, "values": { "{{SandboxPanel.CountKey}}": {{Seeded}} } }""");
        return data;
    }

    /// <summary>
    /// Parses the JSON directly instead of opening the store, so the test sees what is on disk. A
    /// missing file or key throws and fails the test.
    /// </summary>
    private static int ReadCount(string data)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        return json.RootElement.GetProperty("values").GetProperty(SandboxPanel.CountKey).GetInt32();
    }
}
