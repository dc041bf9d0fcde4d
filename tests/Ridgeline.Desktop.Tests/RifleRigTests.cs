using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>The rifle rig's desktop controls and drawing in a real window.</summary>
[Collection(DesktopCollection.Name)]
public sealed class RifleRigTests
{
    // Once the hunt is live in a focused window the pointer is captured, and a right click raises the scope: the lens
    // is open at the centre and the scope's black closes in around it, where the unscoped view shows sky and meadow.
    [SkippableFact]
    public void A_right_click_raises_the_scope_and_its_black_surround_covers_the_view_outside_the_lens()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var shot = temp.File("scoped.png");

        using var program = DesktopProgram.Start(
            ["--hunt", "stag", "3", "--frames", "300", "--screenshot", shot, "--data-dir", temp.File("data")], temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        var (width, height) = Xdotool.Size(window);
        var start = StartButton(width, height);
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        Xdotool.Click(window, (int)start.X, (int)start.Y);
        // The hunt begins 0.5 s of game time after START; a busy machine draws those frames late.
        Thread.Sleep(1500);
        Assert.False(program.HasExited, "the program ended before the scope was raised");
        Xdotool.Press(3);
        var run = program.WaitForExit(DesktopProgram.Timeout);
        Assert.True(run.ExitCode == 0, run.ToString());

        var image = PngImage.Load(shot);
        // The overlay's lens fills 42 % of the shorter side around the centre, clear of the banner along the top.
        var lens = 0.42f * Math.Min(image.Width, image.Height);
        int cx = image.Width / 2, cy = image.Height / 2;
        // Outside the lens, in places no control or readout covers: above it and to its left.
        Assert.True(Dark(image, cx, (int)(cy - lens) / 3), "above the lens is not the scope's black");
        Assert.True(Dark(image, (int)(cx - lens) / 2, cy + (int)(lens * 0.2f)), "left of the lens is not the scope's black");
        var inside = Enumerable.Range(-3, 7).Count(i => !Dark(image, cx + i * (int)(lens * 0.1f), cy + (int)(lens * 0.3f)));
        Assert.True(inside >= 6, $"the lens shows only {inside} of 7 lit points");
    }

    internal static bool Dark(PngImage image, int x, int y)
    {
        // Pixels are 0xRRGGBBAA.
        var p = image.Pixels[y * image.Width + x];
        return (p >> 24) < 24 && ((p >> 16) & 0xFF) < 24 && ((p >> 8) & 0xFF) < 24;
    }

    /// <summary>Where the hunt's briefing draws its START button at this screen size, found by drawing it headless.</summary>
    internal static System.Numerics.Vector2 StartButton(int width, int height)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(width, height);
        host.Load("Level5");
        host.Step();
        var drawn = host.FindDrawn("startstyle", GuiCommandKind.Button);
        Assert.NotNull(drawn);
        return drawn.screenRect.center;
    }
}
