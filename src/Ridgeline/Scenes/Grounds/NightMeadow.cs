/*
 * Holds one ground plan for a moonlit meadow: terrain, light, the hunter's stand, roaming areas,
 * trees and ground cover. The plan is built once, when the class is initialised, and the field is
 * never reassigned. Positions are pairs on the ground plane, and the parts are tied together only
 * by using the same coordinates.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>An open meadow of low hills under the moon, with small copses and lone trees.</summary>
public static class NightMeadow
{
    /// <summary>
    /// The first terrain feature shares its centre with the lookout, and the other three share
    /// theirs with the areas, in the same order. Moving the stand or an area therefore means moving
    /// its feature as well.
    /// </summary>
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 202, baseHeight: 5f, heightScale: 11f, noiseScale: 120f, waterLevel: -20f,
            features: new[]
            {
                new TerrainFeature(new Vector2(-8f, -70f), 24f, 12f, 0.2f),
                new TerrainFeature(new Vector2(-28f, -18f), 30f, 8f),
                new TerrainFeature(new Vector2(22f, -12f), 28f, 8f),
                new TerrainFeature(new Vector2(-2f, 32f), 30f, 9f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x0E1E42), skyHorizon: Color.FromHex(0x33507C), fogColor: Color.FromHex(0x1F2F4D),
            fogStart: 50f, fogEnd: 270f,
            ambient: Color.FromHex(0x4F5B7C), sunColor: Color.FromHex(0x9FB4DC),
            sunDirection: GroundLight.From(bearing: 24f, elevation: 17f), night: true),
        lookout: new Lookout(new Vector2(-8f, -70f)),
        areas: new[] { new Vector2(-28f, -18f), new Vector2(22f, -12f), new Vector2(-2f, 32f) },
        woods: new Woods(new TreeMix(0.4f, 0.8f),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-70f, 8f), 16f, 8), (new Vector2(62f, -22f), 14f, 7), (new Vector2(56f, 56f), 18f, 9),
                (new Vector2(-46f, 70f), 18f, 8), (new Vector2(12f, 94f), 20f, 8), (new Vector2(-52f, -58f), 12f, 5),
            },
            scattered: 14, spacing: 4f, seed: 210),
        cover: new GroundCover(rocks: 18, bushes: 24, bushClumps: 9, tufts: 220, seed: 220));
}
