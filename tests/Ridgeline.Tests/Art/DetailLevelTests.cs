using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

/// <summary>The coarser versions scenery carries for far views, and what building them must leave alone.</summary>
public sealed class DetailLevelTests
{
    private static IEnumerable<MeshData> Scenery() =>
        Enumerable.Range(0, Trees.PineVariants).Select(Trees.Pine)
            .Concat(Enumerable.Range(0, Trees.BroadleafVariants).Select(Trees.Broadleaf))
            .Concat(Enumerable.Range(0, Rocks.Variants).Select(Rocks.Boulder))
            .Concat(Enumerable.Range(0, Plants.BushVariants).Select(Plants.Bush))
            .Concat(Enumerable.Range(0, Reeds.Variants).Select(Reeds.Clump));

    [Fact]
    public void The_full_and_coarse_scenery_is_as_it_was_before_the_far_versions_came()
    {
        // A digest of every tree, rock, bush and reed clump and its coarse version as they were drawn before: the far
        // versions are built beside them from streams of their own, so no facet, shade or order may move.
        Assert.Equal("D1355299F17BB55057511A5C747B5CC9B49A1032C8745DEAA460486CAFB64C1B",
            MeshDigest.Of(Scenery().SelectMany(model => new[] { model, model.coarse! })));
    }

    // A tree's tier cut far as a five-sided cone stays closed (its bottom too, which a hunter below a slope sees);
    // a limb left out of the far version leaves the full and coarse ones exactly as they are without a far one.
    [Fact]
    public void Far_cones_stay_closed_and_what_is_left_out_of_them_changes_nothing_nearer()
    {
        var tier = (MeshPart.At(0, 1, 0, Palette.PineDark) with { darkenBelow = 0.35f, facetShade = 0.08f }).Turned(0, 40);
        var limb = MeshPart.At(0, 0.5f, 0, Palette.Bark).Turned(38, 10);
        var plain = new MeshBuilder(7, coarse: true).Cone(tier, 9, 2f, 3f, 3, 0.12f).Cylinder(limb, 5, 0.14f, 0.08f, 1.7f, 1, 0.05f).Build("tree");
        var paired = new MeshBuilder(7, coarse: true, far: true).Cone(tier, 9, 2f, 3f, 3, 0.12f, farSides: 5)
            .NotFar(b => b.Cylinder(limb, 5, 0.14f, 0.08f, 1.7f, 1, 0.05f)).Build("tree");
        Assert.Null(plain.coarse!.coarse);
        foreach (var (a, b) in new[] { (plain, paired), (plain.coarse, paired.coarse!) })
        {
            Assert.Equal(a.positions, b.positions);
            Assert.Equal(a.colors, b.colors);
        }
        var far = paired.coarse!.coarse!;
        Assert.Equal(5 + 3, far.triangleCount);
        ModelTests.Closed("far tier", far);
        var (low, high) = (plain.positions.Aggregate(Vector3.Min), plain.positions.Aggregate(Vector3.Max));
        Assert.All(far.positions, p => Assert.True(Vector3.Distance(Vector3.Clamp(p, low, high), p) < 0.1f, $"{p} lies outside {low}..{high}"));
        Assert.Throws<ArgumentException>(() => new MeshBuilder(7, far: true));
    }
}
