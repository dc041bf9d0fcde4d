using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// A hollow at night: a wide bowl of pale, mossy ground ringed by black pines and dead broadleaves, mist lying green
/// in it under a low moon. The hunter's stand is on the bowl's lip, looking down over its floor, so whatever crosses
/// the hollow does so in the open below him.
/// </summary>
public static class NightHollow
{
    public static readonly TerrainPalette Moss = TerrainPalette.Meadow with
    {
        grass = Color.FromHex(0x6E7F5A),
        grassDeep = Color.FromHex(0x4E6248),
        dry = Color.FromHex(0x877A5E),
    };

    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 707, baseHeight: 7f, heightScale: 6f, noiseScale: 110f, waterLevel: -20f, rimHeight: 30f,
            palette: Moss,
            features: new[]
            {
                // The lip the stand is on, then the hollow's floor, pressed down and held flat where the creatures go.
                new TerrainFeature(new Vector2(0f, -66f), 22f, 13f, 0.2f),
                new TerrainFeature(new Vector2(0f, -2f), 58f, 1f, 0.3f, flat: 0.7f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x0A1026), skyHorizon: Color.FromHex(0x2C3A4E), fogColor: Color.FromHex(0x1E2E2C),
            fogStart: 26f, fogEnd: 190f,
            // A low, greenish moon over the far side of the hollow: the creatures stand out against the mist.
            ambient: Color.FromHex(0x4C5A62), sunColor: Color.FromHex(0x9FC2C0),
            sunDirection: GroundLight.From(bearing: 8f, elevation: 10f), night: true),
        lookout: new Lookout(new Vector2(0f, -66f), LookoutKind.Stand),
        areas: new[] { new Vector2(-24f, -14f), new Vector2(22f, -10f), new Vector2(-8f, 20f), new Vector2(16f, 24f) },
        woods: new Woods(new TreeMix(0.7f, 0.95f),
            groves: new (Vector2, float, int)[]
            {
                // Dark wood up the bowl's sides and over its far rim; none on the floor.
                (new Vector2(-52f, -30f), 16f, 12), (new Vector2(52f, -26f), 16f, 12),
                (new Vector2(-58f, 20f), 18f, 12), (new Vector2(58f, 24f), 18f, 12),
                (new Vector2(-20f, 66f), 22f, 12), (new Vector2(26f, 70f), 22f, 12),
                (new Vector2(-24f, -52f), 10f, 6), (new Vector2(24f, -50f), 10f, 6),
            },
            scattered: 8, spacing: 4.5f, seed: 717),
        cover: new GroundCover(rocks: 22, outcrops: 1, bushes: 18, bushClumps: 8, saplings: 6, tufts: 170, seed: 727));
}
