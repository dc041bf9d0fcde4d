namespace Ridgeline.Platform.Ads;

/// <summary>A banner: a strip at a fixed place that shows once loaded, while it is not hidden.</summary>
public sealed class BannerView : AdHandle
{
    internal BannerView(AdNetwork network, string unitId, AdSize size, AdPosition position) : base(network, AdFormat.Banner, unitId)
    {
        this.size = size;
        this.position = position;
    }

    public AdSize size { get; }
    public AdPosition position { get; }
    /// <summary>Asked to show; it is on screen only while it is also loaded.</summary>
    public bool visible { get; private set; } = true;
    public bool onScreen => visible && loaded && !destroyed;

    public void LoadAd(AdRequest request) => Load(request);
    public void Show() => visible = !destroyed;
    public void Hide() => visible = false;
}
