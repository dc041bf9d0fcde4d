using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Desktop;

/// <summary>
/// The desktop's own rifle controls, laid over the touch ones as synthetic touches, so the game's rules for fingers
/// apply. They follow the player's bindings: fire holds a finger on the fire control while held; scope goes through
/// <see cref="ScopeInput"/> (a key toggles, a mouse button or the gamepad's trigger follows the hold setting); goggles taps the night-vision button, which a captured
/// pointer cannot reach. Mouse buttons count only while the pointer is captured.
/// </summary>
public sealed class RigControls
{
    public const string GogglesStyle = "nightstyle";
    private const int GogglesFingerId = 13;

    private readonly SyntheticTouches _synthetic = new();
    private readonly ScopeInput _scope = new();
    private readonly PointerTouch _goggles = new(GogglesFingerId);
    private Vector2 _gogglesAt;
    private bool _gogglesKeyDown;

    /// <summary>Adds this frame's synthetic touches to <paramref name="touches"/>; call before the world's input is set.</summary>
    public void AddTouches(World world, RigFinder rig, List<Touch> touches, bool firstFrame, bool captured, IReadOnlyList<int> codes)
    {
        var bindings = world.Bindings;
        var scopeKeyHeld = bindings.Holds(GameAction.Scope, codes, Key);
        var gripHeld = bindings.Holds(GameAction.Scope, codes, InputCode.IsPad) || (captured && bindings.Holds(GameAction.Scope, codes, Mouse));
        var gogglesHeld = Held(bindings, GameAction.Goggles, codes, captured);
        var gogglesKey = gogglesHeld && !_gogglesKeyDown;
        _gogglesKeyDown = gogglesHeld;
        if (firstFrame || !rig.Refresh(world))
        {
            _scope.Idle(scopeKeyHeld);
            return;
        }
        var scopeTap = _scope.Next(scopeKeyHeld, gripHeld, ScopeHold(world), rig.handler, rig.follow);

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
    private static readonly Func<int, bool> Key = InputCode.IsKeyboard;
    private static readonly Func<int, bool> Mouse = InputCode.IsMouse;

    // The mouse's buttons belong to the game's pointer until it is captured.
    private static bool Held(ActionBindings bindings, GameAction action, IReadOnlyList<int> codes, bool captured) =>
        bindings.Holds(action, codes, NotMouse) || (captured && bindings.Holds(action, codes, Mouse));

    private static bool ScopeHold(World world) => world.Store.GetInt(SettingsKeys.ScopeHold) == 1;
}
