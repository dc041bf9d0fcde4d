namespace Ridgeline.Platform.Ads;

/// <summary>A full-screen ad: load it, then show it once; it is spent after showing.</summary>
public sealed class InterstitialAd : AdHandle
{
    internal InterstitialAd(AdNetwork network, string unitId) : base(network, AdFormat.Interstitial, unitId) { }

    public void LoadAd(AdRequest request) => Load(request);

    /// <summary>True only when <see cref="Show"/> will put an ad on screen.</summary>
    public bool IsLoaded() => network.CanShow(this);

    public void Show()
    {
        if (IsLoaded()) network.Present(this);
    }
}
