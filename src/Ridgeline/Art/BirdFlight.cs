using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// How one bird's clips go: the names they are played by, the wing beat (beats per loop, then a glide), how far the
/// wings swing, how long a tumble takes in the fall, and how it comes to lie once down.
/// </summary>
public sealed record BirdFlight(
    string fly, string falling, string landing,
    float beatSeconds, int beats, float glideSeconds, float beatDegrees, float dihedral,
    float tumbleSeconds, float landingSeconds, float landingDrop, float armDroop, float handDroop)
{
    /// <summary>One loop of the flying clip: the beats, then the glide.</summary>
    public float flySeconds => beatSeconds * beats + glideSeconds;

    /// <summary>
    /// The clip table: the flight and the fall loop (the fall is asked for every frame until the bird is down), the
    /// landing plays once and holds.
    /// </summary>
    public IReadOnlyList<AnimationClipInfo> clips => [new(fly, flySeconds, true), new(falling, tumbleSeconds, true), new(landing, landingSeconds, false)];
}
