/*
 * Builds boulder meshes by variant number, which seeds the builder, picks the shape and names both
 * the mesh and its cache entry.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>Boulders: jittered, squashed icospheres, some with a second lump leaning on the first. About 1 to 2 units across.</summary>
public static class Rocks
{
    public const int Variants = 4;

    public static MeshData Boulder(int variant) => ModelCache.Get($"rock{variant}", () => Build(variant));

    private static MeshData Build(int variant)
    {
        var b = new MeshBuilder(3000 + variant, coarse: true);
        var r = b.random;
        var tone = Color.Lerp(Palette.RockDark, Palette.Rock, 0.5f + 0.5f * (float)r.NextDouble());
        // The x scale is 1.2 for even variants and 1.5 for odd; the tilt runs from −8 to 7, since
        // Next excludes its upper bound.
        var main = (MeshPart.At(0, 0.25f, 0, tone) with { facetShade = 0.1f, darkenBelow = 0.3f })
            .Scaled(1.2f + 0.3f * (variant % 2), 0.75f, 1f).Turned(r.Next(-8, 8), r.Next(360));
        b.Sphere(main, 1, 1f, 0.22f);
        if (variant >= 2)
        {
            // Variant 2 puts the second lump at z 0, variant 3 at 0.3.
            var side = new Vector3(0.9f, 0.1f, 0.3f * (variant - 2));
            b.Sphere((main with { position = side }).Scaled(0.6f, 0.5f, 0.7f), 1, 1f, 0.25f);
        }
        return b.Build($"rock{variant}");
    }
}
