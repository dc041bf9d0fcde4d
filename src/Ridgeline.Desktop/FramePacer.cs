using System.Diagnostics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Holds the window to the game's frame rate on our own clock (raylib's cap sleeps too long now and then, and it
/// polls input after its wait, where a second poll would lose what the first gathered). Before a frame it sleeps
/// until the frame's input should be read; before the swap it sleeps short and waits out the last moment awake, so
/// swaps come a steady period apart without a core kept busy. With vsync at or under the rate, the swap paces itself.
/// </summary>
public sealed class FramePacer
{
    // How late a sleep has woken lately, so the sleep before a swap ends that much early; it shrinks back slowly
    // once the machine is quiet again, and never asks for less than half a millisecond awake.
    private const double LeastAwake = 0.0005, MostAwake = 0.004, Forget = 0.99;

    private readonly FrameSchedule _schedule = new(Clock.DefaultFrameRate);
    private int _rate = -1;
    private long _frameStart;
    private double _lastSwap, _oversleep = 0.001;

    /// <summary>False while frames go as fast as they can (benchmarks) or the display's vsync paces them.</summary>
    public bool pacing { get; private set; }

    /// <summary>Seconds between the last two swaps; 0 until there have been two.</summary>
    public double lastPeriod { get; private set; }

    /// <summary>Follows the game's frame rate; 0 lets frames run free.</summary>
    public void Pace(int framesPerSecond)
    {
        if (framesPerSecond == _rate) return;
        _rate = framesPerSecond;
        // raylib's own cap stays off for good: this one replaces it.
        Raylib.SetTargetFPS(0);
        pacing = framesPerSecond > 0 && !VsyncPaces(framesPerSecond);
        if (framesPerSecond > 0) _schedule.Pace(framesPerSecond);
    }

    /// <summary>Sleeps until the frame should read its input; true when it waited, so the input must be polled anew.</summary>
    public bool WaitToStart()
    {
        var waited = false;
        if (pacing && !double.IsNaN(_schedule.startAt))
        {
            // Starting a little early costs nothing but latency, so this wait only sleeps.
            for (var left = _schedule.startAt - Now(); left >= 0.001; left = _schedule.startAt - Now()) Sleep(left);
            waited = true;
        }
        _frameStart = Stopwatch.GetTimestamp();
        return waited;
    }

    /// <summary>The frame is drawn: notes its work and waits for its swap's time.</summary>
    public void WaitToSwap()
    {
        _schedule.Worked(Stopwatch.GetElapsedTime(_frameStart).TotalSeconds);
        if (!pacing || double.IsNaN(_schedule.due)) return;
        _oversleep = Math.Max(LeastAwake, _oversleep * Forget);
        for (var left = _schedule.due - Now(); left > _oversleep + 0.001; left = _schedule.due - Now()) Sleep(left - _oversleep);
        while (Now() < _schedule.due) Thread.SpinWait(50);
    }

    /// <summary>The swap is done.</summary>
    public void Swapped()
    {
        var now = Now();
        if (_lastSwap > 0) lastPeriod = now - _lastSwap;
        _lastSwap = now;
        _schedule.Swapped(now);
    }

    private void Sleep(double seconds)
    {
        var asked = Math.Max(1, (int)(seconds * 1000));
        var from = Now();
        Thread.Sleep(asked);
        _oversleep = Math.Clamp(Math.Max(_oversleep, Now() - from - asked / 1000.0), LeastAwake, MostAwake);
    }

    private static double Now() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    private static bool VsyncPaces(int framesPerSecond) =>
        Raylib.IsWindowState(ConfigFlags.VSyncHint) && framesPerSecond >= Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
}
