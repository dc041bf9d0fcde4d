/*
 * Holds the fixed list of actions that the bindings start from and fall back to. ActionBindings
 * walks the rows to load, reset and check for clashes, and asks for a single row by its action. A
 * saved 0 means the default, so changing a code here reaches players who never rebound that slot.
 */
using static Ridgeline.Platform.InputCode;

namespace Ridgeline.Platform;

/// <summary>
/// Every action and its default bindings, in the order the Controls page lists them. The keyboard and mouse defaults
/// are the keys the game has always answered, so a player who never opens the page finds nothing changed.
/// </summary>
public static class ActionTable
{
    /// <summary>
    /// Within one context no two defaults may share a code, since clash repair only reverts saved
    /// values and cannot part two defaults. Across contexts they may: Enter is both Skip and
    /// Confirm. Letters are upper-case characters converted to their key number, so 'Z' is 90.
    /// </summary>
    public static IReadOnlyList<ActionRow> All { get; } =
    [
        new(GameAction.AimLeft, "Aim left", ActionContext.Hunt, Left, None, RightStickLeft),
        new(GameAction.AimRight, "Aim right", ActionContext.Hunt, Right, None, RightStickRight),
        new(GameAction.AimUp, "Aim up", ActionContext.Hunt, Up, None, RightStickUp),
        new(GameAction.AimDown, "Aim down", ActionContext.Hunt, Down, None, RightStickDown),
        new(GameAction.Fire, "Fire", ActionContext.Hunt, Space, MouseLeft, PadRT),
        new(GameAction.Scope, "Scope", ActionContext.Hunt, 'Z', MouseRight, PadLT),
        new(GameAction.Steady, "Hold breath", ActionContext.Hunt, LeftShift, RightShift, PadL3),
        new(GameAction.ZoomIn, "Zoom in", ActionContext.Hunt, WheelUp, None, PadRB),
        new(GameAction.ZoomOut, "Zoom out", ActionContext.Hunt, WheelDown, None, PadLB),
        new(GameAction.Reload, "Reload", ActionContext.Hunt, 'R', None, PadX),
        new(GameAction.Goggles, "Night goggles", ActionContext.Hunt, 'N', None, PadY),
        new(GameAction.Pause, "Pause", ActionContext.Hunt, Escape, None, PadStart) { primaryLocked = true },
        new(GameAction.ReplayMiss, "Replay a miss", ActionContext.Hunt, 'Q', None, PadB),
        new(GameAction.Skip, "Skip", ActionContext.Hunt, Enter, None, PadA),
        new(GameAction.Confirm, "Confirm", ActionContext.Screens, Enter, KpEnter, PadA),
        new(GameAction.Back, "Back", ActionContext.Screens, Escape, None, PadB) { primaryLocked = true },
        new(GameAction.FocusUp, "Up", ActionContext.Screens, Up, None, PadUp),
        new(GameAction.FocusDown, "Down", ActionContext.Screens, Down, None, PadDown),
        new(GameAction.FocusLeft, "Left", ActionContext.Screens, Left, None, PadLeft),
        new(GameAction.FocusRight, "Right", ActionContext.Screens, Right, None, PadRight),
        new(GameAction.PagePrevious, "Previous page", ActionContext.Screens, PageUp, None, PadLB),
        new(GameAction.PageNext, "Next page", ActionContext.Screens, PageDown, None, PadRB),
    ];

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, so above it All would still
    /// be null. A second row for the same action makes ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<GameAction, ActionRow> ByAction = All.ToDictionary(r => r.action);

    /// <summary>
    /// Throws for an action without a row, so each new GameAction needs one.
    /// </summary>
    public static ActionRow Row(GameAction action) => ByAction[action];
}
