using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// A picture over the screen, laid out on a reference canvas and stretched with the screen, drawn with a tint whose
/// alpha fades it. It shows while its object is active and the component enabled. A raycast target takes the
/// pointer's enter, leave and down, which the engine hands to the <see cref="IPointerHandler"/> components of its
/// object; of several targets under the pointer, the one drawn last (on top) takes them.
/// </summary>
public sealed class ScreenImage : Component
{
    public Rect rect;
    public float canvasWidth = 1024f;
    public float canvasHeight = 768f;
    public Picture? sprite;
    public Color color = Color.white;
    public bool raycastTarget;
    /// <summary>The screen's main action: the keyboard and gamepad focus starts on it.</summary>
    public bool focusStart;

    /// <summary>Where it sits on the screen now, in pixels.</summary>
    public Rect screenRect => rect.Transformed(Gui.CanvasScale(Screen, canvasWidth, canvasHeight));

    public bool shown => enabled && gameObject is { destroyed: false, activeInHierarchy: true };

    public bool HitTest(Vector2 screenPoint) => shown && screenRect.Contains(screenPoint);

    protected internal override void Start() => world.Pointer.Add(this);

    private bool TakesFocus()
    {
        foreach (var c in gameObject.components)
            if (c is IPointerHandler h && c.enabled && h.takesFocus) return true;
        return false;
    }

    protected internal override void OnDestroy() => world.Pointer.Remove(this);

    protected internal override void OnGUI()
    {
        if (sprite == null || color.a <= 0f) return;
        var (keptMatrix, keptColor) = (GUI.matrix, GUI.color);
        GUI.matrix = Gui.CanvasScale(Screen, canvasWidth, canvasHeight);
        // Fades may run past either end; what is drawn stays within them.
        GUI.color = color with { a = Math.Clamp(color.a, 0f, 1f) };
        GUI.DrawTexture(rect, sprite);
        if (raycastTarget && TakesFocus()) GUI.OfferPicture(this, focusStart);
        (GUI.matrix, GUI.color) = (keptMatrix, keptColor);
    }
}
