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
    private int _mouseX, _mouseY;                  // pointer motion sent since the start, for the sweep
    private bool _has, _steady;
    private double _wx, _wy, _vx, _vy, _seenAt; private int _frames;
    private readonly List<(double x, double y, double vx, double vy, double at)> _falling = [];
    private readonly List<(double at, string name)> _saves = [];
    private double _lastShot = -99, _lastMover = 0, _keyUpAt = -1;
    private int _shots, _sweepDir = 1, _frameNo;
    private double _lastJump = -99; private int _settle, _stillFrames;
    private readonly Queue<(int dx, int dy)> _shifts = new();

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

    /// <summary>The picture's answer, frame by frame, to one step of pointer motion: shows the game's look lag.</summary>
    private void Step(int dx)
    {
        Frame(); Frame();
        var t0 = Now;
        x.Move(dx, 0);
        var line = new List<string>();
        for (var k = 0; k < 16 && Frame(); k++) line.Add($"{(Now - t0) * 1000:F0}ms:{view.Shift(12).dx * 2}");
        Console.WriteLine($"step {dx}: " + string.Join(' ', line));
    }

    public int Run()
    {
        if (o.step != 0) { Step(o.step); Step(-o.step); return 0; }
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
        while (Now < end && (_shots < o.shots || _saves.Count > 0 || _later.Count > 0 || _keyUpAt > 0))
        {
            if (!Frame()) continue;
            var t = Now; var dt = Math.Max(1e-3, t - lastFrame); lastFrame = t;
            if (_keyUpAt > 0 && t >= _keyUpAt) { x.Key(X11.Space, false); _keyUpAt = -1; }
            for (var i = _saves.Count - 1; i >= 0; i--)
                if (t >= _saves[i].at) { view.Save(Path.Combine(o.frames!, _saves[i].name + ".ppm")); _saves.RemoveAt(i); }
            for (var i = _later.Count - 1; i >= 0; i--)
                if (t >= _later[i].at) { _later[i].act(); _later.RemoveAt(i); }
            if (_shots >= o.shots) continue;

            // A jump is counted when it is sent; the picture is not matched until it has shown it.
            if (_settle > 0) { _settle--; continue; }
            var (sx, sy) = view.Shift(6);
            _camX += sx * 2; _camY += sy * 2;
            // Only pictures from a nearly still view are compared: a bigger turn lights up every edge.
            var still = Math.Abs(sx) <= o.still && Math.Abs(sy) <= o.still;
            // The gap's frames are compared only over a view that drifted slowly all through it (a scope's sway).
            _stillFrames = still ? _stillFrames + 1 : 0;
            _shifts.Enqueue((sx, sy));
            while (_shifts.Count > o.gap - 1) _shifts.Dequeue();
            var back = view.CanLookBack(_stillFrames);
            var movers = !still ? []
                : back ? view.Movers(_shifts.Sum(q => q.dx), _shifts.Sum(q => q.dy), o.threshold, o.minArea, o.maxArea, o.skipGrey, lookBack: true)
                : view.Movers(sx, sy, o.threshold, o.minArea, o.maxArea, o.skipGrey);
            _falling.RemoveAll(f => t - f.at > 2.5);
            var picked = Pick(movers, t, dt, cx, cy);
            if (movers.Count > 0) _lastMover = t;

            if (o.verbose && _frameNo++ % 3 == 0)
                Console.WriteLine($"{t:F2} shift ({sx},{sy}) movers {movers.Count} [{string.Join(' ', movers.Take(4).Select(m => $"{m.x - cx:F0},{m.y - cy:F0}/{m.area}"))}] track {(_has ? $"({_wx + _camX - cx:F0},{_wy + _camY - cy:F0}) v ({_vx:F0},{_vy:F0}) n {_frames}" : "-")}");
            // The scope goes down with the first bird seen falling, to picture it on the ground.
            if (_fall is { } fl && FollowFall(fl, movers, t, cx, cy)) continue;
            if (picked)
            {
                double px = _wx + _camX, py = _wy + _camY;
                double ex = px + _vx * o.lead - cx, ey = py + _vy * o.lead - cy;
                var err = Math.Sqrt(ex * ex + ey * ey);
                if (!_steady) { x.Key(X11.ShiftL, true); _steady = true; }
                // The view waits still in the bird's path and the shot goes when the bird, led, meets the reticle;
                // when its path no longer crosses the reticle soon, the view jumps ahead of it again.
                var closest = double.MaxValue;
                for (var tau = 0.0; tau <= 0.8; tau += 0.05)
                {
                    double qx = ex + _vx * tau, qy = ey + _vy * tau;
                    closest = Math.Min(closest, Math.Sqrt(qx * qx + qy * qy));
                }
                if (_frames >= 3 && closest > 2 * o.tol && t - _lastJump > 0.45 && !(err < o.tol))
                {
                    int mx = (int)Math.Round(Math.Clamp(-(ex + _vx * o.ahead) / _gain, -200, 200));
                    int my = (int)Math.Round(Math.Clamp(-(ey + _vy * o.ahead) / _gain, -200, 200));
                    Jump(mx, my, t);
                    continue;
                }
                if (_frames >= 4 && err < o.tol && t - _lastJump > 0.2 && Math.Sqrt(_vx * _vx + _vy * _vy) >= o.minSpeed && t - _lastShot > o.cooldown && _keyUpAt < 0)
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
                if (_steady && !_has) { x.Key(X11.ShiftL, false); _steady = false; }
                // Nothing moving in sight for a while: look to and fro around where it started, a step at a time.
                if (t - _lastMover > o.dwell && t - _lastJump > o.dwell)
                {
                    if (Math.Abs(_mouseX + o.sweepStep * _sweepDir) > o.sweep) _sweepDir = -_sweepDir;
                    // and back toward the starting height, where a chase to the edge of the band left the view.
                    Jump(o.sweepStep * _sweepDir, Math.Clamp(-_mouseY, -60, 60), t);
                }
            }
        }
        if (_steady) x.Key(X11.ShiftL, false);
        if (_keyUpAt > 0) x.Key(X11.Space, false);
        Console.WriteLine($"{_shots} shots in {Now:F1} s");
        return 0;
    }

    private (double x, double y, double since, double moved)? _fall;
    private bool _fallShown;
    private double _hold = -1;
    private readonly List<(double at, Action act)> _later = [];
    private bool _followingFall => _fall is not null && !_fallShown;

    /// <summary>Keeps the falling bird in the scope until it stops, then saves the picture of it lying there.</summary>
    private bool FollowFall((double x, double y, double since, double moved) f, List<(double x, double y, int area)> movers, double t, double cx, double cy)
    {
        if (_fallShown)
        {
            if (_hold < 0 || t < _hold) return _hold >= 0;
            _hold = -1;
            Recentre(t);
            return false;
        }
        foreach (var m in movers)
        {
            double wx = m.x - _camX, wy = m.y - _camY;
            if (Math.Abs(wx - f.x) < 40 && wy > f.y - 20 && wy < f.y + 160) { f = (wx, wy, f.since, t); break; }
        }
        _fall = f;
        double sxp = f.x + _camX - cx, syp = f.y + _camY - cy;
        if (t - f.moved > 0.8 || t - f.since > 6)
        {
            if (Math.Abs(sxp) + Math.Abs(syp) > 12 && t - _lastJump > 0.3) { Jump((int)Math.Round(-sxp / _gain), (int)Math.Round(-syp / _gain), t); return true; }
            if (t - _lastJump > 0.5)
            {
                view.Save(Path.Combine(o.frames!, $"lying{_shots}.ppm"));
                Console.WriteLine($"{t:F2}s the falling bird lies still; saved lying{_shots}");
                _fallShown = true;
                // A closer look through a stronger scope, then back to the hunt's magnification; the picture shift
                // per pointer pixel stays the same, as the view's turn scales with the field of view.
                if (o.zoomLying > 0)
                {
                    x.Wheel(o.zoomLying);
                    _saves.Add((t + 0.8, $"lying{_shots}zoom"));
                    _later.Add((t + 1.0, () => x.Wheel(-o.zoomLying)));
                    _hold = t + 1.4;
                    return true;
                }
                Recentre(t);
                return false;
            }
            return true;
        }
        if (Math.Abs(syp) > 120 && t - _lastJump > 0.3) Jump((int)Math.Round(-sxp / _gain), (int)Math.Round(-syp / _gain), t);
        return true;
    }

    /// <summary>Back up to where the hunt was looking, and to the middle of the sweep.</summary>
    private void Recentre(double t) => Jump(Math.Clamp(-_mouseX, -300, 300), Math.Clamp(-_mouseY, -300, 300), t);

    private void Jump(int mx, int my, double t)
    {
        // The hunt's birds fly around the starting view: a chase (a bird dropping) never takes it far up or down.
        if (!_followingFall) my = Math.Clamp(_mouseY + my, -o.pitch, o.pitch) - _mouseY;
        // Nor far to the side: past the sweep the lake's trees stand in the way.
        mx = Math.Clamp(_mouseX + mx, -o.sweep - 60, o.sweep + 60) - _mouseX;
        x.Move(mx, my);
        _camX += mx * _gain; _camY += my * _gain; _mouseX += mx; _mouseY += my;
        _lastJump = t; _settle = 2; _stillFrames = 0;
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
            if (_has && t - _seenAt > 0.4) _has = false;
            return false;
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
        // Rain running down the lens slides straight down, slowly: no bird flies so.
        if (o.skipGrey && _frames > 4 && _vy > 15 && _vy < 150 && Math.Abs(_vx) < 0.3 * _vy)
        {
            _falling.Add((_wx, _wy, _vx, _vy, t)); _has = false;
            return false;
        }
        // A steep drop is a bird already falling: leave it.
        if (_frames > 4 && _vy > 150 && _vy > 2 * Math.Abs(_vx))
        {
            _falling.Add((_wx, _wy, _vx, _vy, t)); _has = false;
            if (o.follow && o.frames is not null && _fall is null && t - _lastShot < 2.5) _fall = (_wx, _wy, t, t);
            return false;
        }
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
