namespace Ridgeline.Art;

/// <summary>
/// A tiny synthesiser: mono float samples in -1 … 1 at <see cref="SampleRate"/>, built from swept sine tones and
/// seeded noise under exponential decays. Every sound starts with a short fade-in and ends at silence, so none clicks
/// at its edges by accident.
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;

    /// <summary>A soft UI click: a quick falling blip over a breath of filtered noise, about 60 ms.</summary>
    public static float[] Click()
    {
        var blip = Tone(1250f, 620f, 0.06f, decaySeconds: 0.014f, amplitude: 0.45f);
        var tick = Noise(0.06f, decaySeconds: 0.004f, amplitude: 0.18f, smoothing: 0.55f, seed: 1);
        return Mix(blip, tick);
    }

    /// <summary>A sine gliding from one pitch to another, dying away exponentially.</summary>
    public static float[] Tone(float fromHz, float toHz, float seconds, float decaySeconds, float amplitude)
    {
        var n = (int)(seconds * SampleRate);
        var samples = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / n;
            var hz = fromHz + (toHz - fromHz) * t;
            phase += 2 * Math.PI * hz / SampleRate;
            samples[i] = amplitude * (float)Math.Sin(phase) * Envelope(i, n, decaySeconds);
        }
        return samples;
    }

    /// <summary>Seeded white noise, low-passed by <paramref name="smoothing"/> (0 = raw, toward 1 = duller), dying away.</summary>
    public static float[] Noise(float seconds, float decaySeconds, float amplitude, float smoothing, int seed)
    {
        var random = new Random(seed);
        var n = (int)(seconds * SampleRate);
        var samples = new float[n];
        var last = 0f;
        for (var i = 0; i < n; i++)
        {
            var raw = (float)(random.NextDouble() * 2 - 1);
            last = last * smoothing + raw * (1f - smoothing);
            samples[i] = amplitude * last * Envelope(i, n, decaySeconds);
        }
        return samples;
    }

    /// <summary>Sums sounds sample by sample, as long as the longest, clamped to -1 … 1.</summary>
    public static float[] Mix(params float[][] parts)
    {
        var mixed = new float[parts.Max(p => p.Length)];
        foreach (var p in parts)
            for (var i = 0; i < p.Length; i++) mixed[i] += p[i];
        for (var i = 0; i < mixed.Length; i++) mixed[i] = Math.Clamp(mixed[i], -1f, 1f);
        return mixed;
    }

    /// <summary>The sound preceded by <paramref name="seconds"/> of silence, so <see cref="Mix"/> can lay notes out in time.</summary>
    public static float[] Delayed(float seconds, float[] sound)
    {
        var lead = (int)(seconds * SampleRate);
        var samples = new float[lead + sound.Length];
        Array.Copy(sound, 0, samples, lead, sound.Length);
        return samples;
    }

    // 2 ms fade-in, exponential decay, and a last 5 ms fade-out to exactly zero.
    private static float Envelope(int i, int n, float decaySeconds)
    {
        var t = (float)i / SampleRate;
        var attack = Math.Min(1f, t / 0.002f);
        var release = Math.Clamp((n - 1 - i) / (0.005f * SampleRate), 0f, 1f);
        return attack * MathF.Exp(-t / decaySeconds) * release;
    }
}
