namespace Ridgeline.Platform;

/// <summary>
/// How a label or button looks: its art in the normal, hover and pressed states, and the font of its text.
/// Font sizes are in canvas units and scale with the GUI matrix.
/// </summary>
public sealed class GuiStyle(string name)
{
    public string name { get; } = name;
    public Picture? normal { get; init; }
    public Picture? hover { get; init; }
    public Picture? active { get; init; }
    /// <summary>The art of a button that cannot act, its reason written in; without it the normal art is drawn dimmed.</summary>
    public Picture? disabled { get; init; }
    public const float DefaultFontSize = 22f;
    public float fontSize { get; init; } = DefaultFontSize;
    public Color textColor { get; init; } = Color.white;
    public TextAlign alignment { get; init; } = TextAlign.UpperLeft;
    public bool bold { get; init; }
    public bool shadow { get; init; }
    /// <summary>Wraps text at word breaks to this width in canvas units; 0 keeps each line whole.</summary>
    public float wrapWidth { get; init; }
    public override string ToString() => name;
}
