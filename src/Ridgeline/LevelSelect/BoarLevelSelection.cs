/*
 * Gives the shared animal grid the boar family and one time limit per level, zero until set.
 */
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>The boar's level grid.</summary>
public sealed class BoarLevelSelection() : AnimalLevelSelection(AnimalFamilies.Boar)
{
    public int[] Timing = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => Timing;
}
