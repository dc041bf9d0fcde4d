using Ridgeline.Platform.Ads;

namespace Ridgeline.Tests.Ads;

/// <summary>The ad network with the fill in the test's hands: each format fills or not, and every load is kept.</summary>
internal sealed class ScriptedAdNetwork : AdNetwork
{
    public readonly Dictionary<AdFormat, bool> fills = new() { [AdFormat.Banner] = true, [AdFormat.Interstitial] = true, [AdFormat.RewardedVideo] = true };
    public readonly List<(AdFormat format, string unit, AdRequest request)> loads = new();

    public int LoadsOf(AdFormat format) => loads.Count(l => l.format == format);

    protected override object? Fill(AdHandle ad, AdRequest request)
    {
        loads.Add((ad.format, ad.unitId, request));
        return fills[ad.format] ? $"test {ad.format}" : null;
    }
}
