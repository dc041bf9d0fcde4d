namespace Aim;

/// <summary>One grabbed frame at half resolution, and what moved in it against the frame before, or against one a few
/// frames back: a slow dark creature on dark ground changes too few pixels between two frames to be told from noise.</summary>
public sealed class View(int width, int height, int gap = 1)
{
    public readonly int W = width / 2, H = height / 2;
    public readonly int[] full = new int[width * height];
    private int[] _cur = new int[width / 2 * (height / 2)], _prev = new int[width / 2 * (height / 2)];
    private readonly bool[] _mask = BuildMask(width / 2, height / 2);
    private readonly bool[] _moved = new bool[width / 2 * (height / 2)];
    private readonly int[] _label = new int[width / 2 * (height / 2)];
    private readonly Stack<int> _stack = new();
    private long _lastSum;
    // The last few frames, oldest first, for the wider comparison of a still view.
    private readonly Queue<int[]> _back = new();
    private readonly Stack<int[]> _spare = new();
    public int fullWidth => W * 2;
    public int fullHeight => H * 2;

    /// <summary>The scope's inside, less the reticle lines and the HUD boxes, which stay put while the view turns.</summary>
    private static bool[] BuildMask(int w, int h)
    {
        var m = new bool[w * h];
        double cx = w / 2.0, cy = h / 2.0, r = h * 0.38;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var inside = (x - cx) * (x - cx) + (y - cy) * (y - cy) < r * r;
                var reticle = Math.Abs(x - cx) < 3 || Math.Abs(y - cy) < 3;
                // The time and kill boxes of the 1024 x 768 HUD, at half scale.
                var hud = (x < 125 && y > 50 && y < 145) || (x > 338 && y > 50 && y < 105);
                m[y * w + x] = inside && !reticle && !hud;
            }
        return m;
    }

    /// <summary>Takes in the grabbed full frame; false when it is the same picture as the last one.</summary>
    public bool Take()
    {
        (_prev, _cur) = (_cur, _prev);
        long sum = 0;
        var fw = W * 2;
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                int a = full[2 * y * fw + 2 * x], b = full[2 * y * fw + 2 * x + 1], c = full[(2 * y + 1) * fw + 2 * x], d = full[(2 * y + 1) * fw + 2 * x + 1];
                int r = ((a >> 16 & 255) + (b >> 16 & 255) + (c >> 16 & 255) + (d >> 16 & 255)) >> 2;
                int g = ((a >> 8 & 255) + (b >> 8 & 255) + (c >> 8 & 255) + (d >> 8 & 255)) >> 2;
                int bl = ((a & 255) + (b & 255) + (c & 255) + (d & 255)) >> 2;
                var v = r << 16 | g << 8 | bl;
                _cur[y * W + x] = v;
                sum = sum * 31 + v;
            }
        if (sum == _lastSum) { (_prev, _cur) = (_cur, _prev); return false; }
        _lastSum = sum;
        if (gap > 1)
        {
            var keep = _spare.Count > 0 ? _spare.Pop() : new int[_cur.Length];
            Array.Copy(_cur, keep, _cur.Length);
            _back.Enqueue(keep);
            while (_back.Count > gap) _spare.Push(_back.Dequeue());
        }
        return true;
    }

    private static int Dist(int a, int b) =>
        Math.Abs((a >> 16 & 255) - (b >> 16 & 255)) + Math.Abs((a >> 8 & 255) - (b >> 8 & 255)) + Math.Abs((a & 255) - (b & 255));

    /// <summary>How far the picture moved since the last frame (half-resolution pixels): cur(x) ≈ prev(x − s).</summary>
    public (int dx, int dy) Shift(int radius)
    {
        long best = long.MaxValue; int bx = 0, by = 0;
        for (var sy = -radius; sy <= radius; sy++)
            for (var sx = -radius; sx <= radius; sx++)
            {
                long cost = 0; var n = 0;
                for (var y = radius + 1; y < H - radius - 1; y += 3)
                    for (var x = radius + 1 + (y & 1); x < W - radius - 1; x += 3)
                    {
                        var i = y * W + x;
                        if (!_mask[i]) continue;
                        cost += Dist(_cur[i], _prev[(y - sy) * W + x - sx]);
                        n++;
                    }
                if (n == 0) continue;
                cost = cost * 1000 / n;
                if (cost < best) { best = cost; bx = sx; by = sy; }
            }
        return (bx, by);
    }

    /// <summary>Some red: under the goggles' green only the pale drops of rain on the lens have it; birds stay dark.</summary>
    private static bool Grey(int v) => (v >> 16 & 255) > 55;

    /// <summary>True once the view has held still for the whole gap, so the frame a gap back lines up with this one.</summary>
    public bool CanLookBack(int stillFrames) => gap > 1 && stillFrames >= gap && _back.Count > gap - 1;

    /// <summary>Blobs that differ once the picture's shift (sx, sy) is matched out, against the last frame or, looking
    /// back, against the oldest of the gap, the shift then being the sum over the gap (a scope's sway is slow).</summary>
    public List<(double x, double y, int area)> Movers(int sx, int sy, int threshold, int minArea, int maxArea, bool skipGrey = false, bool lookBack = false)
    {
        var before = lookBack ? _back.Peek() : _prev;
        var found = new List<(double, double, int)>();
        var count = 0; var maskCount = 0;
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                var i = y * W + x;
                _label[i] = 0;
                int px = x - sx, py = y - sy;
                var on = _mask[i] && px >= 0 && py >= 0 && px < W && py < H && _mask[py * W + px]
                    && Dist(_cur[i], before[py * W + px]) > threshold;
                _moved[i] = on;
                if (_mask[i]) maskCount++;
                if (on) count++;
            }
        // A bad match lights up the whole view: no movers can be told apart in it.
        if (count > maskCount / 20) return found;
        var next = 0;
        for (var i = 0; i < _moved.Length; i++)
        {
            if (!_moved[i] || _label[i] != 0) continue;
            next++;
            double sumX = 0, sumY = 0; int area = 0, grey = 0;
            _stack.Push(i); _label[i] = next;
            while (_stack.Count > 0)
            {
                var j = _stack.Pop();
                int jx = j % W, jy = j / W;
                sumX += jx; sumY += jy; area++;
                if (Grey(_cur[j]) || Grey(before[j])) grey++;
                // Neighbours within 2 pixels join one blob: a bird's wings and body differ in patches.
                for (var ny = Math.Max(0, jy - 2); ny <= Math.Min(H - 1, jy + 2); ny++)
                    for (var nx = Math.Max(0, jx - 2); nx <= Math.Min(W - 1, jx + 2); nx++)
                    {
                        var k = ny * W + nx;
                        if (_moved[k] && _label[k] == 0) { _label[k] = next; _stack.Push(k); }
                    }
            }
            // A drop's pale rim is a small part of what changes as it slides: one such pixel gives it away.
            if (skipGrey && grey > 0) continue;
            if (area >= minArea && area <= maxArea) found.Add((sumX / area * 2 + 1, sumY / area * 2 + 1, area));
        }
        return found;
    }

    /// <summary>Writes the full frame as a binary PPM.</summary>
    public void Save(string path)
    {
        using var f = File.Create(path);
        var head = System.Text.Encoding.ASCII.GetBytes($"P6\n{fullWidth} {fullHeight}\n255\n");
        f.Write(head);
        var row = new byte[fullWidth * 3];
        for (var y = 0; y < fullHeight; y++)
        {
            for (var x = 0; x < fullWidth; x++)
            {
                var v = full[y * fullWidth + x];
                row[3 * x] = (byte)(v >> 16); row[3 * x + 1] = (byte)(v >> 8); row[3 * x + 2] = (byte)v;
            }
            f.Write(row);
        }
    }
}
