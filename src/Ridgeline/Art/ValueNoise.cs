namespace Ridgeline.Art;

/// <summary>
/// Smooth seeded value noise on a unit lattice, and its fractal sum. Values lie in 0 … 1.
/// Hash-based, so any point can be sampled in any order and a seed always gives the same landscape.
/// </summary>
public sealed class ValueNoise(int seed)
{
    public int seed { get; } = seed;

    public float Sample(float x, float z)
    {
        var x0 = (int)MathF.Floor(x);
        var z0 = (int)MathF.Floor(z);
        var fx = Smooth(x - x0);
        var fz = Smooth(z - z0);
        var a = Lattice(x0, z0);
        var b = Lattice(x0 + 1, z0);
        var c = Lattice(x0, z0 + 1);
        var d = Lattice(x0 + 1, z0 + 1);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fz);
    }

    /// <summary>Octaves of noise, each twice as fine and half as strong as the last, normalised to 0 … 1.</summary>
    public float Fractal(float x, float z, int octaves = 4, float gain = 0.5f)
    {
        float sum = 0, weight = 1, total = 0, freq = 1;
        for (var o = 0; o < octaves; o++)
        {
            // Each octave is shifted so the lattice corners of successive octaves do not line up.
            sum += Sample(x * freq + o * 17.31f, z * freq - o * 9.77f) * weight;
            total += weight;
            weight *= gain;
            freq *= 2f;
        }
        return sum / total;
    }

    private float Lattice(int x, int z)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)z * 0xC2B2AE3Du;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            h *= 0x297A2D39u;
            h ^= h >> 15;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
