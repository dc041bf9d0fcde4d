/*
 * Tags each AdHandle; HouseAdNetwork.Fill chooses its stock by this value.
 */
namespace Ridgeline.Platform.Ads;

public enum AdFormat { Banner, Interstitial, RewardedVideo }
