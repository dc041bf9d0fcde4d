using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>Every scene of the game in build order: the one table the hosts and tests read.</summary>
public static class SceneCatalogue
{
    /// <summary>The scene a plain start opens.</summary>
    public const string FirstScene = "Sandbox";

    private static readonly (string name, Action<World> build)[] BuildOrder =
    {
        ("Sandbox", SandboxScene.Build),
        (LevelSelectionScene.Name, LevelSelectionScene.Build),
        (Level1Scene.Name, Level1Scene.Build),
        (Level2Scene.Name, Level2Scene.Build),
        (Level3Scene.Name, Level3Scene.Build),
        (Level4Scene.Name, Level4Scene.Build),
        (Level5Scene.Name, Level5Scene.Build),
        (Level6Scene.Name, Level6Scene.Build),
        // Stand-ins until the main menu and the rifle shop are built.
        ("Newmenu", PlaceholderScenes.BuildMenu),
        ("GunSelection", PlaceholderScenes.BuildRifleShop),
    };

    public static IEnumerable<string> Names => BuildOrder.Select(s => s.name);

    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var (name, build) in BuildOrder) scenes.Register(name, build);
    }
}
