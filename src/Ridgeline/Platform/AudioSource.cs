namespace Ridgeline.Platform;

/// <summary>
/// Plays clips from its object. A disabled source, or one on a hidden object, plays nothing;
/// destroying the object stops its sounds.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    /// <summary>The volume setting its sounds follow.</summary>
    public AudioGroup group = AudioGroup.Effects;
    private float _volume = 1f;
    // The voice started by Play, whose volume follows this source's.
    private int _voice;

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) world.Audio.SetVolume(_voice, _volume);
        }
    }

    /// <summary>Whether anything this source started is still sounding.</summary>
    public bool isPlaying => gameObject != null && world.Audio.IsPlaying(this);

    protected internal override void Awake()
    {
        if (playOnAwake) Play();
    }

    /// <summary>Starts <see cref="clip"/> from the beginning, replacing what Play started before.</summary>
    public void Play()
    {
        if (clip == null || !CanPlay) return;
        if (_voice != 0) world.Audio.Stop(_voice);
        _voice = world.Audio.Play(this, clip, _volume, loop);
    }

    /// <summary>Plays a clip once over whatever else is sounding, at this source's volume times the scale.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !CanPlay) return;
        world.Audio.Play(this, oneShot, _volume * volumeScale, false);
    }

    /// <summary>Stops every sound this source started.</summary>
    public void Stop()
    {
        _voice = 0;
        if (gameObject != null) world.Audio.Stop(this);
    }

    protected internal override void OnDestroy() => Stop();

    private bool CanPlay => gameObject != null && enabled && !gameObject.destroyed && gameObject.activeInHierarchy;
}
