namespace Ridgeline.Platform;

/// <summary>A named mono sound. Its samples are made the first time anything needs them, by the code given here.</summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, Func<float[]> synthesize, int sampleRate = 22050)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        this.name = name;
        this.sampleRate = sampleRate;
        _samples = new Lazy<float[]>(() => synthesize() ?? []);
    }

    public string name { get; }
    public int sampleRate { get; }
    /// <summary>Samples in [-1, 1] at <see cref="sampleRate"/>.</summary>
    public float[] samples => _samples.Value;
    public float length => samples.Length / (float)sampleRate;

    public override string ToString() => name;
}
