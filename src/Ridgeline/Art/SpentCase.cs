using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>A rifle's spent brass case, 6 cm long, lying along +Z.</summary>
public static class SpentCase
{
    private static readonly Color Brass = Color.FromHex(0xC9A24A);

    public static MeshData Model() => ModelCache.Get("spent case", () =>
        new MeshBuilder(7310).Cylinder(MeshPart.At(0f, 0f, -0.03f, Brass).Turned(90f, 0f), 6, 0.007f, 0.006f, 0.06f).Build("spent case"));
}
