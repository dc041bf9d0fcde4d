using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A pine under snow: the stacked cones of a pine, each tier capped by a slightly fuller white cone over its upper
/// part, so a dark green skirt shows under every cap. Same size and origin as <see cref="Trees.Pine"/>.
/// </summary>
public static class SnowPine
{
    public const int Variants = 3;

    private static readonly Color Needles = Color.FromHex(0x2B4A3A);
    private static readonly Color NeedlesLight = Color.FromHex(0x3A5E4A);
    private static readonly Color Snow = Color.FromHex(0xEEF2F7);
    private static readonly Color SnowShade = Color.FromHex(0xC9D3E0);

    public static MeshData Model(int variant) => ModelCache.Get($"snowpine{variant}", () => Build(variant));

    private static MeshData Build(int variant)
    {
        var b = new MeshBuilder(9000 + variant);
        var r = b.random;
        var tiers = 4 + variant % 2;
        var width = 0.95f + 0.1f * variant;
        var trunk = 1.5f + 0.3f * (float)r.NextDouble();
        b.Cylinder(MeshPart.At(0, 0, 0, Palette.Bark), 6, 0.3f, 0.2f, trunk + 1f, 1, 0.06f);
        var y = trunk;
        for (var t = 0; t < tiers; t++)
        {
            var k = 1f - (float)t / tiers;
            var radius = (0.9f + 1.4f * k) * width;
            var height = 1.7f + 1.1f * k;
            var yaw = r.Next(360);
            var green = Color.Lerp(Needles, NeedlesLight, 0.3f * (float)r.NextDouble());
            b.Cone((MeshPart.At(0, y, 0, green) with { darkenBelow = 0.3f, facetShade = 0.06f }).Turned(0, yaw), 8, radius, height);
            // The cap meets the tier's tip; starting a third of the way up it stands just proud of the needles.
            var white = Color.Lerp(SnowShade, Snow, 0.6f + 0.4f * (float)r.NextDouble());
            b.Cone((MeshPart.At(0, y + height * 0.36f, 0, white) with { darkenBelow = 0.25f, facetShade = 0.05f }).Turned(0, yaw + 22.5f),
                8, radius * 0.72f, height * 0.66f);
            y += height * 0.5f;
        }
        return b.Build($"snowpine{variant}");
    }
}
