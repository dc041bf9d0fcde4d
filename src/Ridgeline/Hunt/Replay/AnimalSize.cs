using System.Numerics;

namespace Ridgeline.Hunt.Replay;

/// <summary>How far an animal's hit shape reaches from its centre across the line of fire: sideways and up.</summary>
public readonly record struct AnimalSize(float halfWidth, float halfHeight)
{
    /// <summary>Whether a point this far from the centre (x right, y up) lies on the animal.</summary>
    public bool Contains(Vector2 offset) => MathF.Abs(offset.X) <= halfWidth && MathF.Abs(offset.Y) <= halfHeight;
}
