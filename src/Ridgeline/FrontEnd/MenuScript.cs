using System.Collections;
using System.Numerics;
using Ridgeline.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The main menu on a 1024 × 768 canvas: the logo drops in while the levels, rate and more buttons slide in from
/// the right one after the other; the free-coins button, which plays a rewarded ad for coins; the exit dialog on the back key. The back key closes the
/// dialog again (or the settings or About panel, when one is open), and the menu's quit button opens the dialog too.
/// </summary>
public sealed class MenuScript : Component
{
    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;

    public AudioClip? btnaudio;
    public GuiStyle? playstyle, ratestyle, morestyle, freecoins, yesstyle, nostyle;
    /// <summary>Our own: the free-coins button dimmed while it waits, and the style of the seconds left on it.</summary>
    public Picture? freecoinswait;
    public GuiStyle? freecoinswaitstyle;
    public Picture? logo, exitbg;
    /// <summary>Our own: the exit dialog without its invitation to rate, for a build with no store page.</summary>
    public Picture? exitbgquit;
    /// <summary>The dialog's close button and the menu's quit button, which opens the dialog.</summary>
    public GuiStyle? closestyle, quitstyle;
    /// <summary>The dialog's line naming the control that stays, in the words of the device used last.</summary>
    public GuiStyle? exitStayNote;
    public Rect quitRect = new(580, 664, 100, 84);

    /// <summary>The logo's top edge and how far each button has slid in from the right edge, in canvas units.</summary>
    public float logoanimation = -300f;
    public float Buttonplay, Buttonrate, Buttonmore;
    public bool btnratestate, btnmorestate, exitdialogue, showcoinfree = true;

    /// <summary>The settings panel's object; while it is up the menu's buttons stand aside.</summary>
    public GameObject? settingsPanel;
    /// <summary>The About panel's object, which the DEVELOPER button opens; the menu stands aside for it too.</summary>
    public GameObject? aboutPanel;
    /// <summary>The short reason along the foot of a link button this build has no page for.</summary>
    public GuiStyle? linkNote;
    /// <summary>The picture buttons, hidden while the dialog or the settings panel is up so no click falls through.</summary>
    public GameObject? pictureButtons;

    public const string FreeCoinsNotice = "No free coins to watch just now. Try again in a little while.";
    public const string FreeCoinsAdsOffNotice = "Free coins come with ads, which are off in the settings.";
    public const string FreeCoinsNotice100 = "100 free coins added.";
    public const string FreeCoinsTooSoon = "Free coins come once every 30 seconds. Try again in a moment.";

    /// <summary>How long the free-coins button waits after a press, in game seconds.</summary>
    public const float FreeCoinsWait = 30f;

    // The rewarded ad this button is showing, whose reward it grants.
    private RewardBasedVideoAd? _watching;
    // Whether the ad being watched has rewarded, and whether the coins came; told when the card is collected.
    private bool _rewarded, _granted;
    // When the free-coins button comes back, and its "again in" line as last drawn, remade only when the second changes.
    private float _freeCoinsBackAt;
    private (int seconds, string text) _waitLine = (-1, "");

    private AudioSource? _audio;

    private float W => originalWidth;
    private float H => originalHeight;
    private bool SettingsOpen => settingsPanel is { activeSelf: true } || aboutPanel is { activeSelf: true };

    protected internal override void Awake()
    {
        showcoinfree = true;
        Time.timeScale = 1f;
        Buttonplay = Buttonrate = Buttonmore = 0f;
        logoanimation = -300f;
        btnratestate = btnmorestate = exitdialogue = false;
    }

    protected internal override void Start()
    {
        if (Store.GetInt(Keys.Music) == 0) Store.SetInt(Keys.Music, 1);
        if (Store.GetInt(Keys.FX) == 0) Store.SetInt(Keys.FX, 1);
        _audio = GetComponent<AudioSource>();
    }

    protected internal override void Update()
    {
        if (Input.backPressed)
        {
            // The Controls page takes back first: it stops a rebind before it closes.
            if (settingsPanel?.GetComponent<ControlsPage>() is { open: true } controls) controls.Back();
            else if (SettingsOpen)
            {
                settingsPanel?.SetActive(false);
                aboutPanel?.SetActive(false);
            }
            else exitdialogue = !exitdialogue;
        }

        var dt = Time.deltaTime;
        logoanimation = logoanimation < 10f ? logoanimation + 300f * dt : 10f;
        if (Buttonplay < 342f) Buttonplay += 400f * dt;
        else
        {
            Buttonplay = 342f;
            btnratestate = true;
        }
        if (btnratestate)
        {
            if (Buttonrate < 278f) Buttonrate += 400f * dt;
            else
            {
                Buttonrate = 278f;
                btnmorestate = true;
            }
        }
        if (btnmorestate) Buttonmore = Buttonmore < 278f ? Buttonmore + 400f * dt : 278f;

        pictureButtons?.SetActive(!exitdialogue && !SettingsOpen);
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / W, Screen.height / H, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);

        GUI.DrawTexture(new Rect(W / 2 - 271, logoanimation, 542, 300), logo);
        var freeRect = new Rect(0, H - 140, 232, 129);
        if (showcoinfree && !SettingsOpen && GUI.Button(freeRect, freecoins))
        {
            StartCoroutine(waitforfreecoins());
            showcoinfree = false;
            _freeCoinsBackAt = Time.time + FreeCoinsWait;
            FreeCoinsPressed();
        }
        else if (!showcoinfree && !SettingsOpen) FreeCoinsWaiting(freeRect);
        if (exitdialogue) ExitDialog();
        else if (!SettingsOpen) Buttons();

        GUI.matrix = kept;
    }

    // The button stays in its place, dimmed, saying when it comes back, so it never vanishes without a word.
    private void FreeCoinsWaiting(Rect rect)
    {
        GUI.DrawTexture(rect, freecoinswait);
        var seconds = Math.Max(1, (int)MathF.Ceiling(_freeCoinsBackAt - Time.time));
        if (seconds != _waitLine.seconds) _waitLine = (seconds, $"again in {seconds} s");
        GUI.Label(new Rect(rect.x + 86, rect.y + 66, 140, 24), _waitLine.text, freecoinswaitstyle);
    }

    private void ExitDialog()
    {
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(W / 2 - 281, H / 2 - 77, 562, 350), StoreLinks.Has(StoreLinks.GameStorePage) ? exitbg : exitbgquit ?? exitbg);
        GUI.Label(new Rect(W / 2 - 249, H / 2 + 99, 500, 26), Prompts.StayNote(Input, world.Bindings), exitStayNote);
        if (StoreLinks.Button(GUI, new Rect(W / 2 - 235, H / 2 + 150, 230, 70), yesstyle, StoreLinks.GameStorePage, StoreLinks.NoStorePage, linkNote))
            StoreLinks.Open(Device, StoreLinks.GameStorePage);
        if (GUI.Button(new Rect(W / 2 + 5, H / 2 + 150, 230, 70), nostyle)) Device.Quit();
        // Staying is the safe choice: a stray confirm must not quit the game.
        GUI.FocusStart();
        if (GUI.Button(new Rect(W / 2 + 221, H / 2 - 65, 48, 48), closestyle)) exitdialogue = false;
        GUI.EndPopup();
    }

    private void Buttons()
    {
        if (GUI.Button(new Rect(W - Buttonplay, H / 2 + 40, 342, 119), playstyle))
        {
            if (Store.GetInt(Keys.FX) != 1)
            {
                Device.ShowBusy(BusyStyle.Large);
                Scenes.LoadScene("LevelSelection");
            }
            else
            {
                Log("audio playstyle");
                StartCoroutine(waitformenusound());
            }
        }
        if (StoreLinks.Button(GUI, new Rect(W - Buttonrate, H / 2 + 160, 278, 102), ratestyle, StoreLinks.GameStorePage, StoreLinks.NoStorePage, linkNote))
        {
            Click();
            StoreLinks.Open(Device, StoreLinks.GameStorePage);
        }
        if (StoreLinks.Button(GUI, new Rect(W - Buttonmore, H / 2 + 260, 278, 102), morestyle, StoreLinks.DeveloperPage, StoreLinks.NoDeveloperPage, linkNote))
        {
            Click();
            StoreLinks.Open(Device, StoreLinks.DeveloperPage);
        }
        if (GUI.Button(quitRect, quitstyle))
        {
            Click();
            exitdialogue = true;
        }
    }

    /// <summary>The play button's click has its second to sound before the level selection loads.</summary>
    private IEnumerator waitformenusound()
    {
        if (btnaudio != null) _audio?.PlayOneShot(btnaudio, 1f);
        yield return new WaitForSeconds(1f);
        Device.ShowBusy(BusyStyle.Large);
        Scenes.LoadScene("LevelSelection");
    }

    /// <summary>Plays the rewarded ad when one is loaded; the coins come when it is watched to the end.</summary>
    private void FreeCoinsPressed()
    {
        if (AdmobManager.Instance is { } ads && ads.VideoIsReady())
        {
            _watching = ads.rewardBasedVideo!;
            (_rewarded, _granted) = (false, false);
            _watching.OnAdRewarded += FreeCoinsEarned;
            _watching.OnAdClosed += FreeCoinsClosed;
            ads.ShowVideo();
            return;
        }
        Device.Notices.Post(Store.GetInt(Keys.ShowAds) == 1 ? FreeCoinsAdsOffNotice : FreeCoinsNotice);
    }

    // The coins are paid when the countdown ends, but told only when the card is collected, so no word shows
    // behind a card that still waits for its COLLECT.
    private void FreeCoinsEarned(object? sender, Reward reward)
    {
        _rewarded = true;
        _granted = FreeCoins.Grant(Store, Time.unscaledTime);
    }

    private void FreeCoinsClosed(object? sender, EventArgs args)
    {
        if (_rewarded) Device.Notices.Post(_granted ? FreeCoinsNotice100 : FreeCoinsTooSoon);
        StopWatching();
    }

    private void StopWatching()
    {
        if (_watching == null) return;
        _watching.OnAdRewarded -= FreeCoinsEarned;
        _watching.OnAdClosed -= FreeCoinsClosed;
        _watching = null;
    }

    protected internal override void OnDestroy() => StopWatching();

    private IEnumerator waitforfreecoins()
    {
        yield return new WaitForSeconds(FreeCoinsWait);
        showcoinfree = true;
    }

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
