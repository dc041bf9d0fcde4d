using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The cash a finished rewarded ad earns: <see cref="Amount"/>, at most once every <see cref="EverySeconds"/> of
/// real time across the whole run (leaving the menu and coming back does not open it again), added the way a
/// hunt's payout is, held at the 32-bit limit and written only upward.
/// </summary>
public static class FreeCoins
{
    public const int Amount = 100;
    public const float EverySeconds = 30f;

    private static float? _lastGrant;

    [ResetOnNewProcess]
    internal static void ResetStatics() => _lastGrant = null;

    /// <summary>Adds the coins if the last grant is long enough ago; says whether it did.</summary>
    public static bool Grant(ProgressStore store, float now)
    {
        if (_lastGrant is { } last && now - last < EverySeconds) return false;
        _lastGrant = now;
        var balance = store.GetInt(Keys.Earnings);
        var paid = Coins.WithPayout(balance, Amount);
        if (paid > balance) store.SetInt(Keys.Earnings, paid);
        return true;
    }
}
