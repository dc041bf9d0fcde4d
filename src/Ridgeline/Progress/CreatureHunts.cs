namespace Ridgeline.Progress;

/// <summary>
/// The creature hunts of the night hollow, one table the career map's panel, the hand-over into the hunt, the hollow's
/// staging and the tests read. They open once the career map has turned its first page and are bought like the
/// missions, priced among the middle of the career; limits allow the creatures' extra hits and the dark.
/// </summary>
public static class CreatureHunts
{
    /// <summary>The hollow, where every creature hunt is staged.</summary>
    public const string Scene = "Level7";

    /// <summary>The career's progress that opens them: past the map's first page.</summary>
    public const int OpensAtLastLevel = 7;

    public static IReadOnlyList<CreatureHunt> All { get; } =
    [
        new(1, "The Beast", "Hunt One Monster by Sniper Gun.", "Hunt One Monster by sniper gun. Aim for the head.", 1, 1500, 3000, 90),
        new(2, "Wings at Night", "Hunt Two Winged Beasts by Sniper Gun.", "Hunt Two Winged Beasts by sniper gun.", 2, 2000, 4000, 120),
        new(3, "The Shamblers", "Hunt Two Shamblers by Sniper Gun.", "Hunt Two Shamblers by sniper gun.", 2, 2500, 5000, 110),
        new(4, "The Gorilla", "Hunt One Gorilla by Sniper Gun.", "Hunt One Gorilla by sniper gun. It charges at once.", 1, 3000, 6000, 90),
        new(5, "Two Beasts", "Hunt Two Monsters by Sniper Gun.", "Hunt Two Monsters by sniper gun.", 2, 4000, 7500, 130),
        new(6, "The Hollow's Night", "Hunt Five in the Hollow by Sniper Gun.", "Hunt Five of the hollow's creatures by sniper gun. A bear roams there: it counts for nothing, stop it all the same.", 5, 6000, 9000, 200),
    ];

    public static int Count => All.Count;

    /// <summary>Hunt <paramref name="number"/>, 1 to <see cref="Count"/>.</summary>
    public static CreatureHunt Get(int number) =>
        number >= 1 && number <= All.Count ? All[number - 1] : throw new ArgumentOutOfRangeException(nameof(number), number, "creature hunts run from 1 to 6");

    public static IEnumerable<string> Flags => All.Select(h => h.Flag);
}
