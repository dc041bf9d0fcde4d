using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.RifleRange;

/// <summary>
/// The range's fixtures: the covered firing point the shooter stands on, and the running-stag rail with its steel
/// silhouette. The firing point opens to the front (+Z); rail and silhouette run along X, the stag facing +X.
/// </summary>
public static class RangeFixtures
{
    public const float DeckHeight = 0.3f;
    public static readonly Color Steel = Color.FromHex(0xB4582C);
    private static readonly Color Rail = Color.FromHex(0x55585C);
    private static readonly Color Flag = Color.FromHex(0xD23A2A);

    /// <summary>The silhouette's body and head plates (centre, size in X and Y), for the colliders that match them.</summary>
    public static readonly (Vector3 centre, Vector2 size) SilhouetteBody = (new Vector3(0f, 1.15f, 0f), new Vector2(1.55f, 0.62f));
    public static readonly (Vector3 centre, Vector2 size) SilhouetteHead = (new Vector3(0.92f, 1.72f, 0f), new Vector2(0.62f, 0.78f));
    public const float PlateDepth = 0.04f;

    /// <summary>A plank deck under a lean-to roof, a shooting bench at its front and the red range flag beside it.</summary>
    public static MeshData FiringPoint() => ModelCache.Get("firing point", () =>
    {
        var b = new MeshBuilder(51);
        var wood = MeshPart.At(0, 0, 0, Palette.Wood) with { facetShade = 0.1f };
        var dark = wood with { color = Palette.WoodDark };
        b.Box((wood with { position = new Vector3(0, DeckHeight / 2f - 0.15f, -0.3f) }).Scaled(4f, DeckHeight + 0.3f, 3.4f));
        foreach (var (x, z, h) in new[] { (-1.9f, 1.3f, 3.1f), (1.9f, 1.3f, 3.1f), (-1.9f, -1.9f, 2.7f), (1.9f, -1.9f, 2.7f) })
            b.Box((dark with { position = new Vector3(x, h / 2f, z) }).Scaled(0.14f, h, 0.14f));
        var roof = MeshPart.At(0, 2.95f, -0.3f, Palette.Roof) with { facetShade = 0.05f };
        b.Box(roof.Scaled(4.4f, 0.08f, 3.9f).Turned(-6.5f, 0));
        b.Box((dark with { position = new Vector3(0, 0.9f, -1.9f) }).Scaled(3.8f, 1.2f, 0.06f));

        // The bench: a top at elbow height on two trestles.
        b.Box((wood with { position = new Vector3(0.2f, DeckHeight + 0.86f, 0.95f) }).Scaled(1.5f, 0.07f, 0.62f));
        foreach (var x in new[] { -0.4f, 0.8f })
            b.Box((dark with { position = new Vector3(x, DeckHeight + 0.42f, 0.95f) }).Scaled(0.08f, 0.84f, 0.5f));

        // The flag that says the range is live.
        b.Box((dark with { position = new Vector3(3f, 2.4f, 0.8f), color = Palette.RockDark }).Scaled(0.06f, 4.8f, 0.06f));
        b.Triangle(new Vector3(3.03f, 4.7f, 0.8f), new Vector3(3.03f, 4.0f, 0.8f), new Vector3(4.1f, 4.35f, 0.8f), Flag, Vector3.UnitZ);
        b.Triangle(new Vector3(3.03f, 4.7f, 0.8f), new Vector3(3.03f, 4.0f, 0.8f), new Vector3(4.1f, 4.35f, 0.8f), Flag, -Vector3.UnitZ);
        return b.Build("firing point");
    });

    /// <summary>Twin rails on sleepers, <paramref name="length"/> long along X, with a stop at each end.</summary>
    public static MeshData RailTrack(float length) => ModelCache.Get($"range rail {length:0}", () =>
    {
        var b = new MeshBuilder(53);
        var sleeper = MeshPart.At(0, 0.04f, 0, Palette.WoodDark) with { facetShade = 0.1f };
        for (var x = -length / 2f; x <= length / 2f + 1e-3f; x += 1.2f)
            b.Box((sleeper with { position = new Vector3(x, 0.04f, 0) }).Scaled(0.22f, 0.12f, 1.1f));
        foreach (var z in new[] { -0.35f, 0.35f })
            b.Box(MeshPart.At(0, 0.14f, z, Rail).Scaled(length + 0.6f, 0.08f, 0.07f));
        foreach (var x in new[] { -length / 2f - 0.5f, length / 2f + 0.5f })
            b.Box(MeshPart.At(x, 0.25f, 0, Steel).Scaled(0.25f, 0.3f, 1f));
        return b.Build("range rail");
    });

    /// <summary>The carriage and the steel stag on it: a flat cut-out, body and head matching the two plates above.</summary>
    public static MeshData RunningStag() => ModelCache.Get("running stag", () =>
    {
        var b = new MeshBuilder(57);
        var steel = MeshPart.At(0, 0, 0, Steel) with { facetShade = 0.04f };
        b.Box(MeshPart.At(0, 0.26f, 0, Rail).Scaled(0.9f, 0.16f, 0.8f));
        b.Box(MeshPart.At(0, 0.55f, 0, Rail).Scaled(0.08f, 0.5f, 0.08f));
        void Plate(float x, float y, float w, float h, float roll = 0f) =>
            b.Box((steel with { position = new Vector3(x, y, 0) }).Scaled(w, h, PlateDepth).Turned(0, 0, roll));

        var (body, head) = (SilhouetteBody, SilhouetteHead);
        Plate(body.centre.X, body.centre.Y, body.size.X, body.size.Y);
        Plate(body.centre.X + 0.62f, body.centre.Y + 0.12f, 0.5f, 0.66f, 20f);
        Plate(head.centre.X - 0.08f, head.centre.Y - 0.14f, 0.26f, 0.56f, -28f);
        Plate(head.centre.X + 0.12f, head.centre.Y + 0.08f, 0.42f, 0.2f, -18f);
        // Legs, a tail and the antlers: a beam with two tines either side.
        foreach (var (x, roll) in new[] { (-0.6f, 6f), (-0.42f, -4f), (0.48f, -6f), (0.64f, 4f) })
            Plate(x, 0.6f, 0.1f, 0.66f, roll);
        Plate(body.centre.X - 0.8f, body.centre.Y + 0.18f, 0.12f, 0.22f, 30f);
        Plate(head.centre.X - 0.02f, head.centre.Y + 0.42f, 0.06f, 0.5f, 18f);
        Plate(head.centre.X + 0.04f, head.centre.Y + 0.56f, 0.32f, 0.05f, -35f);
        Plate(head.centre.X - 0.12f, head.centre.Y + 0.5f, 0.3f, 0.05f, 40f);
        return b.Build("running stag");
    });
}
