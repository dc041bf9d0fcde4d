using System.Diagnostics;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// Real X input for a running window. Under Xvfb there is no window manager, and a click must be
/// held for a moment or the program never sees the button down.
/// </summary>
public static class Xdotool
{
    public static bool Available =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(dir => dir.Length > 0 && File.Exists(Path.Join(dir, "xdotool")));

    /// <summary>The id of the first visible window with exactly this title, waiting for it to appear.</summary>
    public static string WaitForWindow(string title, TimeSpan timeout) =>
        Run(timeout, "search", "--sync", "--onlyvisible", "--name", $"^{title}$").Split('\n')[0].Trim();

    /// <summary>The window's size in pixels.</summary>
    public static (int width, int height) Size(string window)
    {
        var shell = Run(TimeSpan.FromSeconds(10), "getwindowgeometry", "--shell", window)
            .Split('\n').Select(l => l.Split('=')).Where(kv => kv.Length == 2).ToDictionary(kv => kv[0], kv => kv[1].Trim());
        return (int.Parse(shell["WIDTH"]), int.Parse(shell["HEIGHT"]));
    }

    /// <summary>Gives the window the keyboard focus, as a window manager would when the player clicks it.</summary>
    public static void Focus(string window) => Run(TimeSpan.FromSeconds(10), "windowfocus", "--sync", window);

    /// <summary>Minimises (iconifies) the window through the window manager, as its title bar's button does.</summary>
    public static void Minimise(string window) => Run(TimeSpan.FromSeconds(10), "windowminimize", "--sync", window);

    /// <summary>Restores and raises the window and gives it the focus, as a click on its taskbar entry does.</summary>
    public static void Activate(string window) => Run(TimeSpan.FromSeconds(10), "windowactivate", "--sync", window);

    /// <summary>Presses and releases a key at once, quicker than a frame: the tap a poll between two frames would miss.</summary>
    public static void Tap(string key) => Run(TimeSpan.FromSeconds(10), "key", key);

    /// <summary>Holds a key down for about a tenth of a second, as a finger does.</summary>
    public static void Hold(string key)
    {
        Run(TimeSpan.FromSeconds(10), "keydown", key);
        Thread.Sleep(100);
        Run(TimeSpan.FromSeconds(10), "keyup", key);
    }

    /// <summary>Presses and releases the left button at a point inside the window.</summary>
    public static void Click(string window, int x, int y)
    {
        var wait = TimeSpan.FromSeconds(10);
        Run(wait, "mousemove", "--window", window, x.ToString(), y.ToString());
        Thread.Sleep(100);
        Run(wait, "mousedown", "1");
        Thread.Sleep(100);
        Run(wait, "mouseup", "1");
    }

    /// <summary>Moves the mouse by this many pixels, in steps of at most ten, as a hand turning a captured view does.</summary>
    public static void MoveBy(int dx, int dy)
    {
        var steps = Math.Max(1, (Math.Max(Math.Abs(dx), Math.Abs(dy)) + 9) / 10);
        for (int i = 0, x = 0, y = 0; i < steps; i++)
        {
            var (nx, ny) = (dx * (i + 1) / steps, dy * (i + 1) / steps);
            Run(TimeSpan.FromSeconds(10), "mousemove_relative", "--", (nx - x).ToString(), (ny - y).ToString());
            (x, y) = (nx, ny);
            Thread.Sleep(30);
        }
    }

    /// <summary>Holds a mouse button (1 left, 3 right) for a moment where the pointer is, without moving it.</summary>
    public static void Press(int button)
    {
        var wait = TimeSpan.FromSeconds(10);
        Run(wait, "mousedown", button.ToString());
        Thread.Sleep(100);
        Run(wait, "mouseup", button.ToString());
    }

    /// <summary>Moves the pointer by DX, DY in steps of 3 pixels (the X server speeds bigger steps up), all at once.</summary>
    public static void MoveByAtOnce(int dx, int dy)
    {
        var steps = Math.Max(Math.Abs(dx), Math.Abs(dy)) / 3 + 1;
        var args = new List<string>();
        for (int i = 1, x = 0, y = 0; i <= steps; i++)
        {
            int nx = dx * i / steps, ny = dy * i / steps;
            args.AddRange(["mousemove_relative", "--", (nx - x).ToString(), (ny - y).ToString()]);
            (x, y) = (nx, ny);
        }
        Run(TimeSpan.FromSeconds(30), [.. args]);
    }

    /// <summary>Turns the wheel away from the player by this many notches, each a press and release of button 4.</summary>
    public static void WheelUp(int notches) => Run(TimeSpan.FromSeconds(10), "click", "--repeat", notches.ToString(), "--delay", "40", "4");

    /// <summary>Holds a key (an X key name such as "Escape") for a moment; the window must have the focus.</summary>
    public static void Key(string window, string name)
    {
        var wait = TimeSpan.FromSeconds(10);
        Run(wait, "windowfocus", window);
        Run(wait, "keydown", name);
        Thread.Sleep(100);
        Run(wait, "keyup", name);
    }

    private static string Run(TimeSpan timeout, params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} gave no answer in {timeout.TotalSeconds} s");
        }
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors.Result}");
        return output.Result;
    }
}
