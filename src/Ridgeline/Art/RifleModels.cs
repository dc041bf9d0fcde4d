using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The first-person rifles, one merged low-poly mesh each, in the rig's rifle order (the shop's seven, then the hidden
/// one). Model space: metres, the bore along +Z through the origin, +Y up, the receiver around the origin and the
/// stock behind it. Each rifle has its own silhouette (stock, magazine, muzzle, scope) so a glance tells them apart.
/// </summary>
public static class RifleModels
{
    public const int Count = 8;
    /// <summary>Height of every scope's axis over the bore.</summary>
    public const float ScopeHeight = 0.068f;

    private static readonly Color Blued = Color.FromHex(0x353A40);
    private static readonly Color Steel = Color.FromHex(0x4A4F55);
    private static readonly Color Black = Color.FromHex(0x26282B);
    private static readonly Color Glass = Color.FromHex(0x1B3550);
    private static readonly Color Walnut = Color.FromHex(0x6B4224);
    private static readonly Color Birch = Color.FromHex(0x9A5A2C);
    private static readonly Color Tan = Color.FromHex(0xB59A6E);
    private static readonly Color Olive = Color.FromHex(0x4F5A3A);
    private static readonly Color Rubber = Color.FromHex(0x2B2624);

    private static readonly Func<MeshBuilder, float>[] Recipes = [Bolt24, Marksman, Magnum, Scar, Scout, Badger, Eliminator, Prototype];

    /// <summary>The rifle at a rig index (wrapped into range), built once.</summary>
    public static MeshData Mesh(int index) => For(index).mesh;

    /// <summary>The rifle's mesh and where its muzzle ends, built once.</summary>
    public static RifleModel For(int index)
    {
        var i = ((index % Count) + Count) % Count;
        return Built[i].Value;
    }

    private static readonly Lazy<RifleModel>[] Built = Enumerable.Range(0, Count)
        .Select(i => new Lazy<RifleModel>(() =>
        {
            var b = new MeshBuilder(9100 + i);
            var muzzle = Recipes[i](b);
            return new RifleModel(b.Build("rifle " + (i + 1)), new Vector3(0, 0, muzzle));
        })).ToArray();

    // Each recipe builds its rifle and returns the z of its muzzle.

    private static float Bolt24(MeshBuilder b)
    {
        HuntingStock(b, Walnut, comb: false);
        Receiver(b, Blued, 0.24f);
        BoltHandle(b, Steel, 0.02f);
        Tube(b, Blued, 0.2f, 0.86f, 0.014f, 0.01f);
        Scope(b, Blued, -0.06f, 0.26f, 0.018f);
        TriggerGuard(b, Blued);
        return 0.86f;
    }

    private static float Marksman(MeshBuilder b)
    {
        // Thumbhole stock: an open frame behind the grip, a long slim barrel with a slotted flash hider.
        Block(b, Birch, new(0, -0.02f, -0.3f), new(0.04f, 0.03f, 0.32f));
        Block(b, Birch, new(0, -0.11f, -0.34f), new(0.04f, 0.025f, 0.22f), -8f);
        Block(b, Rubber, new(0, -0.06f, -0.47f), new(0.045f, 0.14f, 0.03f));
        Block(b, Birch, new(0, -0.07f, -0.13f), new(0.035f, 0.12f, 0.04f), 15f);
        Receiver(b, Steel, 0.26f);
        Block(b, Birch, new(0, -0.015f, 0.33f), new(0.05f, 0.05f, 0.22f));
        Magazine(b, Black, 0.06f, 0.13f, curve: 18f);
        Tube(b, Blued, 0.2f, 0.88f, 0.012f, 0.011f);
        Tube(b, Black, 0.88f, 0.95f, 0.018f, 0.018f, sides: 6);
        Scope(b, Black, -0.03f, 0.22f, 0.017f);
        TriggerGuard(b, Steel);
        return 0.95f;
    }

    private static float Magnum(MeshBuilder b)
    {
        // A heavy barrel and the biggest glass, with a raised comb and sling studs.
        HuntingStock(b, Walnut, comb: true);
        Receiver(b, Steel, 0.26f);
        BoltHandle(b, Steel, 0.03f);
        Tube(b, Steel, 0.2f, 0.84f, 0.019f, 0.015f);
        Scope(b, Steel, -0.08f, 0.3f, 0.022f, bell: 1.8f);
        Block(b, Steel, new(0, -0.06f, 0.42f), new(0.012f, 0.02f, 0.012f));
        TriggerGuard(b, Steel);
        return 0.84f;
    }

    private static float Scar(MeshBuilder b)
    {
        // Boxy tan receiver with a top rail, pistol grip, folding stock and a short barrel.
        Block(b, Tan, new(0, 0.0f, 0.12f), new(0.06f, 0.08f, 0.42f));
        Rail(b, Black, -0.08f, 0.32f);
        Block(b, Black, new(0, -0.005f, -0.16f), new(0.05f, 0.06f, 0.14f));
        Block(b, Tan, new(0, -0.02f, -0.34f), new(0.045f, 0.1f, 0.22f));
        Block(b, Black, new(0, -0.03f, -0.46f), new(0.05f, 0.12f, 0.025f));
        PistolGrip(b, Black, -0.02f);
        Magazine(b, Tan, 0.05f, 0.12f, curve: 0f);
        Tube(b, Blued, 0.32f, 0.66f, 0.013f, 0.013f);
        Tube(b, Black, 0.62f, 0.7f, 0.02f, 0.02f, sides: 8);
        Scope(b, Black, -0.04f, 0.2f, 0.018f, onRail: true);
        return 0.7f;
    }

    private static float Scout(MeshBuilder b)
    {
        // Olive synthetic stock, the scope mounted forward of the action, a folded bipod under the fore-end.
        HuntingStock(b, Olive, comb: false);
        Receiver(b, Black, 0.22f);
        BoltHandle(b, Black, 0.0f);
        Tube(b, Black, 0.2f, 0.78f, 0.014f, 0.012f);
        Scope(b, Black, 0.14f, 0.38f, 0.016f, bell: 1.2f);
        Bipod(b, Black, 0.4f);
        TriggerGuard(b, Black);
        return 0.78f;
    }

    private static float Badger(MeshBuilder b)
    {
        // A heavy chassis rifle: skeleton stock, box magazine, a fat barrel ending in a muzzle brake, the bipod down.
        Block(b, Black, new(0, 0.01f, -0.3f), new(0.04f, 0.025f, 0.3f));
        Block(b, Black, new(0, -0.1f, -0.32f), new(0.035f, 0.02f, 0.24f));
        Block(b, Rubber, new(0, -0.045f, -0.46f), new(0.05f, 0.15f, 0.03f));
        Block(b, Black, new(0, 0.045f, -0.34f), new(0.035f, 0.03f, 0.16f));
        PistolGrip(b, Rubber, -0.08f);
        Block(b, Steel, new(0, 0, 0.16f), new(0.07f, 0.07f, 0.5f));
        Rail(b, Black, -0.06f, 0.4f);
        Magazine(b, Black, 0.02f, 0.09f, curve: 0f);
        BoltHandle(b, Steel, -0.02f);
        Tube(b, Blued, 0.4f, 0.9f, 0.022f, 0.02f);
        MuzzleBrake(b, Steel, 0.9f, 0.03f);
        Scope(b, Black, -0.06f, 0.28f, 0.021f, bell: 1.6f, onRail: true);
        Bipod(b, Black, 0.36f, folded: false);
        return 1.0f;
    }

    private static float Eliminator(MeshBuilder b)
    {
        // The modern black carbine: sliding stock, ribbed handguard tube, magazine well, suppressor.
        Tube(b, Black, -0.42f, -0.08f, 0.017f, 0.017f, y: 0.0f, sides: 8);
        Block(b, Black, new(0, -0.035f, -0.34f), new(0.045f, 0.11f, 0.16f), 6f);
        Block(b, Black, new(0, 0, 0.04f), new(0.05f, 0.07f, 0.26f));
        Rail(b, Black, -0.09f, 0.6f);
        PistolGrip(b, Black, -0.03f);
        Magazine(b, Black, 0.07f, 0.15f, curve: 8f);
        Tube(b, Black, 0.17f, 0.56f, 0.028f, 0.028f, sides: 8);
        for (var z = 0.22f; z < 0.54f; z += 0.07f) Block(b, Steel, new(0, 0, z), new(0.062f, 0.01f, 0.025f));
        Tube(b, Blued, 0.56f, 0.66f, 0.011f, 0.011f);
        Tube(b, Black, 0.66f, 0.86f, 0.024f, 0.024f, sides: 12);
        Scope(b, Black, -0.02f, 0.22f, 0.018f, bell: 1.3f, onRail: true);
        return 0.86f;
    }

    private static float Prototype(MeshBuilder b)
    {
        // A pale bullpup shell, its action behind the grip, with a glowing strip along the side.
        var shell = Color.FromHex(0xC9CED4);
        var glow = Color.FromHex(0x4FD6E8);
        Block(b, shell, new(0, -0.01f, -0.14f), new(0.07f, 0.1f, 0.5f));
        Block(b, shell, new(0, 0.0f, 0.2f), new(0.06f, 0.07f, 0.2f), -4f);
        Block(b, Rubber, new(0, -0.02f, -0.4f), new(0.07f, 0.13f, 0.03f));
        Block(b, glow, new(0.037f, 0.0f, -0.05f), new(0.004f, 0.012f, 0.42f));
        Block(b, glow, new(-0.037f, 0.0f, -0.05f), new(0.004f, 0.012f, 0.42f));
        Magazine(b, Black, -0.26f, 0.08f, curve: 0f);
        PistolGrip(b, Black, 0.08f);
        Tube(b, Steel, 0.3f, 0.72f, 0.016f, 0.014f, sides: 12);
        Tube(b, shell, 0.68f, 0.78f, 0.024f, 0.02f, sides: 6);
        Scope(b, Black, -0.08f, 0.22f, 0.02f, bell: 1.4f);
        return 0.78f;
    }

    private static void HuntingStock(MeshBuilder b, Color wood, bool comb)
    {
        // Butt, wrist and fore-end: the classic stock drops behind the action.
        Block(b, wood, new(0, -0.045f, -0.32f), new(0.042f, 0.11f, 0.3f), -5f);
        Block(b, wood, new(0, -0.03f, -0.11f), new(0.036f, 0.07f, 0.16f), 8f);
        Block(b, Rubber, new(0, -0.06f, -0.48f), new(0.046f, 0.125f, 0.025f), -5f);
        Block(b, wood, new(0, -0.02f, 0.3f), new(0.046f, 0.045f, 0.46f));
        if (comb) Block(b, wood, new(0, 0.02f, -0.3f), new(0.036f, 0.025f, 0.2f), -5f);
    }

    private static void Receiver(MeshBuilder b, Color metal, float length)
    {
        Tube(b, metal, -0.06f, length - 0.06f, 0.022f, 0.022f, sides: 10);
        Block(b, metal, new(0, -0.02f, length / 2 - 0.06f), new(0.04f, 0.03f, length));
    }

    private static void BoltHandle(MeshBuilder b, Color metal, float z)
    {
        b.Cylinder(Part(metal, new(0.015f, 0.01f, z)).Turned(0, 0, -80f), 6, 0.005f, 0.005f, 0.055f);
        b.Sphere(Part(metal, new(0.068f, 0.0f, z)), 1, 0.011f);
    }

    private static void TriggerGuard(MeshBuilder b, Color metal)
    {
        Block(b, metal, new(0, -0.07f, -0.02f), new(0.01f, 0.006f, 0.09f));
        Block(b, metal, new(0, -0.05f, 0.025f), new(0.01f, 0.04f, 0.006f));
        Block(b, metal, new(0, -0.05f, -0.065f), new(0.01f, 0.04f, 0.006f));
    }

    private static void PistolGrip(MeshBuilder b, Color c, float z) =>
        Block(b, c, new(0, -0.085f, z), new(0.032f, 0.12f, 0.045f), 18f);

    private static void Magazine(MeshBuilder b, Color c, float z, float depth, float curve) =>
        Block(b, c, new(0, -0.035f - depth / 2, z + depth * MathF.Sin(MathX.Rad(curve)) * 0.5f), new(0.03f, depth, 0.075f), -curve);

    private static void Rail(MeshBuilder b, Color c, float z0, float z1)
    {
        Block(b, c, new(0, 0.042f, (z0 + z1) / 2), new(0.024f, 0.01f, z1 - z0));
        for (var z = z0 + 0.02f; z < z1; z += 0.04f) Block(b, c, new(0, 0.049f, z), new(0.028f, 0.006f, 0.014f));
    }

    private static void Bipod(MeshBuilder b, Color c, float z, bool folded = true)
    {
        Block(b, c, new(0, -0.05f, z), new(0.03f, 0.02f, 0.03f));
        foreach (var side in new[] { -1f, 1f })
        {
            var leg = folded
                ? Part(c, new(side * 0.012f, -0.06f, z)).Turned(90f, 0f)
                : Part(c, new(side * 0.012f, -0.06f, z)).Turned(170f, 0f, side * 18f);
            b.Cylinder(leg, 6, 0.006f, 0.005f, 0.2f);
        }
    }

    private static void MuzzleBrake(MeshBuilder b, Color c, float z, float radius)
    {
        Block(b, c, new(0, 0, z + 0.05f), new(radius * 2.4f, radius * 1.5f, 0.1f));
        foreach (var dz in new[] { 0.025f, 0.06f }) Block(b, Black, new(0, 0, z + dz), new(radius * 2.5f, radius * 0.6f, 0.012f));
    }

    /// <summary>A scope from <paramref name="z0"/> (eyepiece) to <paramref name="z1"/> (objective), with its mounts and turrets.</summary>
    private static void Scope(MeshBuilder b, Color c, float z0, float z1, float radius, float bell = 1.5f, bool onRail = false)
    {
        const float y = ScopeHeight;
        var length = z1 - z0;
        Tube(b, c, z0, z0 + 0.06f, radius * 1.35f, radius, y);
        Tube(b, c, z0 + 0.06f, z1 - 0.09f, radius, radius, y);
        Tube(b, c, z1 - 0.09f, z1 - 0.04f, radius, radius * bell, y);
        Tube(b, c, z1 - 0.04f, z1, radius * bell, radius * bell, y);
        // The eyepiece glass faces the shooter: a dark disc just behind the tube.
        Tube(b, Glass, z0 - 0.004f, z0, radius * 1.15f, radius * 1.15f, y);
        var mid = z0 + length * 0.45f;
        b.Cylinder(Part(c, new(0, y, mid)), 8, radius * 0.7f, radius * 0.7f, radius * 1.6f);
        b.Cylinder(Part(c, new(0, y, mid)).Turned(0, 0, -90f), 8, radius * 0.6f, radius * 0.6f, radius * 1.5f);
        var foot = onRail ? 0.05f : 0.02f;
        foreach (var mz in new[] { z0 + length * 0.3f, z0 + length * 0.7f })
            Block(b, Black, new(0, (y + foot) / 2, mz), new(radius * 0.9f, y - foot, 0.014f));
    }

    private static void Tube(MeshBuilder b, Color c, float z0, float z1, float r0, float r1, float y = 0f, int sides = 10) =>
        b.Cylinder(Part(c, new(0, y, z0)).Turned(90f, 0f), sides, r0, r1, z1 - z0);

    private static void Block(MeshBuilder b, Color c, Vector3 centre, Vector3 size, float pitch = 0f) =>
        b.Box(Part(c, centre).Scaled(size.X, size.Y, size.Z).Turned(pitch, 0f));

    private static MeshPart Part(Color c, Vector3 at) => MeshPart.At(at, c) with { facetShade = 0.05f };
}
