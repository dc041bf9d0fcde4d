using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>The wolf's level grid: its time limits are kept as <see cref="LevelTiming"/>, its cash a little higher.</summary>
public sealed class WolfLevelSelection() : AnimalLevelSelection(AnimalFamilies.Wolf, cashLabelY: 70f)
{
    public int[] LevelTiming = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => LevelTiming;
}
