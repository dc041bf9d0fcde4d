using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The head collider of an animal. A strike marks the head as shot for good; the animal it belongs to is found
/// shortly after the scene starts, once the animals have set themselves up.
/// </summary>
public sealed class Hit_Head : BulletHitReceiver
{
    public const float ResolveDelay = 0.3f;

    /// <summary>Name of the animal this head belongs to; empty until resolved, and for good when none is found.</summary>
    public string headname = "";
    public bool headshoot;

    public Hit_Head() => soundKey = Keys.FX;

    protected internal override void Start()
    {
        headshoot = false;
        Invoke(nameof(Jajasaludos), ResolveDelay);
    }

    /// <summary>
    /// Finds the owning animal: a monster above the head (other than a gorilla) owns it by its own object's name;
    /// otherwise the nearest parent that animates.
    /// </summary>
    public void Jajasaludos()
    {
        for (var p = transform.parent; p != null; p = p.parent)
        {
            if (p.gameObject.GetComponent<MonsterAgressive>() is not { } monster) continue;
            if (monster.isGorila) break;
            headname = p.gameObject.name;
            return;
        }
        for (var p = transform.parent; p != null; p = p.parent)
        {
            if (p.gameObject.GetComponent<Animation>() == null && p.gameObject.GetComponent<Animator>() == null) continue;
            headname = p.gameObject.name;
            return;
        }
    }

    public override void OnBulletHit(RaycastHit hit, Bullet bullet)
    {
        headshoot = true;
        PlayHitSound(hit.point);
        OnHit(hit, bullet);
    }
}
