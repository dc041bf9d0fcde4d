/*
 * Gives the shared animal grid the eagle family and one time limit per level, zero until set.
 */
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>The eagle's level grid.</summary>
public sealed class EagleLevelSelection() : AnimalLevelSelection(AnimalFamilies.Eagle)
{
    public int[] Timing = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => Timing;
}
