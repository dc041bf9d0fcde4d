using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>The frame rate in the lower left corner, counted over <see cref="interval"/> seconds of game time.</summary>
public sealed class FpsDisplay : Component
{
    public float interval = 0.2f;
    public float startTime;
    public float dt;
    public int flameCnt;
    public int fps;
    private GuiStyle? _style;

    protected internal override void LateUpdate()
    {
        dt = Time.time - startTime;
        flameCnt++;
        if (dt < interval) return;
        fps = (int)(flameCnt / dt);
        flameCnt = 0;
        startTime = Time.time;
    }

    protected internal override void OnGUI()
    {
        // Screen pixels, not a canvas: the type is a tenth of the screen's height.
        var h = Screen.height / 10;
        if (_style == null || (int)_style.fontSize != h)
            _style = new GuiStyle("fps") { fontSize = h, textColor = Color.white, alignment = TextAlign.UpperLeft, shadow = true };
        GUI.Label(new Rect(0, Screen.height - h, Screen.width, h), string.Format(CultureInfo.InvariantCulture, "FPS:{0}", fps), _style);
    }
}
