using System.Globalization;
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// The frame rate, small in the lower right corner: the frames the window showed per second of real time, counted
/// over <see cref="interval"/> seconds. Real time, because a pause, a replay or a card stops the game's clock while
/// the window goes on drawing at its own pace.
/// </summary>
public sealed class FpsDisplay : Component
{
    /// <summary>The label's band at the foot of the screen and its type, in units of a 768-high canvas: below every screen's lowest button.</summary>
    public const float BandHeight = 15f, FontSize = 13f, Width = 90f, Margin = 6f;

    public float interval = 0.2f;
    /// <summary>Unscaled time and frame number the count began at.</summary>
    public float startTime;
    public int startFrame;
    public int fps;
    /// <summary>The game's light text colour, handed over by the scene.</summary>
    public Color textColor = Color.white;
    private GuiStyle? _style;
    // The label's text, made again only when the count changes rather than on every pass.
    private string _text = Label(0);

    protected internal override void Start() => Restart();

    /// <summary>Counts afresh, showing 0 until a whole interval has gone by.</summary>
    public void Restart() => (startTime, startFrame, fps, _text) = (Time.unscaledTime, Time.frameCount, 0, Label(0));

    private static string Label(int rate) => string.Format(CultureInfo.InvariantCulture, "FPS {0}", rate);

    /// <summary>Where the label sits on a screen of this size.</summary>
    public static Rect Placement(float screenWidth, float screenHeight)
    {
        var s = screenHeight / 768f;
        return new Rect(screenWidth - (Width + Margin) * s, screenHeight - BandHeight * s, Width * s, BandHeight * s);
    }

    protected internal override void OnGUI()
    {
        // Counted here rather than after the frame: the GUI pass is the one step that runs in every frame, a card's too.
        var dt = Time.unscaledTime - startTime;
        if (dt >= interval)
        {
            var rate = (int)MathF.Round((Time.frameCount - startFrame) / dt);
            if (rate != fps) (fps, _text) = (rate, Label(rate));
            (startTime, startFrame) = (Time.unscaledTime, Time.frameCount);
        }
        // Screen pixels, scaled evenly with the screen's height, so the label keeps its shape on any screen.
        var size = MathF.Round(FontSize * Screen.height / 768f);
        if (_style == null || _style.fontSize != size || _style.textColor != textColor)
            _style = new GuiStyle("fps") { fontSize = size, bold = true, shadow = true, textColor = textColor, alignment = TextAlign.MiddleRight };
        var kept = GUI.matrix;
        GUI.matrix = Matrix4x4.Identity;
        GUI.Label(Placement(Screen.width, Screen.height), _text, _style);
        GUI.matrix = kept;
    }
}
