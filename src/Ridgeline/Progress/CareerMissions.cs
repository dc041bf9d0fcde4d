using static Ridgeline.Progress.Keys.Career;

namespace Ridgeline.Progress;

/// <summary>
/// The career's 25 missions and the flag group of each scene they load, in one table that the career map, the
/// hand-over into a hunt and the tests read. Time limits allow about 20 s a head plus a margin, more for birds and
/// at night, as the animal levels do.
/// </summary>
public static class CareerMissions
{
    /// <summary>The scene of the career map, where a career hunt's Next returns.</summary>
    public const string MapScene = "Career";

    public const string Level1 = "Level1", Level3 = "Level3", Level6 = "Level6", Level8 = "Level8", Level9 = "Level9";

    /// <summary>Each career scene's flags in the order a start writes them: the mission's flag 1, the rest 0.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> FlagGroups { get; } = new Dictionary<string, IReadOnlyList<string>>
    {
        [Level1] = [WolflevelNight, BearLevel1, Bear_NightLevel1, Lion_NightLevel1],
        [Level3] = [DuckLevel1, Staglevel1Night, Ducklevel1Night],
        [Level6] = ["Wolflevel1", "Wolflevel2", Bearlevel2, "Eaglelevel2", "Eaglelevel4"],
        [Level8] = ["Staglevel1", "Staglevel2", "Staglevel3", "Staglevel4", Lionlevel1, Lionlevel2, "RabbitLevel1"],
        [Level9] = [Stag_Snow_Level1, Stag_Snow_Level2, Bear_Snow_Level1, Bear_Snow_Level2, Lion_Snow_Level1, Lion_Snow_Level2],
    };

    public static IReadOnlyList<CareerMission> All { get; } =
    [
        new(1, "Hunt One Bear by Sniper Gun.", "Hunt One Bear by sniper gun.", 1, 300, 0, 60, Level1, BearLevel1),
        new(2, "Hunt One Rabbit by Sniper Gun.", "Hunt One Rabbit by sniper gun.", 1, 400, 1000, 60, Level8, "RabbitLevel1"),
        new(3, "Hunt One Flyying Duck by Sniper Gun.", "Hunt One Flying Duck by sniper gun.", 1, 600, 1200, 70, Level3, DuckLevel1),
        new(4, "Hunt One Golden Eagle by Sniper Gun.", "Hunt One Eagle by sniper gun.", 1, 800, 1400, 70, Level6, "Eaglelevel2"),
        new(5, "Hunt Two Bear by Sniper Gun.", "Hunt Two Bear by sniper gun.", 2, 900, 1600, 80, Level6, Bearlevel2),
        new(6, "Hunt One Wolf by Sniper Gun.", "Hunt One Wolf by sniper gun.", 1, 1000, 1900, 60, Level6, "Wolflevel1"),
        new(7, "Hunt Two Wolf's by Sniper Gun.", "Hunt Two Wolf's by sniper gun.", 2, 1200, 2200, 90, Level1, WolflevelNight),
        new(8, "Hunt One Stag by Sniper Gun.", "Hunt One Stag by sniper gun.", 1, 1100, 2200, 60, Level8, "Staglevel1"),
        new(9, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1300, 2500, 80, Level8, "Staglevel2"),
        new(10, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1400, 2800, 80, Level8, "Staglevel3"),
        new(11, "Hunt One Lion by Sniper Gun.", "Hunt One Lion by Sniper Gun.", 1, 1500, 3200, 60, Level8, Lionlevel1),
        new(12, "Hunt Two Lion by Sniper Gun.", "Hunt Two Lion by Sniper Gun.", 2, 2000, 4000, 80, Level8, Lionlevel2),
        new(13, "Hunt Two Wolf's by Sniper Gun.", "Hunt Two Wolf's by Sniper Gun.", 2, 2200, 4500, 80, Level6, "Wolflevel2"),
        new(14, "Hunt Four Eagle's by Sniper Gun.", "Hunt Four Eagle's by Sniper Gun.", 4, 2500, 5500, 150, Level6, "Eaglelevel4"),
        new(15, "Hunt Three Stag's by Sniper Gun.", "Hunt Three Stag's by Sniper Gun.", 3, 2800, 6500, 120, Level3, Staglevel1Night),
        new(16, "Hunt One Bear by Sniper Gun.", "Hunt One Bear by Sniper Gun.", 1, 2500, 6500, 75, Level1, Bear_NightLevel1),
        new(17, "Hunt One Lion by Sniper Gun.", "Hunt One Lion by Sniper Gun.", 1, 2800, 7500, 75, Level1, Lion_NightLevel1),
        new(18, "Hunt Four Duck's by Sniper Gun.", "Hunt Four Duck's by Sniper Gun.", 4, 3200, 6500, 160, Level3, Ducklevel1Night),
        new(19, "Hunt Four Stag's by Sniper Gun.", "Hunt Four Stag's by Sniper Gun.", 4, 4000, 7500, 130, Level8, "Staglevel4"),
        new(20, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag by Sniper Gun.", 2, 1500, 8000, 80, Level9, Stag_Snow_Level1),
        new(21, "Hunt Two Bear's by Sniper Gun.", "Hunt Two Bear's by Sniper Gun.", 2, 2000, 8500, 80, Level9, Bear_Snow_Level1),
        new(22, "Hunt Two Lion's by Sniper Gun.", "Hunt Two Lion's by Sniper Gun.", 2, 2500, 9500, 80, Level9, Lion_Snow_Level1),
        new(23, "Hunt Four Stag's by Sniper Gun.", "Hunt Four Stag's by Sniper Gun.", 4, 4000, 11000, 130, Level9, Stag_Snow_Level2),
        new(24, "Hunt Four Bear's by Sniper Gun.", "Hunt Four Bear's by Sniper Gun.", 4, 5000, 13000, 130, Level9, Bear_Snow_Level2),
        new(25, "Hunt Four Lion's by Sniper Gun.", "Hunt Four Lion's by Sniper Gun.", 4, 6000, 15000, 130, Level9, Lion_Snow_Level2),
    ];

    public const int Count = 25;

    /// <summary>Mission <paramref name="number"/>, 1 to 25.</summary>
    public static CareerMission Get(int number) =>
        number is >= 1 and <= Count ? All[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "missions run from 1 to 25");

    /// <summary>The time limits in mission order, as the career screen holds them.</summary>
    public static int[] TimeLimits() => All.Select(m => m.TimeLimit).ToArray();
}
