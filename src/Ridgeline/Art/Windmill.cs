using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// A low-poly windmill: a tapered white-washed tower under a dark cap, and its four lattice sails as a separate
/// model, centred on the hub, turning in their own plane (about their local Z axis). The sails face +Z.
/// </summary>
public static class Windmill
{
    public const float HubHeight = 9.2f;
    /// <summary>How far in front of the tower's axis the hub sits.</summary>
    public const float HubForward = 2.1f;

    private static readonly Color Wall = Color.FromHex(0xE4DCCB);
    private static readonly Color Cap = Color.FromHex(0x4A3E36);
    private static readonly Color Sail = Color.FromHex(0xD9CFBE);

    public static MeshData Tower() => ModelCache.Get("windmill tower", () =>
    {
        var b = new MeshBuilder(8100);
        var wall = MeshPart.At(0, -1f, 0, Wall) with { facetShade = 0.08f, darkenBelow = 0.15f };
        b.Cylinder(wall, 8, 2.6f, 1.7f, 10f);
        b.Cylinder(MeshPart.At(0, 8.9f, 0, Cap) with { facetShade = 0.1f }, 8, 2.1f, 0f, 2.6f);
        // Door and two windows on the front.
        var dark = MeshPart.At(0, 0, 0, Color.FromHex(0x3A2F28));
        b.Box((dark with { position = new Vector3(0, 0.9f, 2.45f) }).Scaled(0.9f, 1.8f, 0.2f));
        b.Box((dark with { position = new Vector3(0, 4.6f, 2.05f) }).Scaled(0.55f, 0.7f, 0.2f));
        b.Box((dark with { position = new Vector3(0, 7f, 1.85f) }).Scaled(0.5f, 0.6f, 0.2f));
        // The shaft out to the hub.
        b.Box((MeshPart.At(0, HubHeight, HubForward / 2, Cap)).Scaled(0.35f, 0.35f, HubForward));
        return b.Build("windmill tower");
    });

    public static MeshData Sails() => ModelCache.Get("windmill sails", () =>
    {
        var b = new MeshBuilder(8200);
        var wood = MeshPart.At(0, 0, 0, Palette.WoodDark) with { facetShade = 0.08f };
        var cloth = MeshPart.At(0, 0, 0, Sail) with { facetShade = 0.06f };
        b.Box((wood with { position = new Vector3(0, 0, 0.15f) }).Scaled(0.7f, 0.7f, 0.5f));
        for (var k = 0; k < 4; k++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, k * MathF.PI / 2f);
            Vector3 At(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), turn);
            b.Box(wood with { position = At(0, 3.6f, 0.25f), rotation = turn, scale = new Vector3(0.22f, 7.2f, 0.18f) });
            // The sail cloth on one side of the stock, with cross bars showing through.
            b.Box(cloth with { position = At(0.62f, 4.3f, 0.3f), rotation = turn, scale = new Vector3(1.1f, 5.6f, 0.06f) });
            for (var bar = 0; bar < 5; bar++)
                b.Box(wood with { position = At(0.62f, 1.9f + bar * 1.2f, 0.36f), rotation = turn, scale = new Vector3(1.25f, 0.1f, 0.06f) });
        }
        return b.Build("windmill sails");
    });
}
