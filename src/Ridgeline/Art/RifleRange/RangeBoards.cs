using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.RifleRange;

/// <summary>
/// The range's paper targets and their number boards. A board's face is square, <c>width</c> across, its centre
/// <see cref="FaceCentre"/> above the ground, facing +Z (the firing point); the rings are painted a little in front of
/// it from <see cref="TargetRings"/>. The number board beside it carries the distance in big block digits, sized to
/// the distance so each reads alike through a scope.
/// </summary>
public static class RangeBoards
{
    public const float FaceDepth = 0.05f;
    /// <summary>How far in front of the face the rings are painted: clear of it even 200 m off.</summary>
    public const float PaintLift = 0.012f;
    public static readonly Color Paper = Color.FromHex(0xEDE6D2);
    public static readonly Color Bull = Color.FromHex(0xC8321F);
    public static readonly Color Plate = Color.FromHex(0xF2C230);

    /// <summary>How high the face's centre stands: its lower edge a metre up.</summary>
    public static float FaceCentre(float width) => 1f + width / 2f;

    /// <summary>The number board's height for a distance: the same angle at every distance.</summary>
    public static float SignHeight(float distance) => 0.006f * distance;

    public static MeshData Board(float width) => ModelCache.Get($"range board {width:0.00}", () => BuildBoard(width));

    /// <summary>A post-mounted plate with <paramref name="number"/> in block digits, for a board <paramref name="distance"/> off.</summary>
    public static MeshData NumberBoard(string number, float distance) =>
        ModelCache.Get($"range number {number} {distance:0}", () => BuildNumber(number, SignHeight(distance)));

    /// <summary>
    /// Where a number board stands along its board's X, left of it as the shooter sees it (a fixture facing the shooter
    /// has its +X on his left), so the two never touch.
    /// </summary>
    public static float NumberOffset(string number, float boardWidth, float distance) =>
        boardWidth / 2f + 0.35f + PlateWidth(number, SignHeight(distance)) / 2f;

    private static MeshData BuildBoard(float width)
    {
        var b = new MeshBuilder(41);
        var wood = MeshPart.At(0, 0, 0, Palette.WoodDark) with { facetShade = 0.1f };
        var centre = FaceCentre(width);
        var top = centre + width / 2f;
        foreach (var side in new[] { -1f, 1f })
            b.Box((wood with { position = new Vector3(side * (width / 2f + 0.06f), (top - 0.4f) / 2f, -0.06f) }).Scaled(0.1f, top + 0.4f, 0.1f));
        b.Box((wood with { position = new Vector3(0, centre - width / 2f - 0.06f, -0.06f) }).Scaled(width + 0.2f, 0.1f, 0.08f));
        b.Box(MeshPart.At(0, centre, 0, Paper).Scaled(width, width, FaceDepth) with { facetShade = 0.02f });

        var z = FaceDepth / 2f + PaintLift;
        var r = TargetRings.Rings.Select(ring => ring.radius * width).ToArray();
        var line = 0.006f * width;
        Annulus(b, centre, z, 0f, r[0], Bull);
        Annulus(b, centre, z, r[0], r[1] - line, Palette.Ink);
        Annulus(b, centre, z, r[1] - line, r[1] + line, Paper);
        Annulus(b, centre, z, r[1] + line, r[2], Palette.Ink);
        for (var i = 3; i < r.Length; i++) Annulus(b, centre, z, r[i] - line, r[i] + line, Palette.Ink);
        return b.Build("range board");
    }

    /// <summary>A flat ring facing +Z between two radii (a disc when the inner is 0).</summary>
    private static void Annulus(MeshBuilder b, float centreY, float z, float inner, float outer, Color color)
    {
        const int sides = 40;
        for (var s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides, a1 = MathF.Tau * (s + 1) / sides;
            Vector3 P(float radius, float a) => new(MathF.Cos(a) * radius, centreY + MathF.Sin(a) * radius, z);
            b.Triangle(P(outer, a0), P(outer, a1), P(inner, a1), color, Vector3.UnitZ);
            if (inner > 0f) b.Triangle(P(outer, a0), P(inner, a1), P(inner, a0), color, Vector3.UnitZ);
        }
    }

    // Block digits on a seven-segment grid: top, upper right, lower right, bottom, lower left, upper left, middle.
    private static readonly int[] Segments = [0x3F, 0x06, 0x5B, 0x4F, 0x66, 0x6D, 0x7D, 0x07, 0x7F, 0x6F];

    private static float DigitHeight(float plate) => plate * 0.7f;
    private static float DigitWidth(float plate) => DigitHeight(plate) * 0.56f;
    private static float DigitGap(float plate) => DigitHeight(plate) * 0.22f;

    private static float PlateWidth(string number, float plate) =>
        number.Length * DigitWidth(plate) + (number.Length - 1) * DigitGap(plate) + plate * 0.4f;

    private static MeshData BuildNumber(string number, float plate)
    {
        var b = new MeshBuilder(43);
        var wood = MeshPart.At(0, 0, 0, Palette.WoodDark) with { facetShade = 0.1f };
        var width = PlateWidth(number, plate);
        var bottom = 0.35f;
        var middle = bottom + plate / 2f;
        foreach (var side in new[] { -1f, 1f })
            b.Box((wood with { position = new Vector3(side * width * 0.3f, (middle - 0.3f) / 2f, -0.05f) }).Scaled(0.08f, middle + 0.3f, 0.08f));
        b.Box(MeshPart.At(0, middle, 0, Plate).Scaled(width, plate, 0.05f) with { facetShade = 0.02f });

        // Laid out as the shooter reads it, left to right, which is toward −X on a plate facing him.
        float h = DigitHeight(plate), w = DigitWidth(plate), t = h * 0.16f, z = 0.025f + 0.01f;
        var x = -width / 2f + plate * 0.2f;
        foreach (var c in number)
        {
            if (c is >= '0' and <= '9') Digit(b, Segments[c - '0'], x, middle, w, h, t, z);
            x += w + DigitGap(plate);
        }
        return b.Build("range number");
    }

    private static void Digit(MeshBuilder b, int mask, float left, float middle, float w, float h, float t, float z)
    {
        var ink = MeshPart.At(0, 0, 0, Palette.Ink) with { facetShade = 0f };
        float cx = left + w / 2f, half = h / 2f - t / 2f, side = w / 2f - t / 2f, upright = h / 2f;
        (float x, float y, float sx, float sy)[] bars =
        [
            (cx, middle + half, w, t), (cx + side, middle + h / 4f, t, upright), (cx + side, middle - h / 4f, t, upright),
            (cx, middle - half, w, t), (cx - side, middle - h / 4f, t, upright), (cx - side, middle + h / 4f, t, upright),
            (cx, middle, w, t),
        ];
        for (var i = 0; i < bars.Length; i++)
            if ((mask & (1 << i)) != 0)
                b.Box((ink with { position = new Vector3(-bars[i].x, bars[i].y, z) }).Scaled(bars[i].sx, bars[i].sy, 0.02f));
    }

    /// <summary>A spotter disc where a bullet went through, <paramref name="radius"/> across, standing out along +Z.</summary>
    public static MeshData Spotter(float radius) => ModelCache.Get($"range spotter {radius:0.000}", () =>
    {
        var b = new MeshBuilder(47);
        var up = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);
        b.Cylinder(MeshPart.At(0, 0, 0, Palette.Ink) with { rotation = up, facetShade = 0f }, 12, radius * 1.25f, radius * 1.25f, PaintLift + 0.01f);
        b.Cylinder(MeshPart.At(0, 0, 0, Color.FromHex(0xFF7A1A)) with { rotation = up, facetShade = 0f }, 12, radius, radius, PaintLift + 0.02f);
        return b.Build("range spotter");
    });
}
