using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A frozen pass: a snow-floored saddle between steep rock flanks, cold blue light and a low, hard sun.</summary>
public static class FrozenPass
{
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 909, baseHeight: 5f, heightScale: 3f, noiseScale: 90f, waterLevel: -20f,
            palette: GroundPalettes.Snow,
            features: new[]
            {
                new TerrainFeature(new Vector2(0f, -70f), 20f, 20f, 0.2f),
                // The slope below the stand falls away, so the floor is in sight.
                new TerrainFeature(new Vector2(0f, -46f), 20f, 8f),
                // The pass floor, held low between its flanks.
                new TerrainFeature(new Vector2(-24f, -10f), 26f, 6f),
                new TerrainFeature(new Vector2(26f, 0f), 26f, 6f),
                new TerrainFeature(new Vector2(0f, 30f), 28f, 6f),
                // The flanks rising either side.
                new TerrainFeature(new Vector2(-85f, 20f), 40f, 38f),
                new TerrainFeature(new Vector2(85f, 25f), 40f, 40f),
                new TerrainFeature(new Vector2(0f, 120f), 50f, 45f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x4F76A8), skyHorizon: Color.FromHex(0xD8E4EE), fogColor: Color.FromHex(0xC9D6E2),
            fogStart: 50f, fogEnd: 300f,
            ambient: Color.FromHex(0x7F8CA0), sunColor: Color.FromHex(0xE8EEF8),
            sunDirection: GroundLight.From(bearing: 200f, elevation: 22f)),
        lookout: new Lookout(new Vector2(0f, -70f), LookoutKind.Rise),
        areas: new[] { new Vector2(-24f, -10f), new Vector2(26f, 0f), new Vector2(0f, 30f) },
        woods: new Woods(new TreeMix(1f, 1f, snowy: true),
            groves: new (Vector2, float, int)[] { (new Vector2(-56f, -40f), 18f, 10), (new Vector2(56f, -30f), 18f, 10), (new Vector2(-40f, 70f), 20f, 8) },
            scattered: 6, maxSlope: 0.5f, seed: 910),
        cover: new GroundCover(rocks: 30, outcrops: 5, bushes: 0, saplings: 10, tufts: 0, seed: 920));
}
