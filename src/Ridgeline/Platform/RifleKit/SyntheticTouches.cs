using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// Turns a host's keys and buttons into touches on the rig's own controls, so a key press goes through exactly the
/// rules a finger would. The host keeps one and, each frame, adds what <see cref="Next"/> returns to the touch list
/// before the frame runs. Fire touches the centre of the screen picture whose role is <see cref="FireRole"/> for as long
/// as it is held; the scope toggle taps the centre of the last button drawn with <see cref="ScopeButtonStyle"/>
/// (down this frame, up the next, as a button wants). A scope press made while that button is not up yet (the
/// half second between Start and the live hunt) waits for it a little while, so the first press after Start counts.
/// </summary>
public sealed class SyntheticTouches
{
    public const string FireRole = "Fire";
    public const string ScopeButtonStyle = "zoomButton";
    public const int FireFingerId = 10;
    public const int ScopeFingerId = 11;
    /// <summary>How long, in real seconds, a scope press waits for its button: longer than a hunt takes to go live after Start.</summary>
    public const float ScopePressKept = 1f;

    private readonly PointerTouch _fire = new(FireFingerId);
    private readonly PointerTouch _scope = new(ScopeFingerId);
    private Vector2 _fireAt, _scopeAt;
    private bool _scopeDown;
    private float? _scopeAskedAt;

    /// <summary>A scope press is waiting for its button to be drawn.</summary>
    public bool scopeWaiting => _scopeAskedAt != null;

    /// <summary>The extra touches of this frame: <paramref name="fireHeld"/> while the fire key is down, <paramref name="scopePressed"/> on the frame the scope key goes down.</summary>
    public List<Touch> Next(World world, bool fireHeld, bool scopePressed)
    {
        var list = new List<Touch>(2);
        if (fireHeld && FirePoint(world) is { } f) _fireAt = f;
        if (_fire.Next(fireHeld, _fireAt) is { } ft) list.Add(ft);

        var now = world.Time.unscaledTime;
        if (scopePressed) _scopeAskedAt = now;
        if (now - _scopeAskedAt > ScopePressKept) _scopeAskedAt = null;
        var down = false;
        if (!_scopeDown && _scopeAskedAt != null && ScopePoint(world) is { } s)
        {
            _scopeAt = s;
            down = true;
            _scopeAskedAt = null;
        }
        if (_scope.Next(down, _scopeAt) is { } st) list.Add(st);
        _scopeDown = down;
        return list;
    }

    public static Vector2? FirePoint(World world)
    {
        foreach (var t in world.FindObjectsOfType<ScreenTexture>())
            if (t.role == FireRole) return t.screenRect.center;
        return null;
    }

    public static Vector2? ScopePoint(World world) => ButtonPoint(world, ScopeButtonStyle);

    /// <summary>The centre of the last button drawn with this style in the last repaint, where a tap presses it.</summary>
    public static Vector2? ButtonPoint(World world, string style)
    {
        Vector2? at = null;
        foreach (var c in world.Gui.drawList)
            if (c.kind == GuiCommandKind.Button && c.style?.name == style) at = c.screenRect.center;
        return at;
    }
}
