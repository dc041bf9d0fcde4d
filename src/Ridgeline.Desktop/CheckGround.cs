using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>The grass a model preview stands on: 128 m square, flat unless a row of cells is given a height.</summary>
public static class CheckGround
{
    public const int Cells = 64;

    public static void Build(World world, Func<int, float>? rowHeight = null)
    {
        var field = new HeightField(Cells, Cells, 2f, new Vector3(-64, 0, -40));
        var colors = new GColor[(Cells + 1) * (Cells + 1)];
        for (var z = 0; z <= Cells; z++)
            for (var x = 0; x <= Cells; x++)
            {
                field[x, z] = rowHeight?.Invoke(z) ?? 0f;
                colors[z * (Cells + 1) + x] = GColor.Lerp(Palette.Grass, Palette.GrassDeep, ((x * 7 + z * 13) % 5) / 5f);
            }
        world.CreateObject("Ground").AddComponent(new Terrain { field = field, colors = colors });
    }
}
