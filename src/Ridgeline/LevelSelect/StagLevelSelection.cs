using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>The stag's level grid. Its hint refresh reads the stag flags by their own fixed stem.</summary>
public sealed class StagLevelSelection() : AnimalLevelSelection(AnimalFamilies.Stag)
{
    public int[] Timing = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => Timing;
    protected override string HintKeyStem => "Staglevel";
}
