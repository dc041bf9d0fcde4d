namespace Ridgeline.Platform;

/// <summary>
/// The world's sound output and which source started each voice. Every voice sounds at the volume it was
/// asked for times the master volume and its source's group volume; changing those reaches the voices
/// already sounding. With no device, or a device that fails, play goes on silently: the first fault is
/// logged and no exception reaches the game.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<(AudioSource owner, int voice, float volume)> _voices = new();
    private World? _world;
    private bool _faultLogged;

    /// <param name="output">The sound device; by default silence that keeps time with the world's real clock.</param>
    public AudioSystem(IAudioOutput? output = null) =>
        this.output = output ?? new SilentAudioOutput(() => _world?.Time.unscaledTime ?? 0f);

    public IAudioOutput output { get; }

    public bool available => Guard(() => output.available, false);

    public float masterVolume { get; private set; } = 1f;
    public float musicVolume { get; private set; } = 1f;
    public float effectsVolume { get; private set; } = 1f;

    internal void Attach(World world) => _world = world;

    /// <summary>Sets the three volumes (each 0 … 1) and brings every sounding voice to them.</summary>
    public void SetVolumes(float master, float music, float effects)
    {
        (masterVolume, musicVolume, effectsVolume) = (Math.Clamp(master, 0f, 1f), Math.Clamp(music, 0f, 1f), Math.Clamp(effects, 0f, 1f));
        foreach (var (owner, voice, volume) in _voices)
            Guard(() => { output.SetVolume(voice, Heard(owner, volume)); return 0; }, 0);
    }

    private float Heard(AudioSource owner, float volume) =>
        Math.Clamp(volume, 0f, 1f) * masterVolume * (owner.group == AudioGroup.Music ? musicVolume : effectsVolume);

    internal int Play(AudioSource owner, AudioClip clip, float volume, bool loop)
    {
        var voice = Guard(() => output.Play(clip, Heard(owner, volume), loop), 0);
        if (voice == 0) return 0;
        if (_voices.Count > 32) _voices.RemoveAll(v => !IsPlaying(v.voice));
        _voices.Add((owner, voice, Math.Clamp(volume, 0f, 1f)));
        return voice;
    }

    internal bool IsPlaying(int voice) => voice != 0 && Guard(() => output.IsPlaying(voice), false);

    internal bool IsPlaying(AudioSource owner)
    {
        foreach (var (o, voice, _) in _voices)
            if (o == owner && IsPlaying(voice)) return true;
        return false;
    }

    internal void SetVolume(int voice, float volume)
    {
        var i = _voices.FindIndex(v => v.voice == voice);
        if (i < 0) return;
        var owner = _voices[i].owner;
        _voices[i] = (owner, voice, Math.Clamp(volume, 0f, 1f));
        Guard(() => { output.SetVolume(voice, Heard(owner, volume)); return 0; }, 0);
    }

    internal void Stop(int voice)
    {
        _voices.RemoveAll(v => v.voice == voice);
        Guard(() => { output.Stop(voice); return 0; }, 0);
    }

    internal void Stop(AudioSource owner)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].owner != owner) continue;
            var voice = _voices[i].voice;
            _voices.RemoveAt(i);
            Guard(() => { output.Stop(voice); return 0; }, 0);
        }
    }

    private T Guard<T>(Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (Exception e)
        {
            // Sound is never worth stopping the game for.
            if (!_faultLogged) _world?.Device.Log.Tell($"audio output failed, going on silently: {e.GetType().Name}: {e.Message}");
            _faultLogged = true;
            return fallback;
        }
    }
}
