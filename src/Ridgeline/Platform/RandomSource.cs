namespace Ridgeline.Platform;

/// <summary>
/// The game's dice: whole numbers drawn in a range. Its whole state is one number, so a recorded hunt can note it
/// at the start and a replay draws exactly what the hunt drew. A new source starts from a fresh seed; a test seeds
/// it so that what the animals draw is the same on every run.
/// </summary>
public sealed class RandomSource
{
    private ulong _state;

    public RandomSource() : this(Random.Shared.NextInt64()) { }

    public RandomSource(long seed) => _state = (ulong)seed;

    public void Seed(int seed) => _state = (ulong)(uint)seed;

    /// <summary>Everything the next draws depend on; <see cref="Restore"/> puts it back.</summary>
    public ulong state => _state;

    public void Restore(ulong saved) => _state = saved;

    /// <summary>A whole number from min up to, but not including, max.</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        // The high bits of a 64-bit draw scaled to the span: no bias a player could ever notice at these spans.
        return (int)(min + (long)(((UInt128)Next() * span) >> 64));
    }

    // SplitMix64: small, fast and with a state that is a single word.
    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
