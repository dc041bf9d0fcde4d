using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>The settings picture button: opens the settings panel.</summary>
public sealed class SettingButton : PictureButton
{
    /// <summary>The settings panel's object, hidden until opened.</summary>
    public GameObject? settingsPanel;

    protected override void Act() => settingsPanel?.SetActive(true);
}
