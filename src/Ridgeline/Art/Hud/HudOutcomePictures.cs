using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// The art of the hunt's end: the dimmed backdrop, the results cards with their row captions (one for a win,
/// one for a loss, since both share the backdrop), the two titles and the big Upgrade button.
/// </summary>
public static class HudOutcomePictures
{
    /// <summary>The first number row's centre, down from the results card's top; the rows follow every <see cref="RowPitch"/>.</summary>
    public const float FirstRowCentre = 115f;
    public const float RowPitch = 55f;

    /// <summary>The results card's height for a number of rows.</summary>
    public static float CardHeight(int rows) => FirstRowCentre + RowPitch * (rows - 1) + 41f;

    private static readonly Color Band = Color.white.WithAlpha(0.045f);
    private static readonly Color Failure = Color.FromHex(0x8A3328);

    /// <summary>Dims the hunt behind the outcome; the cards draw over it.</summary>
    public static Picture Backdrop(string name)
    {
        var s = new HudSketch(1024, 728);
        s.Box(0, 0, 1024, 728, Color.black.WithAlpha(0.5f), fillBottom: Color.black.WithAlpha(0.72f));
        return s.Build(name);
    }

    public enum RowIcon { None, Crosshair, Target, Clock, Coin }

    /// <summary>
    /// A results card <paramref name="width"/> wide with a caption for each number row; the numbers themselves are
    /// labels right-aligned to <paramref name="numbersRight"/>. A highlighted row (the total) gets the amber band.
    /// </summary>
    public static Picture ResultsCard(string name, float width, float numbersRight, int highlighted,
        params (string caption, RowIcon icon)[] rows)
    {
        var s = new HudSketch(width, CardHeight(rows.Length));
        s.Panel(0, 0, width, s.height, 22);
        // Bands as wide as the card allows while keeping the numbers off their right end.
        var bandLeft = MathF.Min(18f, width - numbersRight - 10f);
        var bandRight = width - bandLeft;
        for (var i = 0; i < rows.Length; i++)
        {
            var cy = FirstRowCentre + RowPitch * i;
            var total = i == highlighted;
            s.Box(bandLeft, cy - 21, bandRight - bandLeft, 42, total ? Palette.Amber.WithAlpha(0.16f) : Band, 10,
                total ? Palette.Amber.WithAlpha(0.55f) : null, total ? 1.2f : 0f);
            Icon(s, rows[i].icon, bandLeft + 24, cy);
            s.Text(bandLeft + 46, cy - 15, numbersRight - 150 - bandLeft - 46, 30, rows[i].caption, 19,
                total ? Palette.Amber : Palette.TextLight, bold: total, align: TextAlign.MiddleLeft);
        }
        return s.Build(name);
    }

    private static void Icon(HudSketch s, RowIcon icon, float cx, float cy)
    {
        switch (icon)
        {
            case RowIcon.Crosshair: HudIcons.Crosshair(s, cx, cy, 10, Palette.TextMuted); break;
            case RowIcon.Target:
                s.Ring(cx, cy, 8.5f, 2f, Palette.TextMuted);
                s.Disc(cx, cy, 3.5f, Palette.TextMuted);
                break;
            case RowIcon.Clock: HudIcons.Clock(s, cx, cy + 1.5f, 7.5f, Palette.TextMuted); break;
            case RowIcon.Coin:
                s.Disc(cx, cy, 10, Palette.AmberDark);
                s.Disc(cx, cy - 1, 8.5f, Palette.Amber);
                s.Ring(cx, cy - 1, 5.5f, 1.3f, Palette.AmberDark);
                break;
        }
    }

    /// <summary>"MISSION COMPLETE" on an amber ribbon, drawn at (W/2 − 235.5, H/2 − 130, 471, 65).</summary>
    public static Picture CompletedTitle(string name)
    {
        var s = new HudSketch(471, 65);
        s.Box(0, 3, 471, 62, Color.black.WithAlpha(0.3f), 14);
        s.Box(0, 0, 471, 62, Palette.Amber, 14, Palette.AmberLight.WithAlpha(0.8f), 1.5f, Palette.AmberDark);
        HudIcons.Check(s, 34, 31, 16, Palette.Ink);
        HudIcons.Check(s, 437, 31, 16, Palette.Ink);
        s.Text(60, 4, 351, 54, "MISSION COMPLETE", 30, Palette.Ink);
        return s.Build(name);
    }

    /// <summary>
    /// "MISSION FAILED" on a brick-red strip, drawn at (W/2 − 185, H/2 − 130, 370, 60); with a reason, the reason
    /// ("Time is up", "You were killed") goes in smaller letters under the title.
    /// </summary>
    public static Picture FailedTitle(string name, string? reason = null)
    {
        var s = new HudSketch(370, 60);
        s.Box(0, 3, 370, 57, Color.black.WithAlpha(0.3f), 13);
        s.Box(0, 0, 370, 57, Failure, 13, Color.FromHex(0xE0836B, 0.7f), 1.5f, Color.FromHex(0x5E2019));
        HudIcons.Cross(s, 30, 28.5f, 16, Palette.TextLight);
        HudIcons.Cross(s, 340, 28.5f, 16, Palette.TextLight);
        if (reason == null) s.Text(52, 3, 266, 51, "MISSION FAILED", 28, Palette.TextLight);
        else
        {
            s.Text(52, 2, 266, 32, "MISSION FAILED", 24, Palette.TextLight);
            s.Text(52, 31, 266, 22, reason, 17, Color.FromHex(0xF6D7B0), bold: false);
        }
        return s.Build(name);
    }

    /// <summary>
    /// The big Upgrade button (266 × 150): a rifle above its caption, its face the whole picture so the focus ring
    /// and the click area sit where the player sees it.
    /// </summary>
    public static Picture UpgradeButton(string name, GuiPictures.ButtonState state)
    {
        var (top, bottom) = state switch
        {
            GuiPictures.ButtonState.Hover => (Palette.AmberLight, Palette.Amber),
            GuiPictures.ButtonState.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        var sink = state == GuiPictures.ButtonState.Pressed ? 8f : 0f;
        const float width = 266f;
        var s = new HudSketch(width, 150);
        s.Box(0, 10, width, 140, Color.black.WithAlpha(0.35f), 24);
        s.Box(0, sink, width, 140, top, 24,
            Palette.AmberLight.WithAlpha(state == GuiPictures.ButtonState.Pressed ? 0.2f : 0.7f), 2f, bottom);
        HudIcons.Rifle(s, 22, 18 + sink, 182, 56, Palette.Ink);
        HudIcons.UpArrow(s, 222, 22 + sink, 22, 34, Palette.Ink);
        s.Text(0, 84 + sink, width, 46, "UPGRADE", 34, Palette.Ink);
        return s.Build(name);
    }
}
