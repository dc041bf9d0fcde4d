using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

/// <summary>
/// Every animal's coarse rest mesh, drawn when it is small on screen: the same parts over the same ranges of the same
/// pivots, so the part matrices pose it as they pose the full one, and building it left the full model as it was.
/// </summary>
public sealed class RigCoarseTests
{
    // Each rig with a digest of its full rest mesh as it was built before coarse versions were made beside it.
    public static TheoryData<string, string> Rigs => new()
    {
        { "Stag", "3730088F9452DCF9" },
        { "Rabbit", "8E1F3FAC878E79A3" },
        { "Wolf", "725881CF1A870583" },
        { "Boar", "7829CE659BB30703" },
        { "Eagle", "04DDF6A3A4C2BF55" },
        { "Duck", "D8FDAB067CCB8DA1" },
        { "Bear", "8475BB0966D97176" },
        { "Lion", "4CA01C26762D6804" },
        { "Monster", "F09CC59B3513318F" },
        { "snow bear", "93ACC9922821CB51" },
        { "flying duck", "6F5409B7676AF9A4" },
        { "flying eagle", "776DF1C5392E6AD0" },
    };

    private static Rig Find(string name) => name switch
    {
        "snow bear" => AnimalModels.SnowBear.rig,
        "flying duck" => DuckModel.Model.rig,
        "flying eagle" => EagleModel.Model.rig,
        _ => AnimalModels.All.Single(m => m.name == name).rig,
    };

    [Theory, MemberData(nameof(Rigs))]
    public void Building_the_coarse_version_leaves_the_full_model_as_it_was(string name, string digest) =>
        Assert.Equal(digest, MeshDigest.Of(Find(name).restMesh)[..16]);

    // Each part's coarse range holds its own coarse facets (or its full ones where it has none), so the one matrix per
    // part the GPU is given poses it; the pieces stay where the full part is and take its colours, in fewer facets overall.
    [Theory, MemberData(nameof(Rigs))]
    public void The_coarse_rest_mesh_keeps_every_part_in_its_range_and_place(string name, string _)
    {
        var rig = Find(name);
        var coarse = rig.coarseMesh!;
        Assert.InRange(coarse.triangleCount, 100, rig.restMesh.triangleCount * 0.85f);
        Assert.Equal(coarse.positions.Length, rig.Range(rig.parts.Count - 1, true).start + rig.Range(rig.parts.Count - 1, true).count);
        for (var p = 0; p < rig.parts.Count; p++)
        {
            var part = rig.parts[p].mesh;
            var own = part.coarse ?? part;
            var (start, count) = rig.Range(p, coarse: true);
            Assert.Equal(own.positions, coarse.positions.AsSpan(start, count).ToArray());
            Assert.Equal(own.colors, coarse.colors.AsSpan(start, count).ToArray());
            var (low, high) = (part.positions.Aggregate(Vector3.Min), part.positions.Aggregate(Vector3.Max));
            var slack = 0.15f * Vector3.Distance(low, high);
            Assert.All(own.positions, v => Assert.True(Vector3.Distance(Vector3.Clamp(v, low, high), v) <= slack,
                $"{name} {rig.parts[p].name}: {v} lies outside {low}..{high}"));
        }
        // Indices stay inside their own part, so no facet is stretched between two parts when they are posed apart.
        for (var i = 0; i < coarse.indices.Length; i += 3)
        {
            var part = PartOf(rig, coarse.indices[i]);
            Assert.Equal(part, PartOf(rig, coarse.indices[i + 1]));
            Assert.Equal(part, PartOf(rig, coarse.indices[i + 2]));
        }
    }

    private static int PartOf(Rig rig, int vertex) =>
        Enumerable.Range(0, rig.parts.Count).First(p => rig.Range(p, true) is var (start, count) && vertex >= start && vertex < start + count);
}
