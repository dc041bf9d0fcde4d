/*
 * Drives the journal screen in a headless menu and judges it by the draw commands and texts it
 * produces. Journal fills the world's journal and then loads the scene; the tests press, tap or
 * touch, step a frame where one is needed, and read the result. Elements are found by style name
 * and screen position, so renaming a style breaks these tests even if the screen looks the same.
 * The last two tests measure rectangles: picture shapes across window sizes, and the rows against
 * each other and the back button.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Scenes;
using Ridgeline.Tests.FrontEnd;

namespace Ridgeline.Tests.Journal;

[Collection("Statics")]
public sealed class JournalScreenTests
{
    /// <summary>
    /// Entries are written before the scene loads, so the screen opens on a filled journal; without
    /// a callback it opens on a fresh one.
    /// </summary>
    private static MenuRun Journal(Action<HuntJournal>? written = null)
    {
        var run = new MenuRun();
        written?.Invoke(HuntJournal.Of(run.World));
        return run.Load(JournalScene.Name, frames: 2);
    }

    private static string[] Texts(MenuRun run) => run.Host.DrawnTexts().ToArray();

    [Fact]
    public void A_fresh_hunter_is_welcomed_and_sent_hunting()
    {
        var run = Journal();
        Assert.True(run.Drawn("empty"));
        Assert.False(run.Drawn("page"));
        Assert.False(run.Drawn("rifletable"));
        Assert.True(run.Host.PressButton("huntstyle"));
        // The press is acted on during the next step, so the scene is read only after it.
        run.Host.Step();
        Assert.Equal(AnimalSelectionScene.Name, run.Scene);
    }

    [Fact]
    public void The_page_of_the_animal_shot_at_most_opens_with_its_figures_and_the_rifles_table()
    {
        var run = Journal(j =>
        {
            j.RecordShot("M 24 - Bolt Action", "Rabbit", null);
            // Only the first of these hits is to the head. With the miss that follows, the wolf
            // has 4 shots and 3 hits, which is the 75%, and outnumbers the rabbit's single shot,
            // so its page opens first.
            for (var i = 0; i < 3; i++) j.RecordShot("Scout SSG 07", "Wolf", new HitMark(0.5f, 0.5f, i == 0));
            j.RecordShot("Scout SSG 07", "Wolf", null);
            j.RecordKill("Wolf", 212.4f);
            j.RecordKill("Wolf", 88f);
        });
        Assert.True(run.Drawn("page"));
        Assert.True(run.Drawn("hit marks"));
        var texts = Texts(run);
        Assert.Contains("WOLF", texts);
        Assert.Contains("75% of shots struck", texts);
        // There is 1 head hit, while body hits and kills are both 2. The longest kill of 212.4 is
        // shown without its fraction, and the later one at 88 does not replace it.
        Assert.Equal(["4", "3", "2", "1", "2", "212"], FigureTexts(run));
        Assert.Contains("2 kills", texts);
        Assert.Contains("Scout SSG 07", texts);
        Assert.Contains("75%", texts);
        Assert.DoesNotContain("Ridge Warden Prototype", texts); // the rifle no shop sells shows once it has fired

        // A row opens its page; the page keys turn the pages round.
        PressRow(run, 1);
        Assert.Contains("RABBIT", Texts(run));
        Assert.Contains("no hits yet", Texts(run));
        // With no kill there is no distance to show, so the last tile holds a dash and not a zero.
        Assert.Equal(["1", "0", "0", "0", "0", "–"], FigureTexts(run));
        // The rabbit is in the second row, so two presses upward run past the top of the list;
        // landing on the monster shows that the pages wrap round.
        run.Host.TapCode(InputCode.PageUp);
        run.Host.TapCode(InputCode.PageUp);
        Assert.Contains("MONSTER", Texts(run));
        Assert.Contains("no shots yet", Texts(run));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Back_and_the_back_key_return_to_the_main_menu(bool button)
    {
        var run = Journal();
        if (button) Assert.True(run.Host.PressButton("backstyle"));
        else run.Host.TapKey(Key.Escape);
        run.Host.Step();
        Assert.Equal(MenuScene.Name, run.Scene);
    }

    // The big figures of the page's tiles, in tile order.
    private static string[] FigureTexts(MenuRun run) =>
        run.Host.Gui.drawList.Where(c => c.style?.name == "figurestyle").Select(c => c.text!).ToArray();

    /// <summary>
    /// Counts rows from 0 at the top by screen position, not by drawing order. The open page's row
    /// has a style of its own, so both styles are gathered; leaving one out would shift the index.
    /// </summary>
    private static void PressRow(MenuRun run, int row)
    {
        var rows = run.Host.Gui.drawList.Where(c => c.style?.name is "rowstyle" or "rowselected").OrderBy(c => c.screenRect.y).ToArray();
        run.Host.TouchScreen(rows[row].screenRect.center);
        run.Host.Step();
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(2560, 1080)]
    public void The_animals_keep_their_shape_on_a_wider_window(int width, int height)
    {
        static Dictionary<string, float> Shapes(int w, int h)
        {
            var run = new MenuRun();
            // Resized before the scene loads, so the frames read below are laid out for this size.
            run.Host.World.Screen.Resize(w, h);
            run.Load(JournalScene.Name, frames: 2);
            // Gives width over height for each side view, by picture name. A picture may be drawn
            // more than once, and ToDictionary throws on a repeated key, so the draws are grouped
            // and the first one measured.
            return run.Host.Gui.drawList
                .Where(c => c is { kind: GuiCommandKind.Texture, picture.name: var n } && n.EndsWith("side view", StringComparison.Ordinal))
                .GroupBy(c => c.picture!.name)
                .ToDictionary(g => g.Key, g => g.First().screenRect.width / g.First().screenRect.height);
        }

        var reference = Shapes(1024, 768);
        var wide = Shapes(width, height);
        // Without this, a screen that drew no side views would pass, as the loop below would have
        // nothing to compare.
        Assert.NotEmpty(reference);
        Assert.Equal(reference.Keys.Order(), wide.Keys.Order());
        // A wolf drawn half as long again on a wide window reads as another animal.
        foreach (var (name, ratio) in reference)
            Assert.True(MathF.Abs(wide[name] / ratio - 1f) < 0.03f, $"{name}: {ratio:0.00} at 1024x768, {wide[name]:0.00} at {width}x{height}");
    }

    [Fact]
    public void Every_animals_row_stands_whole_in_the_list_above_back_however_many_animals_there_are()
    {
        var run = Journal(j => j.RecordShot("Scout SSG 07", "Wolf", null));
        // The "or" belongs to the pattern, so the button test applies to both styles.
        var rows = run.Host.Gui.drawList.Where(c => c.kind == GuiCommandKind.Button && c.style?.name is "rowstyle" or "rowselected")
            .Select(c => c.screenRect).OrderBy(r => r.y).ToArray();
        Assert.Equal(Ridgeline.Art.AnimalModels.All.Count, rows.Length);
        var back = run.Host.FindDrawn("backstyle", GuiCommandKind.Button)!.screenRect;
        // Pairs each row with the one below it; edges may touch but not overlap.
        Assert.All(rows.Zip(rows.Skip(1)), p => Assert.True(p.First.yMax <= p.Second.y, $"a row at {p.First} runs into the next"));
        Assert.True(rows[^1].yMax <= back.y, $"the last row at {rows[^1]} runs into BACK at {back}");
        // Each row is tall enough for the animal's name over its kills.
        var canvas = run.Host.World.Screen.height / 768f;
        // A canvas unit is a 768th of the screen's height, so the limit grows with the window: 40
        // pixels at a height of 768, 56.25 at 1080.
        Assert.All(rows, r => Assert.True(r.height >= 40f * canvas, $"a row of {r.height / canvas:0} canvas units is too low"));
    }
}
