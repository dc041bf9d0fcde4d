namespace Ridgeline.Platform.RifleKit;

/// <summary>Something a bullet can strike for real: it is told once per bullet, with the hit and the bullet.</summary>
public interface IBulletHitReceiver
{
    /// <summary>Spawned where the bullet strikes; null for none.</summary>
    GameObject? hitEffect { get; }

    void OnBulletHit(RaycastHit hit, Bullet bullet);

    void PlayHitSound(System.Numerics.Vector3 point);
}
