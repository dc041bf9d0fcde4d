using System.Numerics;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Reads the mouse and keyboard once a frame into the world's input: the mouse is finger 0
/// (touching while the left button is down), keys map onto the game's keys, and in a scene with a
/// rifle rig the rig's desktop controls add their touches and the right-drag look.
/// </summary>
public sealed class DesktopInput
{
    private static readonly (Key key, KeyboardKey[] raylib)[] KeyMap =
    {
        (Key.Escape, [KeyboardKey.Escape]),
        (Key.Space, [KeyboardKey.Space]),
        (Key.Enter, [KeyboardKey.Enter, KeyboardKey.KpEnter]),
        (Key.Tab, [KeyboardKey.Tab]),
        (Key.LeftShift, [KeyboardKey.LeftShift]),
        (Key.RightShift, [KeyboardKey.RightShift]),
        (Key.Left, [KeyboardKey.Left]),
        (Key.Right, [KeyboardKey.Right]),
        (Key.Up, [KeyboardKey.Up]),
        (Key.Down, [KeyboardKey.Down]),
        (Key.A, [KeyboardKey.A]),
        (Key.C, [KeyboardKey.C]),
        (Key.D, [KeyboardKey.D]),
        (Key.E, [KeyboardKey.E]),
        (Key.F, [KeyboardKey.F]),
        (Key.Q, [KeyboardKey.Q]),
        (Key.R, [KeyboardKey.R]),
        (Key.S, [KeyboardKey.S]),
        (Key.V, [KeyboardKey.V]),
        (Key.W, [KeyboardKey.W]),
        (Key.X, [KeyboardKey.X]),
        (Key.Z, [KeyboardKey.Z]),
        (Key.Alpha1, [KeyboardKey.One, KeyboardKey.Kp1]),
        (Key.Alpha2, [KeyboardKey.Two, KeyboardKey.Kp2]),
        (Key.Alpha3, [KeyboardKey.Three, KeyboardKey.Kp3]),
        (Key.Alpha4, [KeyboardKey.Four, KeyboardKey.Kp4]),
        (Key.Alpha5, [KeyboardKey.Five, KeyboardKey.Kp5]),
        (Key.Alpha6, [KeyboardKey.Six, KeyboardKey.Kp6]),
        (Key.Alpha7, [KeyboardKey.Seven, KeyboardKey.Kp7]),
        (Key.Alpha8, [KeyboardKey.Eight, KeyboardKey.Kp8]),
        (Key.F1, [KeyboardKey.F1]),
        (Key.F2, [KeyboardKey.F2]),
        (Key.F3, [KeyboardKey.F3]),
    };

    private readonly PointerTouch _mouse = new(0);
    private readonly RigControls _rig = new();
    private readonly List<Touch> _touches = new(3);
    private readonly HashSet<Key> _keys = new();
    private bool _first = true;

    /// <summary>Fills the world's input for the frame about to run, with the rifle rig's desktop controls when the scene has a rig.</summary>
    public void Read(World world, RigFinder rig)
    {
        var input = world.Input;
        var position = MousePosition();
        // The first frame's pointer state is not to be trusted (the window is still being placed):
        // start with the button up so no press begins at a stale spot.
        var down = !_first && Raylib.IsMouseButtonDown(MouseButton.Left);

        _touches.Clear();
        if (_mouse.Next(down, position) is { } t) _touches.Add(t);
        _rig.AddTouches(world, rig, _touches, _first);
        _first = false;

        _keys.Clear();
        foreach (var (key, raylibKeys) in KeyMap)
            foreach (var k in raylibKeys)
                // A tap shorter than a frame is down and up again by now: count it as held this frame.
                if (Raylib.IsKeyDown(k) || Raylib.IsKeyPressed(k)) { _keys.Add(key); break; }

        input.SetFrame(_touches, _keys, position, Raylib.GetMouseWheelMove());
        _rig.ApplyLook(rig);
    }

    /// <summary>The mouse in render pixels, which differ from window units on high-density screens.</summary>
    private static Vector2 MousePosition()
    {
        var p = Raylib.GetMousePosition();
        var sw = Raylib.GetScreenWidth();
        var sh = Raylib.GetScreenHeight();
        if (sw <= 0 || sh <= 0) return p;
        return new Vector2(p.X * Raylib.GetRenderWidth() / sw, p.Y * Raylib.GetRenderHeight() / sh);
    }
}
