/*
 * Holds the level table as static data built once, when the type is first used. Static
 * initializers run from top to bottom, so the flag lists must stand above the table that refers to
 * them, and the scene list, which is drawn from the table, must stay below it. Get finds a row by
 * arithmetic on its position, while InScene filters the whole table by scene name. A row's family
 * and level also yield its own flag and its siblings' flags, so the lists here name only flags of
 * other animals.
 */
using static Ridgeline.Progress.AnimalFamilies;
using static Ridgeline.Progress.NightKind;

namespace Ridgeline.Progress;

/// <summary>
/// The 48 animal levels, eight per family, in one table. The level grids, the hand-over into a hunt,
/// the unlock advance and the tests all read it; nothing else lists levels.
/// Time limits leave room for stalking: about 20 s a head plus a margin, more for birds and at night.
/// </summary>
public static class AnimalLevels
{
    /// <summary>
    /// Shared by the rows with no other animal's flags to clear, so AlsoCleared is an empty list
    /// there and can be looped over without a null check.
    /// </summary>
    private static readonly string[] None = [];
    // Flags of animals that share a scene, cleared so a leftover cannot set up the wrong level.
    private static readonly string[] MeadowRabbits = Flags(Rabbit, 1, 2, 4, 6, 7);
    /// <summary>
    /// Counterpart of the list above: stag levels 1, 2 and 7 clear the five rabbit flags, and those
    /// five rabbit levels clear these three stag flags. A level added to one side needs its match
    /// on the other to keep the pairing.
    /// </summary>
    private static readonly string[] MeadowStags = Flags(Stag, 1, 2, 7);
    /// <summary>
    /// Cleared by wolf levels 5 and 7.
    /// </summary>
    private static readonly string[] SnowStags = Flags(Stag, 3, 6);
    /// <summary>
    /// Wolf levels 1 and 2 load "Level4", as do the boar levels that clear them: 1, 2, 4 and 8.
    /// </summary>
    private static readonly string[] HillWolves = Flags(Wolf, 1, 2);
    /// <summary>
    /// The same arrangement for "Level1": boar levels 3, 5, 6 and 7 clear the four wolf levels set
    /// there. The wolf rows of both scenes clear no boar flags in return.
    /// </summary>
    private static readonly string[] ForestWolves = Flags(Wolf, 3, 4, 6, 8);

    /// <summary>
    /// Row order is part of the lookup: families follow their Index and levels run 1 to 8 within
    /// each, so a row moved, added or dropped shifts what Get returns. The scene name is
    /// independent of the level number, as stag 1 loads "Level6". The scene does not settle the
    /// light either, since "Level3" hosts both day and night ducks. Each mission text spells out
    /// its kill target, so change the two together. For the time limits, seven stags by day get 7 x
    /// 20 + 70 = 210 s, and seven by night get 240 s.
    /// </summary>
    public static IReadOnlyList<AnimalLevel> All { get; } =
    [
        new(Stag, 1, "Level6", 2, MeadowRabbits, ButtonOnly, 90, "Hunt two stags on the snowfield before the time runs out."),
        new(Stag, 2, "Level3", 2, MeadowRabbits, Night, 100, "Hunt two stags on the lake shore by night."),
        new(Stag, 3, "Level5", 2, None, Day, 90, "Hunt two stags grazing in the meadow."),
        new(Stag, 4, "Level5", 3, None, Day, 110, "Hunt three stags in the meadow before the time runs out."),
        new(Stag, 5, "Level3", 4, None, Night, 150, "Hunt four stags on the night shore before the time runs out."),
        new(Stag, 6, "Level6", 4, None, ButtonOnly, 140, "Hunt four stags across the snowfield."),
        new(Stag, 7, "Level5", 7, MeadowRabbits, Day, 210, "Hunt seven stags in the meadow before the time runs out."),
        new(Stag, 8, "Level3", 7, None, Night, 240, "Hunt seven stags along the lake by night."),

        new(Rabbit, 1, "Level5", 1, MeadowStags, Day, 60, "Hunt one rabbit in the meadow before the time runs out."),
        new(Rabbit, 2, "Level5", 3, MeadowStags, Day, 90, "Hunt three rabbits in the tall grass."),
        new(Rabbit, 3, "Level2", 2, None, Night, 90, "Hunt two rabbits in the night meadow."),
        new(Rabbit, 4, "Level5", 4, MeadowStags, Day, 120, "Hunt four rabbits before they reach their burrows."),
        new(Rabbit, 5, "Level2", 5, None, Night, 160, "Hunt five rabbits in the night meadow before the time runs out."),
        new(Rabbit, 6, "Level5", 6, MeadowStags, Day, 170, "Hunt six rabbits in the meadow before the time runs out."),
        new(Rabbit, 7, "Level5", 7, MeadowStags, Day, 190, "Hunt seven rabbits before the time runs out."),
        new(Rabbit, 8, "Level2", 8, None, Night, 240, "Hunt eight rabbits under the night sky."),

        new(Wolf, 1, "Level4", 2, None, Day, 90, "Hunt two wolves in the hills before they reach you."),
        new(Wolf, 2, "Level4", 3, None, Day, 110, "Hunt three wolves in the hills before the time runs out."),
        new(Wolf, 3, "Level1", 2, None, Night, 100, "Hunt two wolves in the night forest before the time runs out."),
        new(Wolf, 4, "Level1", 3, None, Night, 120, "Hunt three wolves in the night forest. Watch your back."),
        new(Wolf, 5, "Level6", 5, SnowStags, ButtonOnly, 160, "Hunt five wolves on the snowfield before the time runs out."),
        new(Wolf, 6, "Level1", 5, None, Night, 170, "Hunt five wolves in the night forest before the time runs out."),
        new(Wolf, 7, "Level6", 6, SnowStags, ButtonOnly, 190, "Hunt six wolves on the snowfield before they reach you."),
        new(Wolf, 8, "Level1", 7, None, Night, 230, "Hunt seven wolves in the night forest before the time runs out."),

        new(Boar, 1, "Level4", 1, HillWolves, Day, 60, "Hunt one boar in the hills before the time runs out."),
        new(Boar, 2, "Level4", 2, HillWolves, Day, 80, "Hunt two boars in the hills before the time runs out."),
        new(Boar, 3, "Level1", 2, ForestWolves, Night, 100, "Hunt two boars in the night forest."),
        new(Boar, 4, "Level4", 4, HillWolves, Day, 130, "Hunt four boars in the hills before the time runs out."),
        new(Boar, 5, "Level1", 4, ForestWolves, Night, 150, "Hunt four boars in the night forest before the time runs out."),
        new(Boar, 6, "Level1", 5, ForestWolves, Night, 170, "Hunt five boars in the night forest before they charge."),
        new(Boar, 7, "Level1", 6, ForestWolves, Night, 200, "Hunt six boars in the night forest before the time runs out."),
        new(Boar, 8, "Level4", 7, HillWolves, Day, 210, "Hunt seven boars in the hills before the time runs out."),

        new(Eagle, 1, "Level4", 1, None, Day, 60, "Shoot one eagle out of the sky above the hills."),
        new(Eagle, 2, "Level4", 2, None, Day, 90, "Shoot two eagles above the hills before the time runs out."),
        new(Eagle, 3, "Level4", 4, None, Day, 140, "Shoot four eagles above the hills before the time runs out."),
        new(Eagle, 4, "Level4", 6, None, Day, 190, "Shoot six eagles above the hills before the time runs out."),
        new(Eagle, 5, "Level2", 4, None, Night, 160, "Shoot four eagles over the night meadow."),
        new(Eagle, 6, "Level2", 6, None, Night, 210, "Shoot six eagles over the night meadow before the time runs out."),
        new(Eagle, 7, "Level4", 8, None, Day, 240, "Shoot eight eagles above the hills before the time runs out."),
        new(Eagle, 8, "Level2", 8, None, Night, 240, "Shoot eight eagles over the night meadow."),

        new(Duck, 1, "Level3", 2, None, Day, 80, "Shoot two ducks over the lake before the time runs out."),
        new(Duck, 2, "Level3", 3, None, Day, 100, "Shoot three ducks over the lake before the time runs out."),
        new(Duck, 3, "Level3", 4, None, Day, 130, "Shoot four ducks over the lake before the time runs out."),
        new(Duck, 4, "Level3", 4, None, Night, 150, "Shoot four ducks over the lake by night."),
        new(Duck, 5, "Level3", 5, None, Night, 170, "Shoot five ducks over the lake by night before the time runs out."),
        new(Duck, 6, "Level3", 8, None, Day, 220, "Shoot eight ducks over the lake before the time runs out."),
        new(Duck, 7, "Level3", 6, None, Night, 210, "Shoot six ducks over the lake by night."),
        new(Duck, 8, "Level3", 10, None, Night, 240, "Shoot ten ducks over the lake by night before the time runs out."),
    ];

    /// <summary>The six hunting scenes the animal levels load, in name order.</summary>
    public static IReadOnlyList<string> Scenes { get; } = All.Select(l => l.Scene).Distinct().Order(StringComparer.Ordinal).ToArray();

    /// <summary>Level <paramref name="level"/> (1 to 8) of a family.</summary>
    public static AnimalLevel Get(AnimalFamily family, int level)
    {
        // Called only for its exception; the returned flag is dropped. Without it a bad level
        // would often land on another family's row: wolf 9 gives 2 * 8 + 9 - 1 = 24, which is boar
        // 1.
        family.Flag(level); // same range check and message as the flags
        // Wolf 3 gives 2 * 8 + 3 - 1 = 18, the third wolf row, counting from 0.
        return All[family.Index * AnimalFamily.LevelCount + level - 1];
    }

    /// <summary>The levels a scene hosts, in table order.</summary>
    public static IEnumerable<AnimalLevel> InScene(string scene) => All.Where(l => l.Scene == scene);

    /// <summary>
    /// Flags come back in argument order, so Flags(Wolf, 1, 2) gives "Wolflevel1" and "Wolflevel2".
    /// A number outside 1 to 8 throws while the type is being initialized, which makes the whole
    /// class unusable rather than one level.
    /// </summary>
    private static string[] Flags(AnimalFamily family, params int[] levels) => levels.Select(family.Flag).ToArray();
}
