using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A lake's surface: a flat, see-through faceted disc whose facets vary a little in tone, so it glints rather
/// than reading as one flat fill. Lay it at the terrain's water level over the basin; the shore hides its rim.
/// </summary>
public static class WaterSurface
{
    public static MeshData Disc(float radius) => ModelCache.Get($"water{radius:0.##}", () => Build(radius));

    private static MeshData Build(float radius)
    {
        var b = new MeshBuilder(6000);
        b.Disc(MeshPart.At(0, 0, 0, Palette.Water) with { facetShade = 0.035f }, 28, 6, radius, 0.3f);
        return b.Build($"water{radius:0.##}");
    }
}
