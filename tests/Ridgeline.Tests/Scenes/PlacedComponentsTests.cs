using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;
using Xunit.Abstractions;

namespace Ridgeline.Tests.Scenes;

/// <summary>
/// Every component of the game's subsystems is met in play: loading each scene a player can reach, the test lists for
/// each component the scenes that place it, shown or put away, and fails on a component no scene places. The engine
/// layer and the art and scene-building helpers are tools, not parts of play, and are left out.
/// </summary>
[Collection("Statics")]
public sealed class PlacedComponentsTests(ITestOutputHelper output)
{
    // Opened only by its name from the command line, never from a screen.
    private const string DeveloperScene = "Sandbox";

    private static readonly string[] Tools = ["Ridgeline.Platform", "Ridgeline.Art", "Ridgeline.Scenes"];

    [Fact]
    public void Every_game_component_is_placed_in_a_scene_a_player_reaches()
    {
        var components = typeof(GUI_Controller).Assembly.GetTypes()
            .Where(t => t is { IsAbstract: false, IsPublic: true } && t.IsSubclassOf(typeof(Component)))
            .Where(t => t.Namespace is { } ns && !Tools.Any(tool => ns.StartsWith(tool, StringComparison.Ordinal)))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .ToArray();
        var rows = components.ToDictionary(t => t, _ => new SortedSet<string>(StringComparer.Ordinal));

        foreach (var scene in SceneCatalogue.Names.Where(n => n != DeveloperScene))
        {
            var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
            GUI_Controller.time_Limit = 60;
            host.Load(scene);
            Collect(host.World, scene, rows);
            // Some place more as they start; a screen that moves straight on has been counted already.
            host.Step(2);
            if (host.World.Scenes.activeSceneName == scene) Collect(host.World, scene, rows);
        }

        foreach (var (type, scenes) in rows) output.WriteLine($"{type.Name,-28} {string.Join(", ", scenes)}");
        var unplaced = rows.Where(r => r.Value.Count == 0).Select(r => r.Key.Name).ToArray();
        Assert.True(unplaced.Length == 0, "placed in no scene a player reaches: " + string.Join(", ", unplaced));
    }

    private static void Collect(World world, string scene, Dictionary<Type, SortedSet<string>> rows)
    {
        foreach (var o in world.objects)
            foreach (var c in o.GetComponents<Component>())
                if (rows.TryGetValue(c.GetType(), out var row)) row.Add(scene);
    }
}
