/*
 * Synthesises three animal cries from falling, decaying tones and noise, each handed to its clip
 * as a function rather than as finished samples.
 */
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The cries of the struck birds and of a struck rabbit.</summary>
public static class BirdSounds
{
    /// <summary>
    /// Two calls: the second tone is delayed 0.2 s, leaving a 0.04 s gap after the first 0.16 s
    /// burst.
    /// </summary>
    public static readonly AudioClip Quack = new("duck quack", () => Synth.Mix(
        Synth.Tone(520f, 380f, 0.16f, decaySeconds: 0.1f, amplitude: 0.35f),
        Synth.Noise(0.16f, decaySeconds: 0.1f, amplitude: 0.2f, smoothing: 0.6f, seed: 61),
        Synth.Delayed(0.2f, Synth.Tone(480f, 340f, 0.14f, decaySeconds: 0.08f, amplitude: 0.3f))), Synth.SampleRate);

    /// <summary>
    /// The upper tone starts and ends at 1.5 times the lower one: 3300 over 2200, 2250 over 1500.
    /// </summary>
    public static readonly AudioClip Scream = new("eagle scream", () => Synth.Mix(
        Synth.Tone(2200f, 1500f, 0.5f, decaySeconds: 0.3f, amplitude: 0.25f),
        Synth.Tone(3300f, 2250f, 0.5f, decaySeconds: 0.25f, amplitude: 0.1f)), Synth.SampleRate);

    public static readonly AudioClip Squeal = new("rabbit squeal", () =>
        Synth.Tone(1400f, 900f, 0.25f, decaySeconds: 0.15f, amplitude: 0.25f), Synth.SampleRate);
}
