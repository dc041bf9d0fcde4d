using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Ridgeline.Desktop.Tests;

/// <summary>Starts with a data folder that cannot hold the usual files: play goes on and the diagnostics reach stderr.</summary>
[Collection(DesktopCollection.Name)]
public sealed class DiagnosticsTests
{
    [SkippableFact]
    public void A_data_folder_that_is_a_file_still_plays_and_says_why_on_stderr()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var blocker = temp.File("not-a-folder");
        File.WriteAllText(blocker, "");

        var run = DesktopProgram.Run(["--hidden", "--scene", "Sandbox", "--frames", "5", "--data-dir", blocker], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"Ridgeline {DesktopProgram.BuildVersion} starting", run.Errors);
        Assert.Contains("cannot create the save folder", run.Errors);
        Assert.Contains("log file not available", run.Errors);
        // The sound library's messages arrive with their arguments filled in, when there are any.
        Assert.DoesNotMatch(new Regex(@"^alsa:.*%[-+ #0-9.]*[a-z]", RegexOptions.Multiline), run.Errors);
    }

    [SkippableFact]
    public void Named_pipes_in_place_of_the_save_its_lock_and_the_log_never_hold_up_the_start()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "named pipes are a Unix thing");
        using var temp = new TempFolder();
        var data = temp.File("data");
        Directory.CreateDirectory(data);
        // The last is the start's compile profile, which the runtime would read and write as a file.
        foreach (var name in new[] { "progress.json", "progress.lock", "ridgeline.log", "startup-sandbox.jitprofile" })
        {
            using var mkfifo = Process.Start("mkfifo", Path.Join(data, name));
            mkfifo.WaitForExit();
        }

        // A start that waits on a pipe never ends; the run's own time limit catches it.
        var run = DesktopProgram.Run(["--hidden", "--scene", "Sandbox", "--frames", "5", "--data-dir", data], temp.Path);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("progress.json is a named pipe, not a file", run.Errors);
        Assert.Contains("progress.lock is a named pipe, not a file", run.Errors);
        Assert.Contains("log file ridgeline.log not available (ridgeline.log is a named pipe, not a file)", run.Errors);
        // Without the lock this copy may not move the save aside; it plays without saving instead.
        Assert.Contains("playing without saving", run.Errors);
        Assert.Empty(Directory.GetFiles(data, "progress.corrupt-*"));
    }

    [SkippableFact]
    public void A_data_folder_or_a_scene_name_with_control_characters_stays_on_its_own_line()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        // A newline in the folder's name would otherwise start a line of its own that looks like the game's.
        var data = temp.File("data\nprogress: forged\u001b[2J");

        var run = DesktopProgram.Run(["--hidden", "--scene", "Sandbox", "--frames", "5", "--data-dir", data], temp.Path);
        var usage = DesktopProgram.Run(["--scene", "Menu\u001b]0;owned\u0007", "--data-dir", data], temp.Path, withoutDisplay: true);

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = File.ReadAllText(Path.Join(data, "ridgeline.log"));
        foreach (var written in new[] { run.Errors, log, usage.Errors })
        {
            Assert.DoesNotContain(written, c => char.IsControl(c) && c != '\n');
            Assert.DoesNotContain("\nprogress: forged", written);
        }
        Assert.Contains(@"data\nprogress: forged\e[2J", log);
        Assert.Contains(@"unknown scene ""Menu\e]0;owned\a""", usage.Errors);
    }
}
