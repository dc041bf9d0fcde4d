using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>Dense pines at night around a long glade and two clearings; the stand looks up the glade toward the moon.</summary>
public static class NightForest
{
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 101, baseHeight: 5f, heightScale: 9f, noiseScale: 80f, waterLevel: -20f, rimHeight: 26f,
            palette: GroundPalettes.ForestFloor,
            features: new[]
            {
                new TerrainFeature(new Vector2(0f, -72f), 26f, 14f, 0.2f),
                new TerrainFeature(new Vector2(-26f, -16f), 30f, 9f),
                new TerrainFeature(new Vector2(24f, -6f), 30f, 9f),
                new TerrainFeature(new Vector2(-4f, 38f), 32f, 10f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x0B1630), skyHorizon: Color.FromHex(0x27395E), fogColor: Color.FromHex(0x1B2844),
            fogStart: 30f, fogEnd: 200f,
            // A bright, fairly high moon, so the animals' backs catch its light under the dark night ambient.
            ambient: Color.FromHex(0x4A5474), sunColor: Color.FromHex(0xA8BBDF),
            sunDirection: GroundLight.From(bearing: -22f, elevation: 21f), night: true),
        lookout: new Lookout(new Vector2(0f, -72f), LookoutKind.Rise),
        areas: new[] { new Vector2(-26f, -16f), new Vector2(24f, -6f), new Vector2(-4f, 38f) },
        woods: new Woods(new TreeMix(0.85f, 1f),
            groves: new (Vector2, float, int)[]
            {
                // Forest edges either side of the glade and between the clearings, then the deep wood behind.
                (new Vector2(-22f, -46f), 12f, 10), (new Vector2(20f, -44f), 12f, 10),
                (new Vector2(-30f, -32f), 10f, 8), (new Vector2(32f, -28f), 10f, 8),
                (new Vector2(-11f, -23f), 7f, 5), (new Vector2(8f, -28f), 6f, 4),
                (new Vector2(-46f, 8f), 18f, 14), (new Vector2(0f, 6f), 10f, 8), (new Vector2(34f, 26f), 18f, 14),
                (new Vector2(-34f, 56f), 24f, 12), (new Vector2(30f, 62f), 24f, 12), (new Vector2(0f, 84f), 26f, 8),
                (new Vector2(-62f, -24f), 20f, 10), (new Vector2(62f, -20f), 20f, 10),
            },
            scattered: 10, spacing: 4f, seed: 110),
        cover: new GroundCover(rocks: 14, bushes: 30, bushClumps: 10, saplings: 12, tufts: 160, seed: 120));
}
