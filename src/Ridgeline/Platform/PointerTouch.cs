using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// Turns a pointer that is up or down at a position, frame by frame, into one finger's touch
/// with the phases began, moved, stationary and ended. The mouse and injected test touches both use it.
/// </summary>
public sealed class PointerTouch(int fingerId)
{
    private bool _wasDown;
    private Vector2 _last;

    public int fingerId { get; } = fingerId;

    /// <summary>The touch for this frame, or null when the pointer is up and was up.</summary>
    public Touch? Next(bool down, Vector2 position)
    {
        Touch? t = null;
        if (down && !_wasDown) t = new Touch(fingerId, position, Vector2.Zero, TouchPhase.Began);
        else if (down) t = new Touch(fingerId, position, position - _last, position == _last ? TouchPhase.Stationary : TouchPhase.Moved);
        else if (_wasDown) t = new Touch(fingerId, position, position - _last, TouchPhase.Ended);
        _wasDown = down;
        _last = position;
        return t;
    }
}
