using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Which button the keyboard or gamepad is on. The layout pass offers every button that can take a press; the focus
/// stays on one across frames, moves to the nearest stop in the direction asked (round to the far side at an edge),
/// and confirm presses it. A popup's buttons sit on a higher layer: only the top layer is reachable, and the focus
/// comes back to where it was below once the popup goes. The ring shows once a focus action is used and hides when
/// the pointer moves, so a mouse player never sees it.
/// </summary>
public sealed class GuiFocus
{
    private readonly List<FocusStop> _stops = new();
    private readonly Dictionary<string, int> _ordinals = new();
    private readonly Dictionary<int, GuiFocusId> _saved = new();
    private GuiFocusId? _focused;
    private Rect? _lastRect;
    // The player moved the focus on this layer: it no longer goes back to the screen's main action by itself.
    private bool _chosen;
    private int _top = -1;
    private Vector2 _lastPointer;
    private bool _pointerKnown;

    // Marks for the next button drawn, and the popup depth, as the pass goes.
    private bool _nextStart, _nextSkip;
    private string? _nextName;
    private int _nextAdjust, _groupLeft, _layer;
    private FocusStop? _group;

    /// <summary>The ring is on screen: a focus action was used since the pointer last moved.</summary>
    public bool ringShown { get; private set; }

    /// <summary>Shows or hides the ring without a focus action: a panel with a GUI of its own takes the screen's.</summary>
    public void ShowRing(bool shown) => ringShown = shown;

    /// <summary>The stops the last layout pass offered, in drawing order.</summary>
    public IReadOnlyList<FocusStop> stops => _stops;

    /// <summary>The stop the focus is on, if the screen has any.</summary>
    public FocusStop? focused => Find(_focused);

    internal void BeginPass()
    {
        _ordinals.Clear();
        _nextStart = _nextSkip = false;
        _nextName = null;
        _nextAdjust = _groupLeft = _layer = 0;
        _group = null;
    }

    internal void BeginLayout() => _stops.Clear();

    internal void MarkStart() => _nextStart = true;
    internal void MarkSkip() => _nextSkip = true;
    internal void MarkName(string name) => _nextName = name;
    internal void MarkAdjust(int buttons) => _nextAdjust = Math.Clamp(buttons, 1, 2);
    internal void Push() => _layer++;
    internal void Pop() => _layer = Math.Max(0, _layer - 1);

    /// <summary>The next button's identity in this pass, and whether it is one the focus may rest on.</summary>
    internal GuiFocusId Next(string key, out bool start, out bool skip, out int adjust)
    {
        if (_nextName != null) (key, _nextName) = (_nextName, null);
        _ordinals.TryGetValue(key, out var n);
        _ordinals[key] = n + 1;
        (start, skip, adjust) = (_nextStart, _nextSkip, _nextAdjust);
        _nextStart = _nextSkip = false;
        _nextAdjust = 0;
        return new GuiFocusId(key, n);
    }

    internal void Offer(GuiFocusId id, Rect screen, bool start, bool skip, int adjust, ScreenImage? picture = null)
    {
        if (_group != null && _groupLeft > 0)
        {
            _group.rect = Union(_group.rect, screen);
            _group.presses.Add(id);
            _group.centres.Add(screen.center);
            if (--_groupLeft == 0) _group = null;
            return;
        }
        if (skip) return;
        var stop = new FocusStop(id, screen, _layer, start) { picture = picture, adjusts = adjust > 0 };
        stop.centres.Add(screen.center);
        if (adjust > 1) (_group, _groupLeft) = (stop, adjust - 1);
        _stops.Add(stop);
    }

    /// <summary>A new scene: nothing it had is focused, and its main action takes the focus.</summary>
    internal void Forget()
    {
        _focused = null;
        _lastRect = null;
        _chosen = false;
        _top = -1;
        _saved.Clear();
    }

    /// <summary>After the layout pass: keeps the focus on a stop of the top layer.</summary>
    internal void Settle()
    {
        // A frame with no buttons at all is a screen or panel between two others: the focus waits for what comes.
        if (_stops.Count == 0) return;
        var top = -1;
        foreach (var s in _stops) top = Math.Max(top, s.layer);
        if (top != _top)
        {
            if (top > _top && _focused is { } below && _top >= 0) _saved[_top] = below;
            var back = top < _top && _saved.TryGetValue(top, out var kept) ? kept : (GuiFocusId?)null;
            foreach (var layer in _saved.Keys.Where(k => k >= top).ToList()) _saved.Remove(layer);
            (_focused, _chosen, _top) = (back, back != null, top);
            if (back == null) _lastRect = null;
        }
        var current = Find(_focused);
        if (current == null || !(_chosen || current.start))
        {
            FocusStop? pick = null;
            if (!_chosen) pick = FirstStart();
            pick ??= current;
            if (pick == null && _lastRect is { } was) pick = Nearest(was);
            pick ??= FirstStart() ?? FirstOnTop();
            _focused = pick?.id;
        }
        if (Find(_focused) is { } now) _lastRect = now.rect;
    }

    /// <summary>
    /// Reads this frame's focus actions: moves the focus, or names the button to press (into <paramref name="press"/>)
    /// or the picture to press. The pointer moving hides the ring.
    /// </summary>
    internal void Act(InputState input, List<(GuiFocusId id, Vector2 at)> press, out ScreenImage? picture)
    {
        picture = null;
        var pointerMoved = _pointerKnown && Vector2.DistanceSquared(input.mousePosition, _lastPointer) > 0.25f;
        (_lastPointer, _pointerKnown) = (input.mousePosition, true);
        foreach (var t in input.touches)
            if (t.phase == TouchPhase.Began) pointerMoved = true;
        if (pointerMoved) ringShown = false;
        // A gamepad has no pointer to show where a press goes: with one in hand the ring is always up, on a panel
        // that a button brought up (the pause, a card) from its first frame.
        if (input.promptDevice == InputDevice.Gamepad) ringShown = true;

        var confirm = input.GetActionDown(GameAction.Confirm);
        var way = Way(input);
        if (!confirm && way == null) return;
        if (Find(_focused) is not { } current) return;
        var wasShown = ringShown;
        ringShown = true;
        if (confirm)
        {
            // A stepper has no one thing to do; left and right work it.
            if (!(current.adjusts && current.presses.Count > 1)) Press(current, 0, press, out picture);
            return;
        }
        // The first key after the mouse only shows where the focus is.
        if (!wasShown) return;
        var w = way!.Value;
        if (current.adjusts && w.Y == 0)
        {
            Press(current, current.presses.Count > 1 && w.X > 0 ? 1 : 0, press, out picture);
            return;
        }
        if (Neighbour(current, w) is { } next)
        {
            (_focused, _chosen, _lastRect) = (next.id, true, next.rect);
        }
    }

    private static void Press(FocusStop stop, int which, List<(GuiFocusId, Vector2)> press, out ScreenImage? picture)
    {
        picture = stop.picture;
        if (picture == null) press.Add((stop.presses[which], stop.centres[which]));
    }

    private static Vector2? Way(InputState input)
    {
        if (input.GetActionDown(GameAction.FocusUp)) return new Vector2(0, -1);
        if (input.GetActionDown(GameAction.FocusDown)) return new Vector2(0, 1);
        if (input.GetActionDown(GameAction.FocusLeft)) return new Vector2(-1, 0);
        if (input.GetActionDown(GameAction.FocusRight)) return new Vector2(1, 0);
        return null;
    }

    /// <summary>
    /// The nearest stop that way whose middle lies past this one's edge. A stop in the same row or column (overlapping
    /// it across the way) comes first; among the rest, distance along the way counts plus four times the gap across it.
    /// Past the last, the search starts again from the far side.
    /// </summary>
    private FocusStop? Neighbour(FocusStop from, Vector2 way)
    {
        var here = Vector2.Dot(from.rect.center, way);
        var farSide = float.MaxValue;
        foreach (var s in _stops)
            if (s.layer == _top) farSide = MathF.Min(farSide, Vector2.Dot(s.rect.center, way));
        return Best(from, way, s => Vector2.Dot(s.rect.center, way) - here, ahead: true)
            ?? Best(from, way, s => Vector2.Dot(s.rect.center, way) - farSide, ahead: false);
    }

    private FocusStop? Best(FocusStop from, Vector2 way, Func<FocusStop, float> along, bool ahead)
    {
        var across = new Vector2(MathF.Abs(way.Y), MathF.Abs(way.X));
        // Half the stop's own extent that way: a neighbour in the same row sits a little lower, not below.
        var edge = MathF.Abs(Vector2.Dot(new Vector2(from.rect.width, from.rect.height), way)) / 2f;
        FocusStop? best = null;
        var bestScore = float.MaxValue;
        foreach (var s in _stops)
        {
            if (s == from || s.layer != _top) continue;
            var d = along(s);
            if (ahead && d <= MathF.Max(1f, edge)) continue;
            var gap = Gap(from.rect, s.rect, across);
            var offset = MathF.Abs(Vector2.Dot(s.rect.center - from.rect.center, across));
            var score = d + 4f * gap + 0.5f * offset + (gap > 0f ? OffTheLine : 0f);
            if (score < bestScore) (best, bestScore) = (s, score);
        }
        return best;
    }

    private const float OffTheLine = 100000f;

    // How far apart two rectangles' spans are on an axis (0 when they overlap).
    private static float Gap(Rect a, Rect b, Vector2 axis)
    {
        var (a0, a1) = axis.X > 0 ? (a.x, a.xMax) : (a.y, a.yMax);
        var (b0, b1) = axis.X > 0 ? (b.x, b.xMax) : (b.y, b.yMax);
        return MathF.Max(0f, MathF.Max(b0 - a1, a0 - b1));
    }

    private FocusStop? Nearest(Rect was)
    {
        FocusStop? best = null;
        var bestDistance = float.MaxValue;
        foreach (var s in _stops)
        {
            if (s.layer != _top) continue;
            var d = Vector2.DistanceSquared(s.rect.center, was.center);
            if (d < bestDistance) (best, bestDistance) = (s, d);
        }
        return best;
    }

    private FocusStop? FirstStart()
    {
        foreach (var s in _stops)
            if (s.layer == _top && s.start) return s;
        return null;
    }

    private FocusStop? FirstOnTop()
    {
        foreach (var s in _stops)
            if (s.layer == _top) return s;
        return null;
    }

    private FocusStop? Find(GuiFocusId? id)
    {
        if (id is not { } want) return null;
        foreach (var s in _stops)
            if (s.layer == _top && s.id == want) return s;
        return null;
    }

    private static Rect Union(Rect a, Rect b)
    {
        var x = MathF.Min(a.x, b.x);
        var y = MathF.Min(a.y, b.y);
        return new Rect(x, y, MathF.Max(a.xMax, b.xMax) - x, MathF.Max(a.yMax, b.yMax) - y);
    }
}
