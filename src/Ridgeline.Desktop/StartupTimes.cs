using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace Ridgeline.Desktop;

/// <summary>
/// Milliseconds since the program's entry at each step of start-up, written to the log as one line so a
/// slow start can be read off without a profiler. What the runtime spends before the entry is not in it.
/// </summary>
public static class StartupTimes
{
    private static readonly StringBuilder Steps = new();
    private static long _origin;

    /// <summary>Starts the count; call first thing in the program.</summary>
    public static void Begin() => _origin = Stopwatch.GetTimestamp();

    /// <summary>Notes that <paramref name="step"/> has just finished; any thread may.</summary>
    public static void Mark(string step)
    {
        var ms = Stopwatch.GetElapsedTime(_origin).TotalMilliseconds;
        lock (Steps)
        {
            if (Steps.Length > 0) Steps.Append(", ");
            Steps.Append(step).Append(' ').Append(ms.ToString("0", CultureInfo.InvariantCulture));
        }
    }

    public static string Line
    {
        get
        {
            // What the runtime did meanwhile: methods compiled (generic code the build cannot precompile, unless the
            // compile profile had them made ahead), collections and what was allocated (the start's heap hold is sized on it).
            lock (Steps)
                return $"start-up ms since entry: {Steps}; methods compiled {JitInfo.GetCompiledMethodCount()} "
                    + $"({JitInfo.GetCompilationTime().TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms), collections {GC.CollectionCount(0)}, "
                    + $"allocated {(GC.GetTotalAllocatedBytes() / (1024 * 1024)).ToString(CultureInfo.InvariantCulture)} MiB";
        }
    }
}
