/*
 * Describes one hunting ground purely as data, a palette and a plan that HuntGround.Build can turn
 * into a scene.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>A dry plain at sunset: gold grass going ochre, a few lone broadleaves, long warm light low from the west.</summary>
public static class DryPlain
{
    /// <summary>
    /// Must stay declared above Plan: static fields initialise in textual order, so Plan would
    /// otherwise capture a null palette.
    /// </summary>
    public static readonly TerrainPalette Savanna = TerrainPalette.Meadow with
    {
        grass = Color.FromHex(0xB59A52),
        grassDeep = Color.FromHex(0x8E7C3E),
        dry = Color.FromHex(0xD2B06A),
    };

    /// <summary>
    /// The lookout shares its spot with the terrain feature at (0, -72), so move both together.
    /// With no look given, the camera aims at the areas' mean, about (-1.3, 8). The sun's bearing
    /// and elevation become a downward direction of about (0.92, -0.21, 0.33).
    /// </summary>
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 808, baseHeight: 5f, heightScale: 5f, noiseScale: 150f, waterLevel: -20f,
            palette: Savanna,
            features: new[] { new TerrainFeature(new Vector2(0f, -72f), 20f, 8f, 0.2f) }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x5B5C8E), skyHorizon: Color.FromHex(0xF4A662), fogColor: Color.FromHex(0xE6A878),
            fogStart: 80f, fogEnd: 360f,
            ambient: Color.FromHex(0x8A7466), sunColor: Color.FromHex(0xFFC285),
            sunDirection: GroundLight.From(bearing: 250f, elevation: 12f)),
        lookout: new Lookout(new Vector2(0f, -72f)),
        areas: new[] { new Vector2(-34f, -12f), new Vector2(30f, -2f), new Vector2(0f, 38f) },
        woods: new Woods(new TreeMix(0f, 0f),
            groves: new (Vector2, float, int)[] { (new Vector2(-70f, 40f), 16f, 4), (new Vector2(70f, 50f), 14f, 3) },
            scattered: 12, spacing: 14f, seed: 810),
        cover: new GroundCover(rocks: 14, outcrops: 1, bushes: 16, bushClumps: 8, tufts: 240, seed: 820));
}
