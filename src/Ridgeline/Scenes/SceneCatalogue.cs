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
    };

    public static IEnumerable<string> Names => BuildOrder.Select(s => s.name);

    public static void RegisterAll(SceneManager scenes)
    {
        foreach (var (name, build) in BuildOrder) scenes.Register(name, build);
    }
}
