using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// Turns the view from a two-component look input (screen pixels of drag this frame: x right, y down). Pitch is
/// clamped. A captured pointer's raw motion turns it too, by its own sensitivity: the same motion always gives the same
/// angle, however fast it was made. The turn per pixel shrinks with the scope's field of view, so aiming at 12 x feels
/// like aiming at 1 x. The scope's sway and the rifle's kick ride on top of the aim. Arrow keys turn at a steady rate
/// for as long as they are held. The gamepad's right stick turns at a rate shaped by <see cref="StickAim"/>, slowed
/// by the scope in the same ratio; held fully over for a moment it speeds up, so a turn to the other side is quick
/// while a small correction stays slow.
/// </summary>
public sealed class FirstPersonController : Component
{
    /// <summary>Degrees per second the arrow keys turn unscoped.</summary>
    public const float KeyTurnRate = 60f;
    public const float KickDegrees = 1.5f;
    /// <summary>After this long at full push the stick's turn starts to speed up, reaching <see cref="StickBoost"/> times over <see cref="StickBoostRamp"/> seconds.</summary>
    public const float StickBoostAfter = 0.25f, StickBoostRamp = 0.3f, StickBoost = 1.8f;

    public Transform? view;
    public RifleHandler? handler;
    /// <summary>Degrees of turn per pixel of drag, unscoped.</summary>
    public float sensitivity = 0.15f;
    /// <summary>Degrees of turn per pixel of captured pointer motion, unscoped.</summary>
    public float pointerSensitivity = 0.1f;
    /// <summary>Degrees per second the right stick turns at full push, unscoped.</summary>
    public float stickTurnRate = 150f;
    public bool invertY;
    public float minPitch = -60f;
    public float maxPitch = 60f;
    /// <summary>Written by the game every frame.</summary>
    public Vector2 lookInput;
    /// <summary>Extra drag a host feeds for one frame (a mouse held down, say), in pixels.</summary>
    public Vector2 externalLook;
    /// <summary>Set by the game while no hunt is live (briefing, pause, outcome) or a shot is replayed: nothing turns the view.</summary>
    public bool lookLocked;

    public float yaw { get; private set; }
    public float pitch { get; private set; }

    private float _fullPush;

    /// <summary>Degrees turned per pixel of look input now.</summary>
    public float CurrentSensitivity => sensitivity * (handler?.LookScale ?? 1f);

    protected internal override void Start()
    {
        view ??= transform;
        var e = view.eulerAngles;
        yaw = e.Y;
        pitch = e.X > 180f ? e.X - 360f : e.X;
    }

    /// <summary>Points the view at a yaw and pitch in degrees.</summary>
    public void Face(float yawDegrees, float pitchDegrees)
    {
        yaw = yawDegrees;
        pitch = Math.Clamp(pitchDegrees, minPitch, maxPitch);
    }

    protected internal override void LateUpdate()
    {
        // Both are this frame's only: a frame nobody writes turns nothing.
        var look = lookInput + externalLook;
        (lookInput, externalLook) = (Vector2.Zero, Vector2.Zero);
        var keys = new Vector2((Input.GetAction(GameAction.AimRight) ? 1 : 0) - (Input.GetAction(GameAction.AimLeft) ? 1 : 0),
            (Input.GetAction(GameAction.AimDown) ? 1 : 0) - (Input.GetAction(GameAction.AimUp) ? 1 : 0));
        var scale = handler?.LookScale ?? 1f;
        var stick = StickAim.Shape(Input.aimStick);
        // A stick pushed far enough also holds its aim action: its own rate is the turn, not the keys' on top of it.
        if (stick != Vector2.Zero) keys = Vector2.Zero;
        _fullPush = stick.LengthSquared() >= 0.999f && !lookLocked ? _fullPush + Time.deltaTime : 0f;
        var boost = 1f + (StickBoost - 1f) * Math.Clamp((_fullPush - StickBoostAfter) / StickBoostRamp, 0f, 1f);
        var turn = lookLocked ? Vector2.Zero
            : look * CurrentSensitivity + Input.pointerDelta * (pointerSensitivity * scale) + keys * (KeyTurnRate * scale * Time.deltaTime)
              + stick * (stickTurnRate * boost * scale * Time.deltaTime);
        yaw = (yaw + turn.X) % 360f;
        pitch = Math.Clamp(pitch + (invertY ? -turn.Y : turn.Y), minPitch, maxPitch);
        Apply();
    }

    private void Apply()
    {
        if (view == null) return;
        var sway = handler?.scope.swayOffset ?? Vector2.Zero;
        var kick = (handler?.current?.recoil ?? 0f) * (handler?.current?.stats.recoil ?? 0f) * KickDegrees;
        view.rotation = MathX.FromEuler(new Vector3(pitch - sway.Y - kick, yaw + sway.X, 0f));
    }
}
