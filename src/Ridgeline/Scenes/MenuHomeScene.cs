using Ridgeline.LevelSelect;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The scene "Menu": the plain level grid's home, which leads on to the main menu.</summary>
public static class MenuHomeScene
{
    public const string Name = levelselect.HomeScene;

    public static void Build(World world) => world.CreateObject("Menu Home").AddComponent(new MenuHome { next = MenuScene.Name });
}
