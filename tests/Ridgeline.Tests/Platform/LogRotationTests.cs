/*
 * Runs DiagnosticLog against real files with a small size limit and reads back what is left on
 * disk. The tests cover a run that outgrows the limit many times, a run that starts on a nearly
 * full file, and one that finds room and appends. Each closes the log before reading, then
 * compares the current file with the older one, whose name adds ".1".
 */
using System.Text.RegularExpressions;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>The log stays within its size: the current file and one older, the current one always telling how its run began.</summary>
[Collection(LockedFilesCollection.Name)]
public sealed class LogRotationTests : IDisposable
{
    private const long Limit = 4096;
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private string Current => Path.Join(_dir.Path, "ridgeline.log");
    private string Older => Current + ".1";

    /// <summary>
    /// Picks out the frame numbers in file order and skips other lines, so the opening lines
    /// repeated in the current file do not disturb the sequence.
    /// </summary>
    private static int[] Frames(IEnumerable<string> lines) =>
        lines.Select(l => Regex.Match(l, @"^frame (\d+)")).Where(m => m.Success).Select(m => int.Parse(m.Groups[1].Value)).ToArray();

    [Fact]
    public void A_long_run_keeps_two_files_within_the_limit_and_loses_no_line_between_them()
    {
        var log = new DiagnosticLog { FileLimit = Limit };
        log.AttachFile(Current);
        log.Tell("Ridgeline starting, scene Newmenu, data folder somewhere");
        log.Line("progress: loaded 12 values");
        log.StartDone();
        // Each line takes at least 62 bytes, so 400 of them come to about 24,800, roughly six
        // times the limit, and the log has to rotate several times.
        for (var i = 0; i < 400; i++) log.Line($"frame {i:D4}: the pointer settles, the wind turns, a bird calls");
        log.Close();

        Assert.Equal(["ridgeline.log", "ridgeline.log.1"], _dir.Entries("ridgeline.log*").Order());
        Assert.InRange(new FileInfo(Current).Length, 1, Limit);
        Assert.InRange(new FileInfo(Older).Length, 1, Limit);
        var current = File.ReadAllLines(Current);
        // Whoever opens the log reads first how this run began, however long it has gone on.
        Assert.Contains("Ridgeline starting, scene Newmenu, data folder somewhere", current.Take(4));
        Assert.Contains("progress: loaded 12 values", current.Take(4));
        Assert.Equal("frame 0399: the pointer settles, the wind turns, a bird calls", current[^1]);
        // The older file ends where the current one's own lines begin.
        var frames = Frames(File.ReadAllLines(Older)).Concat(Frames(current)).ToArray();
        // Numbers must rise by one across both files, so a line lost or written twice at the
        // switch fails here. The first is not 0, because two files of 4096 bytes hold at most 132
        // of these lines.
        Assert.Equal(Enumerable.Range(frames[0], frames.Length), frames);
        Assert.Equal(399, frames[^1]);
    }

    [Fact]
    public void A_run_that_finds_the_log_full_begins_a_new_file_and_the_full_one_becomes_the_older()
    {
        // These 85 lines come to 3,910 bytes with one-byte line ends, a little under the limit,
        // and the test still expects the file to count as full.
        var earlier = Enumerable.Range(0, 85).Select(i => $"frame {i:D4} of an earlier run, long since over").ToArray();
        File.WriteAllLines(Current, earlier);
        // This text must be gone afterwards: the full file takes over the older name, and no third
        // file is kept.
        File.WriteAllText(Older, "the oldest run\n");
        var log = new DiagnosticLog { FileLimit = Limit };

        log.AttachFile(Current);
        log.Tell("Ridgeline starting, scene Level5, data folder somewhere");
        log.Close();

        Assert.Equal(["Ridgeline starting, scene Level5, data folder somewhere"], File.ReadAllLines(Current));
        Assert.Equal(earlier, File.ReadAllLines(Older));
        Assert.Equal(["ridgeline.log", "ridgeline.log.1"], _dir.Entries("ridgeline.log*").Order());
    }

    [Fact]
    public void A_log_with_room_left_is_appended_to()
    {
        File.WriteAllLines(Current, ["an earlier run"]);
        var log = new DiagnosticLog { FileLimit = Limit };

        log.AttachFile(Current);
        log.Line("this run");
        log.Close();

        Assert.Equal(["an earlier run", "this run"], File.ReadAllLines(Current));
        Assert.False(File.Exists(Older));
    }
}
