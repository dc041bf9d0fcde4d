using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// What one bird is cut from: its body, head and tail meshes, the points they turn about, and its right wing as
/// flat outlines (the arm, the hand and any separate primaries), with markings laid on the arm's upper side; the
/// left wing is the mirror image.
/// </summary>
public sealed record BirdShape(
    MeshData body, MeshData head, MeshData tail,
    Vector3 headPivot, Vector3 tailPivot, Vector3 shoulder, Vector3 wrist,
    Vector3[] arm, Vector3[] hand, Vector3[][] primaries,
    float wingThickness, Color wingTop, Color wingUnder)
{
    public (Vector3[] outline, Color color)[] markings { get; init; } = [];
    /// <summary>How far above and outside the shoulders the folded wings hang on a perched bird.</summary>
    public float foldRise { get; init; } = 0.02f;
    public float foldOut { get; init; } = 0.02f;
}
