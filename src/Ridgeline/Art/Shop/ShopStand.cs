using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Shop;

/// <summary>
/// The turntable on the shop's pedestal and what each rifle lies on: a felt-topped disc with a brass rim, and per
/// rifle two brass rests under its stock and fore-end, each as tall as that rifle's underside needs. Model space of
/// the turntable: its axis on the origin, its felt at <see cref="Felt"/> over the pedestal's top.
/// </summary>
public static class ShopStand
{
    /// <summary>Height of the pedestal's top, where the turntable sits.</summary>
    public const float TableTop = 0.86f;
    /// <summary>Height of the felt over the pedestal's top.</summary>
    public const float Felt = 0.05f;
    /// <summary>Height of every rifle's bore over the felt.</summary>
    public const float BoreHeight = 0.27f;
    /// <summary>The rifles lie a little larger than life, so the whole gun reads from across the room.</summary>
    public const float RifleScale = 1f;
    private const float RestHalfWidth = 0.035f;

    private static readonly Color Brass = Color.FromHex(0xB8913F);
    private static readonly Color FeltGreen = Color.FromHex(0x2F5540);

    /// <summary>The turning disc.</summary>
    public static MeshData Turntable() => ModelCache.Get("shop turntable", () =>
    {
        var b = new MeshBuilder(9410);
        b.Cylinder(MeshPart.At(0, 0, 0, Brass) with { facetShade = 0.04f }, 24, 0.44f, 0.44f, Felt - 0.005f);
        b.Cylinder(MeshPart.At(0, 0.002f, 0, FeltGreen) with { facetShade = 0.02f }, 24, 0.41f, 0.41f, Felt);
        return b.Build("shop turntable");
    });

    /// <summary>
    /// Where rifle <paramref name="index"/> (0-based, rig order), drawn at <see cref="RifleScale"/>, lies on the
    /// turntable: its middle over the axis, its rests standing on the felt.
    /// </summary>
    public static Vector3 RiflePlace(int index)
    {
        var (zMin, zMax) = Length(RifleModels.Mesh(index));
        return new Vector3(0, Felt + BoreHeight * RifleScale, -RifleScale * (zMin + zMax) / 2);
    }

    /// <summary>The two rests under rifle <paramref name="index"/>, in the rifle's own space.</summary>
    public static MeshData Rests(int index) => ModelCache.Get("shop rests " + index, () =>
    {
        var mesh = RifleModels.Mesh(index);
        var (zMin, zMax) = Length(mesh);
        var b = new MeshBuilder(9420 + index);
        var brass = MeshPart.At(0, 0, 0, Brass) with { facetShade = 0.04f };
        foreach (var share in new[] { 0.22f, 0.66f })
        {
            var z = zMin + (zMax - zMin) * share;
            var top = Underside(mesh, z) - 0.004f;
            var foot = -BoreHeight;
            b.Cylinder(brass with { position = new Vector3(0, foot, z) }, 8, 0.05f, 0.045f, 0.012f);
            b.Cylinder(brass with { position = new Vector3(0, foot, z) }, 8, 0.015f, 0.013f, top - foot - 0.02f);
            // A shallow cradle the rifle settles into.
            b.Box((brass with { position = new Vector3(0, top - 0.012f, z) }).Scaled(0.07f, 0.016f, 0.03f));
            foreach (var sx in new[] { -1f, 1f })
                b.Box((brass with { position = new Vector3(sx * RestHalfWidth, top + 0.002f, z) }).Scaled(0.01f, 0.04f, 0.03f));
        }
        return b.Build("shop rests " + index);
    });

    private static (float min, float max) Length(MeshData mesh)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var p in mesh.positions)
        {
            min = MathF.Min(min, p.Z);
            max = MathF.Max(max, p.Z);
        }
        return (min, max);
    }

    /// <summary>The lowest point of the mesh where the plane at <paramref name="z"/> cuts it, near the middle line.</summary>
    private static float Underside(MeshData mesh, float z)
    {
        var low = 0f;
        var p = mesh.positions;
        for (var i = 0; i + 2 < mesh.indices.Length; i += 3)
            for (var e = 0; e < 3; e++)
            {
                Vector3 a = p[mesh.indices[i + e]], c = p[mesh.indices[i + (e + 1) % 3]];
                if ((a.Z - z) * (c.Z - z) > 0f || MathF.Abs(c.Z - a.Z) < 1e-6f) continue;
                var at = Vector3.Lerp(a, c, (z - a.Z) / (c.Z - a.Z));
                if (MathF.Abs(at.X) <= RestHalfWidth) low = MathF.Min(low, at.Y);
            }
        return low;
    }
}
