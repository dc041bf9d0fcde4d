namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// One rifle's handling as authored: how far its scope magnifies, how fast it cycles, what its magazine holds,
/// how steady it sits (0 sways most, 1 barely moves) and how hard it kicks.
/// </summary>
public sealed record RifleStats(
    string name,
    float maxZoom,
    float fireInterval,
    int magazine,
    int spareMagazines,
    float reloadSeconds,
    float stability,
    float recoil);
