/*
 * Draws a ring with two turning arcs whose position comes only from the time passed in; nothing is
 * kept between calls, so it moves only if redrawn with a later time.
 */
using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>The spinning ring shown while the game is busy: large in the middle, or small in a corner.</summary>
public static class BusyIndicator
{
    public static void Draw(BusyStyle style, float now, int width, int height)
    {
        var large = style == BusyStyle.Large;
        // Scales with window height within limits: 720 pixels gives about 51 large or 18 small.
        var radius = large ? Math.Clamp(height / 14f, 24f, 64f) : Math.Clamp(height / 40f, 10f, 22f);
        var thickness = radius * 0.22f;
        // The small ring's centre sits 2.2 radii in, leaving 1.2 radii clear of the right and
        // bottom edges.
        var center = large
            ? new Vector2(width / 2f, height / 2f)
            : new Vector2(width - radius * 2.2f, height - radius * 2.2f);
        // A full turn takes 1.2 units of now.
        var spin = now * 300f % 360f;
        if (large) Raylib.DrawCircleV(center, radius * 1.55f, GColor.FromHex(0x111813, 0.55f).ToRaylib());
        // Drawn before the arcs so that they show on top of this faint track.
        Raylib.DrawRing(center, radius - thickness, radius, 0f, 360f, 48, GColor.FromHex(0xE8D9A8, 0.22f).ToRaylib());
        Raylib.DrawRing(center, radius - thickness, radius, spin, spin + 100f, 24, GColor.FromHex(0xF4F0E2, 0.95f).ToRaylib());
        Raylib.DrawRing(center, radius - thickness, radius, spin + 180f, spin + 230f, 16, GColor.FromHex(0xE8D9A8, 0.7f).ToRaylib());
    }
}
