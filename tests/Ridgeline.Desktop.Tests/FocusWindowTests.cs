using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The keyboard alone in a real window: from the splash through the menu, the animal selection and the stag grid into
/// stag level 1, START, then a pause and RESUME; no click and no pointer move.
/// </summary>
[Collection(DesktopCollection.Name)]
public sealed class FocusWindowTests
{
    [SkippableFact]
    public void Enter_alone_goes_from_the_splash_into_a_live_stag_hunt_and_the_pause_panel_takes_it_too()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        Skip.IfNot(OperatingSystem.IsLinux(), "the run ends by a POSIX signal, sent through a Linux env that can reset it");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var log = Path.Join(data, "ridgeline.log");

        // A plain start opens the splash; the frame count only has to outlast the test.
        using var program = DesktopProgram.Start(["--frames", "1000000", "--data-dir", data], temp.Path, defaultSignals: true);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        Thread.Sleep(2000);
        Xdotool.Key(window, "Return"); // skips the splash
        // The splash would end by itself within its five seconds; a busy machine draws them late.
        Thread.Sleep(7000);
        Xdotool.Key(window, "Return"); // PLAY, where the menu's focus starts
        Thread.Sleep(4000);
        Xdotool.Key(window, "Return"); // HUNT, the stag on show
        Thread.Sleep(4000);
        Xdotool.Key(window, "Return"); // level 1, the grid's first open level
        Assert.True(RunningLog.Logged(log, "Timing 90", TimeSpan.FromSeconds(60)), "the stag hunt's briefing never came up:\n" + RunningLog.Read(log));
        Thread.Sleep(2000);
        Xdotool.Key(window, "Return"); // START
        Thread.Sleep(3000);
        // Escape pauses only a live hunt; Enter then presses RESUME, where the pause panel's focus starts.
        Xdotool.Key(window, "Escape");
        Thread.Sleep(1500);
        Xdotool.Key(window, "Return");
        Assert.True(RunningLog.Logged(log, "resumehorha h ", TimeSpan.FromSeconds(30)), "the hunt was never paused and resumed:\n" + RunningLog.Read(log));

        Assert.False(program.HasExited, "the program ended before the signal");
        program.Signal(15);
        var run = program.WaitForExit(DesktopProgram.Timeout);
        Assert.True(run.ExitCode == 0, run.ToString());
        using var saved = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json")));
        var values = saved.RootElement.GetProperty("values");
        Assert.Equal(1, values.GetProperty("Staglevel1").GetInt32());
    }
}
