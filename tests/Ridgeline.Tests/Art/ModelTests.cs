using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

public sealed class ModelTests
{
    // Every model the art library makes, with the most triangles it may cost and whether it has a coarse version
    // for far views (the scenery that stands alone in numbers: trees, rocks, bushes, reeds) and a far one beyond that.
    private static readonly (string name, Func<MeshData> build, int minTriangles, int maxTriangles, bool coarse, bool far)[] Models =
        Enumerable.Range(0, Trees.PineVariants).Select(v => ($"pine{v}", (Func<MeshData>)(() => Trees.Pine(v)), 150, 400, true, true))
            .Concat(Enumerable.Range(0, Trees.BroadleafVariants).Select(v => ($"broadleaf{v}", (Func<MeshData>)(() => Trees.Broadleaf(v)), 150, 400, true, true)))
            .Concat(Enumerable.Range(0, Rocks.Variants).Select(v => ($"rock{v}", (Func<MeshData>)(() => Rocks.Boulder(v)), 40, 200, true, false)))
            .Concat(Enumerable.Range(0, Plants.BushVariants).Select(v => ($"bush{v}", (Func<MeshData>)(() => Plants.Bush(v)), 40, 300, true, false)))
            .Concat(Enumerable.Range(0, Reeds.Variants).Select(v => ($"reeds{v}", (Func<MeshData>)(() => Reeds.Clump(v)), 30, 60, true, true)))
            .Concat(Enumerable.Range(0, Plants.TuftVariants).Select(v => ($"tuft{v}", (Func<MeshData>)(() => Plants.GrassTuft(v)), 10, 40, false, false)))
            .Append(("water", () => WaterSurface.Disc(40f), 100, 1000, false, false))
            .Append(("stand", HuntingStand.Model, 100, 600, false, false))
            .ToArray();

    public static TheoryData<string> ModelNames => new(Models.Select(m => m.name));

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Model_is_a_well_formed_mesh_within_its_budget(string name)
    {
        var (_, build, min, max, hasCoarse, hasFar) = Models.Single(m => m.name == name);
        var mesh = build();

        WellFormed(name, mesh);
        Assert.InRange(mesh.triangleCount, min, max);
        Assert.Equal(hasCoarse, mesh.coarse != null);
        if (mesh.coarse is not { } coarse) return;
        // Drawn in its place once small on screen: the same outline and colours in far fewer facets. The far version
        // goes in place of the coarse one once that is smaller still, and must keep the outline and colours too.
        LikeIt($"{name} coarse", coarse, mesh, mesh.triangleCount * (name.StartsWith("reeds") ? 0.75f : 0.6f));
        Assert.Equal(hasFar, coarse.coarse != null);
        if (coarse.coarse is not { } far) return;
        LikeIt($"{name} far", far, mesh, coarse.triangleCount * 0.6f);
        Assert.Null(far.coarse);
    }

    private static void LikeIt(string name, MeshData version, MeshData mesh, float maxTriangles)
    {
        WellFormed(name, version);
        Assert.InRange(version.triangleCount, 12, maxTriangles);
        var (low, high) = Bounds(mesh);
        var (versionLow, versionHigh) = Bounds(version);
        var size = (high - low).Length();
        Assert.True((versionLow - low).Length() < 0.12f * size && (versionHigh - high).Length() < 0.12f * size,
            $"{name} spans {versionLow}..{versionHigh}, the model {low}..{high}");
        Assert.All(version.colors, c => Assert.Contains(mesh.colors, f => Near(f, c, 0.2f)));
    }

    private static (Vector3, Vector3) Bounds(MeshData mesh) =>
        (mesh.positions.Aggregate(Vector3.Min), mesh.positions.Aggregate(Vector3.Max));

    private static bool Near(Color a, Color b, float within) =>
        MathF.Abs(a.r - b.r) < within && MathF.Abs(a.g - b.g) < within && MathF.Abs(a.b - b.b) < within;

    private static void WellFormed(string name, MeshData mesh)
    {
        Assert.InRange(mesh.positions.Length, 3, MeshBuilder.MaxVertices);
        Assert.Equal(mesh.positions.Length, mesh.normals.Length);
        Assert.Equal(mesh.positions.Length, mesh.colors.Length);
        Assert.Equal(0, mesh.indices.Length % 3);
        Assert.All(mesh.indices, i => Assert.InRange(i, 0, mesh.positions.Length - 1));
        for (var t = 0; t < mesh.indices.Length; t += 3)
        {
            Vector3 a = mesh.positions[mesh.indices[t]], b = mesh.positions[mesh.indices[t + 1]], c = mesh.positions[mesh.indices[t + 2]];
            var n = mesh.normals[mesh.indices[t]];
            Assert.InRange(n.Length(), 0.999f, 1.001f);
            // Flat shading: the stored normal is the facet's own, which also means the winding faces it.
            Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), n) > 0.999f, $"{name}: facet {t / 3} is wound against its normal");
        }
        Assert.All(mesh.colors, c => Assert.True(c.r is >= 0 and <= 1 && c.g is >= 0 and <= 1 && c.b is >= 0 and <= 1, $"{name}: colour out of range"));
    }

    [Fact]
    public void Models_are_built_once_and_the_same_seed_gives_the_same_shape()
    {
        Assert.Same(Trees.Pine(1), Trees.Pine(1));
        var fresh = Build(seed: 5);
        Assert.Equal(fresh.positions, Build(seed: 5).positions);
        Assert.NotEqual(fresh.positions, Build(seed: 6).positions);

        static MeshData Build(int seed) => new MeshBuilder(seed).Sphere(MeshPart.At(0, 0, 0, Palette.Rock), 1, 1f, 0.2f).Build("lump");
    }

    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>> ClosedPrimitives => new()
    {
        { "box", b => b.Box(MeshPart.At(1, 2, 3, Palette.Wood).Scaled(2, 0.5f, 1).Turned(10, 30), 0.1f) },
        { "frustum", b => b.Cylinder(MeshPart.At(0, 0, 0, Palette.Bark), 7, 1f, 0.4f, 3f, 3, 0.15f) },
        { "cone", b => b.Cone(MeshPart.At(0, 0, 0, Palette.PineDark).Turned(40, 0), 9, 2f, 3f, 3, 0.12f) },
        { "squashed sphere", b => b.Sphere(MeshPart.At(0, 1, 0, Palette.Rock).Scaled(1.5f, 0.6f, 1f), 2, 1f, 0.2f) },
    };

    // A closed shape wound outward everywhere encloses a positive volume and has no open edges;
    // one facet turned inside out or one missing shows up in either sum. The coarse version built beside it must be
    // closed too, and building it must leave the model itself exactly as it is without.
    [Theory]
    [MemberData(nameof(ClosedPrimitives))]
    public void Jittered_primitives_stay_closed_and_face_outward(string name, Func<MeshBuilder, MeshBuilder> add)
    {
        var mesh = add(new MeshBuilder(3)).Build(name);
        Closed(name, mesh);
        var paired = add(new MeshBuilder(3, coarse: true)).Build(name);
        Assert.Equal(mesh.positions, paired.positions);
        Assert.Equal(mesh.normals, paired.normals);
        Assert.Equal(mesh.colors, paired.colors);
        // A box has no fewer facets to give.
        if (name == "box") Assert.Null(paired.coarse);
        else Closed($"{name} coarse", paired.coarse!);
    }

    // A blade standing in the ground loses only its bottom cap: the facets after it keep their corners and shades,
    // so a tuft looks as it did. A seed head cut coarse as a three-sided tube keeps its place and colours in fewer facets.
    [Fact]
    public void Open_bottoms_and_coarse_tubes_leave_the_rest_of_the_model_as_it_was()
    {
        var blade = MeshPart.At(0.2f, 0, 0, Palette.Grass).Turned(15, 40);
        var head = MeshPart.At(0, 1, 0, Palette.Bark).Turned(10, 40);
        MeshData Build(bool open, int coarseSides, bool coarse = false) => new MeshBuilder(9, coarse)
            .Cone(blade, 5, 0.1f, 0.6f, openBottom: open).Cylinder(head, 6, 0.06f, 0.05f, 0.2f, coarseSides: coarseSides).Build("reed");
        var closed = Build(false, 0);
        var open = Build(true, 0);
        Assert.Equal(closed.triangleCount - 3, open.triangleCount);
        var kept = closed.positions.Chunk(3).Zip(closed.colors.Chunk(3)).Where(f => !f.First.All(p => MathF.Abs(p.Y) < 0.05f)).ToList();
        Assert.Equal(kept.SelectMany(f => f.First), open.positions);
        Assert.Equal(kept.SelectMany(f => f.Second), open.colors);

        var paired = Build(true, 3, coarse: true);
        Assert.Equal(open.positions, paired.positions);
        var tube = paired.coarse!;
        // The blade as it is, the head in six side facets instead of twelve and two caps of four.
        Assert.Equal(open.triangleCount - 20 + 6, tube.triangleCount);
        var (low, high) = Bounds(open);
        Assert.All(tube.positions, p => Assert.True(Vector3.Clamp(p, low, high) == p || Vector3.Distance(Vector3.Clamp(p, low, high), p) < 0.02f, $"{p} lies outside {low}..{high}"));
        Assert.All(tube.colors, c => Assert.Contains(open.colors, f => Near(f, c, 0.15f)));
    }

    internal static void Closed(string name, MeshData mesh)
    {
        var volume = 0f;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        for (var t = 0; t < mesh.indices.Length; t += 3)
        {
            Vector3 a = mesh.positions[t], b = mesh.positions[t + 1], c = mesh.positions[t + 2];
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
            {
                edges[(p, q)] = edges.GetValueOrDefault((p, q)) + 1;
                edges[(q, p)] = edges.GetValueOrDefault((q, p)) - 1;
            }
        }
        Assert.True(volume > 0.1f, $"{name}: encloses {volume}");
        Assert.All(edges.Values, v => Assert.Equal(0, v));
    }

    [Fact]
    public void A_mesh_over_the_vertex_limit_is_refused_by_name()
    {
        var b = new MeshBuilder();
        while (b.vertexCount <= MeshBuilder.MaxVertices) b.Sphere(MeshPart.At(0, 0, 0, Palette.Rock), 3, 1f);
        var e = Assert.Throws<InvalidOperationException>(() => b.Build("too big"));
        Assert.Contains("too big", e.Message);
    }
}
