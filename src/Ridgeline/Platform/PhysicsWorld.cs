using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// The scene's colliders, rigid bodies and ground: nearest-hit ray casts, the active terrain's height,
/// and the physics step the world runs after the per-frame hooks.
/// </summary>
public sealed class PhysicsWorld
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);
    // Within this gap a contact still counts as touching, so a body at rest is not announced again.
    private const float Skin = 0.01f;
    // How fast sliding along the ground dies out, per second.
    private const float GroundFriction = 6f;

    private readonly World _world;
    private readonly List<Collider> _colliders = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly HashSet<Rigidbody> _grounded = new();
    private HashSet<(Rigidbody, Collider)> _contacts = new();
    private HashSet<(Rigidbody, Collider)> _nextContacts = new();
    private Terrain? _terrain;

    internal PhysicsWorld(World world) => _world = world;

    /// <summary>
    /// The nearest hit along the ray within maxDistance, over enabled colliders on shown objects,
    /// terrain colliders included. <paramref name="ignore"/> skips colliders (the shooter's own, say).
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, Func<Collider, bool>? ignore = null)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        var dir = direction / length;
        var best = maxDistance;
        Collider? bestCollider = null;
        var bestNormal = Vector3.Zero;
        foreach (var c in _colliders)
        {
            if (!c.live || (ignore != null && ignore(c))) continue;
            if (!c.Cast(origin, dir, best, out var d, out var n)) continue;
            (best, bestCollider, bestNormal) = (d, c, n);
        }
        if (bestCollider == null) return false;
        hit = new RaycastHit(origin + dir * best, bestNormal, best, bestCollider);
        return true;
    }

    /// <summary>The height of the active terrain (the first shown one) at a horizontal position; 0 with no terrain.</summary>
    public float TerrainHeight(float x, float z) => ActiveTerrain()?.SampleHeight(x, z) ?? 0f;

    internal void Add(Collider c) => _colliders.Add(c);
    internal void Remove(Collider c) => _colliders.Remove(c);
    internal void Add(Rigidbody b) => _bodies.Add(b);

    internal void Remove(Rigidbody b)
    {
        _bodies.Remove(b);
        _grounded.Remove(b);
    }

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        _nextContacts.Clear();
        var terrain = ActiveTerrain();
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.isKinematic || !body.live) continue;
            body.Integrate(dt);
            var shape = body.GetComponent<Collider>();
            if (terrain != null) Ground(body, shape, terrain, dt);
            if (shape != null && !body.gameObject.destroyed) Touch(body, shape);
        }
        (_contacts, _nextContacts) = (_nextContacts, _contacts);
    }

    private void Ground(Rigidbody body, Collider? shape, Terrain terrain, float dt)
    {
        var pos = body.transform.position;
        var bottom = shape is { live: true } ? shape.Bottom() : pos.Y;
        var ground = terrain.SampleHeight(pos.X, pos.Z);
        if (bottom > ground + Skin)
        {
            _grounded.Remove(body);
            return;
        }
        var impact = body.velocity;
        if (bottom < ground) body.transform.position = pos + new Vector3(0f, ground - bottom, 0f);
        var v = body.velocity;
        var keep = MathF.Max(0f, 1f - GroundFriction * dt);
        body.velocity = new Vector3(v.X * keep, MathF.Max(v.Y, 0f), v.Z * keep);
        if (_grounded.Add(body))
            Notify(body, shape, terrain.gameObject, terrain.GetComponent<TerrainCollider>(), new Vector3(pos.X, ground, pos.Z), impact);
    }

    private void Touch(Rigidbody body, Collider shape)
    {
        if (!shape.live) return;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var other = _colliders[i];
            if (!other.solid || !other.live || other.gameObject == body.gameObject) continue;
            shape.Core(out var a, out var b, out var r);
            // Two rounds of nearest points are close enough for the short segments bodies have.
            var q = other.ClosestPoint((a + b) * 0.5f);
            var p = Collider.ClosestOnSegment(a, b, q);
            q = other.ClosestPoint(p);
            var gap = p - q;
            var dist = gap.Length();
            if (dist > r + Skin) continue;
            Vector3 normal;
            if (dist > 1e-6f) normal = gap / dist;
            else
            {
                // Deep inside: push out away from the other shape's middle.
                other.Core(out var oa, out var ob, out _);
                var away = p - (oa + ob) * 0.5f;
                normal = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : Vector3.UnitY;
            }
            var impact = body.velocity;
            if (dist < r) body.transform.position += normal * (r - dist);
            var into = Vector3.Dot(body.velocity, normal);
            if (into < 0f) body.velocity -= normal * into;
            var pair = (body, other);
            _nextContacts.Add(pair);
            if (!_contacts.Contains(pair)) Notify(body, shape, other.gameObject, other, q, impact);
            if (body.gameObject.destroyed) return;
        }
    }

    private static void Notify(Rigidbody body, Collider? bodyShape, GameObject other, Collider? otherShape, Vector3 point, Vector3 impact)
    {
        Tell(body.gameObject, new Collision(other, otherShape, point, impact));
        Tell(other, new Collision(body.gameObject, bodyShape, point, -impact));
    }

    private static void Tell(GameObject target, Collision collision)
    {
        // A handler may add components; those hear from the next collision on.
        var list = target.components;
        for (int i = 0, n = list.Count; i < n && i < list.Count && !target.destroyed; i++) list[i].OnCollisionEnter(collision);
    }

    private Terrain? ActiveTerrain()
    {
        if (_terrain is { } t && !t.gameObject.destroyed && t.gameObject.activeInHierarchy) return t;
        _terrain = null;
        foreach (var go in _world.objects)
            if (!go.destroyed && go.activeInHierarchy && go.GetComponent<Terrain>() is { } found)
                return _terrain = found;
        return null;
    }

    /// <summary>A new scene starts with no contacts; shapes of objects kept alive stay.</summary>
    internal void Clear()
    {
        _colliders.RemoveAll(c => c.gameObject.destroyed);
        _bodies.RemoveAll(b => b.gameObject.destroyed);
        _contacts.Clear();
        _nextContacts.Clear();
        _grounded.Clear();
        _terrain = null;
    }
}
