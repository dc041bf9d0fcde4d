using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The touch controls of the rifle rig: a finger dragged on the left half of the screen aims, any finger on the fire
/// control shoots (every frame it rests there; the rifle's own rate decides what leaves the barrel), and the zoom
/// button raises the scope. While the hunt is not live the fire control hides; paused or decided, it is inert.
/// While the hunt is live and the window has the focus it asks the host to capture the pointer, whose motion then aims;
/// every panel and menu leaves it free. Misses reported by the rifle's bullets feed the upgrade tip. While the bullet
/// camera replays a shot its buttons stand aside; once the hunt is decided the scope comes down and any replay ends, so
/// nothing of the rifle sits under the result. A spent rifle says so above the fire control.
/// </summary>
public sealed class FPSInputController : Component, IShotListener
{
    /// <summary>The hunter has fired in this hunt; any shot alarms the animals.</summary>
    public static bool firestatus;
    /// <summary>Bullets that struck scenery since the upgrade tip last cleared the count.</summary>
    public static int firecount;
    /// <summary>Frames of dragging over the whole run; never reset but by a new process.</summary>
    public static float movingTime;
    /// <summary>The bullet camera is replaying a shot this frame: the hunt's buttons stand aside (the readouts stay, as time runs on).</summary>
    public static bool replaying;

    /// <summary>Where the spent rifle's notice goes: just above the fire control, below the scope's readout.</summary>
    public static readonly Rect OutOfRoundsRect = new(1024 - 321, 768 - 231, 300, 52);

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public RifleHandler? gunHanddle;
    public FirstPersonController? FPSmotor;
    public TouchPad? touchMove;
    public ScreenTexture? fireControl;
    /// <summary>The fire control's pictures: 0 normal, 1 pressed.</summary>
    public Picture?[] btn_Textures = new Picture?[2];
    public GuiStyle? shootstyle, zoomButton;
    /// <summary>The first shot, drag and zoom are noted in the store ("Shoot", "Aim", "Zoom"); the range notes nothing.</summary>
    public bool notesFirstUse = true;
    /// <summary>The notice shown while the rifle has no round and no magazine left.</summary>
    public Picture? outOfRounds;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        firestatus = false;
        firecount = 0;
        movingTime = 0f;
        replaying = false;
    }

    protected internal override void Awake()
    {
        gunHanddle = GetComponent<RifleHandler>();
        FPSmotor = GetComponent<FirstPersonController>();
        if (gunHanddle != null) gunHanddle.listener = this;
    }

    protected internal override void Start()
    {
        firecount = 0;
        Time.targetFrameRate = 60;
        firestatus = false;
        replaying = false;
        touchMove = new TouchPad(new Rect(0, 0, Screen.width / 2, Screen.height));
    }

    /// <summary>The pointer is captured exactly while the hunt is live, nothing is shown over it and the window has the focus.</summary>
    public static bool CursorCaptured(bool focused) => focused && !GUI_Controller.gameover && !Inert;

    private static bool Inert => GUI_Controller.missionsuccess || GUI_Controller.missionfailed || GUI_Controller.pause;

    protected internal override void Update()
    {
        // The replay has the screen to itself: the unseen view holds still under it, and its fire control is back the
        // frame it ends, so the tap that skips it fires.
        var replay = gunHanddle?.followCamera is { active: true };
        if (FPSmotor != null) FPSmotor.lookLocked = GUI_Controller.gameover || replay;
        if (GUI_Controller.gameover)
        {
            if (fireControl != null) fireControl.shown = false;
            return;
        }
        // Back from the first live frame whatever fingers are down: one still aiming, or a key held since the briefing,
        // must not keep the trigger away from the next tap.
        if (fireControl != null) fireControl.shown = !replay;
        if (replay) return;
        var touches = Input.touches;
        foreach (var t in touches)
        {
            var over = fireControl != null && fireControl.HitTest(t.position);
            if (t.phase == TouchPhase.Began && over && !Inert) Show(1);
            if (t.phase == TouchPhase.Ended && !Inert) Show(0);
            if (over && !Inert)
            {
                gunHanddle?.Shoot();
                firestatus = true;
                if (notesFirstUse) Store.SetInt(Keys.Shoot, 1);
            }
            if (t.phase == TouchPhase.Moved)
            {
                movingTime += 1f;
                if (movingTime >= 25f && notesFirstUse) Store.SetInt(Keys.Aim, 1);
            }
        }
        var look = touchMove?.Read(touches) ?? Vector2.Zero;
        if (FPSmotor != null) FPSmotor.lookInput = look;
    }

    // After every Update, so a pause or an outcome decided this frame already shows on it.
    protected internal override void LateUpdate()
    {
        if (GUI_Controller.missionsuccess || GUI_Controller.missionfailed)
        {
            gunHanddle?.scope.Lower();
            gunHanddle?.followCamera?.Skip();
        }
        replaying = gunHanddle?.followCamera is { active: true };
        Input.cursorCaptured = CursorCaptured(Input.focused);
    }

    protected internal override void OnGUI()
    {
        if (GUI_Controller.gameover || replaying) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        if (gunHanddle?.current is { outOfRounds: true }) GUI.DrawTexture(OutOfRoundsRect, outOfRounds);
        GUI.Button(new Rect(originalWidth - 141, originalHeight - 171, 120, 140), shootstyle);
        if (GUI.Button(new Rect(30, 600, 120, 140), zoomButton))
        {
            gunHanddle?.Zoom();
            gunHanddle?.ZoomAdjust(1);
            if (notesFirstUse) Store.SetInt(Keys.Zoom, 1);
        }
        GUI.matrix = kept;
    }

    /// <summary>A bullet struck scenery.</summary>
    public void Missed(RaycastHit hit) => firecount++;

    private void Show(int image)
    {
        if (fireControl != null && image < btn_Textures.Length) fireControl.texture = btn_Textures[image];
    }
}
