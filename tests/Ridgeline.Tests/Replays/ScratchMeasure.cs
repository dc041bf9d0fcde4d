/*
 * Measures how large recordings get, on demand: each test returns at once unless its environment
 * variable gives a path. One stretches an existing recording to five minutes and reports its size
 * and writing time; the other plays a five-minute hunt and writes its recording to the path.
 */
using Ridgeline.Replays;
namespace Ridgeline.Tests.Replays;
public sealed class ScratchMeasure
{
    /// <summary>
    /// With SCRATCH_Q=1, frame times snap to steps of 1/7680 s, of which a 1/60 s frame is exactly
    /// 128; otherwise they pass unchanged.
    /// </summary>
    private static float Q(float s) => Environment.GetEnvironmentVariable("SCRATCH_Q") == "1" ? MathF.Round(s * 7680f) / 7680f : s;
    [Fact]
    public void Measure()
    {
        var path = Environment.GetEnvironmentVariable("SCRATCH_REC");
        if (path == null) return;
        var rec = Recording.FromBytes(File.ReadAllBytes(path));
        var dts = rec.frames.Select(f => f.seconds).ToArray();
        var distinct = dts.Distinct().Count();
        // Stretch to 5 minutes: the real frames over and over with the mouse moving half the time.
        var big = new Recording { scene = rec.scene, progress = rec.progress, carried = rec.carried, before = rec.before };
        var rnd = new Random(1);
        for (var i = 0; i < 18000; i++)
        {
            var f = rec.frames[i % rec.frames.Count];
            // Frames 0 to 119 move, 120 to 239 stand still, and so on.
            var moving = (i / 120) % 2 == 0;
            var m = moving ? new System.Numerics.Vector2(rnd.Next(-6, 7), rnd.Next(-3, 4)) : System.Numerics.Vector2.Zero;
            big.frames.Add(f with { seconds = Q(dts[rnd.Next(dts.Length)]), input = f.input with { motion = m } });
        }
        for (var s = 0; s < 300; s++) big.digests.Add(rec.digests[s % rec.digests.Count] with { frame = s * 60 });
        var t = System.Diagnostics.Stopwatch.StartNew();
        var bytes = big.ToBytes();
        // Throwing puts the figures in the test's output, so a run with the variable set always
        // ends as failed.
        throw new Exception($"orig {rec.frames.Count} frames {File.ReadAllBytes(path).Length} B, distinct dt {distinct}; 5 min synthetic {bytes.Length} B in {t.ElapsedMilliseconds} ms");
    }
}
[Collection("Statics")]
public sealed class ScratchFive
{
    [Fact]
    public void Five()
    {
        var outPath = Environment.GetEnvironmentVariable("SCRATCH_FIVE");
        if (outPath == null) return;
        var run = new Ridgeline.Tests.Hunt.HuntRun();
        var recorder = HuntRecorder.Attach(run.Host.World);
        run.Store.Equip(7);
        var level = Ridgeline.Progress.AnimalLevels.Get(Ridgeline.Progress.AnimalFamilies.All[0], 1);
        // 330 seconds outlast the 18000 frames, 300 seconds at 60 a second, so the clock cannot
        // end the hunt first.
        Ridgeline.Progress.LevelHandOver.Play(run.Host.World, level, 330, level.Mission);
        run.Host.Step(2);
        run.Begin();
        var player = new HuntPlayer(run);
        var rnd = new Random(3);
        for (var i = 0; i < 18000; i++)
        {
            if ((i / 120) % 2 == 0) run.Host.MovePointer(new System.Numerics.Vector2(rnd.Next(-6, 7), rnd.Next(-2, 3)));
            // Pressed at frame 450 of every 900 and released two frames later: 20 presses in all.
            if (i % 900 == 450) { run.Host.HoldAction(Ridgeline.Platform.GameAction.Fire); }
            if (i % 900 == 452) { run.Host.ReleaseAction(Ridgeline.Platform.GameAction.Fire); }
            run.Host.Step();
        }
        var rec = recorder.Finish()!;
        File.WriteAllBytes(outPath, rec.ToBytes());
    }
}
