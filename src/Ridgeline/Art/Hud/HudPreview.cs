/*
 * Draws one chosen HUD state per OnGUI call, so its art and sample numbers can be judged together
 * at canvas scale. OnGUI swaps in a canvas matrix, branches on the panel field, and puts the
 * previous matrix back at the end. The states with counters call Readouts first, and the result
 * states then add their figures through Reward; both turn numbers into labels through Text. Later
 * draws land on top of earlier ones, so the order of calls within a case is part of the layout.
 * Nothing acts on the buttons, which are there only to be seen.
 */
using System.Globalization;
using Ridgeline.Platform;

namespace Ridgeline.Art.Hud;

/// <summary>
/// A look at the HUD art without playing a hunt: draws one panel with sample numbers in the rectangles the
/// mission HUD uses on its 1024 × 728 canvas. Only for checking the art by eye; no scene carries it.
/// </summary>
public sealed class HudPreview : Component
{
    public enum Panel { Briefing, Readouts, Pause, Success, Failure, Tip }

    /// <summary>
    /// Starts as Briefing, the enum's zero value, so putting another member first changes what
    /// shows by default.
    /// </summary>
    public Panel panel;
    public string mission = "Hunt five rabbits in the night meadow\nbefore the time runs out.";

    private const float W = 1024f, H = 728f;

    protected internal override void OnGUI()
    {
        // GUI.matrix is shared state: without the restore after the switch, whatever draws next
        // would inherit this scale.
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, W, H);
        switch (panel)
        {
            case Panel.Briefing:
                // Half of 550 is 275, so the panel is centred vertically: on 728 units it runs
                // from y = 89 to 639.
                GUI.DrawTexture(new Rect(0, H / 2 - 275, 500, 550), HudArt.Startbg);
                GUI.Label(new Rect(15, H / 2 - 120, 600, 80), mission, HudArt.textstyle);
                GUI.Label(new Rect(15, H / 2 - 30, 600, 80), "Upgrade your weapon for better\nperformance.", HudArt.textstyle);
                GUI.Button(new Rect(100, H - 180, 242, 64), HudArt.startstyle);
                break;
            case Panel.Readouts:
            case Panel.Tip:
                Readouts(12, 88, 3, 5);
                if (panel == Panel.Tip) GUI.DrawTexture(new Rect(10, H / 2 - 70, 280, 140), HudArt.upgradeweapongtexture);
                break;
            case Panel.Pause:
                Readouts(47, 100, 1, 4);
                // Covers the canvas after the readouts and before the banner and buttons, so only
                // the readouts lie beneath it.
                GUI.DrawTexture(new Rect(0, 0, W, H), HudArt.pausedTexture);
                GUI.DrawTexture(new Rect(W / 2 - 239, 260, 478, 84), HudArt.pausebanner);
                GUI.Button(new Rect(40, H - 270, 200, 64), HudArt.resumestyle);
                GUI.Button(new Rect(W / 2 - 100, H - 270, 200, 64), HudArt.retrystyle);
                GUI.Button(new Rect(W - 240, H - 270, 200, 64), HudArt.homestyle);
                break;
            case Panel.Success:
                Readouts(0, 100, 10, 10);
                GUI.DrawTexture(new Rect(0, 0, W, H), HudArt.gameoverTexture);
                GUI.DrawTexture(HudArt.SuccessRowsRect(W, H), HudArt.successRows);
                int[] won = { 250, 175, 430, 855, 12455 };
                // Rows step by 55 from y = 319, so the five values land at 319, 374, 429, 484 and
                // 539. The fourth sample is the sum of the first three: 250 + 175 + 430 = 855.
                for (var i = 0; i < won.Length; i++) Reward(H / 2 - 45 + 55 * i, won[i]);
                GUI.DrawTexture(new Rect(W / 2 - 235.5f, H / 2 - 130, 471, 65), HudArt.completedtext);
                GUI.Button(new Rect(40, H - 80, 200, 64), HudArt.nextstyle);
                GUI.Button(new Rect(W - 240, H - 80, 200, 64), HudArt.retrystyle);
                GUI.Button(new Rect(W - 240, H - 250, 200, 64), HudArt.homestyle);
                break;
            case Panel.Failure:
                Readouts(0, 64, 2, 5);
                GUI.DrawTexture(new Rect(0, 0, W, H), HudArt.gameoverTexture);
                GUI.DrawTexture(HudArt.FailureRowsRect(W, H), HudArt.failureRows);
                int[] lost = { 2, 0, 100, 11700 };
                for (var i = 0; i < lost.Length; i++) Reward(H / 2 - 45 + 55 * i, lost[i]);
                GUI.DrawTexture(new Rect(W / 2 - 185, H / 2 - 130, 370, 60), HudArt.failedtext);
                GUI.Button(HudArt.UpgradeRect(W, H), HudArt.upgradebtn);
                GUI.Button(new Rect(40, H - 80, 200, 64), HudArt.retrystyle);
                GUI.Button(new Rect(W - 240, H - 80, 200, 64), HudArt.homestyle);
                break;
        }
        GUI.matrix = kept;
    }

    private void Readouts(int seconds, int health, int kills, int target)
    {
        GUI.DrawTexture(new Rect(10, 100, 236, 170), HudArt.counterbg);
        GUI.DrawTexture(new Rect(W / 2 + 170, 100, 236, 96), HudArt.healthbg);
        GUI.Label(new Rect(130, 115, 60, 60), Text(seconds), HudArt.Timerstyle);
        GUI.Label(new Rect(90, 195, 60, 60), Text(health) + " / 100", HudArt.Timerstyle);
        // Counts from 10 up switch to the wide style, as two digits must fit before the slash 30
        // units further right.
        GUI.Label(new Rect(W / 2 + 280, 120, 50, 60), Text(kills), kills < 10 ? HudArt.killstyle : HudArt.killwidestyle);
        GUI.Label(new Rect(W / 2 + 310, 120, 20, 60), "/", HudArt.countstyle);
        GUI.Label(new Rect(W / 2 + 340, 120, 50, 60), Text(target), HudArt.totalstyle);
        GUI.Button(HudArt.PauseRect(W), HudArt.pausebtn);
    }

    private void Reward(float y, int value) => GUI.Label(new Rect(W / 2 + 60, y, 130, 20), Text(value), HudArt.rewardstyle);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
