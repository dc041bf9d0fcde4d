using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// A hunter's storm lantern, 0.34 m tall on its origin (the bottom of its base): a tin base and cap, four corner
/// posts, a wire handle, and a tin shutter over one side. The glass is a separate mesh drawn unlit, so it reads as the
/// lantern's own light in the dark. The post it hangs from is a third mesh.
/// </summary>
public static class Lantern
{
    public const float Height = 0.34f;
    /// <summary>Where the handle's top is, which is where the lantern hangs from its hook.</summary>
    public static readonly Vector3 Hook = new(0f, Height + 0.1f, 0f);

    private static readonly Color Tin = Color.FromHex(0x3B3A36);
    private static readonly Color TinLight = Color.FromHex(0x6A655A);
    private static readonly Color Flame = Color.FromHex(0xFFD27A);

    public static MeshData Body() => ModelCache.Get("lantern", BuildBody);

    public static MeshData Glass() => ModelCache.Get("lantern glass", BuildGlass);

    /// <summary>
    /// An iron post of the given height on its origin (its foot), bent over at the top into an arm of the given reach
    /// along +Z, with a hook at the arm's end.
    /// </summary>
    public static MeshData Post(float height, float reach) => ModelCache.Get($"lantern post {height:0.00} {reach:0.00}", () =>
    {
        var b = new MeshBuilder(7301);
        var top = new Vector3(0f, height, 0f);
        Tube(b, Vector3.Zero, top, 0.03f, 0.022f, Tin, 5);
        Tube(b, top, top + new Vector3(0f, 0.04f, reach), 0.018f, 0.018f, Tin, 5);
        Tube(b, top - new Vector3(0f, 0.3f, 0f), top + new Vector3(0f, 0.02f, reach * 0.55f), 0.012f, 0.012f, Tin, 4);   // the brace
        Tube(b, top + new Vector3(0f, 0.04f, reach), top + new Vector3(0f, -0.03f, reach), 0.01f, 0.01f, Tin, 4);       // the hook
        return b.Build("lantern post");
    });

    /// <summary>How far below the post's top the lantern's hook hangs.</summary>
    public const float HookDrop = 0.03f;

    private static MeshData BuildBody()
    {
        var b = new MeshBuilder(7302);
        b.Cylinder(MeshPart.At(0f, 0f, 0f, Tin), 8, 0.09f, 0.085f, 0.05f);
        b.Cylinder(MeshPart.At(0f, Height - 0.06f, 0f, Tin), 8, 0.085f, 0.03f, 0.06f);
        b.Cylinder(MeshPart.At(0f, Height, 0f, TinLight), 6, 0.025f, 0.02f, 0.03f);
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            b.Box(MeshPart.At(x * 0.058f, 0.165f, z * 0.058f, Tin).Scaled(0.014f, 0.24f, 0.014f));
        // The shutter closes the back, so the light falls forward and turning the lantern swings it.
        b.Box(MeshPart.At(0f, 0.165f, -0.062f, TinLight).Scaled(0.12f, 0.22f, 0.008f));
        // The handle: a wire bow over the cap.
        Tube(b, new Vector3(-0.07f, Height - 0.04f, 0f), new Vector3(-0.03f, Height + 0.09f, 0f), 0.006f, 0.006f, Tin, 3);
        Tube(b, new Vector3(-0.03f, Height + 0.09f, 0f), new Vector3(0.03f, Height + 0.09f, 0f), 0.006f, 0.006f, Tin, 3);
        Tube(b, new Vector3(0.03f, Height + 0.09f, 0f), new Vector3(0.07f, Height - 0.04f, 0f), 0.006f, 0.006f, Tin, 3);
        return b.Build("lantern");
    }

    private static MeshData BuildGlass()
    {
        var b = new MeshBuilder(7303);
        b.Box(MeshPart.At(0f, 0.165f, 0.004f, Flame).Scaled(0.104f, 0.21f, 0.104f));
        return b.Build("lantern glass");
    }
}
