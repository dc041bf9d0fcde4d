using Ridgeline.Art.Menu;
using Ridgeline.Platform;

namespace Ridgeline.Art.Icon;

/// <summary>The game's icon and the sizes each place that shows it asks for, painted from the logo's art.</summary>
public static class GameIcon
{
    public static Picture Art { get; } = MenuPictures.Icon("icon");

    /// <summary>Handed to the window at start; the desktop picks the one that fits its title bar and task switcher.</summary>
    public static readonly int[] WindowSizes = [16, 32, 48, 64];

    /// <summary>The launcher's sizes in the freedesktop icon theme.</summary>
    public static readonly int[] LauncherSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>The Windows executable's icon: the shell's list, small, large and tile sizes.</summary>
    public static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    public static byte[] Paint(int size) => PictureRaster.Paint(Art, size);
}
