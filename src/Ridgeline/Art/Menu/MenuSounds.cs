namespace Ridgeline.Art.Menu;

/// <summary>The menu's music and the splash's sound, made with the shared synthesiser.</summary>
public static class MenuSounds
{
    private const float Bar = 6f;
    private static readonly float[][] Chords =
    [
        [220f, 261.63f, 329.63f],    // A minor
        [174.61f, 220f, 261.63f],    // F
        [261.63f, 329.63f, 392f],    // C
        [196f, 246.94f, 293.66f],    // G
    ];

    // A minor pentatonic, and the tune's notes as (bar time, scale step) over the four bars.
    private static readonly float[] Scale = [440f, 523.25f, 587.33f, 659.25f, 783.99f, 880f];
    private static readonly (float at, int step)[] Tune =
    [
        (0.5f, 3), (2f, 2), (3f, 0), (6.5f, 1), (8f, 0), (9.5f, 2), (12.5f, 4), (14f, 3), (15f, 2),
        (18.5f, 1), (20f, 2), (21.5f, 0),
    ];

    /// <summary>
    /// A calm 24 s loop: a soft pad through four chords over a low drone, and a sparse bell tune with its echo.
    /// Every note that runs past the end wraps round to the start, so the loop joins without a seam.
    /// </summary>
    public static float[] Music()
    {
        var n = (int)(Chords.Length * Bar * Synth.SampleRate);
        var loop = new float[n];
        for (var c = 0; c < Chords.Length; c++)
        {
            var start = c * Bar - 0.8f;
            foreach (var hz in Chords[c]) Add(loop, start, Pad(hz, Bar + 1.6f, 0.045f));
            Add(loop, start, Pad(Chords[c][0] / 2f, Bar + 1.6f, 0.07f));
        }
        foreach (var (at, step) in Tune)
        {
            var bell = Bell(Scale[step], 2.4f, 0.07f);
            Add(loop, at, bell);
            Add(loop, at + 0.42f, Scaled(bell, 0.3f));
        }
        for (var i = 0; i < n; i++) loop[i] = Math.Clamp(loop[i], -1f, 1f);
        return loop;
    }

    /// <summary>A rifle shot far off across the valley: a crack, a low thump and three echoes, each duller than the last, about 2.4 s.</summary>
    public static float[] DistantShot()
    {
        var crack = Synth.Noise(0.25f, decaySeconds: 0.03f, amplitude: 0.55f, smoothing: 0.35f, seed: 11);
        var thump = Synth.Tone(110f, 48f, 0.5f, decaySeconds: 0.12f, amplitude: 0.5f);
        var parts = new List<float[]> { crack, thump };
        foreach (var (delay, amplitude, smoothing) in new[] { (0.38f, 0.28f, 0.8f), (0.86f, 0.16f, 0.88f), (1.5f, 0.08f, 0.93f) })
            parts.Add(Synth.Delayed(delay, Synth.Noise(0.9f, decaySeconds: 0.16f, amplitude: amplitude, smoothing: smoothing, seed: 12)));
        return Synth.Mix(parts.ToArray());
    }

    // A slow-swelling note of two slightly detuned sines and a soft octave, rising and falling over its length.
    private static float[] Pad(float hz, float seconds, float amplitude)
    {
        var n = (int)(seconds * Synth.SampleRate);
        var samples = new float[n];
        var step = MathF.Tau / Synth.SampleRate;
        for (var i = 0; i < n; i++)
        {
            var t = i * step;
            var swell = MathF.Sin(MathF.PI * i / n);
            samples[i] = amplitude * swell * swell *
                (MathF.Sin(hz * t) + MathF.Sin(hz * 1.004f * t) + 0.3f * MathF.Sin(2f * hz * t));
        }
        return samples;
    }

    // A struck bell: the note and a quieter fifth above the octave, dying away.
    private static float[] Bell(float hz, float seconds, float amplitude) => Synth.Mix(
        Synth.Tone(hz, hz, seconds, decaySeconds: 0.7f, amplitude: amplitude),
        Synth.Tone(hz * 3f, hz * 3f, seconds, decaySeconds: 0.25f, amplitude: amplitude * 0.2f));

    private static float[] Scaled(float[] sound, float by)
    {
        var scaled = new float[sound.Length];
        for (var i = 0; i < sound.Length; i++) scaled[i] = sound[i] * by;
        return scaled;
    }

    // Adds a sound into the loop from a time on, wrapping past the end (and before the start) round the loop.
    private static void Add(float[] loop, float at, float[] sound)
    {
        var offset = (int)(at * Synth.SampleRate) % loop.Length;
        if (offset < 0) offset += loop.Length;
        for (var i = 0; i < sound.Length; i++) loop[(offset + i) % loop.Length] += sound[i];
    }
}
