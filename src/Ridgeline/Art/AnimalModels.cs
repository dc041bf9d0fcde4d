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
        new(AnimalKind.Wolf, "Wolf", () => PredatorModels.Wolf.Rig, PredatorModels.Wolf.ClipInfos, "idleNormal", 1.07f),
        StandInAnimals.Boar,
        StandInAnimals.Eagle,
        StandInAnimals.Duck,
        StandInAnimals.Bear,
        new(AnimalKind.Lion, "Lion", () => PredatorModels.Lion.Rig, PredatorModels.Lion.ClipInfos, "idle", 1.31f),
        new(AnimalKind.Monster, "Monster", () => PredatorModels.Monster.Rig, PredatorModels.Monster.ClipInfos, "Idle01", 2.03f),
    ];

    /// <summary>
    /// The snowfield's white bear. The bear row stays for the brown bear the selection screen shows; this is the look
    /// the snow levels and the preview take.
    /// </summary>
    public static AnimalModel SnowBear { get; } =
        new(AnimalKind.Bear, "Snow bear", () => PredatorModels.SnowBear.Rig, PredatorModels.SnowBear.ClipInfos, "idle4Legs", 1.39f);

    public static AnimalModel Get(AnimalKind kind) => All[(int)kind];
}
