using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The host's own scenes for looking at its drawing paths and models. They are not in the game's catalogue
/// and are registered only when asked for by name, so they never shift a build index.
/// </summary>
public static class CheckScenes
{
    private static readonly (string name, Action<World> build)[] All =
    [
        .. CreatureCheckScene.All,
        (HostCheckScene.Name, HostCheckScene.Build),
        (StagCheckScene.Name, StagCheckScene.Build),
        (PredatorCheckScene.Name, PredatorCheckScene.Build),
        (AnimalCheckScene.Name, AnimalCheckScene.Build),
        (WindmillCheckScene.Name, WindmillCheckScene.Build),
        (HouseAdCheckScene.Name, HouseAdCheckScene.Build),
        (WalkerCheckScene.Name, WalkerCheckScene.Build),
    ];

    public static bool Matches(string scene) => All.Any(s => s.name == scene);

    public static void RegisterIfAsked(SceneManager scenes, string scene)
    {
        foreach (var (name, build) in All)
            if (name == scene) scenes.Register(name, build);
    }
}
