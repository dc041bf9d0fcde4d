using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>The game's synthesised clips, each made on first use and shared from then on.</summary>
public static class Sounds
{
    /// <summary>The soft click every GUI button makes when pressed.</summary>
    public static readonly AudioClip UiClick = new("ui click", Synth.Click, Synth.SampleRate);

    /// <summary>Small waves at a lake's shore, looped by the water's ambient source.</summary>
    public static readonly AudioClip WaterLapping = new("water lapping", WaterSounds.Lapping, Synth.SampleRate);
}
