using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// Plays the last-seconds tick while its marker object is shown. The HUD shows and hides the marker; a hidden
/// object runs no code, so this watcher sits on a parent that stays shown and starts or stops the loop.
/// </summary>
public sealed class TickingSound : Component
{
    /// <summary>The object the HUD shows and hides (its <see cref="GUI_Controller.timeraudio"/>).</summary>
    public GameObject? marker;

    private AudioSource? _source;

    protected internal override void Awake()
    {
        if (marker == null) throw new InvalidOperationException($"{name}: the ticking marker is not set");
        _source = GetComponent<AudioSource>() ?? throw new InvalidOperationException($"{name}: needs an audio source");
        _source.loop = true;
    }

    protected internal override void LateUpdate()
    {
        var wanted = marker!.activeSelf;
        if (wanted && !_source!.isPlaying) _source.Play();
        else if (!wanted && _source!.isPlaying) _source.Stop();
    }
}
