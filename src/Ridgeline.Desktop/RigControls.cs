using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Desktop;

/// <summary>
/// The desktop's own rifle controls, laid over the touch ones. Space holds a finger on the fire control and Z taps the
/// scope button, both as synthetic touches so the game's rules for fingers apply. The right button does two things:
/// a click (pressed and let go without moving) toggles the scope, a drag aims. A right press during the bullet-follow
/// replay only skips it, as a left click or a key does through the kit.
/// </summary>
public sealed class RigControls
{
    /// <summary>Pixels the pointer may travel while the right button is down and still count as a click.</summary>
    public const float ClickSlop = 6f;

    private readonly SyntheticTouches _synthetic = new();
    private bool _rightDown, _swallowRight, _skipDelta;
    private float _travel;
    private Vector2 _pendingLook;

    /// <summary>Adds this frame's synthetic touches to <paramref name="touches"/>; call before the world's input is set.</summary>
    public void AddTouches(World world, RigFinder rig, List<Touch> touches, bool firstFrame)
    {
        _pendingLook = Vector2.Zero;
        if (firstFrame || !rig.Refresh(world))
        {
            _rightDown = false;
            return;
        }
        var scopeTap = Raylib.IsKeyPressed(KeyboardKey.Z);
        var right = Raylib.IsMouseButtonDown(MouseButton.Right);
        if (right && !_rightDown)
        {
            _travel = 0f;
            // The delta of the press frame can hold a jump from before the button went down.
            _skipDelta = true;
            _swallowRight = rig.follow is { active: true };
            if (_swallowRight) rig.follow!.Skip();
        }
        else if (right)
        {
            var delta = Raylib.GetMouseDelta();
            if (!_skipDelta)
            {
                _travel += delta.Length();
                if (!_swallowRight) _pendingLook += delta;
            }
            _skipDelta = false;
        }
        else if (_rightDown && !_swallowRight && _travel < ClickSlop) scopeTap = true;
        _rightDown = right;

        var fireHeld = Raylib.IsKeyDown(KeyboardKey.Space);
        touches.AddRange(_synthetic.Next(world, fireHeld, scopeTap));
    }

    /// <summary>Hands the right-drag to the rig's look; call after the world's input is set, before its frame.</summary>
    public void ApplyLook(RigFinder rig)
    {
        if (_pendingLook != Vector2.Zero && rig.motor != null) rig.motor.externalLook += _pendingLook;
        _pendingLook = Vector2.Zero;
    }
}
