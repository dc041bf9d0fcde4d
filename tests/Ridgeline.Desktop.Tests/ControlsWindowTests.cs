/*
 * Rebinds a key in the desktop program's real window with xdotool, then checks the saved value and
 * that a second start leaves it alone. A headless copy of the menu, laid out at the real window's
 * size, supplies the point to click for each control. Both starts share one data folder, so the
 * second reads what the first wrote.
 */
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The Controls page in a real window: a key rebound there with the real keyboard is the game's after a restart.</summary>
[Collection(DesktopCollection.Name)]
public sealed class ControlsWindowTests
{
    [SkippableFact]
    public void A_key_rebound_on_the_Controls_page_is_saved_and_kept_by_the_next_start()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var shot = temp.File("controls.png");

        // Nothing here closes the window: the run ends after its 900 frames, so they must outlast
        // the wait for the window, 2.2 seconds of sleeps and the key press.
        using (var program = DesktopProgram.Start(["--scene", MenuScene.Name, "--frames", "900", "--screenshot", shot, "--data-dir", data], temp.Path))
        {
            var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
            var (width, height) = Xdotool.Size(window);
            // A control's place is known only while its page is drawn, so each centre is read
            // before the press that moves the headless copy on to the next page.
            var layout = HeadlessLayout.Load(MenuScene.Name, width, height);
            var settings = layout.World.Find("SettingButton")!.GetComponent<ScreenImage>()!.screenRect.center;
            layout.PressPicture("SettingButton");
            layout.Step();
            var controls = layout.FindDrawn("controlsStyle", GuiCommandKind.Button)!.screenRect.center;
            layout.PressButton("controlsStyle");
            var reload = layout.FindDrawn("bind Reload Primary", GuiCommandKind.Button)!.screenRect.center;

            Thread.Sleep(1000); // the host ignores the pointer on its first frame
            Xdotool.Focus(window);
            Xdotool.Click(window, (int)settings.X, (int)settings.Y);
            Thread.Sleep(400);
            Xdotool.Click(window, (int)controls.X, (int)controls.Y);
            Thread.Sleep(400);
            Xdotool.Click(window, (int)reload.X, (int)reload.Y);
            Thread.Sleep(400);
            Xdotool.Hold("t");
            var run = program.WaitForExit(DesktopProgram.Timeout);
            Assert.True(run.ExitCode == 0, run.ToString());
        }
        // The key was sent as a lower-case t, yet the binding is compared with the capital letter.
        Assert.Equal('T', SavedValues.Of(data, "ridgeline.settings.bind.reload.1"));

        // The next start reads the binding back as sound: it neither falls back nor rewrites it.
        var again = DesktopProgram.Run(["--hidden", "--scene", MenuScene.Name, "--frames", "30", "--data-dir", data], temp.Path);
        Assert.True(again.ExitCode == 0, again.ToString());
        Assert.Equal('T', SavedValues.Of(data, "ridgeline.settings.bind.reload.1"));
        Assert.DoesNotContain("bind.reload", File.ReadAllText(Path.Join(data, "ridgeline.log")));
    }
}
