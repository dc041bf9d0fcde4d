/*
 * Gives the shared animal grid the duck family and one time limit per level, zero until set.
 */
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>The duck's level grid.</summary>
public sealed class DuckLevelSelection() : AnimalLevelSelection(AnimalFamilies.Duck)
{
    public int[] Timing = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => Timing;
}
