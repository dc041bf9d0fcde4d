namespace Ridgeline.Progress;

/// <summary>
/// The six animal families in "SelectedAnimal" order. Everything that needs an animal's keys
/// (selection screens, level catalogue, mission results) reads them from here.
/// </summary>
public static class AnimalFamilies
{
    public static AnimalFamily Stag { get; } = new(0, "Stag", "Staglevel", "StagLevelCompleted");
    public static AnimalFamily Rabbit { get; } = new(1, "Rabbit", "RabbitLevel", "RabbitLevelCompleted");
    public static AnimalFamily Wolf { get; } = new(2, "Wolf", "Wolflevel", "WolfLevelCompleted");
    public static AnimalFamily Boar { get; } = new(3, "Boar", "Boarlevel", "BoarLevelCompleted");
    public static AnimalFamily Eagle { get; } = new(4, "Eagle", "Eaglelevel", "EagleLevelCompleted");
    public static AnimalFamily Duck { get; } = new(5, "Duck", "Ducklevel", "DuckLevelCompleted");

    /// <summary>All families, position equal to <see cref="AnimalFamily.Index"/>.</summary>
    public static IReadOnlyList<AnimalFamily> All { get; } = [Stag, Rabbit, Wolf, Boar, Eagle, Duck];

    // The key lists are made on first use: a command line that only names an animal should not pay for them.
    private static readonly Lazy<string[]> Flags = new(() => All.SelectMany(f => f.Flags).ToArray());
    private static readonly Lazy<string[]> CompletedKeys = new(() => All.Select(f => f.CompletedKey).ToArray());

    /// <summary>The 48 level flags: stag 1-8, rabbit 1-8, wolf, boar, eagle, duck.</summary>
    public static IReadOnlyList<string> AllFlags => Flags.Value;

    /// <summary>The six level-completed counters in family order.</summary>
    public static IReadOnlyList<string> AllCompletedKeys => CompletedKeys.Value;

    /// <summary>
    /// The family for a stored "SelectedAnimal" value, or null when the value is outside 0-5
    /// (stored values are not validated, so callers must expect that).
    /// </summary>
    public static AnimalFamily? ByIndex(int selectedAnimal) =>
        selectedAnimal >= 0 && selectedAnimal < All.Count ? All[selectedAnimal] : null;
}
