using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// Watches the animal one shot was meant for while its bullet flies: the living animal nearest the line of fire (by
/// angle, as the scope shows them) at the trigger, within <see cref="MaxAimDegrees"/>. It keeps the body's pose at the
/// trigger and follows it until the bullet reaches its range, one look a frame, so only a shot in flight costs anything.
/// </summary>
internal sealed class MissWitness
{
    /// <summary>An animal further off the line than this was not what the shot was meant for.</summary>
    public const float MaxAimDegrees = 20f;

    private readonly ShotFrame _frame;
    private readonly AnimalBehaviour _animal;
    private readonly Transform _body;
    /// <summary>The hit shape's centre in the body's own space.</summary>
    private readonly Vector3 _centre;
    private readonly AnimalSize _size;
    private readonly Vector3 _bodyAtShot;
    private readonly Quaternion _turnAtShot;
    private Vector3 _bodyAtArrival;
    private Quaternion _turnAtArrival;
    private bool _arrived;

    public ShotRecord shot { get; }

    private MissWitness(ShotRecord shot, AnimalBehaviour animal, Transform body, Vector3 centre, AnimalSize size)
    {
        this.shot = shot;
        _frame = ShotFrame.Of(shot);
        _animal = animal;
        _body = body;
        _centre = centre;
        _size = size;
        _bodyAtShot = _bodyAtArrival = body.position;
        _turnAtShot = _turnAtArrival = body.rotation;
    }

    /// <summary>Starts watching the animal the shot was meant for; null when no living animal was near its line.</summary>
    public static MissWitness? At(ShotRecord shot, IEnumerable<AnimalBehaviour> animals)
    {
        var frame = ShotFrame.Of(shot);
        MissWitness? best = null;
        var bestAngle = MaxAimDegrees;
        foreach (var animal in animals)
        {
            if (!animal.animstate || animal.death || animal.tag == AnimalBehaviour.DeadTag) continue;
            var body = animal.myTransform ?? animal.transform;
            var (centre, size) = Measure(body, frame);
            if (frame.Along(centre) <= 0f) continue;
            var angle = frame.AngleTo(centre);
            if (angle > bestAngle) continue;
            bestAngle = angle;
            var local = Vector3.Transform(centre - body.position, Quaternion.Conjugate(body.rotation));
            best = new MissWitness(shot, animal, body, local, size);
        }
        return best;
    }

    /// <summary>Follows the body until the bullet has reached its range; called once a frame while the shot flies.</summary>
    public void Look()
    {
        if (_arrived || _body.gameObject.destroyed) return;
        _bodyAtArrival = _body.position;
        _turnAtArrival = _body.rotation;
        _arrived = _frame.Along(MissClassifier.End(shot)) >= _frame.Along(Centre(_bodyAtArrival, _turnAtArrival));
    }

    /// <summary>The finished miss: the last look is taken as the flight ends, if the bullet had not reached the range yet.</summary>
    public MissReport Report()
    {
        Look();
        var atShot = Centre(_bodyAtShot, _turnAtShot);
        var atArrival = Centre(_bodyAtArrival, _turnAtArrival);
        return new MissReport
        {
            shot = shot,
            body = _body.gameObject,
            animal = MissLines.AnimalWord(_animal.GetType()),
            size = _size,
            bodyAtShot = _bodyAtShot,
            turnAtShot = _turnAtShot,
            bodyAtArrival = _bodyAtArrival,
            turnAtArrival = _turnAtArrival,
            atShot = atShot,
            atArrival = atArrival,
            cause = MissClassifier.Classify(shot, atShot, atArrival, _size),
        };
    }

    private Vector3 Centre(Vector3 position, Quaternion turn) => position + Vector3.Transform(_centre, turn);

    /// <summary>The centre and reach across the line of fire of every collider on the body and below it.</summary>
    private static (Vector3 centre, AnimalSize size) Measure(Transform body, in ShotFrame frame)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        float nearest = float.MaxValue, farthest = float.MinValue;
        foreach (var c in body.gameObject.GetComponentsInChildren<Collider>())
        {
            if (!c.enabled) continue;
            c.Core(out var a, out var b, out var r);
            foreach (var p in (ReadOnlySpan<Vector3>)[a, b])
            {
                var across = frame.Across(p);
                min = Vector2.Min(min, across - new Vector2(r));
                max = Vector2.Max(max, across + new Vector2(r));
                nearest = MathF.Min(nearest, frame.Along(p));
                farthest = MathF.Max(farthest, frame.Along(p));
            }
        }
        // A body without colliders is taken as a half-metre ball over its feet.
        if (nearest > farthest) return (body.position + Vector3.UnitY * 0.5f, new AnimalSize(0.5f, 0.5f));
        var mid = (min + max) / 2f;
        var centre = frame.start + frame.forward * ((nearest + farthest) / 2f) + frame.right * mid.X + frame.up * mid.Y;
        return (centre, new AnimalSize((max.X - min.X) / 2f, (max.Y - min.Y) / 2f));
    }
}
