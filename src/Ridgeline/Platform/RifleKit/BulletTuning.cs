namespace Ridgeline.Platform.RifleKit;

/// <summary>What a bullet takes at launch: how hard it is pushed off, how hard it shoves what it strikes, how far its first ray looks.</summary>
public readonly record struct BulletTuning(float launchForce, int hitPush, float firstRayReach);
