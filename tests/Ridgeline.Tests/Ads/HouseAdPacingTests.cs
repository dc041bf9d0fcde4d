/*
 * Runs the house network through simulated minutes and scene changes to check when an interstitial
 * may show and which picture it carries. Run owns a network, a host and one interstitial kept
 * loaded; At moves it to a scene and a moment on the unscaled clock. Shows then asks under the
 * pacing rules, while ShownCard reports the picture that came up. Both close what they showed and
 * load a successor, so each showing costs a little simulated time.
 */
using Ridgeline.Ads;
using Ridgeline.Art.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// How often the game's house network lets a card show: not in a run's first 2 minutes, at most one per 3 minutes,
/// never twice running on the same screen, while the rewarded card is there whenever the player asks; and each card
/// and strip says what fits the screen it shows on.
/// </summary>
[Collection("Statics")]
public sealed class HouseAdPacingTests
{
    private sealed class Run
    {
        public readonly HouseAdNetwork ads;
        public readonly HeadlessHost host;
        /// <summary>
        /// Replaced after each showing, because a shown card cannot show twice.
        /// </summary>
        private InterstitialAd _card;

        public Run(HouseAdPacing pacing)
        {
            ads = new HouseAdNetwork(HouseAdArt.Stock, pacing);
            // With frames of 0.1 s, the longest schedule here, 672 s, takes about 6,720 steps.
            host = new HeadlessHost(frameSeconds: 0.1f, ads: ads, registerScenes: w =>
            {
                // The scenes are empty because the network looks only at the name of the active
                // one.
                foreach (var name in new[] { "Level1", "Level2", "GunSelection", "Range", "Career" }) w.Scenes.Register(name, _ => { });
            });
            // Must come before Load, as a request made earlier would fail.
            ads.Initialize("test");
            host.Load("Level1");
            _card = Load();
        }

        private InterstitialAd Load()
        {
            var card = ads.CreateInterstitial("unit");
            card.LoadAd(new AdRequest.Builder().Build());
            // Lets the load finish, and also moves the clock: a new Run already stands at about
            // 0.5 s.
            host.StepSeconds(0.5f);
            return card;
        }

        /// <summary>
        /// Takes a time since the start, not a span, and steps the difference. The scene is loaded
        /// only when it changes.
        /// </summary>
        public void At(float seconds, string screen)
        {
            if (host.World.Scenes.activeSceneName != screen) host.Load(screen);
            host.StepSeconds(seconds - host.World.Time.unscaledTime);
        }

        /// <summary>Asks for a card as the game does; if it shows, it is closed and the next one loaded.</summary>
        public bool Shows()
        {
            // The pacing verdict arrives through IsLoaded: the card loaded at the start answers
            // false at 10 s and true at 121 s without another load. A refused ask therefore keeps
            // the card for the next one.
            if (!_card.IsLoaded()) return false;
            _card.Show();
            host.Step();
            Assert.Same(_card, ads.onScreen);
            // Closes at once, without waiting for the countdown or pressing the cross.
            ads.CloseShown();
            _card.Destroy();
            _card = Load();
            return true;
        }

        /// <summary>
        /// Does not ask IsLoaded first, so it suits a run without pacing. The creative is read
        /// before CloseShown, while the card is still up.
        /// </summary>
        public Picture? ShownCard()
        {
            _card.Show();
            host.Step();
            var shown = ads.shownCreative as Picture;
            ads.CloseShown();
            _card.Destroy();
            _card = Load();
            return shown;
        }
    }

    [Fact]
    public void Cards_wait_2_minutes_then_come_at_most_every_3_and_never_twice_running_on_one_screen()
    {
        // A card at 121 s blocks the next until 301 s, so 299 s is refused and 302 s shows. The
        // following gap ends at 482 s, which leaves the repeated screen as the sole reason to
        // refuse 490 s. After 491 s the gap ends at 671 s.
        var run = new Run(AdSettings.Pacing);
        (float at, string screen, bool shows)[] asks =
        [
            (10f, "Level1", false),
            (119f, "Level1", false),
            (121f, "Level1", true),
            (200f, "Level2", false),
            (299f, "GunSelection", false),
            (302f, "GunSelection", true),
            (490f, "GunSelection", false),   // 3 minutes on, but the last card showed here
            (491f, "Career", true),
            (600f, "Level1", false),
            (672f, "Level1", true),          // the last card showed on another screen
        ];
        foreach (var (at, screen, shows) in asks)
        {
            run.At(at, screen);
            Assert.True(shows == run.Shows(), $"a card asked for at {at} s on {screen} should {(shows ? "" : "not ")}show");
        }
    }

    [Fact]
    public void The_rewarded_card_is_there_whenever_asked_for()
    {
        var run = new Run(AdSettings.Pacing);
        var video = run.ads.RewardBasedVideo;
        // The first two asks fall inside the opening 2 minutes, and the last two come right after
        // an interstitial; neither rule may hold the rewarded card back.
        foreach (var at in new[] { 1f, 2f, 130f, 131f })
        {
            run.At(at, "Level1");
            if (at == 130f) Assert.True(run.Shows(), "a card at 130 s");
            video.LoadAd(new AdRequest.Builder().Build(), "unit");
            run.host.StepSeconds(0.5f);
            Assert.True(video.IsLoaded(), $"the rewarded card at {at} s");
            video.Show();
            run.host.Step();
            Assert.Same(video, run.ads.onScreen);
            run.ads.CloseShown();
            run.host.Step();
        }
    }

    [Fact]
    public void In_the_shop_and_on_the_range_no_card_or_strip_sends_the_player_to_the_shop()
    {
        // Without pacing every ask shows a card, so only the choice of picture is under test.
        var run = new Run(HouseAdPacing.None);
        var banner = run.ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);
        banner.LoadAd(new AdRequest.Builder().Build());
        foreach (var screen in new[] { "Level1", "GunSelection", "Range", "GunSelection", "Range", "Level2" })
        {
            run.At(run.host.World.Time.unscaledTime + 1f, screen);
            var shopStrip = run.ads.drawList.Any(c => c.picture?.name == "house banner shop");
            // On a level, three asks bring three different pictures, the rifle's among them. In
            // the shop the rifle is left out, so two pictures fill three showings: 2 distinct + 1
            // = 3.
            var cards = Enumerable.Range(0, 3).Select(_ => run.ShownCard()?.name).ToList();
            var inShop = screen is "GunSelection" or "Range";
            Assert.Equal(!inShop, cards.Contains(HouseAdCards.Rifle.name));
            Assert.Equal(3, cards.Distinct().Count() + (inShop ? 1 : 0));
            if (inShop) Assert.False(shopStrip, $"the shop's strip on {screen}");
        }
        // Back on a level the shop's strip does appear, so its absence above came from the screen
        // and not from a strip that never shows.
        run.At(run.host.World.Time.unscaledTime + 1f, "Level1");
        Assert.Contains(run.ads.drawList, c => c.picture?.name == "house banner shop");
    }
}
