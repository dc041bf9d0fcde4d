using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A clump of shore reeds: thin three-sided blades leaning out from one root, a few topped by a brown seed head.
/// About 1.5 units tall; meant to be merged into shore patches, so each clump stays near 40 facets, and the coarse
/// version far off cuts the seed heads, a few pixels wide by then, with three sides and no caps; the far one leaves them out.
/// </summary>
public static class Reeds
{
    public const int Variants = 3;

    private static readonly Color Stem = Color.FromHex(0x6F8A45);
    private static readonly Color StemDry = Color.FromHex(0xA49A5C);
    private static readonly Color Head = Color.FromHex(0x5A3E28);

    public static MeshData Clump(int variant) => ModelCache.Get($"reeds{variant}", () => Build(variant));

    private static MeshData Build(int variant)
    {
        var b = new MeshBuilder(8000 + variant, coarse: true, far: true);
        var r = b.random;
        var blades = 5 + variant;
        for (var i = 0; i < blades; i++)
        {
            var yaw = 360f * i / blades + r.Next(-30, 30);
            var height = 1.1f + 0.7f * (float)r.NextDouble();
            var green = Color.Lerp(Stem, StemDry, 0.1f + 0.5f * (float)r.NextDouble());
            var lean = 4 + r.Next(14);
            var blade = (MeshPart.At(0, 0, 0, green) with { darkenBelow = 0.35f }).Turned(lean, yaw);
            b.Cone(blade, 3, 0.05f, height, openBottom: true);
            if (i % 3 != 0) continue;
            // Seed head: a short dark cylinder a little below the blade's tip, leaning with it.
            var up = MathX.FromEuler(new Vector3(lean, yaw, 0));
            var at = Vector3.Transform(new Vector3(0, height * 0.72f, 0), up);
            b.NotFar(h => h.Cylinder((MeshPart.At(at, Head) with { facetShade = 0.08f }).Turned(lean, yaw), 4, 0.055f, 0.05f, 0.22f, coarseSides: 3));
        }
        return b.Build($"reeds{variant}");
    }
}
