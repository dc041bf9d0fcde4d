using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// What a desktop window says about the player each frame: whether they are at it, and whether the pointer's motion
/// of this frame can be trusted. A window manager's focus, a minimised (iconified) window, a restore, a resize and a
/// fullscreen toggle all move the captured pointer's reference point, so its motion jumps by hundreds of pixels in the
/// frames around them, or later when the window system re-centres it: that motion is dropped rather than turned into
/// a swing of the view.
/// </summary>
public sealed class WindowSignals
{
    /// <summary>
    /// How long the motion is dropped after the window changed, in frames and in real seconds, whichever lasts longer:
    /// after a resize the pointer's reference point catches up with the window's new middle a few frames later, when
    /// the window system gets round to it. A capture or release of the pointer jumps at once, so it costs frames only.
    /// </summary>
    public const int SettleFrames = 4;
    public const double SettleSeconds = 0.5;

    /// <summary>
    /// A jump of the captured pointer that lands exactly on the window's middle is the window system re-centring it
    /// late, not the player (seen seconds after a fullscreen toggle, when the window was next minimised): a hand never
    /// stops on that one pixel after a long move, and a wrong guess costs one frame of aim.
    /// </summary>
    private const float LongMove = 16f;

    private bool _hadFocus, _first = true, _windowAsked, _pointerAsked, _away;
    private bool _lastFocused, _lastMinimised;
    private int _lastWidth, _lastHeight;
    private int _framesLeft;
    private double _until;
    private double _now;

    /// <summary>The player is at the window: it has the focus and is not minimised.</summary>
    public bool focused { get; private set; } = true;

    /// <summary>The pointer's motion of this frame is its own, not a jump of the window's.</summary>
    public bool motionTrusted => _framesLeft == 0 && _now >= _until;

    /// <summary>Reads the window's state at the start of a frame, at <paramref name="now"/> seconds of real time.</summary>
    public void Frame(bool hasFocus, bool minimised, int width, int height, double now)
    {
        _now = now;
        if (_framesLeft > 0) _framesLeft--;
        // A window that never had the focus (hidden, or under a display with no window manager) is not one the player
        // left; a minimised one is always left, whatever the focus says (some window managers keep it there).
        _hadFocus |= hasFocus && !minimised;
        focused = !minimised && !(_away && _hadFocus) && (hasFocus || !_hadFocus);
        if (_away || _windowAsked || _first || hasFocus != _lastFocused || minimised != _lastMinimised || width != _lastWidth || height != _lastHeight)
            (_framesLeft, _until) = (SettleFrames, now + SettleSeconds);
        else if (_pointerAsked) _framesLeft = SettleFrames;
        (_windowAsked, _pointerAsked, _away) = (false, false, false);
        (_first, _lastFocused, _lastMinimised, _lastWidth, _lastHeight) = (false, hasFocus, minimised, width, height);
    }

    /// <summary>
    /// This frame's motion of the captured pointer as the player made it: none while the window settles, nor for a late
    /// re-centring onto the window's middle (<paramref name="position"/> is where the motion ended, in window units).
    /// </summary>
    public Vector2 Motion(Vector2 delta, Vector2 position, int width, int height)
    {
        if (!motionTrusted) return Vector2.Zero;
        var recentred = delta.Length() > LongMove && Vector2.Distance(position, new Vector2(width / 2, height / 2)) < 1f;
        return recentred ? Vector2.Zero : delta;
    }

    /// <summary>
    /// How long a frame's swap may block before it counts as the player having left: a hidden or minimised window's
    /// swap waits until it is shown again, and the window system may report the minimise and the restore together
    /// then, too late to be seen.
    /// </summary>
    public const double AwaySeconds = 0.5;

    /// <summary>The last swap blocked for <see cref="AwaySeconds"/> or more: the next frame reads as one the player was away from.</summary>
    public void WasAway() => _away = true;

    /// <summary>The host changed the window itself (fullscreen): the motion from the next frame on is dropped a while.</summary>
    public void WindowChanged() => _windowAsked = true;

    /// <summary>The host captured or freed the pointer: the motion of the next few frames is dropped.</summary>
    public void PointerChanged() => _pointerAsked = true;
}
