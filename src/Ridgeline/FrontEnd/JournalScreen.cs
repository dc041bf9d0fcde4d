using System.Numerics;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The hunter's journal on a 1024 × 768 canvas: the animals down the left, the chosen one's page (its figures and the
/// hit map on its side view) and the rifles' table on the right. A fresh hunter sees a welcome and a way to the hunts
/// instead. BACK and the back key return to the main menu; the arrow keys turn the pages.
/// </summary>
public sealed class JournalScreen : Component
{
    public const string SceneName = "Journal";
    public const string MenuScene = "Newmenu";
    /// <summary>Rifles past the shop's seven show only once they have been fired.</summary>
    public const int ShopRifles = 7;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;

    public IReadOnlyList<JournalPage> pages = [];
    /// <summary>Draws the hit marks over a side view of the given width-over-height.</summary>
    public Func<IReadOnlyList<HitMark>, float, Picture>? markart;
    /// <summary>A hit-rate bar filled to a share.</summary>
    public Func<float, Picture>? rateart;

    public GuiStyle? titlestyle, backstyle, huntstyle, rowstyle, rowselected, rowname, rownameon, rowcount, rowcounton,
        pagename, pageline, figurestyle, figureunit, maphint, riflename, riflefigure, riflemuted;
    public Picture? page, rifletable, empty;
    public float rifleRowTop = 80, rifleRowStep = 23;
    public AudioClip? btnaudio;

    /// <summary>The page on show.</summary>
    public int shown;

    // The title keeps to the left of the banner in the top centre; Back sits under the animal list, in the
    // bottom-left corner where the shop and the level grids have theirs.
    public static readonly Rect TitleRect = new(24, 24, 296, 64);
    public static readonly Rect BackRect = new(24, 690, 220, 54);
    public static readonly Rect ListArea = new(24, 108, 220, 576);
    public const float RowStep = 64;
    public static readonly Rect PageRect = new(262, 108, 738, 352);
    public static readonly Rect RiflesRect = new(262, 474, 738, 270);
    public static readonly Rect EmptyRect = new(262, 108, 738, 636);
    /// <summary>The hit map's place on the page, in the page's own units.</summary>
    public static readonly Rect MapArea = new(390, 86, 322, 224);
    /// <summary>The rifles' columns: caption, left edge and width, in the table's own units.</summary>
    public static readonly (string caption, float x, float w)[] RifleColumns =
        [("RIFLE", 28, 340), ("SHOTS", 380, 80), ("HITS", 470, 80), ("HIT RATE", 560, 160)];

    private HuntJournal? _journal;
    private AudioSource? _audio;
    private Picture? _marks;
    private (int page, int count, HitMark last) _marksFor = (-1, 0, default);
    private readonly Dictionary<int, Picture> _bars = new();

    protected internal override void Start()
    {
        _journal = HuntJournal.Of(world);
        _audio = GetComponent<AudioSource>();
        shown = Math.Clamp(MostShotAt(), 0, Math.Max(0, pages.Count - 1));
    }

    protected internal override void Update()
    {
        // A hunt being watched, or the recent hunts over the page, take the keys.
        if (world.Watching != null) return;
        if (GetComponent<Replays.RecentHuntsPage>() is { open: true } recent)
        {
            if (Input.backPressed) recent.Close();
            return;
        }
        if (Input.backPressed)
        {
            Back();
            return;
        }
        if (pages.Count == 0 || _journal is not { isEmpty: false }) return;
        if (Input.GetActionDown(GameAction.PageNext)) shown = (shown + 1) % pages.Count;
        if (Input.GetActionDown(GameAction.PagePrevious)) shown = (shown + pages.Count - 1) % pages.Count;
    }

    protected internal override void OnGUI()
    {
        if (world.Watching != null) return;
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / originalWidth, Screen.height / originalHeight, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);

        GUI.Label(TitleRect, "JOURNAL", titlestyle);
        if (GUI.Button(BackRect, backstyle))
        {
            Click();
            Back();
        }
        var journal = _journal ??= HuntJournal.Of(world);
        List(journal);
        if (GetComponent<Replays.RecentHuntsPage>() is { open: true }) { }
        else if (journal.isEmpty) Welcome();
        else
        {
            Page(journal);
            Rifles(journal);
        }
        GUI.matrix = kept;
    }

    /// <summary>How far apart the animals' rows are: closer together when there are more than the list's height holds.</summary>
    public float ListStep => pages.Count * RowStep <= ListArea.height ? RowStep : MathF.Floor(ListArea.height / pages.Count);

    private void List(HuntJournal journal)
    {
        var step = ListStep;
        // Each row keeps its gap below; the icon and the two lines close up with it.
        var height = step - 6;
        var squeeze = (RowStep - step) / 2;
        for (var i = 0; i < pages.Count; i++)
        {
            var p = pages[i];
            var on = i == shown && !journal.isEmpty;
            var row = new Rect(ListArea.x, ListArea.y + i * step, ListArea.width, height);
            // An empty journal has nothing to show yet; the focus starts on the animal on show.
            if (journal.isEmpty) GUI.FocusSkip();
            else if (on) GUI.FocusStart();
            GUI.FocusName("journal row " + p.animal);
            if (GUI.Button(row, on ? rowselected : rowstyle) && !journal.isEmpty && i != shown)
            {
                Click();
                shown = i;
            }
            GUI.DrawTexture(Fit(new Rect(row.x + 12, row.y + 9 - squeeze / 2, 58, 36 - squeeze), Shown(p.ratio)), on ? p.iconOn : p.icon);
            GUI.Label(new Rect(row.x + 80, row.y + 4 - squeeze / 2, 130, 28), p.animal.ToUpperInvariant(), on ? rownameon : rowname);
            var kills = journal.Animal(p.animal)?.kills ?? 0;
            var style = on ? rowcounton : rowcount;
            GUI.Label(new Rect(row.x + 80, row.y + 28 - squeeze * 1.5f, 128, 20), kills == 1 ? "1 kill" : Number(kills, 128, style, " kills") + " kills", style);
        }
    }

    private void Page(HuntJournal journal)
    {
        if (shown < 0 || shown >= pages.Count) return;
        var p = pages[shown];
        var tally = journal.Animal(p.animal) ?? new AnimalTally();
        GUI.DrawTexture(PageRect, page);
        float x = PageRect.x, y = PageRect.y;
        GUI.Label(new Rect(x + 28, y + 14, 420, 48), p.animal.ToUpperInvariant(), pagename);
        GUI.Label(new Rect(x + 130, y + 52, 240, 28), tally.shots == 0
            ? "no shots yet"
            : $"{tally.Accuracy}% of shots struck", pageline);

        var room = FigureTile(0).width - FigureMargin;
        string[] figures =
        [
            Number(tally.shots, room, figurestyle), Number(tally.hits, room, figurestyle), Number(tally.kills, room, figurestyle),
            Number(tally.headHits, room, figurestyle), Number(tally.bodyHits, room, figurestyle),
            tally.kills == 0 ? "–" : Number((long)MathF.Round(tally.longestKill, MidpointRounding.AwayFromZero), room, figurestyle),
        ];
        for (var i = 0; i < figures.Length; i++)
        {
            var t = FigureTile(i);
            GUI.Label(new Rect(x + t.x, y + t.y + 26, t.width, 40), figures[i], figurestyle);
            if (i == 5 && tally.kills > 0) GUI.Label(new Rect(x + t.x, y + t.y + 62, t.width, 16), "metres", figureunit);
        }

        var map = new Rect(x + MapArea.x, y + MapArea.y, MapArea.width, MapArea.height);
        var fitted = Fit(map, Shown(p.ratio), bottom: true);
        GUI.DrawTexture(fitted, p.figure);
        if (tally.marks.Count == 0)
        {
            GUI.Label(new Rect(map.x, map.y + map.height / 2 - 14, map.width, 28), "no hits yet", maphint);
            return;
        }
        GUI.DrawTexture(fitted, Marks(tally, p.ratio));
    }

    private void Rifles(HuntJournal journal)
    {
        GUI.DrawTexture(RiflesRect, rifletable);
        var row = 0;
        for (var i = 0; i < RifleCatalogue.All.Count && row < 8; i++)
        {
            var name = RifleCatalogue.All[i].name;
            var tally = journal.Rifle(name);
            if (i >= ShopRifles && tally is not { shots: > 0 }) continue;
            var y = RiflesRect.y + rifleRowTop + row++ * rifleRowStep;
            var used = tally is { shots: > 0 };
            Rect Cell(int column) => new(RiflesRect.x + RifleColumns[column].x, y, RifleColumns[column].w, rifleRowStep);
            GUI.Label(Cell(0), name, used ? riflename : riflemuted);
            if (!used) continue;
            GUI.Label(Cell(1), Number(tally!.shots, RifleColumns[1].w, riflefigure), riflefigure);
            GUI.Label(Cell(2), Number(tally.hits, RifleColumns[2].w, riflefigure), riflefigure);
            var rate = Cell(3);
            GUI.DrawTexture(new Rect(rate.x, y + 5, rate.width - 50, 12), Bar(tally.Accuracy));
            GUI.Label(new Rect(rate.x + rate.width - 50, y, 50, rifleRowStep), tally.Accuracy + "%", riflefigure);
        }
    }

    private void Welcome()
    {
        GUI.DrawTexture(EmptyRect, empty);
        if (pages.Count > 0)
            GUI.DrawTexture(Fit(new Rect(EmptyRect.x + 219, EmptyRect.y + 400, 300, 140), Shown(pages[0].ratio), bottom: true), pages[0].figure);
        GUI.FocusStart();
        if (GUI.Button(new Rect(EmptyRect.x + 259, EmptyRect.y + 556, 220, 62), huntstyle))
        {
            Click();
            Device.ShowBusy(BusyStyle.Small);
            Scenes.LoadScene("AnimalSelection");
        }
    }

    private void Back()
    {
        Device.ShowBusy(BusyStyle.Small);
        Scenes.LoadScene(MenuScene);
    }

    // The page with the most shots opens first; the first page for a fresh hunter.
    private int MostShotAt()
    {
        var best = 0;
        for (var i = 1; i < pages.Count; i++)
            if ((_journal!.Animal(pages[i].animal)?.shots ?? 0) > (_journal.Animal(pages[best].animal)?.shots ?? 0)) best = i;
        return best;
    }

    // The marks picture is made again only when the page or its marks change.
    private Picture? Marks(AnimalTally tally, float ratio)
    {
        var key = (shown, tally.marks.Count, tally.marks[^1]);
        if (_marks == null || key != _marksFor)
        {
            _marks = markart?.Invoke(tally.marks, ratio);
            _marksFor = key;
        }
        return _marks;
    }

    private Picture? Bar(int percent)
    {
        if (rateart == null) return null;
        if (!_bars.TryGetValue(percent, out var bar)) _bars[percent] = bar = rateart(percent / 100f);
        return bar;
    }

    /// <summary>The page's figure tile i (0 … 5), two rows of three, in the page's own units.</summary>
    public static Rect FigureTile(int i) => new(28 + i % 3 * 116, 96 + i / 3 * 96, 106, 84);

    /// <summary>
    /// The canvas ratio that shows an animal at its own ratio once the canvas is stretched to the window, so a
    /// wide window does not draw it long and flat.
    /// </summary>
    private float Shown(float ratio) => ratio * GUI.matrix.M22 / MathF.Max(GUI.matrix.M11, 1e-6f);

    /// <summary>The largest box of the given width-over-height inside an area, centred, or standing on its bottom.</summary>
    public static Rect Fit(Rect area, float ratio, bool bottom = false)
    {
        var w = MathF.Min(area.width, area.height * ratio);
        var h = w / MathF.Max(ratio, 1e-3f);
        return new Rect(area.x + (area.width - w) / 2, bottom ? area.y + area.height - h : area.y + (area.height - h) / 2, w, h);
    }

    // A tile's figure keeps clear of its rounded border.
    private const float FigureMargin = 10f;

    /// <summary>A tally grouped in thousands, shortened when it (and the words after it) would not fit the width.</summary>
    private string Number(long n, float width, GuiStyle? style, string after = "") =>
        NumberText.Fit(n, GUI.TextRoom(width) - TextMetrics.Width(after, style), style, grouped: true);

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Progress.Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
