/*
 * Plays a short hunt in process, writes its recording to a temp folder, and has the desktop
 * program verify it in a separate run without a display. Each case spoils the recording in its own
 * way, or leaves the file out, then checks the exit code and what was printed. Exit 0 and 1 report
 * on standard output, exit 2 on standard error.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Replays;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>--replay FILE --verify from the command line: its lines and exit codes.</summary>
[Collection(DesktopCollection.Name)]
public sealed class ReplayCommandTests
{
    // A short stag hunt recorded headless: START, a turn of the view and a shot.
    private static Recording Hunt()
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        var recorder = HuntRecorder.Attach(host.World);
        LevelHandOver.Play(host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == "Stag"), 1));
        host.Step(3);
        Assert.True(host.PressButton("startstyle"));
        // The hunt goes live 0.5 s of game time after START, so a full second puts the turn and
        // the shot inside it.
        host.StepSeconds(1f);
        host.MovePointer(new Vector2(-30f, 20f));
        host.StepSeconds(0.5f);
        host.TapAction(GameAction.Fire);
        host.StepSeconds(2f);
        return recorder.Finish()!;
    }

    public static TheoryData<string, int, string> Files => new()
    {
        { "as recorded", 0, "matched: yes" },
        { "a turn of the view changed", 1, "matched: no, departed at frame " },
        { "damaged", 2, "Ridgeline: cannot replay " },
        { "of a newer game", 2, "it was made by a newer Ridgeline (recording format 9; this one reads up to 1)" },
        { "missing", 2, "there is no such file" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_recording_is_verified_headless_and_one_that_cannot_be_replayed_gets_one_line_and_exit_2(string kind, int exit, string said)
    {
        using var temp = new TempFolder();
        var file = temp.File("hunt.hunt");
        var rec = Hunt();
        if (kind.StartsWith("a turn", StringComparison.Ordinal))
        {
            // Relies on Hunt having moved the pointer: with no such frame the index is -1 and the
            // next line throws.
            var k = rec.frames.FindIndex(f => f.input.motion != Vector2.Zero);
            rec.frames[k] = rec.frames[k] with { input = rec.frames[k].input with { motion = new Vector2(40f, 0f) } };
        }
        var bytes = rec.ToBytes();
        if (kind == "damaged") bytes = bytes[..(bytes.Length / 2)];
        // The format number is read from this byte, hence the 9 in the expected message.
        if (kind == "of a newer game") bytes[15] = 9;
        if (kind != "missing") File.WriteAllBytes(file, bytes);

        var run = DesktopProgram.Run(["--replay", file, "--verify", "--hidden"], temp.Path, withoutDisplay: true);
        Assert.True(run.ExitCode == exit, run.ToString());
        Assert.Contains(said, exit == 2 ? run.Errors : run.Output);
        // Holds for exit 1 too: changing a frame leaves rec.outcome as recorded.
        if (exit == 2) Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        else Assert.Contains($"outcome: {rec.outcome}", run.Output);
    }
}
