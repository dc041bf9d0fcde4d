using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform.RifleKit;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// Bright streaks behind the bullets in flight, facing the eye and fading toward the tail, and the bullet the
/// follow camera rides beside. Drawn in the 3D pass over the solid scene, adding light, never writing depth.
/// </summary>
public sealed class BulletTracers
{
    /// <summary>Seconds of flight a streak trails behind its bullet.</summary>
    private const float TrailSeconds = 0.018f;
    private const float MaxTrail = 8f;
    private static readonly RColor Head = new(255, 246, 200, 255);
    private static readonly RColor Tail = new(255, 170, 70, 0);
    private Vector3 _lastReplay;
    private Vector3 _replayDirection = Vector3.UnitZ;

    public void Draw(RigFinder rig, in ViewCamera view)
    {
        var handler = rig.handler;
        if (handler == null) return;
        var any = false;
        foreach (var bullet in handler.bullets)
        {
            if (bullet.gameObject.destroyed || bullet.finished) continue;
            var head = bullet.transform.position;
            var speed = bullet.velocity.Length();
            if (speed < 1e-3f) continue;
            var dir = bullet.velocity / speed;
            var trail = MathF.Min(MathF.Min(MaxTrail, speed * TrailSeconds), Vector3.Distance(head, bullet.startPoint));
            // Right by the eye a streak would fill the screen: it shows from a few metres out.
            if (Vector3.Distance(head, view.eye) < 3f || trail < 0.05f) continue;
            if (!any) Begin();
            any = true;
            var width = MathF.Max(0.03f, Vector3.Distance(head, view.eye) * 0.003f);
            Streak(head - dir * trail, head, width, view.eye);
        }
        if (rig.follow is { active: true } follow)
        {
            var at = follow.bulletPosition;
            var moved = at - _lastReplay;
            if (moved.LengthSquared() > 1e-8f) _replayDirection = Vector3.Normalize(moved);
            _lastReplay = at;
            if (!any) Begin();
            any = true;
            Streak(at - _replayDirection * 0.9f, at, 0.018f, view.eye);
            Streak(at - _replayDirection * 0.05f, at + _replayDirection * 0.01f, 0.012f, view.eye);
        }
        if (!any) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    private static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Additive);
    }

    private static void Streak(Vector3 tail, Vector3 head, float width, Vector3 eye) => Ribbon(tail, head, width, eye, Tail, Head);

    /// <summary>A flat ribbon from tail to head, turned to face the eye, its colour running from one end to the other.</summary>
    public static void Ribbon(Vector3 tail, Vector3 head, float width, Vector3 eye, RColor tailColor, RColor headColor) =>
        Ribbon(tail, head, width, width, eye, tailColor, headColor);

    /// <summary>A ribbon that narrows or widens along its length: one seen end-on from near its tail keeps a fine tail.</summary>
    public static void Ribbon(Vector3 tail, Vector3 head, float tailWidth, float headWidth, Vector3 eye, RColor tailColor, RColor headColor)
    {
        var along = head - tail;
        var side = Vector3.Cross(along, eye - head);
        if (side.LengthSquared() < 1e-10f) side = Vector3.Cross(along, Vector3.UnitY);
        if (side.LengthSquared() < 1e-10f) return;
        side = Vector3.Normalize(side);
        var t = side * (tailWidth * 0.5f);
        var h = side * (headWidth * 0.5f);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tailColor.R, tailColor.G, tailColor.B, tailColor.A); Rlgl.Vertex3f(tail.X - t.X, tail.Y - t.Y, tail.Z - t.Z);
        Rlgl.Color4ub(headColor.R, headColor.G, headColor.B, headColor.A); Rlgl.Vertex3f(head.X - h.X, head.Y - h.Y, head.Z - h.Z);
        Rlgl.Color4ub(headColor.R, headColor.G, headColor.B, headColor.A); Rlgl.Vertex3f(head.X + h.X, head.Y + h.Y, head.Z + h.Z);
        Rlgl.Color4ub(tailColor.R, tailColor.G, tailColor.B, tailColor.A); Rlgl.Vertex3f(tail.X + t.X, tail.Y + t.Y, tail.Z + t.Z);
        Rlgl.End();
    }
}
