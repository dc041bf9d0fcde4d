using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// What a built hunting ground hands its scene: the player's camera, the hunter's eye and the foot of the vantage,
/// the terrain for placing animals, and the roaming areas (on the ground) in the order of their "Area" markers.
/// </summary>
public sealed record VantagePoint(GameObject camera, Vector3 eye, Vector3 vantage, BuiltTerrain ground, IReadOnlyList<Vector3> areas);
