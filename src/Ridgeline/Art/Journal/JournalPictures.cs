using Ridgeline.Art.Hud;
using Ridgeline.Art.Menu;
using Ridgeline.FrontEnd;
using Ridgeline.Journal;
using Ridgeline.Platform;
using State = Ridgeline.Art.GuiPictures.ButtonState;

namespace Ridgeline.Art.Journal;

/// <summary>
/// The journal screen's pictures, each sketched at the size it is drawn on the 1024 × 768 canvas: the animal list's
/// rows, the page with its figure tiles, the rifles' table, the empty journal, the hit marks and the menu's tile.
/// </summary>
public static class JournalPictures
{
    public static readonly Color HeadMark = Color.FromHex(0xE4573D);
    public static readonly Color BodyMark = Palette.AmberLight;
    public static readonly Color Figure = Color.FromHex(0x48505A);
    private static readonly Color Tile = Color.FromHex(0x2A2F35, 0.94f);
    private static readonly Color TileBottom = Color.FromHex(0x17191C, 0.94f);
    private static readonly Color Paper = Color.FromHex(0x191C20, 0.9f);

    public const float PageWidth = 738, PageHeight = 352;
    /// <summary>The captions of the page's figure tiles, in the screen's order.</summary>
    public static readonly string[] FigureNames = ["SHOTS", "HITS", "KILLS", "HEAD", "BODY", "LONGEST"];

    /// <summary>A row of the animal list (220 × 58): dark, or amber for the page on show.</summary>
    public static Picture Row(string name, bool selected, State state)
    {
        var s = new HudSketch(220, 58);
        var sink = state == State.Pressed ? 3f : 0f;
        s.Box(0, 4, 220, 54, Color.black.WithAlpha(0.35f), 14);
        if (selected)
            s.Box(0, sink, 220, 54, state == State.Hover ? Palette.AmberLight : Palette.Amber, 14, Palette.AmberLight.WithAlpha(0.7f), 1.5f, Palette.AmberDark);
        else
            s.Box(0, sink, 220, 54, state == State.Pressed ? TileBottom : Tile, 14, state == State.Normal ? Palette.PanelEdge : Palette.Amber, 1.5f, TileBottom);
        return s.Build(name);
    }

    /// <summary>The page (738 × 352): the panel, a rule under the animal's name, the six figure tiles and the map's ground.</summary>
    public static Picture Page(string name)
    {
        var s = new HudSketch(PageWidth, PageHeight);
        s.Panel(0, 0, PageWidth, PageHeight, 20);
        s.Box(28, 64, 84, 4, Palette.Amber, 2);
        for (var i = 0; i < FigureNames.Length; i++)
        {
            var t = JournalScreen.FigureTile(i);
            s.Box(t.x, t.y, t.width, t.height, Paper, 12, Palette.PanelEdge, 1f);
            s.Text(t.x, t.y + 8, t.width, 20, FigureNames[i], 13, Palette.TextMuted);
        }
        // The hit map: a card, a ground line under the figure, and its key.
        var m = JournalScreen.MapArea;
        s.Box(m.x - 16, m.y - 12, m.width + 32, m.height + 50, Paper, 14, Palette.PanelEdge, 1f);
        s.Box(m.x, m.y + m.height + 2, m.width, 2, Palette.PanelEdge);
        var keyY = m.y + m.height + 22;
        s.Disc(m.x + 8, keyY, 6, Color.black.WithAlpha(0.6f)).Disc(m.x + 8, keyY, 4.5f, HeadMark);
        s.Text(m.x + 20, keyY - 10, 80, 20, "head", 14, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
        s.Disc(m.x + 88, keyY, 6, Color.black.WithAlpha(0.6f)).Disc(m.x + 88, keyY, 4.5f, BodyMark);
        s.Text(m.x + 100, keyY - 10, 80, 20, "body", 14, Palette.TextLight, bold: false, align: TextAlign.MiddleLeft);
        s.Text(m.x + 150, keyY - 10, m.width - 150, 20, $"the last {AnimalTally.MarksKept} hits", 13, Palette.TextMuted, bold: false, align: TextAlign.MiddleRight);
        return s.Build(name);
    }

    /// <summary>The rifles' table (738 × 270): its title and column heads; the rows are labels.</summary>
    public static Picture RifleTable(string name, float rowTop, float rowStep, int rows)
    {
        var s = new HudSketch(PageWidth, 270);
        s.Panel(0, 0, PageWidth, 270, 20);
        s.Text(28, 12, 300, 34, "RIFLES", 24, Palette.TextLight, align: TextAlign.MiddleLeft);
        s.Box(28, 46, 60, 3, Palette.Amber, 1.5f);
        foreach (var (caption, x, w) in JournalScreen.RifleColumns)
            s.Text(x, 52, w, 20, caption, 12, Palette.TextMuted, align: x < 100 ? TextAlign.MiddleLeft : TextAlign.MiddleCenter);
        for (var i = 0; i < rows; i += 2)
            s.Box(16, rowTop + i * rowStep, PageWidth - 32, rowStep, Color.white.WithAlpha(0.035f), 6);
        return s.Build(name);
    }

    /// <summary>A hit-rate bar (110 × 12) filled to a share.</summary>
    public static Picture RateBar(string name, float share)
    {
        var s = new HudSketch(110, 12);
        s.Box(0, 2, 110, 8, Color.white.WithAlpha(0.1f), 4);
        if (share > 0f) s.Box(0, 2, MathF.Max(8f, 110 * Math.Clamp(share, 0f, 1f)), 8, Palette.Amber, 4);
        return s.Build(name);
    }

    /// <summary>A plain page (738 × 636) for the recent hunts.</summary>
    public static Picture Plain(string name)
    {
        var s = new HudSketch(PageWidth, 636);
        s.Panel(0, 0, PageWidth, 636, 22);
        return s.Build(name);
    }

    /// <summary>The empty journal's page (738 × 636): a welcome over a faint stag.</summary>
    public static Picture Empty(string name)
    {
        var s = new HudSketch(PageWidth, 636);
        s.Panel(0, 0, PageWidth, 636, 22);
        Book(s, PageWidth / 2, 120, 46, Palette.Amber);
        s.Text(40, 196, PageWidth - 80, 50, "YOUR JOURNAL IS WAITING", 32, Palette.TextLight);
        s.Box(PageWidth / 2 - 42, 250, 84, 4, Palette.Amber, 2);
        s.Text(60, 276, PageWidth - 120, 28, "Every shot you fire on a hunt or a career mission is written here:", 18, Palette.TextLight, bold: false);
        s.Text(60, 306, PageWidth - 120, 28, "what it was meant for, where it struck, and how far your kills were.", 18, Palette.TextLight, bold: false);
        s.Text(60, 348, PageWidth - 120, 26, "Go out on the ridge and come back to read it.", 16, Palette.TextMuted, bold: false);
        return s.Build(name);
    }

    /// <summary>The hit marks over a side view of the same box: a dark rim under each so it shows on the figure.</summary>
    public static Picture Marks(string name, IReadOnlyList<HitMark> marks, float ratio)
    {
        var height = 100f;
        var s = new HudSketch(height * ratio, height);
        foreach (var m in marks) s.Disc(m.x * s.width, (1f - m.y) * height, 4.4f, Color.black.WithAlpha(0.55f));
        foreach (var m in marks) s.Disc(m.x * s.width, (1f - m.y) * height, 3.2f, m.head ? HeadMark : BodyMark);
        return s.Build(name);
    }

    /// <summary>The menu's journal tile, in the menu's own tile style.</summary>
    public static Picture MenuTile(string name, bool hover) => MenuPictures.Tile(name, MenuArt.TileWidth, MenuArt.TileHeight, "JOURNAL", hover, Book);

    /// <summary>An open book: two pages bowed from the spine.</summary>
    public static void Book(HudSketch s, float cx, float cy, float r, Color color)
    {
        s.Polygon(color, cx - r * 0.08f, cy - r * 0.62f, cx - r * 0.5f, cy - r * 0.78f, cx - r * 1.1f, cy - r * 0.7f, cx - r * 1.1f, cy + r * 0.7f, cx - r * 0.5f, cy + r * 0.6f, cx - r * 0.08f, cy + r * 0.8f);
        s.Polygon(color, cx + r * 0.08f, cy - r * 0.62f, cx + r * 0.5f, cy - r * 0.78f, cx + r * 1.1f, cy - r * 0.7f, cx + r * 1.1f, cy + r * 0.7f, cx + r * 0.5f, cy + r * 0.6f, cx + r * 0.08f, cy + r * 0.8f);
        var ink = Color.FromHex(0x23282D);
        for (var i = 0; i < 3; i++)
        {
            var y = cy - r * 0.3f + i * r * 0.3f;
            s.Line(cx - r * 0.85f, y, cx - r * 0.3f, y, r * 0.09f, ink);
            s.Line(cx + r * 0.3f, y, cx + r * 0.85f, y, r * 0.09f, ink);
        }
    }
}
