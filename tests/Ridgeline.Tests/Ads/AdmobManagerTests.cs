/*
 * Drives the ad manager through AdsRun, which registers six bare scenes by build index on a
 * headless host with a scripted ad network. Start opens scene 0 and lets the first three loads
 * answer, Load changes the scene, and Settle runs enough frames for the network to respond.
 * Outcomes are read from the manager's current ad handles, the ad on screen, the recorded loads
 * and the log. The tests close or reward a shown ad themselves, through CloseShown and
 * RewardShown, so each reaction of the manager can be checked on its own.
 */
using Ridgeline.Ads;
using Ridgeline.Platform.Ads;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// AdmobManager.Instance and AdmobManager.kk are static, so two of these tests running at once
/// would disturb each other. xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Statics")]
public sealed class AdmobManagerTests
{
    /// <summary>
    /// Indexes 0 and 1 show only the banner, 2 and 3 show nothing, 4 and 5 show both. Rows 2 and 3
    /// are the ones that need the banner to be taken down.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(3, false, false)]
    [InlineData(4, true, true)]
    [InlineData(5, true, true)]
    public void The_banner_and_the_interstitial_follow_the_build_index_of_each_load(int buildIndex, bool bannerShown, bool interstitialShown)
    {
        // From a scene that shows the banner, so that hiding is seen too.
        var run = new AdsRun().Start().Load(1).Settle();
        Assert.True(run.Manager.bannerView!.onScreen);

        run.Load(buildIndex).Settle();
        Assert.Equal(bannerShown, run.Manager.bannerView!.onScreen);
        Assert.Equal(interstitialShown, run.Network.onScreen is InterstitialAd);
        // LogCount matches whole lines over the run so far, so 1 for index 4 means that this load
        // opened one interstitial and that scenes 0 and 1 opened none.
        Assert.Equal(interstitialShown ? 1 : 0, run.LogCount("HandleInterstitialOpened event received"));
    }

    [Fact]
    public void A_negative_build_index_changes_nothing()
    {
        var run = new AdsRun().Start().Load(1).Settle();
        // Called directly, because -1 is not the index of a registered scene. Were it treated like
        // 2 or 3, the banner from scene 1 would vanish.
        run.Manager.TUmare("", -1);
        run.Settle();
        Assert.True(run.Manager.bannerView!.onScreen);
        Assert.Null(run.Network.onScreen);
    }

    [Fact]
    public void A_fresh_banner_stays_hidden_until_a_scene_load_shows_it()
    {
        var run = new AdsRun().Start();
        // Start has already loaded scene 0, whose load shows the banner on a later visit. The load
        // that brings the manager itself into being does not, so loaded and onScreen differ here.
        Assert.True(run.Manager.bannerView!.loaded);
        Assert.False(run.Manager.bannerView.onScreen);
    }

    [Fact]
    public void A_second_ad_manager_destroys_itself_and_each_load_is_answered_once()
    {
        var run = new AdsRun().Start();
        var first = run.Manager;
        // The baseline is taken after the first manager's own loads, so any request made by a
        // later manager would raise the count.
        var loads = run.Scripted.loads.Count;

        // Each visit to scene 0 runs its builder again and adds another manager, so two duplicates
        // are made here while the first one lives on across the scene changes.
        run.Load(0).Settle();
        run.Load(0).Settle();
        var managers = run.Host.World.FindObjectsOfType<AdmobManager>();
        Assert.Same(first, Assert.Single(managers));
        Assert.Same(first, AdmobManager.Instance);
        // One line for each of the three loads of scene 0: the one in Start and the two above.
        Assert.Equal(3, run.LogCount(AdSettings.PackageId));
        Assert.Equal(loads, run.Scripted.loads.Count);

        run.Load(4).Settle();
        Assert.Equal(1, run.LogCount("HandleInterstitialOpened event received"));
        run.Network.CloseShown();
        run.Settle();
        // One manager's reaction to the close: one new interstitial.
        Assert.Equal(2, run.Scripted.LoadsOf(AdFormat.Interstitial));
    }

    [Fact]
    public void Show_ads_at_1_skips_all_set_up_and_every_show_then_finds_nothing()
    {
        // Passing false stores 1 under Keys.ShowAds before the first scene opens, so the manager
        // finds it at its start.
        var run = new AdsRun(showAds: false).Start();
        Assert.False(run.Network.initialized);
        Assert.Empty(run.Scripted.loads);
        Assert.Null(run.Manager.bannerView);
        Assert.Null(run.Manager.interstitial);
        Assert.Null(run.Manager.rewardBasedVideo);
        // The flag is raised without ads too, so it cannot be used to tell whether ads were set
        // up.
        Assert.True(AdmobManager.kk);
        Assert.DoesNotContain("Activo tolvane", run.Host.Log.Recent);

        // Scenes 1 and 4 would normally bring up the banner and an interstitial. With all three ad
        // fields null, these loads and the direct calls below must pass without throwing.
        run.Load(1).Load(4).Settle();
        run.Manager.ShowInterstitial();
        run.Manager.ShowVideo();
        run.Manager.ObtainTheme(3);
        run.Settle();
        Assert.Null(run.Network.onScreen);
        Assert.Empty(run.Scripted.loads);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_request_carries_the_targeting_of_its_mode(bool test)
    {
        // The callback sets Test while scene 0 is being built, which is early enough for all three
        // first requests to use it.
        var run = new AdsRun(setUp: m => m.Test = test).Start();
        Assert.Equal(3, run.Scripted.loads.Count);
        foreach (var (_, _, request) in run.Scripted.loads)
        {
            if (test)
            {
                Assert.Equal([AdRequest.TestDeviceSimulator, AdSettings.TestDeviceId], request.testDevices);
                Assert.Equal(["game"], request.keywords);
                Assert.Equal(Gender.Male, request.gender);
            }
            else
            {
                Assert.Empty(request.testDevices);
                Assert.Equal([AdSettings.Keywords[0]], request.keywords);
                Assert.Null(request.gender);
            }
            // Birthday, child flag and background colour are checked outside the branch because
            // they are the same in both modes.
            Assert.Equal(new DateTime(1985, 1, 1), request.birthday);
            Assert.False(request.childDirected);
            Assert.Equal("9B30FF", Assert.Single(request.extras, e => e.Key == "color_bg").Value);
        }
    }

    [Fact]
    public void The_three_formats_load_with_their_own_unit_ids_interstitial_first()
    {
        var run = new AdsRun().Start();
        // The sequences are compared in order, so a changed order of requests fails here just as a
        // wrong unit id does.
        Assert.Equal(
            [(AdFormat.Interstitial, AdSettings.InterstitialId), (AdFormat.RewardedVideo, AdSettings.RewardVideoId), (AdFormat.Banner, AdSettings.BannerId)],
            run.Scripted.loads.Select(l => (l.format, l.unit)));
        Assert.True(run.Network.initialized);
        Assert.Equal(AdSettings.AppId, run.Network.appId);
        Assert.True(run.Network.pauseOnBackground);
        Assert.Equal(AdSettings.BannerPosition, run.Manager.bannerView!.position);
        Assert.Equal(1, run.LogCount("Activo tolvane"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_closed_interstitial_is_replaced_at_once_and_quits_the_game_only_with_exit(bool exit)
    {
        var run = new AdsRun(setUp: m => m.Exit = exit).Start();
        // Keep the handle: the manager puts a new ad in its field on close, and the old one could
        // not be checked otherwise.
        var first = run.Manager.interstitial!;
        run.Manager.ShowInterstitial();
        run.Settle();
        Assert.Same(first, run.Network.onScreen);
        // Showing uses up the load, so an interstitial on screen no longer counts as loaded and
        // needs a replacement.
        Assert.False(first.IsLoaded());

        run.Network.CloseShown();
        // A single frame is enough for the quit request and the new handle. The new ad's load
        // answers later, hence the Settle before IsLoaded is checked.
        run.Host.Step();
        Assert.Equal(exit, run.Host.World.Device.quitRequested);
        Assert.True(first.destroyed);
        Assert.NotSame(first, run.Manager.interstitial);
        run.Settle();
        Assert.True(run.Manager.interstitial!.IsLoaded());
    }

    [Fact]
    public void The_rewarded_ad_is_loaded_again_after_its_reward_and_again_after_its_close_and_grants_nothing()
    {
        var run = new AdsRun().Start();
        var cash = run.Host.Store.GetInt(Keys.Earnings);
        Assert.True(run.Manager.VideoIsReady());
        run.Manager.ShowVideo();
        run.Settle();
        Assert.Same(run.Manager.rewardBasedVideo, run.Network.onScreen);
        Assert.Equal(1, run.LogCount("HandleRewardBasedVideoOpened event received"));

        run.Network.RewardShown();
        run.Host.Step();
        // The counts run 1 from Start, 2 after the reward and 3 after the close. This reload is
        // seen before CloseShown is called, so it comes from the reward alone.
        Assert.Equal(2, run.Scripted.LoadsOf(AdFormat.RewardedVideo));
        run.Network.CloseShown();
        run.Host.Step();
        Assert.Equal(3, run.Scripted.LoadsOf(AdFormat.RewardedVideo));
        run.Settle(1.5f);
        Assert.True(run.Manager.VideoIsReady());
        // The reward event only leads to a new load; the stored earnings stay as they were before
        // the video.
        Assert.Equal(cash, run.Host.Store.GetInt(Keys.Earnings));
    }

    [Theory]
    [InlineData(AdFormat.Banner)]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.RewardedVideo)]
    public void A_failed_load_is_never_retried(AdFormat format)
    {
        var run = new AdsRun();
        // The fill must be switched off before Start, since the first requests are made there.
        run.Scripted.fills[format] = false;
        // Ten seconds and two scene changes give a retry by timer or by scene load the chance to
        // show up in the count.
        run.Start().Load(1).Load(4).Settle(10f);
        Assert.Equal(1, run.Scripted.LoadsOf(format));
        run.Manager.ShowInterstitial();
        run.Manager.ObtainTheme(2);
        run.Settle();
        // The theme id is recorded in all three cases, also when the rewarded ad failed to load
        // and no video can be shown.
        Assert.Equal(2, run.Manager.themeIdToUnlock);
        Assert.Equal(1, run.Scripted.LoadsOf(format));
        if (format == AdFormat.Banner) Assert.False(run.Manager.bannerView!.onScreen);
        if (format == AdFormat.Interstitial) Assert.False(run.Manager.interstitial!.IsLoaded());
        if (format == AdFormat.RewardedVideo) Assert.False(run.Manager.VideoIsReady());
    }

    [Theory]
    [InlineData(AdFormat.Banner, "HandleAdOpened event received", "HandleAdLeftApplication event received")]
    [InlineData(AdFormat.Interstitial, "HandleInterstitialOpened event received", "HandleInterstitialLeftApplication event received")]
    [InlineData(AdFormat.RewardedVideo, "HandleRewardBasedVideoOpened event received", "HandleRewardBasedVideoLeftApplication event received")]
    public void Opening_and_leaving_the_game_are_logged_by_format(AdFormat format, string opened, string left)
    {
        var run = new AdsRun().Start();
        AdHandle ad = format switch
        {
            AdFormat.Banner => run.Manager.bannerView!,
            AdFormat.Interstitial => run.Manager.interstitial!,
            _ => run.Manager.rewardBasedVideo!,
        };
        // The events are raised straight on the handle, so the log lines depend only on the
        // manager's subscriptions and not on an ad being shown.
        ad.RaiseOpening();
        ad.RaiseLeaving();
        Assert.Equal(1, run.LogCount(opened));
        Assert.Equal(1, run.LogCount(left));
    }

    [Fact]
    public void Loads_are_logged_only_for_the_banner_and_the_rewarded_ad()
    {
        var run = new AdsRun().Start();
        Assert.Equal(1, run.LogCount("HandleAdLoaded event received"));
        Assert.Equal(1, run.LogCount("HandleRewardBasedVideoLoaded event received"));
    }

    [Fact]
    public void A_closed_banner_is_replaced_by_a_hidden_one()
    {
        var run = new AdsRun().Start().Load(1).Settle();
        var first = run.Manager.bannerView!;
        first.RaiseClosed();
        // No frame has passed since the event, so the manager destroys the old banner inside its
        // close handler.
        Assert.True(first.destroyed);
        run.Settle();
        Assert.NotSame(first, run.Manager.bannerView);
        // The scene is still 1, where the old banner was visible, but its replacement waits for
        // the next scene load before it shows.
        Assert.False(run.Manager.bannerView!.onScreen);
        run.Load(1).Settle();
        Assert.True(run.Manager.bannerView.onScreen);
    }

    [Fact]
    public void Spl_is_hidden_only_by_a_return_to_the_first_scene_after_the_start()
    {
        var run = new AdsRun();
        // Load is used instead of Start because it runs one frame only. Start's three further
        // frames would already have raised kk, and the state before that could not be seen.
        run.Load(0);
        Assert.False(AdmobManager.kk);
        Assert.True(run.Host.World.Find("Spl")!.activeSelf);
        run.Host.Step(2);
        Assert.True(AdmobManager.kk);
        Assert.NotNull(run.Host.World.Find("Spl"));

        // The scene is built anew and creates another Spl. As kk is now true this one ends up
        // inactive, so it is looked up among hidden objects as well.
        run.Load(0);
        Assert.False(run.Host.World.FindIncludingHidden("Spl")!.activeSelf);
    }

    [Fact]
    public void Showf_shows_one_interstitial_per_run()
    {
        var run = new AdsRun().Start();
        run.Manager.showf();
        run.Settle();
        run.Network.CloseShown();
        run.Settle();
        // A replacement is ready, so the second showf shows nothing because First is used up and
        // not for want of an ad.
        Assert.True(run.Manager.interstitial!.IsLoaded());
        run.Manager.showf();
        run.Settle();
        Assert.Null(run.Network.onScreen);
        Assert.Equal(1, run.LogCount("HandleInterstitialOpened event received"));
        Assert.False(run.Manager.First);
    }
}
