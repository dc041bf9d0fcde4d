namespace Ridgeline.Art;

/// <summary>Water ambience made with the shared synthesiser.</summary>
public static class WaterSounds
{
    public const float LoopSeconds = 6f;

    /// <summary>
    /// Small waves lapping at a shore, about 6 s that loop: swells of dull noise at an uneven pace, each ending in a
    /// few soft plips. The loop starts and ends between swells, so it joins without a seam.
    /// </summary>
    public static float[] Lapping()
    {
        var n = (int)(LoopSeconds * Synth.SampleRate);
        var wash = Synth.Noise(LoopSeconds, decaySeconds: 1e6f, amplitude: 1f, smoothing: 0.93f, seed: 61);
        var random = new Random(62);
        var swells = new float[n];
        var parts = new List<float[]>();
        // Laps at an uneven pace, none across the loop's ends.
        for (var start = 0.25f; start < LoopSeconds - 1.1f; start += 0.8f + 0.6f * (float)random.NextDouble())
        {
            var length = 0.7f + 0.35f * (float)random.NextDouble();
            var strength = 0.5f + 0.5f * (float)random.NextDouble();
            for (int i = (int)(start * Synth.SampleRate), end = Math.Min(n, (int)((start + length) * Synth.SampleRate)); i < end; i++)
            {
                var t = (i / (float)Synth.SampleRate - start) / length;
                // A quick rise and a long fall, like a wave running up and draining back.
                var shape = t < 0.25f ? t / 0.25f : MathF.Pow(1f - (t - 0.25f) / 0.75f, 1.6f);
                swells[i] = MathF.Max(swells[i], strength * shape);
            }
            for (var k = 0; k < 2; k++)
            {
                var at = start + length * (0.3f + 0.5f * (float)random.NextDouble());
                var pitch = 700f + 600f * (float)random.NextDouble();
                parts.Add(Synth.Delayed(at, Synth.Tone(pitch, pitch * 1.6f, 0.05f, decaySeconds: 0.012f, amplitude: 0.05f)));
            }
        }
        var lapping = new float[n];
        for (var i = 0; i < n; i++) lapping[i] = 0.32f * wash[i] * swells[i];
        parts.Add(lapping);
        var mixed = Synth.Mix(parts.ToArray());
        return mixed.Length > n ? mixed[..n] : mixed;
    }
}
