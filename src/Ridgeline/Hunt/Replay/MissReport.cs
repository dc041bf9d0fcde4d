using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// A missed shot and the animal it was meant for, as the replay shows it: the animal's body at the trigger and when
/// the bullet reached its range (its centres for the judging, its poses for drawing), where the bullet passed at that
/// range, and the cause with its line.
/// </summary>
public sealed class MissReport
{
    public required ShotRecord shot { get; init; }
    /// <summary>The animal's body: the object that moves and is drawn.</summary>
    public required GameObject body { get; init; }
    public required string animal { get; init; }
    public required AnimalSize size { get; init; }
    public required Vector3 bodyAtShot { get; init; }
    public required Quaternion turnAtShot { get; init; }
    public required Vector3 bodyAtArrival { get; init; }
    public required Quaternion turnAtArrival { get; init; }
    public required Vector3 atShot { get; init; }
    public required Vector3 atArrival { get; init; }
    public required MissCause cause { get; init; }

    public string line => MissLines.For(cause, animal);

    /// <summary>Where the bullet crossed the animal's range, or would have, carried on, had it not struck short.</summary>
    public Vector3 passPoint
    {
        get
        {
            var frame = ShotFrame.Of(shot);
            return MissClassifier.BulletAt(shot, frame, frame.Along(atArrival));
        }
    }
}
