namespace Ridgeline.Platform;

/// <summary>Where sounds go: a sound device in the desktop host, silence elsewhere. Voices are numbered from 1.</summary>
public interface IAudioOutput
{
    /// <summary>Whether sound is actually heard.</summary>
    bool available { get; }

    /// <summary>Starts a clip and returns its voice, or 0 when it could not start.</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);
}
