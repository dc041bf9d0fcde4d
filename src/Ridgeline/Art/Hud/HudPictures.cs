using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The HUD's live-hunt art: the briefing panel, the timer, health and kill readouts, the pause button and panel,
/// and the missed-shots tip. Each is sketched at the size the HUD draws it, around the labels it draws on top.
/// </summary>
public static class HudPictures
{
    private static readonly Color Faint = Color.white.WithAlpha(0.05f);

    /// <summary>The briefing, drawn at (0, H/2 − 275, 500, 550): a drawer from the left edge with the mission slot.</summary>
    public static Picture Briefing(string name)
    {
        var s = new HudSketch(500, 550);
        // Hangs off the left edge, so only its right side is rounded.
        s.Panel(-30, 0, 530, 550, 24);
        s.Text(15, 20, 360, 56, "MISSION", 46, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Box(15, 80, 84, 4, Palette.Amber, 2);
        HudIcons.Crosshair(s, 440, 54, 28, Palette.Amber.WithAlpha(0.85f));
        s.Text(15, 114, 300, 18, "OBJECTIVE", 14, Palette.Amber, align: TextAlign.MiddleLeft);
        // The mission text's slot (its label starts 155 down), then the standing tip below it.
        s.Box(-30, 141, 516, 94, Faint, 12);
        s.Box(0, 141, 5, 94, Palette.Amber);
        s.Box(0, 247, 5, 56, Palette.TextMuted.WithAlpha(0.6f));

        // A dusk ridge behind the Start button, inside the panel's edge and its rounded corner.
        s.Disc(402, 404, 24, Palette.AmberLight.WithAlpha(0.4f));
        s.Polygon(Color.FromHex(0x2A2F35, 0.94f), Ridge(0, 440, 40, 425, 85, 402, 120, 412, 165, 382, 210, 398,
            260, 374, 305, 395, 350, 388, 400, 410, 440, 398, 496.5f, 420));
        s.Polygon(Color.FromHex(0x121417, 0.96f), Ridge(0, 472, 60, 456, 110, 470, 170, 442, 230, 462, 290, 432,
            350, 455, 410, 446, 496.5f, 470));
        return s.Build(name);
    }

    // A skyline as a fan from the middle of the panel's foot: the given x, y tops, then down the rounded corner.
    private static float[] Ridge(params float[] tops)
    {
        const float foot = 546.5f;
        return [240, foot, 0, foot, .. tops, 496.5f, 526, 494.9f, 534, 490.6f, 540.6f, 484, 545, 476, foot];
    }

    /// <summary>Timer and health, drawn at (10, 100, 236, 170); the timer reads at (120, 15), health at (80, 95), 60 × 60 each.</summary>
    public static Picture TimeAndHealth(string name)
    {
        var s = new HudSketch(236, 170);
        s.Panel(0, 0, 236, 170, 16);
        HudIcons.Clock(s, 50, 42, 18, Palette.Amber);
        s.Text(14, 66, 72, 14, "TIME", 12, Palette.TextMuted);
        s.Line(14, 86, 222, 86, 1.2f, Palette.PanelEdge);
        HudIcons.Heart(s, 78, 101, 8, Palette.Amber);
        s.Text(92, 93, 80, 16, "HEALTH", 12, Palette.TextMuted, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }

    /// <summary>The kill count, drawn at (W/2 + 170, 100, 236, 96); its numbers sit from x = 110 on.</summary>
    public static Picture Kills(string name)
    {
        var s = new HudSketch(236, 96);
        // Stops short of its right end, where the pause button's tile starts.
        s.Panel(0, 0, 226, 96, 16);
        HudIcons.Crosshair(s, 48, 38, 19, Palette.Amber);
        s.Text(12, 64, 72, 14, "KILLS", 12, Palette.TextMuted);
        s.Line(94, 18, 94, 78, 1.2f, Palette.PanelEdge);
        return s.Build(name);
    }

    /// <summary>
    /// The pause button (96 × 96) in one of its states: two amber bars on a dark tile, dark bars on amber when
    /// pressed. The tile fills its box, so a click beside it is not taken for a pause.
    /// </summary>
    public static Picture PauseButton(string name, GuiPictures.ButtonState state)
    {
        var s = new HudSketch(96, 96);
        const float left = 0f, side = 96f, cx = left + side / 2;
        if (state == GuiPictures.ButtonState.Pressed)
        {
            s.Box(left, 4, side, 92, Palette.AmberDark, 18, Palette.AmberLight.WithAlpha(0.4f), 1.5f);
            HudIcons.PauseBars(s, cx, 50, 38, Palette.Ink);
            return s.Build(name);
        }
        s.Panel(left, 0, side, 96, 18);
        var hover = state == GuiPictures.ButtonState.Hover;
        if (hover) s.Box(left, 0, side, 96, Color.clear, 18, Palette.Amber, 2.5f);
        HudIcons.PauseBars(s, cx, 48, 38, hover ? Palette.AmberLight : Palette.Amber);
        return s.Build(name);
    }

    /// <summary>
    /// The pause panel's backdrop over the whole canvas: dims the hunt under the banner and buttons, with a line under
    /// the banner saying what the pause holds. The range draws it too, with its own line, on its taller canvas.
    /// </summary>
    public static Picture PauseVeil(string name, string line = "The clock has stopped. The animals will wait.", float height = 728f)
    {
        var s = new HudSketch(1024, height);
        s.Box(0, 0, 1024, height, Color.black.WithAlpha(0.5f), fillBottom: Color.black.WithAlpha(0.7f));
        s.Box(292, 372, 440, 36, Palette.Panel.WithAlpha(0.6f), 18);
        s.Text(292, 372, 440, 36, line, 20, Palette.TextLight, bold: false);
        return s.Build(name);
    }

    /// <summary>The "PAUSED" strip, drawn at (W/2 − 239, 260, 478, 84).</summary>
    public static Picture PauseBanner(string name)
    {
        var s = new HudSketch(478, 84);
        s.Panel(0, 0, 478, 84, 18);
        // Centred text between amber rules, so it stays centred however wide the screen stretches the strip.
        s.Box(36, 40, 86, 4, Palette.Amber, 2);
        s.Box(356, 40, 86, 4, Palette.Amber, 2);
        s.Text(120, 10, 238, 64, "PAUSED", 44, Palette.TextLight);
        return s.Build(name);
    }

    /// <summary>The tip after two missed shots, drawn at (10, H/2 − 70, 280, 140).</summary>
    public static Picture UpgradeTip(string name)
    {
        var s = new HudSketch(280, 140);
        s.Panel(0, 0, 280, 140, 16);
        s.Box(0, 18, 4, 104, Palette.Amber);
        HudIcons.MissedTarget(s, 46, 66, 24, Palette.TextLight, Palette.Amber);
        s.Text(86, 14, 186, 20, "TWO MISSES", 15, Palette.Amber, align: TextAlign.MiddleLeft);
        s.Text(86, 40, 188, 48, "A better rifle\nshoots straighter.", 18, Palette.TextLight, bold: false, align: TextAlign.UpperLeft);
        s.Text(86, 98, 188, 24, "Visit the rifle shop.", 14, Palette.TextMuted, bold: false, align: TextAlign.MiddleLeft);
        return s.Build(name);
    }
}
