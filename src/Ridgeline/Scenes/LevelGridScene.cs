using Ridgeline.Art.Grids;
using Ridgeline.LevelSelect;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "LevelGrid": the plain four-a-page level grid. No screen leads here: its slots open build indices
/// 1 … 8 straight, which are the menus and the first grounds without a level handed over, so a player would land
/// in an empty hunt. It is kept for the command line (--scene LevelGrid).
/// </summary>
public static class LevelGridScene
{
    public const string Name = "LevelGrid";

    public static void Build(World world) =>
        world.CreateObject("Level Grid").AddComponent(new levelselect
        {
            bg = GenericGridArt.bg,
            level = [.. GenericGridArt.level],
            locked = GenericGridArt.locked,
            SelectLevelStyle = GenericGridArt.SelectLevelStyle,
            homestyle = GenericGridArt.homestyle,
            NextButton = GenericGridArt.NextButton,
        });
}
