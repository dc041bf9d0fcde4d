using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Silence until the sound device is opened, which the host does once the first frame is on screen so the
/// device's start-up never delays the picture. Loops already running then carry on through the device;
/// one-shots started before it finish silently.
/// </summary>
public sealed class DeferredAudioOutput : IAudioOutput
{
    private readonly SilentAudioOutput _silent;
    private readonly Dictionary<int, Voice> _voices = new();
    private IAudioOutput? _device;
    private int _lastVoice;

    private sealed record Voice(IAudioOutput output, int inner, AudioClip clip, float volume, bool loop);

    /// <param name="clock">Real seconds since start, which times the silent voices.</param>
    public DeferredAudioOutput(Func<float> clock) => _silent = new SilentAudioOutput(clock);

    public bool available => _device?.available ?? false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var output = _device ?? _silent;
        var inner = output.Play(clip, volume, loop);
        if (inner == 0) return 0;
        if (_voices.Count > 64) Forget();
        _voices[++_lastVoice] = new Voice(output, inner, clip, volume, loop);
        return _lastVoice;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) v.output.Stop(v.inner);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && v.output.IsPlaying(v.inner);

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.output.SetVolume(v.inner, volume);
        _voices[voice] = v with { volume = volume };
    }

    /// <summary>From now on sounds go to <paramref name="device"/>.</summary>
    public void Attach(IAudioOutput device)
    {
        _device = device;
        foreach (var (id, v) in _voices.ToList())
        {
            if (!v.loop || v.output != _silent) continue;
            _silent.Stop(v.inner);
            var inner = device.Play(v.clip, v.volume, loop: true);
            if (inner == 0) _voices.Remove(id);
            else _voices[id] = v with { output = device, inner = inner };
        }
    }

    private void Forget()
    {
        foreach (var (id, v) in _voices.ToList())
            if (!v.output.IsPlaying(v.inner)) _voices.Remove(id);
    }
}
