using System.Globalization;
using System.Numerics;
using Ridgeline.Art.RifleRange;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.RifleRange;

/// <summary>
/// Something to shoot at on the range: a board's face, scored by ring, or a plate of the running stag, named by its
/// part. A hit leaves a spotter disc where it went through (the last few stay up); the range's controller, which hears
/// of the shot from the world's shot feed, asks the target what it scored. No kill or hunt hit is recorded.
/// </summary>
public sealed class RangeTarget : BulletHitReceiver
{
    public const int MarksKept = 12;

    /// <summary>What the readout calls the target: "100 m board", "running stag".</summary>
    public string title = "";
    /// <summary>The part struck, for a plate of the stag ("head", "body"); empty for a board.</summary>
    public string part = "";
    /// <summary>A board's face width, which its rings are fractions of; 0 for a target without rings.</summary>
    public float ringWidth;
    public float spotterRadius = 0.05f;

    public int hits { get; private set; }

    private readonly Queue<GameObject> _marks = new();

    public RangeTarget() => soundKey = Keys.FX;

    public override void OnBulletHit(RaycastHit hit, Bullet bullet)
    {
        hits++;
        Mark(Local(hit.point));
        PlayHitSound(hit.point);
        OnHit(hit, bullet);
    }

    /// <summary>What a hit at this point (in the world) scored: its ring, or the part struck.</summary>
    public string DetailAt(Vector3 point)
    {
        var local = Local(point);
        if (ringWidth <= 0f) return part;
        var score = TargetRings.Score(new Vector2(local.X, local.Y).Length(), ringWidth);
        return score > 0 ? RingNames[score] : "board edge";
    }

    private static readonly Dictionary<int, string> RingNames =
        TargetRings.Rings.ToDictionary(r => r.score, r => "ring " + r.score.ToString(CultureInfo.InvariantCulture));

    private Vector3 Local(Vector3 point) =>
        Matrix4x4.Invert(transform.WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    // The disc stands on whichever face was struck: the running stag shows either side as it turns.
    private void Mark(Vector3 local)
    {
        var front = (GetComponent<BoxCollider>()?.size.Z ?? 0f) / 2f;
        var side = local.Z < 0f ? -1f : 1f;
        var mark = world.CreateObject("Spotter", gameObject);
        mark.transform.localPosition = new Vector3(local.X, local.Y, side * front);
        if (side < 0f) mark.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        mark.AddComponent(new MeshRenderer { mesh = RangeBoards.Spotter(spotterRadius) });
        _marks.Enqueue(mark);
        if (_marks.Count > MarksKept) Destroy(_marks.Dequeue());
    }
}
