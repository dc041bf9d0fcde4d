namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// How much low dressing a ground carries: boulders spread over the land and along the shore, big rock outcrops on
/// the hillsides, bushes in clumps, young trees either side of the foreground, and the small things merged into patches near the hunter (grass tufts, flowers,
/// reeds at the water's edge).
/// </summary>
public sealed record GroundCover(
    int rocks = 16,
    int shoreRocks = 0,
    int outcrops = 0,
    int bushes = 20,
    int bushClumps = 8,
    int saplings = 0,
    int tufts = 200,
    int flowers = 0,
    int reeds = 0,
    int seed = 1);
