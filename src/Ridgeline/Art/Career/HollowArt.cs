using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Art.Career;

/// <summary>The art of the career map's night hollow: its button on the map, its list of creature hunts and their rows.</summary>
public static class HollowArt
{
    public static GuiStyle hollowstyle { get; } = GuiStyles.AmberButton(nameof(hollowstyle), "NIGHT HOLLOW");

    public static Picture hollowpanel { get; } = GuiPictures.MakePanel(nameof(hollowpanel), 0.03f);
    public static Picture hollowrow { get; } = GuiPictures.MakePanel(nameof(hollowrow), 0.12f);
    /// <summary>The map's cash pill, which the list covers, under the balance the list writes.</summary>
    public static Picture coinpill { get; } = CareerMap.Pill(nameof(coinpill));

    /// <summary>Each hunt's play button, under a name of its own ("hollowplay" + hunt) so each row's can be told apart.</summary>
    public static GuiStyle[] hollowplay { get; } = CreatureHunts.All.Select(h => GuiStyles.AmberButton($"hollowplay{h.Number}", "PLAY")).ToArray();

    /// <summary>Each hunt's buy button, the coin in its art and the price written beside it, as on the mission panel.</summary>
    public static GuiStyle[] hollowbuy { get; } = CreatureHunts.All.Select(h => new GuiStyle($"hollowbuy{h.Number}")
    {
        normal = CareerArt.buytyle.normal, hover = CareerArt.buytyle.hover, active = CareerArt.buytyle.active,
        fontSize = 26f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter,
    }).ToArray();

    public static GuiStyle hollowtitle { get; } = new(nameof(hollowtitle))
    {
        fontSize = 24f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    public static GuiStyle hollowtext { get; } = new(nameof(hollowtext))
    {
        fontSize = 18f, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    public static GuiStyle hollowfigures { get; } = new(nameof(hollowfigures))
    {
        fontSize = 18f, bold = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleLeft,
    };
}
