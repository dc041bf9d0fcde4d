namespace Ridgeline.Art;

/// <summary>
/// The one catalogue of animal models, a row per animal in <see cref="AnimalKind"/> order. The selection screen,
/// the hunts and the preview scenes all take an animal's look from here; an animal's own model replaces its
/// stand-in row when it is made.
/// </summary>
public static class AnimalModels
{
    public static IReadOnlyList<AnimalModel> All { get; } =
    [
        new(AnimalKind.Stag, "Stag", () => StagModel.Rig, StagModel.Clips, StagModel.Alert, 2.45f),
        StandInAnimals.Rabbit,
        StandInAnimals.Wolf,
        StandInAnimals.Boar,
        StandInAnimals.Eagle,
        StandInAnimals.Duck,
        StandInAnimals.Bear,
        StandInAnimals.Lion,
        StandInAnimals.Monster,
    ];

    public static AnimalModel Get(AnimalKind kind) => All[(int)kind];
}
