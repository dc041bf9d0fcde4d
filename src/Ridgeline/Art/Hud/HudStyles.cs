using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The HUD's label and button styles. Font sizes are canvas units; the HUD's label rectangles are fixed, so each
/// size is picked to fit its rectangle (the health readout's "100 / 100" inside its panel, a reward inside 20 units).
/// </summary>
public static class HudStyles
{
    public static GuiStyle Text(string name) => new(name)
    {
        fontSize = 24f, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.UpperLeft,
        // The label is wider than the briefing panel it sits on; mission texts wrap inside the panel.
        wrapWidth = 470f,
    };

    public static GuiStyle Readout(string name) => new(name)
    {
        fontSize = 34f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>The readout while the hunter is being hurt: the same size, in warning red.</summary>
    public static GuiStyle Hurt(string name) => new(name)
    {
        fontSize = 34f, bold = true, shadow = true, textColor = Color.FromHex(0xFF4A3A), alignment = TextAlign.MiddleCenter,
    };

    // The kill count reads "3 / 5" across three rectangles: the kills from the left edge of theirs, the slash in
    // the middle of its own, the target from the left edge of its. A single-digit kill count then stands as far
    // left of the slash as the target stands right of it; two digits take a smaller size to keep clear of it.
    public static GuiStyle Count(string name) => new(name)
    {
        fontSize = 34f, bold = true, shadow = true, textColor = Palette.Amber.WithAlpha(0.8f), alignment = TextAlign.MiddleCenter,
    };

    public static GuiStyle Kills(string name, float size = 34f) => new(name)
    {
        fontSize = size, bold = true, shadow = true, textColor = Palette.Amber, alignment = TextAlign.MiddleLeft,
    };

    public static GuiStyle Reward(string name) => new(name)
    {
        fontSize = 20f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleRight,
    };

    /// <summary>A caption line: plain light text, small enough for the longest wording on its strip.</summary>
    public static GuiStyle Caption(string name) => new(name)
    {
        fontSize = 18f, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    /// <summary>A caption-less button drawn from one picture per state.</summary>
    public static GuiStyle PictureButton(string name, Func<string, GuiPictures.ButtonState, Picture> art, Picture? disabled = null) => new(name)
    {
        normal = art(name, GuiPictures.ButtonState.Normal),
        hover = art(name + " hover", GuiPictures.ButtonState.Hover),
        active = art(name + " pressed", GuiPictures.ButtonState.Pressed),
        disabled = disabled,
        alignment = TextAlign.MiddleCenter,
    };
}
