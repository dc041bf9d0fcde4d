using System.Diagnostics;
using System.Globalization;

namespace Ridgeline.Desktop;

/// <summary>Frame times of a benchmark run and the one line that reports them.</summary>
public sealed class FrameBench
{
    public const double RunSeconds = 5.0;
    // The first frames build the scene and compile code: not what a player sees for long.
    private const int WarmUpFrames = 30;

    private readonly List<double> _milliseconds = new();
    private double _measured;
    private int _seen;

    public bool done => _measured >= RunSeconds * 1000.0;

    public void Record(TimeSpan frame)
    {
        if (_seen++ < WarmUpFrames) return;
        _milliseconds.Add(frame.TotalMilliseconds);
        _measured += frame.TotalMilliseconds;
    }

    /// <summary>"median X ms, p95 Y ms, peak Z MB".</summary>
    public string Report()
    {
        var sorted = _milliseconds.Order().ToArray();
        double median = 0, p95 = 0;
        if (sorted.Length > 0)
        {
            median = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
            p95 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.95) - 1)];
        }
        return string.Create(CultureInfo.InvariantCulture, $"median {median:0.00} ms, p95 {p95:0.00} ms, peak {PeakMegabytes():0} MB");
    }

    public int frames => _milliseconds.Count;

    /// <summary>The most resident memory the process has had, in MiB.</summary>
    public static double PeakMegabytes()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                foreach (var line in File.ReadLines("/proc/self/status"))
                {
                    if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                    var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                    return double.Parse(kb, CultureInfo.InvariantCulture) / 1024.0;
                }
            }
            catch (IOException)
            {
                // Fall through to the runtime's figure.
            }
        }
        return Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
    }
}
