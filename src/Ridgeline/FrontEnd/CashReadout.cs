using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>The player's cash on a chip, as the cash mirror holds it this frame.</summary>
public sealed class CashReadout : Component
{
    public Picture? chip;
    public GuiStyle? textStyle;
    public Rect chipRect = new(796, 30, 204, 52);
    public Rect textRect = new(840, 30, 140, 52);
    private (long value, float room, string? text) _shown;

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, 1024f, 768f);
        GUI.DrawTexture(chipRect, chip);
        // Right-aligned up to the coin on the chip's left; a balance too long for that is shortened.
        GUI.Label(textRect, NumberText.Fit(Coins.earning, GUI.TextRoom(textRect.width), textStyle, ref _shown), textStyle);
        GUI.matrix = kept;
    }
}
