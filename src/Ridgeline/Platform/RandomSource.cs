namespace Ridgeline.Platform;

/// <summary>
/// The game's dice: whole numbers drawn in a range. A world starts with an unseeded source; a test seeds it so that
/// what the animals draw is the same on every run.
/// </summary>
public sealed class RandomSource
{
    private Random _random = new();

    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public int Range(int min, int maxExclusive) => _random.Next(min, maxExclusive);
}
