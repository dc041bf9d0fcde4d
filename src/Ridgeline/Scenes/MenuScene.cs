using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "Newmenu": the main menu.</summary>
public static class MenuScene
{
    public const string Name = "Newmenu";

    public static void Build(World world) =>
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Main menu",
            target = AnimalSelectionScene.Name,
            back = PlaceholderPanel.Levels,
        });
}
