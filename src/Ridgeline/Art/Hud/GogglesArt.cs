using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The night-vision goggles button (a dark tile with a pair of goggles, lenses lit green when pressed) and the
/// label beside it.
/// </summary>
public static class GogglesArt
{
    public static readonly GuiStyle nightstyle = HudStyles.PictureButton("nightstyle", Button);

    // Drawn low in its rectangle, so the words sit under the button rather than across it.
    public static readonly GuiStyle textstyle = new("gogglestext")
    {
        fontSize = 16f, bold = true, shadow = true, textColor = Palette.TextLight, alignment = TextAlign.LowerCenter, wrapWidth = 150f,
    };

    /// <summary>The lens colour of the goggles' view, passed to its shader.</summary>
    public static readonly Color Lens = Color.FromHex(0x3DFF6A);

    public static Picture Button(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(112, 112);
        var pressed = state == GuiPictures.ButtonState.Pressed;
        if (pressed) s.Box(4, 4, 104, 104, Palette.AmberDark, 18, Palette.AmberLight.WithAlpha(0.4f), 1.5f);
        else s.Panel(4, 4, 104, 104, 18);
        if (state == GuiPictures.ButtonState.Hover) s.Box(4, 4, 104, 104, Color.clear, 18, Palette.Amber, 2.5f);
        var frame = pressed ? Palette.Ink : Palette.Amber;
        var lens = pressed ? Lens : Color.FromHex(0x1F3A26);
        // Strap, bridge and two round lenses in their rims, kept in shape on a wide window.
        s.Figure(56, 56, s =>
        {
            s.Line(14, 52, 98, 52, 5, frame.WithAlpha(0.7f));
            s.Box(50, 46, 12, 14, frame, 3);
            foreach (var cx in new[] { 36f, 76f })
            {
                s.Disc(cx, 56, 20, frame);
                s.Disc(cx, 56, 14, lens);
                s.Disc(cx - 5, 51, 4, Color.white.WithAlpha(pressed ? 0.6f : 0.25f));
            }
        });
        return s.Build(name);
    }
}
