/*
 * Checks each rifle sound's length, sample range, silent ends and loudness. The theory is given
 * clip names with their limits, and looks the clip itself up in a second list, so a new sound has
 * to be added to both.
 */
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

public sealed class RifleSoundsTests
{
    public static TheoryData<string, float, float> Clips => new()
    {
        // name, shortest and longest in seconds
        { RifleSounds.Shot.name, 0.8f, 2f },
        { RifleSounds.Bolt.name, 0.25f, 0.6f },
        { RifleSounds.Reload.name, 0.25f, 0.7f },
        { RifleSounds.ReloadEnd.name, 0.1f, 0.4f },
        { RifleSounds.Hit.name, 0.1f, 0.4f },
        { RifleSounds.DryFire.name, 0.03f, 0.2f },
    };

    private static readonly AudioClip[] All = [RifleSounds.Shot, RifleSounds.Bolt, RifleSounds.Reload, RifleSounds.ReloadEnd, RifleSounds.Hit, RifleSounds.DryFire];

    // Mixed parts can overshoot or end on a sample that is not silence: either clicks on the device.
    [Theory]
    [MemberData(nameof(Clips))]
    public void A_rifle_sound_stays_in_range_and_is_silent_at_both_ends(string name, float shortest, float longest)
    {
        // Single throws if two clips share a name.
        var clip = All.Single(c => c.name == name);
        var s = clip.samples;
        Assert.InRange(clip.length, shortest, longest);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.Equal(0f, s[0]);
        Assert.Equal(0f, s[^1]);
        // Root mean square, not peak: one full-scale sample among 90,000 zeros gives about 0.0033
        // and fails.
        Assert.True(MathF.Sqrt(s.Sum(v => v * v) / s.Length) > 0.005f, $"{name} is near silent");
    }
}
