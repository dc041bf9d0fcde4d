using Ridgeline.Art.Hud;
using Ridgeline.Hunt;
using Ridgeline.Journal;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// What every hunting scene carries besides its ground and animals: the mission HUD with its click source,
/// the captions of the animals' calls, the kill counter, the cash mirror, the hunter's health, the last-seconds
/// ticking sound and the journal's recorder.
/// Look and placement stay with each scene's own builder.
/// </summary>
public static class HuntSceneKit
{
    public const string HudName = "HUD";
    public const string TickingMarkerName = "timeraudio";

    public static GUI_Controller Add(World world)
    {
        var ticking = world.CreateObject("Timer Sound");
        ticking.AddComponent(new AudioSource { loop = true, clip = HudArt.tick });
        var marker = world.CreateObject(TickingMarkerName, ticking);
        // Silent until the HUD shows it in the last seconds.
        marker.SetActive(false);
        ticking.AddComponent(new TickingSound { marker = marker });

        var hudObject = world.CreateObject(HudName);
        hudObject.AddComponent(new AudioSource());
        var hud = hudObject.AddComponent(new GUI_Controller { timeraudio = marker });
        DressHud(hud);
        hudObject.AddComponent(Captions(hud));

        world.CreateObject("Kill Counter").AddComponent(new DragonCounter());
        world.CreateObject("Coins").AddComponent(new Coins());
        world.CreateObject("Player Health").AddComponent(new PlayerHealth());
        world.CreateObject("Journal").AddComponent(new JournalRecorder());
        return hud;
    }

    // The captions assist, centred at the foot of the HUD's canvas in its strips and arrows.
    private static CallCaptions Captions(GUI_Controller hud)
    {
        const float w = CaptionPictures.StripWidth, h = CaptionPictures.StripHeight;
        return new CallCaptions
        {
            hud = hud,
            heard = CaptionWords.All,
            captionstyle = HudArt.captionstyle,
            captionstrip = HudArt.captionstrip,
            captionarrows = HudArt.captionarrows,
            lastLine = new Rect((hud.originalWidth - w) / 2, hud.originalHeight - 44 - h, w, h),
            lineStep = h + 4,
            arrowInset = CaptionPictures.ArrowInset,
            arrowSide = CaptionPictures.ArrowSide,
            textInset = CaptionPictures.TextInset,
        };
    }

    private static void DressHud(GUI_Controller hud)
    {
        (hud.startstyle, hud.resumestyle, hud.retrystyle, hud.homestyle, hud.nextstyle, hud.upgradebtn, hud.pausebtn) =
            (HudArt.startstyle, HudArt.resumestyle, HudArt.retrystyle, HudArt.homestyle, HudArt.nextstyle, HudArt.upgradebtn, HudArt.pausebtn);
        (hud.textstyle, hud.Timerstyle, hud.countstyle, hud.rewardstyle, hud.hurtstyle) =
            (HudArt.textstyle, HudArt.Timerstyle, HudArt.countstyle, HudArt.rewardstyle, HudArt.hurtstyle);
        (hud.killstyle, hud.killwidestyle, hud.totalstyle) = (HudArt.killstyle, HudArt.killwidestyle, HudArt.totalstyle);
        (hud.Startbg, hud.counterbg, hud.healthbg, hud.pausedTexture, hud.pausebanner, hud.upgradeweapongtexture) =
            (HudArt.Startbg, HudArt.counterbg, HudArt.healthbg, HudArt.pausedTexture, HudArt.pausebanner, HudArt.upgradeweapongtexture);
        (hud.gameoverTexture, hud.completedtext, hud.failedtext) = (HudArt.gameoverTexture, HudArt.completedtext, HudArt.failedtext);
        (hud.failedtimeup, hud.failedkilled) = (HudArt.failedtimeup, HudArt.failedkilled);
        hud.successRows = HudArt.successRows;
        hud.successRowsRect = HudArt.SuccessRowsRect(hud.originalWidth, hud.originalHeight);
        hud.failureRows = HudArt.failureRows;
        hud.failureRowsRect = HudArt.FailureRowsRect(hud.originalWidth, hud.originalHeight);
        (hud.upgradeRect, hud.pauseRect) = (HudArt.UpgradeRect(hud.originalWidth, hud.originalHeight), HudArt.PauseRect(hud.originalWidth));
        (hud.btnaudio, hud.completesound, hud.failedsound) = (HudArt.btnaudio, HudArt.completesound, HudArt.failedsound);
    }
}
