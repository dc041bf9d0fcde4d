using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Rolling hills gone gold in the late afternoon, rocky outcrops on their flanks and pines on the tops; the hunter
/// stands on a crag's summit above three grassy shelves.
/// </summary>
public static class RollingHills
{
    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 404, baseHeight: 4f, heightScale: 20f, noiseScale: 85f, waterLevel: -20f, rimHeight: 30f,
            palette: GroundPalettes.GoldenHills,
            features: new[]
            {
                new TerrainFeature(new Vector2(-6f, -78f), 18f, 33f, 0.15f),
                new TerrainFeature(new Vector2(-36f, -12f), 26f, 12f),
                new TerrainFeature(new Vector2(30f, 4f), 26f, 14f),
                new TerrainFeature(new Vector2(-4f, 48f), 28f, 19f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x3C6FB8), skyHorizon: Color.FromHex(0xF3C98C), fogColor: Color.FromHex(0xE8C9A0),
            fogStart: 80f, fogEnd: 360f,
            ambient: Color.FromHex(0x85807A), sunColor: Color.FromHex(0xFFC98A),
            sunDirection: GroundLight.From(bearing: -125f, elevation: 20f)),
        // The hunter stands on the crag's summit, where the ground falls away toward the shelves; the levels turn him
        // toward different parts of the hills, so its stones stay low all round.
        lookout: new Lookout(new Vector2(-6f, -74f), LookoutKind.Summit),
        areas: new[] { new Vector2(-36f, -12f), new Vector2(30f, 4f), new Vector2(-4f, 48f) },
        woods: new Woods(new TreeMix(0.7f, 1f),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-70f, 20f), 22f, 10), (new Vector2(64f, -30f), 22f, 10),
                (new Vector2(60f, 62f), 26f, 12), (new Vector2(-50f, 76f), 26f, 10),
            },
            scattered: 40, maxSlope: 0.4f, seed: 410),
        cover: new GroundCover(rocks: 30, outcrops: 10, bushes: 18, bushClumps: 8, tufts: 160, seed: 420));
}
