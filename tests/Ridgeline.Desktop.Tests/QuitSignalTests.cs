using System.Text.Json;

namespace Ridgeline.Desktop.Tests;

/// <summary>A logout, Ctrl+C or a closed terminal ends a hunt the way the QUIT button does: nothing of it is lost.</summary>
[Collection(DesktopCollection.Name)]
public sealed class QuitSignalTests
{
    [SkippableTheory]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGHUP", 1)]
    public void A_signal_mid_hunt_saves_the_hunts_shots_and_exits_cleanly(string name, int number)
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        Skip.IfNot(OperatingSystem.IsLinux(), "POSIX signals, sent through a Linux env that can reset them");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var journal = Path.Join(data, "journal.json");

        // --live presses START; the frame count only has to outlast the test.
        using var program = DesktopProgram.Start(["--hunt", "stag", "1", "--live", "--frames", "1000000", "--data-dir", data], temp.Path,
            defaultSignals: true);
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        Xdotool.Focus(window);
        // The hunt begins 0.5 s of game time after START; a busy machine draws those frames late.
        Thread.Sleep(4000);
        for (var shot = 0; shot < 3; shot++)
        {
            Xdotool.Key(window, "space");
            Thread.Sleep(1500); // the bolt is worked before the next shot
        }
        Assert.False(program.HasExited, "the program ended before the signal");
        // The hunt is still on, so nothing has put its shots on disk yet: only the quit can.
        Assert.False(File.Exists(journal), "the journal was saved before the signal (did the hunt end?)");

        program.Signal(number);
        program.Signal(number); // a second one while quitting changes nothing
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        using var saved = JsonDocument.Parse(File.ReadAllText(journal));
        var shots = saved.RootElement.GetProperty("rifles").EnumerateObject().Sum(r => r.Value.GetProperty("shots").GetInt32());
        Assert.InRange(shots, 1, 3);
        var log = File.ReadAllText(Path.Join(data, "ridgeline.log"));
        // Then the quit's own path: the progress closes, the log last.
        var quit = log.IndexOf($"{name} received: quitting", StringComparison.Ordinal);
        Assert.True(quit >= 0, log);
        Assert.True(quit < log.IndexOf("progress: closed", StringComparison.Ordinal), log);
        Assert.EndsWith("Ridgeline closed", log.TrimEnd());
    }
}
