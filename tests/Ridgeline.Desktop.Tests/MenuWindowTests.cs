using System.Numerics;
using System.Text.Json;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The way into the game and out of it, in a real window: splash, main menu, quit.</summary>
[Collection(DesktopCollection.Name)]
public sealed class MenuWindowTests
{
    [SkippableFact]
    public void A_plain_start_plays_the_splash_and_ends_on_the_main_menu()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var shot = temp.File("menu.png");

        // Eight seconds of fixed frames: the splash takes about six.
        var run = DesktopProgram.Run(["--hidden", "--frames", "480", "--screenshot", shot, "--data-dir", temp.File("data")], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        var image = PngImage.Load(shot);
        var play = Drawn(image.Width, image.Height, host => host.World.Find("PlayButton")!.GetComponent<ScreenImage>()!.screenRect);
        // The PLAY button's amber, left of its caption: bright, or darkened under the veil of the house ad that
        // the splash's end shows over the menu.
        var p = image.Pixels[(int)(play.y + play.height * 0.15f) * image.Width + (int)(play.x + play.width * 0.5f)];
        var (r, g, b) = ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));
        Assert.True(r > 50 && r > g * 1.15 && g > b * 1.5, $"no amber PLAY button on the menu: rgb {r} {g} {b}");
    }

    [SkippableFact]
    public void Quit_on_the_menu_then_quit_in_its_dialog_ends_the_game_with_the_first_run_progress_saved()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var shot = temp.File("never.png");

        // Far more frames than the clicks need: only quitting ends the run before the screenshot.
        using var program = DesktopProgram.Start(["--scene", MenuScene.Name, "--frames", "3600", "--screenshot", shot, "--data-dir", data], temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        var (width, height) = Xdotool.Size(window);
        var quit = Drawn(width, height, host => host.FindDrawn("quitstyle", GuiCommandKind.Button)!.screenRect).center;
        var confirm = Drawn(width, height, host =>
        {
            host.PressButton("quitstyle");
            return host.FindDrawn("nostyle", GuiCommandKind.Button)!.screenRect;
        }).center;
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        Xdotool.Click(window, (int)quit.X, (int)quit.Y);
        Thread.Sleep(500);
        Assert.False(program.HasExited, "the quit tile ended the game without asking");
        Xdotool.Click(window, (int)confirm.X, (int)confirm.Y);
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(File.Exists(shot), "the run went on to its last frame instead of quitting");
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = json.RootElement.GetProperty("values");
        Assert.Equal((1, 1, 600), (values.GetProperty("Music").GetInt32(), values.GetProperty("FX").GetInt32(), values.GetProperty("Earnings").GetInt32()));
    }

    /// <summary>Where the menu draws something at this screen size, found by drawing it headless.</summary>
    private static Rect Drawn(int width, int height, Func<HeadlessHost, Rect> find) =>
        find(HeadlessLayout.Load(MenuScene.Name, width, height));
}
