using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A long reedy lake with a wooded island under a clear morning sky; broadleaf woods ring the shores.</summary>
public static class LakeShore
{
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 303, baseHeight: 5f, heightScale: 7f, waterLevel: 4f,
            features: new[]
            {
                new TerrainFeature(new Vector2(6f, 4f), 36f, 1.4f),
                // The lake's near bay, under the ducks' circuits in front of the stand.
                new TerrainFeature(new Vector2(4f, -26f), 34f, 1.4f),
                new TerrainFeature(new Vector2(-16f, 48f), 34f, 1.6f),
                new TerrainFeature(new Vector2(-4f, 28f), 10f, 5.6f, 0.2f),
                new TerrainFeature(new Vector2(6f, -76f), 22f, 14f, 0.2f),
                new TerrainFeature(new Vector2(-34f, -2f), 18f, 6.5f),
                new TerrainFeature(new Vector2(44f, 0f), 18f, 6.5f),
                new TerrainFeature(new Vector2(22f, 70f), 18f, 7f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x4A8BD6), skyHorizon: Color.FromHex(0xDCE9F0), fogColor: Color.FromHex(0xD3E2EA),
            fogStart: 70f, fogEnd: 340f,
            ambient: Color.FromHex(0x7F8C98), sunColor: Color.FromHex(0xFFF3DC),
            sunDirection: GroundLight.From(bearing: 140f, elevation: 38f)),
        lookout: new Lookout(new Vector2(6f, -76f)),
        areas: new[] { new Vector2(-34f, -2f), new Vector2(44f, 0f), new Vector2(22f, 70f) },
        woods: new Woods(new TreeMix(0.05f, 0.4f),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-72f, -24f), 24f, 16), (new Vector2(70f, 20f), 26f, 16), (new Vector2(-64f, 78f), 30f, 18),
                (new Vector2(0f, 96f), 30f, 16), (new Vector2(-30f, -58f), 16f, 8), (new Vector2(46f, -52f), 14f, 8),
                (new Vector2(-4f, 28f), 6f, 4),
            },
            scattered: 12, seed: 310),
        cover: new GroundCover(rocks: 14, shoreRocks: 12, bushes: 26, bushClumps: 10, tufts: 200, reeds: 170, seed: 320),
        // Centred on the near bay, so the reeds gather round the water the ducks fly over; wide enough for the far lake.
        water: new[] { new WaterPlan(new Vector2(4f, -10f), 90f) },
        look: new Vector2(2f, 26f));
}
