using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.FrontEnd;

/// <summary>Every line of the settings panel, top to bottom. A new setting is one more row here.</summary>
public static class SettingRows
{
    public static IReadOnlyList<SettingRow> All { get; } =
    [
        // Music and sound effects are off at 2: the menu turns a 0 back into 1 (on).
        SettingRow.Switch("Music", Keys.Music, on: 1, off: 2),
        SettingRow.Switch("Sound effects", Keys.FX, on: 1, off: 2),
        SettingRow.Percent("Master volume", SettingsKeys.MasterVolume, 10, 100, 10),
        SettingRow.Percent("Music volume", SettingsKeys.MusicVolume, 10, 100, 10),
        SettingRow.Percent("Effects volume", SettingsKeys.EffectsVolume, 10, 100, 10),
        SettingRow.Percent("Look sensitivity", SettingsKeys.Sensitivity, 25, 300, 25),
        SettingRow.Percent("Stick aim speed", SettingsKeys.StickSpeed, 25, 300, 25),
        SettingRow.Switch("Invert look up and down", SettingsKeys.InvertY),
        // Unset, the hunt keeps its own view, whose width depends on the window's shape.
        SettingRow.Percent("Field of view", SettingsKeys.FieldOfView, ViewAngle.Narrowest, ViewAngle.Widest, ViewAngle.Step) with
        {
            unit = "°",
            fallbackAt = aspect => (int)MathF.Round(ViewAngle.Horizontal(Lookout.FieldOfView, aspect)),
        },
        // The stored key says the camera is off, so the row's "on" is its 0.
        SettingRow.Switch("Bullet camera", SettingsKeys.BulletCameraOff, on: 0, off: 1),
        SettingRow.Switch("Scope hold", SettingsKeys.ScopeHold) with { onText = "HOLD", offText = "TOGGLE", prompt = Prompts.ScopeGripLabel },
        SettingRow.Percent("3D resolution", SettingsKeys.RenderScale, 50, 100, 10),
        SettingRow.Switch("Fullscreen", SettingsKeys.Fullscreen),
        SettingRow.Switch("Frame rate", SettingsKeys.ShowFrameRate) with { prompt = Prompts.FrameRateLabel },
        SettingRow.Switch("Captions", SettingsKeys.Captions) with { note = "animal calls" },
        SettingRow.Switch("Relaxed timer", SettingsKeys.RelaxedTimer) with { note = "more time, no extra pay" },
        // The stored key turns ads off at 1; the ad manager reads it once, as the game starts.
        SettingRow.Switch("Ads", Keys.ShowAds, on: 0, off: 1) with { note = "from the next start" },
    ];
}
