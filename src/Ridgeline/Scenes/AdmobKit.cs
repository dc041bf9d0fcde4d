using Ridgeline.Ads;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>The ad manager's object "Admob", set up from the build's ad settings; the first scene carries it.</summary>
public static class AdmobKit
{
    public const string ObjectName = "Admob";

    public static AdmobManager Add(World world) =>
        world.CreateObject(ObjectName).AddComponent(new AdmobManager
        {
            Appidandroid = AdSettings.AppId,
            BannerId = AdSettings.BannerId,
            InterstitialId = AdSettings.InterstitialId,
            RewardVideoid = AdSettings.RewardVideoId,
            PositionBanner = AdSettings.BannerPosition,
            palabrasClave = AdSettings.Keywords,
            testDevice = AdSettings.TestDeviceId,
            Test = AdSettings.Test,
            Exit = AdSettings.Exit,
        });
}
