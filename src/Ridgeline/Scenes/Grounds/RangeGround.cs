using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// The rifle range: a mown, level strip running north from a covered firing point, between low wooded hills, with an
/// earth bank behind the far board to catch what flies past it. The boards stand off to either side of one another
/// (bearings in degrees from the line down the range, + to the right) so none hides another; the running stag's rail
/// crosses the left-hand side. Clear morning light from behind the shooter lights every face.
/// </summary>
public static class RangeGround
{
    /// <summary>One paper board: its number, how far it stands from the shooter's eye, its bearing and face width.</summary>
    public sealed record Board(string number, float distance, float bearing, float width);

    /// <summary>The running stag: its rail's middle (distance, bearing), length and the stag's speed along it.</summary>
    public sealed record Rail(float distance, float bearing, float length, float speed, float pause);

    public static readonly Vector2 FiringPoint = new(0f, -110f);

    public static readonly IReadOnlyList<Board> Boards =
    [
        new("50", 50f, -16f, 1.0f),
        new("100", 100f, 2f, 1.4f),
        new("200", 200f, 11f, 2.2f),
    ];

    public static readonly Rail Runner = new(130f, -7f, 18f, 2.4f, 1.2f);

    /// <summary>Where a thing stands on the ground plan, from its distance and bearing off the firing point.</summary>
    public static Vector2 At(float distance, float bearing) =>
        FiringPoint + distance * new Vector2(MathF.Sin(MathX.Rad(bearing)), MathF.Cos(MathX.Rad(bearing)));

    private static readonly Vector2 Bank = At(226f, 11f);

    public static readonly GroundPlan Plan = new(
        recipe: new TerrainRecipe(
            seed: 1717, cellSize: 3f, baseHeight: 5f, heightScale: 10f, noiseScale: 110f, waterLevel: -20f,
            features: new[]
            {
                new TerrainFeature(FiringPoint, 44f, 5.5f, 0.1f),
                new TerrainFeature(At(55f, -6f), 70f, 5.5f, 0.12f),
                new TerrainFeature(At(125f, 0f), 80f, 5.5f, 0.12f),
                new TerrainFeature(At(195f, 9f), 56f, 5.5f, 0.12f),
                new TerrainFeature(Bank, 34f, 15f, 0.2f),
            }),
        light: new GroundLight(
            skyTop: Color.FromHex(0x3A7FD0), skyHorizon: Color.FromHex(0xDDEAF2), fogColor: Color.FromHex(0xD9E6EE),
            fogStart: 160f, fogEnd: 560f,
            ambient: Color.FromHex(0x7F8A94), sunColor: Color.FromHex(0xFFF1DA),
            sunDirection: GroundLight.From(bearing: 200f, elevation: 42f)),
        lookout: new Lookout(FiringPoint, LookoutKind.FiringPoint),
        areas: [.. Boards.Select(b => At(b.distance, b.bearing)), At(Runner.distance, Runner.bearing)],
        woods: new Woods(new TreeMix(0.3f, 0.8f),
            groves: new (Vector2, float, int)[]
            {
                (new Vector2(-95f, -60f), 30f, 20), (new Vector2(95f, -50f), 30f, 20), (new Vector2(-90f, 40f), 30f, 18),
                (new Vector2(100f, 50f), 30f, 16), (new Vector2(-40f, 150f), 30f, 18), (new Vector2(50f, 160f), 30f, 18),
                (new Vector2(-40f, -150f), 22f, 8), (new Vector2(40f, -150f), 22f, 8),
            },
            scattered: 6, seed: 1720),
        cover: new GroundCover(rocks: 6, bushes: 0, bushClumps: 0, tufts: 50, seed: 1730),
        look: At(100f, 2f));
}
