/*
 * Supplies the reference rows for the career mission tests. All holds the missions by number, and
 * FlagGroups holds the flags that belong to each scene. The two are linked: a mission's flag must
 * appear in the group of its scene, where a start writes it as 1 and the others as 0. Tests
 * receive a mission number from Numbers and fetch the row with Get, so the position of a row
 * matters.
 */
namespace Ridgeline.Tests.Progress;

/// <summary>
/// The 25 career missions and the scenes' flag groups as the game is meant to have them, typed out here and nowhere read
/// from the game, so that a wrong row in the game's own table shows as a failure.
/// </summary>
internal static class ExpectedMissions
{
    /// <summary>
    /// Description and Mission are separate texts that may differ: mission 9 has "Two Stag" in one
    /// and "Two Stag's" in the other. Price is what unlocking costs, 0 for the first mission, and
    /// Reward is the number shown in the reward captions.
    /// </summary>
    public sealed record Row(int Number, string Description, string Mission, int Animals, int Reward, int Price, string Scene, string Flag);

    /// <summary>
    /// Keep the rows in number order without gaps, because Get finds them by position. Texts and
    /// flags are compared exactly, so unusual spellings and capitals are part of the expected
    /// value. "DuckLevel1" here is not the "Ducklevel1" of the animal levels, whereas
    /// "RabbitLevel1" is the same key in both tables.
    /// </summary>
    public static readonly Row[] All =
    [
        new(1, "Hunt One Bear by Sniper Gun.", "Hunt One Bear by sniper gun.", 1, 300, 0, "Level1", "BearLevel1"),
        new(2, "Hunt One Rabbit by Sniper Gun.", "Hunt One Rabbit by sniper gun.", 1, 400, 1000, "Level8", "RabbitLevel1"),
        new(3, "Hunt One Flyying Duck by Sniper Gun.", "Hunt One Flying Duck by sniper gun.", 1, 600, 1200, "Level3", "DuckLevel1"),
        new(4, "Hunt One Golden Eagle by Sniper Gun.", "Hunt One Eagle by sniper gun.", 1, 800, 1400, "Level6", "Eaglelevel2"),
        new(5, "Hunt Two Bear by Sniper Gun.", "Hunt Two Bear by sniper gun.", 2, 900, 1600, "Level6", "Bearlevel2"),
        new(6, "Hunt One Wolf by Sniper Gun.", "Hunt One Wolf by sniper gun.", 1, 1000, 1900, "Level6", "Wolflevel1"),
        new(7, "Hunt Two Wolf's by Sniper Gun.", "Hunt Two Wolf's by sniper gun.", 2, 1200, 2200, "Level1", "WolflevelNight"),
        new(8, "Hunt One Stag by Sniper Gun.", "Hunt One Stag by sniper gun.", 1, 1100, 2200, "Level8", "Staglevel1"),
        new(9, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1300, 2500, "Level8", "Staglevel2"),
        new(10, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag's by sniper gun.", 2, 1400, 2800, "Level8", "Staglevel3"),
        new(11, "Hunt One Lion by Sniper Gun.", "Hunt One Lion by Sniper Gun.", 1, 1500, 3200, "Level8", "Lionlevel1"),
        new(12, "Hunt Two Lion by Sniper Gun.", "Hunt Two Lion by Sniper Gun.", 2, 2000, 4000, "Level8", "Lionlevel2"),
        new(13, "Hunt Two Wolf's by Sniper Gun.", "Hunt Two Wolf's by Sniper Gun.", 2, 2200, 4500, "Level6", "Wolflevel2"),
        new(14, "Hunt Four Eagle's by Sniper Gun.", "Hunt Four Eagle's by Sniper Gun.", 4, 2500, 5500, "Level6", "Eaglelevel4"),
        new(15, "Hunt Three Stag's by Sniper Gun.", "Hunt Three Stag's by Sniper Gun.", 3, 2800, 6500, "Level3", "Staglevel1Night"),
        new(16, "Hunt One Bear by Sniper Gun.", "Hunt One Bear by Sniper Gun.", 1, 2500, 6500, "Level1", "Bear_NightLevel1"),
        new(17, "Hunt One Lion by Sniper Gun.", "Hunt One Lion by Sniper Gun.", 1, 2800, 7500, "Level1", "Lion_NightLevel1"),
        new(18, "Hunt Four Duck's by Sniper Gun.", "Hunt Four Duck's by Sniper Gun.", 4, 3200, 6500, "Level3", "Ducklevel1Night"),
        new(19, "Hunt Four Stag's by Sniper Gun.", "Hunt Four Stag's by Sniper Gun.", 4, 4000, 7500, "Level8", "Staglevel4"),
        new(20, "Hunt Two Stag by Sniper Gun.", "Hunt Two Stag by Sniper Gun.", 2, 1500, 8000, "Level9", "Stag_Snow_Level1"),
        new(21, "Hunt Two Bear's by Sniper Gun.", "Hunt Two Bear's by Sniper Gun.", 2, 2000, 8500, "Level9", "Bear_Snow_Level1"),
        new(22, "Hunt Two Lion's by Sniper Gun.", "Hunt Two Lion's by Sniper Gun.", 2, 2500, 9500, "Level9", "Lion_Snow_Level1"),
        new(23, "Hunt Four Stag's by Sniper Gun.", "Hunt Four Stag's by Sniper Gun.", 4, 4000, 11000, "Level9", "Stag_Snow_Level2"),
        new(24, "Hunt Four Bear's by Sniper Gun.", "Hunt Four Bear's by Sniper Gun.", 4, 5000, 13000, "Level9", "Bear_Snow_Level2"),
        new(25, "Hunt Four Lion's by Sniper Gun.", "Hunt Four Lion's by Sniper Gun.", 4, 6000, 15000, "Level9", "Lion_Snow_Level2"),
    ];

    /// <summary>Each career scene's flags, in the order a start writes them.</summary>
    public static readonly Dictionary<string, string[]> FlagGroups = new()
    {
        ["Level1"] = ["WolflevelNight", "BearLevel1", "Bear_NightLevel1", "Lion_NightLevel1"],
        ["Level3"] = ["DuckLevel1", "Staglevel1Night", "Ducklevel1Night"],
        ["Level6"] = ["Wolflevel1", "Wolflevel2", "Bearlevel2", "Eaglelevel2", "Eaglelevel4"],
        ["Level8"] = ["Staglevel1", "Staglevel2", "Staglevel3", "Staglevel4", "Lionlevel1", "Lionlevel2", "RabbitLevel1"],
        ["Level9"] = ["Stag_Snow_Level1", "Stag_Snow_Level2", "Bear_Snow_Level1", "Bear_Snow_Level2", "Lion_Snow_Level1", "Lion_Snow_Level2"],
    };

    /// <summary>
    /// Takes a number from 1 to 25, so Get(7) reads All[6]; 0 or 26 throws an index error.
    /// </summary>
    public static Row Get(int n) => All[n - 1];

    /// <summary>
    /// One test case per mission, each carrying only the number; xUnit wants the arguments of a
    /// case as an object array.
    /// </summary>
    public static IEnumerable<object[]> Numbers() => All.Select(r => new object[] { r.Number });
}
