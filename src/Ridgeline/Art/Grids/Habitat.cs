using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>
/// The colours and landmarks of one animal's painted backdrop: sky, sun or moon, three ridges from far to near
/// and their trees. Peaks make the far ridge a snowy range; water lays a lake between the middle and near ground.
/// </summary>
public sealed record Habitat(
    Color skyTop, Color skyBottom, Color sun, Vector2 sunAt, float sunRadius,
    Color far, Color mid, Color near, Color trees, int seed,
    bool night = false, bool peaks = false, bool water = false);
