using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns its object about its own vertical axis while an arrow key is held: left one way, right the other, 100
/// degrees a second. The night hollow's lantern hangs on one, so the hunter can swing its light; the rifle leaves
/// the arrow keys free.
/// </summary>
public sealed class PointLight : Component
{
    protected internal override void Update()
    {
        var turn = 0f;
        if (Input.GetKey(Key.Left)) turn += 100f;
        if (Input.GetKey(Key.Right)) turn -= 100f;
        if (turn != 0f) transform.rotation = Quaternion.Normalize(transform.rotation * MathX.FromEuler(new Vector3(0f, turn * Time.deltaTime, 0f)));
    }
}
