using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The night hollow on the career map: once the map has turned its first page, a button on the map opens the list of
/// creature hunts, each with its text, target, time and reward, bought with cash like a mission and then played. While
/// the list is open the map underneath is put away, and the back key closes the list before anything else.
/// </summary>
public sealed class CreatureHuntsPanel : Component
{
    public const string ShortOfCash = "You have insufficent cash. Hunt more animals to earn it.";

    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    /// <summary>The map screen, put away while the list is open.</summary>
    public SelectLevelScript? map;
    public GuiStyle? hollowstyle, menustyle, headlinestyle, hollowtitle, hollowtext, hollowfigures, coinstyle;
    public GuiStyle?[] hollowplay = [], hollowbuy = [];
    public Picture? hollowpanel, hollowrow, wonmark, coinpill;
    /// <summary>Where the map carries its cash pill: the list shows its own copy there, so the balance sits as on the map.</summary>
    public Rect coinpillAt;
    public AudioClip? btnaudio;

    public bool open;
    /// <summary>The hunt whose purchase failed for want of cash, 0 for none; its row says so.</summary>
    public int shortofcash;

    private AudioSource? _audio;
    private (long value, float room, string? text) _cash;

    private float W => originalWidth;
    private float H => originalHeight;

    /// <summary>Where hunt n's row lies on the list.</summary>
    public Rect RowRect(int hunt) => new(60, 150 + (hunt - 1) * 94, W - 120, 86);

    protected internal override void Start() => _audio = GetComponent<AudioSource>();

    protected internal override void Update()
    {
        if (open && Input.backPressed) Close();
    }

    protected internal override void OnGUI()
    {
        if (!CreatureHuntRules.IsOpen(Store)) return;
        if (!open && map is { leveldes: true } or { buypopup: true } or { coinbox: true }) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, W, H);
        if (open)
        {
            GUI.BeginPopup();
            List();
            GUI.EndPopup();
        }
        // Low in the open country, clear of the pins, the compass and the banner.
        else if (GUI.Button(new Rect(W / 2 - 60, H - 100, 240, 70), hollowstyle)) Open();
        GUI.matrix = kept;
    }

    private void List()
    {
        GUI.DrawTexture(new Rect(0, 0, W, H), hollowpanel);
        GUI.Label(new Rect(W / 2 - 260, 60, 520, 70), "Night Hollow", headlinestyle);
        GUI.DrawTexture(coinpillAt, coinpill);
        GUI.Label(new Rect(W - 210, 25, 158, 36), NumberText.Fit(Store.GetInt(Keys.Earnings), GUI.TextRoom(SelectLevelScript.CashRoom), coinstyle, ref _cash), coinstyle);
        if (GUI.Button(SelectLevelScript.BackRect, menustyle))
        {
            Close();
            return;
        }
        foreach (var hunt in CreatureHunts.All) Row(hunt);
    }

    private void Row(CreatureHunt hunt)
    {
        var r = RowRect(hunt.Number);
        GUI.DrawTexture(r, hollowrow);
        if (CreatureHuntRules.IsWon(Store, hunt.Number)) GUI.DrawTexture(new Rect(r.x - 14, r.y - 8, 30, 30), wonmark);
        GUI.Label(new Rect(r.x + 20, r.y + 6, 520, 34), hunt.Title, hollowtitle);
        var line = shortofcash == hunt.Number ? ShortOfCash : hunt.Description;
        GUI.Label(new Rect(r.x + 20, r.y + 44, 560, 30), line, hollowtext);
        GUI.Label(new Rect(r.x + 500, r.y + 26, 200, 34), hunt.FiguresLine, hollowfigures);

        var action = new Rect(r.xMax - 200, r.y + 11, 180, 64);
        var n = hunt.Number - 1;
        if (CreatureHuntRules.IsBought(Store, hunt.Number))
        {
            if (GUI.Button(action, n < hollowplay.Length ? hollowplay[n] : null)) Play(hunt.Number);
        }
        else if (GUI.Button(action, hunt.PriceCaption, n < hollowbuy.Length ? hollowbuy[n] : null))
        {
            Click();
            shortofcash = CreatureHuntRules.Buy(Store, hunt.Number) ? 0 : hunt.Number;
        }
    }

    private void Open()
    {
        Click();
        open = true;
        shortofcash = 0;
        if (map != null) map.enabled = false;
    }

    private void Close()
    {
        Click();
        open = false;
        if (map != null) map.enabled = true;
    }

    private void Play(int hunt)
    {
        Click();
        CreatureHuntRules.Start(world, hunt);
    }

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
