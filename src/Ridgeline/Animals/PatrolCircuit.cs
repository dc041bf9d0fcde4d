namespace Ridgeline.Animals;

/// <summary>
/// A family's patrol: the dwell clip and dwell time at the end of each leg (leg 0 is the one walk to the start
/// waypoint; legs 1 to 4 go round), and the clip it walks in. A null time means the family has no such leg.
/// Without dwell clips of its own a family grazes and looks up as the stags do.
/// </summary>
public sealed record PatrolCircuit(
    float? leg0, float leg1, float leg2, float leg3, float leg4, string walkClip = "walk", IReadOnlyList<string>? dwellClips = null)
{
    public static readonly IReadOnlyList<string> StagDwellClips = ["idle1", "idle2", "idle1", "idle2", "idle1"];

    /// <summary>Dwell clips for legs 0 to 4 that go between a rest and a show: rest, show, rest, show, rest.</summary>
    public static IReadOnlyList<string> Alternating(string rest, string show) => [rest, show, rest, show, rest];

    /// <summary>The same dwell clip at every waypoint.</summary>
    public static IReadOnlyList<string> Same(string clip) => [clip, clip, clip, clip, clip];

    public string DwellClip(int leg) => (dwellClips ?? StagDwellClips)[leg];

    public float DwellSeconds(int leg) => leg switch
    {
        0 => leg0 ?? 0f,
        1 => leg1,
        2 => leg2,
        3 => leg3,
        _ => leg4,
    };
}
