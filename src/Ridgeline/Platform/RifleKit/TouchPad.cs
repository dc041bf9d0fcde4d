using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// A screen area that turns a finger dragged inside it into a direction: the finger that first went down in the
/// area is followed (wherever it goes) until it lifts, and its movement this frame is the direction, in pixels.
/// </summary>
public sealed class TouchPad(Rect area)
{
    private int? _finger;

    public Rect area { get; set; } = area;
    public Vector2 direction { get; private set; }
    public bool dragging => _finger != null;

    /// <summary>Reads this frame's touches and returns the drag direction.</summary>
    public Vector2 Read(IReadOnlyList<Touch> touches)
    {
        direction = Vector2.Zero;
        var seen = false;
        foreach (var t in touches)
        {
            if (_finger == null && t.phase == TouchPhase.Began && area.Contains(t.position)) _finger = t.fingerId;
            if (t.fingerId != _finger) continue;
            seen = true;
            if (t.phase == TouchPhase.Moved) direction = t.deltaPosition;
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) _finger = null;
        }
        if (!seen) _finger = null;
        return direction;
    }
}
