using System.Numerics;
using Ridgeline.Art.FrontEnd;
using Ridgeline.Platform;

namespace Ridgeline.Art.Menu;

/// <summary>
/// The main menu's dusk sky as a screen of colour standing in the 3D view: the backdrop's own bands, row for row, on
/// a flat sheet that fills a camera's view at a distance, so birds can fly in front of it and under the backdrop's land.
/// </summary>
public static class MenuSky
{
    private const float CanvasHeight = 768f;
    // Wide enough for any window up to four times as wide as it is high; the bands only run down the screen.
    private const float WidthPerHeight = 4f;

    /// <summary>
    /// The sheet for a camera at the origin looking along +Z with this vertical field of view, standing at
    /// <paramref name="distance"/>: canvas row y of the backdrop meets screen row y of the view.
    /// </summary>
    public static MeshData Sheet(float fieldOfView, float distance)
    {
        var half = distance * MathF.Tan(MathX.Rad(fieldOfView) / 2f);
        var rows = FrontEndPictures.SkyBands.Append((y: CanvasHeight, color: FrontEndPictures.SkyBands[^1].color)).ToArray();
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        foreach (var (y, color) in rows)
        {
            var height = half * (1f - 2f * y / CanvasHeight);
            positions.Add(new Vector3(-half * WidthPerHeight, height, distance));
            positions.Add(new Vector3(half * WidthPerHeight, height, distance));
            colors.Add(color);
            colors.Add(color);
        }
        var indices = new List<ushort>();
        for (var i = 0; i + 1 < rows.Length; i++)
        {
            var (a, b, c, d) = ((ushort)(2 * i), (ushort)(2 * i + 1), (ushort)(2 * i + 2), (ushort)(2 * i + 3));
            // Both windings: which side faces the camera is the host's affair.
            indices.AddRange([a, b, c, b, d, c, a, c, b, b, c, d]);
        }
        var normals = Enumerable.Repeat(-Vector3.UnitZ, positions.Count).ToArray();
        return new MeshData("menu sky", positions.ToArray(), normals, colors.ToArray(), indices.ToArray());
    }
}
