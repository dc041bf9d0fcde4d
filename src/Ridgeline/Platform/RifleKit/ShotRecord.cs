using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// One shot as it flew, for whatever looks back at it: the rifle, where the trigger was pulled, the sway that was
/// in the aim at that moment, every point of the flight, and how it ended.
/// </summary>
public sealed class ShotRecord
{
    public RifleStats? rifle;
    /// <summary>The rig's rifle slot, 1-based as the store names rifles; 0 when unknown.</summary>
    public int rifleNumber;
    public Vector3 start;
    /// <summary>The line of the barrel at the trigger (sway included).</summary>
    public Vector3 direction;
    /// <summary>Game time of the trigger pull.</summary>
    public float time;
    /// <summary>Where the sway had pushed the aim at the trigger, in degrees (x right, y up).</summary>
    public Vector2 sway;
    public float magnification = 1f;
    /// <summary>What lay on the straight line of the barrel at launch; null when nothing.</summary>
    public GameObject? aimedAt;
    /// <summary>The bullet's positions, one per flight step, from the muzzle on.</summary>
    public List<Vector3> path { get; } = new();
    public ShotEnd end;
    /// <summary>What the bullet struck, and where; unset while flying or when it expired.</summary>
    public GameObject? struck;
    public Vector3 strikePoint;
    public Vector3 strikeNormal;
    /// <summary>Game time at which the flight ended.</summary>
    public float endTime;

    public float Range => end == ShotEnd.InFlight ? 0f : Vector3.Distance(start, strikeOrLast);

    private Vector3 strikeOrLast => end is ShotEnd.Hit or ShotEnd.Missed ? strikePoint : path.Count > 0 ? path[^1] : start;
}
