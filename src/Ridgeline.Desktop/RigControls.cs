using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Desktop;

/// <summary>
/// The desktop's own rifle controls, laid over the touch ones as synthetic touches, so the game's rules for fingers
/// apply. They follow the player's bindings: fire holds a finger on the fire control while held; a key bound to
/// scope taps the scope button, and a mouse button bound to it raises and lowers the scope with each press or, with
/// the hold setting, keeps it up for as long as it is held; goggles taps the night-vision button, which a captured
/// pointer cannot reach. A scope button press during the bullet-follow replay only skips it, as a left click or a
/// key does through the kit. Mouse buttons count only while the pointer is captured.
/// </summary>
public sealed class RigControls
{
    public const string GogglesStyle = "nightstyle";
    private const int GogglesFingerId = 13;

    private readonly SyntheticTouches _synthetic = new();
    private readonly PointerTouch _goggles = new(GogglesFingerId);
    private Vector2 _gogglesAt;
    private bool _rightDown, _swallowRight, _scopeKeyDown, _gogglesKeyDown;

    /// <summary>Adds this frame's synthetic touches to <paramref name="touches"/>; call before the world's input is set.</summary>
    public void AddTouches(World world, RigFinder rig, List<Touch> touches, bool firstFrame, bool captured, IReadOnlyList<int> codes)
    {
        var bindings = world.Bindings;
        var scopeKeyHeld = bindings.Holds(GameAction.Scope, codes, NotMouse);
        var gogglesHeld = Held(bindings, GameAction.Goggles, codes, captured);
        var scopeKey = scopeKeyHeld && !_scopeKeyDown;
        var gogglesKey = gogglesHeld && !_gogglesKeyDown;
        (_scopeKeyDown, _gogglesKeyDown) = (scopeKeyHeld, gogglesHeld);
        if (firstFrame || !rig.Refresh(world))
        {
            _rightDown = false;
            return;
        }
        var scopeTap = scopeKey;
        var right = captured && bindings.Holds(GameAction.Scope, codes, Mouse);
        if (right && !_rightDown)
        {
            _swallowRight = rig.follow is { active: true };
            if (_swallowRight) rig.follow!.Skip();
            else if (!ScopeHold(world) || rig.handler is { scope.active: false }) scopeTap = true;
        }
        else if (!right && _rightDown && !_swallowRight && ScopeHold(world) && rig.handler is { scope.active: true }) scopeTap = true;
        _rightDown = right;

        var fireHeld = Held(bindings, GameAction.Fire, codes, captured);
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

    private static readonly Func<int, bool> NotMouse = c => !InputCode.IsMouse(c);
    private static readonly Func<int, bool> Mouse = InputCode.IsMouse;

    // The mouse's buttons belong to the game's pointer until it is captured.
    private static bool Held(ActionBindings bindings, GameAction action, IReadOnlyList<int> codes, bool captured) =>
        bindings.Holds(action, codes, NotMouse) || (captured && bindings.Holds(action, codes, Mouse));

    private static bool ScopeHold(World world) => world.Store.GetInt(SettingsKeys.ScopeHold) == 1;
}
