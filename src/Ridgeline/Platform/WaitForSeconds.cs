namespace Ridgeline.Platform;

/// <summary>
/// What a timed continuation yields: wait a number of game seconds.
/// Yielding null instead resumes on the next frame.
/// </summary>
public sealed class WaitForSeconds(float seconds)
{
    public float seconds { get; } = seconds;
}
