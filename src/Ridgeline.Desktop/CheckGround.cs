using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// The grass a model preview stands on: 128 m square unless given more cells (2 m each) and a corner, flat unless a
/// row of cells is given a height.
/// </summary>
public static class CheckGround
{
    public const int Cells = 64;

    public static void Build(World world, Func<int, float>? rowHeight = null, int cells = Cells, Vector3? corner = null)
    {
        var field = new HeightField(cells, cells, 2f, corner ?? new Vector3(-64, 0, -40));
        var colors = new GColor[(cells + 1) * (cells + 1)];
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
            {
                field[x, z] = rowHeight?.Invoke(z) ?? 0f;
                colors[z * (cells + 1) + x] = GColor.Lerp(Palette.Grass, Palette.GrassDeep, ((x * 7 + z * 13) % 5) / 5f);
            }
        world.CreateObject("Ground").AddComponent(new Terrain { field = field, colors = colors });
    }
}
