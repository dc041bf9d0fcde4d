using System.Numerics;
using Raylib_cs;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// What the missed-shot replay adds to the 3D view: the animal as a pale ghost where it stood at the shot and an amber
/// one moving to where it was when the bullet arrived, the barrel's straight line in dashes, the bullet's path so far
/// beside it (the gap between the two is the drop), the bullet itself, and a ring where it crossed the animal's range
/// or struck short of it. Drawn after the see-through scenery, tested against depth but never writing it.
/// </summary>
public sealed class ReplayMarks
{
    private static readonly Platform.Color AtShot = new(1f, 1f, 1f, 0.35f);
    private static readonly Platform.Color Arriving = new(1f, 0.72f, 0.3f, 0.85f);
    private static readonly RColor Path = new(255, 214, 120, 235);
    private static readonly RColor PathTail = new(255, 214, 120, 60);
    private static readonly RColor Aim = new(235, 240, 255, 130);
    private static readonly RColor Pass = new(255, 90, 70, 255);
    private static readonly RColor Outline = new(255, 255, 255, 150);
    private const float Dash = 0.8f;

    /// <summary>Draws the film's marks; <paramref name="ghost"/> draws an animal's look at a pose in a tint.</summary>
    public void Draw(MissReplay replay, in ViewCamera view, Action<RiggedRenderer, Matrix4x4, Platform.Color> ghost)
    {
        if (replay.film is not { } film) return;
        var t = replay.elapsed;
        var miss = film.miss;
        if (miss.body.GetComponent<RiggedRenderer>() is { enabled: true } look)
        {
            var scale = miss.body.transform.localScale;
            ghost(look, Pose(scale, miss.turnAtShot, miss.bodyAtShot), AtShot);
            ghost(look, Pose(scale, film.AnimalTurn(t), film.AnimalPosition(t)), Arriving);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        var eye = view.eye;
        var radius = MathF.Max(miss.size.halfWidth, miss.size.halfHeight);
        Ring(miss.atShot, radius, 0.035f, eye, Outline);

        var shot = miss.shot;
        var frame = ShotFrame.Of(shot);
        var along = film.BulletAlong(t);
        var from = MathF.Max(0f, frame.Along(miss.atArrival) - 80f);
        for (var d = from; d < along; d += 2f * Dash)
            BulletTracers.Ribbon(Straight(frame, d), Straight(frame, MathF.Min(d + Dash, along)), Width(Straight(frame, d), eye, 0.5f), eye, Aim, Aim);

        var bullet = film.BulletPosition(t);
        var previous = shot.path.Count > 0 ? shot.path[0] : shot.start;
        foreach (var p in shot.path)
        {
            if (frame.Along(p) > along) break;
            Segment(previous, p, eye);
            previous = p;
        }
        Segment(previous, bullet, eye);
        if (film.FlightShare(t) < 1f) BulletTracers.Ribbon(bullet - frame.forward * 1.2f, bullet, Width(bullet, eye, 2.2f), eye, PathTail, RColor.White);
        if (film.Arrived(t)) Ring(film.markPoint, MathF.Max(0.15f, radius * 0.2f), 0.05f, eye, Pass);

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    private static Matrix4x4 Pose(Vector3 scale, Quaternion turn, Vector3 at) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);

    private static Vector3 Straight(in ShotFrame frame, float along) => frame.start + frame.forward * along;

    // Lines keep a readable width however far they are from the eye.
    private static float Width(Vector3 at, Vector3 eye, float share) => MathF.Max(0.012f, Vector3.Distance(at, eye) * 0.0035f * share);

    private static void Segment(Vector3 a, Vector3 b, Vector3 eye)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-8f) return;
        BulletTracers.Ribbon(a, b, Width(b, eye, 1.6f), eye, Path, Path);
    }

    /// <summary>A ring facing the eye, of strokes as wide as given.</summary>
    private static void Ring(Vector3 centre, float radius, float width, Vector3 eye, RColor color)
    {
        var toEye = Vector3.Normalize(eye - centre);
        var a = Vector3.Cross(toEye, Vector3.UnitY);
        a = a.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(a);
        var b = Vector3.Cross(a, toEye);
        const int segments = 32;
        for (var i = 0; i < segments; i++)
        {
            float u0 = MathF.Tau * i / segments, u1 = MathF.Tau * (i + 1) / segments;
            var p0 = centre + radius * (a * MathF.Cos(u0) + b * MathF.Sin(u0));
            var p1 = centre + radius * (a * MathF.Cos(u1) + b * MathF.Sin(u1));
            BulletTracers.Ribbon(p0, p1, width, eye, color, color);
        }
    }
}
