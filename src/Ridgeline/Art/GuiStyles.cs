using System.Collections.Concurrent;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The named GUI styles every screen shares: label styles for titles, body text and big counters, and amber
/// buttons made once per caption (START, RESUME, RETRY, ...). Font sizes are in canvas units.
/// </summary>
public static class GuiStyles
{
    private static readonly ConcurrentDictionary<string, GuiStyle> Buttons = new();

    public static readonly GuiStyle Title = new("title")
    {
        fontSize = 40f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.UpperLeft,
    };

    public static readonly GuiStyle Subtitle = new("subtitle")
    {
        fontSize = 22f, bold = true, textColor = Palette.Amber, alignment = TextAlign.UpperLeft,
    };

    public static readonly GuiStyle Body = new("body")
    {
        fontSize = 18f, textColor = Palette.TextMuted, alignment = TextAlign.UpperLeft,
    };

    public static readonly GuiStyle Counter = new("counter")
    {
        fontSize = 64f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.MiddleLeft,
    };

    /// <summary>
    /// The amber button for a caption, under the given style name (the name tests and screens look it up by).
    /// Asking twice for the same name gives the same style; one name cannot carry two captions.
    /// </summary>
    public static GuiStyle AmberButton(string styleName, string caption) => CaptionedButton(styleName, caption, GuiPictures.Button);

    /// <summary>An amber button that may stand disabled: its disabled art carries <paramref name="reason"/> under the caption.</summary>
    public static GuiStyle AmberButton(string styleName, string caption, string reason) =>
        CaptionedButton(styleName, caption, GuiPictures.Button, GuiPictures.DisabledButton(caption, reason));

    /// <summary>
    /// A button whose art shows a caption, made by <paramref name="art"/> for each state, under the given style name.
    /// Asking twice for the same name gives the same style; one name cannot carry two captions.
    /// </summary>
    public static GuiStyle CaptionedButton(string styleName, string caption, Func<string, GuiPictures.ButtonState, Picture> art,
        Picture? disabled = null)
    {
        var style = Buttons.GetOrAdd(styleName, _ => new GuiStyle(styleName)
        {
            normal = art(caption, GuiPictures.ButtonState.Normal),
            hover = art(caption, GuiPictures.ButtonState.Hover),
            active = art(caption, GuiPictures.ButtonState.Pressed),
            disabled = disabled,
            alignment = TextAlign.MiddleCenter,
        });
        if (CaptionOf(style) != caption)
            throw new ArgumentException($"button style {styleName} already shows \"{CaptionOf(style)}\", not \"{caption}\"");
        return style;
    }

    /// <summary>The caption baked into a button style's art.</summary>
    public static string? CaptionOf(GuiStyle style) => style.normal?.shapes.OfType<TextShape>().FirstOrDefault()?.text;
}
