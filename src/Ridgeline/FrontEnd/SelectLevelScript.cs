using System.Collections;
using System.Globalization;
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The career map on a 1024 × 768 canvas: the map page of the player's progress, the cash balance, one marker per
/// mission reached, and for the chosen mission a panel that buys it or starts it, with the purchase's confirmation
/// and the short-of-cash popup. The back key steps back one layer at a time, from the map to the menu.
/// </summary>
public sealed class SelectLevelScript : Component
{
    public const float MenuWait = 1f;
    public const float ConfirmationWait = 2f;
    public const string ShortOfCash = "You have insufficent cash.";
    public const string EarnMore = "Hunt more animals to earn it.";

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;

    public AudioClip? btnaudio;
    public Picture? map1, map2, map3, map4;
    public GuiStyle?[] levelstyles = new GuiStyle?[CareerMissions.Count];
    public Picture? lvldestex;
    public GuiStyle? headlinestyle, Labelstyle, rewardstyle, playstyle, buytyle;
    public GuiStyle? coinstyle, menustyle, titlestyle;
    /// <summary>The top-left back tile of the map and of the panels over it.</summary>
    public static readonly Rect BackRect = new(13, 13, 75, 66);
    public Picture? warningpopup, success;
    public GuiStyle? warningstyle;
    public Picture? shortcashpanel;
    public GuiStyle? shortcashstyle, closestyle;
    /// <summary>Time limits of missions 1 … 25; a mission past the end of a short array keeps its table limit.</summary>
    public int[] LevelTime = CareerMissions.TimeLimits();
    // Our own: the padlock on a pin not yet bought, the seal on a won one.
    public Picture? lockmark, wonmark;

    public int completedlevels;
    public int levelchoose;
    /// <summary>
    /// With all three false the map's markers take clicks. coinbox is raised while leveldes is
    /// still true, which keeps the markers away behind the popup.
    /// </summary>
    public bool leveldes, buypopup, coinbox;

    private AudioSource? _audio;
    private (long value, float room, string? text) _cash;
    // The balance's room beside its coin on the map's pill, which the creature hunts' list shares.
    internal const float CashRoom = 148f;

    private float W => originalWidth;
    private float H => originalHeight;

    protected internal override void Start()
    {
        completedlevels = Store.GetInt(Keys.LastLevel);
        _audio = GetComponent<AudioSource>();
    }

    protected internal override void Update()
    {
        if (!Input.backPressed) return;
        // Closing the short-of-cash popup drops the panel as well, so one press lands on the map.
        // While the confirmation is up, leveldes has been cleared by Confirmation and the last
        // test fails, so the press does nothing.
        if (coinbox) leveldes = coinbox = false;
        else if (leveldes) leveldes = false;
        else if (!buypopup) Menu();
    }

    /// <summary>Mission n's limit in seconds, as shown and as handed to the hunt.</summary>
    public int TimeLimit(int mission) =>
        mission - 1 < LevelTime.Length ? LevelTime[mission - 1] : CareerMissions.Get(mission).TimeLimit;

    /// <summary>
    /// Each bound belongs to the lower page: a stored progress of 6 still gives map1, 7 gives map2
    /// and 22 gives map4.
    /// </summary>
    public Picture? MapPage => completedlevels switch
    {
        <= 6 => map1,
        <= 16 => map2,
        <= 21 => map3,
        _ => map4,
    };

    /// <summary>Where mission n's marker stands on the map.</summary>
    public Rect LevelRect(int mission)
    {
        // Corners are in canvas units, mostly offsets from the centre. On the 1024 × 768 canvas
        // mission 4 stands at (512 - 350, 384 - 200) = (162, 184).
        var (x, y) = mission switch
        {
            1 => (20f, H / 2 - 200), 2 => (100f, H / 2 - 120), 3 => (80f, H / 2 - 20), 4 => (W / 2 - 350, H / 2 - 200),
            5 => (180f, H / 2 - 20), 6 => (W / 2 - 240, H / 2 - 110), 7 => (W / 2 + 50, H / 2 - 195), 8 => (W / 2 + 70, H / 2 - 70),
            9 => (W / 2 + 140, H / 2 - 130), 10 => (W / 2 + 175, H / 2 - 230), 11 => (W / 2 + 250, H / 2 - 120),
            12 => (W / 2 + 300, H / 2 - 250), 13 => (W / 2 + 340, H / 2 - 100), 14 => (W / 2 + 410, H / 2 - 210),
            15 => (W / 2 + 435, H / 2 - 90), 16 => (W / 2 - 275, H / 2 - 280), 17 => (W / 2 - 180, H / 2 - 320),
            18 => (W / 2 - 100, H / 2 - 300), 19 => (W / 2 - 200, H / 2 - 200), 20 => (W / 2 - 130, H / 2 - 200),
            21 => (W / 2 - 270, H / 2 + 45), 22 => (W / 2 - 300, H / 2 + 140), 23 => (W / 2 - 220, H / 2 + 110),
            24 => (W / 2 - 150, H / 2 + 140), 25 => (W / 2 - 190, H / 2 + 230),
            _ => throw new ArgumentOutOfRangeException(nameof(mission), mission, "missions run from 1 to 25"),
        };
        return mission <= 20 ? new Rect(x, y, 72, 98) : new Rect(x, y, 67, 93);
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / W, Screen.height / H, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);

        GUI.DrawTexture(new Rect(0, 0, W, H), MapPage);
        var cash = Store.GetInt(Keys.Earnings);
        // Right-aligned at W − 52; the page's coin ends at W − 207, so the balance keeps to 148 units for a gap beside it.
        GUI.Label(new Rect(W - 210, 25, 158, 36), NumberText.Fit(cash, GUI.TextRoom(CashRoom), coinstyle, ref _cash), coinstyle);

        if (!leveldes && !buypopup) MapControls();
        if (!coinbox && leveldes) Panel();
        if (coinbox) ShortCashPopup();
        if (buypopup) Confirmation();

        GUI.matrix = kept;
    }

    private void MapControls()
    {
        coinbox = false;
        // Beside the menu button, as a title bar reads: the top centre is the banner's.
        GUI.Label(new Rect(104, 5, 222, 80), "Select Level", titlestyle);
        var next = true;
        for (var n = 1; n <= CareerMissions.Count; n++)
        {
            if (!CareerRules.IsShown(n, completedlevels)) continue;
            var rect = LevelRect(n);
            // The focus starts on the first mission not yet won: the one a player comes back for.
            if (next && completedlevels < n + 2)
            {
                GUI.FocusStart();
                next = false;
            }
            if (GUI.Button(rect, levelstyles.Length >= n ? levelstyles[n - 1] : null))
            {
                levelchoose = n;
                leveldes = true;
            }
            var badge = new Rect(rect.x + rect.width - 24, rect.y - 4, 28, 28);
            if (completedlevels >= n + 2) GUI.DrawTexture(badge, wonmark);
            else if (!CareerRules.IsPlayable(Store, n)) GUI.DrawTexture(badge, lockmark);
        }
        if (GUI.Button(BackRect, menustyle)) Menu();
    }

    private void Panel()
    {
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(0, 0, W, H), lvldestex);
        GUI.Label(new Rect(W / 2 - 220, H / 2 - 180, 300, 100), "Level " + levelchoose.ToString(CultureInfo.InvariantCulture), headlinestyle);
        // A mission to buy starts on the way back, so a stray confirm spends nothing; a bought one on PLAY.
        var playable = CareerRules.IsPlayable(Store, levelchoose);
        if (!playable) GUI.FocusStart();
        if (GUI.Button(BackRect, menustyle))
        {
            leveldes = false;
            GUI.EndPopup();
            return;
        }
        var row = CareerMissions.Get(levelchoose);
        GUI.Label(new Rect(80, H / 2 - 80, 600, 100), row.Description, Labelstyle);
        var wide = levelchoose <= 2 || levelchoose >= 19;
        GUI.Label(new Rect(80, H / 2 - 40, wide ? 740 : 600, 100), "Complete in time to get more reward.", Labelstyle);
        GUI.Label(new Rect(80, H / 2, 600, 100), row.RewardLine, Labelstyle);
        GUI.Label(new Rect(W - 135, H / 2 - 170, 130, 20), row.Animals.ToString(CultureInfo.InvariantCulture), rewardstyle);
        GUI.Label(new Rect(W - 135, H / 2 - 137, 130, 20), row.RewardReadout, rewardstyle);
        GUI.Label(new Rect(W - 135, H / 2 - 102, 130, 20), "00 : " + TimeLimit(levelchoose).ToString(CultureInfo.InvariantCulture), rewardstyle);

        var action = new Rect(W - 260, H - 150, 220, 70);
        if (playable)
        {
            GUI.FocusStart();
            if (GUI.Button(action, playstyle)) CareerRules.Start(world, levelchoose, TimeLimit(levelchoose));
        }
        else if (GUI.Button(action, row.PriceCaption, buytyle))
        {
            if (CareerRules.Unlock(Store, levelchoose))
            {
                buypopup = true;
                StartCoroutine(ConfirmationTimer());
            }
            else coinbox = true;
        }
        GUI.EndPopup();
    }

    private void ShortCashPopup()
    {
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(W / 2 - 464.5f, H / 2 - 230, 929, 460), shortcashpanel);
        GUI.Label(new Rect(145, H / 2 - 90, 300, 100), ShortOfCash, shortcashstyle);
        GUI.Label(new Rect(145, H / 2 - 40, 300, 100), EarnMore, shortcashstyle);
        if (GUI.Button(new Rect(W - 110, H / 2 - 253, 74, 78), closestyle)) leveldes = coinbox = false;
        GUI.EndPopup();
    }

    private void Confirmation()
    {
        // Takes the panel down beneath the confirmation; ConfirmationTimer raises it again.
        leveldes = false;
        GUI.DrawTexture(new Rect(W / 2 - 225, H / 2 - 150, 450, 300), warningpopup);
        GUI.DrawTexture(new Rect(W / 2 - 160, H / 2 - 140, 300, 40), success);
        GUI.Label(new Rect(W / 2 - 175, H / 2 - 70, 300, 100), "Level unlocked successfully.", warningstyle);
        GUI.Label(new Rect(W / 2 - 175, H / 2 - 30, 300, 100), "Play previous Levels to ", warningstyle);
        GUI.Label(new Rect(W / 2 - 175, H / 2 - 10, 300, 100), "earn more cash.", warningstyle);
    }

    private IEnumerator ConfirmationTimer()
    {
        yield return new WaitForSeconds(ConfirmationWait);
        // levelchoose can't change by a marker click while buypopup is set, so the panel reopens
        // on the mission just bought.
        buypopup = false;
        leveldes = true;
    }

    private void Menu()
    {
        // With effects on, the scene change waits MenuWait seconds so the click can be heard;
        // otherwise it happens at once.
        if (Store.GetInt(Keys.FX) == 1) StartCoroutine(waitformenusound());
        else LeaveForMenu();
    }

    private IEnumerator waitformenusound()
    {
        if (btnaudio != null) _audio?.PlayOneShot(btnaudio);
        yield return new WaitForSeconds(MenuWait);
        LeaveForMenu();
    }

    private void LeaveForMenu()
    {
        Device.ShowBusy(BusyStyle.Large);
        Scenes.LoadScene("Newmenu");
    }
}
