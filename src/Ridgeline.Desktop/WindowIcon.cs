using Raylib_cs;
using Ridgeline.Art.Icon;

namespace Ridgeline.Desktop;

/// <summary>
/// The title bar's and task switcher's icon, painted from the game's own art rather than read from a file that could
/// drift from the logo. It is painted on a spare core once the first picture is up, so the start does not wait for it.
/// </summary>
public sealed class WindowIcon
{
    private Task<byte[][]>? _painting;
    private bool _done;

    /// <summary>Once a frame: starts the painting after the first frame and hands the icon over when it is ready.</summary>
    public void Update(int frame)
    {
        if (_done || frame < 1) return;
        _painting ??= Task.Run(() => GameIcon.WindowSizes.Select(GameIcon.Paint).ToArray());
        if (!_painting.IsCompleted) return;
        _done = true;
        if (_painting.IsCompletedSuccessfully) Set(_painting.Result);
    }

    /// <summary>Hands every size to the window; the desktop copies them, so the pixels need not outlive the call.</summary>
    private static unsafe void Set(byte[][] painted)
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
