using System.Numerics;

namespace Ridgeline.Platform;

/// <summary>
/// The immediate-mode GUI. Each frame runs several passes over every OnGUI hook: a layout pass,
/// one pass per pointer event (down or up) of the frame, and a repaint pass whose drawing the host shows.
/// A button reports a press once, in the pass of the release, when the release is inside the rectangle
/// the press began in. Every pass is recorded: what it drew, where and with which style.
/// </summary>
public sealed class Gui
{
    private readonly List<GuiPass> _passes = new();
    private GuiPass? _current;
    private Vector2 _eventPoint;
    private (string style, Rect screen)? _hot;
    private bool _claimedThisPass;
    // The button a focus confirm presses in this pass: only it may take the synthetic press.
    private GuiFocusId? _pressing;
    private readonly List<(GuiFocusId id, Vector2 at)> _focusPresses = new();

    /// <summary>The transform from canvas units to screen pixels; only scale and translation are honoured.</summary>
    public Matrix4x4 matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The tint, alpha included, of what is drawn next.</summary>
    public Color color { get; set; } = Color.white;

    /// <summary>
    /// While false, buttons are drawn dimmed and marked disabled, and take no press: for a control this build cannot
    /// act on, shown rather than hidden so the screen keeps its shape.
    /// </summary>
    public bool enabled { get; set; } = true;

    public GuiPassKind passKind => _current?.kind ?? GuiPassKind.Layout;

    /// <summary>The passes of the last frame, in order; the last is the repaint pass.</summary>
    public IReadOnlyList<GuiPass> passes => _passes;

    /// <summary>What the host draws this frame.</summary>
    public IReadOnlyList<GuiCommand> drawList => _passes.Count > 0 ? _passes[^1].commands : Array.Empty<GuiCommand>();

    internal Vector2 pointer { get; set; }

    /// <summary>The keyboard and gamepad focus over this frame's buttons.</summary>
    public GuiFocus focus { get; } = new();

    /// <summary>
    /// Whether focus actions move and press buttons this frame. A screen whose own actions rule (a live hunt) turns it
    /// off during the frame; it is on again from the next.
    /// </summary>
    public bool navigation { get; set; } = true;

    /// <summary>
    /// This frame no button takes the focus: the screen's own actions rule (a live hunt). Afresh, the panel that
    /// comes up next starts on its main action, as a new screen does, wherever the focus was before.
    /// </summary>
    public void SuspendNavigation(bool afresh)
    {
        navigation = false;
        if (afresh) focus.Forget();
    }

    /// <summary>The next button is the screen's main action: the focus starts there.</summary>
    public void FocusStart() => focus.MarkStart();

    /// <summary>Names the next button for the focus, for one whose look changes with its state (a row shown selected).</summary>
    public void FocusName(string name) => focus.MarkName(name);

    /// <summary>The next button is not a place for the focus (a locked level that only looks like a button).</summary>
    public void FocusSkip() => focus.MarkSkip();

    /// <summary>
    /// The next one or two buttons are one control that left and right work: a switch (one button, pressed either
    /// way) or a stepper (its − then its +).
    /// </summary>
    public void FocusAdjusts(int buttons) => focus.MarkAdjust(buttons);

    /// <summary>Buttons drawn until <see cref="EndPopup"/> sit over the screen: while any is up, only they take the focus.</summary>
    public void BeginPopup() => focus.Push();

    public void EndPopup() => focus.Pop();

    /// <summary>A screen picture that takes the pointer's press offers itself to the focus, pressed through the pointer.</summary>
    internal void OfferPicture(ScreenImage image, bool start)
    {
        var id = focus.Next("picture " + image.gameObject.name, out _, out var skip, out _);
        if (_current?.kind == GuiPassKind.Layout && navigation) focus.Offer(id, image.screenRect, start, skip, 0, image);
    }

    /// <summary>
    /// A width of canvas units under the current matrix, in the units text is set in: the host sizes text by the
    /// matrix's vertical scale and lays it along the horizontal one, so a window wider than the canvas has room for more.
    /// </summary>
    public float TextRoom(float canvasWidth) => canvasWidth * MathF.Abs(matrix.M11) / MathF.Max(MathF.Abs(matrix.M22), 1e-6f);

    public void Label(Rect rect, string? text, GuiStyle? style = null) =>
        Record(GuiCommandKind.Label, rect, text ?? "", style, null, false);

    public void DrawTexture(Rect rect, Picture? picture)
    {
        if (picture != null) Record(GuiCommandKind.Texture, rect, null, null, picture, false);
    }

    /// <summary>A button with no caption: its art comes from the style.</summary>
    public bool Button(Rect rect, GuiStyle? style) => Button(rect, null, style);

    public bool Button(Rect rect, string? caption, GuiStyle? style)
    {
        var screen = rect.Transformed(matrix);
        var id = (style?.name ?? "", Round(screen));
        var focusId = focus.Next(style?.name ?? "", out var start, out var skip, out var adjust);
        var pressed = false;
        if (!enabled)
        {
            if (_current != null)
                _current.commands.Add(new GuiCommand(GuiCommandKind.Button, rect, screen, caption, style, null, color * DisabledTint, false, false) { disabled = true });
            return false;
        }
        // A frame without navigation (a live hunt) offers nothing: its buttons are not worth the bookkeeping.
        if (_current?.kind == GuiPassKind.Layout && navigation) focus.Offer(focusId, screen, start, skip, adjust);
        var mayTake = _pressing == null || _pressing == focusId;
        if (_current?.kind == GuiPassKind.PointerDown && mayTake && !_claimedThisPass && screen.Contains(_eventPoint))
        {
            _hot = id;
            _claimedThisPass = true;
        }
        else if (_current?.kind == GuiPassKind.PointerUp && _hot == id)
        {
            pressed = screen.Contains(_eventPoint);
            _hot = null;
        }
        Record(GuiCommandKind.Button, rect, caption, style, null, _hot == id);
        return pressed;
    }

    private void Record(GuiCommandKind kind, Rect rect, string? text, GuiStyle? style, Picture? picture, bool held)
    {
        if (_current == null) return;
        var screen = rect.Transformed(matrix);
        _current.commands.Add(new GuiCommand(kind, rect, screen, text, style, picture, color, screen.Contains(pointer), held));
    }

    /// <summary>How a control that cannot act is tinted: disabled buttons here, and picture buttons that share their look.</summary>
    public static readonly Color DisabledTint = new(0.55f, 0.55f, 0.55f, 0.7f);

    private static Rect Round(Rect r) => new(MathF.Round(r.x), MathF.Round(r.y), MathF.Round(r.width), MathF.Round(r.height));

    /// <summary>
    /// Runs this frame's passes over the GUI hooks. With <paramref name="input"/>, the focus reads its actions after
    /// the layout pass, and a confirm presses the focused button by a press and release at its middle, as a click
    /// does; a screen picture it hands back to be pressed through the pointer.
    /// </summary>
    internal ScreenImage? RunPasses(IReadOnlyList<Touch> touches, Vector2 pointerPosition, Action drawAll, InputState? input = null)
    {
        _passes.Clear();
        pointer = pointerPosition;
        focus.BeginLayout();
        RunPass(GuiPassKind.Layout, default, drawAll);
        ScreenImage? picture = null;
        _focusPresses.Clear();
        var navigating = input != null && navigation;
        if (navigating)
        {
            focus.Settle();
            focus.Act(input!, _focusPresses, out picture);
        }
        foreach (var t in touches)
        {
            if (t.phase == TouchPhase.Began) RunPass(GuiPassKind.PointerDown, t.position, drawAll);
            else if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) RunPass(GuiPassKind.PointerUp, t.position, drawAll);
        }
        foreach (var (id, at) in _focusPresses)
        {
            _pressing = id;
            RunPass(GuiPassKind.PointerDown, at, drawAll);
            RunPass(GuiPassKind.PointerUp, at, drawAll);
            _pressing = null;
        }
        RunPass(GuiPassKind.Repaint, default, drawAll);
        if (navigating && focus.ringShown && focus.focused is { } ring)
            _current!.commands.Add(new GuiCommand(GuiCommandKind.FocusRing, ring.rect, ring.rect, null, null, null, Color.white, false, false));
        _current = null;
        navigation = true;
        return picture;
    }

    private void RunPass(GuiPassKind kind, Vector2 eventPoint, Action drawAll)
    {
        _current = new GuiPass(kind);
        _passes.Add(_current);
        _eventPoint = eventPoint;
        _claimedThisPass = false;
        focus.BeginPass();
        matrix = Matrix4x4.Identity;
        color = Color.white;
        drawAll();
        // A release that no button took still ends the press.
        if (kind == GuiPassKind.PointerUp) _hot = null;
    }

    /// <summary>The scale that maps a canvas of the given size onto the screen, stretched on each axis.</summary>
    public static Matrix4x4 CanvasScale(ScreenInfo screen, float canvasWidth, float canvasHeight) =>
        Matrix4x4.CreateScale(screen.width / canvasWidth, screen.height / canvasHeight, 1f);
}
