/*
 * Holds one ground plan for a bright, gently shaped meadow, built once when the class is
 * initialised. Only the hunter's stand gets a terrain feature of its own, while the three areas
 * lie on whatever the low height scale produces.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A wide, nearly flat meadow at midday, framed by the edges of groves and dotted with flowers.</summary>
public static class SunnyMeadow
{
    /// <summary>
    /// The lookout and the single feature must keep the same centre. Pines top out at 0.6 here: a
    /// tree at height 5 gives (5 + 20 - 2) / 10 = 2.3, which TreeMix clamps to 0.6.
    /// </summary>
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 505, baseHeight: 5f, heightScale: 6f, noiseScale: 130f, waterLevel: -20f,
            features: new[] { new TerrainFeature(new Vector2(0f, -74f), 22f, 10f, 0.2f) }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x2F78D0), skyHorizon: Color.FromHex(0xCFE4F2), fogColor: Color.FromHex(0xD2E3EE),
            fogStart: 90f, fogEnd: 380f,
            ambient: Color.FromHex(0x808A92), sunColor: Color.FromHex(0xFFF6E4),
            sunDirection: GroundLight.From(bearing: 160f, elevation: 55f)),
        lookout: new Lookout(new Vector2(0f, -74f)),
        areas: new[] { new Vector2(-36f, -14f), new Vector2(32f, -4f), new Vector2(2f, 40f) },
        woods: new Woods(new TreeMix(0.2f, 0.6f),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-64f, -12f), 26f, 20), (new Vector2(62f, 8f), 26f, 20), (new Vector2(-40f, 86f), 35f, 18),
                (new Vector2(46f, 88f), 30f, 16), (new Vector2(-60f, -70f), 20f, 8), (new Vector2(60f, -68f), 20f, 8),
            },
            scattered: 6, seed: 510),
        cover: new GroundCover(rocks: 8, bushes: 22, bushClumps: 10, tufts: 200, flowers: 200, seed: 520));
}
