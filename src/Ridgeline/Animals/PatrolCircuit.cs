namespace Ridgeline.Animals;

/// <summary>
/// A family's patrol: the dwell clip and dwell time at the end of each leg (leg 0 is the one walk to the start
/// waypoint; legs 1 to 4 go round), and the clip it walks in. A null time means the family has no such leg.
/// </summary>
public sealed record PatrolCircuit(float? leg0, float leg1, float leg2, float leg3, float leg4, string walkClip = "walk")
{
    public static readonly string[] DwellClips = ["idle1", "idle2", "idle1", "idle2", "idle1"];

    public float DwellSeconds(int leg) => leg switch
    {
        0 => leg0 ?? 0f,
        1 => leg1,
        2 => leg2,
        3 => leg3,
        _ => leg4,
    };
}
