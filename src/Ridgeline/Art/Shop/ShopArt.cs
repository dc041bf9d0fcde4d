using Ridgeline.Art.Grids;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Shop;

/// <summary>
/// Every piece of the rifle shop's art, one property per asset, each named (and carrying the name of) the shop's
/// field it fills, so the scene assigns <c>shop.buyStyle1 = ShopArt.buyStyle1</c> and tests press buttons by it.
/// </summary>
public static class ShopArt
{
    // Buttons with their captions baked in; back and the arrows as on the other front-end screens.
    public static GuiStyle backbtn { get; } = HudStyles.PictureButton(nameof(backbtn), FrontPictures.BackButton);
    public static GuiStyle equipStyle { get; } = GuiStyles.AmberButton(nameof(equipStyle), "EQUIP");
    public static GuiStyle buyStyle1 { get; } = GuiStyles.AmberButton(nameof(buyStyle1), "BUY");
    public static GuiStyle equipedStyle { get; } = new(nameof(equipedStyle)) { normal = ShopButtons.Equipped(nameof(equipedStyle)) };
    public static GuiStyle previousbtn { get; } = HudStyles.PictureButton(nameof(previousbtn), FrontPictures.Arrow(-1));
    public static GuiStyle nextbtn { get; } = HudStyles.PictureButton(nameof(nextbtn), FrontPictures.Arrow(+1));
    public static GuiStyle closestyle { get; } = HudStyles.PictureButton(nameof(closestyle), ShopButtons.Close);
    public static GuiStyle tryStyle { get; } = HudStyles.PictureButton(nameof(tryStyle), ShopButtons.Try);

    // Label styles. Font sizes fit the shop's fixed rectangles: the longest name inside the plate, "Stability : "
    // and "10 Bullet" inside the stats card's two columns.
    public static GuiStyle cashstyle { get; } = new(nameof(cashstyle))
    {
        normal = ShopPictures.CashPill(nameof(cashstyle) + " pill"),
        // Seven digits still clear the coin.
        fontSize = 20f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle lblstyle { get; } = new(nameof(lblstyle))
    {
        fontSize = 27f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle pagestyle { get; } = new(nameof(pagestyle))
    {
        fontSize = 13f, bold = true, textColor = Palette.Amber, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle Descriptionstyle { get; } = new(nameof(Descriptionstyle))
    {
        fontSize = 18f, textColor = Palette.TextMuted, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle DescriptionTextstyle { get; } = new(nameof(DescriptionTextstyle))
    {
        fontSize = 20f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };
    public static GuiStyle priceStyle { get; } = new(nameof(priceStyle))
    {
        normal = ShopPictures.PriceTag(nameof(priceStyle) + " tag"),
        fontSize = 26f, bold = true, shadow = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleCenter,
    };

    // Panels.
    public static Picture titleBG { get; } = ShopPictures.Heading(nameof(titleBG));
    public static Picture labelBG { get; } = ShopPictures.NamePlate(nameof(labelBG));
    public static Picture DescriptionBG { get; } = ShopPictures.StatsCard(nameof(DescriptionBG));
    public static Picture shortcashpanel { get; } = ShopPictures.ShortOfCash(nameof(shortcashpanel));

    // Sounds: the GUI's click, and the bolt working as a rifle is shouldered.
    public static AudioClip buttonSound => Sounds.UiClick;
    public static AudioClip weaponEquipSound => RifleSounds.Bolt;
}
