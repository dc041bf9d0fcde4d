using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The usual receiver: an effect to spawn, a root object (its own when none is set), hit sounds gated on a store
/// key. Subclasses record what the hit means and then call the base handling.
/// </summary>
public abstract class BulletHitReceiver : Component, IBulletHitReceiver
{
    public GameObject? hitEffectObject;
    public GameObject? root;
    public AudioClip[] hitSounds = [];
    /// <summary>The store key that must be 1 for hit sounds to play; null plays always.</summary>
    public string? soundKey;

    public GameObject? hitEffect => hitEffectObject;
    public GameObject rootObject => root ?? gameObject;

    public virtual void OnBulletHit(RaycastHit hit, Bullet bullet) => OnHit(hit, bullet);

    /// <summary>What every receiver does with a hit: the root's body takes the shove when the struck part has none of its own.</summary>
    protected void OnHit(RaycastHit hit, Bullet bullet)
    {
        if (hit.gameObject.GetComponent<Rigidbody>() == null && rootObject.GetComponent<Rigidbody>() is { } body) bullet.Push(body);
    }

    public void PlayHitSound(Vector3 point)
    {
        if (soundKey != null && Store.GetInt(soundKey) != 1) return;
        HitSoundPlayer.Play(world, hitSounds, point);
    }
}
