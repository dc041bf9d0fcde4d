using System.Numerics;
using Ridgeline.Art;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// Everything that makes one hunting ground, as data: its terrain, light, where the hunter stands, where animal groups
/// roam (world x, z, on open ground in view), its woods, its low cover and its water.
/// The camera looks over the middle of the roaming areas unless <paramref name="look"/> names a spot.
/// </summary>
public sealed record GroundPlan(
    TerrainRecipe recipe,
    GroundLight light,
    Lookout lookout,
    IReadOnlyList<Vector2> areas,
    Woods woods,
    GroundCover cover,
    IReadOnlyList<WaterPlan>? water = null,
    Vector2? look = null)
{
    /// <summary>Trees and bushes keep this far from an area's centre, so the animals roam open ground.</summary>
    public const float AreaClearing = 14f;
}
