using Ridgeline.Art.FrontEnd;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "Newmenu": the main menu.</summary>
public static class MenuScene
{
    public const string Name = "Newmenu";

    public static void Build(World world)
    {
        world.CreateObject("Backdrop").AddComponent(new ScreenImage { rect = new Rect(0, 0, 1024, 768), sprite = FrontEndArt.Backdrop });
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Main menu",
            target = AnimalSelectionScene.Name,
            back = PlaceholderPanel.Levels,
        });
    }
}
