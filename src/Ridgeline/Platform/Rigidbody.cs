using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Moves its object under gravity and pushes, resting on the terrain and stopped by colliders.
/// Its shape is the first collider on the same object (a point when there is none). Bodies do not spin.
/// </summary>
public sealed class Rigidbody : Component
{
    public float mass = 1f;
    public bool useGravity = true;
    /// <summary>Moved only by the game's own code; forces and gravity leave it alone.</summary>
    public bool isKinematic;
    public Vector3 velocity;
    private Vector3 _force;

    protected internal override void Awake() => Physics.Add(this);

    protected internal override void OnDestroy() => Physics.Remove(this);

    internal bool live => enabled && !gameObject.destroyed && gameObject.activeInHierarchy;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _force += force; break;
            case ForceMode.Impulse: velocity += force / SafeMass; break;
            case ForceMode.VelocityChange: velocity += force; break;
        }
    }

    private float SafeMass => MathF.Max(mass, 1e-4f);

    internal void Integrate(float dt)
    {
        if (useGravity) velocity += PhysicsWorld.Gravity * dt;
        velocity += _force / SafeMass * dt;
        _force = Vector3.Zero;
        transform.position += velocity * dt;
    }
}
