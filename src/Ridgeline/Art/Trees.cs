using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Low-poly trees: pines as stacked jittered cones on a short trunk, broadleaves as a trunk with two limbs under
/// a crown of lumpy spheres. A variant number picks the seed and proportions; each variant is built once.
/// Far off, when a tree is a few dozen pixels tall, its far version has six-sided tiers, three-sided trunks and no limbs.
/// Models stand on their origin and face +Z; they are 7 to 12 units tall.
/// </summary>
public static class Trees
{
    public const int PineVariants = 4;
    public const int BroadleafVariants = 3;

    public static MeshData Pine(int variant) => ModelCache.Get($"pine{variant}", () => BuildPine(variant));

    public static MeshData Broadleaf(int variant) => ModelCache.Get($"broadleaf{variant}", () => BuildBroadleaf(variant));

    private static MeshData BuildPine(int variant)
    {
        var b = new MeshBuilder(1000 + variant, coarse: true, far: true);
        var r = b.random;
        var tiers = 4 + variant % 2;
        var width = 1f + 0.12f * (variant % 3) - 0.08f * (variant / 2);
        var trunk = 1.6f + 0.3f * (float)r.NextDouble();
        b.Cylinder(MeshPart.At(0, 0, 0, Palette.Bark), 6, 0.32f, 0.2f, trunk + 1f, 1, 0.06f, farSides: 3);
        var y = trunk;
        for (var t = 0; t < tiers; t++)
        {
            var k = 1f - (float)t / tiers;
            var radius = (0.9f + 1.5f * k) * width;
            var height = 1.7f + 1.1f * k;
            var green = Color.Lerp(Palette.PineDark, Palette.PineLight, (float)t / tiers * 0.8f + 0.2f * (float)r.NextDouble());
            var part = (MeshPart.At(0, y, 0, green) with { darkenBelow = 0.35f, facetShade = 0.08f }).Turned(0, r.Next(360));
            b.Cone(part, 9, radius, height, t == tiers - 1 ? 2 : 3, 0.12f, farSides: 6);
            y += height * 0.5f;
        }
        return b.Build($"pine{variant}");
    }

    private static MeshData BuildBroadleaf(int variant)
    {
        var b = new MeshBuilder(2000 + variant, coarse: true, far: true);
        var r = b.random;
        var autumn = variant == 2;
        var trunkHeight = 2.1f + 0.4f * (variant % 2);
        b.Cylinder(MeshPart.At(0, 0, 0, Palette.BarkLight).Turned(0, r.Next(360)), 7, 0.36f, 0.22f, trunkHeight + 0.8f, 2, 0.06f,
            farSides: 3);
        for (var i = 0; i < 2; i++)
        {
            var yaw = i * 180 + r.Next(-40, 40);
            b.NotFar(f => f.Cylinder(MeshPart.At(0, trunkHeight - 0.6f, 0, Palette.BarkLight).Turned(38, yaw), 5, 0.14f, 0.08f, 1.7f, 1, 0.05f));
        }
        var lumps = 3;
        for (var i = 0; i < lumps; i++)
        {
            var a = MathF.Tau * i / lumps + (float)r.NextDouble();
            var spread = i == 0 ? 0.2f : 1.3f;
            var leaf = Color.Lerp(autumn ? Palette.LeafAutumn : Palette.LeafGreen, Palette.LeafLight, 0.15f + 0.3f * (float)r.NextDouble());
            var part = (MeshPart.At(MathF.Cos(a) * spread, trunkHeight + 1.6f + (i == 0 ? 0.9f : 0.2f * i), MathF.Sin(a) * spread, leaf)
                with { darkenBelow = 0.4f, facetShade = 0.09f }).Scaled(1f, 0.85f, 1f);
            b.Sphere(part, 1, 1.9f + 0.4f * (float)r.NextDouble(), 0.16f);
        }
        return b.Build($"broadleaf{variant}");
    }
}
