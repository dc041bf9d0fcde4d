using System.Numerics;
using Ridgeline.Platform;
using static Ridgeline.Art.RigShapes;

namespace Ridgeline.Art;

/// <summary>
/// The rabbit: a low-poly rig the size of a big hare (0.7 m long, its ears 0.75 m high), so it stays a small but fair
/// mark that still reads through a low-power scope at range, facing +Z, sitting on its origin. A round body and haunches, a round head with long upright ears, long
/// hind feet and a white scut that flashes as it runs. Body, head, two ears and four two-part legs; its clips are
/// posed in <see cref="RabbitPoses"/>.
/// </summary>
public static class RabbitModel
{
    public const string Run = "run", Nibble = "idle1", SitUp = "idle2", Death = "death";

    public static readonly RiggedAnimal Model = new("rabbit", Build,
        [new(Run, 0.42f, true), new(Nibble, 2f, true), new(SitUp, 2.8f, true), new(Death, 0.8f, false)],
        new(headCenter: new Vector3(0f, 0.32f, 0.25f) * Size, headRadius: 0.09f * Size,
            bodyCenter: new Vector3(0f, 0.2f, -0.02f) * Size, bodyRadius: 0.14f * Size, bodyLength: 0.48f * Size));

    public const int Body = 0, Head = 1, EarLeft = 2, EarRight = 3;

    /// <summary>The whole model is drawn at this size; the shapes below are laid out at life size and grown by it.</summary>
    public const float Size = 1.25f;
    public static readonly QuadrupedLegs Legs = new(4);

    public static readonly Vector3 BodyPivot = new Vector3(0f, 0.2f, 0f) * Size;
    /// <summary>Where the hind legs meet the body: it sits up about this line.</summary>
    public static readonly Vector3 Haunches = new Vector3(0f, 0.15f, -0.12f) * Size;

    private static readonly Vector3 HeadPivot = new(0f, 0.27f, 0.15f);
    private static readonly Vector3 HindHip = new(0f, 0.15f, -0.12f);

    private static readonly Color Coat = Color.FromHex(0x9A8062);
    private static readonly Color CoatDark = Color.FromHex(0x7A6249);
    private static readonly Color Pale = Color.FromHex(0xD9CBB2);
    private static readonly Color Foot = Color.FromHex(0xAE987A);
    private static readonly Color Scut = Color.FromHex(0xF7F5F0);
    private static readonly Color EarEdge = Color.FromHex(0x3A3029);
    private static readonly Color EarInside = Color.FromHex(0xD9B3A0);
    private static readonly Color Eye = Color.FromHex(0x1A1512);

    private static Vector3 EarPivot(int side) => new(side * 0.035f, 0.37f, 0.21f);

    private static Rig Build()
    {
        var parts = new List<RigPart>
        {
            new("body", -1, BodyPivot / Size, BuildBody()),
            new("head", Body, HeadPivot, BuildHead()),
            Ear("ear left", -1),
            Ear("ear right", 1),
        };
        QuadrupedLegs.Add(parts, Body, (front, side) => front
            ? QuadrupedLegs.Plain("rabbit", new(side * 0.05f, 0.14f, 0.12f), new(side * 0.05f, 0.07f, 0.13f), new(side * 0.05f, 0f, 0.15f),
                (0.03f, 0.02f, 0.016f), Coat, Pale, Foot, new Vector3(0.035f, 0.02f, 0.05f), 4)
            : QuadrupedLegs.Plain("rabbit", new(side * 0.085f, HindHip.Y, HindHip.Z), new(side * 0.09f, 0.04f, -0.17f), new(side * 0.09f, 0f, -0.1f),
                (0.055f, 0.025f, 0.02f), CoatDark, Coat, Foot, new Vector3(0.04f, 0.03f, 0.13f), 4));
        return new Rig("rabbit", parts.Select(p => p with { pivot = p.pivot * Size, mesh = RigShapes.Sized(p.mesh, Size) }).ToList(), new RabbitPoses());
    }

    private static MeshData BuildBody()
    {
        var b = new MeshBuilder(801, coarse: true);
        b.Sphere(MeshPart.At(0f, 0.21f, -0.05f, Coat).Scaled(0.13f, 0.14f, 0.19f), 1, 1f, 0.05f);   // round back and rump
        b.Sphere(MeshPart.At(0f, 0.19f, 0.1f, Coat).Scaled(0.1f, 0.11f, 0.11f), 1, 1f, 0.04f);      // chest
        b.Sphere(MeshPart.At(0f, 0.13f, 0.02f, Pale).Scaled(0.09f, 0.06f, 0.17f), 0, 1f);            // pale belly
        foreach (var s in new[] { -1f, 1f })
            b.Sphere(MeshPart.At(s * 0.07f, 0.17f, -0.12f, CoatDark).Scaled(0.06f, 0.09f, 0.1f), 0, 1f);  // haunches
        b.Sphere((MeshPart.At(0f, 0.25f, -0.25f, Scut) with { facetShade = 0.02f }).Scaled(0.055f, 0.055f, 0.045f), 1, 1f);   // the white tail
        return b.Build("rabbit body");
    }

    private static MeshData BuildHead()
    {
        var b = new MeshBuilder(802, coarse: true);
        b.Sphere(MeshPart.At(0f, 0.32f, 0.23f, Coat).Scaled(0.07f, 0.07f, 0.085f), 1, 1f, 0.04f);
        b.Sphere(MeshPart.At(0f, 0.3f, 0.3f, Pale).Scaled(0.045f, 0.04f, 0.04f), 0, 1f);            // muzzle
        b.Box(MeshPart.At(0f, 0.31f, 0.335f, EarInside).Scaled(0.02f, 0.015f, 0.012f));              // nose
        foreach (var s in new[] { -1f, 1f })
            b.Box(MeshPart.At(s * 0.058f, 0.34f, 0.25f, Eye).Scaled(0.018f, 0.022f, 0.022f));
        return b.Build("rabbit head");
    }

    private static RigPart Ear(string name, int side)
    {
        var b = new MeshBuilder(810 + side, coarse: true);
        var pivot = EarPivot(side);
        var tip = pivot + new Vector3(side * 0.035f, 0.24f, -0.07f);
        var turn = FromUp(Vector3.Normalize(tip - pivot));
        var length = Vector3.Distance(pivot, tip);
        // A long flat leaf, widest a third of the way up, dark along its tip.
        b.Cylinder(new MeshPart(pivot, turn, new Vector3(1f, 1f, 0.35f), Coat), 5, 0.028f, 0.042f, length * 0.35f);
        b.Cylinder(new MeshPart(pivot + Vector3.Transform(new Vector3(0f, length * 0.35f, 0f), turn), turn, new Vector3(1f, 1f, 0.35f), Coat), 5, 0.042f, 0.026f, length * 0.5f);
        b.Cone(new MeshPart(pivot + Vector3.Transform(new Vector3(0f, length * 0.85f, 0f), turn), turn, new Vector3(1f, 1f, 0.35f), EarEdge), 5, 0.026f, length * 0.15f);
        b.Cylinder(new MeshPart(pivot + Vector3.Transform(new Vector3(0f, 0.02f, 0.006f), turn), turn, new Vector3(0.65f, 1f, 0.3f), EarInside), 4, 0.027f, 0.024f, length * 0.75f);
        return new RigPart(name, Head, pivot, b.Build(name));
    }
}
