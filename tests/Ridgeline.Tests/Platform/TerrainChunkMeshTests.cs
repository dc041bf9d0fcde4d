using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Tests.Platform;

public sealed class TerrainChunkMeshTests
{
    /// <summary>
    /// Ground of 32 × 16 cells (two chunks side by side) from an integer hash, so every float is exact: jagged all over,
    /// or a gentle slope with a little unevenness and a spike on one sample in 64.
    /// </summary>
    private static (HeightField field, Color[] colors) Rough(bool jagged = true)
    {
        var field = new HeightField(32, 16, 2f, new Vector3(-32, 1, -16));
        var colors = new Color[field.heights.Length];
        for (var z = 0; z <= field.cellsZ; z++)
            for (var x = 0; x <= field.cellsX; x++)
            {
                var hash = (x * 73856093) ^ (z * 19349663);
                var spike = jagged || (hash >> 5 & 63) == 0;
                field[x, z] = spike ? (hash & 1023) / 256f : 0.125f * x - 0.25f * z + (hash & 15) / 128f;
                colors[z * (field.cellsX + 1) + x] = new Color((hash >> 3 & 255) / 255f, (hash >> 11 & 255) / 255f, 0.25f);
            }
        return (field, colors);
    }

    /// <summary>Each face's edges as corner pairs in face order; an edge whose reverse is missing is on the outline.</summary>
    private static HashSet<(Vector3, Vector3)> Outline(MeshData mesh)
    {
        var edges = new HashSet<(Vector3, Vector3)>();
        var p = mesh.positions;
        for (var t = 0; t < mesh.indices.Length; t += 3)
            for (var k = 0; k < 3; k++)
                Assert.True(edges.Add((p[mesh.indices[t + k]], p[mesh.indices[t + (k + 1) % 3]])), "an edge is used twice the same way round");
        return edges.Where(e => !edges.Contains((e.Item2, e.Item1))).ToHashSet();
    }

    [Theory]
    [InlineData(0, 0, 16, 16)]
    [InlineData(16, 0, 16, 16)]
    [InlineData(4, 2, 2, 2)]
    [InlineData(8, 6, 8, 4)]
    public void The_coarse_chunk_meets_every_neighbour_along_the_fine_chunks_own_edges(int x0, int z0, int cx, int cz)
    {
        var (field, colors) = Rough(jagged: false);
        var fine = TerrainChunkMesh.Fine(field, colors, x0, z0, cx, cz);
        var coarse = TerrainChunkMesh.Coarse(field, colors, x0, z0, cx, cz)!;

        // Same outline, corner for corner: a fine or coarse neighbour (whose outline is its fine one too) leaves no gap,
        // and no edge inside the coarse chunk is open.
        var outline = Outline(coarse);
        Assert.Equal(Outline(fine).OrderBy(e => e.ToString()), outline.OrderBy(e => e.ToString()));
        Assert.Equal(2 * (cx + cz), outline.Count);
        // Fewer faces (the larger chunks mixing doubled and full-size cells), all facing up (a face turned over would be
        // culled: a hole), every corner on the field's grid points.
        var doubled = cx * cz / 2 + cx + cz;
        if (cx * cz < 64) Assert.Equal(doubled, coarse.triangleCount);
        else Assert.InRange(coarse.triangleCount, doubled + 1, fine.triangleCount * 3 / 4);
        var p = coarse.positions;
        for (var t = 0; t < p.Length; t += 3) Assert.True(Vector3.Cross(p[t + 1] - p[t], p[t + 2] - p[t]).Y > 0);
        var finePoints = fine.positions.ToHashSet();
        Assert.All(p, q => Assert.Contains(q, finePoints));
        Assert.All(coarse.normals, n => Assert.InRange(n.Length(), 0.999f, 1.001f));
    }

    [Fact]
    public void A_chunk_with_an_odd_side_has_no_coarse_version()
    {
        var (field, colors) = Rough();
        Assert.Null(TerrainChunkMesh.Coarse(field, colors, 0, 0, 15, 16));
        Assert.Null(TerrainChunkMesh.Coarse(field, colors, 0, 0, 16, 1));
    }

    /// <summary>The gap between the coarse surface and the ground the physics samples, for ground of known shape.</summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f, true)]       // a tilted plane: the doubled faces lie on it
    [InlineData(5, 7, 0.2f, 0.2f, true)]   // a bump on a sample the doubled cells skip, within tolerance: missed by its height
    [InlineData(6, 8, 0.4f, 0.2f, true)]   // a bump on a sample they keep: the faces around it, twice as wide, half way off
    [InlineData(5, 7, 1.5f, 0f, false)]    // a spike the coarse grid would miss: its cell stays full-size
    [InlineData(6, 8, 1f, 0f, false)]      // a spike it would smear: the four cells around it stay full-size
    public void The_coarse_ground_keeps_within_tolerance_of_the_ground_the_animals_stand_on(int spikeX, int spikeZ, float spike, float expected, bool allDoubled)
    {
        var field = new HeightField(16, 16, 2f, Vector3.Zero);
        for (var z = 0; z <= 16; z++)
            for (var x = 0; x <= 16; x++)
                field[x, z] = 0.25f * x - 0.5f * z;
        field[spikeX, spikeZ] += spike;
        var coarse = TerrainChunkMesh.Coarse(field, null, 0, 0, 16, 16)!;
        Assert.Equal(expected, TerrainChunkMesh.CoarseError(field, coarse), 3);
        Assert.Equal(allDoubled, coarse.triangleCount == 128 + 32);
        Assert.True(TerrainChunkMesh.Tolerance(field.cellSize) is > 0.2f and < 0.4f);
    }

    private const float Live = 55f;

    /// <summary>Pixels of one unit one unit ahead, as the renderer works them out.</summary>
    private static float PixelsPerUnit(float viewHeight, float fieldOfView) => viewHeight / 2f / MathF.Tan(fieldOfView * MathF.PI / 360f);

    [Theory]
    [InlineData(768, Live, 20f, 0.3f, false)]     // near: cells large on screen
    [InlineData(768, Live, 60f, 0.02f, false)]    // nearly flat, but its cells still large
    [InlineData(768, Live, 100f, 0.02f, true)]    // nearly flat, cells small enough
    [InlineData(768, Live, 220f, 0.5f, true)]     // far: cells of a few pixels, the error under two
    [InlineData(768, Live, 220f, 1.5f, false)]    // far but rough: the error would show as a floating animal
    [InlineData(1080, Live, 220f, 0.5f, false)]   // the taller window: the same error is more pixels
    [InlineData(768, 12f, 220f, 0.3f, false)]     // far through a 12x scope: magnified, fine again
    [InlineData(768, Live, 300f, 0.5f, true)]     // farther...
    [InlineData(768, 2f, 300f, 0.5f, false)]      // ...through the 2x step already fine
    [InlineData(384, Live, 120f, 0.4f, true)]     // half render scale: coarse nearer, the pixels being bigger...
    [InlineData(768, Live, 120f, 0.4f, false)]    // ...than at full scale
    public void The_detail_follows_the_size_of_a_cell_on_screen(float viewHeight, float zoomOrFieldOfView, float distance, float error, bool coarse)
    {
        // Field of view in degrees when above 20, else a scope's magnification on the live view.
        var fieldOfView = zoomOrFieldOfView > 20f ? zoomOrFieldOfView : ScopeLadder.FieldOfView(Live, zoomOrFieldOfView);
        Assert.Equal(coarse, TerrainChunkMesh.DrawCoarse(2f, error, distance, PixelsPerUnit(viewHeight, fieldOfView)));
    }

    [Fact]
    public void The_fine_chunk_is_the_ground_as_it_was_always_drawn()
    {
        // A digest of the fine chunks as they were before the coarse ones came: any change to the full-detail ground
        // (its facets, normals, colours or order) shows here.
        var (field, colors) = Rough();
        var chunks = new[] { TerrainChunkMesh.Fine(field, colors, 0, 0, 16, 16), TerrainChunkMesh.Fine(field, null, 16, 0, 16, 16) };
        Assert.Equal("EE3A68AD279C12F83B5CC6E2B4620F50E0DD219353AC3AE5875152E8EBAE204B", MeshDigest.Of(chunks));
    }
}
