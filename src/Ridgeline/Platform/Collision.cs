namespace Ridgeline.Platform;

/// <summary>What a collision notification tells: the other object.</summary>
public sealed class Collision(GameObject other)
{
    public GameObject gameObject { get; } = other;
}
