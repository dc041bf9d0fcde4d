/*
 * Drives the house ad network through a headless host and checks what each format draws, when it
 * may close, which events it raises and whether presses reach the game below. Start builds the
 * fixture: a network, a host that uses it, and a scene with one canvas-wide button whose counters
 * reveal any press or back key that gets through. The tests create a handle, load it, step past
 * the load delay, call Show for a card, then step again before looking. Press sends input in the
 * ads' own canvas coordinates, and Drawn reads the network's draw list.
 */
using System.Numerics;
using Ridgeline.Art.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters because
/// input and GUI are reached through static members.
/// </summary>
[Collection("Statics")]
public sealed class HouseAdNetworkTests
{
    /// <summary>A button the game draws under the ads, to see whether a press reaches it.</summary>
    private sealed class GameButton : Component
    {
        public static readonly GuiStyle Style = new("game button");
        public int presses, backs;
        protected internal override void Update()
        {
            // Stays at zero when a card keeps Escape to itself.
            if (Input.backPressed) backs++;
        }

        protected internal override void OnGUI()
        {
            // The button fills the 1024 × 768 canvas, so a press anywhere on a card is also over
            // the button, and a count above zero means it got through.
            if (GUI.Button(new Rect(0, 0, 1024, 768), Style)) presses++;
        }
    }

    /// <summary>
    /// The scene is registered before it is loaded, and the load must come before the button can be
    /// found. Initialize has to precede the first LoadAd, since a load before it fails.
    /// </summary>
    private static (HeadlessHost host, HouseAdNetwork ads, GameButton button) Start()
    {
        var ads = new HouseAdNetwork(HouseAdArt.Stock);
        var host = new HeadlessHost(ads: ads, registerScenes: w => w.Scenes.Register("Game", world => world.CreateObject("Button").AddComponent(new GameButton())));
        host.Load("Game");
        ads.Initialize("test");
        return (host, ads, host.World.FindObjectOfType<GameButton>()!);
    }

    /// <summary>
    /// Goes through CanvasToScreen because ad rectangles are in the network's canvas units, while a
    /// touch is given in screen pixels.
    /// </summary>
    private static void Press(HeadlessHost host, Rect canvasRect) =>
        host.TouchScreen(host.CanvasToScreen(canvasRect.center, HouseAdNetwork.Width, HouseAdNetwork.Height));

    /// <summary>
    /// Checks both names because card faces and strips are found by picture, while the close and
    /// collect buttons are found by style.
    /// </summary>
    private static bool Drawn(HouseAdNetwork ads, string name) => ads.drawList.Any(c => c.picture?.name == name || c.style?.name == name);

    [Fact]
    public void An_interstitial_takes_every_press_and_closes_only_after_two_seconds()
    {
        var (host, ads, button) = Start();
        var card = ads.CreateInterstitial("unit");
        var events = new List<string>();
        card.OnAdOpening += (_, _) => events.Add("opening");
        card.OnAdClosed += (_, _) => events.Add("closed");
        card.LoadAd(new AdRequest.Builder().Build());
        // The extra 0.1 s keeps frame rounding from leaving the load just short of its delay.
        host.StepSeconds(HouseAdNetwork.LoadDelaySeconds + 0.1f);
        Assert.True(card.IsLoaded());

        // It goes on screen at the end of the next frame's game steps, and says so at the start of the one after.
        card.Show();
        host.Step(2);
        Assert.Equal(["opening"], events);
        Assert.True(Drawn(ads, HouseAdCards.Tip.name));
        Assert.True(Drawn(ads, HouseAdArt.CloseCountdown.name));

        // Early presses on the close spot and elsewhere, and Escape, go nowhere.
        Press(host, HouseAdNetwork.CloseRect);
        host.TouchCanvas(new(100, 100));
        host.TapKey(Key.Escape);
        Assert.Same(card, ads.onScreen);
        Assert.Equal((0, 0), (button.presses, button.backs));

        // Waits the whole countdown again from here, so it is over however much time the early
        // presses took.
        host.StepSeconds(HouseAdNetwork.CloseAfterSeconds);
        Assert.True(Drawn(ads, HouseAdArt.CloseButton.name));
        Press(host, HouseAdNetwork.CloseRect);
        // Gives the closed event a frame to arrive, as the opening event needed one after the card
        // went up.
        host.Step();
        Assert.Null(ads.onScreen);
        Assert.Equal(["opening", "closed"], events);
        Assert.Equal(0, button.presses);
        // One showing uses the card up; the handle needs another load before it can show again.
        Assert.False(card.IsLoaded());

        // The same spot was pressed in vain while the card was up, so a count of one now proves
        // the button could be hit and the card had held it off.
        host.TouchCanvas(new(100, 100));
        Assert.Equal(1, button.presses);
    }

    /// <summary>
    /// Both cases run to about one second before the reward. One waits that second out and presses
    /// Collect; the other taps Escape, which closes this card early, unlike an interstitial, but
    /// brings no rewarded event.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_rewarded_card_rewards_after_its_countdown_and_escape_before_it_earns_nothing(bool watchToTheEnd)
    {
        var (host, ads, game) = Start();
        var video = ads.RewardBasedVideo;
        var events = new List<string>();
        video.OnAdStarted += (_, _) => events.Add("started");
        video.OnAdRewarded += (_, r) => events.Add($"rewarded {r.Amount}");
        video.OnAdClosed += (_, _) => events.Add("closed");
        video.LoadAd(new AdRequest.Builder().Build(), "unit");
        host.StepSeconds(HouseAdNetwork.LoadDelaySeconds + 0.1f);
        video.Show();
        host.Step();
        host.StepSeconds(HouseAdNetwork.RewardSeconds - 1f);
        Assert.Contains(ads.drawList, c => c.text == "Reward in 1");

        if (watchToTheEnd)
        {
            host.StepSeconds(1.1f);
            Assert.True(Drawn(ads, HouseAdArt.CollectButton.name));
            Press(host, HouseAdNetwork.CollectRect);
        }
        else host.TapKey(Key.Escape);
        host.Step();
        Assert.Null(ads.onScreen);
        Assert.Equal(watchToTheEnd ? ["started", "rewarded 100", "closed"] : ["started", "closed"], events);
        // The Escape that closed the card must not also reach the game as a back press.
        Assert.Equal((0, 0), (game.presses, game.backs));
    }

    [Fact]
    public void A_banner_shows_once_loaded_while_not_hidden_and_lets_presses_through()
    {
        var (host, ads, button) = Start();
        var banner = ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);
        banner.LoadAd(new AdRequest.Builder().Build());
        // One frame is shorter than the load delay, so the strip must not be drawn yet. No Show
        // call follows: a loaded banner appears by itself.
        host.Step();
        Assert.False(Drawn(ads, HouseAdArt.Banners[0].name));
        host.StepSeconds(HouseAdNetwork.LoadDelaySeconds);
        Assert.True(Drawn(ads, HouseAdArt.Banners[0].name));
        var strip = HouseAdNetwork.Place(banner, host.World.Screen);
        Assert.Equal((1024 - AdSize.Banner.width) / 2, strip.x);
        Assert.True(strip.yMax < 100, "the hunt's readouts start at 100 on their canvas");

        // The strip lies over the game button, so a count of one shows the press went through it.
        host.TouchScreen(strip.center);
        Assert.Equal(1, button.presses);
        banner.Hide();
        host.Step();
        Assert.False(Drawn(ads, HouseAdArt.Banners[0].name));
    }

    /// <summary>
    /// The first screen has the 4:3 shape of the layout, 1280 × 1024 is narrower at 5:4, and the
    /// others are wider.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    [InlineData(1280, 1024)]
    public void Cards_and_banners_keep_their_shape_on_every_screen_and_the_cross_closes_where_it_is_drawn(int width, int height)
    {
        var (host, ads, button) = Start();
        host.World.Screen.Resize(width, height);
        var banner = ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);
        banner.LoadAd(new AdRequest.Builder().Build());
        var card = ads.CreateInterstitial("unit");
        card.LoadAd(new AdRequest.Builder().Build());
        host.StepSeconds(HouseAdNetwork.LoadDelaySeconds + 0.1f);
        card.Show();
        host.StepSeconds(HouseAdNetwork.CloseAfterSeconds + 0.1f);

        // Single also fails if a picture is drawn twice. These are screen rectangles, after
        // scaling from the canvas.
        var strip = ads.drawList.Single(c => c.picture?.name == HouseAdArt.Banners[0].name).screenRect;
        var face = ads.drawList.Single(c => c.picture?.name == HouseAdCards.Tip.name).screenRect;
        var veil = ads.drawList.Single(c => c.picture?.name == HouseAdArt.Veil.name).screenRect;
        // As laid out on the 4:3 screen: a 360 × 46 strip along the top, a 600 × 520 card, whatever the screen's shape.
        Assert.Equal(360f / 46f, strip.width / strip.height, 2);
        // Compared to two decimals: 600 / 520 is about 1.154.
        Assert.Equal(600f / 520f, face.width / face.height, 2);
        Assert.Equal(width / 2f, strip.center.X, 1);
        Assert.InRange(strip.y, 0f, height * 0.01f);
        Assert.True(Vector2.Distance(new Vector2(width, height) / 2, face.center) < 0.5f, "the card sits in the middle");
        Assert.True(DrawnInk.Inside(face, new Rect(0, 0, width, height)));
        // The veil alone ignores the 4:3 layout and must reach the screen's edges, so no strip of
        // the game stays uncovered beside the card.
        Assert.Equal(new Rect(0, 0, width, height), veil);

        var cross = ads.drawList.Single(c => c.style?.name == HouseAdArt.CloseButton.name).screenRect;
        Assert.True(DrawnInk.Inside(cross, face));
        // Touches the middle of the drawn cross rather than CloseRect, so the picture and the area
        // that reacts are checked against each other.
        host.TouchScreen(cross.center);
        host.Step();
        Assert.Null(ads.onScreen);
        Assert.Equal(0, button.presses);
    }

    [Fact]
    public void Without_stock_or_before_initialising_every_load_fails()
    {
        // No network is passed in, so the host's default one answers, and it has nothing to fill a
        // request with.
        var host = new HeadlessHost();
        var failures = new List<string>();
        InterstitialAd Load()
        {
            var card = host.World.Ads.CreateInterstitial("unit");
            // Subscribed before LoadAd, so a failure reported during the call itself would be
            // caught too.
            card.OnAdFailedToLoad += (_, e) => failures.Add(e.Message);
            card.LoadAd(new AdRequest.Builder().Build());
            return card;
        }
        // The two loads differ only in which side of Initialize they fall on, and the expected
        // messages follow that order.
        var early = Load();
        host.World.Ads.Initialize("test");
        var late = Load();
        host.StepSeconds(1f);
        Assert.Equal(["the network is not initialised", "no fill"], failures);
        Assert.False(early.IsLoaded() || late.IsLoaded());
    }
}
