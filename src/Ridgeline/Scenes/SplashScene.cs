using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "Splash": the splash: the title card that fades into the main menu.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Build(World world) =>
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Ridgeline",
            target = MenuScene.Name,
            back = PlaceholderPanel.Menu,
        });
}
