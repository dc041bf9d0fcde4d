/*
 * Plays hunts through simulated input, records them, and replays the recordings in a world of
 * their own to see that both runs agree. Most tests take the same path: a hunt is played, its
 * recording goes through bytes and back, and the replay is compared with it by digest and outcome.
 * The rest alter a frame, spoil the bytes, or look at what reaches the disk. A recorder has to be
 * attached before the hunt starts, and the dice seeded before it where the course must repeat.
 */
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Replays;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;
using Ridgeline.Tests.Platform;

namespace Ridgeline.Tests.Replays;

/// <summary>
/// Hunts read static state such as GUI_Controller.gameover, which the whole process shares. Tests
/// in one xUnit collection do not run side by side, so no other hunt in it can change that state
/// midway.
/// </summary>
[Collection("Statics")]
public sealed class ReplayTests
{
    public static TheoryData<string> Hunts => new() { "stag", "wolf", "duck", "career" };

    /// <summary>
    /// Each hunt has its own fixed seed, so a failure comes back on the next run. A name without an
    /// arm of its own, not only "career", plays the career mission.
    /// </summary>
    private static Recording Play(string hunt) => hunt switch
    {
        "stag" => PlayedHunts.Level("Stag", 1, seed: 5),
        "wolf" => PlayedHunts.Level("Wolf", 2, seed: 6),
        "duck" => PlayedHunts.Level("Duck", 3, seed: 7),
        _ => PlayedHunts.Career(1, seed: 8),
    };

    /// <summary>
    /// The recording is written to bytes and read back before it is replayed, so anything the file
    /// format loses shows up as a departure too. The statics are reset through the delegate, since
    /// the hunt just played has left its values in them.
    /// </summary>
    private static ReplayCheck Verify(Recording rec) =>
        HuntReplayer.Verify(Recording.FromBytes(rec.ToBytes()), PlayedHunts.Scenes, ProcessStatics.ResetAll);

    [Theory]
    [MemberData(nameof(Hunts))]
    public void A_hunt_with_a_miss_shots_and_a_pause_replays_from_its_file_to_the_same_state_every_second(string hunt)
    {
        var rec = Play(hunt);
        // At 60 frames a second this asks for more than four seconds, enough for several digests
        // to be compared.
        Assert.True(rec.frames.Count > 240, "the hunt should have gone on for seconds");
        // The script stops after its shots without playing the clock out, so the hunt is either
        // won by then or left; a lost one means the script went wrong.
        Assert.True(rec.outcome.ending is "won" or "left", rec.outcome.ToString());
        var check = Verify(rec);
        Assert.True(check.matched, $"departed at frame {check.departedAtFrame}: {check.departure}");
        Assert.Equal(rec.outcome, check.replayed);
        Assert.Equal(check.recordedDigest, check.replayedDigest);
    }

    [Fact]
    public void A_hunt_aimed_with_the_gamepads_stick_and_trigger_replays_to_the_same_state()
    {
        var run = new HuntRun();
        var recorder = HuntRecorder.Attach(run.Host.World);
        run.Host.World.Chance.Seed(9);
        run.Host.World.Flourish.Seed(9);
        run.Store.Equip(7);
        run.Host.ConnectPad();
        var stag = AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == "Stag"), 1);
        LevelHandOver.Play(run.Host.World, stag, stag.TimeLimit, stag.Mission);
        run.Host.Step(2);
        run.Begin();
        var thumb = new PadThumb(run.Host);
        // The point is taken once and the lambda keeps returning it, so the stick aims at where
        // the animal stood. A hit is not needed, only a turn made with the stick.
        var body = new HuntPlayer(run.Host).Bodies()[0];
        thumb.AimAt(() => body);
        thumb.PullTrigger();
        run.Host.StepSeconds(2f);
        var rec = recorder.Finish()!;

        // The stick's turn is in the recording, not only its digital directions: without it the view would not follow.
        Assert.Contains(rec.frames, f => f.input.pad.connected && f.input.pad.aimStick.Length() > 0.2f);
        var check = Verify(rec);
        Assert.True(check.matched, $"departed at frame {check.departedAtFrame}: {check.departure}");
        Assert.Equal(rec.outcome, check.replayed);
    }

    [Fact]
    public void A_range_visit_from_the_shop_is_recorded_and_replays_with_its_shots()
    {
        var run = new RifleRange.RangeRun().OpenShop(("Gun5", 1)).PageTo(4);
        // Attached while the shop is still open, so the visit is recorded from its start when Try
        // leads to the range.
        var recorder = HuntRecorder.Attach(run.World);
        run.Try();
        var player = new HuntPlayer(run.Host);
        for (var i = 0; i < 3; i++)
        {
            // The three moves are -20, 5 and 30 pixels across, so each shot leaves from a
            // different aim and the replay has to reproduce the turns as well as the shots.
            run.Host.MovePointer(new System.Numerics.Vector2(25f * i - 20f, -5f));
            run.Host.Step();
            player.Fire();
        }
        var rec = recorder.Finish()!;
        Assert.Equal(Ridgeline.Scenes.RangeScene.Name, rec.scene);
        // The fire binding reaches the rig as a finger on its fire control: three presses, three of them recorded.
        Assert.Equal(3, rec.frames.Count(f => f.input.touches.Any(t => t.phase == TouchPhase.Began)));
        var check = Verify(rec);
        Assert.True(check.matched, $"departed at frame {check.departedAtFrame}: {check.departure}");
    }

    [Fact]
    public void The_same_hunt_played_twice_with_the_same_dice_is_the_same_to_the_bit_and_other_dice_change_it()
    {
        var first = PlayedHunts.Level("Eagle", 5, seed: 3);
        var again = PlayedHunts.Level("Eagle", 5, seed: 3);
        Assert.Equal(first.digests.Select(d => (d.frame, d.total)), again.digests.Select(d => (d.frame, d.total)));
        // The route eagle draws its points from the dice: other dice, another flight.
        var other = PlayedHunts.Level("Eagle", 5, seed: 4);
        Assert.NotEqual(first.digests[2].total, other.digests[2].total);
    }

    [Fact]
    public void A_frame_that_turned_the_view_otherwise_is_found_within_a_second_and_named()
    {
        var rec = Play("stag");
        // The hand that turned the view onto the first shot moved further than it did.
        var k = rec.frames.FindIndex(f => f.input.motion != System.Numerics.Vector2.Zero);
        var f = rec.frames[k];
        // Only the input of frame k changes; the digests keep the values of the hunt as played, so
        // the replay must disagree with them.
        rec.frames[k] = f with { input = f.input with { motion = f.input.motion + new System.Numerics.Vector2(40f, 0f) } };
        var check = Verify(rec);
        Assert.False(check.matched);
        // State is compared only where a digest was taken, so the departure is reported at the
        // next one and not at k itself. With k = 100, any frame from 101 to 161 will do.
        Assert.InRange(check.departedAtFrame!.Value, k + 1, k + 61);
        Assert.Equal("Main Camera: its position or turn differs", check.departure);
    }

    public static TheoryData<string, string> Unreadable => new()
    {
        { "foreign", "it is not a Ridgeline hunt recording" },
        { "newer", "it was made by a newer Ridgeline (recording format 2; this one reads up to 1)" },
        { "cut short", "it is damaged" },
        { "scrambled", "it is damaged" },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_file_that_is_not_a_whole_recording_of_ours_is_refused_with_one_reason(string kind, string reason)
    {
        var good = PlayedHunts.Level("Stag", 1, seed: 2, shots: 0).ToBytes();
        // Each kind spoils the file at another depth. Setting byte 15 to 2 makes the format read
        // as 2, above the highest accepted. Scrambling inverts bytes 42, 49, 56 and so on, leaving
        // the first 41 whole, so the file still passes as a recording and fails as damaged.
        var bytes = kind switch
        {
            "foreign" => "{\"progress\": 1}"u8.ToArray(),
            "newer" => good.Select((b, i) => i == 15 ? (byte)2 : b).ToArray(),
            "cut short" => good[..(good.Length / 2)],
            _ => good.Select((b, i) => i > 40 && i % 7 == 0 ? (byte)~b : b).ToArray(),
        };
        var e = Assert.Throws<RecordingException>(() => Recording.FromBytes(bytes));
        Assert.StartsWith(reason, e.Message);
    }

    [Fact]
    public void Hunts_ended_in_a_saved_game_land_in_the_replays_folder_the_newest_twenty_and_the_starred_kept()
    {
        using var folder = new StoreFolder();
        var log = new DiagnosticLog();
        var store = ProgressStore.Open(folder.Path, log, new Notices());
        var world = new World(store, new DeviceServices(log, new Notices()));
        var replays = Path.Join(folder.Path, ReplayFolder.FolderName);
        var start = new DateTime(2026, 5, 1, 6, 0, 0, DateTimeKind.Utc);
        for (var i = 0; i < 24; i++)
        {
            // Saved a minute apart, from minute 0 to minute 23, so name order and age agree.
            ReplayFolder.Save(world, new Recording { scene = "Level1", startedUtc = start.AddMinutes(i) });
            // The player stars the second hunt of the day.
            if (i == 1) ReplayFolder.ToggleStar(ReplayFolder.List(replays)[0]);
        }
        var names = ReplayFolder.List(replays).Select(Path.GetFileName).ToArray();
        // The starred hunt does not count towards the twenty. Of the 23 others, minutes 4 to 23
        // stay and minutes 0, 2 and 3 go, which makes 20 + 1 = 21, the starred one listed last.
        Assert.Equal(21, names.Length);
        Assert.Equal("hunt 2026-05-01 06-23-00-000.hunt", names[0]);
        Assert.Equal("hunt 2026-05-01 06-04-00-000.hunt", names[19]);
        Assert.Equal("hunt 2026-05-01 06-01-00-000.starred.hunt", names[20]);
        Assert.Empty(Directory.GetFiles(replays, "*.tmp"));
        store.Close();
    }

    [Fact]
    public void A_replayed_hunt_writes_nothing_to_the_players_progress_journal_or_replays()
    {
        using var folder = new StoreFolder();
        var log = new DiagnosticLog();
        var run = new Hunt.HuntRun(store: ProgressStore.Open(folder.Path, log, new Notices()));
        HuntRecorder.Attach(run.Host.World);
        run.Store.Equip(7);
        Ridgeline.Progress.LevelHandOver.Play(run.Host.World, Ridgeline.Progress.AnimalLevels.Get(Ridgeline.Progress.AnimalFamilies.All[0], 1));
        run.Host.Step(2);
        run.Begin();
        new HuntPlayer(run.Host).ShootAtAnimals(2);
        // The first Attach's result was not kept, so attaching again has to hand back the recorder
        // already at work on this world.
        var rec = HuntRecorder.Attach(run.Host.World).Finish()!;
        Ridgeline.Journal.HuntJournal.SaveIfOpen(run.Host.World);
        // Journal and progress are written out before the first snapshot; otherwise a late write
        // by the played hunt would look like one made by the replay.
        run.Store.Flush();
        var before = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Where(p => !p.EndsWith(".lock", StringComparison.Ordinal)).ToDictionary(p => p, File.ReadAllBytes);
        var replayer = new HuntReplayer(rec, PlayedHunts.Scenes, ProcessStatics.ResetAll);
        Assert.True(replayer.Run().matched);
        // A replay's store has no replays folder, so a hunt ending inside it has nowhere to be
        // saved.
        Assert.Null(ReplayFolder.Of(replayer.World.Store));
        var after = Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories).Where(p => !p.EndsWith(".lock", StringComparison.Ordinal)).ToDictionary(p => p, File.ReadAllBytes);
        // Names first, which catches a file added or removed and makes sure the lookup by key
        // below finds its match.
        Assert.Equal(before.Keys.Order(), after.Keys.Order());
        Assert.All(before, kv => Assert.Equal(kv.Value, after[kv.Key]));
        run.Store.Close();
    }
}
