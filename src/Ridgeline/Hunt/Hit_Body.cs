using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>The body collider of an animal. It records which animal the last bullet struck; animals clear it once handled.</summary>
public sealed class Hit_Body : BulletHitReceiver
{
    /// <summary>Name of the object whose body the last bullet struck, empty when none is pending.</summary>
    public static new string name = "";

    /// <summary>Name of the object struck through this receiver.</summary>
    public string bodyname = "";
    public bool bodyshoot;

    public Hit_Body() => soundKey = Keys.FX;

    [ResetOnNewProcess]
    internal static void ResetStatics() => name = "";

    protected internal override void Start()
    {
        bodyname = "";
        bodyshoot = false;
        name = "";
    }

    public override void OnBulletHit(RaycastHit hit, Bullet bullet)
    {
        bodyshoot = true;
        name = hit.gameObject.name;
        bodyname = name;
        PlayHitSound(hit.point);
        OnHit(hit, bullet);
    }
}
