using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt.Replay;

/// <summary>
/// "Why did I miss?". It watches the animal each shot was meant for while the bullet flies (through the world's shot
/// feed), and after a miss offers a hint for a few seconds; the replay key (Q unless the player bound another) then plays a slowed replay of the miss from a camera of
/// its own, with the one line saying what mostly caused it. While the film runs the hunt stands still as when paused:
/// time scale 0 holds the countdown and the animals, and the hunt counts as not live, so the rifle and the pause
/// button rest. Any key or click ends the film at once; the hunt goes on once that key or button is let go, so the
/// press that skipped fires, scopes or pauses nothing. A host draws the film from <see cref="film"/> while
/// <see cref="playing"/>.
/// </summary>
public sealed class MissReplay : Component
{
    /// <summary>The key that asks for the replay until the player binds another.</summary>
    public const Key ReplayKey = Key.Q;
    /// <summary>Game seconds the hint stays up after a miss.</summary>
    public const float HintSeconds = 5f;

    public float originalWidth = 1024f;
    public float originalHeight = 728f;
    /// <summary>The kit's bullet-follow camera: no replay starts over it.</summary>
    public BulletCamera? followCamera;
    public Picture? hint, bar;
    public GuiStyle? titlestyle, skipstyle, causestyle, markstyle, arrivalstyle;
    /// <summary>The replay key's name on the hint's key cap, large for a letter and small for a longer name.</summary>
    public GuiStyle? keystyle, keysmallstyle;

    private readonly List<MissWitness> _flying = new();
    private Action<ShotRecord>? _fired, _ended;
    private MissReport? _latest;
    private float _hintUntil = float.NegativeInfinity;
    private bool _holding;
    private float _keptTimeScale = 1f;
    private int _startedFrame;

    /// <summary>The last miss that can be replayed, until the hint for it is gone.</summary>
    public MissReport? latest => _latest;
    public bool hinting => !playing && !_holding && _latest != null && Time.time < _hintUntil && HuntLive;
    public bool playing { get; private set; }
    /// <summary>The hunt is held still by the replay: while the film runs, and until the key that ended it is let go.</summary>
    public bool holding => _holding;
    public ReplayFilm? film { get; private set; }
    /// <summary>Real seconds since the film began.</summary>
    public float elapsed { get; private set; }

    private bool HuntLive => !GUI_Controller.gameover && !GUI_Controller.pause && GUI_Controller.resume
                             && !GUI_Controller.missionsuccess && !GUI_Controller.missionfailed && Time.timeScale > 0f;

    protected internal override void Start()
    {
        _fired = Fired;
        _ended = Ended;
        world.Shots.fired += _fired;
        world.Shots.ended += _ended;
    }

    protected internal override void OnDestroy()
    {
        world.Shots.fired -= _fired;
        world.Shots.ended -= _ended;
        if (_holding) Release();
    }

    private void Fired(ShotRecord shot)
    {
        // A new shot makes the last miss old news.
        _hintUntil = float.NegativeInfinity;
        if (MissWitness.At(shot, world.FindObjectsOfType<AnimalBehaviour>()) is { } witness) _flying.Add(witness);
    }

    private void Ended(ShotRecord shot)
    {
        var i = _flying.FindIndex(w => w.shot == shot);
        if (i < 0) return;
        var witness = _flying[i];
        _flying.RemoveAt(i);
        if (shot.end is not (ShotEnd.Missed or ShotEnd.Expired)) return;
        _latest = witness.Report();
        _hintUntil = Time.time + HintSeconds;
    }

    // After every Update, so the look sees this frame's animals and bullets where they have moved to.
    protected internal override void LateUpdate()
    {
        foreach (var w in _flying) w.Look();
    }

    protected internal override void Update()
    {
        if (playing)
        {
            if (Time.frameCount != _startedFrame && SkipAsked())
            {
                playing = false;
                return;
            }
            elapsed += Time.unscaledDeltaTime;
            if (elapsed >= ReplayFilm.Seconds) playing = false;
            return;
        }
        if (_holding)
        {
            if (!AnythingHeld()) Release();
            return;
        }
        if (hinting && Input.GetActionDown(GameAction.ReplayMiss) && followCamera is not { active: true }) Play();
    }

    /// <summary>Plays the film of the last miss, holding the hunt still; false when there is none to play now.</summary>
    public bool Play()
    {
        if (_latest == null || !HuntLive) return false;
        var sight = new SightLine(world, _latest.body);
        film = new ReplayFilm(_latest, world.FindObjectOfType<Terrain>() != null ? Physics.TerrainHeight : null, sight.Clear);
        _keptTimeScale = Time.timeScale;
        Time.timeScale = 0f;
        GUI_Controller.gameover = true;
        // The pause button and the back key rest too: the film is not a pause to resume from.
        GUI_Controller.resume = false;
        _holding = playing = true;
        elapsed = 0f;
        _startedFrame = Time.frameCount;
        _hintUntil = float.NegativeInfinity;
        return true;
    }

    private void Release()
    {
        _holding = playing = false;
        // Whatever else froze or ended the hunt meanwhile keeps its say.
        if (GUI_Controller.pause || GUI_Controller.missionsuccess || GUI_Controller.missionfailed) return;
        Time.timeScale = _keptTimeScale;
        GUI_Controller.gameover = false;
        GUI_Controller.resume = true;
    }

    private bool SkipAsked()
    {
        foreach (var touch in Input.touches)
            if (touch.phase == TouchPhase.Began) return true;
        return Input.anyKeyDown || Input.GetActionDown(GameAction.Skip);
    }

    private bool AnythingHeld()
    {
        if (Input.touchCount > 0) return true;
        foreach (var key in AllKeys)
            if (Input.GetKey(key)) return true;
        return false;
    }

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    protected internal override void OnGUI()
    {
        if (!playing && !hinting) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        if (playing) DrawFilm();
        else
        {
            var at = HintRect(originalWidth);
            GUI.DrawTexture(at, hint);
            var key = Prompts.Glyph(Input, world.Bindings, GameAction.ReplayMiss);
            GUI.Label(new Rect(at.x + 10, at.y + 8, 32, 32), key, key.Length <= 2 ? keystyle : keysmallstyle);
        }
        GUI.matrix = kept;
    }


    /// <summary>The hint's place: in the top centre under the banner, between the readouts on either side.</summary>
    public static Rect HintRect(float canvasWidth) => new(canvasWidth / 2 - 125, 52, 250, 48);

    private void DrawFilm()
    {
        float W = originalWidth, H = originalHeight;
        GUI.DrawTexture(new Rect(0, 0, W, 60), bar);
        GUI.DrawTexture(new Rect(0, H - 84, W, 84), bar);
        // The title and the skip note take the ends of the top bar; the banner lies on the bar between them.
        GUI.Label(new Rect(24, 0, 292, 60), "WHY DID I MISS?", titlestyle);
        GUI.Label(new Rect(W - 316, 0, 292, 60), Prompts.SkipNote(Input, world.Bindings), skipstyle);
        if (film == null) return;
        GUI.Label(new Rect(24, H - 84, W - 48, 84), MissLines.For(film.miss.cause, film.miss.animal, Prompts.Glyph(Input, world.Bindings, GameAction.Steady)), causestyle);

        var miss = film.miss;
        var lift = Vector3.UnitY * (miss.size.halfHeight + 0.55f);
        Mark(miss.atShot + lift, "AT THE SHOT", -14f, markstyle);
        // Under its feet, where the label at the shot leaves it clear.
        if (!film.Arrived(elapsed)) return;
        Mark(miss.bodyAtArrival - Vector3.UnitY * 0.3f, "WHEN THE BULLET ARRIVED", 14f, arrivalstyle);
        Mark(film.markPoint, film.reached ? "BULLET" : "STRUCK HERE", 0f, markstyle, beside: true);
    }

    /// <summary>A label over a point of the scene, as the film's camera sees it.</summary>
    private void Mark(Vector3 point, string text, float shift, GuiStyle? style, bool beside = false)
    {
        if (film == null || ScreenPoint(point) is not { } at) return;
        // Beside a mark, on the side away from the animal.
        var x = beside ? at.X + (ScreenPoint(film.miss.atArrival) is { } animal && animal.X > at.X ? -100 : 100) : at.X;
        var rect = new Rect(x - 130, at.Y - 12 + shift, 260, 24);
        // Kept clear of the film bars.
        if (rect.y < 62 || rect.y + rect.height > originalHeight - 86) return;
        GUI.Label(rect, text, style);
    }

    /// <summary>Where a point of the scene shows on the canvas through the film's camera; null behind it.</summary>
    public Vector2? ScreenPoint(Vector3 point)
    {
        if (film == null) return null;
        var rotation = film.CameraRotation(elapsed);
        var d = point - film.CameraPosition(elapsed);
        var z = Vector3.Dot(d, Vector3.Transform(Vector3.UnitZ, rotation));
        if (z < 0.1f) return null;
        var x = Vector3.Dot(d, Vector3.Transform(Vector3.UnitX, rotation)) / z;
        var y = Vector3.Dot(d, Vector3.Transform(Vector3.UnitY, rotation)) / z;
        var tanY = MathF.Tan(MathX.Rad(ReplayFilm.FieldOfView) / 2f);
        var aspect = Screen.width / (float)Math.Max(1, Screen.height);
        return new Vector2((0.5f + x / (2f * tanY * aspect)) * originalWidth, (0.5f - y / (2f * tanY)) * originalHeight);
    }
}
