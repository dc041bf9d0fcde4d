using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The relaxed timer, an assist from the settings: a hunt runs half as long again, but its time bonus counts only the
/// seconds that would have been left under the usual limit, so a calm hunt never pays more than a quick one.
/// </summary>
public static class RelaxedTimer
{
    public static bool IsOn(ProgressStore store) => store.GetInt(SettingsKeys.RelaxedTimer) == 1;

    /// <summary>The hunt's length: the mission's own limit, or 1.5 × it (half seconds rounded up) when relaxed.</summary>
    public static int Limit(int normal, bool relaxed) => relaxed && normal > 0 ? Clamp(normal + (normal + 1L) / 2) : normal;

    /// <summary>
    /// The seconds left that the time bonus pays for: all of them normally; when relaxed, those beyond the extra
    /// time, so the bonus is at most what the usual limit could pay.
    /// </summary>
    public static int BonusSeconds(int left, int normal, bool relaxed) =>
        relaxed && left > 0 ? Clamp(Math.Max(0L, left - (Limit(normal, true) - (long)normal))) : left;

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
