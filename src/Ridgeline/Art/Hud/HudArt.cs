using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// Every piece of the mission HUD's art, one property per asset, each named (and carrying the name of) the HUD
/// field it fills, so a scene assigns <c>hud.startstyle = HudArt.startstyle</c> and tools find art by name.
/// Two pictures have no field of their own: the results cards <see cref="successRows"/> and <see cref="failureRows"/>,
/// drawn right after <see cref="gameoverTexture"/> in <see cref="SuccessRowsRect"/> and <see cref="FailureRowsRect"/>.
/// </summary>
public static class HudArt
{
    // Buttons with their captions baked in.
    public static GuiStyle startstyle { get; } = GuiStyles.AmberButton(nameof(startstyle), "START");
    public static GuiStyle resumestyle { get; } = GuiStyles.AmberButton(nameof(resumestyle), "RESUME");
    public static GuiStyle retrystyle { get; } = GuiStyles.AmberButton(nameof(retrystyle), "RETRY");
    public static GuiStyle homestyle { get; } = GuiStyles.AmberButton(nameof(homestyle), "HOME");
    public static GuiStyle nextstyle { get; } = GuiStyles.AmberButton(nameof(nextstyle), "NEXT");
    public static GuiStyle upgradebtn { get; } = HudStyles.PictureButton(nameof(upgradebtn), HudOutcomePictures.UpgradeButton);
    public static GuiStyle pausebtn { get; } = HudStyles.PictureButton(nameof(pausebtn), HudPictures.PauseButton);

    // Label styles.
    public static GuiStyle textstyle { get; } = HudStyles.Text(nameof(textstyle));
    public static GuiStyle Timerstyle { get; } = HudStyles.Readout(nameof(Timerstyle));
    public static GuiStyle hurtstyle { get; } = HudStyles.Hurt(nameof(hurtstyle));
    public static GuiStyle countstyle { get; } = HudStyles.Count(nameof(countstyle));
    public static GuiStyle killstyle { get; } = HudStyles.Kills(nameof(killstyle));
    public static GuiStyle killwidestyle { get; } = HudStyles.Kills(nameof(killwidestyle), 20f);
    public static GuiStyle totalstyle { get; } = HudStyles.Kills(nameof(totalstyle));
    public static GuiStyle rewardstyle { get; } = HudStyles.Reward(nameof(rewardstyle));
    public static GuiStyle captionstyle { get; } = HudStyles.Caption(nameof(captionstyle));

    // Panels and titles.
    public static Picture Startbg { get; } = HudPictures.Briefing(nameof(Startbg));
    public static Picture counterbg { get; } = HudPictures.TimeAndHealth(nameof(counterbg));
    public static Picture healthbg { get; } = HudPictures.Kills(nameof(healthbg));
    public static Picture pausedTexture { get; } = HudPictures.PauseVeil(nameof(pausedTexture));
    public static Picture pausebanner { get; } = HudPictures.PauseBanner(nameof(pausebanner));
    public static Picture upgradeweapongtexture { get; } = HudPictures.UpgradeTip(nameof(upgradeweapongtexture));
    /// <summary>A caption line's strip and the arrows that point to where the sound came from.</summary>
    public static Picture captionstrip { get; } = CaptionPictures.Strip(nameof(captionstrip));
    public static Picture[] captionarrows { get; } = CaptionPictures.Arrows(nameof(captionarrows));
    public static Picture gameoverTexture { get; } = HudOutcomePictures.Backdrop(nameof(gameoverTexture));
    public static Picture completedtext { get; } = HudOutcomePictures.CompletedTitle(nameof(completedtext));
    public static Picture failedtext { get; } = HudOutcomePictures.FailedTitle(nameof(failedtext));
    /// <summary>The failure title that says why: the countdown ran out, or the hunter's health did.</summary>
    public static Picture failedtimeup { get; } = HudOutcomePictures.FailedTitle(nameof(failedtimeup), "Time is up");
    public static Picture failedkilled { get; } = HudOutcomePictures.FailedTitle(nameof(failedkilled), "You were killed");

    /// <summary>The win's results card: captions for head-shot bonus, other kills, time bonus, total and balance.</summary>
    public static Picture successRows { get; } = HudOutcomePictures.ResultsCard(nameof(successRows), 500f, 440f, 3,
        ("Head-shot bonus", HudOutcomePictures.RowIcon.Crosshair), ("Other kills", HudOutcomePictures.RowIcon.Target),
        ("Time bonus", HudOutcomePictures.RowIcon.Clock), ("Total", HudOutcomePictures.RowIcon.None),
        ("Balance", HudOutcomePictures.RowIcon.Coin));

    /// <summary>The loss's results card: captions for kills, time bonus, total and balance.</summary>
    public static Picture failureRows { get; } = HudOutcomePictures.ResultsCard(nameof(failureRows), 424f, 402f, 2,
        ("Kills", HudOutcomePictures.RowIcon.Target), ("Time bonus", HudOutcomePictures.RowIcon.Clock),
        ("Total", HudOutcomePictures.RowIcon.None), ("Balance", HudOutcomePictures.RowIcon.Coin));

    /// <summary>Where <see cref="successRows"/> goes on the W × H canvas: its rows centre on the reward labels.</summary>
    public static Rect SuccessRowsRect(float W, float H) => new(W / 2 - 250, H / 2 - 150, 500, HudOutcomePictures.CardHeight(5));

    /// <summary>Where <see cref="upgradebtn"/> goes on the failure panel: its art fills it, so the ring and the click sit on the face.</summary>
    public static Rect UpgradeRect(float W, float H) => new(W / 2 + 224, H / 2 - 20, 266, 150);

    /// <summary>Where the hunt's pause button goes, its art filling it.</summary>
    public static Rect PauseRect(float W) => new(W - 108, 100, 96, 96);

    /// <summary>Where <see cref="failureRows"/> goes; it stops short of the Upgrade button at W/2 + 224.</summary>
    public static Rect FailureRowsRect(float W, float H) => new(W / 2 - 212, H / 2 - 150, 424, HudOutcomePictures.CardHeight(4));

    // Sounds.
    public static AudioClip btnaudio => Sounds.UiClick;
    public static AudioClip completesound { get; } = new(nameof(completesound), HudSounds.Complete, Synth.SampleRate);
    public static AudioClip failedsound { get; } = new(nameof(failedsound), HudSounds.Failed, Synth.SampleRate);
    /// <summary>The countdown's tick: one second long, so the ticking object's looping source ticks once a second.</summary>
    public static AudioClip tick { get; } = new(nameof(tick), HudSounds.Tick, Synth.SampleRate);
}
