/*
 * Supplies the reference rows that the animal level tests compare the game with and run over. A
 * row stores an animal by number, and its flag names are put together from that number and the
 * level. The rows in All and the lists in Hosts describe the same levels from two sides, so moving
 * a level to another scene means changing both. Tests take a row through Get, and Each feeds the
 * theories that run once per level.
 */
namespace Ridgeline.Tests.Progress;

/// <summary>
/// The 48 animal levels as the game is meant to have them, typed out here and nowhere read from the game, so that a wrong
/// entry in the game's own catalogue shows as a failure.
/// </summary>
internal static class ExpectedLevels
{
    /// <summary>
    /// The tests compare these with the game's night kinds as text, so the member names must match
    /// the game's.
    /// </summary>
    public enum Night { Day, Night, ButtonOnly }

    /// <summary>One level: the "SelectedAnimal" value of its animal, its number, what its button hands over.</summary>
    public sealed record Row(int Animal, int Level, string Scene, int Target, string[] AlsoCleared, Night Night)
    {
        /// <summary>
        /// Animal 1 with level 3 gives "RabbitLevel3"; the spelling, including its capital L, comes
        /// from the prefix table.
        /// </summary>
        public string Flag => FlagPrefix[Animal] + Level;

        /// <summary>The animal's seven other flags, which the button clears with <see cref="AlsoCleared"/>.</summary>
        public IEnumerable<string> Siblings => Enumerable.Range(1, 8).Where(n => n != Level).Select(n => FlagPrefix[Animal] + n);

        /// <summary>
        /// Replaces the record's long default text with a short one such as "wolf 3".
        /// </summary>
        public override string ToString() => $"{Names[Animal]} {Level}";
    }

    /// <summary>
    /// The position is the animal number used in the rows. This array and the two below must keep
    /// one order, which must also be that of AnimalFamilies.All, because the tests use the same
    /// number for both.
    /// </summary>
    public static readonly string[] Names = ["stag", "rabbit", "wolf", "boar", "eagle", "duck"];
    public static readonly string[] FlagPrefix = ["Staglevel", "RabbitLevel", "Wolflevel", "Boarlevel", "Eaglelevel", "Ducklevel"];
    public static readonly string[] CompletedKeys =
        ["StagLevelCompleted", "RabbitLevelCompleted", "WolfLevelCompleted", "BoarLevelCompleted", "EagleLevelCompleted", "DuckLevelCompleted"];

    private static readonly string[] None = [];
    /// <summary>
    /// Cleared by stag levels 1, 2 and 7. These are the five rabbit levels hosted by "Level5".
    /// </summary>
    private static readonly string[] StagsRabbits = ["RabbitLevel1", "RabbitLevel2", "RabbitLevel4", "RabbitLevel6", "RabbitLevel7"];
    /// <summary>
    /// The reverse of the set above: those five rabbit levels clear the three stag levels that
    /// clear them.
    /// </summary>
    private static readonly string[] RabbitsStags = ["Staglevel1", "Staglevel2", "Staglevel7"];
    /// <summary>
    /// Cleared by wolf levels 5 and 7; one of the two stag levels is hosted by "Level5" and the
    /// other by "Level6".
    /// </summary>
    private static readonly string[] WolfsStags = ["Staglevel3", "Staglevel6"];
    /// <summary>
    /// Boars clear the wolves of their own scene: this set goes with the boar rows in "Level4" and
    /// the next with those in "Level1". No wolf row clears a boar flag in return.
    /// </summary>
    private static readonly string[] BoarsDayWolves = ["Wolflevel1", "Wolflevel2"];
    private static readonly string[] BoarsNightWolves = ["Wolflevel3", "Wolflevel4", "Wolflevel6", "Wolflevel8"];

    /// <summary>
    /// Short names that keep the rows below on one line each.
    /// </summary>
    private const Night D = Night.Day, N = Night.Night, B = Night.ButtonOnly;

    /// <summary>
    /// Ordered by animal and then level, and the catalogue is compared row for row, so the order
    /// matters. For example, new(2, 5, "Level6", 5, WolfsStags, B) is wolf level 5: five wolves,
    /// two stag flags cleared. The night kind cannot be worked out from the scene, since "Level3"
    /// has duck levels of both day and night; ButtonOnly occurs just on the four rows of "Level6".
    /// </summary>
    public static readonly Row[] All =
    [
        new(0, 1, "Level6", 2, StagsRabbits, B),
        new(0, 2, "Level3", 2, StagsRabbits, N),
        new(0, 3, "Level5", 2, None, D),
        new(0, 4, "Level5", 3, None, D),
        new(0, 5, "Level3", 4, None, N),
        new(0, 6, "Level6", 4, None, B),
        new(0, 7, "Level5", 7, StagsRabbits, D),
        new(0, 8, "Level3", 7, None, N),

        new(1, 1, "Level5", 1, RabbitsStags, D),
        new(1, 2, "Level5", 3, RabbitsStags, D),
        new(1, 3, "Level2", 2, None, N),
        new(1, 4, "Level5", 4, RabbitsStags, D),
        new(1, 5, "Level2", 5, None, N),
        new(1, 6, "Level5", 6, RabbitsStags, D),
        new(1, 7, "Level5", 7, RabbitsStags, D),
        new(1, 8, "Level2", 8, None, N),

        new(2, 1, "Level4", 2, None, D),
        new(2, 2, "Level4", 3, None, D),
        new(2, 3, "Level1", 2, None, N),
        new(2, 4, "Level1", 3, None, N),
        new(2, 5, "Level6", 5, WolfsStags, B),
        new(2, 6, "Level1", 5, None, N),
        new(2, 7, "Level6", 6, WolfsStags, B),
        new(2, 8, "Level1", 7, None, N),

        new(3, 1, "Level4", 1, BoarsDayWolves, D),
        new(3, 2, "Level4", 2, BoarsDayWolves, D),
        new(3, 3, "Level1", 2, BoarsNightWolves, N),
        new(3, 4, "Level4", 4, BoarsDayWolves, D),
        new(3, 5, "Level1", 4, BoarsNightWolves, N),
        new(3, 6, "Level1", 5, BoarsNightWolves, N),
        new(3, 7, "Level1", 6, BoarsNightWolves, N),
        new(3, 8, "Level4", 7, BoarsDayWolves, D),

        new(4, 1, "Level4", 1, None, D),
        new(4, 2, "Level4", 2, None, D),
        new(4, 3, "Level4", 4, None, D),
        new(4, 4, "Level4", 6, None, D),
        new(4, 5, "Level2", 4, None, N),
        new(4, 6, "Level2", 6, None, N),
        new(4, 7, "Level4", 8, None, D),
        new(4, 8, "Level2", 8, None, N),

        new(5, 1, "Level3", 2, None, D),
        new(5, 2, "Level3", 3, None, D),
        new(5, 3, "Level3", 4, None, D),
        new(5, 4, "Level3", 4, None, N),
        new(5, 5, "Level3", 5, None, N),
        new(5, 6, "Level3", 8, None, D),
        new(5, 7, "Level3", 6, None, N),
        new(5, 8, "Level3", 10, None, N),
    ];

    /// <summary>The levels each hunting scene hosts, listed scene by scene, a second view of the same levels.</summary>
    public static readonly (string scene, string[] flags)[] Hosts =
    [
        ("Level1", ["Wolflevel3", "Wolflevel4", "Wolflevel6", "Wolflevel8", "Boarlevel3", "Boarlevel5", "Boarlevel6", "Boarlevel7"]),
        ("Level2", ["RabbitLevel3", "RabbitLevel5", "RabbitLevel8", "Eaglelevel5", "Eaglelevel6", "Eaglelevel8"]),
        ("Level3", ["Staglevel2", "Staglevel5", "Staglevel8", "Ducklevel1", "Ducklevel2", "Ducklevel3", "Ducklevel4", "Ducklevel5", "Ducklevel6", "Ducklevel7", "Ducklevel8"]),
        ("Level4", ["Wolflevel1", "Wolflevel2", "Boarlevel1", "Boarlevel2", "Boarlevel4", "Boarlevel8", "Eaglelevel1", "Eaglelevel2", "Eaglelevel3", "Eaglelevel4", "Eaglelevel7"]),
        ("Level5", ["Staglevel3", "Staglevel4", "Staglevel7", "RabbitLevel1", "RabbitLevel2", "RabbitLevel4", "RabbitLevel6", "RabbitLevel7"]),
        ("Level6", ["Staglevel1", "Staglevel6", "Wolflevel5", "Wolflevel7"]),
    ];

    /// <summary>
    /// Single throws when a row is missing or listed twice, so a slip in the table cannot go
    /// unnoticed.
    /// </summary>
    public static Row Get(int animal, int level) => All.Single(r => r.Animal == animal && r.Level == level);

    /// <summary>
    /// Passes plain numbers instead of the row, giving one test case per level; the test then
    /// fetches its row with Get.
    /// </summary>
    public static IEnumerable<object[]> Each() => All.Select(r => new object[] { r.Animal, r.Level });
}
