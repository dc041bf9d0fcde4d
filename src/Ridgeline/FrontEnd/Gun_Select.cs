using System.Collections;
using System.Globalization;
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The rifle shop. It pages through the seven rifles of <see cref="ShopRifles"/> one at a time (no wrap), shows the
/// one on offer on its stand with its name and four stats, buys it with the stored cash and picks the owned rifle
/// the hunt carries (stored "Gun"). An immediate-mode screen on a W × H canvas (1024 × 768), redrawn every pass.
/// Every sound plays through the shop's own source, whatever the stored "FX" holds. A rifle not yet owned can be
/// tried first at the rifle range, which hands nothing back but the rifle to show again.
/// </summary>
public sealed class Gun_Select : Component
{
    public const string BackScene = "Newmenu";
    public const float BackDelay = 0.4f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scalegui = Vector3.One;

    /// <summary>The stand's models, one per rifle; only the one on show is active. Gun8 is kept hidden.</summary>
    public GameObject? Gun1, Gun2, Gun3, Gun4, Gun5, Gun6, Gun7, Gun8;

    public GuiStyle? cashstyle, lblstyle, Descriptionstyle, DescriptionTextstyle, previousbtn, nextbtn, backbtn,
        equipStyle, equipedStyle, buyStyle1, priceStyle, closestyle;
    public Picture? labelBG, DescriptionBG, shortcashpanel;
    /// <summary>The screen's heading, and the style of the "RIFLE 2 OF 7" line over the name plate.</summary>
    public Picture? titleBG;
    public GuiStyle? pagestyle;
    /// <summary>The TRY button beside BUY, for a rifle not yet owned.</summary>
    public GuiStyle? tryStyle;
    public AudioClip? buttonSound, weaponEquipSound;

    /// <summary>The rifle on show, 1 to 7.</summary>
    public int no = 1;
    /// <summary>The stored "Earnings" as read at the start of the current pass.</summary>
    public int cash;
    /// <summary>The short-of-cash popup is showing.</summary>
    public bool coinbox;

    private AudioSource? _audio;
    private (long value, float room, string? text) _cashShown;

    // The clear middle of the cash pill, which the centred balance must keep to: the coin sits in the pill's first 28
    // units, and the pill ends at 130 of the label's 158.
    private const float CashRoom = 100f;

    /// <summary>Whether rifle n is the player's: rifle 1 always, the others once their ownership key is 1.</summary>
    public bool Owned(ShopRifles.Row row) => EquippedRifle.Owned(Store, row.n);

    protected internal override void Awake()
    {
        // A paused hunt leaves the clock frozen; the back wait counts game time and must end.
        Time.timeScale = 1f;
    }

    protected internal override void Start()
    {
        // A "Gun" never written, out of the shop's range or naming a rifle not bought is put right here, where the
        // player sees which rifle is equipped; the hunt reads any such value as rifle 1 too.
        var (carried, odd) = EquippedRifle.Read(Store);
        if (odd != null) Log(odd);
        if (Store.GetInt(Keys.Gun) != carried) Store.SetInt(Keys.Gun, carried);
        coinbox = false;
        no = 1;
        // Back from the range, the shop shows the rifle that was tried.
        if (ShopRifles.For(RangeHandOver.TakeShopRifle()) is { } tried) no = tried.n;
        _audio = GetComponent<AudioSource>();
    }

    protected internal override void Update()
    {
        // The back key does what the screen's own way out does: close the popup, or leave.
        if (Input.backPressed)
        {
            if (coinbox) CloseBox();
            else StartCoroutine(back());
            return;
        }
        if (coinbox) return;
        if (Paging.Earlier(Input) && no > 1) Page(-1);
        if (Paging.Later(Input) && no < ShopRifles.Count) Page(+1);
    }

    protected internal override void OnGUI()
    {
        cash = Store.GetInt(Keys.Earnings);
        var kept = GUI.matrix;
        scalegui = new Vector3(Screen.width / originalWidth, Screen.height / originalHeight, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scalegui);
        float W = originalWidth, H = originalHeight;

        // Short of the banner in the top centre.
        GUI.DrawTexture(new Rect(20, 20, 296, 76), titleBG);
        GUI.Label(new Rect(W - 140, 100, 158, 36), NumberText.Fit(cash, GUI.TextRoom(CashRoom), cashstyle, ref _cashShown), cashstyle);
        GUI.DrawTexture(new Rect(W / 2 - 250, H / 2 - 150, 500, 90), labelBG);
        GUI.DrawTexture(new Rect(W / 2 - 410, H / 2 - 30, 230, 200), DescriptionBG);
        StatRow(W / 2 - 400, H / 2, "Zoom : ", "Power : ", "Capacity : ", "Stability : ", Descriptionstyle);

        if (!coinbox) Browsing(W, H);
        if (coinbox)
        {
            GUI.BeginPopup();
            GUI.DrawTexture(new Rect(W / 2 - 275, H / 2 - 162, 550, 324), shortcashpanel);
            GUI.FocusStart();
            if (GUI.Button(new Rect(W / 2 + 230, H / 2 - 190, 80, 80), closestyle)) CloseBox();
            GUI.EndPopup();
        }
        GUI.matrix = kept;
    }

    private void Browsing(float W, float H)
    {
        if (no != 1 && GUI.Button(new Rect(25, H / 2, 53, 71), previousbtn)) Page(-1);
        // Browsing is what the shop is for, and it spends nothing: the focus starts on the next rifle.
        GUI.FocusStart();
        if (no != ShopRifles.Count && GUI.Button(new Rect(W - 80, H / 2, 53, 71), nextbtn)) Page(+1);

        no = Math.Clamp(no, 1, ShopRifles.Count);
        var row = ShopRifles.Rows[no - 1];
        GUI.Label(new Rect(W / 2 - 150, H / 2 - 144, 300, 22), PageLine(no), pagestyle);
        GUI.Label(new Rect(W / 2 - 75, H / 2 - 138, 150, 100), row.name, lblstyle);
        StatRow(W / 2 - 290, H / 2, row.zoom, row.power, row.capacity, row.stability, DescriptionTextstyle);
        ShowModel(no);

        if (Owned(row))
        {
            var equipped = EquippedRifle.Of(Store) == row.n;
            if (GUI.Button(new Rect(W / 2 - 100, H - 150, 192, 68), equipped ? equipedStyle : equipStyle) && !equipped)
            {
                Store.SetInt(Keys.Gun, row.n);
                Play(weaponEquipSound);
            }
        }
        else
        {
            GUI.Label(new Rect(W / 2 - 100, H - 155, 192, 68), row.priceCaption, priceStyle);
            if (GUI.Button(new Rect(W - 280, H - 80, 192, 68), buyStyle1)) Buy(row);
            if (GUI.Button(new Rect(W - 490, H - 80, 192, 68), tryStyle)) StartCoroutine(tryout(row.n));
        }

        if (GUI.Button(new Rect(10, H - 80, 200, 65), backbtn)) StartCoroutine(back());
    }

    // The four stat lines, 40 apart from H/2 − 20, each 100 × 50.
    private void StatRow(float x, float middle, string zoom, string power, string capacity, string stability, GuiStyle? style)
    {
        GUI.Label(new Rect(x, middle - 20, 100, 50), zoom, style);
        GUI.Label(new Rect(x, middle + 20, 100, 50), power, style);
        GUI.Label(new Rect(x, middle + 60, 100, 50), capacity, style);
        GUI.Label(new Rect(x, middle + 100, 100, 50), stability, style);
    }

    private void Buy(ShopRifles.Row row)
    {
        Play(buttonSound);
        // Cash equal to the price is enough. The balance is written first, then the rifle is the player's.
        if (cash >= row.price)
        {
            Store.SetInt(Keys.Earnings, cash - row.price);
            Store.SetInt(row.ownershipKey!, 1);
        }
        else coinbox = true;
    }

    private void Page(int step)
    {
        Play(buttonSound);
        no += step;
    }

    private void CloseBox()
    {
        Play(buttonSound);
        coinbox = false;
    }

    /// <summary>The way out: a click, 0.4 s of game time, the busy indicator, the main menu.</summary>
    private IEnumerator back()
    {
        Play(buttonSound);
        yield return new WaitForSeconds(BackDelay);
        Device.ShowBusy(BusyStyle.Small);
        Scenes.LoadScene(BackScene);
    }

    /// <summary>The way to the range: the same click and wait as the way out, then the range with rifle n.</summary>
    private IEnumerator tryout(int n)
    {
        Play(buttonSound);
        yield return new WaitForSeconds(BackDelay);
        RangeHandOver.Try(world, n);
    }

    private void ShowModel(int n)
    {
        for (var i = 1; i <= ShopRifles.Count; i++) Model(i)?.SetActive(i == n);
        Gun8?.SetActive(false);
    }

    private GameObject? Model(int n) => n switch
    {
        1 => Gun1, 2 => Gun2, 3 => Gun3, 4 => Gun4, 5 => Gun5, 6 => Gun6, 7 => Gun7, _ => null,
    };

    private static readonly string[] PageLines = ShopRifles.Rows
        .Select(r => "RIFLE " + r.n.ToString(CultureInfo.InvariantCulture) + " OF " + ShopRifles.Count.ToString(CultureInfo.InvariantCulture))
        .ToArray();

    private static string PageLine(int n) => PageLines[n - 1];

    private void Play(AudioClip? clip)
    {
        if (clip != null) _audio?.PlayOneShot(clip);
    }
}
