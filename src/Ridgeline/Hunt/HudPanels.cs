using System.Globalization;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The HUD's panels as laid out on its canvas (W × H, normally 1024 × 728), in draw order. Each pass both
/// draws and handles presses, as the immediate-mode GUI works; the one-time outcome work is guarded by
/// <see cref="GUI_Controller.adstatus"/>, the ad pacing by the pass counters.
/// </summary>
internal sealed class HudPanels(GUI_Controller hud)
{
    private Gui GUI => hud.gameObject.world.Gui;
    private float W => hud.originalWidth;
    private float H => hud.originalHeight;

    // How long the health readout flashes after the health last fell, and how fast.
    private const float HurtSeconds = 0.5f, FlashesPerSecond = 6f;
    private float _lastHealth = PlayerHealth.Full;
    private float _hurtAt = float.NegativeInfinity;

    public void Draw()
    {
        if (hud.start && !hud.hidestart) Popup(Briefing);
        if (hud.start) return;
        Readouts();
        if (GUI_Controller.pause) Popup(PausePanel);
        if (GUI_Controller.missionsuccess) Popup(SuccessPanel);
        if (GUI_Controller.missionfailed) Popup(FailurePanel);
    }

    /// <summary>A panel is up: the keyboard and gamepad move over its buttons, and none of the controls under it.</summary>
    public bool PanelUp => hud.start && !hud.hidestart || GUI_Controller.pause || GUI_Controller.missionsuccess || GUI_Controller.missionfailed;

    private void Popup(Action panel)
    {
        GUI.BeginPopup();
        panel();
        GUI.EndPopup();
    }

    private void Briefing()
    {
        GUI.DrawTexture(new Rect(0, H / 2 - 275, 500, 550), hud.Startbg);
        GUI.Label(new Rect(15, H / 2 - 120, 600, 80), GUI_Controller.hint, hud.textstyle);
        GUI.Label(new Rect(15, H / 2 - 30, 600, 80), "Upgrade your weapon for better\nperformance.", hud.textstyle);
        GUI.FocusStart();
        if (GUI.Button(new Rect(100, H - 180, 242, 64), hud.startstyle)) hud.BeginAfterBriefing();
    }

    private void Readouts()
    {
        GUI.DrawTexture(new Rect(10, 100, 236, 170), hud.counterbg);
        GUI.DrawTexture(new Rect(W / 2 + 170, 100, 236, 96), hud.healthbg);
        GUI.Label(new Rect(130, 115, 60, 60), Text(hud.timeCount), hud.Timerstyle);
        GUI.Label(new Rect(90, 195, 60, 60), Text((int)MathF.Round(PlayerHealth.playerhealth)) + " / 100", HealthStyle());
        var kills = KillsShown;
        GUI.Label(new Rect(W / 2 + 280, 120, 50, 60), Text(kills), (kills < 10 ? hud.killstyle : hud.killwidestyle) ?? hud.countstyle);
        GUI.Label(new Rect(W / 2 + 310, 120, 20, 60), "/", hud.countstyle);
        GUI.Label(new Rect(W / 2 + 340, 120, 50, 60), Text(DragonCounter.totalanimals), hud.totalstyle ?? hud.countstyle);

        // The buttons stand aside while the bullet camera replays a shot; the countdown and the kills stay up.
        if (!hud.PauseOffered || FPSInputController.replaying) return;
        if (GUI.Button(hud.pauseRect, hud.pausebtn)) hud.Pause();
        // Two misses bring up the tip; the first waittoshow after it clears the count and so the tip.
        if (FPSInputController.firecount >= 2 && hud.upgradeshow)
        {
            GUI.DrawTexture(new Rect(10, H / 2 - 70, 280, 140), hud.upgradeweapongtexture);
            hud.Invoke(nameof(GUI_Controller.waittoshow), 2f);
        }
    }

    // A bite shows at once: the readout flashes red while the health keeps falling, and a moment after.
    private GuiStyle? HealthStyle()
    {
        var now = hud.gameObject.world.Time.time;
        if (PlayerHealth.playerhealth < _lastHealth) _hurtAt = now;
        _lastHealth = PlayerHealth.playerhealth;
        var since = now - _hurtAt;
        var flashing = since < HurtSeconds && (int)(since * FlashesPerSecond * 2f) % 2 == 0;
        return flashing && hud.hurtstyle != null ? hud.hurtstyle : hud.Timerstyle;
    }

    private void PausePanel()
    {
        GUI.DrawTexture(new Rect(0, 0, W, H), hud.pausedTexture);
        GUI.DrawTexture(new Rect(W / 2 - 239, 260, 478, 84), hud.pausebanner);
        GUI.FocusStart();
        if (GUI.Button(new Rect(40, H - 270, 200, 64), hud.resumestyle)) hud.Resume();
        if (GUI.Button(new Rect(W / 2 - 100, H - 270, 200, 64), hud.retrystyle)) hud.Retry();
        if (GUI.Button(new Rect(W - 240, H - 270, 200, 64), hud.homestyle)) hud.Home();
        hud.PaceAds(ref hud.pauseadpasses);
    }

    private void SuccessPanel()
    {
        GUI_Controller.gameover = true;
        GUI_Controller.missionfailed = false;
        if (GUI_Controller.adstatus)
        {
            hud.PaySuccess();
            GUI_Controller.adstatus = false;
        }
        GUI.DrawTexture(new Rect(0, 0, W, H), hud.gameoverTexture);
        GUI.DrawTexture(hud.successRowsRect, hud.successRows);
        Reward(H / 2 - 45, hud.headbonus);
        Reward(H / 2 + 10, hud.otherbonus);
        Reward(H / 2 + 65, hud.bonus);
        Reward(H / 2 + 120, hud.total);
        Reward(H / 2 + 175, hud.earn);
        GUI.DrawTexture(new Rect(W / 2 - 235.5f, H / 2 - 130, 471, 65), hud.completedtext);
        GUI.FocusStart();
        if (GUI.Button(new Rect(40, H - 80, 200, 64), hud.nextstyle)) hud.Next();
        if (GUI.Button(new Rect(W - 240, H - 80, 200, 64), hud.retrystyle)) hud.Retry();
        if (GUI.Button(new Rect(W - 240, H - 250, 200, 64), hud.homestyle)) hud.Home();
        hud.PaceAds(ref hud.successadpasses);
    }

    private void FailurePanel()
    {
        GUI_Controller.gameover = true;
        if (GUI_Controller.adstatus)
        {
            hud.PayFailure();
            GUI_Controller.adstatus = false;
        }
        GUI.DrawTexture(new Rect(0, 0, W, H), hud.gameoverTexture);
        GUI.DrawTexture(hud.failureRowsRect, hud.failureRows);
        // The kills the readout showed, scored ones included; the payout above still pays the plain ones only.
        Reward(H / 2 - 45, KillsShown);
        Reward(H / 2 + 10, hud.bonus);
        Reward(H / 2 + 65, hud.total);
        Reward(H / 2 + 120, hud.earn);
        GUI.DrawTexture(new Rect(W / 2 - 185, H / 2 - 130, 370, 60), hud.FailureTitle());
        if (GUI.Button(hud.upgradeRect, hud.upgradebtn)) hud.Upgrade();
        // A lost hunt is most often tried again.
        GUI.FocusStart();
        if (GUI.Button(new Rect(40, H - 80, 200, 64), hud.retrystyle)) hud.Retry();
        if (GUI.Button(new Rect(W - 240, H - 80, 200, 64), hud.homestyle)) hud.Home();
        hud.PaceAds(ref hud.failadpasses);
    }

    // Right-aligned in its 130 units; a sum too long for them (a balance near the top) is shortened rather than run
    // into the row's caption.
    private void Reward(float y, long value) =>
        GUI.Label(new Rect(W / 2 + 60, y, 130, 20), NumberText.Fit(value, GUI.TextRoom(130), hud.rewardstyle), hud.rewardstyle);

    /// <summary>
    /// Every kill of the hunt, plain and scored, each animal once: a monster dropped by a head shot raises two counters,
    /// and a readout that showed it twice would tell the player the target is met while the hunt goes on.
    /// </summary>
    private static long KillsShown =>
        (long)DragonCounter.killedanimals + DragonCounter.bodyshoots + DragonCounter.headshoots - DragonCounter.countedtwice;

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);
}
