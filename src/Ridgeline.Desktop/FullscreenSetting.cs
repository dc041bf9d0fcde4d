using Raylib_cs;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Desktop;

/// <summary>
/// Keeps the window in step with the stored fullscreen setting: applied on the first frame and whenever the setting
/// changes. Fullscreen is a borderless window over the whole monitor, so the desktop's display mode is left alone;
/// leaving it puts the window back as it was.
/// </summary>
public sealed class FullscreenSetting(bool hidden)
{
    private bool? _applied;

    /// <summary>F11, Alt+Enter: flips the stored setting, which the next <see cref="Apply"/> follows.</summary>
    public static void Toggle(ProgressStore store) =>
        store.SetInt(SettingsKeys.Fullscreen, store.GetInt(SettingsKeys.Fullscreen) == 1 ? 0 : 1);

    /// <summary>Once a frame, before drawing; a read of the store costs a lookup. True when the window was toggled.</summary>
    public bool Apply(ProgressStore store)
    {
        var wanted = store.GetInt(SettingsKeys.Fullscreen) == 1;
        if (_applied == wanted) return false;
        _applied = wanted;
        // An automated run's window is never shown, so it never takes over the screen.
        if (hidden || wanted == Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) return false;
        Raylib.ToggleBorderlessWindowed();
        return true;
    }
}
