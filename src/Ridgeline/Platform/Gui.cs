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
        var pressed = false;
        if (!enabled)
        {
            if (_current != null)
                _current.commands.Add(new GuiCommand(GuiCommandKind.Button, rect, screen, caption, style, null, color * DisabledTint, false, false) { disabled = true });
            return false;
        }
        if (_current?.kind == GuiPassKind.PointerDown && !_claimedThisPass && screen.Contains(_eventPoint))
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

    /// <summary>Runs this frame's passes over the GUI hooks.</summary>
    internal void RunPasses(IReadOnlyList<Touch> touches, Vector2 pointerPosition, Action drawAll)
    {
        _passes.Clear();
        pointer = pointerPosition;
        RunPass(GuiPassKind.Layout, default, drawAll);
        foreach (var t in touches)
        {
            if (t.phase == TouchPhase.Began) RunPass(GuiPassKind.PointerDown, t.position, drawAll);
            else if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) RunPass(GuiPassKind.PointerUp, t.position, drawAll);
        }
        RunPass(GuiPassKind.Repaint, default, drawAll);
        _current = null;
    }

    private void RunPass(GuiPassKind kind, Vector2 eventPoint, Action drawAll)
    {
        _current = new GuiPass(kind);
        _passes.Add(_current);
        _eventPoint = eventPoint;
        _claimedThisPass = false;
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
