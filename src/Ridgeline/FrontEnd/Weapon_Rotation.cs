using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>A turntable: turns its object about the world's up axis at 100 degrees a second of game time.</summary>
public sealed class Weapon_Rotation : Component
{
    public const float DegreesPerSecond = 100f;

    protected internal override void Update() => transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.deltaTime);
}
