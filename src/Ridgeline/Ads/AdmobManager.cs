using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Progress;

namespace Ridgeline.Ads;

/// <summary>
/// The one long-lived ad manager, on the object "Admob". It sets the ad network up once, keeps a banner, an
/// interstitial and the rewarded ad loaded, shows or hides the banner on every scene load by build index, and
/// shows an interstitial when asked and one is ready. A second copy destroys itself as it wakes. A failed load is
/// not retried: a new ad is asked for only when one of that format closes (or rewards).
/// </summary>
public sealed class AdmobManager : Component, IInterstitialAds
{
    public static AdmobManager? Instance;
    /// <summary>Set at the end of the manager's start; from then on a return to the first scene hides "Spl".</summary>
    public static bool kk;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        Instance = null;
        kk = false;
    }

    public string Appidandroid = "", BannerId = "", InterstitialId = "", RewardVideoid = "";
    /// <summary>The other mobile platform's identifiers: not used here.</summary>
    public string AppidiOs = "", BannerIdiOs = "", InterstitialIdiOs = "", RewardVideoidiOs = "";
    public AdPosition PositionBanner = AdPosition.Top;
    public string[] palabrasClave = [];
    /// <summary>The fixed test device a test-mode request carries.</summary>
    public string testDevice = "";
    public bool Test;
    public bool Exit;
    public bool First;

    public BannerView? bannerView;
    public InterstitialAd? interstitial;
    public RewardBasedVideoAd? rewardBasedVideo;
    public int themeIdToUnlock;
    /// <summary>The loading indicator whose second image <see cref="Correct"/> changes, and the picture it puts there.</summary>
    public GameObject? loading;
    public Picture? Crrect;

    private AdNetwork Ads => world.Ads;

    protected internal override void Awake()
    {
        Log(AdSettings.PackageId);
        if (Instance == null)
        {
            Instance = this;
            First = true;
            world.DontDestroyOnLoad(gameObject);
            Scenes.sceneLoaded += TUmare;
            return;
        }
        Destroy(gameObject);
    }

    protected internal override void Start()
    {
        if (Store.GetInt(Keys.ShowAds) != 1)
        {
            Ads.SetPauseOnBackground(true);
            Ads.Initialize(Appidandroid);
            rewardBasedVideo = Ads.RewardBasedVideo;
            rewardBasedVideo.OnAdLoaded += HandleRewardBasedVideoLoaded;
            rewardBasedVideo.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
            rewardBasedVideo.OnAdOpening += HandleRewardBasedVideoOpened;
            rewardBasedVideo.OnAdStarted += HandleRewardBasedVideoStarted;
            rewardBasedVideo.OnAdRewarded += HandleRewardBasedVideoRewarded;
            rewardBasedVideo.OnAdClosed += HandleRewardBasedVideoClosed;
            rewardBasedVideo.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
            RequestInterstitial();
            RequestRewardBasedVideo();
            RequestBanner();
            Log("Activo tolvane");
        }
        kk = true;
    }

    /// <summary>The reaction to every scene load, by the loaded scene's build index.</summary>
    public void TUmare(string sceneName, int buildIndex)
    {
        switch (buildIndex)
        {
            case 0:
                if (kk && Find("Spl") is { } spl) spl.SetActive(false);
                break;
            case 1:
                bannerView?.Show();
                break;
            case 2 or 3:
                bannerView?.Hide();
                break;
            case >= 4:
                bannerView?.Show();
                ShowInterstitial();
                break;
        }
    }

    public AdRequest CreateAdRequest()
    {
        var builder = new AdRequest.Builder();
        if (Test)
        {
            builder.AddTestDevice(AdRequest.TestDeviceSimulator).AddTestDevice(testDevice).AddKeyword("game").SetGender(Gender.Male);
        }
        // With no keywords set up there is nothing to send, rather than a fault on every load.
        else if (palabrasClave.Length > 0)
        {
            builder.AddKeyword(palabrasClave[0]);
        }
        return builder.SetBirthday(new DateTime(1985, 1, 1)).TagForChildDirectedTreatment(false).AddExtra("color_bg", "9B30FF").Build();
    }

    private void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = Ads.CreateInterstitial(InterstitialId);
        interstitial.OnAdLoaded += HandleInterstitialLoaded;
        interstitial.OnAdFailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.OnAdOpening += HandleInterstitialOpened;
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.OnAdLeavingApplication += HandleInterstitialLeftApplication;
        interstitial.LoadAd(CreateAdRequest());
    }

    private void RequestRewardBasedVideo() => rewardBasedVideo?.LoadAd(CreateAdRequest(), RewardVideoid);

    private void RequestBanner()
    {
        bannerView?.Destroy();
        bannerView = Ads.CreateBanner(BannerId, AdSize.Banner, PositionBanner);
        bannerView.OnAdLoaded += HandleAdLoaded;
        bannerView.OnAdFailedToLoad += HandleAdFailedToLoad;
        bannerView.OnAdOpening += HandleAdOpened;
        bannerView.OnAdClosed += HandleAdClosed;
        bannerView.OnAdLeavingApplication += HandleAdLeftApplication;
        bannerView.LoadAd(CreateAdRequest());
        // A new banner waits hidden for the next scene load to show it.
        bannerView.Hide();
    }

    /// <summary>Shows the interstitial if one is loaded; otherwise nothing.</summary>
    public void ShowInterstitial()
    {
        if (interstitial != null && interstitial.IsLoaded()) interstitial.Show();
    }

    // Operations no code calls; a scene may bind them to controls.
    public void ShowBanner() => bannerView?.Show();
    public void HideBanner() => bannerView?.Hide();
    public void ShowVideo() => rewardBasedVideo?.Show();
    public bool VideoIsReady() => rewardBasedVideo != null && rewardBasedVideo.IsLoaded();

    public void ObtainTheme(int id)
    {
        themeIdToUnlock = id;
        if (VideoIsReady()) rewardBasedVideo!.Show();
    }

    /// <summary>One interstitial per run, the first time one is ready.</summary>
    public void showf()
    {
        if (!First || interstitial == null || !interstitial.IsLoaded()) return;
        interstitial.Show();
        First = false;
    }

    public void ExitInters()
    {
        ShowInterstitial();
        Device.Quit();
    }

    /// <summary>Deletes all saved progress. A control bound to it must ask the player first.</summary>
    public void Eraser() => Store.DeleteAll();

    /// <summary>Puts <see cref="Crrect"/> into the second image under <see cref="loading"/> (the first is the indicator's own).</summary>
    public void Correct()
    {
        if (loading?.GetComponentsInChildren<ScreenImage>().Skip(1).FirstOrDefault() is { } image) image.sprite = Crrect;
    }

    public void Searching() => Log("SEARCHING...");
    public void Activeit() { }
    public void i() { }

    // Banner events.
    private void HandleAdLoaded(object? sender, EventArgs args) => Log("HandleAdLoaded event received");
    private void HandleAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args) { }
    private void HandleAdOpened(object? sender, EventArgs args) => Log("HandleAdOpened event received");
    private void HandleAdClosed(object? sender, EventArgs args) => RequestBanner();
    private void HandleAdLeftApplication(object? sender, EventArgs args) => Log("HandleAdLeftApplication event received");

    // Interstitial events.
    private void HandleInterstitialLoaded(object? sender, EventArgs args) { }
    private void HandleInterstitialFailedToLoad(object? sender, AdFailedToLoadEventArgs args) { }
    private void HandleInterstitialOpened(object? sender, EventArgs args) => Log("HandleInterstitialOpened event received");

    private void HandleInterstitialClosed(object? sender, EventArgs args)
    {
        if (Exit) Device.Quit();
        RequestInterstitial();
    }

    private void HandleInterstitialLeftApplication(object? sender, EventArgs args) => Log("HandleInterstitialLeftApplication event received");

    // Rewarded-ad events. A reward grants nothing here; whoever showed the ad decides what it earns.
    private void HandleRewardBasedVideoLoaded(object? sender, EventArgs args) => Log("HandleRewardBasedVideoLoaded event received");
    private void HandleRewardBasedVideoFailedToLoad(object? sender, AdFailedToLoadEventArgs args) { }
    private void HandleRewardBasedVideoOpened(object? sender, EventArgs args) => Log("HandleRewardBasedVideoOpened event received");
    private void HandleRewardBasedVideoStarted(object? sender, EventArgs args) { }

    private void HandleRewardBasedVideoRewarded(object? sender, Reward reward)
    {
        Invoke(nameof(i), 1f);
        RequestRewardBasedVideo();
    }

    private void HandleRewardBasedVideoClosed(object? sender, EventArgs args) => RequestRewardBasedVideo();
    private void HandleRewardBasedVideoLeftApplication(object? sender, EventArgs args) => Log("HandleRewardBasedVideoLeftApplication event received");
}
