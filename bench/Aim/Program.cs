/*
 * Turns the command line into one Options record, builds the X11 connection, the View and the
 * Aimer from it, and returns the loop's result as the exit code. Parse prints what it could not
 * read and returns null, which the top-level code answers with the usage text and exit code 2. On
 * a good parse the Aimer drives the other two: X11 fills the View's frame buffer and sends the
 * input, and the View finds shifts and movers in that buffer.
 */
using System.Diagnostics;
using System.Globalization;
using Aim;

// Closed-loop aim for play checks in the real window. It reads nothing from the game but the window's pixels:
// two frames of a still view are compared, and what differs is a moving animal. The nearest one is followed
// frame by frame; the view jumps ahead into its path and waits there, and Space goes down when the bird, led by
// the game's lag, meets the reticle. A miss is tried again after a cooldown.
var o = Options.Parse(args);
if (o is null)
{
    Console.Error.WriteLine("""
        usage: Aim --window ID [--size 1024x768] [--shots N] [--seconds S] [--lead S] [--ahead S] [--tol PX] [--cooldown S] [--min-speed PX/S]
                   [--sweep PX] [--sweep-step PX] [--dwell S] [--pitch PX] [--min-area N] [--max-area N] [--threshold N] [--gap FRAMES] [--still HALF-PX] [--skip-grey] [--frames DIR [--follow [--zoom-lying STEPS]]] [--calibrate] [--step PX] [--verbose]
        The hunt must be running with the pointer captured (and the scope up, if wanted). DISPLAY names the server.
        """);
    return 2;
}
using var x = new X11(o.window);
// View and Aimer must get the same gap: with 4, View keeps four frames, the oldest three back, and
// Aimer sums three shifts to line it up.
var view = new View(o.width, o.height, o.gap);
var aim = new Aimer(x, view, o);
return aim.Run();

/// <summary>Command-line settings; null when they cannot be read.</summary>
internal sealed record Options(IntPtr window, int width, int height, int shots, double seconds, double lead, double tol,
    double cooldown, double minSpeed, int sweep, int minArea, int maxArea, int threshold, string? frames, bool calibrate, double gain, bool verbose, int step, double ahead, bool follow, int still, int pitch, int sweepStep, double dwell, int zoomLying, bool skipGrey, int gap)
{
    public static Options? Parse(string[] a)
    {
        IntPtr w = 0; int width = 1024, height = 768, shots = 10, sweep = 300, minArea = 3, maxArea = 3000, threshold = 60, step = 0, still = 0, pitch = 120, sweepStep = 40, zoomLying = 0, gap = 1;
        // A gain of 0 makes Run calibrate before the hunt. Lead and ahead add up in a jump: at 100
        // px/s the view goes 12 + 50 = 62 px past the bird.
        double seconds = 60, minSpeed = 60, ahead = 0.5, lead = 0.12, tol = 5, cooldown = 1.0, gain = 0, dwell = 0.8;
        string? frames = null; bool calibrate = false, verbose = false, follow = false, skipGrey = false;
        // Keeps "0.5" readable under a locale that writes decimals with a comma.
        var c = CultureInfo.InvariantCulture;
        try
        {
            for (var i = 0; i < a.Length; i++)
            {
                // Moves i past the value, so the loop never sees it as an option. A leading minus
                // is accepted, as in "--gain -1".
                string Next() => i + 1 < a.Length ? a[++i] : throw new ArgumentException($"{a[i]} needs a value");
                switch (a[i])
                {
                    // Base 16 accepts the 0x prefix itself: "0x1a" gives 26.
                    case "--window": var s = Next(); w = (IntPtr)(s.StartsWith("0x") ? Convert.ToInt64(s, 16) : long.Parse(s, c)); break;
                    case "--size": var p = Next().Split('x'); width = int.Parse(p[0], c); height = int.Parse(p[1], c); break;
                    case "--shots": shots = int.Parse(Next(), c); break;
                    case "--seconds": seconds = double.Parse(Next(), c); break;
                    case "--lead": lead = double.Parse(Next(), c); break;
                    case "--tol": tol = double.Parse(Next(), c); break;
                    case "--cooldown": cooldown = double.Parse(Next(), c); break;
                    case "--min-speed": minSpeed = double.Parse(Next(), c); break;
                    case "--sweep": sweep = int.Parse(Next(), c); break;
                    case "--sweep-step": sweepStep = int.Parse(Next(), c); break;
                    case "--dwell": dwell = double.Parse(Next(), c); break;
                    case "--zoom-lying": zoomLying = int.Parse(Next(), c); break;
                    case "--min-area": minArea = int.Parse(Next(), c); break;
                    case "--max-area": maxArea = int.Parse(Next(), c); break;
                    // Zero or less becomes 1, which compares each frame only with the one before.
                    case "--gap": gap = Math.Max(1, int.Parse(Next(), c)); break;
                    case "--threshold": threshold = int.Parse(Next(), c); break;
                    case "--gain": gain = double.Parse(Next(), c); break;
                    case "--frames": frames = Next(); break;
                    case "--calibrate": calibrate = true; break;
                    case "--verbose": verbose = true; break;
                    // Takes effect only along with --frames, since Pick starts following a fall
                    // only when there is a directory to save to.
                    case "--follow": follow = true; break;
                    case "--skip-grey": skipGrey = true; break;
                    case "--pitch": pitch = int.Parse(Next(), c); break;
                    // At 0, movers are sought only in frames whose measured shift is exactly zero.
                    case "--still": still = int.Parse(Next(), c); break;
                    case "--ahead": ahead = double.Parse(Next(), c); break;
                    case "--step": step = int.Parse(Next(), c); break;
                    default: throw new ArgumentException($"unknown option {a[i]}");
                }
            }
        }
        catch (Exception e) when (e is ArgumentException or FormatException or OverflowException)
        {
            Console.Error.WriteLine(e.Message);
            return null;
        }
        // Without --window, w is still 0 and only the usage text appears. The arguments go by
        // position and many neighbours share a type, so a swapped pair would still compile.
        return w == 0 ? null : new Options(w, width, height, shots, seconds, lead, tol, cooldown, minSpeed, sweep, minArea, maxArea, threshold, frames, calibrate, gain, verbose, step, ahead, follow, still, pitch, sweepStep, dwell, zoomLying, skipGrey, gap);
    }
}
