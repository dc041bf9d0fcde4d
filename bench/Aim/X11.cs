using System.Runtime.InteropServices;

namespace Aim;

/// <summary>The few Xlib and XTest calls the aim needs: grab a window's pixels, fake pointer motion and keys.</summary>
public sealed unsafe class X11 : IDisposable
{
    private const string Xlib = "libX11.so.6", Xtst = "libXtst.so.6";
    [DllImport(Xlib)] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport(Xlib)] private static extern int XCloseDisplay(IntPtr d);
    [DllImport(Xlib)] private static extern IntPtr XGetImage(IntPtr d, IntPtr w, int x, int y, uint width, uint height, ulong planes, int format);
    [DllImport(Xlib)] private static extern int XDestroyImage(IntPtr image);
    [DllImport(Xlib)] private static extern int XFlush(IntPtr d);
    [DllImport(Xlib)] private static extern byte XKeysymToKeycode(IntPtr d, ulong keysym);
    [DllImport(Xtst)] private static extern int XTestFakeRelativeMotionEvent(IntPtr d, int dx, int dy, ulong delay);
    [DllImport(Xtst)] private static extern int XTestFakeKeyEvent(IntPtr d, uint keycode, int press, ulong delay);
    [DllImport(Xtst)] private static extern int XTestFakeButtonEvent(IntPtr d, uint button, int press, ulong delay);

    public const ulong Space = 0x20, ShiftL = 0xffe1, Z = 0x7a, N = 0x6e, Escape = 0xff1b;
    private readonly IntPtr _d, _w;

    public X11(IntPtr window)
    {
        _d = XOpenDisplay(null);
        if (_d == IntPtr.Zero) throw new InvalidOperationException("cannot open the display named by DISPLAY");
        _w = window;
    }

    /// <summary>The window's pixels as 0xRRGGBB, row by row; false when the window cannot be read.</summary>
    public bool Grab(int width, int height, int[] into)
    {
        var img = XGetImage(_d, _w, 0, 0, (uint)width, (uint)height, ulong.MaxValue, 2);
        if (img == IntPtr.Zero) return false;
        // XImage: data at 16, bytes_per_line at 44, bits_per_pixel at 48 (64-bit layout).
        var data = *(byte**)((byte*)img + 16);
        var stride = *(int*)((byte*)img + 44);
        var bpp = *(int*)((byte*)img + 48);
        if (bpp != 32) { XDestroyImage(img); throw new InvalidOperationException($"{bpp} bits per pixel: run the server at depth 24"); }
        for (var y = 0; y < height; y++)
        {
            var row = (int*)(data + (long)y * stride);
            for (var x = 0; x < width; x++) into[y * width + x] = row[x] & 0xffffff;
        }
        XDestroyImage(img);
        return true;
    }

    /// <summary>Relative pointer motion in steps of at most 3 px: the server speeds up bigger steps.</summary>
    public void Move(int dx, int dy)
    {
        var n = Math.Max(Math.Abs(dx), Math.Abs(dy)) / 3 + 1;
        int x = 0, y = 0;
        for (var i = 1; i <= n; i++)
        {
            int nx = dx * i / n, ny = dy * i / n;
            if (nx != x || ny != y) XTestFakeRelativeMotionEvent(_d, nx - x, ny - y, 0);
            x = nx; y = ny;
        }
        XFlush(_d);
    }

    public void Key(ulong keysym, bool down)
    {
        XTestFakeKeyEvent(_d, XKeysymToKeycode(_d, keysym), down ? 1 : 0, 0);
        XFlush(_d);
    }

    /// <summary>Mouse wheel clicks: up (button 4) for positive steps, down (button 5) for negative.</summary>
    public void Wheel(int steps)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            var button = steps > 0 ? 4u : 5u;
            XTestFakeButtonEvent(_d, button, 1, 0);
            XTestFakeButtonEvent(_d, button, 0, 0);
        }
        XFlush(_d);
    }

    public void Tap(ulong keysym, int ms = 80)
    {
        Key(keysym, true);
        Thread.Sleep(ms);
        Key(keysym, false);
    }

    public void Dispose() => XCloseDisplay(_d);
}
