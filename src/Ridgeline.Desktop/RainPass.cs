using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using Ridgeline.Platform.RainDrops;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Desktop;

/// <summary>
/// Draws the rain on the lens over the 3D view and under the GUI: each drop a clear bead with a dark lower edge, a
/// bright crescent where light comes through and a small highlight, each running drop a thin wet trail. With the
/// scope up the drops are on its lens: only those wholly inside it are drawn, none over the black mask round it.
/// </summary>
public sealed class RainPass
{
    public void Draw(World world, RigFinder rig, int width, int height)
    {
        if (world.FindObjectOfType<RainDropEffect>() is not { drops.Count: > 0 } rain) return;
        var scoped = ScopeOverlay.Scoped(rig);
        foreach (var d in rain.drops)
        {
            var a = d.alpha;
            if (a <= 0.01f) continue;
            var r = d.radius * height;
            var c = new Vector2(d.x * width, d.y * height);
            // The bead and its shadow reach 1.3 radii from the centre; a trail starts higher up.
            if (scoped && !(ScopeLayout.WithinLens(width, height, c.X, c.Y, r * 1.3f)
                    && ScopeLayout.WithinLens(width, height, d.trailX * width, MathF.Min(d.trailTop, d.y) * height, r)))
                continue;
            // Small drops need few segments to look round; it keeps a heavy shower cheap.
            var segments = Math.Clamp((int)(r * 0.8f), 8, 24);
            if (d.running && d.y - d.trailTop > d.radius)
                Raylib.DrawLineEx(new Vector2(d.trailX * width, d.trailTop * height), c - new Vector2(0, r * 0.6f), r * 0.7f, Tint(225, 232, 240, 0.2f * a));
            Disc(c + new Vector2(r * 0.12f, r * 0.22f), r * 1.02f, segments, Tint(12, 16, 22, 0.28f * a));
            Disc(c, r, segments, Tint(190, 205, 220, 0.3f * a));
            Disc(c + new Vector2(0, r * 0.18f), r * 0.7f, segments, Tint(255, 255, 255, 0.10f * a));
            Raylib.DrawRing(c, r * 0.68f, r * 0.95f, 25f, 155f, Math.Max(4, segments / 3), Tint(255, 255, 255, 0.42f * a));
            Disc(c - new Vector2(r * 0.36f, r * 0.38f), MathF.Max(0.8f, r * 0.2f), 6, Tint(255, 255, 255, 0.8f * a));
        }
    }

    private static void Disc(Vector2 center, float radius, int segments, Raylib_cs.Color color) =>
        Raylib.DrawCircleSector(center, radius, 0f, 360f, segments, color);

    private static Raylib_cs.Color Tint(byte r, byte g, byte b, float alpha) => new(r, g, b, (byte)Math.Clamp(alpha * 255f, 0f, 255f));
}
