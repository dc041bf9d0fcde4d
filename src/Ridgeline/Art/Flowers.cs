using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A small clump of meadow flowers: a few short stems among grass blades, each with a faceted bloom in one colour
/// per variant (white, yellow, violet). Tiny and cheap, meant to be merged into patches.
/// </summary>
public static class Flowers
{
    public const int Variants = 3;

    private static readonly Color[] Blooms = { Color.FromHex(0xF4F1E6), Color.FromHex(0xF2C94C), Color.FromHex(0x9B7BD1) };
    private static readonly Color Stem = Color.FromHex(0x5E8A3C);

    public static MeshData Clump(int variant) => ModelCache.Get($"flowers{variant}", () => Build(variant));

    private static MeshData Build(int variant)
    {
        var b = new MeshBuilder(8500 + variant);
        var r = b.random;
        var bloom = Blooms[variant % Blooms.Length];
        for (var i = 0; i < 4; i++)
        {
            var a = MathF.Tau * i / 4 + (float)r.NextDouble();
            var at = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (0.1f + 0.15f * (float)r.NextDouble());
            var height = 0.35f + 0.25f * (float)r.NextDouble();
            b.Cone((MeshPart.At(at, Stem) with { darkenBelow = 0.3f }).Turned(6 + r.Next(10), r.Next(360)), 3, 0.05f, height + 0.1f, openBottom: true);
            if (i == 3) continue;
            // A jittered box reads as a faceted bloom at a fraction of a sphere's facets.
            b.Box((MeshPart.At(at + Vector3.UnitY * height, bloom) with { facetShade = 0.12f }).Scaled(0.18f, 0.12f, 0.18f).Turned(0, r.Next(90)), 0.15f);
        }
        return b.Build($"flowers{variant}");
    }
}
