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
    /// <summary>
    /// How much of the spread wing's length and breadth shows once folded: the feathers slide over each other, so a
    /// folded wing is a narrow blade along the flank that ends over the tail.
    /// </summary>
    public float foldLength { get; init; } = 0.75f;
    public float foldBreadth { get; init; } = 0.55f;
    /// <summary>Degrees the folded wing's upper edge leans in over the back.</summary>
    public float foldLean { get; init; } = 25f;
    /// <summary>Degrees a perched bird's body rises at the breast: an eagle sits upright, a duck nearly level.</summary>
    public float perchRise { get; init; }
    /// <summary>Degrees a perched bird's tail lifts against its body, so it clears the perch.</summary>
    public float perchTailLift { get; init; }
}
