namespace Ridgeline.Progress;

/// <summary>
/// The player's control settings, kept in the same store as progress under keys of our own that no game key can
/// ever match. A key never written reads 0, and 0 always means the default.
/// </summary>
public static class SettingsKeys
{
    /// <summary>Look sensitivity in percent of the default; 0 is the default (100).</summary>
    public const string Sensitivity = "ridgeline.settings.sensitivity";

    /// <summary>The gamepad stick's aim speed in percent of the default; 0 is the default (100).</summary>
    public const string StickSpeed = "ridgeline.settings.stickSpeed";

    /// <summary>1 = dragging up looks down.</summary>
    public const string InvertY = "ridgeline.settings.invertY";

    /// <summary>1 = the bullet-follow camera never runs.</summary>
    public const string BulletCameraOff = "ridgeline.settings.bulletCameraOff";

    /// <summary>Volumes in percent (10 … 100); 0 is full volume.</summary>
    public const string MasterVolume = "ridgeline.settings.masterVolume";
    public const string MusicVolume = "ridgeline.settings.musicVolume";
    public const string EffectsVolume = "ridgeline.settings.effectsVolume";

    /// <summary>1 = the scope stays up only while the right button (or the gamepad's left trigger) is held; 0 = each press raises or lowers it.</summary>
    public const string ScopeHold = "ridgeline.settings.scopeHold";

    /// <summary>The 3D view's resolution in percent of the window's (the HUD is always sharp); 0 is the default (100).</summary>
    public const string RenderScale = "ridgeline.settings.renderScale";

    /// <summary>The unscoped hunting view's width in degrees (50 … 120); 0 is the scene's own view.</summary>
    public const string FieldOfView = "ridgeline.settings.fieldOfView";

    /// <summary>1 = the window fills the screen.</summary>
    public const string Fullscreen = "ridgeline.settings.fullscreen";

    /// <summary>1 = the frame-rate label shows in the lower right corner.</summary>
    public const string ShowFrameRate = "ridgeline.settings.showFrameRate";

    /// <summary>1 = the animals' calls and cries are written on the hunt's screen, with the side they came from.</summary>
    public const string Captions = "ridgeline.settings.captions";

    /// <summary>1 = every hunt gives half as long again; its time bonus still counts against the usual limit.</summary>
    public const string RelaxedTimer = "ridgeline.settings.relaxedTimer";
}
