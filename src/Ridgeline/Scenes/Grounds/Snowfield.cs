using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A snowfield under a pale overcast sky, snow-laden pines in groves and dark rock where the slopes steepen.</summary>
public static class Snowfield
{
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 606, baseHeight: 5f, heightScale: 12f, noiseScale: 95f, waterLevel: -20f,
            palette: GroundPalettes.Snow,
            features: new[]
            {
                new TerrainFeature(new Vector2(6f, -70f), 24f, 17f, 0.2f),
                // A hollow below the stand opens the view down to the left-hand field.
                new TerrainFeature(new Vector2(-8f, -46f), 20f, 10f),
                new TerrainFeature(new Vector2(-26f, -18f), 28f, 8f),
                new TerrainFeature(new Vector2(30f, -8f), 28f, 8f),
                new TerrainFeature(new Vector2(0f, 40f), 30f, 10f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x9FB0C4), skyHorizon: Color.FromHex(0xE3E8EE), fogColor: Color.FromHex(0xDCE2EA),
            fogStart: 40f, fogEnd: 270f,
            ambient: Color.FromHex(0x8891A0), sunColor: Color.FromHex(0x9EA7B6),
            sunDirection: GroundLight.From(bearing: 150f, elevation: 32f)),
        // The hunter stands at the front lip of the rise, so the fields below are in sight from a crouch.
        lookout: new Lookout(new Vector2(6f, -65f), LookoutKind.Rise),
        areas: new[] { new Vector2(-26f, -18f), new Vector2(30f, -8f), new Vector2(0f, 40f) },
        woods: new Woods(new TreeMix(1f, 1f, snowy: true),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-64f, -30f), 26f, 16), (new Vector2(60f, -36f), 24f, 14), (new Vector2(-50f, 56f), 30f, 18),
                (new Vector2(50f, 60f), 30f, 16), (new Vector2(0f, 96f), 30f, 12),
            },
            scattered: 14, seed: 610),
        cover: new GroundCover(rocks: 24, outcrops: 3, bushes: 0, saplings: 16, tufts: 0, seed: 620));
}
