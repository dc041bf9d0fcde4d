/*
 * Builds terrain from one small recipe and samples it at chosen points, checking its heights, its
 * paint and that equal recipes give equal ground. Heights are asked for by world position, while
 * colours are looked up through a grid index worked out below.
 */
using System.Numerics;
using Ridgeline.Art;

namespace Ridgeline.Tests.Art;

public sealed class TerrainBuilderTests
{
    /// <summary>
    /// Sixty-four cells of 2 make the ground 128 wide, so centring puts its corner at -64. The
    /// first feature gives ground near 1, under the water at 4, and the second a hill near 16.
    /// </summary>
    private static readonly TerrainRecipe Lake = new(seed: 3, cells: 64, cellSize: 2f, waterLevel: 4f,
        features: new[] { new TerrainFeature(new Vector2(10, 10), 30f, 1f), new TerrainFeature(new Vector2(-40, -40), 14f, 16f) });

    [Fact]
    public void Terrain_is_centred_and_shaped_by_its_features()
    {
        var t = TerrainBuilder.Build(Lake);

        Assert.Equal(new Vector3(-64, 0, -64), t.field.origin);
        Assert.Equal(t.field.heights.Length, t.colors.Length);
        Assert.InRange(t.HeightAt(10, 10), 0.5f, Lake.waterLevel - 2f);
        Assert.InRange(t.HeightAt(-40, -40), 15f, 17f);
        // Outside the basin nothing dips under the water: the lake is the only water there is.
        foreach (var (x, z) in new[] { (-50f, 40f), (40f, -50f), (50f, 50f), (-20f, 0f) })
            Assert.True(t.HeightAt(x, z) > Lake.waterLevel, $"({x}, {z}) is under water");
    }

    [Fact]
    public void Ground_is_painted_by_height_and_slope()
    {
        var t = TerrainBuilder.Build(Lake);
        var lakeBed = t.colors[Index(t, 10, 10)];
        var plain = t.colors[Index(t, -20, 0)];
        Assert.True(plain.g > plain.r && plain.g > plain.b, $"flat ground should be green, is {plain}");
        Assert.True(lakeBed.g < plain.g && lakeBed.r > lakeBed.b, $"the lake bed should be muddy, is {lakeBed}");
    }

    [Fact]
    public void The_same_recipe_builds_the_same_ground_and_another_seed_another()
    {
        Assert.Equal(TerrainBuilder.Build(Lake).field.heights, TerrainBuilder.Build(Lake).field.heights);
        Assert.NotEqual(TerrainBuilder.Build(Lake).field.heights, TerrainBuilder.Build(Lake with { seed = 4 }).field.heights);
    }

    /// <summary>
    /// Rounds to the nearest grid point and counts row by row, with one more point than cells in a
    /// row. For (10, 10) both steps are 74 / 2 = 37, giving 37 * 65 + 37 = 2442. The position must
    /// lie within the field.
    /// </summary>
    private static int Index(BuiltTerrain t, float x, float z)
    {
        var gx = (int)MathF.Round((x - t.field.origin.X) / t.field.cellSize);
        var gz = (int)MathF.Round((z - t.field.origin.Z) / t.field.cellSize);
        return gz * (t.field.cellsX + 1) + gx;
    }
}
