namespace Ridgeline.Platform.Ads;

/// <summary>
/// The ad network as the game sees it: initialise, build requests, create banners and interstitials, the one
/// rewarded ad, and their events. Every event waits in a queue and is raised on the main thread at the start of
/// a frame, before any component starts or updates; a load answers no sooner than the next frame. A full-screen
/// ad asked for goes on screen later in the frame, once the game's own steps are done, and only if the game is not in
/// live play then (it holds the pointer): a card never covers play, and an ask made as play resumes is dropped.
/// A full-screen ad on screen takes the frame's input, so nothing under it is pressed, and holds the game still.
/// Subclasses decide what a load is filled with, when an ad may show and what it shows where.
/// </summary>
public abstract class AdNetwork
{
    private readonly List<Pending> _queue = new();
    private readonly List<BannerView> _banners = new();
    private RewardBasedVideoAd? _video;
    private long _seq;
    private DiagnosticLog? _log;
    private World? _world;

    // What a shown ad raises is never stale; only a load's answer can be overtaken by a newer load.
    private const int Always = -1;

    private readonly record struct Pending(float due, long seq, AdHandle ad, int generation, Action raise);

    public bool initialized { get; private set; }
    public string? appId { get; private set; }
    public bool pauseOnBackground { get; private set; }
    /// <summary>The real time of the frame being run, in seconds.</summary>
    public float now { get; private set; }

    /// <summary>The full-screen ad being shown, if any.</summary>
    public AdHandle? onScreen { get; private set; }
    /// <summary>A full-screen ad asked for this frame, to go on screen once the game's steps are done.</summary>
    public AdHandle? asked { get; private set; }
    /// <summary>A full-screen ad is on screen: the game under it stands still.</summary>
    public bool covering => onScreen != null;
    /// <summary>The screen the game shows (the active scene's name), which decides what an ad may show there.</summary>
    public string screen => _world?.Scenes.activeSceneName ?? "";
    /// <summary>What the ad on screen shows; kept apart from its handle, which may load again while it shows.</summary>
    public object? shownCreative { get; private set; }
    public float shownAt { get; private set; }
    /// <summary>Whether the ad on screen has raised its reward.</summary>
    public bool rewardRaised { get; private set; }

    /// <summary>The live banners, oldest first.</summary>
    public IReadOnlyList<BannerView> banners => _banners;

    public void Initialize(string applicationId)
    {
        appId = applicationId;
        initialized = true;
        _log?.Line($"ads: network initialised for {applicationId}");
    }

    /// <summary>A phone option: whether the game pauses while it is in the background. The desktop keeps it only.</summary>
    public void SetPauseOnBackground(bool pause) => pauseOnBackground = pause;

    public BannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new BannerView(this, unitId, size, position);
        _banners.Add(banner);
        return banner;
    }

    public InterstitialAd CreateInterstitial(string unitId) => new(this, unitId);

    public RewardBasedVideoAd RewardBasedVideo => _video ??= new RewardBasedVideoAd(this);

    /// <summary>What a load is filled with (for house ads, the card to show), or null for no fill.</summary>
    protected abstract object? Fill(AdHandle ad, AdRequest request);

    /// <summary>How long a load takes, in real seconds; 0 answers on the next frame.</summary>
    protected virtual float LoadSeconds => 0f;

    /// <summary>The reward a rewarded ad reports when watched to the end.</summary>
    protected virtual Reward RewardOf(AdHandle ad) => new("coins", 100);

    internal void Attach(World world)
    {
        _world = world;
        _log = world.Device.Log;
    }

    /// <summary>Whether this ad may go on screen now, on <see cref="screen"/>; a network's own pacing says no here.</summary>
    protected virtual bool MayShow(AdHandle ad) => true;

    /// <summary>What the ad shows as it goes on screen: by default what its load was filled with.</summary>
    protected virtual object? Showing(AdHandle ad) => ad.creative;

    /// <summary>A full-screen ad would go on screen if shown now.</summary>
    internal bool CanShow(AdHandle ad) => ad.loaded && !ad.destroyed && onScreen == null && asked == null && MayShow(ad);

    internal void Load(AdHandle ad, AdRequest request)
    {
        if (ad.destroyed) return;
        var generation = ++ad.loadGeneration;
        ad.loaded = false;
        ad.creative = null;
        _log?.Line($"ads: {Describe(ad.format)} {ad.unitId} requested, {request.Describe()}");
        if (!initialized)
        {
            Enqueue(ad, generation, 0f, () => ad.RaiseFailed("the network is not initialised"));
            return;
        }
        var creative = Fill(ad, request);
        if (creative == null)
        {
            Enqueue(ad, generation, LoadSeconds, () => ad.RaiseFailed("no fill"));
            return;
        }
        Enqueue(ad, generation, LoadSeconds, () =>
        {
            ad.loaded = true;
            ad.creative = creative;
            ad.RaiseLoaded();
        });
    }

    internal void Present(AdHandle ad)
    {
        if (CanShow(ad)) asked = ad;
    }

    /// <summary>
    /// Puts the ad asked for on screen, after the frame's game steps: not while the game holds the pointer for live
    /// play (a hunt resumed in the same pass that asked), when the ask is dropped and the ad stays loaded.
    /// </summary>
    internal bool ShowAsked(World world)
    {
        if (asked is not { } ad) return false;
        asked = null;
        if (ad.destroyed || !ad.loaded || onScreen != null) return false;
        if (world.Input.cursorCaptured)
        {
            _log?.Line($"ads: {Describe(ad.format)} not shown over live play");
            return false;
        }
        // A shown ad is spent: it must be loaded again before it can show again.
        ad.loaded = false;
        onScreen = ad;
        shownCreative = Showing(ad);
        shownAt = now;
        // The rest of this frame's input is the ad's too.
        world.Input.Withhold();
        rewardRaised = false;
        Enqueue(ad, Always, 0f, ad.RaiseOpening);
        if (ad is RewardBasedVideoAd video) Enqueue(ad, Always, 0f, video.RaiseStarted);
        return true;
    }

    /// <summary>The player closes the full-screen ad.</summary>
    public void CloseShown()
    {
        if (onScreen is not { } ad) return;
        onScreen = null;
        shownCreative = null;
        Enqueue(ad, Always, 0f, ad.RaiseClosed);
    }

    /// <summary>The rewarded ad on screen has been watched to the end.</summary>
    public void RewardShown()
    {
        if (onScreen is not RewardBasedVideoAd video || rewardRaised) return;
        rewardRaised = true;
        var reward = RewardOf(video);
        Enqueue(video, Always, 0f, () => video.RaiseRewarded(reward));
    }

    /// <summary>The player follows the ad out of the game; house ads never do, but a network may.</summary>
    public void LeaveFromShown()
    {
        if (onScreen is { } ad) Enqueue(ad, Always, 0f, ad.RaiseLeaving);
    }

    internal void Forget(AdHandle ad)
    {
        if (ad is BannerView banner) _banners.Remove(banner);
        if (onScreen == ad) (onScreen, shownCreative) = (null, null);
        if (asked == ad) asked = null;
    }

    /// <summary>Runs at the start of each frame: the ads on screen take their input, then due events are raised.</summary>
    /// <returns>Whether an ad took this frame's input.</returns>
    internal bool Frame(World world)
    {
        now = world.Time.unscaledTime;
        // The press or key that closes a card is the card's too: the game under it never sees it.
        var covered = onScreen != null;
        TakeInput(world);
        var took = covered || onScreen != null;
        if (took) world.Input.Withhold();
        Deliver();
        return took;
    }

    /// <summary>The ads on screen see the frame's input before the game does.</summary>
    protected virtual void TakeInput(World world) { }

    private void Enqueue(AdHandle ad, int generation, float delay, Action raise) =>
        _queue.Add(new Pending(now + delay, _seq++, ad, generation, raise));

    // Events queued while raising wait for a later frame, so a handler's new load never answers within its own call.
    private void Deliver()
    {
        if (_queue.Count == 0) return;
        var due = _queue.Where(p => p.due <= now).OrderBy(p => p.due).ThenBy(p => p.seq).ToList();
        if (due.Count == 0) return;
        _queue.RemoveAll(p => p.due <= now);
        foreach (var p in due)
        {
            if (p.ad.destroyed) continue;
            // A load answered after a newer load began is stale.
            if (p.generation != Always && p.generation != p.ad.loadGeneration) continue;
            p.raise();
        }
    }

    private static string Describe(AdFormat format) => format switch
    {
        AdFormat.Banner => "banner",
        AdFormat.Interstitial => "interstitial",
        _ => "rewarded ad",
    };
}
