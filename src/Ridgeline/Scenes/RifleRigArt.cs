/*
 * Builds the rifle rig's control pictures once, as shared static values that RifleRigKit hands to
 * the fire control and the FPSInputController. The button faces are stacks of discs and lines
 * placed in fractions of the picture, with 0.5, 0.5 as the middle. The notice is instead sketched
 * in the units of the controller's own rectangle. Static initialisers run in textual order, so the
 * three colours must stay above the pictures that use them.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Art.Hud;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The rig's on-screen controls: the fire control's two faces, the shoot ring over it and the scope button, and the
/// notice of a spent rifle.
/// </summary>
public static class RifleRigArt
{
    private static readonly Color Ink = new(0.08f, 0.09f, 0.08f, 0.55f);
    private static readonly Color Amber = new(0.96f, 0.72f, 0.25f, 0.95f);
    private static readonly Color Bright = new(1f, 0.9f, 0.55f, 1f);

    public static readonly Picture fireNormal = new("firecontrol",
        new DiscShape(new Vector2(0.5f, 0.5f), 0.42f, Ink),
        new DiscShape(new Vector2(0.5f, 0.5f), 0.30f, Amber));

    /// <summary>
    /// Both discs are slightly larger than in the normal face (0.44 against 0.42, 0.33 against
    /// 0.30), so a press shows as growth as well as a brighter centre.
    /// </summary>
    public static readonly Picture firePressed = new("firecontrolpressed",
        new DiscShape(new Vector2(0.5f, 0.5f), 0.44f, Ink),
        new DiscShape(new Vector2(0.5f, 0.5f), 0.33f, Bright));

    /// <summary>
    /// Four ticks leave the middle open from 0.38 to 0.62 on both axes, so what lies under the
    /// centre stays visible.
    /// </summary>
    public static readonly GuiStyle shootstyle = new("shootstyle")
    {
        normal = new Picture("shootbutton",
            new LineShape(new Vector2(0.5f, 0.2f), new Vector2(0.5f, 0.38f), 0.03f, Ink),
            new LineShape(new Vector2(0.5f, 0.62f), new Vector2(0.5f, 0.8f), 0.03f, Ink),
            new LineShape(new Vector2(0.22f, 0.5f), new Vector2(0.38f, 0.5f), 0.03f, Ink),
            new LineShape(new Vector2(0.62f, 0.5f), new Vector2(0.78f, 0.5f), 0.03f, Ink)),
    };

    public static readonly GuiStyle zoomButton = new("zoomButton")
    {
        normal = new Picture("zoombutton",
            new DiscShape(new Vector2(0.5f, 0.5f), 0.4f, Ink),
            new DiscShape(new Vector2(0.5f, 0.5f), 0.28f, new Color(0.55f, 0.75f, 0.85f, 0.9f)),
            new LineShape(new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.7f), 0.025f, Ink),
            new LineShape(new Vector2(0.3f, 0.5f), new Vector2(0.7f, 0.5f), 0.025f, Ink)),
        active = new Picture("zoombuttonpressed",
            new DiscShape(new Vector2(0.5f, 0.5f), 0.42f, Ink),
            new DiscShape(new Vector2(0.5f, 0.5f), 0.3f, Bright)),
    };

    /// <summary>The HUD's dark panel with an amber caption, sized for <see cref="Hunt.FPSInputController.OutOfRoundsRect"/>.</summary>
    public static readonly Picture outOfRounds = OutOfRounds();

    private static Picture OutOfRounds()
    {
        // Only the size is taken from the rectangle; its position plays no part in the drawing.
        var (w, h) = (Hunt.FPSInputController.OutOfRoundsRect.width, Hunt.FPSInputController.OutOfRoundsRect.height);
        var s = new HudSketch(w, h).Panel(0, 0, w, h, 12);
        // A height of h - 28 leaves 14 units clear above and below the bar.
        s.Box(14, 14, 6, h - 28, Palette.Amber, 3);
        // Text starts at 30, right of the bar's end at 20, and w - 40 leaves 10 units at the right
        // edge.
        s.Text(30, 4, w - 40, 26, "OUT OF ROUNDS", 22, Palette.Amber);
        s.Text(30, 28, w - 40, 18, "no magazine left for this hunt", 13, Palette.TextLight, bold: false);
        return s.Build("out of rounds");
    }
}
