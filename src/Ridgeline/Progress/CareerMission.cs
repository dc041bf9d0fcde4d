using System.Globalization;

namespace Ridgeline.Progress;

/// <summary>
/// One of the 25 career missions: the panel's description, the mission text handed to the hunt (the two differ
/// in places, letter for letter), the kill target, the advertised reward, the price and the key that records the
/// purchase, the time limit, and the scene and flag that stage it.
/// </summary>
public sealed record CareerMission(
    int Number,
    string Description,
    string Mission,
    int Animals,
    int Reward,
    int Price,
    int TimeLimit,
    string Scene,
    string Flag)
{
    /// <summary>"Level2" … "Level25"; mission 1 is never bought and has none.</summary>
    public string? UnlockKey => Number >= Keys.FirstLockedMission ? Keys.CareerUnlock(Number) : null;

    /// <summary>Which entry of the screen's time limits the mission reads.</summary>
    public int TimeIndex => Number - 1;

    public string RewardLine => "Reward : " + Reward.ToString(CultureInfo.InvariantCulture) + ".";
    public string RewardReadout => "$ " + Reward.ToString(CultureInfo.InvariantCulture);
    public string PriceCaption => " " + Price.ToString(CultureInfo.InvariantCulture);

    public override string ToString() => "Mission " + Number.ToString(CultureInfo.InvariantCulture);
}
