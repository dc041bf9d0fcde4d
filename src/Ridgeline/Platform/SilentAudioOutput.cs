namespace Ridgeline.Platform;

/// <summary>
/// Plays nothing and never fails; remembers what it was asked to play. A voice counts as playing
/// until its clip's length has passed in real time (a looping one until stopped), so game code
/// that waits for a sound behaves as with a device.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Func<float>? _clock;
    private readonly Dictionary<int, (float ends, bool loop)> _voices = new();
    private float _ownTime;
    private int _lastVoice;

    /// <param name="clock">Real seconds since start; without one, time moves only by <see cref="Advance"/>.</param>
    public SilentAudioOutput(Func<float>? clock = null) => _clock = clock;

    public bool available => false;

    /// <summary>Every play asked for, oldest first.</summary>
    public List<(string clip, float volume, bool loop)> plays { get; } = new();

    /// <summary>The volume each voice was last set to, at its start or later.</summary>
    public Dictionary<int, float> volumes { get; } = new();

    public float now => _clock?.Invoke() ?? _ownTime;

    public void Advance(float seconds) => _ownTime += seconds;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        plays.Add((clip.name, volume, loop));
        // A loop plays until stopped, so its length is not needed: a long clip (the music) is then not made on the spot.
        var length = 0f;
        if (!loop)
        {
            try { length = clip.length; }
            catch (Exception) { } // a clip that cannot be made is simply over at once
        }
        if (_voices.Count > 64) Forget();
        _voices[++_lastVoice] = (now + length, loop);
        volumes[_lastVoice] = volume;
        return _lastVoice;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.loop || now < v.ends);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.ContainsKey(voice)) volumes[voice] = volume;
    }

    private void Forget()
    {
        foreach (var (voice, v) in _voices)
            if (!v.loop && now >= v.ends) _voices.Remove(voice);
    }
}
