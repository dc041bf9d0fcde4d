namespace Ridgeline.Platform;

/// <summary>The scene's colliders, terrain, rigid bodies and ray casts.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float deltaTime) { }

    internal void Clear() { }
}
