namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// One way of watching a bullet home in: how far back along the flight the camera starts and stops, how far to the
/// side and above it rides, how long the follow lasts, and how far the bullet's first ray looks when this preset is in use.
/// </summary>
public sealed record BulletCameraPreset(string name, float startBack, float endBack, float side, float above, float seconds, float rayReach);
