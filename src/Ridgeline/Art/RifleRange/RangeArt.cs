using Ridgeline.Art.Hud;
using Ridgeline.Art.Shop;
using Ridgeline.Platform;

namespace Ridgeline.Art.RifleRange;

/// <summary>
/// Every piece of the range's art, one property per asset, each named (and carrying the name of) the range
/// controller's field it fills. BACK is the shop's own, RESUME and the PAUSED strip the hunt's, so the range reads as
/// part of both.
/// </summary>
public static class RangeArt
{
    public static GuiStyle backbtn => ShopArt.backbtn;
    public static GuiStyle resumestyle => HudArt.resumestyle;
    public static GuiStyle shopstyle { get; } = GuiStyles.AmberButton(nameof(shopstyle), "BACK TO SHOP");

    public static GuiStyle namestyle { get; } = new(nameof(namestyle))
    {
        fontSize = 20f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle hitstyle { get; } = new(nameof(hitstyle))
    {
        fontSize = 30f, bold = true, shadow = true, textColor = Color.FromHex(0x7BD88F), alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle missstyle { get; } = new(nameof(missstyle))
    {
        fontSize = 30f, bold = true, shadow = true, textColor = Color.FromHex(0xFF6A55), alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle detailstyle { get; } = new(nameof(detailstyle))
    {
        fontSize = 20f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle wherestyle { get; } = new(nameof(wherestyle))
    {
        fontSize = 17f, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle tallystyle { get; } = new(nameof(tallystyle))
    {
        fontSize = 15f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleLeft,
    };
    /// <summary>The word by the reticle after each shot.</summary>
    public static GuiStyle flashstyle { get; } = new(nameof(flashstyle))
    {
        fontSize = 30f, bold = true, shadow = true, textColor = Palette.Amber, alignment = TextAlign.MiddleCenter,
    };

    public static Picture titleBG { get; } = RangePictures.Title(nameof(titleBG));
    public static Picture shotBG { get; } = RangePictures.ShotCard(nameof(shotBG));
    public static Picture veil { get; } = HudPictures.PauseVeil(nameof(veil), "Nothing here is paid or kept.", 768f);
    public static Picture pausebanner => HudArt.pausebanner;

    public static AudioClip buttonSound => Sounds.UiClick;
}
