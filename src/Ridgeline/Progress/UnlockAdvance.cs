using Ridgeline.Platform;

namespace Ridgeline.Progress;

/// <summary>
/// Level unlocking. Winning a hunt raises a family's level-completed counter for every flag of the scene
/// that reads 1; a level opens once the counter has passed the level before it. The rows come from the
/// level catalogue, grouped by scene and then by family, so the two can never disagree.
/// </summary>
public static class UnlockAdvance
{
    public static IReadOnlyList<AdvanceRow> Rows { get; } = AnimalLevels.All
        .GroupBy(l => (l.Scene, l.Family))
        .OrderBy(g => g.Key.Scene, StringComparer.Ordinal)
        .ThenBy(g => g.Key.Family.Index)
        .Select(g => new AdvanceRow(g.Key.Scene, g.Key.Family, g.OrderBy(l => l.Level).Select(l => (l.Flag, l.Level)).ToArray()))
        .ToArray();

    /// <summary>Level 1 is always open; level n when the counter is greater than n - 1.</summary>
    public static bool IsOpen(int level, int counter) => level <= 1 || counter > level - 1;

    /// <summary>Level n is won once the counter is greater than n.</summary>
    public static bool IsWon(int level, int counter) => counter > level;

    /// <summary>
    /// How many of a family's levels the counter says are won, 0 to 8. The counter is brought into its range before
    /// anything is taken from it: a damaged or edited file may hold any integer, and one below the range must not
    /// wrap round to all won.
    /// </summary>
    public static int LevelsWon(int counter) => Math.Clamp(counter, 1, AnimalFamily.LevelCount + 1) - 1;

    /// <summary>Raises the counters a win in <paramref name="scene"/> earns. Counters never go down.</summary>
    public static void Apply(ProgressStore store, string scene)
    {
        foreach (var row in Rows)
        {
            if (row.Scene != scene) continue;
            foreach (var (flag, level) in row.Flags)
                if (store.GetInt(flag) == 1 && store.GetInt(row.Counter) <= level)
                    store.SetInt(row.Counter, level + 1);
        }
    }
}
