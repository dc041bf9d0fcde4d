using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// What the player did this frame: the touch list (the mouse is touch 0), keys, the pointer and wheel.
/// The host fills it once at the start of each frame; components only read it.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> _touches = new();
    private readonly HashSet<Key> _held = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();

    public IReadOnlyList<Touch> touches => _touches;
    public int touchCount => _touches.Count;
    public bool multiTouchEnabled { get; set; }
    public Vector2 mousePosition { get; private set; }
    /// <summary>Wheel notches this frame, positive away from the player.</summary>
    public float wheel { get; private set; }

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
        // Keys still down when the cover goes count as pressed again then, which is what the player sees.
        _held.Clear();
        wheel = 0f;
    }

    /// <summary>Sets this frame's input; keys pressed or released are found against the last frame.</summary>
    public void SetFrame(IEnumerable<Touch> frameTouches, IEnumerable<Key> keysHeld, Vector2 mouse, float wheelNotches)
    {
        _touches.Clear();
        _touches.AddRange(frameTouches);
        _pressed.Clear();
        _released.Clear();
        var now = new HashSet<Key>(keysHeld);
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
