using Ridgeline.Platform.Ads;

namespace Ridgeline.Ads;

/// <summary>
/// The ad manager's build settings in one place: the identifiers the house-ad network knows our units by, where the
/// banner sits, the targeting keywords and the two switches. None of them is a secret.
/// </summary>
public static class AdSettings
{
    /// <summary>Written to the log as the ad manager wakes.</summary>
    public const string PackageId = "org.ridgeline.hunting";

    public const string AppId = "ridgeline-house-ads";
    public const string BannerId = "ridgeline-house-banner";
    public const string InterstitialId = "ridgeline-house-interstitial";
    public const string RewardVideoId = "ridgeline-house-rewarded";

    /// <summary>The fixed test device a test-mode request names besides the simulator.</summary>
    public const string TestDeviceId = "ridgeline-test-device";

    /// <summary>Along the top edge, in the middle: the hunt's readouts and buttons start below it.</summary>
    public const AdPosition BannerPosition = AdPosition.Top;

    public static readonly string[] Keywords = ["hunting", "outdoors", "rifle"];

    /// <summary>Test mode: requests carry the test devices and the fixed test targeting.</summary>
    public const bool Test = false;

    /// <summary>When true the game quits as soon as an interstitial closes; never wanted on the desktop.</summary>
    public const bool Exit = false;

    /// <summary>
    /// How often the house network lets a card show: none in the first 2 minutes of a run, then at most one every
    /// 3 minutes, and never twice running on the same screen. The rewarded card is always there when asked for.
    /// </summary>
    public static readonly HouseAdPacing Pacing = new(firstAfterSeconds: 120f, spacingSeconds: 180f, sameScreenTwice: false);
}
