using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The review picture button: opens the page where a player reviews the game. A build without that page shows the
/// button dimmed, with the reason along its foot, and a press does nothing.
/// </summary>
public sealed class RateButton : PictureButton
{
    public GuiStyle? noteStyle;

    protected override bool available => StoreLinks.Has(StoreLinks.ReviewPage);

    protected override void Act() => StoreLinks.Open(Device, StoreLinks.ReviewPage);

    protected internal override void OnGUI()
    {
        if (available || GetComponent<ScreenImage>() is not { shown: true } image) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, image.canvasWidth, image.canvasHeight);
        var r = image.rect;
        GUI.Label(new Rect(r.x - 20f, r.yMax - 2f, r.width + 40f, 20f), StoreLinks.NoReviewPage, noteStyle);
        GUI.matrix = kept;
    }
}
