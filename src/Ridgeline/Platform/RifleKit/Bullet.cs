using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// A rifle bullet. At launch it takes the game's tuning, looks down its first ray for what it is aimed at
/// and makes its first step at once; then each frame it flies a step, dropping a little under gravity, and
/// ray-casts along the step. It ignores the shooter ("Player"), other bullets and whatever it already struck.
/// A receiver gets the hit and ends the flight; anything else is a miss: a puff of dust, the listener is told,
/// and the bullet stops there. It dies after its lifetime whatever happens.
/// </summary>
public sealed class Bullet : Component
{
    public const string Tag = "Bullet";
    public const string PlayerTag = "Player";
    /// <summary>Metres per second of flight per unit of launch force.</summary>
    public const float SpeedPerForce = 1f;
    /// <summary>Bullets fall slower than a stone would: a drop worth aiming over only at long range.</summary>
    public const float GravityShare = 0.35f;
    /// <summary>Impulse given per unit of hit push.</summary>
    public const float PushScale = 0.01f;
    public const float ImpactEffectSeconds = 5f;

    public float launchForce = 400f;
    public int hitPush = 200;
    public float firstRayReach = 1000f;
    public int lifetime = 3;
    public Vector3 direction = Vector3.UnitZ;

    /// <summary>Spawned where a miss strikes, turned like the struck object; a plain dust puff when unset.</summary>
    public GameObject? impactEffect;
    public IRifleTuning? tuning;
    public IShotListener? listener;
    public BulletCamera? followCamera;
    /// <summary>The shot this bullet is, reported to the world's shot feed; null for a bullet fired outside a rig.</summary>
    public ShotRecord? record;

    private readonly HashSet<GameObject> _struck = new();
    private Func<Collider, bool>? _ignore;
    private bool _done;

    public Vector3 startPoint { get; private set; }
    public Vector3 velocity { get; private set; }
    /// <summary>What the first ray found in line at launch; null when nothing.</summary>
    public GameObject? aimedAt { get; private set; }
    public bool finished => _done;

    protected internal override void Start()
    {
        if (tuning?.ForBullet() is { } t) (launchForce, hitPush, firstRayReach) = (t.launchForce, t.hitPush, t.firstRayReach);
        if (followCamera?.currentPreset is { } preset) firstRayReach = preset.rayReach;
        if (direction.LengthSquared() < 1e-12f) direction = transform.forward;
        Relaunch(transform.position, direction);
        if (record != null)
        {
            record.aimedAt = aimedAt;
            record.path.Add(transform.position);
            world.Shots.ReportFired(record);
        }
        Destroy(gameObject, lifetime);
        if (GetComponent<MeshRenderer>() is { } r) r.enabled = false;
        Fly(1f / 60f);
    }

    protected internal override void Update() => Fly(Time.deltaTime);

    /// <summary>Sends the bullet off afresh from a point along a direction, as if just fired.</summary>
    public void Relaunch(Vector3 from, Vector3 dir)
    {
        _done = false;
        _struck.Clear();
        _ignore ??= Ignored;
        transform.position = from;
        direction = Vector3.Normalize(dir);
        startPoint = from;
        aimedAt = Physics.Raycast(startPoint, direction, firstRayReach, out var first, _ignore) ? first.gameObject : null;
        velocity = direction * launchForce * SpeedPerForce;
    }

    private bool Ignored(Collider c) =>
        c.gameObject.tag == PlayerTag || c.gameObject.tag == gameObject.tag || _struck.Contains(c.gameObject);

    /// <summary>One flight step of <paramref name="dt"/> seconds: move along the arc and strike what lies on the way.</summary>
    public void Fly(float dt)
    {
        if (_done || dt <= 0f) return;
        var from = transform.position;
        velocity += PhysicsWorld.Gravity * GravityShare * dt;
        var to = from + velocity * dt;
        var step = to - from;
        var length = step.Length();
        if (length > 1e-6f && Physics.Raycast(from, step, length, out var hit, _ignore ??= Ignored))
        {
            transform.position = hit.point;
            record?.path.Add(hit.point);
            Strike(hit);
            return;
        }
        transform.position = to;
        record?.path.Add(to);
    }

    private void Strike(RaycastHit hit)
    {
        var struck = hit.gameObject;
        _struck.Add(struck);
        if (struck.GetComponent<Rigidbody>() is { } body) Push(body);
        if (struck.GetComponent<IBulletHitReceiver>() is { } receiver)
        {
            if (receiver.hitEffect is { } fx) world.Instantiate(fx, hit.point, MathX.LookRotation(hit.normal, Vector3.UnitY));
            followCamera?.Follow(startPoint, hit.point);
            Ended(ShotEnd.Hit, hit);
            receiver.OnBulletHit(hit, this);
            Finish();
            return;
        }
        var puff = impactEffect != null
            ? world.Instantiate(impactEffect, hit.point, struck.transform.rotation)
            : DustPuff.Spawn(world, hit.point, struck.transform.rotation, Vector3.Distance(startPoint, hit.point));
        world.Destroy(puff, ImpactEffectSeconds);
        Ended(ShotEnd.Missed, hit);
        listener?.Missed(hit);
        Log("first called");
        Finish();
    }

    public void Push(Rigidbody body) => body.AddForce(Vector3.Normalize(velocity) * hitPush * PushScale, ForceMode.Impulse);

    /// <summary>A bullet that dies in the air has ended its flight too.</summary>
    protected internal override void OnDestroy()
    {
        if (record != null) world.Shots.ReportEnded(record, ShotEnd.Expired, Time.time);
    }

    private void Ended(ShotEnd end, RaycastHit hit)
    {
        if (record == null) return;
        record.struck = hit.gameObject;
        record.strikePoint = hit.point;
        record.strikeNormal = hit.normal;
        world.Shots.ReportEnded(record, end, Time.time);
    }

    private void Finish()
    {
        _done = true;
        Destroy(gameObject);
    }
}
