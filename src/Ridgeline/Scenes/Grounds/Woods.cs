using System.Numerics;

namespace Ridgeline.Scenes.Grounds;

/// <summary>
/// A ground's trees: named groves (centre, radius, how many) plus trees spread over the rest of the land,
/// at least <paramref name="spacing"/> apart and on slopes no steeper than <paramref name="maxSlope"/>.
/// </summary>
public sealed record Woods(
    TreeMix mix,
    IReadOnlyList<(Vector2 center, float radius, int count)> groves,
    int scattered = 0,
    float spacing = 3.6f,
    float maxSlope = 0.3f,
    int seed = 1);
