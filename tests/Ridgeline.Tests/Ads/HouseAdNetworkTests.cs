using Ridgeline.Art.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Ads;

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
            if (Input.backPressed) backs++;
        }

        protected internal override void OnGUI()
        {
            if (GUI.Button(new Rect(0, 0, 1024, 768), Style)) presses++;
        }
    }

    private static (HeadlessHost host, HouseAdNetwork ads, GameButton button) Start()
    {
        var ads = new HouseAdNetwork(HouseAdArt.Stock);
        var host = new HeadlessHost(ads: ads, registerScenes: w => w.Scenes.Register("Game", world => world.CreateObject("Button").AddComponent(new GameButton())));
        host.Load("Game");
        ads.Initialize("test");
        return (host, ads, host.World.FindObjectOfType<GameButton>()!);
    }

    private static void Press(HeadlessHost host, Rect canvasRect) =>
        host.TouchScreen(host.CanvasToScreen(canvasRect.center, HouseAdNetwork.Width, HouseAdNetwork.Height));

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

        host.StepSeconds(HouseAdNetwork.CloseAfterSeconds);
        Assert.True(Drawn(ads, HouseAdArt.CloseButton.name));
        Press(host, HouseAdNetwork.CloseRect);
        host.Step();
        Assert.Null(ads.onScreen);
        Assert.Equal(["opening", "closed"], events);
        Assert.Equal(0, button.presses);
        Assert.False(card.IsLoaded());

        host.TouchCanvas(new(100, 100));
        Assert.Equal(1, button.presses);
    }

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
        Assert.Equal((0, 0), (game.presses, game.backs));
    }

    [Fact]
    public void A_banner_shows_once_loaded_while_not_hidden_and_lets_presses_through()
    {
        var (host, ads, button) = Start();
        var banner = ads.CreateBanner("unit", AdSize.Banner, AdPosition.Top);
        banner.LoadAd(new AdRequest.Builder().Build());
        host.Step();
        Assert.False(Drawn(ads, HouseAdArt.Banners[0].name));
        host.StepSeconds(HouseAdNetwork.LoadDelaySeconds);
        Assert.True(Drawn(ads, HouseAdArt.Banners[0].name));
        var strip = HouseAdNetwork.Place(banner);
        Assert.Equal((1024 - AdSize.Banner.width) / 2, strip.x);
        Assert.True(strip.yMax < 100, "the hunt's readouts start at 100 on their canvas");

        Press(host, strip);
        Assert.Equal(1, button.presses);
        banner.Hide();
        host.Step();
        Assert.False(Drawn(ads, HouseAdArt.Banners[0].name));
    }

    [Fact]
    public void Without_stock_or_before_initialising_every_load_fails()
    {
        var host = new HeadlessHost();
        var failures = new List<string>();
        InterstitialAd Load()
        {
            var card = host.World.Ads.CreateInterstitial("unit");
            card.OnAdFailedToLoad += (_, e) => failures.Add(e.Message);
            card.LoadAd(new AdRequest.Builder().Build());
            return card;
        }
        var early = Load();
        host.World.Ads.Initialize("test");
        var late = Load();
        host.StepSeconds(1f);
        Assert.Equal(["the network is not initialised", "no fill"], failures);
        Assert.False(early.IsLoaded() || late.IsLoaded());
    }
}
