using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The rifle rig's synthesised clips: the shot and its echo off the hills, the bolt, the magazine out and in, the dry click of an empty rifle, a bullet striking flesh.</summary>
public static class RifleSounds
{
    public static readonly AudioClip Shot = new("rifle shot", MakeShot, Synth.SampleRate);
    public static readonly AudioClip Bolt = new("rifle bolt", MakeBolt, Synth.SampleRate);
    public static readonly AudioClip Reload = new("rifle reload", MakeReload, Synth.SampleRate);
    public static readonly AudioClip ReloadEnd = new("rifle reload end", MakeReloadEnd, Synth.SampleRate);
    public static readonly AudioClip DryFire = new("rifle dry fire", MakeDryFire, Synth.SampleRate);
    public static readonly AudioClip Hit = new("bullet hit", MakeHit, Synth.SampleRate);

    private static float[] MakeShot()
    {
        // A hard crack, a low boom under it, then the same shot coming back fainter and duller from the far slopes.
        var crack = Synth.Noise(0.25f, decaySeconds: 0.03f, amplitude: 0.95f, smoothing: 0.2f, seed: 11);
        var body = Synth.Noise(0.6f, decaySeconds: 0.12f, amplitude: 0.55f, smoothing: 0.85f, seed: 12);
        var boom = Synth.Tone(95f, 38f, 0.5f, decaySeconds: 0.14f, amplitude: 0.7f);
        var echo1 = Synth.Delayed(0.32f, Synth.Noise(0.7f, decaySeconds: 0.18f, amplitude: 0.22f, smoothing: 0.93f, seed: 13));
        var echo2 = Synth.Delayed(0.75f, Synth.Noise(0.8f, decaySeconds: 0.25f, amplitude: 0.1f, smoothing: 0.96f, seed: 14));
        return Synth.Mix(crack, body, boom, echo1, echo2);
    }

    private static float[] MakeBolt()
    {
        // Up and back, forward and down: four metal clicks.
        return Synth.Mix(
            Metal(0f, 2400f, 0.5f, 21),
            Metal(0.09f, 1800f, 0.45f, 22),
            Metal(0.22f, 2100f, 0.5f, 23),
            Metal(0.3f, 2900f, 0.55f, 24));
    }

    private static float[] MakeReload() => Synth.Mix(
        Metal(0f, 1500f, 0.45f, 31),
        Synth.Delayed(0.04f, Synth.Noise(0.25f, decaySeconds: 0.08f, amplitude: 0.15f, smoothing: 0.7f, seed: 32)),
        Metal(0.35f, 1200f, 0.35f, 33));

    private static float[] MakeReloadEnd() => Synth.Mix(
        Metal(0f, 1300f, 0.6f, 41),
        Synth.Delayed(0.02f, Synth.Tone(300f, 180f, 0.08f, decaySeconds: 0.02f, amplitude: 0.35f)),
        Metal(0.14f, 2600f, 0.45f, 42));

    // One small, flat click and nothing after it: the hammer on an empty chamber.
    private static float[] MakeDryFire() => Synth.Mix(
        Metal(0f, 3400f, 0.4f, 61),
        Synth.Delayed(0.012f, Synth.Tone(700f, 520f, 0.03f, decaySeconds: 0.008f, amplitude: 0.2f)));

    private static float[] MakeHit()
    {
        // A dull, wet thump: low and short, with little hiss.
        var thump = Synth.Tone(160f, 60f, 0.22f, decaySeconds: 0.05f, amplitude: 0.8f);
        var smack = Synth.Noise(0.12f, decaySeconds: 0.02f, amplitude: 0.4f, smoothing: 0.75f, seed: 51);
        return Synth.Mix(thump, smack);
    }

    /// <summary>A short metallic click at a time: a bright ping over a tick of noise.</summary>
    private static float[] Metal(float at, float hz, float amplitude, int seed) => Synth.Delayed(at, Synth.Mix(
        Synth.Tone(hz, hz * 0.8f, 0.06f, decaySeconds: 0.012f, amplitude: amplitude * 0.6f),
        Synth.Noise(0.05f, decaySeconds: 0.006f, amplitude: amplitude, smoothing: 0.3f, seed: seed)));
}
