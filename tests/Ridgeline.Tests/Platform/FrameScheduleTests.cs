/*
 * Feeds FrameSchedule made-up swap and work times and checks the two moments it derives from them:
 * when the next swap is due and when the next frame should start. No clock or window is involved,
 * so the cases repeat exactly. The schedule works in seconds while the tables are in milliseconds,
 * hence the divisions and multiplications by 1000.
 */
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>When the window's swaps are due at 60 frames a second (one every 16.667 ms), and when a frame reads its input.</summary>
public sealed class FrameScheduleTests
{
    private const double Period = 1000.0 / 60;

    /// <summary>
    /// In the third case the swap comes at 16.917 ms, yet the next is due at 33.333, counted from
    /// the beat. In the fourth it comes at 19.667 and the next is due at 36.333, counted from the
    /// swap itself.
    /// </summary>
    public static TheoryData<string, double[], double> Swaps => new()
    {
        // case, the swaps' times (ms), when the next swap is due (ms)
        { "the first swap sets the beat", [100], 100 + Period },
        { "swaps on time keep it", [0, Period, 2 * Period], 3 * Period },
        { "a swap a quarter millisecond late keeps the beat, so the next period is not longer too", [0, Period + 0.25], 2 * Period },
        { "a swap 3 ms late starts the beat again from itself rather than shortening the next period", [0, Period + 3], 2 * Period + 3 },
        { "a frame that took two periods starts it again as well, with no burst to catch up", [0, 40], 40 + Period },
    };

    [Theory]
    [MemberData(nameof(Swaps))]
    public void Swaps_are_due_a_steady_period_apart_and_a_late_one_moves_the_beat(string @case, double[] swaps, double due)
    {
        var schedule = new FrameSchedule(60);
        foreach (var s in swaps) schedule.Swapped(s / 1000);
        Assert.True(Math.Abs(schedule.due * 1000 - due) < 1e-6, $"{@case}: due at {schedule.due * 1000:F3} ms, not {due:F3} ms");
    }

    /// <summary>
    /// With the swap due at 16.667 ms, work of 3, 4 and 3 gives a lead of 6, so the frame starts at
    /// 10.667. Work of 25 would ask for a lead of 27, which is cut to the whole period.
    /// </summary>
    public static TheoryData<string, double[], double> Starts => new()
    {
        // case, the recent frames' work (ms), how long before the swap the next frame starts (ms)
        { "light frames start late, for the freshest input, with 2 ms to spare", [3, 4, 3], 4 + 2 },
        { "the heaviest recent frame sets the start, not the last", [9, 3, 3], 9 + 2 },
        { "work over the period starts at once after the swap", [25, 5], Period },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_frame_starts_early_enough_for_the_heaviest_recent_work(string @case, double[] work, double lead)
    {
        var schedule = new FrameSchedule(60);
        schedule.Swapped(0);
        foreach (var w in work) schedule.Worked(w / 1000);
        Assert.True(Math.Abs((schedule.due - schedule.startAt) * 1000 - lead) < 1e-6, $"{@case}: starts {(schedule.due - schedule.startAt) * 1000:F3} ms before the swap, not {lead:F3} ms");
    }

    [Fact]
    public void A_new_frame_rate_moves_the_next_swap_to_a_period_of_the_new_rate_after_the_last()
    {
        var schedule = new FrameSchedule(60);
        schedule.Swapped(0);
        // The due time is worked out again from the swap at 0, giving 33.333 ms without waiting
        // for another swap.
        schedule.Pace(30);
        Assert.Equal(1000.0 / 30, schedule.due * 1000, 6);
        schedule.Swapped(1.0 / 30);
        Assert.Equal(2000.0 / 30, schedule.due * 1000, 6);
    }
}
