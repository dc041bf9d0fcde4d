using Ridgeline.Art.Hud;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Art.Grids;

/// <summary>
/// Every piece of the level grids' art, one property per field of a grid screen and named after it. The backdrop
/// and the title differ per animal (<see cref="map1"/>, <see cref="titlebanner"/>); the rest is shared.
/// </summary>
public static class GridArt
{
    private static readonly Habitat[] Habitats =
        [GridBackdrops.Meadow, GridBackdrops.Spring, GridBackdrops.NightForest, GridBackdrops.AutumnDusk, GridBackdrops.Mountains, GridBackdrops.LakeSunset];

    private static readonly Lazy<Picture>[] Backdrops = AnimalFamilies.All
        .Select(f => new Lazy<Picture>(() => GridBackdrops.Paint($"map1 {f.Name.ToLowerInvariant()}", Habitats[f.Index]))).ToArray();

    private static readonly Picture[] Titles = AnimalFamilies.All
        .Select(f => GridPictures.TitleBanner($"titlebanner {f.Name.ToLowerInvariant()}", f.Name)).ToArray();

    /// <summary>The animal's painted backdrop, made the first time it is asked for.</summary>
    public static Picture map1(AnimalFamily family) => Backdrops[family.Index].Value;

    public static Picture titlebanner(AnimalFamily family) => Titles[family.Index];

    public static Picture labelBG { get; } = GridPictures.LabelStrip(nameof(labelBG));
    public static Picture cashbg { get; } = GridPictures.CashTab(nameof(cashbg));
    public static Picture cashtexture { get; } = GridPictures.CashPanel(nameof(cashtexture));
    public static Picture wonmark { get; } = GridPictures.WonSeal(nameof(wonmark));
    public static Picture captionbg { get; } = GridPictures.CaptionPill(nameof(captionbg));

    public static GuiStyle menustyle { get; } = HudStyles.PictureButton(nameof(menustyle), FrontPictures.BackButton);
    public static GuiStyle lockedstyle { get; } = HudStyles.PictureButton(nameof(lockedstyle), GridPictures.LockedNumberedTile);

    /// <summary>The open tiles of levels 1 … 8, at index level − 1, each under the style name "levelstyle" + level.</summary>
    public static IReadOnlyList<GuiStyle> levelstyles { get; } = Enumerable.Range(1, AnimalFamily.LevelCount)
        .Select(n => HudStyles.PictureButton($"levelstyle{n}", GridPictures.LevelTile)).ToArray();

    /// <summary>The legs of the trail from level to level: down or up, walked or still ahead.</summary>
    public static Picture trailDown { get; } = GridPictures.TrailLeg("trail down", down: true, walked: true);
    public static Picture trailUp { get; } = GridPictures.TrailLeg("trail up", down: false, walked: true);
    public static Picture trailDownAhead { get; } = GridPictures.TrailLeg("trail down ahead", down: true, walked: false);
    public static Picture trailUpAhead { get; } = GridPictures.TrailLeg("trail up ahead", down: false, walked: false);

    /// <summary>The number on a tile: dark on an open tile's amber, muted on a locked one.</summary>
    public static GuiStyle numberstyle { get; } = new(nameof(numberstyle))
    {
        fontSize = 58f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter,
    };

    public static GuiStyle lockednumberstyle { get; } = new(nameof(lockednumberstyle))
    {
        fontSize = 50f, bold = true, textColor = Palette.TextMuted, alignment = TextAlign.MiddleCenter,
    };

    public static GuiStyle coinstyle { get; } = new(nameof(coinstyle))
    {
        fontSize = 30f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    /// <summary>The line under each tile: what the level asks, or what opens it.</summary>
    public static GuiStyle infostyle { get; } = new(nameof(infostyle))
    {
        fontSize = 15f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };

    public static AudioClip btnaudio => Sounds.UiClick;
}
