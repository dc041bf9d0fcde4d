using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>
/// What the equipped rifle (stored "Gun", 1 to 7) gives each bullet at launch and each magazine at a reload, and
/// how much of an animal's life points one of its hits takes. Any other value, the hidden eighth rifle included,
/// keeps the authored bullet and magazine and leaves an animal's damage per hit as its scene set it.
/// </summary>
public static class GunTable
{
    public sealed record Row(int gun, BulletTuning bullet, int roundsAfterReload, int damash);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(1, new BulletTuning(400f, 200, 1000f), 1, 1),
        new(2, new BulletTuning(500f, 250, 1200f), 2, 1),
        new(3, new BulletTuning(650f, 300, 1400f), 3, 2),
        new(4, new BulletTuning(800f, 350, 1500f), 4, 2),
        new(5, new BulletTuning(1200f, 400, 1700f), 8, 3),
        new(6, new BulletTuning(1500f, 500, 2000f), 6, 4),
        new(7, new BulletTuning(2500f, 650, 2500f), 10, 5),
    ];

    /// <summary>The life points a hit of the stored rifle takes; the given value for a rifle outside the table.</summary>
    public static int Damash(int gun, int otherwise) => For(gun)?.damash ?? otherwise;

    public static Row? For(int gun) => gun >= 1 && gun <= Rows.Count ? Rows[gun - 1] : null;
}
