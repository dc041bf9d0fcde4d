/*
 * Checks how a pair of stags from the TwoStags helper take alarm, flee, patrol and score. A shot
 * is a static flag that both stags see, while head and body hits are given to one stag, so tests
 * can tell shared reactions from private ones. Most steps are timed by stepping the host just
 * short of a timer's end and then past it. The score counters are static too, and the tests expect
 * them to start at zero.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Animals;

[Collection("Statics")]
public sealed class StagTests
{
    [Fact]
    public void The_first_shot_alarms_every_stag_at_once_and_they_stand_before_fleeing()
    {
        var f = new TwoStags();
        f.Host.StepSeconds(1f);
        FPSInputController.firestatus = true;
        f.Host.Step();
        // Neither stag was hit; the shot flag alone must alarm both within one frame.
        foreach (var stag in new[] { f.A, f.B })
        {
            Assert.True(stag.bulletfire);
            Assert.False(stag.runmode);
            Assert.Equal("idle2", TwoStags.Clip(stag));
        }
        var stood = (TwoStags.At(f.A), TwoStags.At(f.B));
        // The wait is bracketed: both stand still for 2.9 s after the alarm frame and must be
        // running by about 3.4 s.
        f.Host.StepSeconds(2.9f);
        Assert.Equal(stood, (TwoStags.At(f.A), TwoStags.At(f.B)));
        f.Host.StepSeconds(0.5f);
        foreach (var stag in new[] { f.A, f.B })
        {
            Assert.True(stag.runmode);
            Assert.Equal("run", TwoStags.Clip(stag));
        }
        Assert.NotEqual(stood, (TwoStags.At(f.A), TwoStags.At(f.B)));
    }

    [Fact]
    public void A_stag_killed_during_the_alarm_wait_never_flees_while_the_other_does()
    {
        var f = new TwoStags();
        FPSInputController.firestatus = true;
        f.Host.StepSeconds(1f);
        // Struck about 1 s into the alarm wait, so its timer is still pending when it dies.
        TwoStags.HitBody(f.A);
        f.Host.Step();
        Assert.True(f.A.death);
        var fell = TwoStags.At(f.A);
        f.Host.StepSeconds(5f);
        Assert.True(f.A.runmode, "the pending alarm timer still sets its flag");
        Assert.Equal(fell, TwoStags.At(f.A));
        Assert.Equal("death", TwoStags.Clip(f.A));
        Assert.Equal(AnimalBehaviour.DeadTag, f.A.gameObject.tag);
        Assert.False(f.B.death);
        Assert.NotEqual("death", TwoStags.Clip(f.B));
        // A body hit adds to bodyshoots alone; killedanimals stays at 0 for a scored stag.
        Assert.Equal((0, 1, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots, DragonCounter.killedanimals));
    }

    [Fact]
    public void Head_and_body_in_one_frame_score_the_head_only_and_never_a_plain_kill()
    {
        var f = new TwoStags();
        // No step runs between the two hits, so the stag meets both in the same frame and has to
        // choose.
        TwoStags.HitHead(f.A);
        TwoStags.HitBody(f.A);
        f.Host.Step();
        Assert.Equal((1, 0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots, DragonCounter.killedanimals));
        Assert.Equal(["Head Shoot\n$50"], f.Labels());
        f.Host.StepSeconds(3f);
        // The body hit must not be scored late, once the head hit has been dealt with.
        Assert.Equal((1, 0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots, DragonCounter.killedanimals));
        Assert.Empty(f.Labels()); // it has floated away
    }

    [Fact]
    public void A_head_struck_under_another_name_shields_the_stag_from_every_later_hit()
    {
        var f = new TwoStags();
        TwoStags.HitBody(f.B);
        // A full second of frames passes with the body hit given, so B is shielded throughout and
        // not just on the first frame.
        f.Host.StepSeconds(1f);
        Assert.False(f.B.death);
        Assert.Equal((0, 0), (DragonCounter.headshoots, DragonCounter.bodyshoots));
        // The body of the other stag still kills it: the shared name belongs to one stag only.
        TwoStags.HitBody(f.A);
        f.Host.Step();
        Assert.True(f.A.death);
        Assert.Equal(["Body Shoot\n$25"], f.Labels());
    }

    [Fact]
    public void Run_legs_chain_within_one_frame()
    {
        var f = new TwoStags();
        var at = TwoStags.At(f.A);
        // The first two run points lie only 1 and 2 units away, near enough to count as reached.
        // One step must therefore take runnumber from 1 through 2 to 3.
        f.A.runpoint1!.position = at + new Vector3(1, 0, 0);
        f.A.runpoint2!.position = at + new Vector3(0, 0, 2);
        (f.A.bulletfire, f.A.runmode) = (true, true);
        f.Host.Step();
        Assert.Equal(3f, f.A.runnumber);
        Assert.Equal("run", TwoStags.Clip(f.A));
        Assert.Equal(1f, f.B.runnumber);
    }

    [Fact]
    public void Dwell_timers_armed_late_in_a_long_dwell_overrule_the_next_short_one()
    {
        // The last waypoint is all but the first, so the stag is at the first the moment its last dwell ends. Every
        // frame of that 2.8 s dwell armed a timer; they keep setting the leg back to 4 for 2.8 s more, so the 2 s dwell
        // at the first waypoint lasts as long as the late timers do.
        var f = new TwoStags();
        var changes = new List<(float leg, float at)>();
        for (var i = 0; i < 60 * 40; i++)
        {
            f.Host.Step();
            // Only changes of leg are kept, with their time, so the gap between two entries is the
            // length of a leg.
            if (changes.Count == 0 || changes[^1].leg != f.A.number) changes.Add((f.A.number, f.World.Time.time));
        }
        Assert.Equal([0f, 1f, 2f, 3f, 4f, 1f], changes.Take(6).Select(c => c.leg));
        // Entry 4 is the change to leg 4 and entry 5 the return to leg 1, so the gap is the dwell
        // at the first waypoint: near 2.8 s instead of 2 s.
        var dwell = changes[5].at - changes[4].at;
        Assert.InRange(dwell, 2.7f, 2.95f);
    }

    [Fact]
    public void Well_spaced_waypoints_go_round_in_order()
    {
        var f = new TwoStags(waypointSpacing: 25f);
        var seen = new List<float>();
        for (var i = 0; i < 60 * 60; i++)
        {
            f.Host.Step();
            if (seen.Count == 0 || seen[^1] != f.B.number) seen.Add(f.B.number);
        }
        // Guards the loop below, which would pass without checking anything if the stag never left
        // its first leg.
        Assert.True(seen.Count >= 6, string.Join(",", seen));
        for (var i = 1; i < seen.Count; i++)
            Assert.Equal(seen[i - 1] % 4 + 1, seen[i]);
    }

    [Fact]
    public void While_the_game_is_over_a_stag_only_snaps_to_the_ground()
    {
        var f = new TwoStags();
        GUI_Controller.gameover = true;
        // Raised 5 units and moved sideways: only the height may be corrected, to 0, while X and Z
        // stay.
        f.A.myTransform!.position = new Vector3(3, 5, 4);
        FPSInputController.firestatus = true;
        TwoStags.HitBody(f.B);
        var bAt = TwoStags.At(f.B);
        f.Host.StepSeconds(4f);
        Assert.Equal(new Vector3(3, 0, 4), TwoStags.At(f.A));
        Assert.Equal(bAt, TwoStags.At(f.B));
        Assert.False(f.A.bulletfire || f.B.bulletfire);
        Assert.Equal(0f, f.A.number);
        Assert.Equal(0, DragonCounter.bodyshoots);
        GUI_Controller.gameover = false;
        f.Host.Step();
        // The shot flag is still set, so the alarm held off by the game-over state comes on the
        // first live frame.
        Assert.True(f.A.bulletfire);
    }
}
