using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// The GUI's artwork as vector pictures: dark rounded panels with a thin light edge, and amber buttons whose
/// large bold caption is part of the picture. Radii, edges and text sizes are fractions of the drawn height.
/// </summary>
public static class GuiPictures
{
    /// <summary>A panel for a box about three times as wide as it is tall or squarer.</summary>
    public static readonly Picture Panel = MakePanel("panel", 0.07f);

    /// <summary>
    /// A dark panel; <paramref name="radius"/> is a fraction of the height it is drawn at. It fills the whole
    /// picture, or only <paramref name="area"/> of it (in unit coordinates) when a picture carries more than the panel.
    /// </summary>
    public static Picture MakePanel(string name, float radius, Rect? area = null)
    {
        var a = area ?? new Rect(0f, 0f, 1f, 1f);
        return new Picture(name,
            new BoxShape(new Rect(a.x + 0.004f, a.y + 0.012f, a.width, a.height), Color.black.WithAlpha(0.25f), radius),
            new BoxShape(a, Palette.Panel, radius, Palette.PanelEdge, 0.006f, Color.FromHex(0x15181B, 0.9f)));
    }

    /// <summary>A thin amber rule, for under a panel's title.</summary>
    public static readonly Picture AccentRule = new("accent rule", new BoxShape(new Rect(0, 0, 1, 1), Palette.Amber, 0.5f));

    public enum ButtonState { Normal, Hover, Pressed }

    /// <summary>An amber button with its caption baked in; pressed sinks onto its shadow.</summary>
    public static Picture Button(string caption, ButtonState state)
    {
        var (top, bottom) = state switch
        {
            ButtonState.Hover => (Palette.AmberLight, Palette.Amber),
            ButtonState.Pressed => (Palette.AmberDark, Palette.AmberDark),
            _ => (Palette.Amber, Palette.AmberDark),
        };
        var sink = state == ButtonState.Pressed ? 0.06f : 0f;
        var face = new Rect(0f, sink, 1f, 0.92f);
        return new Picture($"button {caption} {state.ToString().ToLowerInvariant()}",
            new BoxShape(new Rect(0f, 0.08f, 1f, 0.92f), Color.black.WithAlpha(0.35f), 0.22f),
            new BoxShape(face, top, 0.22f, Palette.AmberLight.WithAlpha(state == ButtonState.Pressed ? 0.2f : 0.7f), 0.03f, bottom),
            new TextShape(new Rect(0.05f, sink + 0.08f, 0.9f, 0.76f), caption, 0.46f, Palette.Ink, true));
    }

    /// <summary>The amber button of a control that cannot act: its caption with the reason under it, in its normal colours (the GUI dims it).</summary>
    public static Picture DisabledButton(string caption, string reason) =>
        new($"button {caption} disabled",
            new BoxShape(new Rect(0f, 0.08f, 1f, 0.92f), Color.black.WithAlpha(0.35f), 0.22f),
            new BoxShape(new Rect(0f, 0f, 1f, 0.92f), Palette.Amber, 0.22f, Palette.AmberLight.WithAlpha(0.7f), 0.03f, Palette.AmberDark),
            new TextShape(new Rect(0.05f, 0.05f, 0.9f, 0.46f), caption, 0.34f, Palette.Ink, true),
            new TextShape(new Rect(0.05f, 0.52f, 0.9f, 0.32f), reason, 0.25f, Palette.Ink, false));

    /// <summary>A small round amber marker, for list bullets and map pins.</summary>
    public static readonly Picture Dot = new("dot", new DiscShape(new Vector2(0.5f, 0.5f), 0.5f, Palette.Amber));
}
