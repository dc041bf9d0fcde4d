namespace Ridgeline.Platform.Ads;

/// <summary>
/// How often the house network lets an interstitial show, as ad networks cap frequency: not in the first
/// <paramref name="firstAfterSeconds"/> of a run, at most once per <paramref name="spacingSeconds"/>, and (unless
/// <paramref name="sameScreenTwice"/>) never on the screen the last one showed on. Seconds are the game's running
/// time. The rewarded ad is never held back: the player asked for it.
/// </summary>
public sealed record HouseAdPacing(float firstAfterSeconds, float spacingSeconds, bool sameScreenTwice)
{
    /// <summary>No pacing: every interstitial that is loaded may show.</summary>
    public static readonly HouseAdPacing None = new(0f, 0f, true);
}
