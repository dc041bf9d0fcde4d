using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>The plain level grid's art, one property per field of the grid and named after it, in the level grids' look.</summary>
public static class GenericGridArt
{
    private static readonly Lazy<Picture> Backdrop = new(() => GridBackdrops.Paint("levelselect bg", GridBackdrops.AutumnDusk));

    public static Picture bg => Backdrop.Value;

    /// <summary>The open slots of levels 1 … 8, each under the style name "level" + its number.</summary>
    public static IReadOnlyList<GuiStyle> level { get; } = Enumerable.Range(1, 8)
        .Select(n => HudStyles.PictureButton($"level{n}", (name, state) => GridPictures.LevelTile(name, n, state))).ToArray();

    public static GuiStyle locked { get; } = HudStyles.PictureButton(nameof(locked), GridPictures.LockedTile);
    public static GuiStyle NextButton { get; } = HudStyles.PictureButton(nameof(NextButton), FrontPictures.Arrow(1));
    public static GuiStyle homestyle { get; } = HudStyles.PictureButton(nameof(homestyle), HomeTile);

    public static GuiStyle SelectLevelStyle { get; } = new(nameof(SelectLevelStyle))
    {
        fontSize = 40f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    // A square dark tile with a house on it, like the page arrows.
    private static Picture HomeTile(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(90, 90);
        var pressed = state == GuiPictures.ButtonState.Pressed;
        var hover = state == GuiPictures.ButtonState.Hover;
        var sink = pressed ? 3f : 0f;
        s.Box(0, 5, 90, 85, Color.black.WithAlpha(0.35f), 16);
        s.Box(0, sink, 90, 85, pressed ? Palette.Amber : Palette.Panel, 16, hover ? Palette.Amber : Palette.PanelEdge, hover ? 2.5f : 1.5f,
            pressed ? Palette.AmberDark : null);
        var ink = pressed ? Palette.Ink : hover ? Palette.AmberLight : Palette.Amber;
        s.Polygon(ink, 45, 18 + sink, 70, 42 + sink, 20, 42 + sink);
        s.Box(27, 41 + sink, 36, 26, ink);
        s.Box(40, 51 + sink, 10, 16, pressed ? Palette.Amber : Palette.Panel);
        return s.Build(name);
    }
}
