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
        new(AnimalKind.Rabbit, "Rabbit", () => RabbitModel.Model.rig, RabbitModel.Model.clips, RabbitModel.SitUp, 0.76f),
        new(AnimalKind.Wolf, "Wolf", () => PredatorModels.Wolf.Rig, PredatorModels.Wolf.ClipInfos, "idleNormal", 1.07f),
        new(AnimalKind.Boar, "Boar", () => BoarModel.Model.rig, BoarModel.Model.clips, BoarModel.Sniff, 1.01f),
        // The birds stand on their stones perched; in a hunt they fly as EagleModel.Model and DuckModel.Model.
        new(AnimalKind.Eagle, "Eagle", () => EagleModel.Perched, PerchedBirdPoses.Clips, PerchedBirdPoses.Idle, 0.63f),
        new(AnimalKind.Duck, "Duck", () => DuckModel.Perched, PerchedBirdPoses.Clips, PerchedBirdPoses.Idle, 0.41f),
        new(AnimalKind.Bear, "Bear", () => BearModel.Model.rig, BearModel.Model.clips, BearModel.Idle, 1.4f),
        new(AnimalKind.Lion, "Lion", () => PredatorModels.Lion.Rig, PredatorModels.Lion.ClipInfos, "idle", 1.31f),
        new(AnimalKind.Monster, "Monster", () => PredatorModels.Monster.Rig, PredatorModels.Monster.ClipInfos, "Idle01", 2.03f),
        new(AnimalKind.Gorilla, "Gorilla", () => CreatureModels.Gorilla.Rig, CreatureModels.Gorilla.ClipInfos, "Idle01", 1.68f),
        // Shown with its wings folded, standing; in a hunt it flies as WingedBeastModel.Model.
        new(AnimalKind.WingedBeast, "Winged beast", () => WingedBeastModel.Perched, PerchedBirdPoses.Clips, PerchedBirdPoses.Idle, 1.45f),
        new(AnimalKind.Shambler, "Shambler", () => CreatureModels.Shambler.Rig, CreatureModels.Shambler.ClipInfos, "Idle01", 1.3f),
    ];

    /// <summary>
    /// The snowfield's white bear. The bear row stays for the brown bear the selection screen shows; this is the look
    /// the snow levels and the preview take.
    /// </summary>
    public static AnimalModel SnowBear { get; } =
        new(AnimalKind.Bear, "Snow bear", () => PredatorModels.SnowBear.Rig, PredatorModels.SnowBear.ClipInfos, "idle4Legs", 1.39f);

    public static AnimalModel Get(AnimalKind kind) => All[(int)kind];
}
