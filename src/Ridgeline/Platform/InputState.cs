using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// What the player did this frame: the touch list (the mouse is touch 0), keys, the pointer and wheel, the raw
/// motion of a captured pointer and whether the window has the focus. The host fills it once at the start of each
/// frame; components read it, and tell the host through <see cref="cursorCaptured"/> whether the pointer should
/// be captured (hidden, its motion turning the view) after this frame.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> _touches = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    // Keys that were down while something over the game took the input: they count again only once let go.
    private readonly HashSet<Key> _swallowed = new();

    public IReadOnlyList<Touch> touches => _touches;
    public int touchCount => _touches.Count;
    public bool multiTouchEnabled { get; set; }
    public Vector2 mousePosition { get; private set; }
    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public float wheel { get; private set; }
    /// <summary>How far a captured pointer moved since the last frame, in raw pixels (x right, y down); zero while free.</summary>
    public Vector2 pointerDelta { get; private set; }
    /// <summary>The window has the keyboard focus.</summary>
    public bool focused { get; private set; } = true;
    /// <summary>
    /// Whether the pointer should be captured once this frame is over. Every frame starts with false; a component
    /// that wants it (the rifle controls while a hunt is live) sets it during the frame.
    /// </summary>
    public bool cursorCaptured { get; set; }

    public Touch GetTouch(int index) => _touches[index];
    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyDown(Key key) => _pressed.Contains(key);
    public bool GetKeyUp(Key key) => _released.Contains(key);
    /// <summary>The device's back key was pressed this frame.</summary>
    public bool backPressed => _pressed.Contains(Key.Escape);
    /// <summary>Some key went down this frame.</summary>
    public bool anyKeyDown => _pressed.Count > 0;

    /// <summary>Hides this frame's touches and keys from the game: something drawn over it (a full-screen ad) took them.</summary>
    internal void Withhold()
    {
        _touches.Clear();
        _pressed.Clear();
        _released.Clear();
        // One press does one thing: the key that closed a card, still down as the card goes, must not then count
        // as a fresh press in the game under it.
        _swallowed.UnionWith(_held);
        _held.Clear();
        wheel = 0f;
    }

    /// <summary>Sets this frame's input; keys pressed or released are found against the last frame.</summary>
    public void SetFrame(IEnumerable<Touch> frameTouches, IEnumerable<Key> keysHeld, Vector2 mouse, float wheelNotches,
        Vector2 capturedMotion = default, bool hasFocus = true)
    {
        pointerDelta = capturedMotion;
        focused = hasFocus;
        cursorCaptured = false;
        _touches.Clear();
        _touches.AddRange(frameTouches);
        _pressed.Clear();
        _released.Clear();
        var now = new HashSet<Key>(keysHeld);
        _swallowed.IntersectWith(now);
        now.ExceptWith(_swallowed);
        foreach (var k in now)
            if (!_held.Contains(k)) _pressed.Add(k);
        foreach (var k in _held)
            if (!now.Contains(k)) _released.Add(k);
        _held.Clear();
        _held.UnionWith(now);
        mousePosition = mouse;
        wheel = wheelNotches;
    }
}
