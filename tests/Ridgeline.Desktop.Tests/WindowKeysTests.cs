/*
 * Presses F12 twice in a real window, once as an instant tap and once held, and expects one
 * picture from each. The home folder is redirected into the temp folder, so the pictures can be
 * counted there.
 */
namespace Ridgeline.Desktop.Tests;

/// <summary>The host's own keys in a real window.</summary>
[Collection(DesktopCollection.Name)]
public sealed class WindowKeysTests
{
    [SkippableFact]
    public void F12_saves_screenshots_in_the_pictures_folder_however_short_the_press_and_says_where()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var home = temp.File("home");
        Directory.CreateDirectory(home);
        var data = temp.File("data");

        // Both variables point into the temp folder, so the desktop settings of whoever runs the
        // test do not decide where pictures go.
        using var program = DesktopProgram.Start(["--scene", "Newmenu", "--frames", "240", "--data-dir", data], temp.Path,
            environment: new Dictionary<string, string> { ["HOME"] = home, ["XDG_CONFIG_HOME"] = Path.Join(home, ".config") });
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        Thread.Sleep(1000);
        Xdotool.Tap("F12");
        // Keeps the two presses apart, yet both must land before the 240 frames run out.
        Thread.Sleep(1200);
        Xdotool.Hold("F12");
        var run = program.WaitForExit(DesktopProgram.Timeout);
        Assert.True(run.ExitCode == 0, run.ToString());

        // With no pictures folder set for the desktop, it is ~/Pictures.
        var folder = Path.Join(home, "Pictures", "Ridgeline");
        var saved = Directory.GetFiles(folder, "*.png");
        // A third file would mean the held key was taken more than once.
        Assert.Equal(2, saved.Length);
        Assert.True(PngImage.Load(saved[0]).Width > 0);
        // GetFiles promises no order, so saved[0] may come from either press.
        Assert.Contains($"screenshot written to {saved[0]}", File.ReadAllText(Path.Join(data, "ridgeline.log")));
        // raylib's own F12 copy does not stay behind in the working folder.
        Assert.Empty(Directory.GetFiles(temp.Path, "screenshot*.png"));
    }
}
