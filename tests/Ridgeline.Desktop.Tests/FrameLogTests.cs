/*
 * Starts the real program as a child process with --frame-log, then reads back the tab-separated
 * file it wrote. One test takes each line apart and checks its figures; the other gives a path
 * that cannot be opened and expects a complaint on the error stream and a normal exit. Both need a
 * display and are skipped without one.
 */
using System.Globalization;

namespace Ridgeline.Desktop.Tests;

/// <summary>--frame-log: a line for every frame of a real window, with the figures a measurement needs.</summary>
[Collection(DesktopCollection.Name)]
public sealed class FrameLogTests
{
    [SkippableFact]
    public void Every_frame_gets_a_line_with_its_period_its_work_its_scene_and_what_happened()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        var log = temp.File("frames.tsv");
        var run = DesktopProgram.Run(["--hidden", "--hunt", "stag", "1", "--frames", "40", "--frame-log", log, "--data-dir", temp.File("data")], temp.Path);
        Assert.True(run.ExitCode == 0, run.ToString());

        var lines = File.ReadAllLines(log);
        Assert.Equal("frame\tperiod_ms\twork_ms\tscene\tevents", lines[0]);
        var frames = lines.Skip(1).Select(l => l.Split('\t')).ToList();
        // --frames 40 fixes the run's length, so the log must hold its header and exactly 40
        // lines.
        Assert.Equal(40, frames.Count);
        for (var i = 0; i < frames.Count; i++)
        {
            var f = frames[i];
            // Split keeps empty fields, so a frame without events still gives five parts, the last
            // one "".
            Assert.Equal(5, f.Length);
            Assert.Equal(i, int.Parse(f[0], CultureInfo.InvariantCulture));
            var (period, work) = (double.Parse(f[1], CultureInfo.InvariantCulture), double.Parse(f[2], CultureInfo.InvariantCulture));
            // Frame 0 is excused from the period check. Later a period may be as short as half the
            // work: with 8 ms of work, 4 ms passes and 3.9 fails.
            Assert.True(work > 0 && (i == 0 || period >= work * 0.5), $"frame {i}: period {period} ms, work {work} ms");
            Assert.Equal("Level6", f[3]);
        }
        // The first frame builds the scene and sends its meshes; a quiet frame later on lists nothing.
        Assert.Contains("load", frames[0][4].Split(','));
        Assert.Contains("upload", frames[0][4].Split(','));
        Assert.Contains(frames.Skip(5), f => f[4] == "");
    }

    [SkippableFact]
    public void A_frame_log_that_cannot_be_written_is_said_and_the_game_still_runs()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        using var temp = new TempFolder();
        // Nothing here creates the parent folder, and opening a file for writing does not create
        // it either.
        var log = temp.File(Path.Join("no such folder", "frames.tsv"));
        var run = DesktopProgram.Run(["--hidden", "--scene", "Newmenu", "--frames", "5", "--frame-log", log, "--data-dir", temp.File("data")], temp.Path);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("frame log", run.Errors, StringComparison.Ordinal);
        Assert.False(File.Exists(log));
    }
}
