namespace Ridgeline.Platform;

/// <summary>
/// Game time. Time scale 0 freezes game time and with it every timed continuation;
/// unscaled time keeps running for the host (fades of notices, the busy spinner).
/// </summary>
public sealed class Clock
{
    // Long first frames (loading) must not make the world jump.
    public const float MaxFrameSeconds = 0.1f;

    public float time { get; private set; }
    public float deltaTime { get; private set; }
    public float unscaledTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public int frameCount { get; private set; }
    public float timeScale { get; set; } = 1f;
    /// <summary>The pace the game asks of the window, frames a second.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>
    /// The frames a second the window is held to, whatever the game's state: a pause, time scale 0, a replay or a card
    /// change only game time, never this. Zero or less asks for the default.
    /// </summary>
    public int targetFrameRate
    {
        get => _targetFrameRate;
        set => _targetFrameRate = value > 0 ? value : DefaultFrameRate;
    }

    private int _targetFrameRate = DefaultFrameRate;

    /// <summary>Where the clocks stood: a replayed hunt starts its clocks where the hunt's did, to the bit.</summary>
    public (float time, float unscaledTime, int frameCount, float timeScale) Reading => (time, unscaledTime, frameCount, timeScale);

    internal void Restore((float time, float unscaledTime, int frameCount, float timeScale) reading) =>
        (time, unscaledTime, frameCount, timeScale) = reading;

    /// <summary>Moves time on by one frame; a held frame moves only unscaled time (the game under a card stands still).</summary>
    internal void Advance(float realSeconds, bool held = false)
    {
        var dt = Math.Clamp(realSeconds, 0f, MaxFrameSeconds);
        unscaledDeltaTime = dt;
        unscaledTime += dt;
        var scale = held ? 0f : Math.Max(0f, timeScale);
        deltaTime = dt * scale;
        time += deltaTime;
        frameCount++;
    }
}
