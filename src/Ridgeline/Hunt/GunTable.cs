using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>
/// What the equipped rifle (stored "Gun", 1 to 7) gives each bullet at launch and each magazine at a reload.
/// Any other value, the hidden eighth rifle included, keeps the authored bullet and magazine.
/// </summary>
public static class GunTable
{
    public sealed record Row(int gun, BulletTuning bullet, int roundsAfterReload);

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(1, new BulletTuning(400f, 200, 1000f), 1),
        new(2, new BulletTuning(500f, 250, 1200f), 2),
        new(3, new BulletTuning(650f, 300, 1400f), 3),
        new(4, new BulletTuning(800f, 350, 1500f), 4),
        new(5, new BulletTuning(1200f, 400, 1700f), 8),
        new(6, new BulletTuning(1500f, 500, 2000f), 6),
        new(7, new BulletTuning(2500f, 650, 2500f), 10),
    ];

    public static Row? For(int gun) => gun >= 1 && gun <= Rows.Count ? Rows[gun - 1] : null;
}
