using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>Water's ambient sound, on only when sound effects are on.</summary>
public sealed class waterSound : Component
{
    public AudioSource? source;

    protected internal override void Start()
    {
        if (source == null) return;
        source.enabled = Store.GetInt(Keys.FX) == 1;
        // An enabled source starts its loop, as a source does when it comes on; a disabled one stays silent.
        if (source.enabled) source.Play();
        else source.Stop();
    }
}
