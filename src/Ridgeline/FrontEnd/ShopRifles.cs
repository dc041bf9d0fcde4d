using System.Globalization;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The rifle shop's seven rows, in shop order. Names, zoom and capacity are read from the rifles the rig carries,
/// so the shelf can never promise a scope or a magazine the hunt does not give; power and stability are display
/// texts only (nothing is computed from them), and price 0 means owned from the start.
/// </summary>
public static class ShopRifles
{
    public sealed record Row(int n, RifleStats rifle, string power, string stability, int price)
    {
        public string name => rifle.name;
        public string zoom => rifle.maxZoom.ToString("0", CultureInfo.InvariantCulture) + " x";
        public string capacity => rifle.magazine.ToString(CultureInfo.InvariantCulture) + " Bullet";
        public bool ownedFromStart => price == 0;
        /// <summary>"Gun2" … "Gun7"; null for the rifle every player owns.</summary>
        public string? ownershipKey => ownedFromStart ? null : Keys.GunOwned(n);
        /// <summary>The price as the shop writes it, " $4000".</summary>
        public string priceCaption => " $" + price.ToString(CultureInfo.InvariantCulture);
    }

    public static readonly IReadOnlyList<Row> Rows =
    [
        new(1, RifleCatalogue.All[0], "65", "10 m", 0),
        new(2, RifleCatalogue.All[1], "65", "15 m", 4000),
        new(3, RifleCatalogue.All[2], "70", "25 m", 6000),
        new(4, RifleCatalogue.All[3], "85", "25 m", 8000),
        new(5, RifleCatalogue.All[4], "100", "20 m", 10000),
        new(6, RifleCatalogue.All[5], "105", "35 m", 12000),
        new(7, RifleCatalogue.All[6], "130", "50 m", 15000),
    ];

    public static int Count => Rows.Count;

    /// <summary>The row of rifle n (1 to 7), or null for any other number.</summary>
    public static Row? For(int n) => n >= 1 && n <= Rows.Count ? Rows[n - 1] : null;
}
