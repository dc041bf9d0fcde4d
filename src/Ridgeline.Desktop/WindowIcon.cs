using Raylib_cs;
using Ridgeline.Art.Icon;

namespace Ridgeline.Desktop;

/// <summary>
/// The title bar's and task switcher's icon, painted from the game's own art at start (on a spare core, while the
/// window opens) rather than read from a file that could drift from the logo.
/// </summary>
public static class WindowIcon
{
    public static Task<byte[][]> Paint() => Task.Run(() => GameIcon.WindowSizes.Select(GameIcon.Paint).ToArray());

    /// <summary>Hands every size to the window; the desktop copies them, so the pixels need not outlive the call.</summary>
    public static unsafe void Set(byte[][] painted)
    {
        var handles = painted.Select(p => System.Runtime.InteropServices.GCHandle.Alloc(p, System.Runtime.InteropServices.GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[painted.Length];
            for (var i = 0; i < painted.Length; i++)
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = GameIcon.WindowSizes[i],
                    Height = GameIcon.WindowSizes[i],
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            fixed (Image* first = images) Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }
}
