namespace Ridgeline.Platform;

/// <summary>
/// What the screens tell the player to press, in the words of the device used last: after a gamepad press or a
/// stick pushed, its buttons; after a key, a click or the pointer moved, the keys. Every prompt that names a control
/// comes from here, so a rebinding or a change of device shows everywhere at once.
/// </summary>
public static class Prompts
{
    /// <summary>The binding the player would reach for now, or <see cref="InputCode.None"/> when the action has none.</summary>
    public static int Code(InputState input, ActionBindings bindings, GameAction action)
    {
        var pad = Bound(bindings.Code(action, BindingSlot.Pad));
        if (input.promptDevice == InputDevice.Gamepad && pad != InputCode.None) return pad;
        var key = Bound(bindings.Code(action, BindingSlot.Primary));
        if (key == InputCode.None) key = Bound(bindings.Code(action, BindingSlot.Secondary));
        return key != InputCode.None ? key : pad;
    }

    /// <summary>The short name for a key cap or a sentence: "Q", "Shift", "B", "RT".</summary>
    public static string Glyph(InputState input, ActionBindings bindings, GameAction action) =>
        InputCode.Glyph(Code(input, bindings, action));

    /// <summary>The line under a replay that any press ends.</summary>
    public static string SkipNote(InputState input, ActionBindings bindings) => input.promptDevice == InputDevice.Gamepad
        ? "press " + Glyph(input, bindings, GameAction.Skip) + " to skip"
        : "click or press any key to skip";

    /// <summary>The exit dialog's reminder of how to stay in the game.</summary>
    public static string StayNote(InputState input, ActionBindings bindings) =>
        "Press " + Glyph(input, bindings, GameAction.Back) + " to stay.";

    /// <summary>
    /// The scope-hold setting's caption. The setting rules the grip (a mouse button or the pad's trigger), not a
    /// key, so it names the grip of the device in hand: "Scope on right button", "Scope on LT".
    /// </summary>
    public static string ScopeGripLabel(InputState input, ActionBindings bindings)
    {
        var pad = Bound(bindings.Code(GameAction.Scope, BindingSlot.Pad));
        var grip = input.promptDevice == InputDevice.Gamepad && pad != InputCode.None ? pad : InputCode.None;
        foreach (var slot in new[] { BindingSlot.Primary, BindingSlot.Secondary })
            if (grip == InputCode.None && InputCode.IsMouse(bindings.Code(GameAction.Scope, slot))) grip = bindings.Code(GameAction.Scope, slot);
        if (grip == InputCode.None) grip = pad;
        if (grip == InputCode.None) return "Scope hold";
        // "right button" reads as words in the sentence; a pad's glyph stays as printed on the pad.
        return "Scope on " + (InputCode.IsPad(grip) ? InputCode.Glyph(grip) : InputCode.Glyph(grip).ToLowerInvariant());
    }

    /// <summary>The frame-rate setting's caption: F3 shows the readout too, a key only a keyboard has.</summary>
    public static string FrameRateLabel(InputState input, ActionBindings bindings) =>
        input.promptDevice == InputDevice.Gamepad ? "Frame rate" : "Frame rate (F3)";

    /// <summary>
    /// The Controls page's line while a binding waits. A gamepad has no spare button to cancel with, since each of its
    /// buttons may be the new binding, so on a gamepad slot a long hold of B keeps the binding and of X clears it.
    /// </summary>
    public static string RebindNote(InputState input, ActionBindings bindings, string label, bool padSlot)
    {
        if (input.promptDevice != InputDevice.Gamepad)
            return padSlot
                ? $"Press a gamepad button for {label}: Backspace clears it, Escape cancels"
                : $"Press a key or button for {label}: Backspace clears it, Escape cancels";
        return padSlot
            ? $"Press a button for {label}: hold {InputCode.Glyph(InputCode.PadX)} to clear it, hold {InputCode.Glyph(InputCode.PadB)} to cancel"
            : $"Press a key for {label}: {Glyph(input, bindings, GameAction.Back)} cancels";
    }

    private static int Bound(int code) => code is InputCode.Unbound ? InputCode.None : code;
}
