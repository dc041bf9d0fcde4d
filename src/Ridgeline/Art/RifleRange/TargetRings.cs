namespace Ridgeline.Art.RifleRange;

/// <summary>
/// The scoring rings of a range board, as fractions of the board's width from its centre, innermost first. The
/// board is painted from this table and a hit is scored by it, so a ring's line is where its score changes.
/// </summary>
public static class TargetRings
{
    public static readonly IReadOnlyList<(float radius, int score)> Rings =
    [
        (0.07f, 10), (0.18f, 9), (0.27f, 8), (0.36f, 7), (0.45f, 6),
    ];

    /// <summary>The score of a hit <paramref name="fromCentre"/> away on a board <paramref name="width"/> wide; 0 outside the rings.</summary>
    public static int Score(float fromCentre, float width)
    {
        foreach (var (radius, score) in Rings)
            if (fromCentre <= radius * width) return score;
        return 0;
    }
}
