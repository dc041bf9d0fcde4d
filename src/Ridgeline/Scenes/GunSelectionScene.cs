using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "GunSelection": the rifle shop.</summary>
public static class GunSelectionScene
{
    public const string Name = "GunSelection";

    public static void Build(World world) =>
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Rifle shop",
            target = MenuScene.Name,
            back = PlaceholderPanel.Menu,
        });
}
