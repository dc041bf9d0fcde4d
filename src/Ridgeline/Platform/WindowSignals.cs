namespace Ridgeline.Platform;

/// <summary>
/// What a desktop window says about the player each frame: whether they are at it, and whether the pointer's motion
/// of this frame can be trusted. A window manager's focus, a minimised (iconified) window, a restore, a resize and a
/// fullscreen toggle all move the captured pointer's reference point, so its motion jumps by hundreds of pixels for a
/// frame or two around them: that motion is dropped rather than turned into a swing of the view.
/// </summary>
public sealed class WindowSignals
{
    /// <summary>Frames, the changing one included, whose motion is dropped after the window changed.</summary>
    public const int SettleFrames = 4;

    private bool _hadFocus, _first = true;
    private bool _lastFocused, _lastMinimised;
    private int _lastWidth, _lastHeight;
    private int _unsettled;

    /// <summary>The player is at the window: it has the focus and is not minimised.</summary>
    public bool focused { get; private set; } = true;

    /// <summary>The pointer's motion of this frame is its own, not a jump of the window's.</summary>
    public bool motionTrusted => _unsettled == 0;

    /// <summary>Reads the window's state at the start of a frame.</summary>
    public void Frame(bool hasFocus, bool minimised, int width, int height)
    {
        if (_unsettled > 0) _unsettled--;
        // A window that never had the focus (hidden, or under a display with no window manager) is not one the player
        // left; a minimised one is always left, whatever the focus says (some window managers keep it there).
        _hadFocus |= hasFocus && !minimised;
        focused = !minimised && (hasFocus || !_hadFocus);
        if (_first || hasFocus != _lastFocused || minimised != _lastMinimised || width != _lastWidth || height != _lastHeight)
            Unsettle();
        (_first, _lastFocused, _lastMinimised, _lastWidth, _lastHeight) = (false, hasFocus, minimised, width, height);
    }

    /// <summary>The host changed the window or the pointer itself (fullscreen, capture): the next frames' motion is dropped.</summary>
    public void Unsettle() => _unsettled = SettleFrames;
}
