namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// Turns the held scope bindings into taps of the scope button, for both hosts. A key raises or lowers the scope with
/// each press. A button one grips (a mouse button, the gamepad's trigger) does the same, or, with the hold setting,
/// keeps the scope up for as long as it is held. A grip pressed while the bullet camera replays a shot only skips it,
/// and its release then does nothing.
/// </summary>
public sealed class ScopeInput
{
    private bool _keyDown, _gripDown, _swallowed;

    /// <summary>A grip is held, so its release may still lower the scope.</summary>
    public bool gripping => _gripDown;

    /// <summary>Whether to tap the scope button this frame.</summary>
    public bool Next(bool keyHeld, bool gripHeld, bool holdSetting, RifleHandler? handler, BulletCamera? follow)
    {
        var tap = keyHeld && !_keyDown;
        _keyDown = keyHeld;
        if (gripHeld && !_gripDown)
        {
            _swallowed = follow is { active: true };
            if (_swallowed) follow!.Skip();
            else if (!holdSetting || handler is { scope.active: false }) tap = true;
        }
        else if (!gripHeld && _gripDown && !_swallowed && holdSetting && handler is { scope.active: true }) tap = true;
        _gripDown = gripHeld;
        return tap;
    }

    /// <summary>A frame with no rig to tap: a key's press is used up, and no grip is held over into the next rig.</summary>
    public void Idle(bool keyHeld)
    {
        _keyDown = keyHeld;
        _gripDown = false;
    }
}
