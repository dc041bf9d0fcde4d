using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>A terrain made from a recipe: the height field, its per-point colours, and questions placement asks of it.</summary>
public sealed record BuiltTerrain(HeightField field, Color[] colors, TerrainRecipe recipe)
{
    public float waterLevel => recipe.waterLevel;

    public float HeightAt(float x, float z) => field.SampleHeight(x, z);

    /// <summary>A point on the ground.</summary>
    public Vector3 Ground(float x, float z) => new(x, field.SampleHeight(x, z), z);

    /// <summary>0 on flat ground, rising toward 1 on a cliff.</summary>
    public float SlopeAt(float x, float z) => 1f - field.SampleNormal(x, z).Y;

    /// <summary>How far from the nearest edge of the grid a point lies.</summary>
    public float EdgeDistance(float x, float z)
    {
        var o = field.origin;
        return MathF.Min(MathF.Min(x - o.X, o.X + field.sizeX - x), MathF.Min(z - o.Z, o.Z + field.sizeZ - z));
    }
}
