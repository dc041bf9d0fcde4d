using Ridgeline.Art.Grids;
using Ridgeline.LevelSelect;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "LevelSelection": <see cref="LevelsChoice"/> and one level grid per animal, each given its eight time
/// limits and missions from the level table and dressed in its own backdrop and title. The stag's grid is the one
/// placed on show, so a stored animal that is none of the six still opens a grid.
/// </summary>
public static class LevelSelectionScene
{
    public const string Name = "LevelSelection";

    // The cash label's size on the grids' canvas: wide enough for a seven-figure balance at its font.
    private const float CashWidth = 140f, CashHeight = 76f;

    public static void Build(World world)
    {
        // Each grid's backdrop covers the whole window: there is no world to draw behind it.
        world.Render.showWorld = false;
        var screens = AnimalFamilies.All.Select(f => Screen(world, f)).ToArray();
        var choice = new LevelsChoice
        {
            width = CashWidth,
            height = CashHeight,
            staglevel = screens[0], rabbitlevel = screens[1], wolflevel = screens[2],
            boarlevel = screens[3], eaglelevel = screens[4], ducklevel = screens[5],
        };
        world.CreateObject("LevelsChoice").AddComponent(choice);
    }

    private static GameObject Screen(World world, AnimalFamily family)
    {
        var levels = Enumerable.Range(1, AnimalFamily.LevelCount).Select(n => AnimalLevels.Get(family, n)).ToArray();
        var times = levels.Select(l => l.TimeLimit).ToArray();
        AnimalLevelSelection grid = family.Index switch
        {
            0 => new StagLevelSelection { Timing = times },
            1 => new RabbitLevelSelection { Timing = times },
            2 => new WolfLevelSelection { LevelTiming = times },
            3 => new BoarLevelSelection { Timing = times },
            4 => new EagleLevelSelection { Timing = times },
            _ => new DuckLevelSelection { Timing = times },
        };
        grid.Miss = levels.Select(l => l.Mission).ToArray();
        grid.btnaudio = GridArt.btnaudio;
        (grid.map1, grid.titlebanner, grid.labelBG, grid.cashbg, grid.cashtexture, grid.wonmark, grid.captionbg) =
            (GridArt.map1(family), GridArt.titlebanner(family), GridArt.labelBG, GridArt.cashbg, GridArt.cashtexture, GridArt.wonmark, GridArt.captionbg);
        (grid.menustyle, grid.coinstyle, grid.lockedstyle, grid.infostyle) = (GridArt.menustyle, GridArt.coinstyle, GridArt.lockedstyle, GridArt.infostyle);
        (grid.numberstyle, grid.lockednumberstyle) = (GridArt.numberstyle, GridArt.lockednumberstyle);
        (grid.trailDown, grid.trailUp, grid.trailDownAhead, grid.trailUpAhead) = (GridArt.trailDown, GridArt.trailUp, GridArt.trailDownAhead, GridArt.trailUpAhead);
        var tiles = GridArt.levelstyles;
        (grid.levelstyle1, grid.levelstyle2, grid.levelstyle3, grid.levelstyle4) = (tiles[0], tiles[1], tiles[2], tiles[3]);
        (grid.levelstyle5, grid.levelstyle6, grid.levelstyle7, grid.levelstyle8) = (tiles[4], tiles[5], tiles[6], tiles[7]);

        var screen = world.CreateObject(family.Name + "LevelSelection");
        screen.AddComponent(new AudioSource());
        screen.AddComponent(grid);
        screen.SetActive(family.Index == 0);
        return screen;
    }
}
