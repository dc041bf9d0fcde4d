using System.Numerics;
using System.Text.Json;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The animal selection and the level grid driven with a real mouse in a real window.</summary>
[Collection(DesktopCollection.Name)]
public sealed class FrontEndWindowTests
{
    [SkippableFact]
    public void Clicking_the_right_arrow_then_hunt_stores_the_rabbit_and_opens_the_level_selection()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");

        using var program = DesktopProgram.Start(["--scene", "AnimalSelection", "--frames", "400", "--data-dir", data], temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        var (width, height) = Xdotool.Size(window);
        var (right, hunt) = Buttons(width, height);
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        Xdotool.Click(window, (int)right.X, (int)right.Y);
        Thread.Sleep(600);
        Xdotool.Click(window, (int)hunt.X, (int)hunt.Y);
        var run = program.WaitForExit(DesktopProgram.Timeout);
        Assert.True(run.ExitCode == 0, run.ToString());

        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        Assert.Equal(1, values.GetProperty("SelectedAnimal").GetInt32());
        // Only the level selection writes the level flags, clearing them as it opens.
        Assert.Equal(0, values.GetProperty("RabbitLevel1").GetInt32());
    }

    /// <summary>Where the selection draws its right arrow and hunt button at this window size, found by drawing it headless.</summary>
    private static (Vector2 right, Vector2 hunt) Buttons(int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load(AnimalSelectionScene.Name);
        host.Step();
        var right = host.FindDrawn("RightArrowStyle", GuiCommandKind.Button);
        var hunt = host.FindDrawn("huntbtn", GuiCommandKind.Button);
        Assert.NotNull(right);
        Assert.NotNull(hunt);
        return (right.screenRect.center, hunt.screenRect.center);
    }
}
