using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>Turns its object about its own axes at <see cref="Axis"/> degrees a second, times <see cref="smooth"/>.</summary>
public sealed class AxisRotator : Component
{
    public Vector3 Axis;
    public float smooth = 1f;

    protected internal override void Update() =>
        transform.rotation = Quaternion.Normalize(transform.rotation * MathX.FromEuler(Axis * Time.deltaTime * smooth));
}
