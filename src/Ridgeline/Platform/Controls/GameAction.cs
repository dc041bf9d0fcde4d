namespace Ridgeline.Platform;

/// <summary>
/// Everything the player can ask of the game, whatever device asks it. The hunt and the range read the hunt's
/// actions, the screens read theirs; a key may serve one action in each, never two in the same.
/// </summary>
public enum GameAction
{
    AimLeft, AimRight, AimUp, AimDown,
    Fire, Scope, Steady, ZoomIn, ZoomOut, Reload, Goggles, Pause, ReplayMiss, Skip,
    Confirm, Back, FocusUp, FocusDown, FocusLeft, FocusRight, PagePrevious, PageNext,
}

/// <summary>Where an action is read: a binding is unique within its context.</summary>
public enum ActionContext { Hunt, Screens }

/// <summary>The places an action can be bound: two keyboard or mouse bindings and one gamepad binding.</summary>
public enum BindingSlot { Primary, Secondary, Pad }
