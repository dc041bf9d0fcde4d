namespace Ridgeline.Platform.Ads;

/// <summary>
/// The network's one rewarded ad, the same object for the whole run: loaded with a unit id each time, shown full
/// screen, rewarding when watched to the end.
/// </summary>
public sealed class RewardBasedVideoAd : AdHandle
{
    internal RewardBasedVideoAd(AdNetwork network) : base(network, AdFormat.RewardedVideo, "") { }

    public event EventHandler<EventArgs>? OnAdStarted;
    public event EventHandler<Reward>? OnAdRewarded;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        unitId = adUnitId;
        Load(request);
    }

    public bool IsLoaded() => network.CanShow(this);

    public void Show()
    {
        if (IsLoaded()) network.Present(this);
    }

    /// <summary>The singleton lives as long as the network.</summary>
    public override void Destroy() { }

    internal void RaiseStarted() => OnAdStarted?.Invoke(this, EventArgs.Empty);
    internal void RaiseRewarded(Reward reward) => OnAdRewarded?.Invoke(this, reward);
}
