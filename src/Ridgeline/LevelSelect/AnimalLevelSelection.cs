using System.Collections;
using System.Globalization;
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>
/// One animal's level grid: its backdrop and title, the cash balance, eight level tiles in two zigzag rows, open
/// or locked by the animal's level-completed counter as it stood when the screen started, and a back button to
/// the animal selection. An open tile hands its level over to the hunt and loads its scene. After every pass the
/// grid copies into the hint the mission of any level whose flag (by its hint key stem) reads 1.
/// The six animals' screens differ only in the few members they override.
/// </summary>
public abstract class AnimalLevelSelection : Component
{
    public const float BackWait = 1f;

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;

    /// <summary>Mission text of levels 1 … 8.</summary>
    public string[] Miss = new string[AnimalFamily.LevelCount];
    public AudioClip? btnaudio;
    public Picture? map1, titlebanner, labelBG, cashbg, cashtexture;
    public GuiStyle? menustyle, coinstyle;
    public GuiStyle? levelstyle1, levelstyle2, levelstyle3, levelstyle4, levelstyle5, levelstyle6, levelstyle7, levelstyle8;
    public GuiStyle? lockedstyle;
    public int completedlevels;
    public string titlename = "";
    public string comodore = "";

    // Our own: the seal on a won level, the line under each tile on its pill, the number on every tile and the
    // trail from each level to the next, so the order reads at a glance whichever levels are open.
    public Picture? wonmark, captionbg;
    public GuiStyle? infostyle, numberstyle, lockednumberstyle;
    public Picture? trailDown, trailUp, trailDownAhead, trailUpAhead;

    private static readonly string[] Numbers = Enumerable.Range(1, AnimalFamily.LevelCount).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();
    private static readonly string[] Plurals = ["stags", "rabbits", "wolves", "boars", "eagles", "ducks"];

    private readonly float _cashLabelY;
    private readonly bool _hintOnPress;
    private AudioSource? _audio;
    private string[] _hintKeys = [];
    private string[] _captions = [];
    private IReadOnlyList<GuiStyle?> _styles = [];
    // The balance as last drawn, so a pass formats it only when it has changed.
    private (long value, float room, string? text) _cash;

    protected AnimalLevelSelection(AnimalFamily family, float cashLabelY = 73f, bool hintOnPress = false)
    {
        Family = family;
        _cashLabelY = cashLabelY;
        _hintOnPress = hintOnPress;
    }

    public AnimalFamily Family { get; }

    /// <summary>Time limit in seconds of levels 1 … 8.</summary>
    protected abstract int[] TimeLimits { get; }

    /// <summary>The start of the keys the hint refresh reads, "level" and the level number after it.</summary>
    protected virtual string HintKeyStem => comodore + "level";

    public IReadOnlyList<GuiStyle?> LevelStyles =>
        [levelstyle1, levelstyle2, levelstyle3, levelstyle4, levelstyle5, levelstyle6, levelstyle7, levelstyle8];

    /// <summary>Where level n's tile stands: odd levels in the upper row, each even one below and right of the odd before it.</summary>
    private const float CaptionTop = 121f;

    public Rect LevelRect(int level)
    {
        float W = originalWidth, H = originalHeight;
        var (x, y) = level switch
        {
            1 => (50f, H / 2 - 80), 2 => (70f, H / 2 + 70),
            3 => (W / 2 - 200, H / 2 - 80), 4 => (W / 2 - 180, H / 2 + 70),
            5 => (W / 2 + 40, H / 2 - 80), 6 => (W / 2 + 80, H / 2 + 70),
            7 => (W / 2 + 280, H / 2 - 80), 8 => (W / 2 + 320, H / 2 + 70),
            _ => throw new ArgumentOutOfRangeException(nameof(level), level, "levels run from 1 to 8"),
        };
        return new Rect(x, y, 112, 112);
    }

    public bool IsOpen(int level) => UnlockAdvance.IsOpen(level, completedlevels);

    /// <summary>Winning level n raises the counter to n + 1.</summary>
    public bool IsWon(int level) => UnlockAdvance.IsWon(level, completedlevels);

    protected internal override void Awake()
    {
        if (TimeLimits.Length != AnimalFamily.LevelCount || Miss.Length != AnimalFamily.LevelCount)
            throw new InvalidOperationException($"{name}: needs a time limit and a mission for each of the {AnimalFamily.LevelCount} levels");
    }

    protected internal override void Start()
    {
        completedlevels = Store.GetInt(Family.CompletedKey);
        titlename = Family.Name + " Levels";
        comodore = titlename[..titlename.IndexOf(' ')];
        _audio = GetComponent<AudioSource>();
        var stem = HintKeyStem;
        _hintKeys = Enumerable.Range(1, AnimalFamily.LevelCount).Select(n => stem + n.ToString(CultureInfo.InvariantCulture)).ToArray();
        _captions = Enumerable.Range(1, AnimalFamily.LevelCount).Select(Caption).ToArray();
        _styles = LevelStyles;
    }

    protected internal override void Update()
    {
        if (Input.backPressed) Back();
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / originalWidth, Screen.height / originalHeight, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);
        float W = originalWidth, H = originalHeight;

        GUI.DrawTexture(new Rect(0, 0, W, H), map1);
        GUI.DrawTexture(new Rect(40, 70, 305, 104), titlebanner);
        GUI.DrawTexture(new Rect(W / 2 - 238, 200, 476, 85), labelBG);
        GUI.DrawTexture(new Rect(W - 282, 120, 282, 70), cashbg);
        GUI.DrawTexture(new Rect(W - 240, 70, 220, 85), cashtexture);
        var cash = Store.GetInt(Keys.Earnings);
        // From the coin to the panel's right edge, 12 short of its 220.
        GUI.Label(new Rect(W - 160, _cashLabelY, LevelsChoice.wi, LevelsChoice.heig), NumberText.Fit(cash, GUI.TextRoom(128), coinstyle, ref _cash), coinstyle);

        for (var n = 1; n < AnimalFamily.LevelCount; n++) DrawTrailLeg(n);

        var start = StartLevel();
        for (var n = 1; n <= AnimalFamily.LevelCount; n++)
        {
            var rect = LevelRect(n);
            var open = IsOpen(n);
            if (!open) GUI.FocusSkip();
            else if (n == start) GUI.FocusStart();
            if (GUI.Button(rect, open && _styles.Count > 0 ? _styles[n - 1] : lockedstyle) && open) Play(n);
            GUI.Label(new Rect(rect.x, rect.y + 24, rect.width, 74), Numbers[n - 1], open ? numberstyle : lockednumberstyle);
            if (IsWon(n)) GUI.DrawTexture(new Rect(rect.x + 84, rect.y - 14, 44, 44), wonmark);
            if (_captions.Length != AnimalFamily.LevelCount) continue;
            // Clear of the focus ring round the tile, so the caption stays whole while the tile is focused.
            GUI.DrawTexture(new Rect(rect.x - 19, rect.y + CaptionTop, 150, 22), captionbg);
            GUI.Label(new Rect(rect.x - 24, rect.y + CaptionTop, 160, 22), _captions[n - 1], infostyle);
        }

        if (GUI.Button(new Rect(10, H - 80, 200, 65), menustyle)) Back();
        GUI.matrix = kept;
        RefreshHint();
    }

    // The focus starts on the first open level still to win (the last one once all are won): where a player goes on.
    private int StartLevel()
    {
        var last = 1;
        for (var n = 1; n <= AnimalFamily.LevelCount; n++)
        {
            if (!IsOpen(n)) break;
            if (!IsWon(n)) return n;
            last = n;
        }
        return last;
    }

    // From the centre of level n's tile to the centre of the next one's; the tiles drawn after it cover its ends.
    private void DrawTrailLeg(int n)
    {
        var (from, to) = (LevelRect(n).center, LevelRect(n + 1).center);
        var down = to.Y > from.Y;
        var walked = IsOpen(n + 1);
        var leg = (down, walked) switch
        {
            (true, true) => trailDown, (true, false) => trailDownAhead,
            (false, true) => trailUp, _ => trailUpAhead,
        };
        GUI.DrawTexture(new Rect(MathF.Min(from.X, to.X), MathF.Min(from.Y, to.Y), MathF.Abs(to.X - from.X), MathF.Abs(to.Y - from.Y)), leg);
    }

    private void Play(int n)
    {
        var level = AnimalLevels.Get(Family, n);
        LevelHandOver.Play(world, level, TimeLimits[n - 1], _hintOnPress ? Miss[n - 1] : GUI_Controller.hint);
    }

    // Runs after the pass's drawing, so the pass that pressed a level already sees the flag it wrote.
    private void RefreshHint()
    {
        for (var n = 0; n < _hintKeys.Length; n++)
            if (Store.GetInt(_hintKeys[n]) == 1) GUI_Controller.hint = Miss[n];
    }

    private void Back()
    {
        if (Store.GetInt(Keys.FX) == 1)
        {
            if (btnaudio != null) _audio?.PlayOneShot(btnaudio);
            StartCoroutine(LeaveAfter(BackWait));
        }
        else Leave();
    }

    private IEnumerator LeaveAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        Leave();
    }

    private void Leave()
    {
        Device.ShowBusy(BusyStyle.Small);
        Scenes.LoadScene("AnimalSelection");
    }

    // What the level asks ("2 stags · 1:30"), or, while it is locked, what opens it.
    private string Caption(int n)
    {
        if (!IsOpen(n)) return $"Win level {n - 1} first";
        var target = AnimalLevels.Get(Family, n).Target;
        var what = target == 1 ? Family.Name.ToLowerInvariant() : Plurals[Family.Index];
        var time = TimeSpan.FromSeconds(TimeLimits[n - 1]);
        return string.Create(CultureInfo.InvariantCulture, $"{target} {what} · {(int)time.TotalMinutes}:{time.Seconds:00}");
    }
}
