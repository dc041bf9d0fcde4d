using System.Diagnostics;

namespace Aim;

/// <summary>The loop: follow the nearest mover, hold it on the reticle aimed ahead of its flight, fire, look again.</summary>
internal sealed class Aimer(X11 x, View view, Options o)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double Now => _clock.Elapsed.TotalSeconds;
    // Picture shift (full-resolution pixels) per pixel of pointer motion; negative: the view turns against the picture.
    private double _gain = o.gain;
    private double _camX, _camY;          // how far the picture has moved since the start
    private int _mouseX;                  // pointer motion sent since the start, for the sweep
    private bool _has, _steady;
    private double _wx, _wy, _vx, _vy, _seenAt; private int _frames;
    private readonly List<(double x, double y, double vx, double vy, double at)> _falling = [];
    private readonly List<(double at, string name)> _saves = [];
    private double _lastShot = -99, _lastMover = 0, _keyUpAt = -1;
    private int _shots, _sweepDir = 1, _stuck;
    private double _lastCamX, _lastCamY;
    // Screen spots where a "mover" stays put however the view turns: rain on the lens, a tip box.
    private readonly List<(double x, double y, double until)> _fixed = [];

    private bool Frame()
    {
        for (var i = 0; i < 200; i++)
        {
            if (!x.Grab(view.fullWidth, view.fullHeight, view.full)) throw new InvalidOperationException("the window cannot be read");
            if (view.Take()) return true;
            Thread.Sleep(1);
        }
        return false;
    }

    /// <summary>Turns by a known pointer motion and reads back how far the picture moved.</summary>
    private double Calibrate(int dx, int dy)
    {
        Frame(); Frame();
        double total = 0;
        var until = Now + 0.6;
        // A quarter of the motion a frame, so each frame's shift stays within the search.
        for (var k = 0; Now < until; k++)
        {
            if (k < 4) x.Move(dx / 4, dy / 4);
            if (!Frame()) break;
            var (sx, sy) = view.Shift(10);
            total += dx != 0 ? sx * 2 : sy * 2;
        }
        return total / (dx != 0 ? dx : dy);
    }

    public int Run()
    {
        if (_gain == 0 || o.calibrate)
        {
            var gx = Calibrate(24, 0); Calibrate(-24, 0);
            var gy = Calibrate(0, 16); Calibrate(0, -16);
            var t0 = Now; var n = 0;
            while (Now - t0 < 0.5) if (Frame()) n++;
            Console.WriteLine($"{n / (Now - t0):F0} frames/s read");
            Console.WriteLine($"gain x {gx:F2}, y {gy:F2} picture px per pointer px");
            if (o.calibrate) return 0;
            _gain = Math.Abs(gx) > 0.05 ? gx : -1;
        }
        var cx = view.fullWidth / 2.0; var cy = view.fullHeight / 2.0 - 1;
        var end = Now + o.seconds;
        var lastFrame = Now;
        while (Now < end && (_shots < o.shots || _saves.Count > 0 || _keyUpAt > 0))
        {
            if (!Frame()) continue;
            var t = Now; var dt = Math.Max(1e-3, t - lastFrame); lastFrame = t;
            if (_keyUpAt > 0 && t >= _keyUpAt) { x.Key(X11.Space, false); _keyUpAt = -1; }
            for (var i = _saves.Count - 1; i >= 0; i--)
                if (t >= _saves[i].at) { view.Save(Path.Combine(o.frames!, _saves[i].name + ".ppm")); _saves.RemoveAt(i); }
            if (_shots >= o.shots) continue;

            var (sx, sy) = view.Shift(8);
            _camX += sx * 2; _camY += sy * 2;
            var movers = view.Movers(sx, sy, o.threshold, o.minArea, o.maxArea);
            _fixed.RemoveAll(f => t > f.until);
            movers.RemoveAll(m => _fixed.Any(f => Math.Abs(m.x - f.x) < 25 && Math.Abs(m.y - f.y) < 25));
            double camVx = (_camX - _lastCamX) / dt, camVy = (_camY - _lastCamY) / dt;
            _lastCamX = _camX; _lastCamY = _camY;
            _falling.RemoveAll(f => t - f.at > 2.5);
            var picked = Pick(movers, t, dt, cx, cy);
            if (movers.Count > 0) _lastMover = t;

            if (picked)
            {
                double px = _wx + _camX, py = _wy + _camY;
                double ex = px + _vx * o.lead - cx, ey = py + _vy * o.lead - cy;
                var err = Math.Sqrt(ex * ex + ey * ey);
                // Chased but never nearer: it rides on the screen, not in the world.
                var screenV = Math.Sqrt((_vx + camVx) * (_vx + camVx) + (_vy + camVy) * (_vy + camVy));
                var camV = Math.Sqrt(camVx * camVx + camVy * camVy);
                _stuck = err > 10 && camV > 40 && screenV < 0.35 * camV ? _stuck + 1 : 0;
                if (_stuck >= 5) { _fixed.Add((px, py, t + 8)); _has = false; _stuck = 0; continue; }
                // Most of the way each frame: the next picture corrects what is left.
                int mx = (int)Math.Round(Math.Clamp(-ex * 0.6 / _gain, -12, 12));
                int my = (int)Math.Round(Math.Clamp(-ey * 0.6 / _gain, -12, 12));
                if (mx != 0 || my != 0) { x.Move(mx, my); _mouseX += mx; }
                if (err < 60 && !_steady) { x.Key(X11.ShiftL, true); _steady = true; }
                if (_frames >= 4 && err < o.tol && Math.Sqrt(_vx * _vx + _vy * _vy) >= o.minSpeed && t - _lastShot > o.cooldown && _keyUpAt < 0)
                {
                    x.Key(X11.Space, true); _keyUpAt = t + 0.07;
                    _lastShot = t; _shots++;
                    Console.WriteLine($"{t:F2}s shot {_shots}: target at ({px - cx:F0}, {py - cy:F0}) moving ({_vx:F0}, {_vy:F0}) px/s, aim error {err:F1} px");
                    if (o.frames is not null)
                        foreach (var (after, tag) in new[] { (0.15, "a"), (0.4, "b"), (0.8, "c"), (1.4, "d"), (2.4, "e") })
                            _saves.Add((t + after, $"shot{_shots}{tag}"));
                    // The track is kept: a missed bird is tried again after the cooldown, a struck one drops out as it falls.
                }
            }
            else
            {
                if (_steady) { x.Key(X11.ShiftL, false); _steady = false; }
                // Nothing moving in sight for a second: sweep the view to and fro around where it started.
                if (t - _lastMover > 1.0)
                {
                    if (Math.Abs(_mouseX + 6 * _sweepDir) > o.sweep) _sweepDir = -_sweepDir;
                    x.Move(6 * _sweepDir, 0); _mouseX += 6 * _sweepDir;
                }
            }
        }
        if (_steady) x.Key(X11.ShiftL, false);
        if (_keyUpAt > 0) x.Key(X11.Space, false);
        Console.WriteLine($"{_shots} shots in {Now:F1} s");
        return 0;
    }

    /// <summary>Keeps the track on its mover, or takes up the mover nearest the reticle; false when there is none.</summary>
    private bool Pick(List<(double x, double y, int area)> movers, double t, double dt, double cx, double cy)
    {
        var best = -1; var bestD = double.MaxValue;
        for (var i = 0; i < movers.Count; i++)
        {
            double wx = movers[i].x - _camX, wy = movers[i].y - _camY;
            if (_falling.Any(f => Near(f, wx, wy, t))) continue;
            double d;
            if (_has)
            {
                double qx = _wx + _vx * (t - _seenAt), qy = _wy + _vy * (t - _seenAt);
                d = Math.Sqrt((wx - qx) * (wx - qx) + (wy - qy) * (wy - qy));
                if (d > 40 + Math.Sqrt(_vx * _vx + _vy * _vy) * 0.1) continue;
            }
            else d = Math.Sqrt((movers[i].x - cx) * (movers[i].x - cx) + (movers[i].y - cy) * (movers[i].y - cy));
            if (d < bestD) { bestD = d; best = i; }
        }
        if (best < 0)
        {
            if (_has && t - _seenAt > 0.3) _has = false;
            return _has && t - _seenAt < 0.1;
        }
        double nx = movers[best].x - _camX, ny = movers[best].y - _camY;
        if (_has)
        {
            var span = Math.Max(dt, t - _seenAt);
            _vx = 0.6 * _vx + 0.4 * (nx - _wx) / span;
            _vy = 0.6 * _vy + 0.4 * (ny - _wy) / span;
            _frames++;
        }
        else { _vx = _vy = 0; _frames = 1; _has = true; }
        _wx = nx; _wy = ny; _seenAt = t;
        // A steep drop is a bird already falling: leave it.
        if (_frames > 4 && _vy > 150 && _vy > 2 * Math.Abs(_vx)) { _falling.Add((_wx, _wy, _vx, _vy, t)); _has = false; return false; }
        return true;
    }

    private static bool Near((double x, double y, double vx, double vy, double at) f, double wx, double wy, double t)
    {
        var age = t - f.at;
        // A struck bird drops; a missed one flies on: both paths are kept clear.
        double fx = f.x + f.vx * age, fy = f.y + f.vy * age;
        var dFall = Math.Sqrt((wx - f.x) * (wx - f.x) + (wy - f.y) * (wy - f.y) * 0.1);
        var dFly = Math.Sqrt((wx - fx) * (wx - fx) + (wy - fy) * (wy - fy));
        return (dFall < 50 && wy >= f.y - 20) || dFly < 40;
    }
}
