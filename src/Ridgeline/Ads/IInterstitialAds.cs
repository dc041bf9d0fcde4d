namespace Ridgeline.Ads;

/// <summary>What the hunt asks of the ad manager: show a full-screen ad now, if one is ready.</summary>
public interface IInterstitialAds
{
    void ShowInterstitial();
}
