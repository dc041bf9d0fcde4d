using Ridgeline.FrontEnd;
using Ridgeline.Platform;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// The menu's links (RATE US, MORE GAMES, the exit dialog's RATE US, REVIEW) open the pages a build is given, and a
/// build without them shows those buttons disabled with a reason; DEVELOPER opens the About panel.
/// </summary>
[Collection("Statics")]
public sealed class LinkButtonsTests
{
    private const string Store = "https://example.org/ridgeline", Maker = "https://example.org/maker", Review = "http://example.org/review";

    // A link button as the menu draws it: its style, the screen it is on and the link it opens.
    public static TheoryData<string, bool, string> MenuLinks => new()
    {
        { "ratestyle", false, Store },
        { "morestyle", false, Maker },
        { "yesstyle", true, Store },
    };

    // The links are set after the host starts, as a build's settings are there before the menu first draws.
    private static MenuRun Menu(bool dialog, (string store, string maker, string review)? links = null)
    {
        var run = new MenuRun();
        if (links is var (store, maker, review)) StoreLinks.Use(store, maker, review);
        run.MenuSettled();
        if (dialog) run.Host.TapKey(Key.Escape);
        Assert.Equal(dialog, run.Menu.exitdialogue);
        return run;
    }

    private static bool Disabled(MenuRun run, string style) => run.Host.FindDrawn(style, GuiCommandKind.Button)!.disabled;

    // What a player reads on a link button as drawn: the texts of the art it shows in its state, and any label.
    private static IEnumerable<string> Shown(MenuRun run, string style)
    {
        var button = run.Host.FindDrawn(style, GuiCommandKind.Button)!;
        var art = button.disabled ? button.style!.disabled ?? button.style.normal : button.style!.normal;
        return art!.shapes.OfType<TextShape>().Select(t => t.text).Concat(run.Host.DrawnTexts());
    }

    [Theory]
    [MemberData(nameof(MenuLinks))]
    public void Without_its_link_a_button_is_drawn_disabled_with_its_reason_and_a_press_does_nothing(string style, bool dialog, string _)
    {
        var run = Menu(dialog);
        Assert.True(Disabled(run, style));
        var reason = style == "morestyle" ? "No maker's page yet" : "No store page yet";
        Assert.Contains(reason, Shown(run, style));
        var clicks = run.Plays("ui click");

        Assert.True(run.Host.PressButton(style));
        run.Host.Step(2);
        Assert.Empty(run.World.Device.openedLinks);
        Assert.Empty(run.Host.Notices.All);
        Assert.Equal(clicks, run.Plays("ui click"));
        Assert.Equal(dialog, run.Menu.exitdialogue);
        Assert.False(run.World.Device.quitRequested);
    }

    [Theory]
    [MemberData(nameof(MenuLinks))]
    public void With_its_link_a_button_opens_exactly_that_link(string style, bool dialog, string link)
    {
        var run = Menu(dialog, (Store, Maker, Review));
        Assert.False(Disabled(run, style));
        Assert.DoesNotContain(Shown(run, style), t => t.StartsWith("No ", StringComparison.Ordinal));

        Assert.True(run.Host.PressButton(style));
        Assert.Equal([new Uri(link)], run.World.Device.openedLinks);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/ridgeline")]
    [InlineData("example.org/ridgeline")]
    [InlineData("   ")]
    public void A_link_that_is_not_a_web_page_counts_as_none(string link)
    {
        var run = Menu(dialog: false, (link, link, link));
        Assert.True(Disabled(run, "ratestyle"));
        Assert.True(Disabled(run, "morestyle"));
        run.Host.PressButton("ratestyle");
        Assert.True(run.Host.PressPicture("RateButton"));
        Assert.Empty(run.World.Device.openedLinks);
    }

    [Fact]
    public void Review_is_dimmed_with_its_reason_and_still_without_a_link_and_opens_its_page_with_one()
    {
        var run = Menu(dialog: false);
        var image = run.World.Find("RateButton")!.GetComponent<ScreenImage>()!;
        Assert.Equal(PictureButton.DimmedColor, image.color);
        Assert.Contains(StoreLinks.NoReviewPage, run.Host.DrawnTexts());
        var normal = image.sprite;
        run.Host.Hover(image.screenRect.center);
        run.Host.Step();
        Assert.Same(normal, image.sprite);
        Assert.True(run.Host.PressPicture("RateButton"));
        Assert.Empty(run.World.Device.openedLinks);
        Assert.Equal(0, run.Plays("ui click"));

        run = Menu(dialog: false, (Store, Maker, Review));
        Assert.Equal(Color.white, run.World.Find("RateButton")!.GetComponent<ScreenImage>()!.color);
        Assert.DoesNotContain(StoreLinks.NoReviewPage, run.Host.DrawnTexts());
        Assert.True(run.Host.PressPicture("RateButton"));
        Assert.Equal([new Uri(Review)], run.World.Device.openedLinks);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("back")]
    public void Developer_opens_the_about_panel_and_escape_or_back_closes_it(string close)
    {
        var run = Menu(dialog: false);
        Assert.True(run.Host.PressPicture("MoreButton"));
        run.Host.Step();
        Assert.Empty(run.World.Device.openedLinks);
        Assert.True(run.World.Find("About")!.activeSelf);
        var texts = run.Host.DrawnTexts().ToList();
        // The version, the licences of what the game is built on, and where its files are.
        Assert.Contains(texts, t => t.StartsWith("RIDGELINE ", StringComparison.Ordinal) && t.Length > "RIDGELINE ".Length);
        foreach (var name in new[] { "raylib: zlib", "Raylib-cs: zlib", "DejaVu Sans font", ".NET: MIT", "THIRD-PARTY-NOTICES", "Saves and log:", "Screenshots (F12):" })
            Assert.Contains(texts, t => t.Contains(name, StringComparison.Ordinal));
        // The menu stands aside: no sliding buttons and no picture buttons under the panel.
        Assert.False(run.Drawn("ratestyle"));
        Assert.False(run.World.FindIncludingHidden("Buttons")!.activeSelf);
        // Without the maker's page its button stands disabled with the reason.
        Assert.True(Disabled(run, "makerPage"));
        Assert.Contains("No maker's page yet", Shown(run, "makerPage"));

        if (close == "escape") run.Host.TapKey(Key.Escape);
        else Assert.True(run.Host.PressButton("aboutBack"));
        run.Host.Step();
        Assert.False(run.World.FindIncludingHidden("About")!.activeSelf);
        Assert.False(run.Menu.exitdialogue);
        Assert.True(run.Drawn("ratestyle"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_exit_dialog_asks_for_a_rating_only_when_the_build_can_take_one(bool store)
    {
        var run = Menu(dialog: true, store ? (Store, Maker, Review) : null);
        var dialog = run.Host.Gui.drawList.Last(c => c.kind == GuiCommandKind.Texture && c.picture?.name.StartsWith("exitbg", StringComparison.Ordinal) == true);
        var words = string.Join(" ", dialog.picture!.shapes.OfType<TextShape>().Select(t => t.text));
        Assert.Equal(store, words.Contains("Rate", StringComparison.OrdinalIgnoreCase));
        Assert.Contains("progress is saved", words, StringComparison.Ordinal);
    }

    [Fact]
    public void The_about_panels_makers_page_opens_the_builds_link()
    {
        var run = Menu(dialog: false, (Store, Maker, Review));
        run.Host.PressPicture("MoreButton");
        run.Host.Step();
        Assert.False(Disabled(run, "makerPage"));
        Assert.True(run.Host.PressButton("makerPage"));
        Assert.Equal([new Uri(Maker)], run.World.Device.openedLinks);
        Assert.True(run.World.Find("About")!.activeSelf);
    }
}
