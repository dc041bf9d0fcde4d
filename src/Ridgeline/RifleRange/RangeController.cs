using System.Globalization;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.RifleRange;

/// <summary>
/// The rifle range. It keeps the rig live from the first frame (no briefing, no countdown, nothing paid, nothing
/// counted toward a hunt), tells each shot of the world's shot feed as a hit or a miss, and draws on a 1024 × 768 canvas
/// the range's plate with the rifle on trial, the last shot's card and BACK. Escape, or leaving the window, pauses
/// with RESUME and BACK TO SHOP; Escape again resumes. BACK takes the shop back to the rifle tried. It stores nothing.
/// </summary>
public sealed class RangeController : Component
{
    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    /// <summary>The rifle on trial, 1 to 7, and its name for the plate.</summary>
    public int rifle = 1;
    public string rifleName = "";

    public GuiStyle? namestyle, hitstyle, missstyle, detailstyle, wherestyle, tallystyle, flashstyle;
    public GuiStyle? backbtn, resumestyle, shopstyle;
    public Picture? titleBG, shotBG, veil, pausebanner;
    public AudioClip? buttonSound;

    public bool paused { get; private set; }
    /// <summary>Rounds fired, and those that struck a target.</summary>
    public int shots { get; private set; }
    public int hits { get; private set; }
    /// <summary>The last shot told, null before the first.</summary>
    public RangeShot? last { get; private set; }

    // The shots of the feed still in flight, and how many of the feed's shots have been taken up.
    private readonly List<ShotRecord> _flying = new();
    private AudioSource? _audio;
    private bool _leaving;
    private string _tally = Tally(0, 0);

    protected internal override void Awake()
    {
        // The hunt state the rig reads: live, not paused, no outcome. No HUD owns it here.
        GUI_Controller.gameover = false;
        GUI_Controller.pause = false;
        GUI_Controller.missionsuccess = false;
        GUI_Controller.missionfailed = false;
        Time.timeScale = 1f;
    }

    protected internal override void Start() => _audio = GetComponent<AudioSource>();

    /// <summary>However the range is left, the hunt state goes back to what it is outside a hunt.</summary>
    protected internal override void OnDestroy()
    {
        GUI_Controller.gameover = true;
        GUI_Controller.pause = false;
    }

    protected internal override void Update()
    {
        if (_leaving) return;
        if (Input.pausePressed)
        {
            if (paused) Resume();
            else Pause();
        }
        if (Input.playerAway && !paused) Pause(click: false);
        // While the range is live its own actions rule: the arrows aim, Enter does not press the way out.
        if (!paused) GUI.SuspendNavigation(afresh: true);
        Follow();
    }

    // The feed's new shots join the flight list; each is told once its flight has ended.
    private void Follow()
    {
        var feed = world.Shots.shots;
        if (feed.Count > shots)
        {
            for (var i = shots; i < feed.Count; i++) _flying.Add(feed[i]);
            shots = feed.Count;
            _tally = Tally(hits, shots);
        }
        for (var i = 0; i < _flying.Count;)
        {
            var shot = _flying[i];
            if (shot.end == ShotEnd.InFlight)
            {
                i++;
                continue;
            }
            _flying.RemoveAt(i);
            Tell(Told(shot));
        }
    }

    private RangeShot Told(ShotRecord shot)
    {
        var metres = (int)MathF.Round(shot.Range);
        switch (shot.end)
        {
            case ShotEnd.Hit when shot.struck?.GetComponent<RangeTarget>() is { } target:
                return new RangeShot(true, target.title, target.DetailAt(shot.strikePoint), metres);
            case ShotEnd.Hit or ShotEnd.Missed:
                var ground = shot.struck?.GetComponent<Terrain>() != null;
                return new RangeShot(false, "", ground ? "into the ground" : "into the scenery", metres);
            default:
                return new RangeShot(false, "", "flew on out of reach", -1);
        }
    }

    private void Tell(RangeShot shot)
    {
        last = shot;
        if (shot.hit) hits++;
        _tally = Tally(hits, shots);
        var label = world.CreateObject("Shot Label");
        label.AddComponent(new ScoreLabel { text = shot.flash, style = flashstyle });
    }

    private static string Tally(int hits, int shots) =>
        hits.ToString(CultureInfo.InvariantCulture) + (hits == 1 ? " hit" : " hits") + " of " +
        shots.ToString(CultureInfo.InvariantCulture) + (shots == 1 ? " shot" : " shots");

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        float W = originalWidth, H = originalHeight;

        // Short of the banner in the top centre.
        GUI.DrawTexture(new Rect(10, 14, 306, 88), titleBG);
        GUI.Label(new Rect(28, 58, 278, 34), rifleName, namestyle);
        Card(10, 110);

        if (!paused)
        {
            if (GUI.Button(new Rect(W - 210, 14, 200, 62), backbtn)) Back();
        }
        else
        {
            GUI.BeginPopup();
            GUI.DrawTexture(new Rect(0, 0, W, H), veil);
            // The hunt's pause layout: the banner, the veil's line under it, the buttons below.
            GUI.DrawTexture(new Rect(W / 2 - 239, 260, 478, 84), pausebanner);
            GUI.FocusStart();
            if (GUI.Button(new Rect(W / 2 - 270, 440, 250, 64), resumestyle)) Resume();
            if (GUI.Button(new Rect(W / 2 + 20, 440, 250, 64), shopstyle)) Back();
            GUI.EndPopup();
        }
        GUI.matrix = kept;
    }

    // The last shot's card, 260 × 150: the result and its ring or part, where it went and how far, the tally.
    private void Card(float x, float y)
    {
        GUI.DrawTexture(new Rect(x, y, 260, 150), shotBG);
        if (last is { } shot)
        {
            GUI.Label(new Rect(x + 16, y + 32, 100, 40), shot.result, shot.hit ? hitstyle : missstyle);
            if (shot.hit) GUI.Label(new Rect(x + 112, y + 32, 140, 40), shot.detail, detailstyle);
            GUI.Label(new Rect(x + 16, y + 74, 236, 26), shot.where, wherestyle);
        }
        else
        {
            GUI.Label(new Rect(x + 16, y + 34, 236, 36), "Boards at 50, 100 and 200 m,", wherestyle);
            GUI.Label(new Rect(x + 16, y + 74, 236, 26), "a steel stag running at 130 m", wherestyle);
        }
        GUI.Label(new Rect(x + 16, y + 114, 236, 24), _tally, tallystyle);
    }

    internal void Pause(bool click = true)
    {
        if (click) Click();
        paused = true;
        GUI_Controller.gameover = true;
        GUI_Controller.pause = true;
        Time.timeScale = 0f;
    }

    internal void Resume()
    {
        Click();
        paused = false;
        GUI_Controller.gameover = false;
        GUI_Controller.pause = false;
        Time.timeScale = 1f;
    }

    /// <summary>Back to the shop, on the rifle tried; the rig goes inert as it would outside a hunt.</summary>
    internal void Back()
    {
        if (_leaving) return;
        _leaving = true;
        Click();
        GUI_Controller.gameover = true;
        GUI_Controller.pause = false;
        // A paused range leaves time frozen, and the shop's wait counts game time.
        Time.timeScale = 1f;
        RangeHandOver.Back(world, rifle);
    }

    private void Click()
    {
        if (buttonSound != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(buttonSound);
    }
}
