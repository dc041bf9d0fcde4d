using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Desktop;

/// <summary>
/// The desktop's own rifle controls, laid over the touch ones as synthetic touches, so the game's rules for fingers
/// apply. Space, or the left button while the pointer is captured, holds a finger on the fire control; Z, or the right
/// button while captured, taps the scope button. The right button raises and lowers the scope with each press, or,
/// with the hold setting, keeps it up for as long as it is held. N taps the night-vision goggles button, which a
/// captured pointer cannot reach. A right press during the bullet-follow replay only skips it, as a left click or a
/// key does through the kit.
/// </summary>
public sealed class RigControls
{
    public const string GogglesStyle = "nightstyle";
    private const int GogglesFingerId = 13;

    private readonly SyntheticTouches _synthetic = new();
    private readonly PointerTouch _goggles = new(GogglesFingerId);
    private Vector2 _gogglesAt;
    private bool _rightDown, _swallowRight;

    /// <summary>Adds this frame's synthetic touches to <paramref name="touches"/>; call before the world's input is set.</summary>
    public void AddTouches(World world, RigFinder rig, List<Touch> touches, bool firstFrame, bool captured, bool fireKey, bool scopeKey, bool gogglesKey)
    {
        if (firstFrame || !rig.Refresh(world))
        {
            _rightDown = false;
            return;
        }
        var scopeTap = scopeKey;
        var right = captured && Raylib.IsMouseButtonDown(MouseButton.Right);
        if (right && !_rightDown)
        {
            _swallowRight = rig.follow is { active: true };
            if (_swallowRight) rig.follow!.Skip();
            else if (!ScopeHold(world) || rig.handler is { scope.active: false }) scopeTap = true;
        }
        else if (!right && _rightDown && !_swallowRight && ScopeHold(world) && rig.handler is { scope.active: true }) scopeTap = true;
        _rightDown = right;

        var fireHeld = fireKey || (captured && Raylib.IsMouseButtonDown(MouseButton.Left));
        touches.AddRange(_synthetic.Next(world, fireHeld, scopeTap));

        // Down one frame, up the next, as a button wants.
        var gogglesDown = false;
        if (gogglesKey && SyntheticTouches.ButtonPoint(world, GogglesStyle) is { } at)
        {
            _gogglesAt = at;
            gogglesDown = true;
        }
        if (_goggles.Next(gogglesDown, _gogglesAt) is { } g) touches.Add(g);
    }

    private static bool ScopeHold(World world) => world.Store.GetInt(SettingsKeys.ScopeHold) == 1;
}
