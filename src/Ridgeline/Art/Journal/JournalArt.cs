/*
 * Holds the pictures, button styles and label styles the journal screen draws with, made once and
 * then shared. The initializers run in the order written when the type is set up, and one that
 * passes nameof ties the asset's name to the property's, so renaming the property renames the
 * asset. JournalPictures paints most of the pictures and the Text helper fills the label styles.
 * Members written with => keep nothing and read another class on each use.
 */
using Ridgeline.Art.FrontEnd;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Journal;

/// <summary>Every piece of the journal screen's art, one property per asset, named after the field it fills.</summary>
public static class JournalArt
{
    /// <summary>The rifles' rows: where the first starts and how far apart they are, in the table's units.</summary>
    public const float RifleRowTop = 80, RifleRowStep = 23;
    /// <summary>
    /// Eight rows of 23 from 80 end at 264, inside the 270-high panel that RifleTable paints. A
    /// ninth would end at 287, past its edge.
    /// </summary>
    public const int RifleRows = 8;

    public static GuiStyle titlestyle => FrontEndArt.Title;
    public static GuiStyle backstyle { get; } = FrontEndArt.BackButton(nameof(backstyle));
    public static GuiStyle huntstyle { get; } = GuiStyles.AmberButton(nameof(huntstyle), "GO HUNTING");
    public static GuiStyle rowstyle { get; } = HudStyles.PictureButton(nameof(rowstyle), (n, st) => JournalPictures.Row(n, false, st));
    /// <summary>
    /// Selected rows are filled amber, so their labels need the dark rownameon and rowcounton;
    /// rowname and rowcount are coloured for the dark row above.
    /// </summary>
    public static GuiStyle rowselected { get; } = HudStyles.PictureButton(nameof(rowselected), (n, st) => JournalPictures.Row(n, true, st));

    public static Picture page { get; } = JournalPictures.Page(nameof(page));
    public static Picture rifletable { get; } = JournalPictures.RifleTable(nameof(rifletable), RifleRowTop, RifleRowStep, RifleRows);
    public static Picture empty { get; } = JournalPictures.Empty(nameof(empty));
    // The recent hunts and the bar under a watched hunt.
    public static Picture recentpage { get; } = JournalPictures.Plain(nameof(recentpage));
    public static Picture watchbar { get; } = Menu.SettingsPictures.Veil(nameof(watchbar));
    /// <summary>
    /// The same object the Controls page uses for its cells, so changing it through here changes it
    /// there too.
    /// </summary>
    public static GuiStyle cellstyle => Menu.MenuArt.bindingCell;

    public static (Picture normal, Picture hover) menuTile { get; } =
        (JournalPictures.MenuTile("journal tile", false), JournalPictures.MenuTile("journal tile hover", true));

    public static GuiStyle rowname { get; } = Text(nameof(rowname), 19f, Palette.TextLight, TextAlign.MiddleLeft, bold: true);
    public static GuiStyle rownameon { get; } = Text(nameof(rownameon), 19f, Palette.Ink, TextAlign.MiddleLeft, bold: true);
    public static GuiStyle rowcount { get; } = Text(nameof(rowcount), 13f, Palette.TextMuted, TextAlign.MiddleRight);
    public static GuiStyle rowcounton { get; } = Text(nameof(rowcounton), 13f, Palette.Ink.WithAlpha(0.75f), TextAlign.MiddleRight);
    public static GuiStyle pagename { get; } = Text(nameof(pagename), 34f, Palette.TextLight, TextAlign.MiddleLeft, bold: true);
    public static GuiStyle pageline { get; } = Text(nameof(pageline), 16f, Palette.TextMuted, TextAlign.MiddleLeft);
    public static GuiStyle figurestyle { get; } = Text(nameof(figurestyle), 30f, Palette.TextLight, TextAlign.MiddleCenter, bold: true);
    public static GuiStyle figureunit { get; } = Text(nameof(figureunit), 12f, Palette.TextMuted, TextAlign.MiddleCenter);
    public static GuiStyle maphint { get; } = Text(nameof(maphint), 16f, Palette.TextMuted, TextAlign.MiddleCenter);
    public static GuiStyle riflename { get; } = Text(nameof(riflename), 15f, Palette.TextLight, TextAlign.MiddleLeft);
    public static GuiStyle riflefigure { get; } = Text(nameof(riflefigure), 15f, Palette.TextLight, TextAlign.MiddleCenter, bold: true);
    public static GuiStyle riflemuted { get; } = Text(nameof(riflemuted), 15f, Palette.TextMuted.WithAlpha(0.6f), TextAlign.MiddleLeft);

    public static AudioClip btnaudio => Sounds.UiClick;

    /// <summary>
    /// Sets size, colour, alignment and weight only. Everything else, background pictures included,
    /// stays at GuiStyle's defaults, so these styles suit plain labels.
    /// </summary>
    private static GuiStyle Text(string name, float size, Color color, TextAlign align, bool bold = false) => new(name)
    {
        fontSize = size, textColor = color, alignment = align, bold = bold,
    };
}
