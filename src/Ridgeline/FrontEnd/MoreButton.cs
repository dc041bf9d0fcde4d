using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>The developer picture button: opens the About panel (version, credits, licences, where files are kept).</summary>
public sealed class MoreButton : PictureButton
{
    /// <summary>The About panel's object, hidden until opened.</summary>
    public GameObject? aboutPanel;

    protected override void Act() => aboutPanel?.SetActive(true);
}
