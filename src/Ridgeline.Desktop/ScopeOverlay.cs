using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// What the rifle rig lays over the 3D view. Scoped: the black of the scope tube around a round lens that darkens at
/// its rim, a fine reticle with mil dots and an amber centre (lit a soft red at night through the bare lens, its posts
/// edged with a faint light, so it never sinks into the dark), the magnification and the breath left for holding steady
/// beside the lens. Unscoped: a small aiming cross and the warm light of a muzzle flash. During the bullet replay: film
/// bars and how to skip it. The sway is in the aim already, so the reticle stays centred.
/// </summary>
public sealed class ScopeOverlay(TextPainter text)
{
    public static readonly RColor Ink = new(8, 8, 8, 255);
    private static readonly RColor Reticle = new(10, 10, 10, 235);
    private static readonly RColor AmberDot = new(255, 176, 50, 255);
    private static readonly RColor Readout = new(226, 222, 210, 235);
    private static readonly RColor Dim = new(150, 146, 136, 200);
    private static readonly RColor LitReticle = new(232, 74, 52, 235);
    private static readonly RColor LitGlow = new(232, 74, 52, 55);
    private static readonly RColor PostEdge = new(200, 196, 184, 70);

    /// <summary>The lens's radius in pixels on a screen of this size.</summary>
    public static float LensRadius(int width, int height) => ScopeLayout.LensRadius(width, height);

    /// <summary>Whether the scope covers the view this frame, so only its lens needs the 3D view.</summary>
    public static bool Scoped(RigFinder rig) =>
        rig.handler is { scope.active: true } && rig.follow is not { active: true } && rig.replay is not { playing: true };

    public void Draw(RigFinder rig, int width, int height, float now, RenderSettings render, bool blackAround)
    {
        // The missed-shot replay draws its own frame through the GUI.
        if (rig.handler is not { } handler || rig.replay is { playing: true }) return;
        if (rig.follow is { active: true })
        {
            Replay(handler.gameObject.world, width, height);
            return;
        }
        var goggles = NightVisionPass.LiveMaterial(render) != null || render.effects.Contains("night vision");
        if (Scoped(rig)) Scope(handler, width, height, ScopeLayout.ReticleLit(render, goggles), blackAround);
        else
        {
            if (handler.current is { } rifle && FirstPersonRifle.FlashStrength(rifle, now) is var flash and > 0f)
                Raylib.DrawRectangle(0, 0, width, height, new RColor(255, 200, 120, (int)(34 * flash)));
            Cross(width, height);
        }
    }

    private void Scope(Platform.RifleKit.RifleHandler handler, int width, int height, bool lit, bool blackAround)
    {
        var c = new Vector2(width / 2f, height / 2f);
        var r = LensRadius(width, height);
        const int segments = 120;
        // Vignette: the lens darkens smoothly over its outer fifth.
        GradientRing(c, r * 0.78f, r * 0.93f, 0, 70, segments);
        GradientRing(c, r * 0.93f, r + 1f, 70, 230, segments);
        Mask(c, r, width, height, segments, blackAround);
        Raylib.DrawRing(c, r - 2f, r + 1.5f, 0f, 360f, segments, new RColor(40, 38, 34, 255));

        // Fine crosshair across the lens, heavy posts toward the rim on three sides.
        var fine = MathF.Max(1f, r / 300f);
        var post = fine * 4f;
        var from = r * 0.55f;
        (Vector2 a, Vector2 b)[] posts =
        [
            (c with { X = c.X - r }, c with { X = c.X - from }),
            (c with { X = c.X + from }, c with { X = c.X + r }),
            (c with { Y = c.Y + from }, c with { Y = c.Y + r }),
        ];
        if (lit)
        {
            foreach (var (a, b) in posts) Raylib.DrawLineEx(a, b, post + 3f, PostEdge);
            Raylib.DrawLineEx(c with { X = c.X - from }, c with { X = c.X + from }, fine * 4f, LitGlow);
            Raylib.DrawLineEx(c with { Y = c.Y - from }, c with { Y = c.Y + from }, fine * 4f, LitGlow);
        }
        var line = lit ? LitReticle : Reticle;
        Raylib.DrawLineEx(c with { X = c.X - r }, c with { X = c.X + r }, fine, line);
        Raylib.DrawLineEx(c with { Y = c.Y - r }, c with { Y = c.Y + r }, fine, line);
        foreach (var (a, b) in posts) Raylib.DrawLineEx(a, b, post, Reticle);
        var step = r * 0.09f;
        for (var i = 1; i <= 5; i++)
        {
            var d = step * i;
            var dot = fine * (i == 5 ? 2.2f : 1.7f);
            foreach (var p in new[] { new Vector2(c.X - d, c.Y), new Vector2(c.X + d, c.Y), new Vector2(c.X, c.Y - d), new Vector2(c.X, c.Y + d) })
                Raylib.DrawCircleV(p, dot, line);
        }
        Raylib.DrawCircleV(c, fine * 2.4f, AmberDot);

        // Readout beside the lens, in the black.
        var scope = handler.scope;
        var (left, top, _, _) = ScopeLayout.ReadoutArea(width, height);
        var size = ScopeLayout.ReadoutTextSize(height);
        var magnification = scope.magnification.ToString("0.#", CultureInfo.InvariantCulture) + " x";
        text.Draw(magnification, new Rectangle(left, top, size * 5f, size * 1.4f), size * 1.3f, true, TextAlign.MiddleLeft, Readout);
        var bar = new Rectangle(left, top + size * 1.7f, size * 4.2f, MathF.Max(4f, size * 0.3f));
        Raylib.DrawRectangleRec(bar, new RColor(60, 58, 52, 255));
        var fill = scope.holding ? AmberDot : new RColor(140, 168, 120, 255);
        Raylib.DrawRectangleRec(bar with { Width = bar.Width * Math.Clamp(scope.steadiness, 0f, 1f) }, fill);
        var world = handler.gameObject.world;
        var steady = scope.holding ? "HOLDING" : Prompts.Glyph(world.Input, world.Bindings, GameAction.Steady).ToUpperInvariant() + " steady";
        text.Draw(steady, new Rectangle(left, bar.Y + bar.Height + 2f, size * 6f, size), size * 0.7f, false, TextAlign.MiddleLeft, Dim);
        if (handler.current is { } rifle)
        {
            var rounds = rifle.reloading ? "RELOADING" : $"{rifle.roundsLoaded} rnd   {rifle.spareMagazines} mag";
            text.Draw(rounds, new Rectangle(left, bar.Y + bar.Height + size * 1.2f, size * 6f, size), size * 0.7f, rifle.outOfRounds, TextAlign.MiddleLeft,
                rifle.outOfRounds ? AmberDot : Dim);
        }
    }

    /// <summary>A black ring whose opacity runs from <paramref name="innerAlpha"/> at its inside to <paramref name="outerAlpha"/> at its outside.</summary>
    /// <summary>
    /// The opaque black round the lens. A ring out to the screen's corners is long thin triangles, each touching a
    /// strip of tiles across the screen, blended for nothing: at 4K that cost as much as the lens itself. So the ring
    /// reaches only the corners of the lens's square, drawn without blending (it is opaque: the same picture), and
    /// the rest is four rectangles, unless the renderer left the window <paramref name="blackAround"/> already.
    /// </summary>
    private static void Mask(Vector2 c, float r, int width, int height, int segments, bool blackAround)
    {
        var half = MathF.Ceiling(r) + 2f;
        // The ring's polygon must still cover the square's corners between its vertices.
        var outer = half * MathF.Sqrt(2f) / MathF.Cos(MathF.PI / segments) + 2f;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawRing(c, r, outer, 0f, 360f, segments, Ink);
        if (!blackAround)
        {
            int x0 = (int)(c.X - half), x1 = (int)MathF.Ceiling(c.X + half), y0 = (int)(c.Y - half), y1 = (int)MathF.Ceiling(c.Y + half);
            Raylib.DrawRectangle(0, 0, width, y0, Ink);
            Raylib.DrawRectangle(0, y1, width, height - y1, Ink);
            Raylib.DrawRectangle(0, y0, x0, y1 - y0, Ink);
            Raylib.DrawRectangle(x1, y0, width - x1, y1 - y0, Ink);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void GradientRing(Vector2 c, float inner, float outer, int innerAlpha, int outerAlpha, int segments)
    {
        Rlgl.Begin(DrawMode.Triangles);
        for (var i = 0; i < segments; i++)
        {
            var a0 = MathF.Tau * i / segments;
            var a1 = MathF.Tau * (i + 1) / segments;
            Vector2 d0 = new(MathF.Cos(a0), MathF.Sin(a0)), d1 = new(MathF.Cos(a1), MathF.Sin(a1));
            Vector2 i0 = c + d0 * inner, i1 = c + d1 * inner, o0 = c + d0 * outer, o1 = c + d1 * outer;
            Vertex(i0, innerAlpha); Vertex(o1, outerAlpha); Vertex(o0, outerAlpha);
            Vertex(i0, innerAlpha); Vertex(i1, innerAlpha); Vertex(o1, outerAlpha);
        }
        Rlgl.End();

        static void Vertex(Vector2 p, int alpha)
        {
            Rlgl.Color4ub(0, 0, 0, (byte)alpha);
            Rlgl.Vertex2f(p.X, p.Y);
        }
    }

    private static void Cross(int width, int height)
    {
        var c = new Vector2(width / 2f, height / 2f);
        var gap = MathF.Max(4f, height * 0.008f);
        var arm = gap * 2.2f;
        var shade = new RColor(0, 0, 0, 110);
        var light = new RColor(245, 240, 228, 200);
        foreach (var (dx, dy) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f) })
        {
            var a = new Vector2(c.X + dx * gap, c.Y + dy * gap);
            var b = new Vector2(c.X + dx * (gap + arm), c.Y + dy * (gap + arm));
            Raylib.DrawLineEx(a + Vector2.One, b + Vector2.One, 2.5f, shade);
            Raylib.DrawLineEx(a, b, 1.5f, light);
        }
        Raylib.DrawCircleV(c, 1.5f, light);
    }

    private void Replay(World world, int width, int height)
    {
        var bar = (int)(height * 0.09f);
        Raylib.DrawRectangle(0, 0, width, bar, Ink);
        Raylib.DrawRectangle(0, height - bar, width, bar, Ink);
        var size = MathF.Max(12f, height * 0.022f);
        text.Draw(Prompts.SkipNote(world.Input, world.Bindings), new Rectangle(0, height - bar, width - size, bar), size, false, TextAlign.MiddleRight, Dim);
    }
}
