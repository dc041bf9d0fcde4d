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
        var b = new MeshBuilder(4000 + variant);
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
        var blades = 5 + variant;
        for (var i = 0; i < blades; i++)
        {
            var yaw = 360f * i / blades + r.Next(-20, 20);
            var green = Color.Lerp(Palette.GrassDeep, Palette.GrassDry, 0.2f + 0.5f * (float)r.NextDouble());
            var part = (MeshPart.At(0, 0, 0, green) with { darkenBelow = 0.4f }).Turned(18 + r.Next(16), yaw);
            b.Cone(part, 3, 0.07f, 0.5f + 0.35f * (float)r.NextDouble());
        }
        return b.Build($"tuft{variant}");
    }
}
