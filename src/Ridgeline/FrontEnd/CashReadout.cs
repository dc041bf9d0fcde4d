using System.Globalization;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>The player's cash on a chip, as the cash mirror holds it this frame.</summary>
public sealed class CashReadout : Component
{
    public Picture? chip;
    public GuiStyle? textStyle;
    public Rect chipRect = new(796, 30, 204, 52);
    public Rect textRect = new(840, 30, 140, 52);

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, 1024f, 768f);
        GUI.DrawTexture(chipRect, chip);
        GUI.Label(textRect, Coins.earning.ToString("N0", CultureInfo.InvariantCulture), textStyle);
        GUI.matrix = kept;
    }
}
