namespace Ridgeline.Platform;

/// <summary>
/// When the window's frames are due, in seconds on one steady clock. Each swap is due one period after the last one
/// was due, so tiny wake-up delays do not add up; a frame that missed its time starts the schedule again from its
/// own swap instead of hurrying the next frame to catch up. The frame's input is read as late as the recent frames'
/// work allows, so what the player did reaches the picture as soon as it can.
/// </summary>
public sealed class FrameSchedule
{
    /// <summary>Kept free between the expected end of the work and the swap, for a sleep that wakes late.</summary>
    public const double Margin = 0.002;
    /// <summary>How late a swap may be and still count as on time.</summary>
    public const double Slack = 0.0005;
    private const int Remembered = 30;

    private readonly double[] _work = new double[Remembered];
    private int _next;
    private double _due = double.NaN;

    /// <summary>Seconds from one swap to the next.</summary>
    public double period { get; private set; }

    public FrameSchedule(int framesPerSecond) => Pace(framesPerSecond);

    /// <summary>Changes the pace; the next swap is due one new period after the last one.</summary>
    public void Pace(int framesPerSecond)
    {
        var next = 1.0 / Math.Max(1, framesPerSecond);
        if (!double.IsNaN(_due)) _due += next - period;
        period = next;
    }

    /// <summary>When the next swap is due; NaN before the first swap (the first frame goes at once).</summary>
    public double due => _due;

    /// <summary>When the next frame should read its input and start: early enough for the worst recent work to fit.</summary>
    public double startAt => double.IsNaN(_due) ? double.NaN : _due - Math.Min(period, Expected() + Margin);

    /// <summary>Notes a frame's work (its start to the end of its drawing), for the next frames' start.</summary>
    public void Worked(double seconds)
    {
        _work[_next] = Math.Max(0, seconds);
        _next = (_next + 1) % Remembered;
    }

    /// <summary>The swap happened at <paramref name="now"/>: the next one is due a period after this one was.</summary>
    public void Swapped(double now)
    {
        // A swap late by more than the slack starts the schedule again from itself: holding to the old times would
        // follow the long period with a short one, a second uneven step the player sees.
        _due = double.IsNaN(_due) || now > _due + Slack ? now + period : _due + period;
    }

    private double Expected()
    {
        var worst = 0.0;
        foreach (var w in _work) worst = Math.Max(worst, w);
        return worst;
    }
}
