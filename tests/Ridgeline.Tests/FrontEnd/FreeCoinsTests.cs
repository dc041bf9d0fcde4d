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

[Collection("Statics")]
public sealed class FreeCoinsTests
{
    /// <summary>The game from its first scene (which brings the ad manager) to the settled menu.</summary>
    private static HeadlessHost Menu(AdNetwork ads, int cash = 1000, bool adsOff = false)
    {
        var host = new HeadlessHost(ads: ads, registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.Store.SetInt(Keys.Earnings, cash);
        if (adsOff) host.Store.SetInt(Keys.ShowAds, 1);
        host.Load(SplashScene.Name);
        host.Step(3);
        return OpenMenu(host);
    }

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
        if (toTheEnd) host.World.Ads.RewardShown();
        host.Step();
        host.World.Ads.CloseShown();
        host.StepSeconds(0.5f);
    }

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
        OpenMenu(host);
        Watch(host);
        Assert.Equal(1100, Cash(host));

        host.StepSeconds(FreeCoins.EverySeconds);
        Watch(host);
        Assert.Equal(1200, Cash(host));
    }

    [Fact]
    public void The_house_card_pays_the_coins_when_its_countdown_ends_and_collect_closes_it()
    {
        var host = Menu(new HouseAdNetwork(HouseAdArt.Stock));
        Assert.True(host.PressButton("freecoins"));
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
        network.fills[AdFormat.RewardedVideo] = false;
        var host = Menu(network, adsOff: adsOff);
        Assert.True(host.PressButton("freecoins"));
        host.StepSeconds(1f);
        Assert.Null(host.World.Ads.onScreen);
        Assert.Contains(adsOff ? MenuScript.FreeCoinsAdsOffNotice : MenuScript.FreeCoinsNotice, host.Notices.All);
        Assert.Equal(1000, Cash(host));
    }
}
