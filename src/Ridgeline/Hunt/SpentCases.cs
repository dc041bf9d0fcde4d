using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>
/// Throws the spent case of every round out of the rifle's right side, up and away, to tumble down onto the stand.
/// The case is tagged as the bullet it came from, so the stand's floor and the ground round it take it away as it
/// lands, as they take any stray round; it is gone after a few seconds in any case.
/// </summary>
public sealed class SpentCases : Component
{
    public const float Lifetime = 4f;

    /// <summary>Where the case leaves the rifle, in the view's own space (right, up, ahead).</summary>
    public Vector3 port = new(0.22f, -0.14f, 0.45f);
    /// <summary>How fast it is thrown, in the view's own space.</summary>
    public Vector3 throwSpeed = new(2.2f, 1.6f, 0.3f);
    public Transform? view;
    public MeshData? caseMesh;

    protected internal override void Start() => world.Shots.fired += Eject;

    protected internal override void OnDestroy() => world.Shots.fired -= Eject;

    private void Eject(ShotRecord shot)
    {
        if (view == null) return;
        var turn = view.rotation;
        var spent = world.CreateObject("Spent Case");
        spent.tag = Bullet.Tag;
        spent.transform.position = view.position + Vector3.Transform(port, turn);
        spent.transform.rotation = turn;
        if (caseMesh != null) spent.AddComponent(new MeshRenderer { mesh = caseMesh });
        spent.AddComponent(new SphereCollider { radius = 0.02f });
        spent.AddComponent(new Rigidbody { mass = 0.01f, velocity = Vector3.Transform(throwSpeed, turn) });
        Destroy(spent, Lifetime);
    }
}
