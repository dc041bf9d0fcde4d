using Ridgeline.LevelSelect;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The level selection: <see cref="LevelsChoice"/> and one screen object per animal, which the level grids fill.</summary>
public static class LevelSelectionScene
{
    public const string Name = "LevelSelection";

    public static void Build(World world)
    {
        var choice = new LevelsChoice
        {
            staglevel = Screen(world, "StagLevelSelection"),
            rabbitlevel = Screen(world, "RabbitLevelSelection"),
            wolflevel = Screen(world, "WolfLevelSelection"),
            boarlevel = Screen(world, "BoarLevelSelection"),
            eaglelevel = Screen(world, "EagleLevelSelection"),
            ducklevel = Screen(world, "DuckLevelSelection"),
        };
        world.CreateObject("LevelsChoice").AddComponent(choice);
        PlaceholderScenes.AddLevelGridNotice(world);
    }

    private static GameObject Screen(World world, string name)
    {
        var screen = world.CreateObject(name);
        screen.SetActive(false);
        return screen;
    }
}
