/*
 * Builds the animal selection screen's styles and pictures once, when the class is first used, and
 * then hands out the same instances. Their names come from nameof, so renaming a property also
 * renames its asset.
 */
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>Every piece of the animal selection's art, one property per field of the screen, named after it.</summary>
public static class SelectionArt
{
    /// <summary>
    /// The style name is also the key in the cache GuiStyles shares between screens, so asking for
    /// "huntbtn" with another caption throws an ArgumentException.
    /// </summary>
    public static GuiStyle huntbtn { get; } = GuiStyles.AmberButton(nameof(huntbtn), "HUNT");
    public static GuiStyle backbutton { get; } = HudStyles.PictureButton(nameof(backbutton), FrontPictures.BackButton);
    /// <summary>
    /// Arrow takes the direction, 1 for right and -1 for left, and returns what PictureButton draws
    /// with.
    /// </summary>
    public static GuiStyle RightArrowStyle { get; } = HudStyles.PictureButton(nameof(RightArrowStyle), FrontPictures.Arrow(1));
    public static GuiStyle LeftArrowStyle { get; } = HudStyles.PictureButton(nameof(LeftArrowStyle), FrontPictures.Arrow(-1));

    public static Picture bg { get; } = FrontPictures.SelectionFrame(nameof(bg));
    public static Picture plaque { get; } = FrontPictures.NamePlate(nameof(plaque));
    public static Picture pageOn { get; } = FrontPictures.PageMark(nameof(pageOn), true);
    public static Picture pageOff { get; } = FrontPictures.PageMark(nameof(pageOff), false);

    public static GuiStyle namestyle { get; } = new(nameof(namestyle))
    {
        fontSize = 44f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };

    public static GuiStyle progressstyle { get; } = new(nameof(progressstyle))
    {
        fontSize = 18f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>
    /// Looked up on each read, unlike the stored art above.
    /// </summary>
    public static AudioClip btnClick => Sounds.UiClick;
}
