using System.Globalization;
using System.Numerics;
using Ridgeline.Ads;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The mission HUD. It owns the hunt state, runs the countdown, and draws the briefing, the readouts and
/// the pause, success and failure panels on a 1024 × 728 canvas (see <see cref="HudPanels"/>). It pays out
/// once per scene load and raises the level-completed counters on a win. The styles, pictures and sounds are
/// scene assets; any of them may be missing and the HUD still works.
/// </summary>
public sealed class GUI_Controller : Component
{
    // Hunt state shared with the animals, the rifle controls and the level set-up.
    /// <summary>The hunt is not live: briefing, paused or over.</summary>
    public static bool gameover = true;
    public static bool pause;
    /// <summary>The pause button may be offered.</summary>
    public static bool resume;
    /// <summary>The countdown is frozen because the target has been met.</summary>
    public static bool timerstop;
    public static bool missionsuccess;
    public static bool missionfailed;
    /// <summary>The one-time payout, sound and unlock of the outcome are still due.</summary>
    public static bool adstatus;
    /// <summary>Mission length in seconds; set by the level's button and kept so Retry replays it.</summary>
    public static int time_Limit;
    /// <summary>Mission text of the briefing; kept across scene loads like the time limit.</summary>
    public static string hint = "";
    /// <summary>The career mission being hunted, 0 for an animal level; kept so Retry and Next know where it came from.</summary>
    public static int careermission;
    /// <summary>The night hollow's creature hunt being played, 0 for none; kept like the career mission.</summary>
    public static int creaturehunt;

    public float originalWidth = 1024f;
    public float originalHeight = 728f;
    public Vector3 scale = Vector3.One;

    public GuiStyle? upgradebtn, rewardstyle, pausebtn, homestyle, resumestyle, retrystyle, nextstyle, startstyle,
        textstyle, Timerstyle, countstyle;
    /// <summary>Our own: the kill count's number (and its smaller size from ten up) and the target beside the slash.</summary>
    public GuiStyle? killstyle, killwidestyle, totalstyle;
    /// <summary>The health readout while the hunter is being hurt; it flashes with the plain readout.</summary>
    public GuiStyle? hurtstyle;

    public Picture? gameoverTexture, pausedTexture, pausebanner, completedtext, failedtext, counterbg, healthbg,
        Startbg, upgradeweapongtexture;

    /// <summary>The failure title saying why the hunt was lost; <see cref="failedtext"/> stands in for a missing one.</summary>
    public Picture? failedtimeup, failedkilled;

    /// <summary>The results cards drawn over the outcome backdrop, with the captions of their number rows.</summary>
    public Picture? successRows, failureRows;
    public Rect successRowsRect, failureRowsRect;
    /// <summary>Where the failure panel's Upgrade button and the pause button go: each one's art fills its rectangle.</summary>
    public Rect upgradeRect, pauseRect;

    public AudioClip? btnaudio, completesound, failedsound;
    /// <summary>Shown while the last seconds should tick, hidden otherwise.</summary>
    public GameObject? timeraudio;

    public bool start = true;
    public bool hidestart;
    public bool upgradeshow = true;
    /// <summary>The whole second of game time at the last briefing frame.</summary>
    public int a;
    public int timeCount;
    public int headbonus, otherbonus, bonus, total, earn;
    /// <summary>The won scene's build index + 1.</summary>
    public int level;
    public int savedlevel = 1;
    public int pauseadpasses, successadpasses, failadpasses;

    private AudioSource? _audio;
    private HudPanels? _panels;
    // The relaxed-timer assist, read as the hunt's scene loads: a hunt keeps the length it began with.
    private bool _relaxed;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        gameover = true;
        pause = false;
        resume = false;
        timerstop = false;
        missionsuccess = false;
        missionfailed = false;
        adstatus = false;
        time_Limit = 0;
        hint = "";
        careermission = 0;
        creaturehunt = 0;
    }

    /// <summary>The pause button is on offer: the hunt has begun and has no outcome yet.</summary>
    public bool PauseOffered => !start && resume && !missionsuccess && !missionfailed;

    protected internal override void Awake()
    {
        gameover = true;
        pause = false;
        resume = true;
        timerstop = false;
        missionsuccess = false;
        missionfailed = false;
        adstatus = true;
        _relaxed = RelaxedTimer.IsOn(Store);
        Time.timeScale = 1f;
        Log("Timing " + time_Limit.ToString(CultureInfo.InvariantCulture));
    }

    protected internal override void Start()
    {
        pauseadpasses = 0;
        successadpasses = 0;
        failadpasses = 0;
        earn = 0;
        _audio = GetComponent<AudioSource>();
        _panels = new HudPanels(this);
    }

    protected internal override void Update()
    {
        // The back key pauses a live hunt like the pause button, and resumes it again from the pause panel.
        if (Input.pausePressed)
        {
            if (PauseOffered) Pause();
            else if (pause) Resume();
        }
        // A player who leaves the window, or whose gamepad goes, finds the hunt waiting; a briefing, pause or outcome stays as it is.
        if (Input.playerAway && PauseOffered && !gameover) Pause(click: false);
        // In live play the hunt's actions rule: the arrows aim and Enter skips, no button takes the focus.
        if (_panels is { PanelUp: false }) GUI.SuspendNavigation(afresh: true);

        if (start)
        {
            a = (int)Time.time;
            return;
        }
        if (!gameover && !timerstop) CountDown();
        if (timeCount <= 0) missionfailed = true;

        if (Store.GetInt(Keys.FX) != 1 || timeraudio == null) return;
        timeraudio.SetActive(!pause && !gameover && timeCount >= 0 && timeCount <= 4);
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / originalWidth, Screen.height / originalHeight, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);
        _panels ??= new HudPanels(this);
        _panels.Draw();
        GUI.matrix = kept;
    }

    /// <summary>Begins the hunt; called 0.5 s after Start is pressed.</summary>
    public void overmethod()
    {
        start = false;
        gameover = false;
        // The countdown holds the whole limit from the first live moment: a pause before the next frame (focus
        // lost, Escape) must find time left, not the 0 of a countdown never worked out.
        CountDown();
    }

    private void CountDown() => timeCount = RelaxedTimer.Limit(time_Limit, _relaxed) - ((int)Time.time - a);

    /// <summary>Clears the miss count so the upgrade tip goes away.</summary>
    public void waittoshow() => FPSInputController.firecount = 0;

    /// <summary>Stores a new balance, only ever upward.</summary>
    public void earnings(int money)
    {
        // The store rather than the mirror: the mirror lags a frame behind any other writer.
        if (money > Store.GetInt(Keys.Earnings)) Store.SetInt(Keys.Earnings, money);
    }

    /// <summary>Records career progress. Nothing in the hunt calls it yet.</summary>
    public void CheckLevel()
    {
        if (level > savedlevel) Store.SetInt(Keys.LastLevel, level);
    }

    internal void Pause(bool click = true)
    {
        if (click) Click();
        gameover = true;
        Time.timeScale = 0f;
        resume = false;
        pause = true;
    }

    internal void Resume()
    {
        Log("resumehorha h ");
        pauseadpasses = 0;
        Click();
        gameover = false;
        Time.timeScale = 1f;
        resume = true;
        pause = false;
    }

    internal void BeginAfterBriefing()
    {
        // Once: a click and a confirm in the same frame begin one hunt.
        if (hidestart) return;
        Invoke(nameof(overmethod), 0.5f);
        hidestart = true;
    }

    internal void PaySuccess()
    {
        PlayFx(completesound);
        headbonus = Clamp(50L * DragonCounter.headshoots);
        otherbonus = Clamp(25L * ((long)DragonCounter.killedanimals + DragonCounter.bodyshoots));
        bonus = Clamp(10L * BonusSeconds);
        total = Clamp((long)headbonus + otherbonus + bonus);
        Pay();
        level = Scenes.activeSceneIndex + 1;
        UnlockAdvance.Apply(Store, Scenes.activeSceneName);
        if (careermission > 0) CareerRules.Won(Store, careermission);
        if (creaturehunt > 0) CreatureHuntRules.Won(Store, creaturehunt);
    }

    /// <summary>The failure title for how the hunt was lost: the hunter's health ran out, or the time did.</summary>
    internal Picture? FailureTitle()
    {
        if (PlayerHealth.playerhealth <= 0f) return failedkilled ?? failedtext;
        if (timeCount <= 0) return failedtimeup ?? failedtext;
        return failedtext;
    }

    internal void PayFailure()
    {
        bonus = Clamp(10L * BonusSeconds);
        total = Clamp(50L * DragonCounter.killedanimals + bonus);
        Pay();
        PlayFx(failedsound);
    }

    /// <summary>The seconds left that the time bonus pays for.</summary>
    private int BonusSeconds => RelaxedTimer.BonusSeconds(timeCount, time_Limit, _relaxed);

    private void Pay()
    {
        earn = Coins.WithPayout(Store.GetInt(Keys.Earnings), total);
        earnings(earn);
    }

    internal void Retry() => Leave(() => Scenes.LoadScene(Scenes.activeSceneIndex));
    internal void Home() => Leave(() => Scenes.LoadScene("Newmenu"));
    /// <summary>Back to the screen the hunt was started from: the career map or the level grids.</summary>
    internal void Next() => Leave(() => Scenes.LoadScene(careermission > 0 || creaturehunt > 0 ? CareerMissions.MapScene : "LevelSelection"));
    internal void Upgrade() => Leave(() => Scenes.LoadScene("GunSelection"));

    private void Leave(Action load)
    {
        Click();
        Device.ShowBusy(BusyStyle.Small);
        // A paused hunt leaves time frozen, and the next scene may have no HUD to restore it.
        Time.timeScale = 1f;
        load();
    }

    /// <summary>Counts an outcome or pause pass; the first two passes of each ask for an interstitial.</summary>
    internal void PaceAds(ref int passes)
    {
        var seen = passes++;
        if (seen > 1) return;
        Find("Admob")?.GetComponent<IInterstitialAds>()?.ShowInterstitial();
    }

    internal void Click() => PlayFx(btnaudio);

    private void PlayFx(AudioClip? clip)
    {
        if (clip != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(clip);
    }

    private static int Clamp(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
