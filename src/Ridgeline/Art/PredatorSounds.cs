using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The predators' voices (a growl while biting, a cry at death) and the night forest's ambience.</summary>
public static class PredatorSounds
{
    public static readonly AudioClip WolfGrowl = new("wolf growl", () => Growl(95f, 70f, 1.0f, 11), Synth.SampleRate);
    public static readonly AudioClip WolfDeath = new("wolf death", () => Synth.Mix(
        Synth.Tone(820f, 420f, 0.35f, decaySeconds: 0.2f, amplitude: 0.4f),
        Synth.Delayed(0.3f, Synth.Tone(600f, 300f, 0.5f, decaySeconds: 0.25f, amplitude: 0.3f)),
        Synth.Delayed(0.7f, Synth.Tone(70f, 40f, 0.3f, decaySeconds: 0.08f, amplitude: 0.5f))), Synth.SampleRate);
    public static readonly AudioClip LionRoar = new("lion roar", () => Growl(130f, 60f, 1.1f, 21), Synth.SampleRate);
    public static readonly AudioClip BearRoar = new("bear roar", () => Growl(80f, 55f, 1.2f, 31), Synth.SampleRate);
    public static readonly AudioClip MonsterRoar = new("monster roar", () => Growl(60f, 38f, 1.3f, 41), Synth.SampleRate);
    // The big animals die with the same falling roar, each under a name of its own so the captions can tell them apart.
    public static readonly AudioClip LionDeath = new("lion death", BigDeath, Synth.SampleRate);
    public static readonly AudioClip BearDeath = new("bear death", BigDeath, Synth.SampleRate);
    public static readonly AudioClip MonsterDeath = new("monster death", BigDeath, Synth.SampleRate);

    // The hollow's other creatures: the gorilla's chest-deep roar, the shambler's groan, the winged beast's screech.
    public static readonly AudioClip GorillaRoar = new("gorilla roar", () => Growl(72f, 58f, 1.0f, 43), Synth.SampleRate);
    public static readonly AudioClip GorillaDeath = new("gorilla death", BigDeath, Synth.SampleRate);
    public static readonly AudioClip ShamblerGroan = new("shambler groan", () => Synth.Mix(
        Growl(48f, 30f, 1.6f, 45),
        Synth.Tone(180f, 120f, 1.4f, decaySeconds: 1.2f, amplitude: 0.12f)), Synth.SampleRate);
    public static readonly AudioClip WingedScreech = new("winged screech", () => Synth.Mix(
        Synth.Tone(1500f, 900f, 0.6f, decaySeconds: 0.4f, amplitude: 0.3f),
        Synth.Tone(2250f, 1400f, 0.6f, decaySeconds: 0.3f, amplitude: 0.12f),
        Synth.Noise(0.6f, decaySeconds: 0.3f, amplitude: 0.2f, smoothing: 0.6f, seed: 47)), Synth.SampleRate);

    /// <summary>A wolf's alarm: a long call rising, then falling away.</summary>
    public static readonly AudioClip WolfHowl = new("wolf howl", () => Synth.Mix(
        Synth.Tone(380f, 560f, 0.7f, decaySeconds: 1.5f, amplitude: 0.22f),
        Synth.Delayed(0.65f, Synth.Tone(560f, 400f, 1.1f, decaySeconds: 0.7f, amplitude: 0.22f)),
        Synth.Delayed(0.65f, Synth.Tone(1120f, 800f, 1.1f, decaySeconds: 0.5f, amplitude: 0.05f))), Synth.SampleRate);

    /// <summary>Crickets, a low wind and a far howl, a loop of about eight seconds.</summary>
    public static readonly AudioClip NightForest = new("night forest", MakeNightForest, Synth.SampleRate);

    // A throaty rumble: a few detuned low tones under dull noise, falling in pitch.
    private static float[] Growl(float fromHz, float toHz, float seconds, int seed) => Synth.Mix(
        Synth.Tone(fromHz, toHz, seconds, decaySeconds: seconds * 0.8f, amplitude: 0.3f),
        Synth.Tone(fromHz * 1.51f, toHz * 1.49f, seconds, decaySeconds: seconds * 0.6f, amplitude: 0.18f),
        Synth.Tone(fromHz * 0.52f, toHz * 0.5f, seconds, decaySeconds: seconds, amplitude: 0.2f),
        Synth.Noise(seconds, decaySeconds: seconds * 0.7f, amplitude: 0.35f, smoothing: 0.93f, seed: seed));

    private static float[] BigDeath() => Synth.Mix(
        Growl(110f, 45f, 0.9f, 51),
        Synth.Delayed(0.9f, Synth.Tone(60f, 35f, 0.35f, decaySeconds: 0.1f, amplitude: 0.6f)));

    private static float[] MakeNightForest()
    {
        const float length = 8f;
        var parts = new List<float[]> { Synth.Noise(length, decaySeconds: 1000f, amplitude: 0.08f, smoothing: 0.985f, seed: 61) };
        // Chirps in threes, here and there.
        var random = new Random(62);
        for (var t = 0.2f; t < length - 0.5f; t += 0.35f + 0.5f * random.NextSingle())
            for (var k = 0; k < 3; k++)
                parts.Add(Synth.Delayed(t + k * 0.06f, Synth.Tone(4200f, 4100f, 0.04f, decaySeconds: 0.015f, amplitude: 0.05f)));
        parts.Add(Synth.Delayed(3.5f, Synth.Tone(420f, 560f, 0.9f, decaySeconds: 1.2f, amplitude: 0.05f)));
        parts.Add(Synth.Delayed(4.4f, Synth.Tone(560f, 380f, 1.4f, decaySeconds: 0.8f, amplitude: 0.05f)));
        return Synth.Mix([.. parts]);
    }
}
