using System.Runtime.CompilerServices;
using Ridgeline.Platform;
using Ridgeline.Replays;

namespace Ridgeline.Tests.Replays;

/// <summary>
/// Hunts recorded once and kept under Replays/Recorded: each must replay exactly as it was played. A change to the
/// game that alters a hunt's course fails here with the frame where it first went another way. When the change is
/// meant, RIDGELINE_RERECORD=1 re-plays the scripts and writes the files again (see tests/README.md).
/// </summary>
[Collection("Statics")]
public sealed class RecordedHuntsTests
{
    public static TheoryData<string> Files => new(PlayedHunts.Kept.Select(s => s.file));

    [Theory]
    [MemberData(nameof(Files))]
    public void A_kept_recording_replays_exactly(string file)
    {
        if (Environment.GetEnvironmentVariable("RIDGELINE_RERECORD") == "1") Rerecord(file);
        var path = Path.Join(AppContext.BaseDirectory, "Replays", "Recorded", file);
        Assert.True(File.Exists(path), $"{file} is missing: record it with RIDGELINE_RERECORD=1");
        var rec = Recording.FromBytes(File.ReadAllBytes(path));
        var check = HuntReplayer.Verify(rec, PlayedHunts.Scenes, ProcessStatics.ResetAll);
        Assert.True(check.matched, $"{file} went another way at frame {check.departedAtFrame} of {rec.frames.Count}: {check.departure}");
        Assert.Equal(rec.outcome, check.replayed);
    }

    private static void Rerecord(string file, [CallerFilePath] string here = "")
    {
        var rec = PlayedHunts.Kept.Single(s => s.file == file).play();
        var bytes = rec.ToBytes();
        // Into the sources, to be committed, and beside the test so this run replays the new one.
        foreach (var folder in new[] { Path.Join(Path.GetDirectoryName(here), "Recorded"), Path.Join(AppContext.BaseDirectory, "Replays", "Recorded") })
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Join(folder, file), bytes);
        }
    }
}
