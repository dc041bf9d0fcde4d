using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Art;

public sealed class RifleModelsTests
{
    public static TheoryData<int> Indices => new(Enumerable.Range(0, RifleModels.Count));

    [Fact]
    public void There_is_a_model_for_every_rifle_of_the_rig_and_indices_wrap()
    {
        Assert.Equal(RifleModels.Count, RifleCatalogue.All.Count);
        Assert.Same(RifleModels.For(0), RifleModels.For(RifleModels.Count));
        // In C# −1 % n is −1, so a plain remainder would not bring −1 round to the last rifle.
        Assert.Same(RifleModels.For(RifleModels.Count - 1), RifleModels.For(-1));
        Assert.Equal(RifleModels.Count, Enumerable.Range(0, RifleModels.Count).Select(RifleModels.Mesh).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void A_rifle_is_a_well_formed_mesh_within_its_budget(int index)
    {
        var mesh = RifleModels.Mesh(index);
        Assert.InRange(mesh.triangleCount, 300, 1500);
        Assert.InRange(mesh.positions.Length, 3, MeshBuilder.MaxVertices);
        Assert.Equal(mesh.positions.Length, mesh.normals.Length);
        Assert.Equal(mesh.positions.Length, mesh.colors.Length);
        Assert.Equal(0, mesh.indices.Length % 3);
        Assert.All(mesh.indices, i => Assert.InRange(i, 0, mesh.positions.Length - 1));
        Assert.False(mesh.translucent, "the first-person pass draws rifles as solid");
        for (var t = 0; t < mesh.indices.Length; t += 3)
        {
            // Indices come in threes, one triple per facet.
            Vector3 a = mesh.positions[mesh.indices[t]], b = mesh.positions[mesh.indices[t + 1]], c = mesh.positions[mesh.indices[t + 2]];
            var n = mesh.normals[mesh.indices[t]];
            Assert.InRange(n.Length(), 0.999f, 1.001f);
            // The cross product gives the facet's direction from its winding. A reversed facet
            // scores about −1, and one with no area gives NaN, which fails the comparison too.
            Assert.True(Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), n) > 0.999f, $"rifle {index}: facet {t / 3} is wound against its normal");
        }
    }

    // The host holds every rifle the same way and lights the flash at the muzzle: the bore must run along +Z
    // through the origin, the muzzle be the front of the gun, and the stock reach back to the shoulder.
    [Theory]
    [MemberData(nameof(Indices))]
    public void A_rifle_points_along_its_bore_with_the_muzzle_in_front(int index)
    {
        var model = RifleModels.For(index);
        var p = model.mesh.positions;
        var front = p.Max(v => v.Z);
        // Z is forward, so the muzzle point must lie within 0.02 of the foremost vertex.
        Assert.InRange(model.muzzle.Z, front - 0.02f, front + 0.02f);
        Assert.Equal(Vector2.Zero, new Vector2(model.muzzle.X, model.muzzle.Y));
        // The last 0.05 of the gun, where each vertex must stay close to the bore line.
        var nearMuzzle = p.Where(v => v.Z > front - 0.05f).ToList();
        Assert.All(nearMuzzle, v => Assert.True(MathF.Abs(v.X) < 0.06f && MathF.Abs(v.Y) < 0.06f, $"rifle {index}: the muzzle end strays from the bore at {v}"));
        // The rearmost vertex: the stock must end 0.3 to 0.55 behind the origin.
        Assert.InRange(p.Min(v => v.Z), -0.55f, -0.3f);
        // The highest vertex is at the scope height or up to 0.06 above it.
        Assert.InRange(p.Max(v => v.Y), RifleModels.ScopeHeight, RifleModels.ScopeHeight + 0.06f);
    }

    // On the shop's turntable each rifle lies side-on along the table, over the felt, as long as it is and far less
    // tall: one stood on end or dipping through the felt shows at once as the table turns.
    [Theory]
    [MemberData(nameof(Indices))]
    public void A_rifle_lies_along_the_shops_turntable_over_its_felt(int index)
    {
        var place = Ridgeline.Art.Shop.ShopStand.RiflePlace(index);
        var p = RifleModels.Mesh(index).positions.Select(v => v * Ridgeline.Art.Shop.ShopStand.RifleScale + place).ToArray();
        var (low, high) = (p.Aggregate(Vector3.Min), p.Aggregate(Vector3.Max));
        var size = high - low;
        Assert.True(size.Z > 1f && size.Y < size.Z * 0.3f && size.X < size.Z * 0.2f, $"rifle {index} is {size} m");
        Assert.True(low.Y > Ridgeline.Art.Shop.ShopStand.Felt, $"rifle {index} dips to {low.Y:F3} m, through the felt");
        // Its middle over the axis, so it turns in place rather than swinging round the table.
        Assert.InRange((low.Z + high.Z) / 2f, -0.01f, 0.01f);
    }
}
