using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>Makes long synthesised clips on a worker while the scene plays, so the next screen's first play does not wait for them.</summary>
public sealed class ClipPreload : Component
{
    public AudioClip[] clips = [];

    protected internal override void Start()
    {
        var batch = clips;
        // A clip makes its samples once, whichever thread asks first.
        Task.Run(() =>
        {
            foreach (var clip in batch) _ = clip.samples;
        });
    }
}
