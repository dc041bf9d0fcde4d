using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Reads the mouse and keyboard once a frame into the world's input. A free mouse is finger 0 (touching while the left
/// button is down); a captured one gives its raw motion instead. Keys map onto the game's keys, a tap shorter than a
/// frame included, and in a scene with a rifle rig the rig's desktop controls add their touches. The first connected
/// gamepad adds its buttons and stick directions as codes, and its right stick as the aim.
/// </summary>
public sealed class DesktopInput
{
    private static readonly (Key key, KeyboardKey[] raylib)[] KeyMap =
    {
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.LeftShift, [KeyboardKey.LeftShift]),
        (Key.RightShift, [KeyboardKey.RightShift]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.A, [KeyboardKey.A]),
        (Key.C, [KeyboardKey.C]),
        (Key.D, [KeyboardKey.D]),
        (Key.E, [KeyboardKey.E]),
        (Key.F, [KeyboardKey.F]),
        (Key.Q, [KeyboardKey.Q]),
        (Key.R, [KeyboardKey.R]),
        (Key.S, [KeyboardKey.S]),
        (Key.V, [KeyboardKey.V]),
        (Key.W, [KeyboardKey.W]),
        (Key.X, [KeyboardKey.X]),
        (Key.Z, [KeyboardKey.Z]),
        (Key.Alpha1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Alpha2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Alpha3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Alpha4, [KeyboardKey.Four, KeyboardKey.Kp4]),
        (Key.Alpha5, [KeyboardKey.Five, KeyboardKey.Kp5]),
        (Key.Alpha6, [KeyboardKey.Six, KeyboardKey.Kp6]),
        (Key.Alpha7, [KeyboardKey.Seven, KeyboardKey.Kp7]),
        (Key.Alpha8, [KeyboardKey.Eight, KeyboardKey.Kp8]),
        (Key.F1, [KeyboardKey.F1]),
        (Key.F2, [KeyboardKey.F2]),
        (Key.F3, [KeyboardKey.F3]),
    };

    private readonly PointerTouch _mouse = new(0);
    private readonly RigControls _rig = new();
    private readonly List<Touch> _touches = new(3);
    private readonly HashSet<Key> _keys = new();
    private readonly KeyLatch<KeyboardKey> _latch = new();
    private readonly List<KeyboardKey> _down = new();
    private readonly List<int> _codes = new();
    private readonly PadState _pad = new();
    private readonly GamepadReader _padReader = new();
    private int _padIndex = -1;
    private bool _first = true;
    private readonly WindowSignals _window = new();
    private Vector2 _freePosition;
    private bool _wasFocused = true;
    // What an earlier poll of this frame gathered: raylib's next poll starts its motion, wheel and pressed keys afresh.
    private Vector2 _motion;
    private float _wheel;
    private int _buttons;
    private int _padButtons;

    /// <summary>A benchmark's scripted player, when the run has one.</summary>
    public BenchDriver? bench { get; init; }

    /// <summary>The pointer is captured: hidden, its raw motion aiming.</summary>
    public bool captured { get; private set; }

    /// <summary>The host's own keys of this frame, never dropped however short the tap.</summary>
    public bool fullscreenAsked { get; private set; }
    public bool screenshotAsked { get; private set; }

    /// <summary>
    /// Polls the window again for a frame that waited after the swap's poll, keeping what that poll gathered: the
    /// keys pressed (however short), the pointer's motion, the wheel and the buttons that were down.
    /// </summary>
    public void PollAgain()
    {
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _latch.Pressed((KeyboardKey)k);
        _motion += Raylib.GetMouseDelta();
        _wheel += Raylib.GetMouseWheelMove();
        for (var b = 0; b < InputCode.MouseButtons; b++)
            if (Raylib.IsMouseButtonDown((MouseButton)b)) _buttons |= 1 << b;
        // The pad is read as held state: a button pressed and let go around this poll must still count once.
        if (_padIndex >= 0 && Raylib.IsGamepadAvailable(_padIndex))
            for (var b = 1; b < InputCode.PadButtons; b++)
                if (Raylib.IsGamepadButtonDown(_padIndex, (GamepadButton)b)) _padButtons |= 1 << b;
        Raylib.PollInputEvents();
    }

    private bool ButtonDown(int b) => Raylib.IsMouseButtonDown((MouseButton)b) || (_buttons & (1 << b)) != 0;

    /// <summary>Fills the world's input for the frame about to run, with the rifle rig's desktop controls when the scene has a rig.</summary>
    public void Read(World world, RigFinder rig)
    {
        var input = world.Input;
        // A minimised window is one the player left, though some window managers leave it the focus.
        _window.Frame(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.GetTime());
        var focused = _window.focused;
        if (focused != _wasFocused) world.Device.Log.Line(focused ? "window: the player is back" : "window: the player left it (focus lost, minimised or hidden)");
        _wasFocused = focused;
        // raylib's queue keeps presses that were released again before this frame could poll them.
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) _latch.Pressed((KeyboardKey)k);
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        fullscreenAsked = _latch.WasPressed(KeyboardKey.F11) || (alt && (_latch.WasPressed(KeyboardKey.Enter) || _latch.WasPressed(KeyboardKey.KpEnter)));
        screenshotAsked = _latch.WasPressed(KeyboardKey.F12);
        _down.Clear();
        foreach (var (_, raylibKeys) in KeyMap)
            foreach (var k in raylibKeys)
                if (Raylib.IsKeyDown(k)) _down.Add(k);
        // Keys the player bound that the game's own list lacks are polled too.
        foreach (var code in world.Bindings.BoundCodes)
            if (InputCode.IsKeyboard(code) && Raylib.IsKeyDown((KeyboardKey)code)) _down.Add((KeyboardKey)code);
        var held = _latch.Frame(_down);

        // The delta jumps around a capture or release, a focus change, a restore, a resize and a fullscreen toggle.
        var motion = captured
            ? _window.Motion(_motion + Raylib.GetMouseDelta(), Raylib.GetMousePosition(), Raylib.GetScreenWidth(), Raylib.GetScreenHeight())
            : Vector2.Zero;
        if (!captured) _freePosition = MousePosition();
        var position = _freePosition;
        // The first frame's pointer state is not to be trusted (the window is still being placed): start with the
        // button up so no press begins at a stale spot. A captured pointer is no finger.
        var down = !_first && !captured && ButtonDown(0);

        _touches.Clear();
        if (_mouse.Next(down, position) is { } t) _touches.Add(t);
        // Alt+Enter is the fullscreen toggle, not the game's Enter.
        var enter = alt && (held.Contains(KeyboardKey.Enter) || held.Contains(KeyboardKey.KpEnter));
        var wheel = _wheel + Raylib.GetMouseWheelMove();
        DeviceCodes(held, enter, wheel);
        var pad = _padReader.Read(ReadPad(), _codes, world.Device.Log);
        _rig.AddTouches(world, rig, _touches, _first, captured, _codes);
        if (bench?.Next(world) is { } tap) _touches.Add(tap);
        _first = false;

        _keys.Clear();
        foreach (var (key, raylibKeys) in KeyMap)
            foreach (var k in raylibKeys)
                if (held.Contains(k) && !(enter && key == Key.Enter)) { _keys.Add(key); break; }

        if (bench != null) motion += bench.Steer(rig);
        input.SetFrame(_touches, _keys, position, wheel, motion, focused, _codes, pad);
        (_motion, _wheel, _buttons, _padButtons) = (Vector2.Zero, 0f, 0, 0);
    }

    /// <summary>
    /// This frame's keys and buttons as codes for the bindings. The left button is the free pointer's finger, so it
    /// counts as a button only while the pointer is captured; the other buttons and the wheel always count.
    /// </summary>
    private void DeviceCodes(IReadOnlySet<KeyboardKey> held, bool altEnter, float wheel)
    {
        _codes.Clear();
        foreach (var k in held)
            if (!(altEnter && k is KeyboardKey.Enter or KeyboardKey.KpEnter)) _codes.Add((int)k);
        for (var b = 0; b < InputCode.MouseButtons; b++)
        {
            if (b == 0 && !captured) continue;
            var code = InputCode.MouseBase + b;
            if (ButtonDown(b)) _codes.Add(code);
        }
        if (wheel > 0f) _codes.Add(InputCode.WheelUp);
        else if (wheel < 0f) _codes.Add(InputCode.WheelDown);
    }

    // raylib numbers up to four pads; the first connected one plays, and when it goes the next one there takes over.
    private const int PadSlots = 4;

    /// <summary>The first connected gamepad, read through raylib's controller mappings.</summary>
    private PadState ReadPad()
    {
        if (_padIndex >= 0 && !Raylib.IsGamepadAvailable(_padIndex)) _padIndex = -1;
        if (_padIndex < 0)
            for (var i = 0; i < PadSlots && _padIndex < 0; i++)
                if (Raylib.IsGamepadAvailable(i))
                {
                    _padIndex = i;
                    _pad.name = Raylib.GetGamepadName_(i) ?? "";
                }
        _pad.Rest();
        _pad.connected = _padIndex >= 0;
        if (!_pad.connected) return _pad;
        for (var b = 1; b < InputCode.PadButtons; b++)
            _pad.buttons[b] = Raylib.IsGamepadButtonDown(_padIndex, (GamepadButton)b) || (_padButtons & (1 << b)) != 0;
        for (var a = 0; a < InputCode.PadAxes; a++) _pad.axes[a] = Raylib.GetGamepadAxisMovement(_padIndex, (GamepadAxis)a);
        return _pad;
    }

    /// <summary>Captures or frees the pointer as the frame just run asked; the window must have the focus to keep it.</summary>
    public void Apply(World world)
    {
        var want = world.Input.cursorCaptured && _window.focused && Raylib.IsWindowFocused();
        if (want == captured) return;
        if (want) Raylib.DisableCursor();
        else Raylib.EnableCursor();
        captured = want;
        _window.PointerChanged();
    }

    /// <summary>The host is about to change the window (fullscreen): the pointer's next motion is not the player's.</summary>
    public void WindowChanging() => _window.WindowChanged();

    /// <summary>The last swap blocked long enough that the window must have been hidden or minimised.</summary>
    public void WindowWasAway() => _window.WasAway();

    /// <summary>The mouse in render pixels, which differ from window units on high-density screens.</summary>
    private static Vector2 MousePosition()
    {
        var p = Raylib.GetMousePosition();
        var sw = Raylib.GetScreenWidth();
        var sh = Raylib.GetScreenHeight();
        if (sw <= 0 || sh <= 0) return p;
        return new Vector2(p.X * Raylib.GetRenderWidth() / sw, p.Y * Raylib.GetRenderHeight() / sh);
    }
}
