namespace Ridgeline.Platform.Ads;

/// <summary>One house ad and the screens (scene names) its message does not fit, where another is shown instead.</summary>
public sealed record HouseAd(Picture picture, params string[] notOn)
{
    public bool Fits(string screen) => !notOn.Contains(screen);
}
