using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The art of the missed-shot replay, in the HUD's look: the hint after a miss (a dark tile with an amber key cap),
/// the film bars of the replay, and the styles of its title, skip note, cause line and marks.
/// </summary>
public static class MissReplayArt
{
    /// <summary>The hint, drawn at (W/2 − 125, 52, 250, 48) on the HUD's canvas: under the banner, clear of the readouts.</summary>
    public static Picture hint { get; } = Hint(nameof(hint));

    /// <summary>A film bar across the canvas; the replay draws one at the top and one at the bottom.</summary>
    public static Picture bar { get; } = new HudSketch(1024, 80).Box(0, 0, 1024, 80, Color.black.WithAlpha(0.82f)).Build(nameof(bar));

    public static GuiStyle titlestyle { get; } = new(nameof(titlestyle))
    {
        fontSize = 20f, bold = true, shadow = true, textColor = Palette.Amber, alignment = TextAlign.MiddleLeft,
    };

    public static GuiStyle skipstyle { get; } = new(nameof(skipstyle))
    {
        fontSize = 16f, shadow = true, textColor = Palette.TextMuted, alignment = TextAlign.MiddleRight,
    };

    public static GuiStyle causestyle { get; } = new(nameof(causestyle))
    {
        fontSize = 23f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter, wrapWidth = 960f,
    };

    public static GuiStyle markstyle { get; } = new(nameof(markstyle))
    {
        fontSize = 15f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>The mark of where the animal was when the bullet arrived, in the amber its ghost is drawn in.</summary>
    public static GuiStyle arrivalstyle { get; } = new(nameof(arrivalstyle))
    {
        fontSize = 15f, bold = true, shadow = true, textColor = Palette.AmberLight, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>The replay key's name on the hint's key cap: a letter large, a longer name small.</summary>
    public static GuiStyle keystyle { get; } = new(nameof(keystyle))
    {
        fontSize = 21f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter,
    };
    public static GuiStyle keysmallstyle { get; } = new(nameof(keysmallstyle))
    {
        fontSize = 9f, bold = true, textColor = Palette.Ink, alignment = TextAlign.MiddleCenter, wrapWidth = 34f,
    };

    private static Picture Hint(string name)
    {
        var s = new HudSketch(250, 48);
        s.Panel(0, 0, 250, 48, 14);
        s.Box(10, 8, 32, 32, Palette.Amber, 7, Palette.AmberLight.WithAlpha(0.6f), 1.5f);
        s.Text(52, 0, 190, 48, "Why did I miss?", 19, Palette.TextLight, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }
}
