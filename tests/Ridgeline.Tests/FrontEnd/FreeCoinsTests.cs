/*
 * Checks that the menu's free-coins button pays 100 coins for a rewarded ad, at most once in 30
 * seconds, and tells the player the outcome. Tests start from Menu, which takes a headless host
 * through the splash scene to the settled menu; they then press the button, step the host to pass
 * time, and compare the stored cash, the notices and what is drawn. Two ad networks stand behind
 * the button: a scripted one, where Watch ends and closes the ad by hand, and the house one, whose
 * card runs a countdown and then offers COLLECT.
 */
using Ridgeline.Ads;
using Ridgeline.Art.Ads;
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Ads;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// The tests share static state such as AdmobManager.Instance, and xUnit does not run the tests of
/// one collection in parallel with each other.
/// </summary>
[Collection("Statics")]
public sealed class FreeCoinsTests
{
    /// <summary>The game from its first scene (which brings the ad manager) to the settled menu.</summary>
    private static HeadlessHost Menu(AdNetwork ads, int cash = 1000, bool adsOff = false)
    {
        var host = new HeadlessHost(ads: ads, registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        // Cash and the ads setting are stored before the first scene loads, so the ad manager and
        // the menu start with them already in place.
        host.Store.SetInt(Keys.Earnings, cash);
        // Here 1 means that ads are off, the reverse of what the key's name suggests.
        if (adsOff) host.Store.SetInt(Keys.ShowAds, 1);
        host.Load(SplashScene.Name);
        host.Step(3);
        return OpenMenu(host);
    }

    /// <summary>
    /// Also called on a host already at the menu, to load the scene afresh while the store, the ads
    /// and the notices carry over. The 2.5 seconds let the menu settle before a button is pressed,
    /// and they count towards the wait for the next coins.
    /// </summary>
    private static HeadlessHost OpenMenu(HeadlessHost host)
    {
        host.Load(MenuScene.Name);
        host.StepSeconds(2.5f);
        return host;
    }

    private static int Cash(HeadlessHost host) => host.Store.GetInt(Keys.Earnings);

    /// <summary>Presses free coins and watches the rewarded ad to the end (or not), then closes it.</summary>
    private static void Watch(HeadlessHost host, bool toTheEnd = true)
    {
        Assert.True(host.PressButton("freecoins"));
        // The card goes on screen once the frame after the press has run the menu's steps.
        host.Step();
        Assert.IsType<RewardBasedVideoAd>(host.World.Ads.onScreen);
        // The reward is reported first and the ad closed a frame later; without the reward, the
        // close alone must pay nothing.
        if (toTheEnd) host.World.Ads.RewardShown();
        host.Step();
        host.World.Ads.CloseShown();
        host.StepSeconds(0.5f);
    }

    /// <summary>
    /// The last two rows guard against overflow: from 40 below int.MaxValue only 40 of the 100
    /// coins fit, and at int.MaxValue none do. The notice is expected even then, since it follows
    /// the watching and not the amount added.
    /// </summary>
    [Theory]
    [InlineData(true, 1000, 1100)]
    [InlineData(false, 1000, 1000)]
    [InlineData(true, int.MaxValue - 40, int.MaxValue)]
    [InlineData(true, int.MaxValue, int.MaxValue)]
    public void A_rewarded_ad_watched_to_the_end_adds_100_held_at_the_limit(bool toTheEnd, int before, int after)
    {
        var host = Menu(new ScriptedAdNetwork(), before);
        Watch(host, toTheEnd);
        Assert.Equal(after, Cash(host));
        Assert.Equal(toTheEnd, host.Notices.All.Contains(MenuScript.FreeCoinsNotice100));
        // The ad manager itself grants nothing and has loaded the next one.
        Assert.True(AdmobManager.Instance!.VideoIsReady());
    }

    [Fact]
    public void Coins_come_at_most_once_in_30_s_even_through_a_return_to_the_menu()
    {
        var host = Menu(new ScriptedAdNetwork());
        Watch(host);
        Assert.Equal(1100, Cash(host));

        // Back on the menu ten seconds later the button is there again, but the coins are not.
        host.StepSeconds(10f);
        // Loading the menu again brings the button back before its own wait is over, so the second
        // ad can be watched and only the limit on the coins holds them back.
        OpenMenu(host);
        Watch(host);
        Assert.Equal(1100, Cash(host));

        // A full interval counted from the end of the second ad outlasts both the button's wait
        // since that press and the coins' wait since the first payment.
        host.StepSeconds(FreeCoins.EverySeconds);
        Watch(host);
        Assert.Equal(1200, Cash(host));
    }

    [Fact]
    public void The_house_card_pays_the_coins_when_its_countdown_ends_and_collect_closes_it()
    {
        var host = Menu(new HouseAdNetwork(HouseAdArt.Stock));
        Assert.True(host.PressButton("freecoins"));
        // Samples 0.2 s before the end of the countdown and then 0.2 s after it, so the payment is
        // pinned to the countdown and not to COLLECT.
        host.StepSeconds(HouseAdNetwork.RewardSeconds - 0.2f);
        Assert.Equal(1000, Cash(host));
        host.StepSeconds(0.4f);
        Assert.Equal(1100, Cash(host));
        var collect = ((HouseAdNetwork)host.World.Ads).drawList.Single(c => c.style == HouseAdArt.CollectButton);
        host.TouchScreen(collect.screenRect.center);
        host.Step();
        Assert.Null(host.World.Ads.onScreen);
        Assert.Equal(1100, Cash(host));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_rewarded_ad_the_button_says_why_and_pays_nothing(bool adsOff)
    {
        var network = new ScriptedAdNetwork();
        // With no rewarded ad to fill the request, no card opens and the press has to be answered
        // by a notice.
        network.fills[AdFormat.RewardedVideo] = false;
        var host = Menu(network, adsOff: adsOff);
        Assert.True(host.PressButton("freecoins"));
        host.StepSeconds(1f);
        Assert.Null(host.World.Ads.onScreen);
        Assert.Contains(adsOff ? MenuScript.FreeCoinsAdsOffNotice : MenuScript.FreeCoinsNotice, host.Notices.All);
        Assert.Equal(1000, Cash(host));
    }

    /// <summary>The menu on the house network with the free-coins button just pressed: its rewarded card comes up.</summary>
    private static (HeadlessHost host, HouseAdNetwork ads) HouseCard()
    {
        var host = Menu(new HouseAdNetwork(HouseAdArt.Stock));
        Assert.True(host.PressButton("freecoins"));
        return (host, (HouseAdNetwork)host.World.Ads);
    }

    /// <summary>
    /// All four ways of closing a finished card count as collecting it, Escape included, and each
    /// must bring the notice without paying a second time.
    /// </summary>
    [Theory]
    [InlineData("collect")]
    [InlineData("enter")]
    [InlineData("gamepad")]
    [InlineData("escape")]
    public void The_coins_are_told_when_the_card_is_collected_not_when_its_countdown_ends(string how)
    {
        var (host, ads) = HouseCard();
        host.StepSeconds(HouseAdNetwork.RewardSeconds + 0.3f);

        // The countdown is over and COLLECT waits: the card is still up, and no word about coins shows yet.
        Assert.Contains(ads.drawList, c => c.style == HouseAdArt.CollectButton);
        Assert.DoesNotContain(MenuScript.FreeCoinsNotice100, host.Notices.All);

        switch (how)
        {
            case "collect": host.TouchScreen(ads.drawList.Single(c => c.style == HouseAdArt.CollectButton).screenRect.center); break;
            case "enter": host.TapKey(Key.Enter); break;
            case "gamepad":
                // The d-pad shows the ring round COLLECT, and A presses it.
                host.TapCode(InputCode.PadDown);
                var collect = ads.drawList.Single(c => c.style == HouseAdArt.CollectButton).screenRect;
                Assert.Equal(collect, ads.drawList.Single(c => c.kind == GuiCommandKind.FocusRing).screenRect);
                host.TapCode(InputCode.PadA);
                break;
            default: host.TapKey(Key.Escape); break;
        }
        host.Step();
        Assert.Null(ads.onScreen);
        Assert.Contains(MenuScript.FreeCoinsNotice100, host.Notices.All);
        Assert.Equal(1100, Cash(host));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_opened_from_the_pad_rings_COLLECT_at_once_and_one_opened_by_a_click_shows_no_ring(bool pad)
    {
        var host = Menu(new HouseAdNetwork(HouseAdArt.Stock));
        var ads = (HouseAdNetwork)host.World.Ads;
        if (pad)
        {
            // Moves the focus down until it reaches the button, giving up after six presses. If it
            // never gets there, the press of A lands elsewhere and the check for a card on screen
            // is there to catch it.
            for (var i = 0; i < 6 && host.Gui.focus.focused?.id.key != "freecoins"; i++) host.TapCode(InputCode.PadDown);
            host.TapCode(InputCode.PadA);
        }
        else Assert.True(host.PressButton("freecoins"));
        host.StepSeconds(HouseAdNetwork.RewardSeconds + 0.3f);
        Assert.NotNull(ads.onScreen);

        var collect = ads.drawList.Single(c => c.style == HouseAdArt.CollectButton).screenRect;
        var rings = ads.drawList.Where(c => c.kind == GuiCommandKind.FocusRing).Select(c => c.screenRect).ToList();
        // Compares the whole list, so the pad case needs exactly one ring, on COLLECT, and the
        // click case none.
        Assert.Equal(pad ? [collect] : [], rings);
    }

    [Fact]
    public void A_card_closed_before_its_countdown_ends_tells_nothing_and_pays_nothing()
    {
        var (host, _) = HouseCard();
        // Two seconds of the countdown are still to run, so here Escape gives up the reward,
        // unlike on a finished card.
        host.StepSeconds(HouseAdNetwork.RewardSeconds - 2f);
        host.TapKey(Key.Escape);
        host.StepSeconds(1f);
        Assert.Null(host.World.Ads.onScreen);
        Assert.DoesNotContain(MenuScript.FreeCoinsNotice100, host.Notices.All);
        Assert.Equal(1000, Cash(host));
    }

    [Fact]
    public void Coins_refused_as_too_soon_say_so_when_collected()
    {
        var host = Menu(new ScriptedAdNetwork());
        Watch(host);
        host.StepSeconds(10f);
        OpenMenu(host);
        // The first ad has already left its own notice, so the count marks where the second ad's
        // notices begin.
        var told = host.Notices.All.Count();
        Watch(host);
        Assert.Equal(1100, Cash(host));
        Assert.Equal([MenuScript.FreeCoinsTooSoon], host.Notices.All.Skip(told));
    }

    [Fact]
    public void While_it_waits_the_button_stays_dimmed_in_its_place_with_the_seconds_left()
    {
        var network = new ScriptedAdNetwork();
        // No ad fills, so no card covers the menu while the countdown on the button is read.
        network.fills[AdFormat.RewardedVideo] = false;
        var host = Menu(network);
        // Taken before the press, because the button is not drawn while it waits and its place
        // must be known to compare with.
        var place = host.FindDrawn("freecoins", GuiCommandKind.Button)!.rect;
        Assert.True(host.PressButton("freecoins"));
        host.Step();

        // Returns the countdown's text, or null once the waiting plate is gone. While the plate is
        // up it also checks that it fills the button's old place, that the button itself is not
        // drawn, and that exactly one label lies there.
        string? Waiting()
        {
            if (host.FindDrawn("freecoinswait") is not { } plate) return null;
            Assert.Equal(place, plate.rect);
            Assert.Null(host.FindDrawn("freecoins", GuiCommandKind.Button));
            return Assert.Single(host.Gui.drawList, c => c.kind == GuiCommandKind.Label && DrawnInk.Inside(c.rect, place)).text;
        }

        // The button waits 30 s after the press; the line counts it down by whole seconds.
        Assert.Equal("again in 30 s", Waiting());
        // Part seconds round up: after 10.5 s, 19.5 s are left and show as 20; after 29.5 s, the
        // last half second shows as 1.
        host.StepSeconds(10.5f);
        Assert.Equal("again in 20 s", Waiting());
        host.StepSeconds(19f);
        Assert.Equal("again in 1 s", Waiting());
        host.StepSeconds(1f);
        Assert.Null(Waiting());
        Assert.NotNull(host.FindDrawn("freecoins", GuiCommandKind.Button));
    }

    [Fact]
    public void The_rewarded_card_text_stays_clear_of_its_countdown_and_of_COLLECT()
    {
        var (host, ads) = HouseCard();
        host.StepSeconds(1f);
        // The countdown is measured while it runs and COLLECT after it ends, as the two are not
        // looked for in the same frame.
        var countdown = DrawnInk.Of(Assert.Single(ads.drawList, c => c.text?.StartsWith("Reward in", StringComparison.Ordinal) == true));
        host.StepSeconds(HouseAdNetwork.RewardSeconds);
        var collect = DrawnInk.Of(Assert.Single(ads.drawList, c => c.style == HouseAdArt.CollectButton));
        var card = ads.drawList.Single(c => c.picture == HouseAdCards.Rewarded).screenRect;

        // A player sees lines that touch as run together: keep a clear gap of 8 canvas units around the controls.
        var gap = 8f * card.height / HouseAdNetwork.CardRect.height;
        // Grows a rectangle by the gap on all four sides. The gap is scaled from canvas to screen:
        // a card drawn at 1.5 times its canvas height gives 12 instead of 8.
        Rect Padded(Rect r) => new(r.x - gap, r.y - gap, r.width + 2 * gap, r.height + 2 * gap);
        (countdown, collect) = (Padded(countdown), Padded(collect));
        foreach (var text in HouseAdCards.Rewarded.shapes.OfType<TextShape>())
        {
            // Text areas are fractions of the card, so they are scaled and shifted to the screen
            // before being compared with the drawn controls.
            var ink = new Rect(card.x + text.area.x * card.width, card.y + text.area.y * card.height, text.area.width * card.width, text.area.height * card.height);
            Assert.False(DrawnInk.Overlap(ink, countdown), $"'{text.text}' meets the countdown");
            Assert.False(DrawnInk.Overlap(ink, collect), $"'{text.text}' meets COLLECT");
        }
        // COLLECT is already padded here, so this also demands the same gap between it and the
        // card's edge.
        Assert.True(DrawnInk.Inside(collect, card), "COLLECT stands inside the card, clear of its edge");
    }
}
