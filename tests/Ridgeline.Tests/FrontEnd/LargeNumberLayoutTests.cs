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
        // Screen, the label's style, the picture it sits on (null: the label's own art, or none).
        (string scene, string label, string? panel)[] readouts =
        [
            ("Newmenu", "frontend cash", "frontend cash chip"),
            ("GunSelection", "cashstyle", null),
            ("LevelSelection", "coinstyle", "cashtexture"),
            ("Career", "coinstyle", null),
        ];
        foreach (var (scene, labelStyle, panelName) in readouts)
        {
            var run = new FrontEndRun();
            run.Store.SetInt(Keys.Earnings, int.MaxValue);
            run.Host.World.Screen.Resize(width, height);
            run.Open(scene);
            run.Host.StepSeconds(1f);

            var label = run.Host.Gui.drawList.Last(c => c.kind == GuiCommandKind.Label && c.style?.name == labelStyle);
            var text = DrawnInk.Line(label);
            var where = $"{scene} at {width}x{height}: \"{label.text}\"";
            var (panel, coin) = panelName == null
                ? Art(label.screenRect, label.style!.normal)
                : Art(run.Host.FindDrawn(panelName, GuiCommandKind.Texture)!.screenRect, run.Host.FindDrawn(panelName, GuiCommandKind.Texture)!.picture);
            // Across only: a label's text band may stand taller than a slim pill.
            var bounds = panel ?? label.screenRect;
            Assert.True(DrawnInk.Inside(text with { y = bounds.y, height = bounds.height }, bounds), $"{where} runs off its panel");
            if (coin is { } c) Assert.False(DrawnInk.Overlap(text, c), $"{where} runs over the coin");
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

    // The panel a picture paints (its largest box) and the coin on it (its discs), on screen.
    private static (Rect? panel, Rect? coin) Art(Rect drawn, Picture? picture)
    {
        if (picture == null) return (null, null);
        Rect Screen(Vector2 min, Vector2 max) =>
            new(drawn.x + min.X * drawn.width, drawn.y + min.Y * drawn.height, (max.X - min.X) * drawn.width, (max.Y - min.Y) * drawn.height);
        var box = picture.shapes.OfType<BoxShape>().MaxBy(b => b.area.width * b.area.height);
        var aspect = drawn.height / drawn.width;
        var discs = picture.shapes.OfType<DiscShape>().ToArray();
        Rect? coin = discs.Length == 0
            ? null
            : Screen(discs.Select(d => d.center - new Vector2(d.radius * aspect, d.radius)).Aggregate(Vector2.Min),
                     discs.Select(d => d.center + new Vector2(d.radius * aspect, d.radius)).Aggregate(Vector2.Max));
        return (box == null ? null : Screen(new Vector2(box.area.x, box.area.y), new Vector2(box.area.xMax, box.area.yMax)), coin);
    }
}
