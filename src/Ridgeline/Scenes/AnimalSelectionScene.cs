using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "AnimalSelection": the animal selection: six categories paged by arrows.</summary>
public static class AnimalSelectionScene
{
    public const string Name = "AnimalSelection";

    public static void Build(World world) =>
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Animal selection",
            target = LevelSelectionScene.Name,
            back = PlaceholderPanel.Levels,
        });
}
