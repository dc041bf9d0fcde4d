using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// Names what mostly made a shot miss, from the flight as recorded and where the animal's centre was at the trigger
/// and when the bullet reached its range. Everything is measured across the line of fire at the animal's range. A
/// flight that ended short of the animal never reached it when it ran out in the air, or when the barrel was on the
/// animal and the drop brought the bullet down; a short flight aimed off the animal is carried on along its last
/// heading and judged like the rest. Then, in order: the bullet passed through where the animal stood at the trigger
/// (it moved); taking the sway out of the aim puts the bullet on the animal (sway); else the side it passed on,
/// measured against the animal's size.
/// </summary>
public static class MissClassifier
{
    public static MissCause Classify(ShotRecord shot, Vector3 atShot, Vector3 atArrival, AnimalSize size)
    {
        var frame = ShotFrame.Of(shot);
        var range = frame.Along(atArrival);
        if (frame.Along(End(shot)) < range)
        {
            if (shot.end != ShotEnd.Missed) return MissCause.OutOfReach;
            if (size.Contains(-frame.Across(atArrival)) || size.Contains(-frame.Across(atShot))) return MissCause.OutOfReach;
        }
        var passed = frame.Across(BulletAt(shot, frame, range)) - frame.Across(atArrival);
        if (!size.Contains(passed))
        {
            var passedShot = frame.Across(BulletAt(shot, frame, frame.Along(atShot))) - frame.Across(atShot);
            if (size.Contains(passedShot)) return MissCause.Moved;
            if (size.Contains(passed - SwayAt(shot.sway, range))) return MissCause.Sway;
        }
        return Side(passed, size);
    }

    /// <summary>Where the bullet was (or, past the end of its flight, would have been) this far along the line of fire.</summary>
    public static Vector3 BulletAt(ShotRecord shot, in ShotFrame frame, float along, bool beyondEnd = true)
    {
        var path = shot.path;
        if (path.Count == 0) return frame.start + frame.forward * along;
        if (along <= frame.Along(path[0])) return path[0];
        for (var i = 1; i < path.Count; i++)
        {
            var (a, b) = (frame.Along(path[i - 1]), frame.Along(path[i]));
            if (b < along) continue;
            return b - a < 1e-6f ? path[i] : Vector3.Lerp(path[i - 1], path[i], (along - a) / (b - a));
        }
        var last = path[^1];
        if (!beyondEnd) return last;
        var heading = last - (path.Count > 1 ? path[^2] : shot.start);
        var headingAlong = Vector3.Dot(heading, frame.forward);
        if (headingAlong < 1e-6f) (heading, headingAlong) = (frame.forward, 1f);
        return last + heading * ((along - frame.Along(last)) / headingAlong);
    }

    /// <summary>Where the flight ended: its last point.</summary>
    public static Vector3 End(ShotRecord shot) => shot.path.Count > 0 ? shot.path[^1] : shot.start;

    /// <summary>How far the sway moved the aim at a range, across the line (x right, y up).</summary>
    public static Vector2 SwayAt(Vector2 swayDegrees, float range) =>
        range * new Vector2(MathF.Tan(MathX.Rad(swayDegrees.X)), MathF.Tan(MathX.Rad(swayDegrees.Y)));

    // The side it passed on is the one it missed by most, for the animal's size.
    private static MissCause Side(Vector2 passed, AnimalSize size)
    {
        var x = passed.X / MathF.Max(size.halfWidth, 1e-3f);
        var y = passed.Y / MathF.Max(size.halfHeight, 1e-3f);
        if (MathF.Abs(y) >= MathF.Abs(x)) return y < 0f ? MissCause.AimedLow : MissCause.AimedHigh;
        return x < 0f ? MissCause.AimedLeft : MissCause.AimedRight;
    }
}
