using System.Numerics;

namespace Ridgeline.Platform.RifleKit;

/// <summary>
/// A picture fixed on the screen over the 3D view, laid out on a reference canvas and stretched with the screen.
/// It can be hidden and shown, and tells whether a screen point is on it (never while hidden).
/// </summary>
public sealed class ScreenTexture : Component
{
    public Rect rect;
    public float canvasWidth = 1024f;
    public float canvasHeight = 768f;
    public Picture? texture;
    public bool shown = true;
    /// <summary>What the picture is for, so hosts and helpers can find it ("Fire" for the fire control).</summary>
    public string role = "";

    /// <summary>Where it sits on the screen now, in pixels.</summary>
    public Rect screenRect => rect.Transformed(Gui.CanvasScale(Screen, canvasWidth, canvasHeight));

    public bool HitTest(Vector2 screenPoint) => shown && gameObject.activeInHierarchy && screenRect.Contains(screenPoint);

    protected internal override void OnGUI()
    {
        if (!shown) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, canvasWidth, canvasHeight);
        GUI.DrawTexture(rect, texture);
        GUI.matrix = kept;
    }
}
