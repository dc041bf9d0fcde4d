using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>The cash mirror: keeps the stored balance in a static the HUD reads, and gives a new or penniless player 600.</summary>
public sealed class Coins : Component
{
    public const int StartingCash = 600;

    /// <summary>The stored balance as of this frame.</summary>
    public static int earning;

    [ResetOnNewProcess]
    internal static void ResetStatics() => earning = 0;

    protected internal override void Start()
    {
        if (Store.GetInt(Keys.Earnings) == 0) Store.SetInt(Keys.Earnings, StartingCash);
    }

    protected internal override void Update() => earning = Store.GetInt(Keys.Earnings);

    /// <summary>A balance plus a payout, held at the 32-bit limit instead of wrapping negative.</summary>
    public static int WithPayout(int balance, long payout) =>
        (int)Math.Clamp(balance + payout, int.MinValue, int.MaxValue);
}
