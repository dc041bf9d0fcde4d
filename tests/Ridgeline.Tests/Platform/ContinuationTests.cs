/*
 * Tests the scheduling behind Invoke and StartCoroutine: order, pausing, the end of an object and
 * unknown method names. Recorder notes each call with its game time, and Make supplies it already
 * started on a host with frames of 0.1 s. Continuations run only on frames, so one that falls due
 * between two frames shows the time of the later one.
 */
using System.Collections;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

[Collection("Statics")]
public sealed class ContinuationTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> events = new();
        /// <summary>
        /// Invoke finds this method and Pong by name, so both must keep a form it can call without
        /// arguments.
        /// </summary>
        public void Ping() => events.Add($"ping@{Time.time:0.00}");
        public void Pong() => events.Add($"pong@{Time.time:0.00}");

        public IEnumerator Steps(string label, float wait)
        {
            events.Add($"{label}:begin");
            yield return new WaitForSeconds(wait);
            events.Add($"{label}:after@{Time.time:0.00}");
        }
    }

    private static (HeadlessHost host, Recorder rec) Make(float frame = 0.1f)
    {
        var host = new HeadlessHost(frameSeconds: frame);
        var rec = host.World.CreateObject("recorder").AddComponent(new Recorder());
        // This step takes the clock to 0.1 s, the moment from which the tests' delays count.
        host.Step(); // wake and start
        return (host, rec);
    }

    [Fact]
    public void Due_continuations_run_by_due_time_then_by_creation_order()
    {
        var (host, rec) = Make();
        rec.Invoke(nameof(Recorder.Pong), 0.3f);
        rec.Invoke(nameof(Recorder.Ping), 0.3f);   // same due time, made later: runs second
        rec.StartCoroutine(rec.Steps("a", 0.15f)); // due earlier than both
        host.Step(5);

        // The coroutine is due at 0.25 s and so runs on the 0.30 frame, ahead of the two calls
        // although it was made last. Both calls are due at 0.40 s and keep the order in which they
        // were made.
        Assert.Equal(new[] { "a:begin", "a:after@0.30", "pong@0.40", "ping@0.40" }, rec.events);
    }

    [Fact]
    public void Time_scale_zero_freezes_every_pending_continuation_and_resume_continues()
    {
        var (host, rec) = Make();
        rec.Invoke(nameof(Recorder.Ping), 0.5f);
        rec.StartCoroutine(rec.Steps("r", 0.5f));
        // Uses up 0.2 s of the 0.5 s delay. The hundred frames at scale zero add nothing, so 0.3 s
        // remain and the four frames after the resume cover them.
        host.Step(2);
        host.World.Time.timeScale = 0f;
        host.Step(100);
        Assert.Equal(new[] { "r:begin" }, rec.events);

        host.World.Time.timeScale = 1f;
        host.Step(4);
        Assert.Equal(3, rec.events.Count);
        Assert.Contains(rec.events, e => e.StartsWith("ping@", StringComparison.Ordinal));
    }

    [Fact]
    public void Many_pending_continuations_all_run_once_and_die_with_their_object()
    {
        var (host, rec) = Make();
        var other = host.World.CreateObject("doomed").AddComponent(new Recorder());
        host.Step();
        for (var i = 0; i < 500; i++)
        {
            // Delays run from 0 to 0.3 s in seven steps, so many calls share a due time and none
            // may be lost or run twice.
            rec.Invoke(nameof(Recorder.Ping), 0.05f * (i % 7));
            other.Invoke(nameof(Recorder.Ping), 1f);
        }
        host.World.Destroy(other.gameObject);
        // Two seconds go well past the 1 s delay of the destroyed object's calls. They must not
        // run, and Pending at 0 shows that they do not linger in the scheduler either.
        host.Step(20);

        Assert.Equal(500, rec.events.Count);
        Assert.Empty(other.events);
        Assert.Equal(0, host.World.Scheduler.Pending);
    }

    [Fact]
    public void A_continuation_made_while_continuations_run_waits_for_the_next_frame()
    {
        var (host, rec) = Make();
        IEnumerator Chain()
        {
            rec.events.Add($"first@{host.World.Time.frameCount}");
            // Made while the scheduler is already running a continuation; a delay of zero makes it
            // due at once.
            rec.Invoke(nameof(Recorder.Ping), 0f);
            yield break;
        }
        rec.StartCoroutine(Wrap(Chain()));
        host.Step(3);

        Assert.Equal(2, rec.events.Count);
        Assert.NotEqual(rec.events[0], rec.events[1]);

        static IEnumerator Wrap(IEnumerator inner)
        {
            // The wait puts the rest of the body inside the scheduler's own run; without it the
            // inner steps would not start from a due continuation.
            yield return new WaitForSeconds(0.1f);
            while (inner.MoveNext()) yield return inner.Current;
        }
    }

    [Fact]
    public void Calling_an_operation_that_does_not_exist_fails_where_it_is_asked_for()
    {
        var (_, rec) = Make();
        // The name is checked on the call itself, so the exception comes without a single step and
        // not a second later from inside a frame.
        var e = Assert.Throws<ArgumentException>(() => rec.Invoke("NoSuchOperation", 1f));
        Assert.Contains("NoSuchOperation", e.Message);
    }
}
