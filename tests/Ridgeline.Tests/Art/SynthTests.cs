/*
 * Makes each listed sound and checks its samples for length, level and quiet ends, then makes the
 * click twice to show that it repeats.
 */
using Ridgeline.Art;

namespace Ridgeline.Tests.Art;

public sealed class SynthTests
{
    /// <summary>
    /// Each row holds a function, so the samples are made inside the test and not while the rows
    /// are listed.
    /// </summary>
    public static TheoryData<string, Func<float[]>, float, float> Sounds => new()
    {
        // name, samples, shortest and longest in seconds
        { "click", Synth.Click, 0.03f, 0.15f },
        { "tone", () => Synth.Tone(440f, 220f, 0.5f, 0.2f, 0.8f), 0.45f, 0.55f },
        { "noise", () => Synth.Noise(0.2f, 0.05f, 1f, 0.3f, 9), 0.15f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_is_audible_in_range_and_silent_at_both_ends(string name, Func<float[]> make, float shortest, float longest)
    {
        var s = make();
        Assert.InRange(s.Length / (float)Synth.SampleRate, shortest, longest);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        // The root mean square weighs the whole sound, so a lone spike cannot hide near silence.
        var rms = MathF.Sqrt(s.Sum(v => v * v) / s.Length);
        Assert.True(rms > 0.01f, $"{name} is near silent (rms {rms})");
        // The fade-in keeps the first millisecond quiet: no pop when it starts.
        Assert.All(s.Take(Synth.SampleRate / 1000 / 2), v => Assert.InRange(MathF.Abs(v), 0f, 0.3f));
    }

    [Fact]
    public void The_same_sound_comes_out_the_same_every_time() => Assert.Equal(Synth.Click(), Synth.Click());
}
