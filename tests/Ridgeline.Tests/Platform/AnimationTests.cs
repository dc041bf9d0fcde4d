/*
 * Tests the clip player Animation and the state player Animator on a headless host: cross-fades,
 * queued clips, unknown names and pausing. xUnit creates the class anew for each test, so each has
 * its own host and log. Time moves only through Step, one sixtieth of a second, and StepSeconds,
 * which is why clip times and blends can be compared with worked numbers.
 */
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class AnimationTests
{
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// Only "die" does not loop, so it is the one clip a queued clip can follow. The expected times
    /// below depend on these lengths.
    /// </summary>
    private Animation Deer()
    {
        var player = _host.World.CreateObject("deer").AddComponent<Animation>();
        player.AddClip("idle", 2f, loop: true);
        player.AddClip("walk", 0.8f, loop: true);
        player.AddClip("die", 1f, loop: false);
        player.AddClip("dead", 3f, loop: true);
        return player;
    }

    [Fact]
    public void A_cross_fade_blends_from_the_old_clip_to_the_new_one()
    {
        var deer = Deer();
        deer.Play("idle");
        _host.StepSeconds(0.5f);
        // Taken just before the fade, because the old clip's time carries on as previousTime from
        // this value.
        var idleAt = deer.time;
        deer.CrossFade("walk", 0.5f);
        // CrossFade itself moves nothing: the new clip starts at 0 with a blend of 0, and the
        // first change comes with the next frame.
        Assert.Equal(("walk", 0f, "idle", idleAt, 0f), (deer.currentClip, deer.time, deer.previousClip, deer.previousTime, deer.blend));

        var last = 0f;
        // Twenty frames are a third of a second, short of the half-second fade, so the blend must
        // rise on each of them and end near 0.333 / 0.5 = 0.667.
        for (var i = 0; i < 20; i++)
        {
            _host.Step();
            Assert.True(deer.blend > last, $"blend went back to {deer.blend} at frame {i}");
            last = deer.blend;
        }
        Assert.Equal("idle", deer.previousClip);
        Assert.Equal(idleAt + 20 / 60f, deer.previousTime, 3);   // the old clip keeps moving while it fades
        Assert.Equal(20 / 60f / 0.5f, deer.blend, 3);

        // This brings the fade to 0.533 s, past its 0.5 s, so the old clip is dropped and the
        // blend rests at 1.
        _host.StepSeconds(0.2f);
        Assert.Null(deer.previousClip);
        Assert.Equal(1f, deer.blend);
        Assert.True(deer.IsPlaying("walk"));
        Assert.False(deer.IsPlaying("idle"));
        Assert.Equal((20 / 60f + 0.2f) % 0.8f, deer.time, 3);
    }

    [Fact]
    public void A_queued_clip_follows_a_clip_that_ends_and_waits_on_one_that_loops()
    {
        var deer = Deer();
        deer.Play("die");
        deer.PlayQueued("dead");
        // "die" lasts 1 s: it still plays at 0.9 s and has handed over by 1.1 s. The queued clip
        // starts from its own beginning, so its time is then only about 0.1 s.
        _host.StepSeconds(0.9f);
        Assert.True(deer.IsPlaying("die"));
        _host.StepSeconds(0.2f);
        Assert.True(deer.IsPlaying("dead"));
        Assert.True(deer.time < 0.2f);

        deer.Play("walk");
        deer.PlayQueued("idle");
        // Three seconds cover more than three rounds of the 0.8 s walk; the end of a round does
        // not count as an end, so "idle" keeps waiting.
        _host.StepSeconds(3f);
        Assert.True(deer.IsPlaying("walk"));
    }

    [Fact]
    public void An_unknown_clip_is_logged_once_and_changes_nothing()
    {
        var deer = Deer();
        deer.Play("idle");
        _host.Step();
        var at = deer.time;
        deer.Play("fly");
        deer.CrossFade("fly", 0.3f);
        deer.PlayQueued("fly");
        Assert.Equal(("idle", at, (string?)null), (deer.currentClip, deer.time, deer.previousClip));
        // Three calls asked for the same missing clip, yet one line is logged, naming both the
        // clip and the object.
        Assert.Single(_host.Log.Recent, line => line.Contains("'fly'") && line.Contains("deer"));
        Assert.False(deer.HasClip("fly"));
        Assert.True(deer.HasClip("walk"));
    }

    [Fact]
    public void Clips_and_states_hold_still_at_time_scale_zero()
    {
        var deer = Deer();
        var animator = deer.gameObject.AddComponent<Animator>();
        animator.AddState("Graze", 4f, loop: true);
        deer.Play("idle");
        _host.Step();
        deer.CrossFade("walk", 0.5f);
        animator.Play("Graze");
        // Stops 0.1 s into a 0.5 s fade, so both clip times, the blend and the state time are all
        // in motion when time is frozen.
        _host.StepSeconds(0.1f);
        var before = (deer.time, deer.previousTime, deer.blend, animator.stateTime);
        _host.World.Time.timeScale = 0f;
        _host.StepSeconds(1f);
        Assert.Equal(before, (deer.time, deer.previousTime, deer.blend, animator.stateTime));
    }

    [Fact]
    public void The_animator_enters_states_by_name_and_times_them()
    {
        var animator = _host.World.CreateObject("wolf").AddComponent<Animator>();
        animator.AddState("Run", 0.6f, loop: true);
        animator.AddState("Howl", 1.5f, loop: false);
        animator.Play("Run");
        _host.StepSeconds(0.5f);
        animator.Play("Run");                                  // already there: keeps its time
        Assert.Equal(0.5f, animator.stateTime, 3);
        animator.Play("Howl");
        Assert.Equal(("Howl", 0f), (animator.currentStateName, animator.stateTime));
        // Two seconds run past the 1.5 s of "Howl"; a state that does not loop stays at its full
        // length and reports that it ended.
        _host.StepSeconds(2f);
        Assert.Equal((1.5f, true), (animator.stateTime, animator.stateEnded));
        // An unknown state leaves the current one in place and is logged.
        animator.Play("Sleep");
        Assert.Equal("Howl", animator.currentStateName);
        Assert.False(animator.HasState("Sleep"));
        Assert.Single(_host.Log.Recent, line => line.Contains("'Sleep'"));
    }
}
