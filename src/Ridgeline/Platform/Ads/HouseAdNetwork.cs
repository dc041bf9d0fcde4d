using System.Globalization;
using System.Numerics;

namespace Ridgeline.Platform.Ads;

/// <summary>
/// The network that serves the game's own house ads from a stock of pictures; nothing leaves the machine. Banners
/// and cards are served in turn, each skipping the screens its message does not fit. Interstitials are paced
/// (<see cref="HouseAdPacing"/>): when one may not show it reports not loaded. An interstitial card can be closed after
/// <see cref="CloseAfterSeconds"/>, by its cross, Escape or Enter; the rewarded card counts down
/// <see cref="RewardSeconds"/>, rewards, and is collected (its button or Enter); Escape closes it at any time, and
/// closed early it earns nothing. With no stock every load finds no fill.
/// The ads are laid out on a 1024 × 768 canvas scaled evenly to the screen, so they keep their shape on any screen:
/// a card in the middle over a veil that dims the whole screen, a banner at its edge. They are drawn over
/// everything the game draws.
/// </summary>
public sealed class HouseAdNetwork(HouseAdStock? stock = null, HouseAdPacing? pacing = null) : AdNetwork
{
    public const float Width = 1024f, Height = 768f;
    public const float CloseAfterSeconds = 2f;
    public const float RewardSeconds = 5f;
    public const float LoadDelaySeconds = 0.3f;

    public static readonly Rect CardRect = new(212, 124, 600, 520);
    public static readonly Rect CloseRect = new(CardRect.x + CardRect.width - 62, CardRect.y + 12, 50, 50);
    // The card's text ends 100 above its foot; COLLECT and the countdown before it share the band below that.
    public static readonly Rect CollectRect = new(Width / 2 - 120, CardRect.y + CardRect.height - 78, 240, 60);
    public static readonly Rect RewardTimerRect = new(CardRect.x, CollectRect.y, CardRect.width, CollectRect.height);

    private readonly Gui _gui = new();
    private AdHandle? _ringFor;
    private int _nextBanner, _nextCard;
    private float _lastCardAt = float.NegativeInfinity;
    private string? _lastCardScreen;

    public HouseAdStock? stock { get; } = stock;
    public HouseAdPacing pacing { get; } = pacing ?? HouseAdPacing.None;

    /// <summary>What the host draws over everything else this frame.</summary>
    public IReadOnlyList<GuiCommand> drawList => _gui.drawList;

    /// <summary>The passes of the ads' own GUI in the last frame, for tests.</summary>
    public Gui gui => _gui;

    public bool closable => onScreen is InterstitialAd ? now - shownAt >= CloseAfterSeconds : rewardRaised;

    protected override float LoadSeconds => LoadDelaySeconds;

    protected override object? Fill(AdHandle ad, AdRequest request)
    {
        if (stock == null) return null;
        return ad.format switch
        {
            AdFormat.Banner => Next(stock.banners, ref _nextBanner),
            AdFormat.Interstitial => Next(stock.cards, ref _nextCard),
            _ => stock.rewardedCard,
        };
    }

    private static HouseAd? Next(IReadOnlyList<HouseAd> ads, ref int next)
    {
        if (ads.Count == 0) return null;
        var ad = ads[next % ads.Count];
        next = (next + 1) % ads.Count;
        return ad;
    }

    protected override bool MayShow(AdHandle ad)
    {
        if (ad is not InterstitialAd) return true;
        return now >= pacing.firstAfterSeconds && now - _lastCardAt >= pacing.spacingSeconds
            && (pacing.sameScreenTwice || screen != _lastCardScreen);
    }

    protected override object? Showing(AdHandle ad)
    {
        if (ad is not InterstitialAd) return ad.creative;
        (_lastCardAt, _lastCardScreen) = (now, screen);
        return FittingHere(stock?.cards, ad.creative as HouseAd);
    }

    /// <summary>What an ad filled with <paramref name="filled"/> shows on this screen: it, or the next in the stock that fits.</summary>
    private Picture? FittingHere(IReadOnlyList<HouseAd>? ads, HouseAd? filled)
    {
        if (filled == null || ads == null || filled.Fits(screen)) return filled?.picture;
        var from = 0;
        while (from < ads.Count && ads[from] != filled) from++;
        for (var i = 1; i < ads.Count; i++)
            if (ads[(from + i) % ads.Count] is var other && other.Fits(screen)) return other.picture;
        return filled.picture;
    }

    protected override void TakeInput(World world)
    {
        if (onScreen is RewardBasedVideoAd && now - shownAt >= RewardSeconds) RewardShown();
        // A card opened from a screen worked by keys or pad shows the ring on its button from the start, as that screen did.
        if (onScreen != null && onScreen != _ringFor)
        {
            _ringFor = onScreen;
            _gui.focus.ShowRing(world.Gui.focus.ringShown);
        }
        var escape = world.Input.backPressed;
        var enter = world.Input.GetActionDown(GameAction.Confirm);
        // The card's button takes the focus as any screen's does: Enter or the gamepad's A presses it.
        _gui.RunPasses(world.Input.touches, world.Input.mousePosition, () => Draw(world.Screen), world.Input);
        // Enter takes the card's own button (the cross, or COLLECT once earned); Escape closes, a rewarded card at any time.
        if (onScreen != null && ((enter && closable) || (escape && (closable || onScreen is RewardBasedVideoAd)))) CloseShown();
    }

    private void Draw(ScreenInfo screen)
    {
        if (stock == null) return;
        _gui.matrix = Matrix4x4.Identity;
        foreach (var banner in banners)
            if (banner.onScreen && FittingHere(stock.banners, banner.creative as HouseAd) is { } strip) _gui.DrawTexture(Place(banner, screen), strip);
        if (onScreen is not { } ad || shownCreative is not Picture card) return;

        _gui.DrawTexture(new Rect(0, 0, screen.width, screen.height), stock.veil);
        _gui.matrix = CardCanvas(screen);
        _gui.DrawTexture(CardRect, card);
        if (ad is InterstitialAd)
        {
            if (closable)
            {
                if (_gui.Button(CloseRect, stock.closeButton)) CloseShown();
            }
            else _gui.Label(CloseRect, Seconds(CloseAfterSeconds - (now - shownAt)), stock.closeCountdown);
            return;
        }
        if (!rewardRaised)
        {
            _gui.Label(RewardTimerRect, "Reward in " + Seconds(RewardSeconds - (now - shownAt)), stock.rewardCountdown);
            return;
        }
        if (_gui.Button(CollectRect, stock.collectButton)) CloseShown();
    }

    private static string Seconds(float left) => Math.Max(1, (int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);

    /// <summary>The canvas scaled evenly to fit the screen, in its middle: where a card and its controls go.</summary>
    public static Matrix4x4 CardCanvas(ScreenInfo screen)
    {
        var scale = Scale(screen);
        return Matrix4x4.CreateScale(scale, scale, 1f)
            * Matrix4x4.CreateTranslation((screen.width - Width * scale) / 2, (screen.height - Height * scale) / 2, 0f);
    }

    private static float Scale(ScreenInfo screen) => MathF.Min(screen.width / Width, screen.height / Height);

    /// <summary>A banner's place on the screen, in pixels: its size on the evenly scaled canvas, at its edge of the screen, a small margin in.</summary>
    public static Rect Place(BannerView banner, ScreenInfo screen)
    {
        var scale = Scale(screen);
        var margin = 4f * scale;
        var (w, h) = (banner.size.width * scale, banner.size.height * scale);
        var left = margin;
        var center = (screen.width - w) / 2;
        var right = screen.width - w - margin;
        var top = margin;
        var middle = (screen.height - h) / 2;
        var bottom = screen.height - h - margin;
        var (x, y) = banner.position switch
        {
            AdPosition.Top => (center, top),
            AdPosition.Bottom => (center, bottom),
            AdPosition.TopLeft => (left, top),
            AdPosition.TopRight => (right, top),
            AdPosition.BottomLeft => (left, bottom),
            AdPosition.BottomRight => (right, bottom),
            _ => (center, middle),
        };
        return new Rect(x, y, w, h);
    }
}
