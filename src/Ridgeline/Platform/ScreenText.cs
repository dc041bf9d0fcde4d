namespace Ridgeline.Platform;

/// <summary>
/// An on-screen text element: a line of text kept on an object, drawn in its screen rectangle only while
/// <see cref="shown"/>. Components may write diagnostic lines into one that the player never sees.
/// </summary>
public sealed class ScreenText : Component
{
    public string text = "";
    public bool shown;
    public Rect rect;
    public GuiStyle? style;

    protected internal override void OnGUI()
    {
        if (shown) GUI.Label(rect, text, style);
    }
}
