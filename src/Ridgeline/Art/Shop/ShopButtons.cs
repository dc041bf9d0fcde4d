using Ridgeline.Art.Hud;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Shop;

/// <summary>
/// The shop's own buttons: the close button of the popup (80 × 80), one picture per state, and the equipped
/// badge (192 × 68), which does nothing and so looks the same in every state, and the TRY button (192 × 68) that
/// sits beside BUY: dark with an amber edge, so BUY stays the one amber call.
/// </summary>
public static class ShopButtons
{
    private static readonly Color Carried = Color.FromHex(0x2F6B45);

    /// <summary>The popup's close button: an amber disc with a cross.</summary>
    public static Picture Close(string name, State state)
    {
        var (face, rim) = state switch
        {
            State.Hover => (Palette.AmberLight, Palette.Amber),
            State.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        var s = new HudSketch(80, 80);
        s.Disc(40, 43, 30, Color.black.WithAlpha(0.35f));
        s.Disc(40, 40, 30, rim);
        s.Disc(40, 38.5f, 27, face);
        HudIcons.Cross(s, 40, 38.5f, 26, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>"TRY" with a sight on a dark plate: fire the rifle at the range before paying for it.</summary>
    public static Picture Try(string name, State state)
    {
        var hover = state == State.Hover;
        var sink = state == State.Pressed ? 4f : 0f;
        var s = new HudSketch(192, 68);
        s.Box(0, 5, 192, 63, Color.black.WithAlpha(0.35f), 15);
        s.Box(0, sink, 192, 63, hover ? Color.FromHex(0x2C3237, 0.96f) : Palette.Panel, 15, Palette.Amber.WithAlpha(hover ? 1f : 0.8f), hover ? 3f : 2f);
        HudIcons.Crosshair(s, 40, 31 + sink, 14, hover ? Palette.AmberLight : Palette.Amber);
        s.Text(62, sink + 4, 116, 54, "TRY", 26, hover ? Palette.AmberLight : Palette.TextLight);
        return s.Build(name);
    }

    /// <summary>"EQUIPPED" with a tick on a green plate: the rifle shown is the one the hunt carries.</summary>
    public static Picture Equipped(string name)
    {
        var s = new HudSketch(192, 68);
        s.Box(0, 5, 192, 63, Color.black.WithAlpha(0.35f), 15);
        s.Box(0, 0, 192, 63, Carried, 15, Color.FromHex(0x8FD19E, 0.7f), 2f, Color.FromHex(0x1F4A2F));
        HudIcons.Check(s, 30, 31, 15, Palette.TextLight);
        s.Text(46, 4, 136, 54, "EQUIPPED", 24, Palette.TextLight);
        return s.Build(name);
    }
}
