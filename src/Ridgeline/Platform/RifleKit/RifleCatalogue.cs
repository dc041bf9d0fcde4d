namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// The rifles the rig carries, in the shop's order, plus a hidden eighth that no shop sells.
/// Bolt guns cycle slowly and kick hard; the later rifles hold steadier and magnify further.
/// </summary>
public static class RifleCatalogue
{
    public static readonly IReadOnlyList<RifleStats> All =
    [
        new("M 24 - Bolt Action", 2f, 1.1f, 1, 12, 1.6f, 0.20f, 1.0f),
        new("Dragunov 2015", 4f, 0.6f, 2, 10, 1.8f, 0.30f, 0.8f),
        new("Magnum - Hunter's Edition", 6f, 0.9f, 3, 10, 1.8f, 0.50f, 0.9f),
        new("Scar 35 MOD", 6f, 0.35f, 4, 10, 2.0f, 0.50f, 0.6f),
        new("Scout SSG 07", 8f, 0.8f, 8, 8, 2.0f, 0.40f, 0.7f),
        new("Badger - Hunter's Riffle", 10f, 0.7f, 6, 8, 2.2f, 0.70f, 0.8f),
        new("AR 25 - Eliminator Edition", 12f, 0.3f, 10, 8, 2.2f, 1.00f, 0.5f),
        new("Ridge Warden Prototype", 12f, 0.25f, 12, 10, 1.5f, 1.00f, 0.4f),
    ];
}
