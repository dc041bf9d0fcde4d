using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Art.Grids;

/// <summary>
/// The art shared by the animal selection and the level grids: the dark back button, the page arrows, the
/// selection screen's frame and name plate, and the page marks.
/// </summary>
public static class FrontPictures
{
    /// <summary>A dark button with a light caption and a chevron pointing back, sketched at 200 × 62.</summary>
    public static Picture BackButton(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(200, 62);
        var sink = state == GuiPictures.ButtonState.Pressed ? 4f : 0f;
        var hover = state == GuiPictures.ButtonState.Hover;
        s.Box(0, 5, 200, 57, Color.black.WithAlpha(0.35f), 14);
        s.Box(0, sink, 200, 57, hover ? Color.FromHex(0x2C3237, 0.95f) : Palette.Panel, 14,
            hover ? Palette.Amber : Palette.PanelEdge, hover ? 2.5f : 1.5f);
        var ink = hover ? Palette.AmberLight : Palette.TextLight;
        FrontIcons.Chevron(s, 40, 28.5f + sink, 11, -1, Palette.Amber);
        s.Text(56, sink + 4, 124, 49, "BACK", 27, ink);
        return s.Build(name);
    }

    /// <summary>A page arrow (53 × 71): an amber chevron on a dark tile, dark on amber while held.</summary>
    public static Func<string, GuiPictures.ButtonState, Picture> Arrow(int direction) => (name, state) =>
    {
        var s = new HudSketch(53, 71);
        var pressed = state == GuiPictures.ButtonState.Pressed;
        var hover = state == GuiPictures.ButtonState.Hover;
        s.Box(0, 4, 53, 67, Color.black.WithAlpha(0.35f), 12);
        s.Box(0, pressed ? 3 : 0, 53, 67, pressed ? Palette.Amber : Palette.Panel, 12,
            hover ? Palette.Amber : Palette.PanelEdge, hover ? 2.5f : 1.5f, pressed ? Palette.AmberDark : null);
        FrontIcons.Chevron(s, 26.5f, 33.5f + (pressed ? 3 : 0), 15, direction, pressed ? Palette.Ink : hover ? Palette.AmberLight : Palette.Amber);
        return s.Build(name);
    };

    /// <summary>The selection screen's frame over the 3D view: shade at the top and the foot so the GUI reads.</summary>
    public static Picture SelectionFrame(string name)
    {
        var s = new HudSketch(1024, 768);
        s.Box(0, 0, 1024, 190, Color.black.WithAlpha(0.5f), fillBottom: Color.black.WithAlpha(0f));
        s.Box(0, 600, 1024, 168, Color.black.WithAlpha(0f), fillBottom: Color.black.WithAlpha(0.6f));
        return s.Build(name);
    }

    /// <summary>The plate naming the animal on show, drawn 360 × 118 at the top middle; its name and progress are labels.</summary>
    public static Picture NamePlate(string name)
    {
        var s = new HudSketch(360, 118);
        s.Panel(0, 0, 360, 118, 20);
        s.Text(20, 8, 320, 20, "CHOOSE YOUR QUARRY", 14, Palette.Amber);
        s.Box(150, 78, 60, 3, Palette.Amber.WithAlpha(0.8f), 1.5f);
        return s.Build(name);
    }

    public static Picture PageMark(string name, bool current)
    {
        var s = new HudSketch(16, 16);
        if (current) s.Disc(8, 8, 8, Palette.Amber);
        else
        {
            s.Disc(8, 8, 7, Color.black.WithAlpha(0.35f));
            s.Disc(8, 8, 5, Palette.TextLight.WithAlpha(0.6f));
        }
        return s.Build(name);
    }
}
