/*
 * Builds bushes and grass tufts as meshes, each shape settled by its variant number. The public
 * methods ask ModelCache under a key made from the variant, and the private builders run only when
 * that key has no mesh yet. Each builder seeds its MeshBuilder from the variant, so adding or
 * reordering random draws changes the look of the existing plants.
 */
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>Ground cover: leafy bushes of a few lumps and grass tufts of thin leaning blades.</summary>
public static class Plants
{
    public const int BushVariants = 3;
    public const int TuftVariants = 3;

    public static MeshData Bush(int variant) => ModelCache.Get($"bush{variant}", () => BuildBush(variant));

    public static MeshData GrassTuft(int variant) => ModelCache.Get($"tuft{variant}", () => BuildTuft(variant));

    private static MeshData BuildBush(int variant)
    {
        // Variants 0, 1 and 2 get 2, 3 and 2 lumps; the seed keeps 0 and 2 from coming out alike.
        var b = new MeshBuilder(4000 + variant, coarse: true);
        var r = b.random;
        var lumps = 2 + variant % 2;
        for (var i = 0; i < lumps; i++)
        {
            var a = MathF.Tau * i / lumps + (float)r.NextDouble();
            var green = Color.Lerp(Palette.GrassDeep, Palette.LeafGreen, (float)r.NextDouble());
            var part = (MeshPart.At(MathF.Cos(a) * 0.45f, 0.45f, MathF.Sin(a) * 0.45f, green) with { darkenBelow = 0.45f, facetShade = 0.1f })
                .Scaled(1f, 0.75f, 1f);
            b.Sphere(part, 1, 0.6f + 0.2f * (float)r.NextDouble(), 0.2f);
        }
        return b.Build($"bush{variant}");
    }

    private static MeshData BuildTuft(int variant)
    {
        var b = new MeshBuilder(5000 + variant);
        var r = b.random;
        var blades = 6 + variant;
        for (var i = 0; i < blades; i++)
        {
            // Blades are spaced evenly, then jittered by -25 to 24 degrees: the third of six
            // starts at 120 and lands between 95 and 144.
            var yaw = 360f * i / blades + r.Next(-25, 25);
            var green = Color.Lerp(Palette.Grass, Palette.GrassDry, 0.15f + 0.6f * (float)r.NextDouble());
            var offset = 0.12f * (float)r.NextDouble();
            var part = (MeshPart.At(MathF.Sin(yaw) * offset, 0, MathF.Cos(yaw) * offset, green) with { darkenBelow = 0.25f }).Turned(8 + r.Next(18), yaw);
            b.Cone(part, 3, 0.06f, 0.35f + 0.3f * (float)r.NextDouble(), openBottom: true);
        }
        return b.Build($"tuft{variant}");
    }
}
