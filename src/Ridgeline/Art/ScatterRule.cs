using System.Numerics;

namespace Ridgeline.Art;

/// <summary>
/// Where scattered things may stand on a terrain: far enough above the water (and thinning out toward it),
/// on ground no steeper than <paramref name="maxSlope"/>, inside the edge margin, apart from one another,
/// and clear of the keep-out circles (world x, z and radius) a scene names, such as a path of view.
/// </summary>
public sealed record ScatterRule(
    float minAboveWater = 0.8f,
    float thinNearWater = 4f,
    float maxSlope = 0.25f,
    float spacing = 3f,
    float edgeMargin = 6f,
    IReadOnlyList<(Vector2 center, float radius)>? keepOut = null);
