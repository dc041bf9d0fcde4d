namespace Ridgeline.Platform;

/// <summary>What a command draws; a focus ring goes round the focused button, on screen, last of all.</summary>
public enum GuiCommandKind { Label, Texture, Button, FocusRing }

/// <summary>One thing a GUI pass drew: where on the canvas and on screen, with which style or picture.</summary>
public sealed record GuiCommand(
    GuiCommandKind kind,
    Rect rect,
    Rect screenRect,
    string? text,
    GuiStyle? style,
    Picture? picture,
    Color color,
    bool hovered,
    bool held)
{
    /// <summary>A button drawn while the GUI was disabled: it takes no press.</summary>
    public bool disabled { get; init; }
}

public enum GuiPassKind { Layout, PointerDown, PointerUp, Repaint }

/// <summary>What one pass of the GUI saw and drew.</summary>
public sealed class GuiPass(GuiPassKind kind)
{
    public GuiPassKind kind { get; } = kind;
    public List<GuiCommand> commands { get; } = new();
}
