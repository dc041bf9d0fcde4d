using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The wild boar: a low-poly rig about 0.9 m at the withers, facing +Z, standing on its origin. Heavy, deep
/// forequarters under a bristly dark ridge, a low wedge of a head with tusks, small ears, a thin tail and short legs.
/// Body, head, two ears and four two-part legs; its clips are posed in <see cref="BoarPoses"/>.
/// </summary>
public static class BoarModel
{
    public const string Walk = "walk", Root = "idle1", Sniff = "idle2", Death = "death";

    public static readonly RiggedAnimal Model = new("boar", Build,
        [new(Walk, 0.5f, true), new(Root, 3f, true), new(Sniff, 2.8f, true), new(Death, 1.1f, false)],
        new(headCenter: new(0f, 0.56f, 0.73f), headRadius: 0.24f, bodyCenter: new(0f, 0.62f, -0.02f), bodyRadius: 0.27f, bodyLength: 1.35f));

    public const int Body = 0, Head = 1, EarLeft = 2, EarRight = 3;
    public static readonly QuadrupedLegs Legs = new(4);

    public static readonly Vector3 BodyPivot = new(0f, 0.62f, 0f);
    public static readonly Vector3 HeadPivot = new(0f, 0.64f, 0.5f);

    private static readonly Color Coat = Color.FromHex(0x5F4D3F);
    private static readonly Color CoatDark = Color.FromHex(0x46382E);
    private static readonly Color Bristle = Color.FromHex(0x2A211C);
    private static readonly Color Snout = Color.FromHex(0x7A6058);
    private static readonly Color Tusk = Color.FromHex(0xEDE4CC);
    private static readonly Color Hoof = Color.FromHex(0x1A1614);

    public static Vector3 EarPivot(int side) => new(side * 0.1f, 0.76f, 0.56f);

    private static Rig Build()
    {
        var parts = new List<RigPart>
        {
            new("body", -1, BodyPivot, BuildBody()),
            new("head", Body, HeadPivot, BuildHead()),
            Ear("ear left", -1),
            Ear("ear right", 1),
        };
        QuadrupedLegs.Add(parts, Body, (front, side) => front
            ? QuadrupedLegs.Plain("boar", new(side * 0.14f, 0.52f, 0.34f), new(side * 0.14f, 0.25f, 0.36f), new(side * 0.14f, 0f, 0.37f),
                (0.12f, 0.075f, 0.05f), Coat, CoatDark, Hoof, new Vector3(0.085f, 0.05f, 0.09f))
            : QuadrupedLegs.Plain("boar", new(side * 0.13f, 0.54f, -0.4f), new(side * 0.13f, 0.24f, -0.46f), new(side * 0.13f, 0f, -0.42f),
                (0.13f, 0.07f, 0.05f), Coat, CoatDark, Hoof, new Vector3(0.085f, 0.05f, 0.09f)));
        return new Rig("boar", parts, new BoarPoses());
    }

    private static MeshData BuildBody()
    {
        var b = new MeshBuilder(601, coarse: true);
        b.Sphere(MeshPart.At(0f, 0.61f, 0.2f, Coat).Scaled(0.28f, 0.31f, 0.42f), 1, 1f, 0.06f);     // deep forequarters, withers at 0.9
        b.Sphere(MeshPart.At(0f, 0.58f, -0.3f, Coat).Scaled(0.24f, 0.25f, 0.35f), 1, 1f, 0.05f);    // narrower hams
        b.Sphere(MeshPart.At(0f, 0.44f, 0f, CoatDark).Scaled(0.19f, 0.13f, 0.46f), 0, 1f);        // belly
        b.Sphere(MeshPart.At(0f, 0.84f, 0.08f, Bristle).Scaled(0.1f, 0.09f, 0.5f), 0, 1f);        // dark mane along the spine
        // The bristly ridge: a row of dark spikes raked back along the back.
        for (var i = 0; i < 9; i++)
        {
            var z = 0.45f - i * 0.11f;
            var y = 0.92f - 0.26f * (z - 0.25f) * (z - 0.25f);
            var h = 0.1f - 0.006f * i;
            Tube(b, new Vector3(0f, y - 0.03f, z), new Vector3(0f, y + h, z - 0.07f), 0.045f, 0f, Bristle, 4);
        }
        Tube(b, new Vector3(0f, 0.66f, -0.6f), new Vector3(0f, 0.42f, -0.7f), 0.025f, 0.012f, CoatDark, 4);   // tail
        b.Box(MeshPart.At(0f, 0.41f, -0.71f, Bristle).Scaled(0.04f, 0.07f, 0.04f));                   // its tuft
        return b.Build("boar body");
    }

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(602, coarse: true);
        // A long wedge hung low from the shoulders: broad at the cheeks, narrowing to a flat disc of a snout.
        Tube(b, new Vector3(0f, 0.66f, 0.46f), new Vector3(0f, 0.44f, 0.98f), 0.2f, 0.075f, CoatDark, 6, 2);
        b.Sphere(MeshPart.At(0f, 0.62f, 0.6f, Coat).Scaled(0.17f, 0.16f, 0.17f), 0, 1f, 0.05f);     // cheeks
        b.Cylinder(new MeshPart(new Vector3(0f, 0.43f, 0.97f), FromUp(Vector3.Normalize(new Vector3(0f, -0.4f, 1f))), Vector3.One, Snout), 7, 0.075f, 0.07f, 0.05f);
        foreach (var s in new[] { -1f, 1f })
        {
            Tube(b, new Vector3(s * 0.06f, 0.43f, 0.88f), new Vector3(s * 0.13f, 0.56f, 0.84f), 0.03f, 0f, Tusk, 4);   // tusk, curving up
            b.Box(MeshPart.At(s * 0.12f, 0.64f, 0.72f, Bristle).Scaled(0.02f, 0.025f, 0.03f));                    // eye
        }
        return b.Build("boar head");
    }

    private static RigPart Ear(string name, int side)
    {
        var b = new MeshBuilder(610 + side, coarse: true);
        var pivot = EarPivot(side);
        var tip = pivot + new Vector3(side * 0.07f, 0.13f, -0.06f);
        b.Cone(new MeshPart(pivot, FromUp(Vector3.Normalize(tip - pivot)), new Vector3(1f, 1f, 0.45f), CoatDark), 4, 0.05f, Vector3.Distance(pivot, tip));
        return new RigPart(name, Head, pivot, b.Build(name));
    }
}
