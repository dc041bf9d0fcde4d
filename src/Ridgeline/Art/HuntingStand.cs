using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A wooden raised stand: four splayed legs, a plank floor <see cref="FloorHeight"/> up, side and back rails,
/// a ladder at the back and a pitched roof. Open to the front (+Z), where the hunter looks out.
/// </summary>
public static class HuntingStand
{
    public const float FloorHeight = 4f;
    public const float HalfWidth = 1.2f;

    public static MeshData Model() => ModelCache.Get("stand", Build);

    private static MeshData Build()
    {
        var b = new MeshBuilder(7000);
        var wood = MeshPart.At(0, 0, 0, Palette.Wood) with { facetShade = 0.1f };
        var dark = wood with { color = Palette.WoodDark };
        const float w = HalfWidth, floor = FloorHeight;
        foreach (var (sx, sz) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
        {
            // Legs lean in toward the floor; the foot sits a little wider than the corner.
            var foot = new Vector3(sx * (w + 0.5f), -1.5f, sz * (w + 0.5f)); // sunk in, so no leg hangs on a slope
            var top = new Vector3(sx * (w - 0.1f), floor, sz * (w - 0.1f));
            Beam(b, dark, foot, top + Vector3.UnitY * 2.4f, 0.16f);
        }
        b.Box((wood with { position = new Vector3(0, floor, 0) }).Scaled(2 * w + 0.2f, 0.14f, 2 * w + 0.2f));
        foreach (var sx in new[] { -1, 1 })
            b.Box((wood with { position = new Vector3(sx * w, floor + 0.95f, 0) }).Scaled(0.1f, 0.1f, 2 * w));
        b.Box((wood with { position = new Vector3(0, floor + 0.95f, -w) }).Scaled(2 * w, 0.1f, 0.1f));
        b.Box((wood with { position = new Vector3(0, floor + 0.5f, -w) }).Scaled(2 * w, 0.08f, 0.08f));
        // Ladder up the back; its rails start below ground like the legs.
        Vector3 low = new(0, -0.8f, -w - 1.9f), high = new(0, floor + 0.1f, -w - 0.1f);
        foreach (var sx in new[] { -0.35f, 0.35f })
            Beam(b, dark, low + Vector3.UnitX * sx, high + Vector3.UnitX * sx, 0.09f);
        for (var i = 1; i <= 8; i++)
            b.Box((wood with { position = Vector3.Lerp(low, high, 0.1f + 0.1f * i) }).Scaled(0.8f, 0.06f, 0.1f));
        // Roof: two sloped panels meeting over the middle.
        var roof = MeshPart.At(0, 0, 0, Palette.Roof) with { facetShade = 0.05f };
        foreach (var sx in new[] { -1, 1 })
            b.Box((roof with { position = new Vector3(sx * 0.75f, floor + 2.75f, 0) }).Scaled(1.7f, 0.08f, 2 * w + 0.9f).Turned(0, 0, -sx * 22f));
        return b.Build("stand");
    }

    /// <summary>A square beam from one point to another.</summary>
    private static void Beam(MeshBuilder b, MeshPart part, Vector3 from, Vector3 to, float thickness)
    {
        var d = to - from;
        var rotation = MathX.LookRotation(d, Vector3.UnitX);
        b.Box(part with { position = (from + to) / 2, rotation = rotation, scale = new Vector3(thickness, thickness, d.Length()) });
    }
}
