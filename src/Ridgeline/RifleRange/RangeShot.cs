using System.Globalization;

namespace Ridgeline.RifleRange;

/// <summary>
/// One shot at the range as its readout tells it: hit or miss, what it struck (the target's name and ring or part,
/// or where a miss went) and how far from the muzzle, in whole metres (−1 when it struck nothing at all).
/// </summary>
public sealed record RangeShot(bool hit, string target, string detail, int metres)
{
    public string result => hit ? "HIT" : "MISS";

    /// <summary>The line under the result: "100 m board, 101 m", "into the ground, 87 m".</summary>
    public string where { get; } = Where(hit, target, detail, metres);

    /// <summary>The brief word by the reticle: "HIT  ring 9", "MISS".</summary>
    public string flash => hit ? "HIT  " + detail : "MISS";

    private static string Where(bool hit, string target, string detail, int metres)
    {
        var what = hit ? target : detail;
        return metres < 0 ? what : what + ", " + metres.ToString(CultureInfo.InvariantCulture) + " m";
    }
}
