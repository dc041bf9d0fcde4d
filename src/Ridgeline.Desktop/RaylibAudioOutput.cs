using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Plays clips on the sound device. Each clip becomes one loaded sound the first time it plays; each
/// play is a voice of its own (an alias sharing that sound's samples), so one-shots can overlap.
/// Only made once the device is known to work.
/// </summary>
public sealed class RaylibAudioOutput(DiagnosticLog log) : IAudioOutput, IDisposable
{
    private const int MaxVoices = 32;

    private readonly Dictionary<AudioClip, Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private int _lastVoice;

    private sealed record Voice(Sound sound, bool loop, int order);

    public bool available => true;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (SoundFor(clip) is not { } sound) return 0;
        if (_voices.Count >= MaxVoices) StopOldest();
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        _voices[++_lastVoice] = new Voice(alias, loop, _lastVoice);
        return _lastVoice;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.sound);
        Raylib.UnloadSoundAlias(v.sound);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.loop || Raylib.IsSoundPlaying(v.sound));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.sound, volume);
    }

    /// <summary>Once a frame: restarts looping voices that reached their end and frees finished ones.</summary>
    public void Update()
    {
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.sound)) continue;
            if (v.loop) Raylib.PlaySound(v.sound);
            else _finished.Add(id);
        }
        foreach (var id in _finished) Stop(id);
    }

    /// <summary>The clip's loaded sound, or null when it cannot be made; a failure is remembered and logged once.</summary>
    private Sound? SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var known)) return known;
        Sound? sound = null;
        try
        {
            var bytes = WaveFile.From(clip);
            if (bytes.Length > 44)
            {
                var wave = Raylib.LoadWaveFromMemory(".wav", bytes);
                if (Raylib.IsWaveValid(wave))
                {
                    var loaded = Raylib.LoadSoundFromWave(wave);
                    // Aliasing a sound that did not load takes the process down: keep only valid ones.
                    if (Raylib.IsSoundValid(loaded)) sound = loaded;
                }
                Raylib.UnloadWave(wave);
            }
        }
        catch (Exception e)
        {
            log.Tell($"audio: clip {clip.name} could not be made: {e.Message}");
        }
        if (sound == null) log.Tell($"audio: clip {clip.name} plays silently");
        _sounds[clip] = sound;
        return sound;
    }

    private void StopOldest()
    {
        var oldest = 0;
        var order = int.MaxValue;
        foreach (var (id, v) in _voices)
            if (!v.loop && v.order < order) (oldest, order) = (id, v.order);
        if (oldest != 0) Stop(oldest);
    }

    public void Dispose()
    {
        foreach (var id in _voices.Keys.ToList()) Stop(id);
        foreach (var sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _sounds.Clear();
    }
}
