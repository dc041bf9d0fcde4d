using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>A bullet catcher: any object tagged "Bullet" that bumps into this one is destroyed at once.</summary>
public sealed class Bulletdestroy : Component
{
    protected internal override void OnCollisionEnter(Collision collision)
    {
        if (collision.gameObject.CompareTag(Bullet.Tag)) Destroy(collision.gameObject);
    }
}
