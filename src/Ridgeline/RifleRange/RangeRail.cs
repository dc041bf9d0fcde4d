using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.RifleRange;

/// <summary>
/// Runs the steel stag along its rail: end to end at a steady walk, a short wait at each end, then back the other
/// way, facing the way it goes. It counts game time, so a paused range holds the stag still.
/// </summary>
public sealed class RangeRail : Component
{
    public float length = 18f;
    public float speed = 2.4f;
    public float pause = 1.2f;
    /// <summary>The carriage the stag stands on, a child of the rail.</summary>
    public Transform? carriage;

    /// <summary>Where the carriage is along the rail, from −length/2 to length/2.</summary>
    public float along { get; private set; }
    /// <summary>+1 running toward +X, −1 back.</summary>
    public int heading { get; private set; } = 1;

    private float _wait;

    protected internal override void Update()
    {
        if (_wait > 0f) _wait -= Time.deltaTime;
        else
        {
            along += heading * speed * Time.deltaTime;
            var end = length / 2f;
            if (MathF.Abs(along) >= end)
            {
                along = Math.Clamp(along, -end, end);
                heading = -heading;
                _wait = pause;
            }
        }
        if (carriage == null) return;
        carriage.localPosition = new Vector3(along, 0f, 0f);
        carriage.localRotation = heading > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
    }
}
