namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The frame cap waits between one frame's swap and the next frame's reading of the input, and polls the window again
/// after the wait: what the player did in the wait must still reach the game.
/// </summary>
[Collection(DesktopCollection.Name)]
public sealed class FramePacingWindowTests
{
    /// <summary>
    /// In a live hunt (pointer captured), with F12 pictures between the steps: a tap of Z, quicker than a frame,
    /// raises the scope; the pointer moved far up turns the lens to the sky; three wheel notches zoom in (2 x to 6 x
    /// with this rifle), which changes the magnification written beside the lens.
    /// </summary>
    [SkippableFact]
    public void Taps_pointer_motion_and_wheel_notches_in_the_frame_caps_wait_all_reach_the_hunt()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        // Rifle 5 bought and carried: its scope zooms, where the first rifle's is fixed at 2 x.
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Join(data, "progress.json"), "{\"version\": 1, \"values\": {\"Gun\": 5, \"Gun5\": 1}}\n");
        using var program = DesktopProgram.Start(["--hunt", "stag", "3", "--frames", "1500", "--data-dir", data], temp.Path);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        var (width, height) = Xdotool.Size(window);
        var start = RifleRigTests.StartButton(width, height);
        Thread.Sleep(1000); // the host ignores the pointer on its first frame
        Xdotool.Click(window, (int)start.X, (int)start.Y);
        Thread.Sleep(1500);
        Xdotool.Tap("z");
        Thread.Sleep(800);
        Xdotool.Tap("F12");
        Thread.Sleep(800);
        Xdotool.MoveByAtOnce(0, -900);
        Thread.Sleep(800);
        Xdotool.Tap("F12");
        Thread.Sleep(500);
        Xdotool.WheelUp(3);
        Thread.Sleep(800);
        Xdotool.Tap("F12");
        Thread.Sleep(500);
        Assert.False(program.HasExited, "the program ended before the last picture");
        program.Signal(15);
        program.WaitForExit(DesktopProgram.Timeout);

        var folder = Path.Join(data, "screenshots");
        var saved = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.png").Order().Select(PngImage.Load).ToArray() : [];
        Assert.True(saved.Length == 3, $"{saved.Length} of 3 pictures were saved: an F12 tap was lost");
        var (scoped, up, zoomed) = (saved[0], saved[1], saved[2]);
        // The lens is 42 % of the shorter side across.
        var lens = 0.21f * Math.Min(width, height);
        int cx = width / 2, cy = height / 2;
        Assert.True(RifleRigTests.Dark(scoped, (int)(cx - 2 * lens) / 2, cy + (int)(lens * 0.4f)), "the tap of Z did not raise the scope");
        // Below the middle and off the reticle's lines.
        int lowX = cx + (int)(lens * 0.3f), lowY = cy + (int)(lens * 0.6f);
        Assert.False(Sky(scoped, lowX, lowY), "the lens's lower part already showed sky before the pointer moved");
        Assert.True(Sky(up, lowX, lowY), "the pointer moved far up, yet the lens's lower part shows no sky");
        // The magnification is written right of the lens, below the middle.
        var changed = 0;
        for (var y = cy; y < cy + (int)(lens * 0.5f); y++)
            for (var x = cx + (int)(lens * 1.1f); x < Math.Min(width, cx + (int)(lens * 2.2f)); x++)
                if (up.Pixels[y * width + x] != zoomed.Pixels[y * width + x]) changed++;
        Assert.True(changed > 20, "three wheel notches left the magnification beside the lens as it was");
    }

    // Pixels are 0xRRGGBBAA.
    private static (int r, int g, int b) Rgb(PngImage image, int x, int y)
    {
        var p = image.Pixels[y * image.Width + x];
        return ((int)(p >> 24), (int)((p >> 16) & 0xFF), (int)((p >> 8) & 0xFF));
    }

    // The day sky is blue above all; the meadow, the trees and the hills are not.
    private static bool Sky(PngImage image, int x, int y) => Rgb(image, x, y) is var (r, g, b) && b > g && b > r + 30;
}
