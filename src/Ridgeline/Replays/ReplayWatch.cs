using System.Globalization;
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Scenes;

namespace Ridgeline.Replays;

/// <summary>
/// Watching a recorded hunt: the recording plays again in a world of its own (nothing of it reaches the player's
/// progress or journal) and the window shows that world instead of this one. Space plays and pauses, Up and Down
/// step the speed from 0.25× to 4×, Left and Right jump five seconds (back by playing again from the start, as fast
/// as the game goes), C switches between the hunter's own view and a free camera that flies with W A S D, Q and E and
/// turns with the mouse held down, F1 hides the hunt's HUD, and the back key leaves. The bullets' paths are kept.
/// </summary>
public sealed class ReplayWatch : Component
{
    public static readonly float[] Speeds = [0.25f, 0.5f, 1f, 2f, 4f];
    public const float JumpSeconds = 5f;
    public const float FlySpeed = 25f;
    public const float TurnPerPixel = 0.2f;
    /// <summary>Recorded frames a shown frame may play at most: a slow window slows the replay rather than stalls.</summary>
    public const int MostStepsAFrame = 16;

    public Recording? recording;
    public GuiStyle? buttonstyle, textstyle;
    /// <summary>The panel behind the bar.</summary>
    public Picture? bar;

    public float speed { get; private set; } = 1f;
    public bool paused { get; private set; }
    public bool free { get; private set; }
    public bool hud { get; private set; } = true;
    public Vector3 freeEye { get; private set; }
    public float freeYaw { get; private set; }
    public float freePitch { get; private set; }
    public Quaternion freeTurn => MathX.FromEuler(new Vector3(freePitch, freeYaw, 0f));

    /// <summary>Each bullet's flight as it was, one point a frame.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> bulletPaths => _paths;

    /// <summary>The world of the hunt being watched.</summary>
    public World? shown => _replayer?.World;
    public int frame => _replayer?.frame ?? 0;
    public int frameCount => recording?.frames.Count ?? 0;

    private HuntReplayer? _replayer;
    private readonly List<ScreenImage> _hidden = new();
    private float _carry;
    // The bar stands aside a few seconds after the last input, so the hunt's own panels under it can be seen whole.
    private const float BarShownFor = 3f;
    private float _barUntil = BarShownFor;
    private Vector2 _lastPointer;
    private readonly List<List<Vector3>> _paths = new();
    private readonly Dictionary<Bullet, List<Vector3>> _flying = new();

    // The bar along the bottom of a 1024 × 768 canvas.
    public static readonly Rect BarRect = new(0, 700, 1024, 68);

    /// <summary>Starts watching a recording from its beginning.</summary>
    public void Begin(Recording rec)
    {
        recording = rec;
        (speed, paused, free, hud) = (1f, false, false, true);
        Restart();
        world.Watching = this;
        // The screen the hunt is watched from steps back: its pictures would cover the hunt.
        foreach (var image in world.FindObjectsOfType<ScreenImage>())
            if (image.enabled) { image.enabled = false; _hidden.Add(image); }
        gameObject.SetActive(true);
    }

    /// <summary>Stops watching: the screen it was opened from is back as it was.</summary>
    public void Leave()
    {
        if (world.Watching == this) world.Watching = null;
        foreach (var image in _hidden) image.enabled = true;
        _hidden.Clear();
        _replayer = null;
        gameObject.SetActive(false);
    }

    protected internal override void OnDestroy()
    {
        if (world.Watching == this) world.Watching = null;
    }

    private void Restart()
    {
        _replayer = new HuntReplayer(recording!, w => SceneCatalogue.RegisterAll(w.Scenes), log: Device.Log);
        _paths.Clear();
        _flying.Clear();
        _carry = 0f;
    }

    protected internal override void Update()
    {
        if (_replayer == null) return;
        if (Input.backPressed)
        {
            Leave();
            return;
        }
        // The watch works like a film player: the arrows (or the d-pad) seek and change the speed rather than walk a
        // focus over the bar, Space or Confirm plays and pauses, and the bumpers switch the camera and the HUD.
        GUI.SuspendNavigation(afresh: false);
        if (Input.codesPressed.Count > 0 || Input.anyKeyDown || Input.touchCount > 0 || Input.mousePosition != _lastPointer || Input.aimStick.Length() > 0.5f)
            _barUntil = Time.unscaledTime + BarShownFor;
        _lastPointer = Input.mousePosition;
        if (Input.GetKeyDown(Key.Space) || Input.GetActionDown(GameAction.Confirm)) paused = !paused;
        if (Input.GetActionDown(GameAction.FocusUp)) Faster(1);
        if (Input.GetActionDown(GameAction.FocusDown)) Faster(-1);
        if (Input.GetActionDown(GameAction.FocusLeft)) Jump(-JumpSeconds);
        if (Input.GetActionDown(GameAction.FocusRight)) Jump(JumpSeconds);
        if (Input.GetKeyDown(Key.C) || Input.GetActionDown(GameAction.PageNext)) SwitchCamera();
        if (Input.GetKeyDown(Key.F1) || Input.GetActionDown(GameAction.PagePrevious)) hud = !hud;
        if (free) Fly();
        if (paused || _replayer.done) return;
        _carry += Time.unscaledDeltaTime * speed;
        for (var steps = 0; steps < MostStepsAFrame && !_replayer.done && _carry > 0f; steps++)
        {
            _carry -= recording!.frames[_replayer.frame].seconds;
            StepOne();
        }
        if (_carry > 0f) _carry = 0f;
    }

    public void Faster(int by)
    {
        var i = Array.IndexOf(Speeds, speed);
        speed = Speeds[Math.Clamp((i < 0 ? 2 : i) + by, 0, Speeds.Length - 1)];
    }

    /// <summary>Jumps by this many seconds of the hunt; back means playing again from the start, unseen.</summary>
    public void Jump(float seconds)
    {
        if (_replayer == null || recording == null) return;
        var target = FrameAt(TimeAt(_replayer.frame) + seconds);
        if (target < _replayer.frame) Restart();
        while (_replayer!.frame < target && !_replayer.done) StepOne();
    }

    private void StepOne()
    {
        _replayer!.Step();
        Track(_replayer.World);
    }

    public void SwitchCamera()
    {
        free = !free;
        if (!free || shown?.Find("Main Camera") is not { } eye) return;
        // The free camera takes off from the hunter's eye, looking where he looked.
        freeEye = eye.transform.position;
        var f = eye.transform.forward;
        freeYaw = MathX.Deg(MathF.Atan2(f.X, f.Z));
        freePitch = -MathX.Deg(MathF.Asin(Math.Clamp(f.Y, -1f, 1f)));
    }

    public void ToggleHud() => hud = !hud;
    public void TogglePause() => paused = !paused;

    private void Fly()
    {
        var dt = Time.unscaledDeltaTime * (Input.GetKey(Key.LeftShift) ? 4f : 1f) * FlySpeed;
        var turn = freeTurn;
        var move = Vector3.Zero;
        if (Input.GetKey(Key.W)) move += Vector3.UnitZ;
        if (Input.GetKey(Key.S)) move -= Vector3.UnitZ;
        if (Input.GetKey(Key.D)) move += Vector3.UnitX;
        if (Input.GetKey(Key.A)) move -= Vector3.UnitX;
        var lift = (Input.GetKey(Key.E) ? 1f : 0f) - (Input.GetKey(Key.Q) ? 1f : 0f);
        freeEye += Vector3.Transform(move, turn) * dt + Vector3.UnitY * lift * dt;
        // The ground is no wall for a camera, but one under it sees nothing.
        if (shown?.FindObjectOfType<Terrain>() is { } ground) freeEye = freeEye with { Y = MathF.Max(freeEye.Y, ground.SampleHeight(freeEye.X, freeEye.Z) + 0.5f) };
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Moved && !OverBar(Input.GetTouch(0).position))
        {
            var d = Input.GetTouch(0).deltaPosition;
            freeYaw = (freeYaw + d.X * TurnPerPixel) % 360f;
            freePitch = Math.Clamp(freePitch + d.Y * TurnPerPixel, -85f, 85f);
        }
    }

    private bool OverBar(Vector2 screen) => screen.Y >= BarRect.y * Screen.height / 768f;

    private void Track(World w)
    {
        foreach (var b in w.FindObjectsOfType<Bullet>())
        {
            if (!_flying.TryGetValue(b, out var path))
            {
                // From the muzzle: a fast bullet is first seen a stretch out.
                _flying[b] = path = new List<Vector3> { b.startPoint };
                _paths.Add(path);
            }
            var at = b.transform.position;
            if (path.Count == 0 || path[^1] != at) path.Add(at);
        }
        foreach (var gone in _flying.Keys.Where(b => b.gameObject.destroyed).ToList()) _flying.Remove(gone);
    }

    private float TimeAt(int frameIndex)
    {
        var t = 0f;
        for (var i = 0; i < frameIndex && i < recording!.frames.Count; i++) t += recording.frames[i].seconds;
        return t;
    }

    private int FrameAt(float seconds)
    {
        var t = 0f;
        for (var i = 0; i < recording!.frames.Count; i++)
        {
            // A frame's time summed up in floats lands a hair off; a tenth of a millisecond is no frame.
            if (t >= seconds - 1e-4f) return i;
            t += recording.frames[i].seconds;
        }
        return recording.frames.Count;
    }


    protected internal override void OnGUI()
    {
        if (_replayer == null || !barShown) return;
        var kept = GUI.matrix;
        GUI.matrix = Matrix4x4.CreateScale(Screen.width / 1024f, Screen.height / 768f, 1f);
        GUI.DrawTexture(BarRect, bar);
        var x = 12f;
        if (Button(ref x, 70, "-5 s")) Jump(-JumpSeconds);
        if (Button(ref x, 96, paused ? "PLAY" : "PAUSE")) TogglePause();
        if (Button(ref x, 70, "+5 s")) Jump(JumpSeconds);
        if (Button(ref x, 44, "-")) Faster(-1);
        GUI.Label(new Rect(x, 712, 60, 44), "  " + Speed(speed), textstyle);
        x += 64;
        if (Button(ref x, 44, "+")) Faster(1);
        if (Button(ref x, 170, free ? "FREE CAMERA" : "HUNTER'S VIEW")) SwitchCamera();
        if (Button(ref x, 110, hud ? "HIDE HUD" : "SHOW HUD")) ToggleHud();
        GUI.Label(new Rect(x, 712, 1024 - x - 120, 44), $"{Clock(TimeAt(_replayer.frame))} / {Clock(TimeAt(frameCount))}", textstyle);
        if (GUI.Button(new Rect(1024 - 112, 712, 100, 44), "BACK", buttonstyle)) Leave();
        GUI.matrix = kept;
    }

    /// <summary>The bar is up while the film stands still and for a few seconds after any input.</summary>
    public bool barShown => paused || _replayer?.done != false || Time.unscaledTime < _barUntil;

    private bool Button(ref float x, float width, string text)
    {
        var pressed = GUI.Button(new Rect(x, 712, width, 44), text, buttonstyle);
        x += width + 6;
        return pressed;
    }

    public static string Speed(float s) => s.ToString("0.##", CultureInfo.InvariantCulture) + "×";

    private static string Clock(float seconds)
    {
        var s = (int)seconds;
        return $"{s / 60}:{s % 60:00}";
    }
}
