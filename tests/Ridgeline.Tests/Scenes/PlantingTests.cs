using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Scenes;

[Collection("Statics")]
public sealed class PlantingTests
{
    public static TheoryData<string> Kinds => new() { "tufts", "reeds", "bushes", "rocks" };

    private static (Func<int, MeshData> model, int variants) Kind(string kind) => kind switch
    {
        "tufts" => (Plants.GrassTuft, Plants.TuftVariants),
        "reeds" => (Reeds.Clump, Reeds.Variants),
        "bushes" => (Plants.Bush, Plants.BushVariants),
        _ => (Rocks.Boulder, Rocks.Variants),
    };

    // Points across several squares on both sides of the origin, some on a square's edge, in no particular order.
    private static List<Vector3> Points()
    {
        var random = new Random(7);
        var points = Enumerable.Range(0, 400).Select(_ => new Vector3(random.Next(-700, 700) / 10f, random.Next(0, 30) / 10f, random.Next(-700, 700) / 10f)).ToList();
        points.AddRange(new[] { new Vector3(0, 0, 0), new Vector3(Planting.PatchSquare, 1, -Planting.PatchSquare), new Vector3(-0.01f, 0, 2 * Planting.PatchSquare) });
        return points;
    }

    private static List<MeshData> Plant(string kind, IReadOnlyList<Vector3> points, float square)
    {
        var world = new World(ProgressStore.InMemory(), new DeviceServices(new DiagnosticLog(), new Notices()));
        var (model, variants) = Kind(kind);
        Planting.Patch(world, kind, points, model, variants, seed: 31, minScale: 0.7f, maxScale: 1.6f, square: square);
        return world.objects.Select(o => o.GetComponent<MeshRenderer>()!.mesh!).ToList();
    }

    // Every facet by its corners and colours, rounded past float noise, as a sorted list to compare as multisets.
    private static List<string> Facets(IEnumerable<MeshData> meshes) =>
        meshes.SelectMany(m => Enumerable.Range(0, m.triangleCount).Select(t => string.Join(" ",
                Enumerable.Range(0, 3).Select(k => m.indices[3 * t + k]).Select(i => $"{m.positions[i].X:0.000},{m.positions[i].Y:0.000},{m.positions[i].Z:0.000},{m.colors[i]}"))))
            .Order(StringComparer.Ordinal).ToList();

    [Theory, MemberData(nameof(Kinds))]
    public void Squares_hold_exactly_the_pieces_of_one_merged_patch_each_in_its_own_square(string kind)
    {
        var points = Points();
        // Squares so big only the four round the origin hold anything: the patch as one mesh per quarter.
        var whole = Plant(kind, points, square: 1e6f);
        var squares = Plant(kind, points, Planting.PatchSquare);
        Assert.Equal(4, whole.Count);
        var occupied = points.Select(p => (MathF.Floor(p.X / Planting.PatchSquare), MathF.Floor(p.Z / Planting.PatchSquare))).Distinct().Count();
        Assert.Equal(occupied, squares.Count);

        // Grouping moves nothing: the same facets in the same places and colours, fine and coarse alike.
        Assert.Equal(Facets(whole), Facets(squares));
        var coarse = kind is "bushes" or "rocks" or "reeds";
        Assert.All(whole.Concat(squares), s => Assert.Equal(coarse, s.coarse != null));
        if (coarse) Assert.Equal(Facets(whole.Select(s => s.coarse!)), Facets(squares.Select(s => s.coarse!)));
        // Reeds have a far version too, without their seed heads: each square's far mesh is its pieces' far versions.
        var far = kind is "reeds";
        Assert.All(whole.Concat(squares), s => Assert.Equal(far, s.coarse?.coarse != null));
        if (far)
        {
            Assert.Equal(Facets(whole.Select(s => s.coarse!.coarse!)), Facets(squares.Select(s => s.coarse!.coarse!)));
            Assert.All(squares, s => Assert.InRange(s.coarse!.coarse!.triangleCount, 1, s.coarse.triangleCount * 0.8f));
        }

        // Each square's mesh stays within its square but for the reach of its largest piece, which it knows.
        var (model, variants) = Kind(kind);
        var largest = Enumerable.Range(0, variants).Max(v => model(v).positions.Max(p => p.Length())) * 1.6f;
        foreach (var s in squares)
        {
            Assert.InRange(s.pieceRadius, 0.3f * largest, largest + 1e-4f);
            var low = s.positions.Aggregate(Vector3.Min);
            var high = s.positions.Aggregate(Vector3.Max);
            Assert.True(high.X - low.X <= Planting.PatchSquare + 2 * s.pieceRadius && high.Z - low.Z <= Planting.PatchSquare + 2 * s.pieceRadius,
                $"{kind}: a square spans {low}..{high}");
        }
    }
}
