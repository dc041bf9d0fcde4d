using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>
/// The rabbit's level grid. Its hint refresh reads "Rabbitlevel" keys, which nothing writes (the flags have a
/// capital L), so its level buttons set the hint themselves.
/// </summary>
public sealed class RabbitLevelSelection() : AnimalLevelSelection(AnimalFamilies.Rabbit, hintOnPress: true)
{
    public int[] Timing = new int[AnimalFamily.LevelCount];

    protected override int[] TimeLimits => Timing;
}
