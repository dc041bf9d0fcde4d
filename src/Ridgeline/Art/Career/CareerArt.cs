using System.Numerics;
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Grids;
using Ridgeline.Art.Hud;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Art.Career;

/// <summary>Every piece of the career screen's art, one property per field of the screen and named after it.</summary>
public static class CareerArt
{
    // The pins' tips, where the trail on the map runs; taken from the screen's own marker rectangles.
    private static readonly Vector2[] Tips = Enumerable.Range(1, CareerMissions.Count).Select(n =>
    {
        // The tip is at mid-width and 96% of the way down because the pin picture draws its point
        // at (36, 94) on a 72 × 98 canvas, and 94 / 98 is about 0.96. Changing the pin's shape
        // means changing this factor too.
        var r = new SelectLevelScript().LevelRect(n);
        return new Vector2(r.x + r.width / 2, r.y + r.height * 0.96f);
    }).ToArray();

    // The last mission each page can show: "LastLevel" 6, 16, 21 and 26 and up.
    private static readonly Lazy<Picture>[] Pages = new[] { 5, 15, 20, 25 }
        .Select((last, i) => new Lazy<Picture>(() => CareerMap.Paint($"map{i + 1}", Tips, last))).ToArray();

    /// <summary>
    /// The first read paints the page and later reads return the same picture. This one stops the
    /// trail at mission 5 with all three cloud banks in place; the pages ending at 15, 20 and 25
    /// each lift one more, so map4 has none.
    /// </summary>
    public static Picture map1 => Pages[0].Value;
    public static Picture map2 => Pages[1].Value;
    public static Picture map3 => Pages[2].Value;
    public static Picture map4 => Pages[3].Value;

    /// <summary>The pins of missions 1 … 25, at index mission − 1, each under the style name "levelstyle" + mission.</summary>
    public static GuiStyle[] levelstyles { get; } = Enumerable.Range(1, CareerMissions.Count)
        .Select(n => HudStyles.PictureButton($"levelstyle{n}", (name, state) => CareerPictures.Pin(name, n, state))).ToArray();

    public static Picture lockmark { get; } = CareerPictures.LockBadge(nameof(lockmark));
    public static Picture wonmark => GridArt.wonmark;
    /// <summary>
    /// Covers the full 1024 × 768 canvas with the dimming painted in, so its captions meet the
    /// readouts only when it is drawn unscaled from the top-left corner.
    /// </summary>
    public static Picture lvldestex { get; } = CareerPictures.MissionPanel(nameof(lvldestex));
    /// <summary>
    /// Holds only the card and its seal; the wording has to be drawn over it.
    /// </summary>
    public static Picture warningpopup { get; } = CareerPictures.Confirmation(nameof(warningpopup));
    public static Picture success { get; } = CareerPictures.SuccessStrip(nameof(success));
    public static Picture shortcashpanel { get; } = CareerPictures.ShortCash(nameof(shortcashpanel));

    /// <summary>The map's title, in the front end's title look.</summary>
    public static GuiStyle titlestyle => FrontEndArt.Title;

    public static GuiStyle headlinestyle { get; } = new(nameof(headlinestyle))
    {
        fontSize = 46f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };

    public static GuiStyle Labelstyle { get; } = new(nameof(Labelstyle))
    {
        fontSize = 26f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.UpperLeft,
    };

    public static GuiStyle rewardstyle { get; } = new(nameof(rewardstyle))
    {
        fontSize = 20f, bold = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleLeft,
    };

    /// <summary>
    /// Right-aligned, so an amount keeps its right edge and grows leftward as it gains digits.
    /// </summary>
    public static GuiStyle coinstyle { get; } = new(nameof(coinstyle))
    {
        fontSize = 24f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleRight,
    };

    public static GuiStyle warningstyle { get; } = new(nameof(warningstyle))
    {
        fontSize = 20f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.UpperLeft,
    };

    public static GuiStyle shortcashstyle { get; } = new(nameof(shortcashstyle))
    {
        fontSize = 26f, bold = true, textColor = Palette.TextLight, alignment = TextAlign.UpperLeft,
    };

    public static GuiStyle playstyle { get; } = GuiStyles.AmberButton(nameof(playstyle), "PLAY");

    /// <summary>The buy button: its art has the coin, the screen writes the price beside it.</summary>
    public static GuiStyle buytyle { get; } = new(nameof(buytyle))
    {
        normal = CareerPictures.BuyButton(nameof(buytyle), GuiPictures.ButtonState.Normal),
        hover = CareerPictures.BuyButton(nameof(buytyle) + " hover", GuiPictures.ButtonState.Hover),
        active = CareerPictures.BuyButton(nameof(buytyle) + " pressed", GuiPictures.ButtonState.Pressed),
        fontSize = 30f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>
    /// BackTile is passed as the painter and called with a name and a button state for each look.
    /// </summary>
    public static GuiStyle menustyle { get; } = HudStyles.PictureButton(nameof(menustyle), CareerPictures.BackTile);
    public static GuiStyle closestyle => MenuArt.closestyle;

    public static (Picture normal, Picture hover) careerButton { get; } = CareerPictures.CareerButton("career");

    public static AudioClip btnaudio => Sounds.UiClick;
}
