using Ridgeline.Art.Hud;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Menu;

/// <summary>The settings panel's pictures: the dimming veil, the panel with its title, row stripes, the switch and the steppers.</summary>
public static class SettingsPictures
{
    public static Picture Veil(string name) => new(name, new BoxShape(new Rect(0, 0, 1, 1), Color.black.WithAlpha(0.55f)));

    /// <summary>The panel (640 × 696 unless wider) with a title, SETTINGS unless given, across its top.</summary>
    public static Picture Panel(string name, string title = "SETTINGS", float width = 640)
    {
        var s = new HudSketch(width, 696);
        // Solid under the usual see-through panel: nothing of the menu should show through the rows.
        s.Box(4, 4, width - 8, 688, Color.FromHex(0x1B1E22), 22);
        s.Panel(0, 0, width, 696, 24);
        s.Text(40, 18, width - 80, 52, title, 34, Palette.TextLight);
        s.Box(width / 2 - 42, 70, 84, 4, Palette.Amber, 2);
        return s.Build(name);
    }

    /// <summary>A binding's field on the Controls page; amber while it waits for a key, the key's name drawn over it.</summary>
    public static Picture BindingCell(string name, bool waiting, State state)
    {
        var s = new HudSketch(172, 30);
        var hover = state != State.Normal;
        var fill = waiting ? Palette.Amber : state == State.Pressed ? Color.FromHex(0x15181B) : Color.FromHex(0x2A2F35, 0.95f);
        s.Box(0, 0, 172, 30, fill, 8, hover || waiting ? Palette.AmberLight : Palette.PanelEdge, 1.5f);
        return s.Build(name);
    }

    public static Picture RowStripe(string name) => new(name, new BoxShape(new Rect(0, 0, 1, 1), Color.white.WithAlpha(0.04f), 0.2f));

    /// <summary>The switch's track, amber with the knob right when on, dark with the knob left when off; the value is drawn over it.</summary>
    public static Picture Switch(string name, bool on, State state)
    {
        var s = new HudSketch(150, 40);
        var hover = state != State.Normal;
        var fill = on ? (hover ? Palette.AmberLight : Palette.Amber) : Color.FromHex(0x2A2F35, 0.95f);
        s.Box(0, 0, 150, 40, fill, 20, on ? Palette.AmberLight.WithAlpha(0.6f) : hover ? Palette.Amber : Palette.PanelEdge, 1.5f);
        s.Disc(on ? 130 : 20, 20, 14, on ? Palette.Ink.WithAlpha(0.85f) : Palette.TextMuted);
        return s.Build(name);
    }

    /// <summary>A square − or + stepper button.</summary>
    public static Picture Step(string name, bool up, State state)
    {
        var s = new HudSketch(40, 40);
        var hover = state != State.Normal;
        s.Box(0, 0, 40, 40, state == State.Pressed ? Color.FromHex(0x15181B) : Color.FromHex(0x2A2F35, 0.95f), 10,
            hover ? Palette.Amber : Palette.PanelEdge, 1.5f);
        var ink = hover ? Palette.AmberLight : Palette.TextLight;
        s.Box(11, 18.5f, 18, 3, ink, 1.5f);
        if (up) s.Box(18.5f, 11, 3, 18, ink, 1.5f);
        return s.Build(name);
    }
}
