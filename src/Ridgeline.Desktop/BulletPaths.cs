using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>The whole flight of each bullet of a watched hunt, drawn as a thin glowing line through the scene.</summary>
public static class BulletPaths
{
    private static readonly RColor Start = new(255, 200, 90, 90);
    private static readonly RColor End = new(255, 120, 40, 230);

    public static void Draw(IReadOnlyList<IReadOnlyList<Vector3>> paths, in ViewCamera view)
    {
        if (paths.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Raylib.BeginBlendMode(BlendMode.Additive);
        foreach (var path in paths)
            for (var i = 1; i < path.Count; i++)
                BulletTracers.Ribbon(path[i - 1], path[i], Width(path[i - 1], view.eye), Width(path[i], view.eye), view.eye, Start, End);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.EnableDepthMask();
    }

    // Each end as wide as its distance asks, so the line keeps about the same few pixels from the muzzle to the far
    // hillside instead of opening into a wedge in front of the eye.
    private static float Width(Vector3 point, Vector3 eye) => MathF.Max(0.003f, Vector3.Distance(point, eye) * 0.004f);
}
