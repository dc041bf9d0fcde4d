/*
 * Gathers the options of one ad load through a chained Builder, whose Build passes itself to the
 * private constructor to make a request with get-only properties. AdHandle.Load takes the request
 * on to AdNetwork.Load, which logs the text from Describe and then hands the request to Fill. The
 * nullable options stay null until set, so Describe can tell an unset value from one set to false
 * or Unknown.
 */
using System.Globalization;

namespace Ridgeline.Platform.Ads;

/// <summary>
/// What one ad load asks for: test devices and targeting. House ads serve the same whatever it says; the network
/// only writes the targeting to the log.
/// </summary>
public sealed class AdRequest
{
    /// <summary>The test device name that stands for any simulator.</summary>
    public const string TestDeviceSimulator = "SIMULATOR";

    private AdRequest(Builder b)
    {
        // The collections are copied so that a builder used again after Build cannot change a
        // request already made.
        testDevices = b.testDevices.ToArray();
        keywords = b.keywords.ToArray();
        gender = b.gender;
        birthday = b.birthday;
        childDirected = b.childDirected;
        extras = new Dictionary<string, string>(b.extras);
    }

    public IReadOnlyList<string> testDevices { get; }
    public IReadOnlyList<string> keywords { get; }
    public Gender? gender { get; }
    public DateTime? birthday { get; }
    public bool? childDirected { get; }
    public IReadOnlyDictionary<string, string> extras { get; }

    /// <summary>The request as one log line.</summary>
    public string Describe()
    {
        // Options left unset add no part: keywords "deer" and "bow" with the child flag false give
        // "keywords deer, bow; child-directed no".
        var parts = new List<string>();
        if (testDevices.Count > 0) parts.Add("test devices " + string.Join(", ", testDevices));
        if (keywords.Count > 0) parts.Add("keywords " + string.Join(", ", keywords));
        if (gender is { } g) parts.Add("gender " + g.ToString().ToLowerInvariant());
        // The invariant culture keeps the logged date the same under any system locale or
        // calendar.
        if (birthday is { } d) parts.Add("birthday " + d.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        if (childDirected is { } c) parts.Add("child-directed " + (c ? "yes" : "no"));
        foreach (var (k, v) in extras) parts.Add($"{k}={v}");
        return parts.Count == 0 ? "no targeting" : string.Join("; ", parts);
    }

    public sealed class Builder
    {
        internal readonly List<string> testDevices = new();
        internal readonly List<string> keywords = new();
        internal readonly Dictionary<string, string> extras = new();
        internal Gender? gender;
        internal DateTime? birthday;
        internal bool? childDirected;

        public Builder AddTestDevice(string device) { testDevices.Add(device); return this; }
        public Builder AddKeyword(string keyword) { keywords.Add(keyword); return this; }
        public Builder SetGender(Gender value) { gender = value; return this; }
        public Builder SetBirthday(DateTime value) { birthday = value; return this; }
        public Builder TagForChildDirectedTreatment(bool value) { childDirected = value; return this; }
        /// <summary>
        /// Setting a key again replaces its value, whereas AddKeyword and AddTestDevice keep
        /// duplicates.
        /// </summary>
        public Builder AddExtra(string key, string value) { extras[key] = value; return this; }
        public AdRequest Build() => new(this);
    }
}
