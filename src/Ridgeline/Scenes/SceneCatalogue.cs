using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>Every scene of the game in build order: the one table the hosts and tests read.</summary>
/// <remarks>
/// The build indices matter: the splash reacts to index 0, and the banner rules read 1 (menu), 2 and 3
/// (selection screens) and 4 and above (hunts). New scenes go after the hunting grounds, host-only ones last.
/// </remarks>
public static class SceneCatalogue
{
    /// <summary>The scene a plain start opens.</summary>
    public const string FirstScene = SplashScene.Name;

    private static readonly (string name, Action<World> build)[] BuildOrder =
    {
        (SplashScene.Name, SplashScene.Build),
        (MenuScene.Name, MenuScene.Build),
        (AnimalSelectionScene.Name, AnimalSelectionScene.Build),
        (LevelSelectionScene.Name, LevelSelectionScene.Build),
        (Level1Scene.Name, Level1Scene.Build),
        (Level2Scene.Name, Level2Scene.Build),
        (Level3Scene.Name, Level3Scene.Build),
        (Level4Scene.Name, Level4Scene.Build),
        (Level5Scene.Name, Level5Scene.Build),
        (Level6Scene.Name, Level6Scene.Build),
        (Level7Scene.Name, Level7Scene.Build),
        (Level8Scene.Name, Level8Scene.Build),
        (Level9Scene.Name, Level9Scene.Build),
        (GunSelectionScene.Name, GunSelectionScene.Build),
        (CareerScene.Name, CareerScene.Build),
        (LevelGridScene.Name, LevelGridScene.Build),
        (MenuHomeScene.Name, MenuHomeScene.Build),
        (JournalScene.Name, JournalScene.Build),
        (SandboxScene.Name, SandboxScene.Build),
        (RangeScene.Name, RangeScene.Build),
    };

    public static IEnumerable<string> Names => BuildOrder.Select(s => s.name);

    public static void RegisterAll(SceneManager scenes)
    {
        // Every scene carries the frame-rate label, hidden unless its setting is on.
        foreach (var (name, build) in BuildOrder)
            scenes.Register(name, world =>
            {
                build(world);
                AmbienceKit.FrameRate(world);
            });
    }
}
