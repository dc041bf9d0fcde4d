using System.Numerics;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Platform.Headless;

/// <summary>
/// The engine with no window: a fixed frame time, the recording GUI, injected touches and keys,
/// an in-memory store (or one in a folder of the caller's), silent audio, and an ad network with nothing to serve
/// unless the caller brings one. Keys and device codes (the gamepad's and mouse's included) become actions through the
/// world's bindings, as the desktop's do. Where the scene has a rifle rig, fire and scope reach it as on the desktop:
/// fire rests a finger on the fire control while held, scope goes through the same rules of keys and grips. A gamepad
/// can be connected, held, pushed and lost through <see cref="Pad"/>, read as the desktop reads a real one. Creating one puts every
/// process-wide static back to its program-start value, as a new process would.
/// </summary>
public sealed class HeadlessHost
{
    private readonly PointerTouch _pointer = new(0);
    private readonly HashSet<Key> _keys = new();
    private readonly HashSet<int> _heldCodes = new();
    private readonly List<int> _codes = new();
    private readonly KeyLatch<Key> _latch = new();
    private Vector2 _motion;
    private bool _focused = true;
    private readonly Queue<(bool down, Vector2 at)> _pointerPlan = new();
    private bool _pointerDown;
    private Vector2 _pointerAt;
    private readonly SyntheticTouches _rigKeys = new();
    private readonly ScopeInput _scope = new();
    private readonly GamepadReader _padReader = new();
    private bool _rigTouching;

    [System.Diagnostics.CodeAnalysis.RequiresUnreferencedCode(ProcessStatics.NeedsWholeAssembly)]
    public HeadlessHost(ProgressStore? store = null, float frameSeconds = 1f / 60f, Action<World>? registerScenes = null, AdNetwork? ads = null)
    {
        ProcessStatics.ResetAll();
        FrameSeconds = frameSeconds;
        Log = new DiagnosticLog();
        Notices = new Notices();
        World = new World(store ?? ProgressStore.InMemory(), new DeviceServices(Log, Notices), ads: ads);
        registerScenes?.Invoke(World);
    }

    public float FrameSeconds { get; }
    public World World { get; }
    public DiagnosticLog Log { get; }
    public Notices Notices { get; }
    public Gui Gui => World.Gui;
    public ProgressStore Store => World.Store;

    /// <summary>The gamepad as the next frames read it: disconnected until a test connects it.</summary>
    public PadState Pad { get; } = new();

    public void ConnectPad(string name = "Test pad")
    {
        Pad.connected = true;
        Pad.name = name;
    }

    /// <summary>The pad goes away, and with it whatever was held on it.</summary>
    public void LosePad()
    {
        Pad.connected = false;
        Pad.Rest();
    }

    /// <summary>Holds or lets go a pad button (a <see cref="InputCode"/> pad button code).</summary>
    public void SetPadButton(int code, bool down) => Pad.buttons[code - InputCode.PadBase] = down;

    /// <summary>Presses a pad button for one frame and lets it go the next.</summary>
    public void TapPadButton(int code)
    {
        SetPadButton(code, true);
        Step();
        SetPadButton(code, false);
        Step();
    }

    /// <summary>Loads a scene and runs the frame that builds it.</summary>
    public void Load(string sceneName)
    {
        World.Scenes.LoadScene(sceneName);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) RunFrame();
    }

    /// <summary>Runs frames until at least this much real time has passed (game time follows the time scale).</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f);
        Step(Math.Max(1, frames));
    }

    public void HoldKey(Key key) => _keys.Add(key);
    public void ReleaseKey(Key key) => _keys.Remove(key);

    /// <summary>Holds a device code (a key, mouse button, wheel direction, gamepad button or stick direction).</summary>
    public void HoldCode(int code) => _heldCodes.Add(code);
    public void ReleaseCode(int code) => _heldCodes.Remove(code);

    /// <summary>Holds whatever the player has bound to the action (its first binding), as a player asking for it would.</summary>
    public void HoldAction(GameAction action) => HoldCode(BoundCode(action));
    public void ReleaseAction(GameAction action) => ReleaseCode(BoundCode(action));

    public void TapAction(GameAction action) => TapCode(BoundCode(action));

    private int BoundCode(GameAction action) => World.Bindings.FirstCode(action) is not InputCode.None and var code
        ? code
        : throw new InvalidOperationException($"nothing is bound to {action}");

    /// <summary>Presses a device code for one frame and releases it the next.</summary>
    public void TapCode(int code)
    {
        HoldCode(code);
        Step();
        ReleaseCode(code);
        Step();
    }

    /// <summary>Presses a key for one frame and releases it the next.</summary>
    public void TapKey(Key key)
    {
        HoldKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    /// <summary>A key pressed and released again before the next frame, as a quick tap between two polls is.</summary>
    public void TapBetweenFrames(Key key) => _latch.Pressed(key);

    /// <summary>Raw motion of a captured pointer, handed to the next frame (several calls add up).</summary>
    public void MovePointer(Vector2 pixels) => _motion += pixels;

    /// <summary>The window gains or loses the focus from the next frame on.</summary>
    public void SetFocus(bool focused) => _focused = focused;

    /// <summary>Whether the game asked, in the last frame, for the pointer to be captured.</summary>
    public bool CursorCaptured => World.Input.cursorCaptured;

    /// <summary>Converts a point on a reference canvas into screen pixels.</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint, float canvasWidth = 1024, float canvasHeight = 768) =>
        new(canvasPoint.X * World.Screen.width / canvasWidth, canvasPoint.Y * World.Screen.height / canvasHeight);

    /// <summary>Touches a screen point: down in one frame, up in the next.</summary>
    public void TouchScreen(Vector2 screenPoint)
    {
        _pointerPlan.Enqueue((true, screenPoint));
        _pointerPlan.Enqueue((false, screenPoint));
        Step(2);
    }

    public void TouchCanvas(Vector2 canvasPoint, float canvasWidth = 1024, float canvasHeight = 768) =>
        TouchScreen(CanvasToScreen(canvasPoint, canvasWidth, canvasHeight));

    /// <summary>Puts a finger down (or moves it) and keeps it there until <see cref="Lift"/>.</summary>
    public void Hold(Vector2 screenPoint) => _pointerPlan.Enqueue((true, screenPoint));

    public void Lift() => _pointerPlan.Enqueue((false, _pointerAt));

    /// <summary>Moves the pointer over a screen point without touching, as a mouse hovers.</summary>
    public void Hover(Vector2 screenPoint) => _pointerPlan.Enqueue((false, screenPoint));

    /// <summary>
    /// Presses the button drawn with this style in the last repaint pass, through the real input path.
    /// Returns false when no such button was drawn.
    /// </summary>
    public bool PressButton(string styleName)
    {
        var cmd = FindDrawn(styleName, GuiCommandKind.Button);
        if (cmd == null) return false;
        TouchScreen(cmd.screenRect.center);
        return true;
    }

    /// <summary>Touches the middle of the screen picture of the named object, if it is shown. Returns false when it is not.</summary>
    public bool PressPicture(string objectName)
    {
        var image = World.Find(objectName)?.GetComponent<ScreenImage>();
        if (image is not { shown: true }) return false;
        TouchScreen(image.screenRect.center);
        return true;
    }

    /// <summary>The last thing drawn with this style (or picture name) in the last repaint pass.</summary>
    public GuiCommand? FindDrawn(string name, GuiCommandKind? kind = null) =>
        Gui.drawList.LastOrDefault(c => (kind == null || c.kind == kind) && (c.style?.name == name || c.picture?.name == name));

    public IEnumerable<string> DrawnTexts() => Gui.drawList.Where(c => c.text != null).Select(c => c.text!);

    private void RunFrame()
    {
        if (_pointerPlan.TryDequeue(out var step)) (_pointerDown, _pointerAt) = step;
        var touches = new List<Touch>(3);
        if (_pointer.Next(_pointerDown, _pointerAt) is { } t) touches.Add(t);
        var keys = _latch.Frame(_keys);
        _codes.Clear();
        foreach (var k in keys) _codes.Add(InputCode.Of(k));
        _codes.AddRange(_heldCodes);
        var pad = _padReader.Read(Pad, _codes, Log);
        RigTouches(_codes, touches);
        World.Input.SetFrame(touches, keys, _pointerAt, 0f, _motion, _focused, _codes, pad);
        _motion = Vector2.Zero;
        World.Frame(FrameSeconds);
    }

    private static readonly Func<int, bool> Any = _ => true;
    private static readonly Func<int, bool> Grip = c => InputCode.IsPad(c) || InputCode.IsMouse(c);
    private static readonly Func<int, bool> NotGrip = c => !Grip(c);

    private void RigTouches(List<int> codes, List<Touch> touches)
    {
        var fire = World.Bindings.Holds(GameAction.Fire, codes, Any);
        var scopeKey = World.Bindings.Holds(GameAction.Scope, codes, NotGrip);
        var grip = World.Bindings.Holds(GameAction.Scope, codes, Grip);
        // Only while a key asks or a rig finger is still down or waiting: a scene with no rig is not searched every frame.
        if (!fire && !scopeKey && !grip && !_scope.gripping && !_rigTouching)
        {
            _scope.Idle(false);
            return;
        }
        var handler = World.FindObjectOfType<RifleHandler>();
        if (handler == null) _scope.Idle(scopeKey);
        var scope = handler != null && _scope.Next(scopeKey, grip, World.Store.GetInt(SettingsKeys.ScopeHold) == 1, handler, handler.followCamera);
        var added = _rigKeys.Next(World, fire && handler != null, scope);
        touches.AddRange(added);
        _rigTouching = added.Exists(a => a.phase != TouchPhase.Ended) || _rigKeys.scopeWaiting;
    }
}
