using System.Numerics;

namespace Ridgeline.Art;

/// <summary>
/// A shaped place in a terrain: within <paramref name="radius"/> of <paramref name="center"/> (world x, z) the ground is
/// pulled toward <paramref name="height"/> (above the terrain's origin), fully over the inner third (by default), fading to nothing
/// at the rim. A height under the water level makes a lake basin; a high one a rise to stand on.
/// <paramref name="ragged"/> roughens the outline so shores do not come out as circles. A smaller
/// <paramref name="flat"/> share of the radius held fully rounds a rise into a dome.
/// </summary>
public sealed record TerrainFeature(Vector2 center, float radius, float height, float ragged = 0.35f, float flat = 1f / 3f);
