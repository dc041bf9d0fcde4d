using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Bench;

/// <summary>The cheapest real per-frame work: move the object a little every frame.</summary>
public sealed class Drifter : Component
{
    protected override void Update() =>
        transform.position += new Vector3(0.01f, 0f, 0.02f) * Time.deltaTime;
}
