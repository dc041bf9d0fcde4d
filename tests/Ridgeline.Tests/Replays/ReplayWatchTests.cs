using System.Numerics;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Replays;

namespace Ridgeline.Tests.Replays;

/// <summary>Watching a kept hunt from the journal, headless: what the controls do to the hunt on show.</summary>
[Collection("Statics")]
public sealed class ReplayWatchTests
{
    private static (HeadlessHost host, ReplayWatch watch, Recording rec) Watching()
    {
        var rec = Recording.FromBytes(File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Replays", "Recorded", "wolf-2.hunt")));
        var host = new HeadlessHost(registerScenes: PlayedHunts.Scenes);
        host.Load(JournalScreen.SceneName);
        host.World.FindObjectOfType<RecentHuntsPage>()!.Watch(rec);
        host.Step();
        return (host, host.World.Watching!, rec);
    }

    [Fact]
    public void The_hunt_plays_at_the_speed_chosen_pauses_and_jumps_back_and_forth()
    {
        var (host, watch, rec) = Watching();
        Assert.Same(watch, host.World.Watching);
        host.Step(60);
        // A second of the window is a second of the hunt: its frames were 1/60 s too.
        Assert.InRange(watch.frame, 59, 62);
        host.TapKey(Key.Space);
        var paused = watch.frame;
        host.Step(30);
        Assert.Equal(paused, watch.frame);
        host.TapKey(Key.Space);
        host.TapKey(Key.Up);
        host.TapKey(Key.Up);
        Assert.Equal(4f, watch.speed);
        var before = watch.frame;
        host.Step(60);
        Assert.InRange(watch.frame - before, 238, 242);
        host.TapKey(Key.Down);
        host.TapKey(Key.Down);
        host.TapKey(Key.Down);
        host.TapKey(Key.Down);
        Assert.Equal(0.25f, watch.speed);
        host.TapKey(Key.Space);
        // Five seconds of a hunt of 1/60 s frames are 300 of them, back (played again from the start) and forth.
        var at = watch.frame;
        Assert.True(at > 300, $"frame {at}");
        host.TapKey(Key.Left);
        Assert.Equal(at - 300, watch.frame);
        host.TapKey(Key.Right);
        Assert.Equal(at, watch.frame);
    }

    [Fact]
    public void The_bar_stands_aside_while_the_hunt_plays_untouched_and_the_pad_works_the_watch_as_the_keys_do()
    {
        var (host, watch, _) = Watching();
        bool BarUp() => host.Gui.drawList.Any(c => c.kind == GuiCommandKind.Button && c.text == "BACK");
        Assert.True(BarUp());
        host.StepSeconds(3.5f);
        Assert.False(BarUp());
        // Any touch of a control brings it back; the d-pad seeks and A pauses, as the arrows and Space do.
        host.ConnectPad();
        var at = watch.frame;
        host.TapPadButton(InputCode.PadRight);
        Assert.True(BarUp());
        Assert.InRange(watch.frame - at, 299, 303);
        host.TapPadButton(InputCode.PadA);
        Assert.True(watch.paused);
        // Stood still, the bar stays up however long nothing is touched.
        host.StepSeconds(5f);
        Assert.True(BarUp());
        // No focus ring walks the bar: the arrows belong to the film.
        Assert.DoesNotContain(host.Gui.drawList, c => c.kind == GuiCommandKind.FocusRing);
    }

    [Fact]
    public void A_hunt_watched_to_its_end_keeps_its_bullets_paths_and_the_journal_comes_back_as_it_was()
    {
        var (host, watch, rec) = Watching();
        var backdrop = host.World.Find("Backdrop")!.GetComponent<ScreenImage>()!;
        Assert.False(backdrop.enabled, "the journal's backdrop would cover the hunt");
        host.TapKey(Key.Up);
        host.TapKey(Key.Up);
        host.Step(rec.frames.Count / 4 + 10);
        Assert.Equal(rec.frames.Count, watch.frame);
        // The wolf hunt fired four shots, a miss and one for each of the three wolves: each flight is there.
        Assert.Equal(4, watch.bulletPaths.Count);
        Assert.All(watch.bulletPaths, p => Assert.True(p.Count >= 2 && Vector3.Distance(p[0], p[^1]) > 1f, $"a path of {p.Count} points"));
        Assert.Equal(rec.outcome, HuntRecorder.Outcome(watch.shown!));
        host.TapKey(Key.C);
        Assert.True(watch.free);
        host.TapKey(Key.Escape);
        Assert.Null(host.World.Watching);
        Assert.True(backdrop.enabled);
        Assert.Empty(host.Store.Snapshot());
    }
}
