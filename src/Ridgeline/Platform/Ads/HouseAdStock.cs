namespace Ridgeline.Platform.Ads;

/// <summary>
/// The game's own ads and the art of the frames they are shown in: banner strips and interstitial cards served in
/// turn (each with the screens it does not fit), one rewarded card, the veil behind a full-screen card, and the close, countdown and collect controls.
/// Pictures are laid out in a unit square and stretched over the places the network gives them.
/// </summary>
public sealed record HouseAdStock(
    IReadOnlyList<HouseAd> banners,
    IReadOnlyList<HouseAd> cards,
    Picture rewardedCard,
    Picture veil,
    GuiStyle closeButton,
    GuiStyle closeCountdown,
    GuiStyle rewardCountdown,
    GuiStyle collectButton);
