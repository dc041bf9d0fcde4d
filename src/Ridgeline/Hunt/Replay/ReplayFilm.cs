using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// The replay of one miss, worked out once: a camera of its own beside the line of fire over the spot where the miss
/// happened, the last stretch of the flight played slowly, and the animal carried from where it stood at the shot to
/// where it was when the bullet reached its range, in step with the bullet. A miss up or down, or an animal that moved
/// along the line of fire, is filmed side on, where the drop and the gap show; one to the side, or an animal that moved
/// across the line, from behind and above. Times are
/// the replay's own seconds from its start.
/// </summary>
public sealed class ReplayFilm
{
    public const float Seconds = 5f;
    /// <summary>The film holds still this long before the bullet comes in.</summary>
    public const float LeadIn = 0.6f;
    /// <summary>The shown stretch of the flight takes this long; the rest of the film holds on the outcome.</summary>
    public const float FlightSeconds = 2.4f;
    public const float FieldOfView = 50f;
    /// <summary>The camera stays at least this high over the ground under it.</summary>
    private const float AboveGround = 1.2f;

    private readonly ShotFrame _frame;
    private readonly Vector3 _offset, _focus;
    private readonly float _fromAlong, _toAlong, _range, _lookBack;
    private readonly Func<float, float, float>? _ground;

    public MissReport miss { get; }
    /// <summary>Where the bullet crossed the animal's range, or where it struck short of it.</summary>
    public Vector3 markPoint { get; }
    /// <summary>The bullet's flight reached the animal's range.</summary>
    public bool reached { get; }

    /// <param name="ground">The ground's height at a horizontal position, to keep the camera above it; none for open air.</param>
    /// <param name="inSight">Whether nothing stands between two points, to keep trees and rocks out of the picture; none when nothing can.</param>
    public ReplayFilm(MissReport miss, Func<float, float, float>? ground = null, Func<Vector3, Vector3, bool>? inSight = null)
    {
        this.miss = miss;
        _ground = ground;
        _frame = ShotFrame.Of(miss.shot);
        _range = _frame.Along(miss.atArrival);
        var end = MissClassifier.End(miss.shot);
        reached = _frame.Along(end) >= _range;
        markPoint = reached ? miss.passPoint : end;

        _focus = (miss.atShot + miss.atArrival + markPoint) / 3f;
        var spread = MathF.Max(miss.size.halfWidth, miss.size.halfHeight);
        foreach (var p in (ReadOnlySpan<Vector3>)[miss.atShot, miss.atArrival, markPoint])
            spread = MathF.Max(spread, Vector3.Distance(p, _focus));
        var distance = Math.Clamp(3.2f * spread + 4f, 6f, 30f);

        // The camera goes on the side the bullet passed, so the path runs between it and the animal; when something
        // stands in the way there, on the other side, then higher up, then closer in.
        var side = _frame.Across(markPoint).X >= _frame.Across(miss.atArrival).X ? _frame.right : -_frame.right;
        var moved = miss.atArrival - miss.atShot;
        var upDown = miss.cause is MissCause.AimedLow or MissCause.AimedHigh or MissCause.OutOfReach
                     || (miss.cause == MissCause.Moved && MathF.Abs(Vector3.Dot(moved, _frame.forward)) > MathF.Abs(Vector3.Dot(moved, _frame.right)));
        _lookBack = upDown ? 0.12f : 0f;
        _offset = Offset(side, upDown, 0f) * distance;
        foreach (var (sign, lift, near) in Tries)
        {
            var offset = Offset(side * sign, upDown, lift) * (distance * near);
            if (inSight != null && !inSight(_focus, Above(_focus + offset))) continue;
            _offset = offset;
            break;
        }

        var start = _frame.Along(miss.shot.start);
        _fromAlong = MathF.Max(start, _range - MathF.Max(20f, 3f * distance));
        _toAlong = MathF.Min(_frame.Along(end), _range + MathF.Max(8f, distance));
        if (_toAlong < _fromAlong) _toAlong = _fromAlong;
    }

    private static readonly (float side, float lift, float near)[] Tries =
        [(1f, 0f, 1f), (-1f, 0f, 1f), (1f, 0.6f, 1f), (-1f, 0.6f, 1f), (1f, 0.3f, 0.5f), (-1f, 0.3f, 0.5f)];

    /// <summary>The way from the focus to the camera: side on for a miss up or down, from behind and above for one to the side.</summary>
    private Vector3 Offset(Vector3 side, bool upDown, float lift) => Vector3.Normalize(upDown
        ? side * 0.9f - _frame.forward * 0.35f + Vector3.UnitY * (0.18f + lift)
        : side * 0.35f - _frame.forward * 0.85f + Vector3.UnitY * (0.3f + lift));

    private Vector3 Above(Vector3 p) => _ground == null ? p : p with { Y = MathF.Max(p.Y, _ground(p.X, p.Z) + AboveGround) };

    /// <summary>How far through the shown stretch of flight the bullet is: 0 before it comes in, 1 at its end.</summary>
    public float FlightShare(float t) => Math.Clamp((t - LeadIn) / FlightSeconds, 0f, 1f);

    public float BulletAlong(float t) => MathX.Lerp(_fromAlong, _toAlong, FlightShare(t));

    public Vector3 BulletPosition(float t) => MissClassifier.BulletAt(miss.shot, _frame, BulletAlong(t), beyondEnd: false);

    /// <summary>The bullet has reached the animal's range (or the end of its flight, if that came first).</summary>
    public bool Arrived(float t) => BulletAlong(t) >= MathF.Min(_range, _toAlong) - 1e-3f;

    /// <summary>How far the animal has come from its pose at the shot toward its pose when the bullet arrived.</summary>
    public float AnimalShare(float t)
    {
        var target = MathF.Min(_range, _toAlong);
        return target - _fromAlong < 1e-3f ? FlightShare(t) : Math.Clamp((BulletAlong(t) - _fromAlong) / (target - _fromAlong), 0f, 1f);
    }

    public Vector3 AnimalPosition(float t) => Vector3.Lerp(miss.bodyAtShot, miss.bodyAtArrival, AnimalShare(t));

    public Quaternion AnimalTurn(float t) => Quaternion.Slerp(miss.turnAtShot, miss.turnAtArrival, AnimalShare(t));

    /// <summary>The animal's centre as it moves, for labels and marks.</summary>
    public Vector3 AnimalCentre(float t) => Vector3.Lerp(miss.atShot, miss.atArrival, AnimalShare(t));

    public Vector3 CameraPosition(float t)
    {
        // A slow push in over the whole film.
        var s = Math.Clamp(t / Seconds, 0f, 1f);
        return Above(_focus + _offset * MathX.Lerp(1.08f, 0.92f, s * s * (3f - 2f * s)));
    }

    public Quaternion CameraRotation(float t)
    {
        // Side on, aimed a little back along the line, so the incoming path is in the picture.
        var look = _focus - _frame.forward * (_offset.Length() * _lookBack) - CameraPosition(t);
        return look.LengthSquared() < 1e-8f ? Quaternion.Identity : MathX.LookRotation(look, Vector3.UnitY);
    }
}
