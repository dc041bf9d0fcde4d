using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>Stand-ins for the main menu, the level grids and the rifle shop, so that every way out of a hunt leads somewhere.</summary>
public static class PlaceholderScenes
{
    /// <summary>Shown over the level selection until the level grids are drawn there.</summary>
    public static void AddLevelGridNotice(World world) =>
        world.CreateObject("Placeholder").AddComponent(new PlaceholderPanel
        {
            message = "Level grids — coming soon.\nStart a level with --hunt ANIMAL N.",
            target = "Newmenu",
            back = PlaceholderPanel.Menu,
        });
}
