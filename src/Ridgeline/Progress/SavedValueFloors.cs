namespace Ridgeline.Progress;

/// <summary>
/// Saved values that can never go below a floor, whatever a file holds: cash is never negative, so a
/// negative "Earnings" from an edited or foreign file reads as 0.
/// </summary>
public static class SavedValueFloors
{
    public static readonly IReadOnlyDictionary<string, int> All = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        [Keys.Earnings] = 0,
    };
}
