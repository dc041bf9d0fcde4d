/*
 * Reads the stored settings once, in Start, scaling the controller's existing speeds and
 * overwriting its invert flag and the bullet camera's permission.
 */
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>Applies the player's control settings from the store to the rig when the hunt starts.</summary>
public sealed class RigSettings : Component
{
    public FirstPersonController? controller;
    public BulletCamera? bulletCamera;

    protected internal override void Start()
    {
        if (controller != null)
        {
            var percent = Store.GetInt(SettingsKeys.Sensitivity);
            if (percent > 0)
            {
                // A percentage of the speeds already set: 150 gives 1.5, while 5 is raised to 10
                // and gives 0.1.
                var factor = Math.Clamp(percent, 10, 400) / 100f;
                controller.sensitivity *= factor;
                controller.pointerSensitivity *= factor;
            }
            var stick = Store.GetInt(SettingsKeys.StickSpeed);
            if (stick > 0) controller.stickTurnRate *= Math.Clamp(stick, 10, 400) / 100f;
            controller.invertY = Store.GetInt(SettingsKeys.InvertY) == 1;
        }
        // The stored flag means off, so any value but 1 allows the camera.
        if (bulletCamera != null) bulletCamera.allowed = Store.GetInt(SettingsKeys.BulletCameraOff) != 1;
    }
}
