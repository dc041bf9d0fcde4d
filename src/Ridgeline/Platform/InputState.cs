using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// What the player did this frame: the touch list (the mouse is touch 0), keys, the pointer and wheel, the raw
/// motion of a captured pointer, whether the window has the focus, the gamepad's right stick and whether a pad is
/// there, and which device the player used last. The host fills it once at the start of each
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
    private readonly HashSet<GameAction> _actions = new();
    private readonly HashSet<GameAction> _actionsPressed = new();
    private readonly HashSet<GameAction> _actionsReleased = new();
    private readonly HashSet<GameAction> _actionsSwallowed = new();
    private readonly HashSet<GameAction> _pulses = new();
    private readonly HashSet<GameAction> _now = new();
    private readonly List<int> _codesPressed = new();
    private readonly HashSet<int> _codesBefore = new();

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

    /// <summary>The gamepad's right stick as read this frame (x right, y down, each −1 … 1); zero with no pad.</summary>
    public Vector2 aimStick { get; private set; }
    /// <summary>A gamepad is connected.</summary>
    public bool padConnected { get; private set; }
    /// <summary>The gamepad went away this frame.</summary>
    public bool padLost { get; private set; }
    /// <summary>The player may have stepped away: the window has no focus, or the gamepad went this frame. A live hunt pauses.</summary>
    public bool playerAway => !focused || padLost;
    /// <summary>The device of the last real press, or of the last pointer or stick moved with intent.</summary>
    public InputDevice lastDevice { get; private set; }
    /// <summary>Set by a host option to look at one device's prompts without that device: they name its controls whatever is used.</summary>
    public InputDevice? promptsFixed { get; set; }
    /// <summary>The device whose controls the prompts name.</summary>
    public InputDevice promptDevice => promptsFixed ?? lastDevice;
    // Past this a stick is being used, not just resting off centre; under this many pixels a pointer only jittered.
    private const float StickUsed = 0.5f, PointerUsed = 3f;
    private bool _pointerStepped, _framed;

    public Touch GetTouch(int index) => _touches[index];
    public bool GetKey(Key key) => _held.Contains(key);
    public bool GetKeyDown(Key key) => _pressed.Contains(key);
    public bool GetKeyUp(Key key) => _released.Contains(key);
    // Input on its own, outside a world, answers the default keys.
    private static readonly ActionBindings DefaultBindings = new(ProgressStore.InMemory());

    /// <summary>The bindings the hosts turn device codes into actions with; set by the world.</summary>
    public ActionBindings bindings { get; internal set; } = DefaultBindings;

    /// <summary>An action's bindings are held this frame.</summary>
    public bool GetAction(GameAction action) => _actions.Contains(action);
    /// <summary>An action was asked for this frame (a wheel notch every frame it turns).</summary>
    public bool GetActionDown(GameAction action) => _actionsPressed.Contains(action);
    public bool GetActionUp(GameAction action) => _actionsReleased.Contains(action);
    /// <summary>The keys and buttons that went down this frame as codes, bound or not, for the Controls page to catch.</summary>
    public IReadOnlyList<int> codesPressed => _codesPressed;
    /// <summary>True while the device code is held this frame.</summary>
    public bool CodeHeld(int code) => _codesBefore.Contains(code);
    /// <summary>Back was asked for this frame: Escape, or whatever else the player bound to it.</summary>
    public bool backPressed => _actionsPressed.Contains(GameAction.Back);
    /// <summary>Pause was asked for this frame.</summary>
    public bool pausePressed => _actionsPressed.Contains(GameAction.Pause);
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
        _actionsPressed.Clear();
        _actionsReleased.Clear();
        _actionsSwallowed.UnionWith(_actions);
        _actions.Clear();
        _codesPressed.Clear();
        wheel = 0f;
        aimStick = Vector2.Zero;
    }

    /// <summary>This frame's input as it was handed over: what a recording of the hunt keeps.</summary>
    public FrameInput frame { get; private set; } = FrameInput.None;

    /// <summary>
    /// Sets this frame's input; keys and actions pressed or released are found against the last frame. The actions
    /// come from <paramref name="codesHeld"/> through the bindings; without codes, the game's keys stand for them.
    /// </summary>
    public void SetFrame(IEnumerable<Touch> frameTouches, IEnumerable<Key> keysHeld, Vector2 mouse, float wheelNotches,
        Vector2 capturedMotion = default, bool hasFocus = true, IReadOnlyList<int>? codesHeld = null, GamepadFrame pad = default) =>
        SetFrame(new FrameInput(frameTouches.ToArray(), keysHeld.ToArray(), mouse, wheelNotches, capturedMotion, hasFocus,
            codesHeld?.ToArray(), pad));

    /// <summary>The one way a frame's input enters the world, from a device or from a recording.</summary>
    public void SetFrame(FrameInput input)
    {
        frame = input;
        padLost = padConnected && !input.pad.connected;
        padConnected = input.pad.connected;
        aimStick = input.pad.aimStick;
        pointerDelta = input.motion;
        focused = input.focused;
        cursorCaptured = false;
        _touches.Clear();
        _touches.AddRange(input.touches);
        NoteDevice(input.mouse, input.wheel, input.motion);
        _pressed.Clear();
        _released.Clear();
        var now = new HashSet<Key>(input.keys);
        _swallowed.IntersectWith(now);
        now.ExceptWith(_swallowed);
        foreach (var k in now)
            if (!_held.Contains(k)) _pressed.Add(k);
        foreach (var k in _held)
            if (!now.Contains(k)) _released.Add(k);
        _held.Clear();
        _held.UnionWith(now);
        mousePosition = input.mouse;
        wheel = input.wheel;
        Actions((IReadOnlyList<int>?)input.codes ?? KeyCodes(input.keys, _swallowed));
    }

    // The pointer, the wheel or the stick used with intent; the presses are noted as the codes are read.
    private void NoteDevice(Vector2 mouse, float wheelNotches, Vector2 capturedMotion)
    {
        // A hand moves the pointer over several frames; a lone jump is the window or the capture placing it.
        var stepped = _framed && Vector2.Distance(mouse, mousePosition) >= PointerUsed;
        var moved = capturedMotion.Length() >= PointerUsed || (stepped && _pointerStepped) || wheelNotches != 0f;
        (_pointerStepped, _framed) = (stepped, true);
        foreach (var t in _touches)
            if (t.fingerId == 0 && t.phase == TouchPhase.Began) moved = true;
        if (moved) lastDevice = InputDevice.KeyboardMouse;
        if (aimStick.Length() >= StickUsed) lastDevice = InputDevice.Gamepad;
    }

    // The keys held, less those swallowed, as codes: in the order they were handed over, so actions never depend on a set's order.
    private static List<int> KeyCodes(Key[] keys, HashSet<Key> swallowed)
    {
        var codes = new List<int>(keys.Length);
        foreach (var k in keys)
            if (!swallowed.Contains(k)) codes.Add(InputCode.Of(k));
        return codes;
    }

    private void Actions(IReadOnlyList<int> codes)
    {
        _codesPressed.Clear();
        _pulses.Clear();
        for (var i = 0; i < codes.Count; i++)
        {
            var c = codes[i];
            if (InputCode.IsPulse(c)) bindings.Resolve(c, _pulses);
            if (_codesBefore.Contains(c) && !InputCode.IsPulse(c)) continue;
            _codesPressed.Add(c);
            lastDevice = InputCode.IsPad(c) ? InputDevice.Gamepad : InputDevice.KeyboardMouse;
        }
        _codesBefore.Clear();
        for (var i = 0; i < codes.Count; i++) _codesBefore.Add(codes[i]);

        _now.Clear();
        bindings.Resolve(codes, _now);
        _actionsSwallowed.IntersectWith(_now);
        _now.ExceptWith(_actionsSwallowed);
        _actionsPressed.Clear();
        _actionsReleased.Clear();
        foreach (var a in _now)
            if (!_actions.Contains(a) || _pulses.Contains(a)) _actionsPressed.Add(a);
        foreach (var a in _actions)
            if (!_now.Contains(a)) _actionsReleased.Add(a);
        _actions.Clear();
        _actions.UnionWith(_now);
    }
}
