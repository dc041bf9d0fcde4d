/*
 * Fills a HUD controller's buttons, text styles, panels and banners with simple drawn shapes. One
 * public method does all the assigning, and three small private helpers build the text styles, the
 * dimming veils and the captioned banners. It keeps no state, so each call makes a new set of art
 * for the controller it is given.
 */
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// Plain stand-in art for the HUD until its own artwork exists: the shared amber buttons with their
/// captions, dark panels and default text. Every style and picture carries the name of the HUD field it fills.
/// </summary>
public static class HudPlaceholderArt
{
    /// <summary>
    /// Overwrites these fields whatever they held, so art assigned earlier is lost. Sounds, the
    /// hurt style and the result rows are left untouched. The names come from nameof, so renaming a
    /// HUD field renames its art too.
    /// </summary>
    public static void Apply(GUI_Controller hud)
    {
        hud.startstyle = GuiStyles.AmberButton(nameof(hud.startstyle), "START");
        hud.resumestyle = GuiStyles.AmberButton(nameof(hud.resumestyle), "RESUME");
        hud.retrystyle = GuiStyles.AmberButton(nameof(hud.retrystyle), "RETRY");
        hud.homestyle = GuiStyles.AmberButton(nameof(hud.homestyle), "HOME");
        hud.nextstyle = GuiStyles.AmberButton(nameof(hud.nextstyle), "NEXT");
        hud.upgradebtn = GuiStyles.AmberButton(nameof(hud.upgradebtn), "UPGRADE");
        hud.pausebtn = GuiStyles.AmberButton(nameof(hud.pausebtn), "II");
        hud.textstyle = Text(nameof(hud.textstyle), 24f, TextAlign.UpperLeft);
        hud.rewardstyle = Text(nameof(hud.rewardstyle), 20f, TextAlign.MiddleRight);
        hud.Timerstyle = Text(nameof(hud.Timerstyle), 30f, TextAlign.MiddleCenter);
        hud.countstyle = Text(nameof(hud.countstyle), 30f, TextAlign.MiddleCenter);

        hud.Startbg = GuiPictures.MakePanel(nameof(hud.Startbg), 0.04f);
        hud.counterbg = GuiPictures.MakePanel(nameof(hud.counterbg), 0.08f);
        hud.healthbg = GuiPictures.MakePanel(nameof(hud.healthbg), 0.12f);
        hud.gameoverTexture = Veil(nameof(hud.gameoverTexture));
        hud.pausedTexture = Veil(nameof(hud.pausedTexture));
        hud.pausebanner = Banner(nameof(hud.pausebanner), "PAUSED");
        hud.completedtext = Banner(nameof(hud.completedtext), "MISSION COMPLETE");
        hud.failedtext = Banner(nameof(hud.failedtext), "MISSION FAILED");
        hud.upgradeweapongtexture = Banner(nameof(hud.upgradeweapongtexture), "Upgrade your rifle");
    }

    private static GuiStyle Text(string name, float size, TextAlign align) =>
        new(name) { fontSize = size, bold = true, shadow = true, textColor = Palette.TextLight, alignment = align };

    /// <summary>
    /// A single box over the whole unit square, black at 0.6 opacity, so what lies behind still
    /// shows through dimly.
    /// </summary>
    private static Picture Veil(string name) => new(name, new BoxShape(new Rect(0, 0, 1, 1), Color.black.WithAlpha(0.6f)));

    /// <summary>
    /// The text box is inset within the unit square: 0.04 + 0.92 leaves 0.04 free on the right as
    /// on the left, and 0.1 + 0.8 leaves 0.1 above and below.
    /// </summary>
    private static Picture Banner(string name, string text) => new(name,
        new BoxShape(new Rect(0, 0, 1, 1), Palette.Panel, 0.2f, Palette.Amber, 0.04f),
        new TextShape(new Rect(0.04f, 0.1f, 0.92f, 0.8f), text, 0.5f, Palette.Amber));
}
