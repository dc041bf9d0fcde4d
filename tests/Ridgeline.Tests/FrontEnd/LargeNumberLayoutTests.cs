using System.Numerics;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;
using Ridgeline.Tests.Journal;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// A player at the top of every count: the most cash a save holds and a journal in the billions. On a 4:3 window, a
/// 5:4 one (narrower), a wide one and an ultra-wide one, every number stays in its place: on its panel, clear of the
/// coin beside it, inside its tile or its column.
/// </summary>
[Collection("Statics")]
public sealed class LargeNumberLayoutTests
{
    public static TheoryData<int, int> Windows() => new() { { 1024, 768 }, { 1280, 1024 }, { 1920, 1080 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_largest_balance_stays_on_its_panel_and_off_the_coin_on_every_screen(int width, int height)
    {
        // Each screen, and the style of the label that carries its balance.
        (string scene, string label)[] readouts =
            [("Newmenu", "frontend cash"), ("GunSelection", "cashstyle"), ("LevelSelection", "coinstyle"), ("Career", "coinstyle")];
        foreach (var (scene, labelStyle) in readouts)
        {
            var run = new FrontEndRun();
            run.Store.SetInt(Keys.Earnings, int.MaxValue);
            run.Host.World.Screen.Resize(width, height);
            run.Open(scene);
            run.Host.StepSeconds(1f);

            var label = run.Host.Gui.drawList.Last(c => c.kind == GuiCommandKind.Label && c.style?.name == labelStyle);
            var text = DrawnInk.Line(label);
            var where = $"{scene} at {width}x{height}: \"{label.text}\"";
            var (panel, coin) = PanelUnder(run.Host.Gui, label);
            // Across only: a label's text band may stand taller than a slim pill.
            Assert.True(DrawnInk.Inside(text with { y = panel.y, height = panel.height }, panel), $"{where} runs off its panel");
            Assert.NotNull(coin);
            Assert.False(DrawnInk.Overlap(text, coin.Value), $"{where} runs over the coin");
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_journal_in_the_billions_keeps_every_figure_in_its_tile_and_column(int width, int height)
    {
        var run = new MenuRun();
        var journal = HuntJournal.Of(run.World);
        journal.RecordShot("M 24 - Bolt Action", "Stag", new HitMark(0.5f, 0.5f, true));
        journal.RecordKill("Stag", 999_999f);
        var stag = journal.Animal("Stag")!;
        (stag.shots, stag.hits, stag.kills, stag.headHits, stag.bodyHits) = (int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue / 2, int.MaxValue / 2 + 1);
        var rifle = journal.Rifle("M 24 - Bolt Action")!;
        (rifle.shots, rifle.hits) = (int.MaxValue, 1_000_000);
        run.Host.World.Screen.Resize(width, height);
        run.Load(JournalScene.Name, frames: 2);

        var matrix = Gui.CanvasScale(run.World.Screen, 1024, 768);
        var figures = Labels(run, "figurestyle");
        Assert.Equal(6, figures.Length);
        for (var i = 0; i < figures.Length; i++)
        {
            var tile = JournalScreen.FigureTile(i);
            var onCanvas = new Rect(JournalScreen.PageRect.x + tile.x, JournalScreen.PageRect.y + tile.y, tile.width, tile.height).Transformed(matrix);
            Assert.True(DrawnInk.Inside(DrawnInk.Line(figures[i]) with { y = onCanvas.y, height = 1 }, onCanvas), $"tile {i}: \"{figures[i].text}\" at {width}x{height}");
        }
        foreach (var cell in Labels(run, "riflefigure"))
        {
            // Shots, hits, and the rate at the end of its bar.
            var column = JournalScreen.RifleColumns.Last(k => JournalScreen.RiflesRect.x + k.x <= cell.rect.x + 0.5f);
            var bounds = new Rect(JournalScreen.RiflesRect.x + column.x, cell.rect.y, column.w, cell.rect.height).Transformed(matrix);
            Assert.True(DrawnInk.Inside(DrawnInk.Line(cell), bounds), $"{column.caption}: \"{cell.text}\" at {width}x{height}");
        }
        var count = Assert.Single(Labels(run, "rowcounton"));
        var row = run.Host.Gui.drawList.First(c => c.style?.name == "rowselected").screenRect;
        var name = run.Host.Gui.drawList.First(c => c.text == "STAG");
        Assert.True(DrawnInk.Inside(DrawnInk.Line(count), row), $"\"{count.text}\" at {width}x{height}");
        Assert.True(DrawnInk.Line(count).x >= name.screenRect.x, $"\"{count.text}\" reaches past the row's name at {width}x{height}");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_outcome_panels_keep_the_largest_balance_inside_its_row(int width, int height)
    {
        foreach (var won in new[] { true, false })
        {
            var run = new HuntRun();
            run.Store.SetInt(Keys.Earnings, int.MaxValue);
            run.Host.World.Screen.Resize(width, height);
            run.Load("Level1", timeLimit: 60, target: 3).Begin();
            if (won) GUI_Controller.missionsuccess = true;
            else GUI_Controller.missionfailed = true;
            run.Host.Step(2);

            var rows = Labels(run.Host.Gui, "rewardstyle");
            Assert.NotEmpty(rows);
            Assert.Contains(rows, r => r.text is "2147483647" or "2.1 B");
            foreach (var r in rows)
                Assert.True(DrawnInk.Inside(DrawnInk.Line(r), r.screenRect), $"{(won ? "success" : "failure")} row \"{r.text}\" at {width}x{height}");
        }
    }

    private static GuiCommand[] Labels(MenuRun run, string style) => Labels(run.Host.Gui, style);

    private static GuiCommand[] Labels(Gui gui, string style) =>
        gui.drawList.Where(c => c.kind == GuiCommandKind.Label && c.style?.name == style).ToArray();

    // The panel the label sits on: the smallest box of any picture drawn (the label's own art included) that holds the
    // label's middle, and the coin on it: the discs of that picture whose centres lie on the panel.
    private static (Rect panel, Rect? coin) PanelUnder(Gui gui, GuiCommand label)
    {
        var middle = label.screenRect.center;
        var drawn = gui.drawList.Where(c => c.kind == GuiCommandKind.Texture && c.picture != null).Select(c => (c.screenRect, c.picture!))
            .Append((label.screenRect, label.style!.normal!)).Where(d => d.Item2 != null);
        var best = drawn
            .SelectMany(d => d.Item2.shapes.OfType<BoxShape>().Select(b => (d.screenRect, picture: d.Item2, box: OnScreen(d.screenRect, b.area))))
            .Where(p => p.box.Contains(middle))
            .MinBy(p => p.box.width * p.box.height);
        var discs = Discs(best.picture.shapes, best.screenRect)
            .Select(d => OnScreen(d.drawn, new Rect(d.disc.center.X - d.disc.radius * d.drawn.height / d.drawn.width, d.disc.center.Y - d.disc.radius,
                2 * d.disc.radius * d.drawn.height / d.drawn.width, 2 * d.disc.radius)))
            .Where(r => best.box.Contains(r.center)).ToArray();
        Rect? coin = discs.Length == 0 ? null
            : discs.Aggregate((a, b) => Span(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Max(a.xMax, b.xMax), MathF.Max(a.yMax, b.yMax)));
        return (best.box, coin);
    }

    // The discs of a picture drawn over a rectangle, with the rectangle each is laid out in: an icon's own, in its
    // proportions, for the parts of a figure.
    private static IEnumerable<(DiscShape disc, Rect drawn)> Discs(IEnumerable<Shape> shapes, Rect drawn) =>
        shapes.SelectMany(s => s switch
        {
            DiscShape d => [(d, drawn)],
            FigureShape f => Discs(f.parts, f.Within(drawn)),
            _ => Enumerable.Empty<(DiscShape, Rect)>(),
        });

    private static Rect Span(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    private static Rect OnScreen(Rect drawn, Rect unit) =>
        new(drawn.x + unit.x * drawn.width, drawn.y + unit.y * drawn.height, unit.width * drawn.width, unit.height * drawn.height);
}
