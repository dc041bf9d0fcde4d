using Ridgeline.Platform;

namespace Ridgeline.Art.FrontEnd;

/// <summary>
/// What every front-end screen shares, so the menu, the selection screens and the shop look of a piece: the dusk
/// backdrop, the screen title (on the left: the top centre is the banner's), the Back button and the cash chip in
/// the top-right, on the 1024 × 768 canvas.
/// </summary>
public static class FrontEndArt
{
    public static Picture Backdrop { get; } = FrontEndPictures.Backdrop("frontend backdrop");

    /// <summary>The backdrop without its sky, for the main menu, whose birds fly in a 3D sky under it.</summary>
    public static Picture OpenSkyBackdrop { get; } = FrontEndPictures.Backdrop("frontend backdrop open sky", openSky: true);

    /// <summary>A screen's title, set from the left of its box, short of the banner in the top centre.</summary>
    public static GuiStyle Title { get; } = new("frontend title")
    {
        fontSize = 34f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    public static Picture CashChip { get; } = FrontEndPictures.CashChip("frontend cash chip");

    /// <summary>The cash amount, drawn over the chip's right part.</summary>
    public static GuiStyle CashText { get; } = new("frontend cash")
    {
        fontSize = 26f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleRight,
    };

    public static Rect CashRect { get; } = new(780, 30, 220, 56);
    public static Rect CashTextRect { get; } = new(830, 30, 150, 52);

    /// <summary>The dark secondary button for a caption under a style name; one name keeps one caption.</summary>
    public static GuiStyle SecondaryButton(string styleName, string caption) =>
        GuiStyles.CaptionedButton(styleName, caption, FrontEndPictures.SecondaryButton);

    /// <summary>The Back button of a screen, under the screen's own style name.</summary>
    public static GuiStyle BackButton(string styleName) => SecondaryButton(styleName, "BACK");
}
