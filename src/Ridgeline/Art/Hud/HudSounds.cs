namespace Ridgeline.Art.Hud;

/// <summary>The HUD's jingles and the countdown tick, made with the shared synthesiser.</summary>
public static class HudSounds
{
    /// <summary>A rising major arpeggio that rings out on its top note, about 0.9 s.</summary>
    public static float[] Complete() => Arpeggio(new[] { 523.25f, 659.25f, 783.99f, 1046.5f }, 0.11f, 0.45f);

    /// <summary>A falling minor line that sags on its last note, about 0.9 s.</summary>
    public static float[] Failed()
    {
        var first = Note(392f, 388f, 0.26f, 0.16f);
        var second = Note(311.13f, 307f, 0.26f, 0.16f);
        var last = Note(261.63f, 233f, 0.5f, 0.22f);
        return Synth.Mix(first, Synth.Delayed(0.2f, second), Synth.Delayed(0.4f, last));
    }

    /// <summary>
    /// A dry wooden tick at the start of one second of silence: played on a loop it ticks once a second,
    /// like a countdown clock.
    /// </summary>
    public static float[] Tick()
    {
        var knock = Synth.Tone(1900f, 1500f, 0.05f, decaySeconds: 0.008f, amplitude: 0.5f);
        var body = Synth.Tone(820f, 760f, 0.07f, decaySeconds: 0.015f, amplitude: 0.25f);
        var grain = Synth.Noise(0.03f, decaySeconds: 0.004f, amplitude: 0.2f, smoothing: 0.3f, seed: 5);
        return Synth.Mix(knock, body, grain, new float[Synth.SampleRate]);
    }

    private static float[] Arpeggio(float[] notes, float step, float ring)
    {
        var parts = new float[notes.Length][];
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            parts[i] = Synth.Delayed(step * i, Note(notes[i], notes[i], last ? ring + 0.2f : 0.22f, last ? ring : 0.09f));
        }
        return Synth.Mix(parts);
    }

    // A soft bell-like note: the tone with a quieter octave above it.
    private static float[] Note(float fromHz, float toHz, float seconds, float decay) => Synth.Mix(
        Synth.Tone(fromHz, toHz, seconds, decay, 0.32f),
        Synth.Tone(fromHz * 2f, toHz * 2f, seconds, decay * 0.6f, 0.1f));
}
