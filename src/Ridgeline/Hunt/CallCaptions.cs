using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// The captions assist: while it is on in the settings, each animal call or cry of the last few seconds is written on
/// the hunt's screen with the side it came from ("Stag alarm call, left"). The side is worked out on every pass
/// from where the sound came from against the view's forward direction, so it follows the hunter as he turns. The
/// lines stand in a short stack at the foot of the HUD's canvas, centred between the aim pad and the fire control,
/// the newest lowest, and show only while the hunt is under way (not over the briefing, the pause panel or an outcome).
/// </summary>
public sealed class CallCaptions : Component
{
    /// <summary>How long a caption stays up; it fades over its last half second.</summary>
    public const float ShowSeconds = 4f, FadeSeconds = 0.5f;
    /// <summary>The most lines shown at once; the oldest make way.</summary>
    public const int MostLines = 3;

    public float originalWidth = 1024f;
    public float originalHeight = 728f;
    /// <summary>The hunt's HUD, whose state says whether the hunt is under way.</summary>
    public GUI_Controller? hud;
    /// <summary>What each sound is called; a sound not named here has no caption.</summary>
    public IReadOnlyDictionary<AudioClip, string> heard = new Dictionary<AudioClip, string>();
    public GuiStyle? captionstyle;
    public Picture? captionstrip;
    /// <summary>One arrow per <see cref="CallSide"/>, in its order.</summary>
    public Picture?[] captionarrows = [];

    /// <summary>The newest line's rectangle; older lines stand above it, <see cref="lineStep"/> apart.</summary>
    public Rect lastLine = new(292, 654, 440, 30);
    public float lineStep = 34f;
    public float arrowInset = 8f, arrowSide = 22f, textInset = 40f;

    private Transform? _view;
    private readonly List<(string text, CallSide side, float age)> _lines = [];

    // A new hunt hears nothing of the last one.
    protected internal override void Awake() => HeardCalls.Clear();

    protected internal override void OnGUI()
    {
        if (!Showing()) return;
        Lines();
        if (_lines.Count == 0) return;
        var kept = GUI.matrix;
        var tint = GUI.color;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        for (var i = 0; i < _lines.Count; i++)
        {
            var (text, side, age) = _lines[i];
            var r = new Rect(lastLine.x, lastLine.y - (_lines.Count - 1 - i) * lineStep, lastLine.width, lastLine.height);
            GUI.color = tint.WithAlpha(tint.a * Math.Clamp((ShowSeconds - age) / FadeSeconds, 0f, 1f));
            GUI.DrawTexture(r, captionstrip);
            var arrow = (int)side < captionarrows.Length ? captionarrows[(int)side] : null;
            GUI.DrawTexture(new Rect(r.x + arrowInset, r.y + (r.height - arrowSide) / 2, arrowSide, arrowSide), arrow);
            GUI.Label(new Rect(r.x + textInset, r.y, r.width - textInset - arrowInset, r.height), text, captionstyle);
        }
        GUI.color = tint;
        GUI.matrix = kept;
    }

    /// <summary>What the captions say this pass, oldest first: one line per distinct caption, newest kept.</summary>
    public IReadOnlyList<string> Texts()
    {
        Lines();
        return _lines.Select(l => l.text).ToList();
    }

    private bool Showing() =>
        Store.GetInt(SettingsKeys.Captions) == 1 && hud != null && !hud.start && !GUI_Controller.pause
        && !GUI_Controller.missionsuccess && !GUI_Controller.missionfailed;

    private void Lines()
    {
        _lines.Clear();
        var calls = HeardCalls.All;
        if (calls.Count == 0 || View() is not { } view) return;
        var now = Time.time;
        for (var i = calls.Count - 1; i >= 0 && _lines.Count < MostLines; i--)
        {
            var call = calls[i];
            var age = now - call.at;
            if (age >= ShowSeconds) break;
            if (!heard.TryGetValue(call.clip, out var words)) continue;
            var side = CallSides.Of(view.position, view.forward, call.from);
            var text = words + ", " + CallSides.Words(side);
            if (_lines.Exists(l => l.text == text)) continue;
            _lines.Add((text, side, age));
        }
        _lines.Reverse();
    }

    // The eye the scene is seen through: the first camera that is on.
    private Transform? View()
    {
        if (_view != null && !_view.gameObject.destroyed && _view.gameObject.activeInHierarchy) return _view;
        _view = null;
        foreach (var camera in world.FindObjectsOfType<Camera>())
            if (camera.enabled)
            {
                _view = camera.transform;
                break;
            }
        return _view;
    }
}
