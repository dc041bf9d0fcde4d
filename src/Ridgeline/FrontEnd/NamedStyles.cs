using Ridgeline.Platform;

namespace Ridgeline.FrontEnd;

/// <summary>
/// A template's art under a name of each control's own, made once and kept, so the controls of a panel can be told
/// apart (by tests, and by the GUI's press tracking) while they all look alike.
/// </summary>
public sealed class NamedStyles
{
    private readonly Dictionary<(string name, GuiStyle template), GuiStyle> _styles = new();

    public GuiStyle? Get(string name, GuiStyle? template)
    {
        if (template == null) return null;
        if (_styles.TryGetValue((name, template), out var style)) return style;
        style = new GuiStyle(name)
        {
            normal = template.normal, hover = template.hover, active = template.active, fontSize = template.fontSize,
            textColor = template.textColor, alignment = template.alignment, bold = template.bold,
        };
        _styles[(name, template)] = style;
        return style;
    }
}
