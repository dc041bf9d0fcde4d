/*
 * Builds the house ads' pictures and control styles once, as static values, and gathers them in
 * Stock for the ad network. Strip and CloseDisc compose their shapes in fractions of the picture's
 * own box, while the large cards come ready made from HouseAdCards. Static initialisers run from
 * top to bottom, so Stock has to stay below the fields it reads: placed above Banners it would
 * index a null array and the type would fail to initialise.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Progress;

namespace Ridgeline.Art.Ads;

/// <summary>
/// The house ads the network serves: three banner strips, three interstitial cards, the rewarded card and their
/// controls. What sends the player to the shop is not shown in the shop, nor on the range the shop opens.
/// </summary>
public static class HouseAdArt
{
    /// <summary>
    /// Passed with the shop strip and the rifle card, the two ads that advertise the shop; an ad
    /// made without this list names no screens to keep off.
    /// </summary>
    private static readonly string[] ShopScreens = [RangeHandOver.ShopScene, RangeHandOver.Scene];

    /// <summary>
    /// Stock picks these by index and ties the shop screens to the first, so a new order here must
    /// be matched there.
    /// </summary>
    public static readonly Picture[] Banners =
    [
        Strip("house banner shop", "New rifles in the shop", "SHOP"),
        Strip("house banner night", "Night hunts: wolves and boars", "HUNT"),
        Strip("house banner lake", "Ducks over the lake at dawn", "HUNT"),
    ];

    public static readonly Picture Veil = new("house ad veil", new BoxShape(new Rect(0, 0, 1, 1), Color.FromHex(0x07090B, 0.74f)));

    public static readonly GuiStyle CloseButton = new("house ad close")
    {
        normal = CloseDisc(Palette.TextLight, 0.9f),
        hover = CloseDisc(Palette.AmberLight, 1f),
        active = CloseDisc(Palette.AmberDark, 1f),
    };

    /// <summary>
    /// Repeats the two discs of CloseDisc at the same radii, 0.46 and 0.42, so the outline keeps
    /// its size when the countdown gives way to the cross.
    /// </summary>
    public static readonly GuiStyle CloseCountdown = new("house ad close countdown")
    {
        normal = new Picture("house ad countdown disc",
            new DiscShape(new Vector2(0.5f, 0.5f), 0.46f, Palette.PanelEdge),
            new DiscShape(new Vector2(0.5f, 0.5f), 0.42f, Color.FromHex(0x2A3036))),
        fontSize = 24f, bold = true, textColor = Palette.TextMuted, alignment = TextAlign.MiddleCenter,
    };

    public static readonly GuiStyle RewardCountdown = new("house ad reward countdown")
    {
        fontSize = 26f, bold = true, textColor = Palette.Amber, alignment = TextAlign.MiddleCenter,
    };

    public static readonly GuiStyle CollectButton = GuiStyles.AmberButton("house ad collect", "COLLECT");

    public static readonly HouseAdStock Stock = new(
        [new HouseAd(Banners[0], ShopScreens), new HouseAd(Banners[1]), new HouseAd(Banners[2])],
        [new HouseAd(HouseAdCards.Tip), new HouseAd(HouseAdCards.Rifle, ShopScreens), new HouseAd(HouseAdCards.Wolves)],
        HouseAdCards.Rewarded,
        Veil,
        CloseButton,
        CloseCountdown,
        RewardCountdown,
        CollectButton);

    // A slim strip (about 8 : 1): a crosshair badge, the line, and a call to action on the right.
    private static Picture Strip(string name, string line, string action) => new(name,
        new BoxShape(new Rect(0, 0, 1, 1), Color.FromHex(0x1A1F23, 0.95f), 0.22f, Palette.Amber.WithAlpha(0.75f), 0.04f, Color.FromHex(0x111417, 0.95f)),
        new DiscShape(new Vector2(0.06f, 0.5f), 0.33f, Palette.Amber),
        new DiscShape(new Vector2(0.06f, 0.5f), 0.24f, Color.FromHex(0x1A1F23)),
        new LineShape(new Vector2(0.035f, 0.5f), new Vector2(0.085f, 0.5f), 0.07f, Palette.Amber),
        new LineShape(new Vector2(0.06f, 0.3f), new Vector2(0.06f, 0.7f), 0.07f, Palette.Amber),
        new TextShape(new Rect(0.11f, 0.08f, 0.2f, 0.36f), "RIDGELINE", 0.26f, Palette.Amber, true, TextAlign.MiddleLeft),
        new TextShape(new Rect(0.11f, 0.42f, 0.62f, 0.5f), line, 0.36f, Palette.TextLight, false, TextAlign.MiddleLeft),
        new BoxShape(new Rect(0.77f, 0.2f, 0.2f, 0.6f), Palette.Amber, 0.3f, null, 0f, Palette.AmberDark),
        new TextShape(new Rect(0.77f, 0.2f, 0.2f, 0.6f), action, 0.32f, Palette.Ink, true));

    /// <summary>
    /// Only the rim takes the alpha; the inner disc stays opaque. The picture's name varies with
    /// the cross colour alone, so two discs differing just in alpha would share a name.
    /// </summary>
    private static Picture CloseDisc(Color cross, float alpha) => new($"house ad close {cross}",
        new DiscShape(new Vector2(0.5f, 0.5f), 0.46f, Palette.PanelEdge.WithAlpha(alpha)),
        new DiscShape(new Vector2(0.5f, 0.5f), 0.42f, Color.FromHex(0x2A3036)),
        new LineShape(new Vector2(0.34f, 0.34f), new Vector2(0.66f, 0.66f), 0.08f, cross),
        new LineShape(new Vector2(0.66f, 0.34f), new Vector2(0.34f, 0.66f), 0.08f, cross));
}
