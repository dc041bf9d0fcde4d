using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// The replay of one miss, worked out once: a camera of its own beside the line of fire over the spot where the miss
/// happened, the last stretch of the flight played slowly, and the animal carried from where it stood at the shot to
/// where it was when the bullet reached its range, in step with the bullet. A miss up or down is filmed side on, where
/// the drop shows; one to the side, or a moving animal, from behind and above, where the sideways gap shows. Times are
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
    private readonly float _fromAlong, _toAlong, _range;
    private readonly Func<float, float, float>? _ground;

    public MissReport miss { get; }
    /// <summary>Where the bullet crossed the animal's range, or where it struck short of it.</summary>
    public Vector3 markPoint { get; }
    /// <summary>The bullet's flight reached the animal's range.</summary>
    public bool reached { get; }

    /// <param name="ground">The ground's height at a horizontal position, to keep the camera above it; none for open air.</param>
    public ReplayFilm(MissReport miss, Func<float, float, float>? ground = null)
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
        var distance = Math.Clamp(2.4f * spread + 3f, 5f, 45f);

        // The camera goes on the side the bullet passed, so the path runs between it and the animal.
        var side = _frame.Across(markPoint).X >= _frame.Across(miss.atArrival).X ? _frame.right : -_frame.right;
        var upDown = miss.cause is MissCause.AimedLow or MissCause.AimedHigh or MissCause.OutOfReach;
        var look = upDown ? side * 0.9f - _frame.forward * 0.35f + Vector3.UnitY * 0.18f
            : side * 0.45f - _frame.forward * 0.75f + Vector3.UnitY * 0.5f;
        _offset = Vector3.Normalize(look) * distance;

        var start = _frame.Along(miss.shot.start);
        _fromAlong = MathF.Max(start, _range - MathF.Max(20f, 3f * distance));
        _toAlong = MathF.Min(_frame.Along(end), _range + MathF.Max(8f, distance));
        if (_toAlong < _fromAlong) _toAlong = _fromAlong;
    }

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
        var p = _focus + _offset * MathX.Lerp(1.08f, 0.92f, s * s * (3f - 2f * s));
        if (_ground != null) p.Y = MathF.Max(p.Y, _ground(p.X, p.Z) + AboveGround);
        return p;
    }

    public Quaternion CameraRotation(float t)
    {
        // Aimed a little back along the line, so the incoming path is in the picture.
        var look = _focus - _frame.forward * (_offset.Length() * 0.15f) - CameraPosition(t);
        return look.LengthSquared() < 1e-8f ? Quaternion.Identity : MathX.LookRotation(look, Vector3.UnitY);
    }
}
